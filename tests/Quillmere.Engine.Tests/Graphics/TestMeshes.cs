/*
 * Builds a cube and a flat floor in code, so that tests need no asset files. Both methods collect
 * positions and triangle indices in lists, wind the triangles to face outwards or up, and hand
 * them to a new mesh as index set 0.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Graphics;

/// <summary>Small meshes for the picture tests.</summary>
internal static class TestMeshes
{
    /// <summary>A unit cube centred on the origin, each face its own four vertices, facing outwards.</summary>
    public static Mesh Cube()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The helper axis must not be parallel to the normal, or the cross product below would
            // be zero; the Y faces therefore use X.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int s = positions.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                // The sum is a corner of a cube reaching from −1 to 1, and halving it gives a side
                // of 1.
                positions.Add((n + (u * a) + (v * b)) * 0.5f);
                normals.Add(n);
            }

            // Tells whether corners 0, 1, 2 turn about the normal by the right-hand rule;
            // otherwise the index order is swapped.
            bool along = Vector3.Dot(Vector3.Cross(positions[s + 1] - positions[s], positions[s + 2] - positions[s]), n) > 0;
            indices.AddRange(along ? [s, s + 1, s + 2, s, s + 2, s + 3] : [s, s + 2, s + 1, s, s + 3, s + 2]);
        }

        var mesh = new Mesh("cube") { Positions = [.. positions], Normals = [.. normals] };
        mesh.SetIndices(0, [.. indices]);
        return mesh;
    }

    /// <summary>A floor of cells × cells squares, <paramref name="width"/> wide, on y = 0, facing up.</summary>
    public static Mesh Floor(float width, int cells)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int j = 0; j <= cells; j++)
        {
            for (int i = 0; i <= cells; i++)
            {
                // The cast avoids integer division, and cells must be at least 1.
                positions.Add(new Vector3((((float)i / cells) - 0.5f) * width, 0, (((float)j / cells) - 0.5f) * width));
            }
        }

        for (int j = 0; j < cells; j++)
        {
            for (int i = 0; i < cells; i++)
            {
                int k = (j * (cells + 1)) + i;
                // A row holds cells + 1 points. With 2 cells the first square is 0, 3, 4 and 0, 4,
                // 1.
                indices.AddRange([k, k + cells + 1, k + cells + 2, k, k + cells + 2, k + 1]);
            }
        }

        var mesh = new Mesh("floor") { Positions = [.. positions], Normals = [.. positions.Select(_ => Vector3.UnitY)] };
        mesh.SetIndices(0, [.. indices]);
        return mesh;
    }
}
