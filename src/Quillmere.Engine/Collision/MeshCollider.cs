using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>A collider made of a mesh's triangles, for walls and furniture; rays hit its faces from either side.</summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private TriangleTree? _tree;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _tree = null;
            ShapeChanged();
        }
    }

    protected override bool ShapeIsStale() => _mesh is not null && _tree is not null && _tree.MeshVersion != _mesh.Version;

    protected override Bounds LocalBounds() => Tree()?.Bounds ?? new Bounds(Vector3.Zero, Vector3.Zero);

    protected override bool RaycastLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return Tree() is { } tree && tree.Raycast(origin, direction, maxDistance, out distance, out normal);
    }

    protected override Vector3 ClosestPointLocal(Vector3 point) => Tree()?.ClosestPoint(point) ?? point;

    private TriangleTree? Tree()
    {
        if (_mesh is null)
        {
            return null;
        }

        // A mesh edited after it was given is read again, so the collider never disagrees with what is drawn.
        if (_tree is null || _tree.MeshVersion != _mesh.Version)
        {
            _tree = new TriangleTree(_mesh);
        }

        return _tree;
    }
}
