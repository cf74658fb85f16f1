using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>
/// What each vertex of a combined leaf mesh knows of the surface it grew from: the point, its normal and its texture
/// coordinate, in the generator's holder space. Leaf shading reads these beside the mesh.
/// </summary>
public sealed class LeafSurface(int vertexCount)
{
    public Vector3[] Points { get; } = new Vector3[vertexCount];

    public Vector3[] Normals { get; } = new Vector3[vertexCount];

    public Vector2[] Uvs { get; } = new Vector2[vertexCount];

    /// <summary>The cards' box, grown by the generator's bound expansion on every side.</summary>
    public Bounds Bounds { get; set; }
}
