using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Measurements of a model's triangles that the kit's tests share.</summary>
public static class MeshChecks
{
    // Positions are compared on a tenth-of-a-millimetre grid, so seams with their own vertices still count as joined.
    private const float Grid = 1e4f;

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int I0, int I1, int I2)> Triangles(Model model)
    {
        var mesh = model.Mesh;
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            var idx = mesh.GetIndices(s);
            for (int i = 0; i + 2 < idx.Length; i += 3)
            {
                yield return (mesh.Positions[idx[i]], mesh.Positions[idx[i + 1]], mesh.Positions[idx[i + 2]], idx[i], idx[i + 1], idx[i + 2]);
            }
        }
    }

    /// <summary>The enclosed volume, positive when the triangles face outwards.</summary>
    public static float SignedVolume(Model model) =>
        Triangles(model).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6f;

    /// <summary>Edges that are not matched by one running the other way: zero for a closed, consistently wound surface.</summary>
    public static int UnmatchedEdges(Model model)
    {
        var count = new Dictionary<((long, long, long), (long, long, long)), int>();
        foreach (var t in Triangles(model))
        {
            Add(t.A, t.B);
            Add(t.B, t.C);
            Add(t.C, t.A);
        }

        return count.Values.Sum(Math.Abs);

        void Add(Vector3 a, Vector3 b)
        {
            var ka = Key(a);
            var kb = Key(b);
            if (ka == kb)
            {
                return;
            }

            // The edge and its reverse share an entry, counted up one way and down the other.
            bool forward = ka.CompareTo(kb) < 0;
            var key = forward ? (ka, kb) : (kb, ka);
            count[key] = count.GetValueOrDefault(key) + (forward ? 1 : -1);
        }
    }

    /// <summary>How many triangles face away from their own vertices' normals.</summary>
    public static int AgainstNormals(Model model)
    {
        var normals = model.Mesh.Normals;
        return Triangles(model).Count(t =>
            Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), normals[t.I0] + normals[t.I1] + normals[t.I2]) <= 0f);
    }

    private static (long, long, long) Key(Vector3 p) =>
        ((long)MathF.Round(p.X * Grid), (long)MathF.Round(p.Y * Grid), (long)MathF.Round(p.Z * Grid));
}
