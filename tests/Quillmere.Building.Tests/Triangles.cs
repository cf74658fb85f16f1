using System.Numerics;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Tests;

/// <summary>A mesh's triangles in world space, for ray and facing tests.</summary>
internal sealed class Triangles
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _triangles = [];

    public Triangles(IEnumerable<BuildingRenderer> renderers)
    {
        foreach (var r in renderers)
        {
            Add(r);
        }
    }

    public Triangles(params BuildingMesh[] shapes)
        : this(shapes.Select(s => s.GetMeshRenderer()!))
    {
    }

    public static Triangles Under(SceneObject root) => new(root.GetComponentsInChildren<BuildingRenderer>());

    public IReadOnlyList<(Vector3 A, Vector3 B, Vector3 C)> All => _triangles;

    public int Count => _triangles.Count;

    /// <summary>The facing of each triangle by the winding rule: (b − a) × (c − a).</summary>
    public static Vector3 Facing((Vector3 A, Vector3 B, Vector3 C) t) => Vector3.Cross(t.B - t.A, t.C - t.A);

    /// <summary>True when the segment from <paramref name="from"/> to <paramref name="to"/> passes through any triangle.</summary>
    public bool Blocks(Vector3 from, Vector3 to) => _triangles.Any(t => SegmentHits(from, to, t));

    /// <summary>The triangles that a closed solid shows inwards: facing towards the given inside point.</summary>
    public int CountFacingTowards(Vector3 inside) => _triangles.Count(t => Vector3.Dot(Facing(t), ((t.A + t.B + t.C) / 3f) - inside) < -1e-6f);

    public (Vector3 Min, Vector3 Max) Extent()
    {
        var points = _triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    private void Add(BuildingRenderer r)
    {
        var m = r.Object.Transform.LocalToWorld;
        for (int s = 0; s < r.Mesh.SubmeshCount; s++)
        {
            var idx = r.Mesh.GetIndices(s);
            for (int i = 0; i < idx.Length; i += 3)
            {
                _triangles.Add((Vector3.Transform(r.Mesh.Positions[idx[i]], m), Vector3.Transform(r.Mesh.Positions[idx[i + 1]], m), Vector3.Transform(r.Mesh.Positions[idx[i + 2]], m)));
            }
        }
    }

    private static bool SegmentHits(Vector3 from, Vector3 to, (Vector3 A, Vector3 B, Vector3 C) t)
    {
        var dir = to - from;
        var e1 = t.B - t.A;
        var e2 = t.C - t.A;
        var p = Vector3.Cross(dir, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f)
        {
            return false;
        }

        var s = from - t.A;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(dir, q) / det;
        float k = Vector3.Dot(e2, q) / det;
        return u >= 0f && v >= 0f && u + v <= 1f && k >= 0f && k <= 1f;
    }
}
