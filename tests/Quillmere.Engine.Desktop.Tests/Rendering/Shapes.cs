using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

/// <summary>Plain boxes and sheets for the window tests' scenes.</summary>
internal static class Shapes
{
    /// <summary>A box of this size standing on the origin, four vertices a face so that each face has its own normal.</summary>
    public static Mesh Box(Vector3 size, Vector4 color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        var half = size / 2;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var n in axes.SelectMany(a => new[] { a, -a }))
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int start = positions.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                positions.Add(new Vector3(0, half.Y, 0) + ((n + (u * a) + (v * b)) * half));
                normals.Add(n);
            }

            // Wound so that (p1 − p0) × (p2 − p0) points along n.
            bool along = Vector3.Dot(Vector3.Cross(positions[start + 1] - positions[start], positions[start + 2] - positions[start]), n) > 0;
            indices.AddRange(along ? [start, start + 1, start + 2, start, start + 2, start + 3] : [start, start + 2, start + 1, start, start + 3, start + 2]);
        }

        return Build("box", positions, normals, indices, color);
    }

    /// <summary>A square floor of this width on y = 0, split into cells so that baked light could vary across it.</summary>
    public static Mesh Floor(float width, int cells, Vector4 color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (int j = 0; j <= cells; j++)
        {
            for (int i = 0; i <= cells; i++)
            {
                positions.Add(new Vector3((((float)i / cells) - 0.5f) * width, 0, (((float)j / cells) - 0.5f) * width));
                normals.Add(Vector3.UnitY);
            }
        }

        for (int j = 0; j < cells; j++)
        {
            for (int i = 0; i < cells; i++)
            {
                int k = (j * (cells + 1)) + i;
                indices.AddRange([k, k + cells + 1, k + cells + 2, k, k + cells + 2, k + 1]);
            }
        }

        return Build("floor", positions, normals, indices, color);
    }

    private static Mesh Build(string name, List<Vector3> positions, List<Vector3> normals, List<int> indices, Vector4 color)
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. positions.Select(_ => color)],
        };
        mesh.SetIndices(0, [.. indices]);
        return mesh;
    }
}
