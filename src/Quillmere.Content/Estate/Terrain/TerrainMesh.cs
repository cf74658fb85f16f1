using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The land as meshes: a grid that is fine over the estate, follows every edge of the walkable pieces so that lawns
/// meet walls and steps exactly, and widens out over the hills. It is cut into square chunks so that land behind the
/// viewer is not drawn.
/// </summary>
public static class TerrainMesh
{
    // Tuning: the estate's extent and cell, how fast cells widen beyond it, how far the land goes, cells per chunk.
    private const float CoreMinX = -60f, CoreMaxX = 92f, CoreMinZ = -92f, CoreMaxZ = 86f;
    private const float CoreCell = 4f;
    private const float Widening = 1.45f;
    private const float Reach = 1800f;
    private const float Merge = 0.6f;
    private const int ChunkCells = 16;

    /// <summary>One chunk: its mesh and whether it lies beyond the estate.</summary>
    public readonly record struct Chunk(Mesh Mesh, bool Far);

    public static List<Chunk> Build()
    {
        // The edges of the rooms on the land too, so the land drops under a floor only inside its walls.
        var grounded = Rooms.All.Where(TerrainShape.OnTheLand).ToList();
        var xs = Lines(CoreMinX, CoreMaxX, EstateGround.Pieces.SelectMany(p => p.Outline).Select(p => p.X), grounded.SelectMany(r => new[] { r.MinX, r.MaxX }));
        var zs = Lines(CoreMinZ, CoreMaxZ, EstateGround.Pieces.SelectMany(p => p.Outline).Select(p => p.Y), grounded.SelectMany(r => new[] { r.MinZ, r.MaxZ }));
        var heights = new float[xs.Count, zs.Count];
        for (int i = 0; i < xs.Count; i++)
        {
            for (int j = 0; j < zs.Count; j++)
            {
                heights[i, j] = TerrainShape.Height(xs[i], zs[j]);
            }
        }

        var chunks = new List<Chunk>();
        for (int ci = 0; ci < xs.Count - 1; ci += ChunkCells)
        {
            for (int cj = 0; cj < zs.Count - 1; cj += ChunkCells)
            {
                int ni = Math.Min(ChunkCells, xs.Count - 1 - ci), nj = Math.Min(ChunkCells, zs.Count - 1 - cj);
                bool far = xs[ci] >= CoreMaxX || xs[ci + ni] <= CoreMinX || zs[cj] >= CoreMaxZ || zs[cj + nj] <= CoreMinZ;
                chunks.Add(new Chunk(ChunkMesh(xs, zs, heights, ci, cj, ni, nj), far));
            }
        }

        return chunks;
    }

    private static Mesh ChunkMesh(List<float> xs, List<float> zs, float[,] heights, int ci, int cj, int ni, int nj)
    {
        int w = ni + 1, d = nj + 1;
        var positions = new Vector3[w * d];
        var normals = new Vector3[w * d];
        var colours = new Vector4[w * d];
        var uvs = new Vector2[w * d];
        for (int a = 0; a < w; a++)
        {
            for (int b = 0; b < d; b++)
            {
                int i = ci + a, j = cj + b, v = (a * d) + b;
                float x = xs[i], z = zs[j];
                positions[v] = new Vector3(x, heights[i, j], z);
                normals[v] = Normal(xs, zs, heights, i, j);
                bool walkable = EstateGround.HeightAt(x, z) is not null;
                colours[v] = new Vector4(TerrainShape.Colour(x, z, normals[v], walkable), 1f);
                uvs[v] = new Vector2(x, z) * 0.25f;
            }
        }

        var indices = new List<int>(ni * nj * 6);
        for (int a = 0; a < ni; a++)
        {
            for (int b = 0; b < nj; b++)
            {
                int v00 = (a * d) + b, v10 = ((a + 1) * d) + b, v01 = v00 + 1, v11 = v10 + 1;

                // Faces up in a left-handed world: (p1 − p0) × (p2 − p0) points to +y for this order.
                indices.AddRange([v00, v01, v11, v00, v11, v10]);
            }
        }

        var mesh = new Mesh($"terrain {ci} {cj}") { Positions = positions, Normals = normals, Colors = colours, UV = uvs };
        mesh.SetIndices(0, [.. indices]);
        mesh.RecalculateBounds();
        mesh.MarkChanged();
        return mesh;
    }

    private static Vector3 Normal(List<float> xs, List<float> zs, float[,] h, int i, int j)
    {
        int i0 = Math.Max(i - 1, 0), i1 = Math.Min(i + 1, xs.Count - 1);
        int j0 = Math.Max(j - 1, 0), j1 = Math.Min(j + 1, zs.Count - 1);
        float dx = (h[i1, j] - h[i0, j]) / MathF.Max(xs[i1] - xs[i0], 1e-3f);
        float dz = (h[i, j1] - h[i, j0]) / MathF.Max(zs[j1] - zs[j0], 1e-3f);
        return Vector3.Normalize(new Vector3(-dx, 1f, -dz));
    }

    /// <summary>
    /// Grid lines: every core cell, every edge of the pieces and of the rooms, then ever wider steps out to the hills.
    /// A room's edge is never merged into a neighbour's, however close, or a cell would reach under its floor from
    /// the higher ground outside.
    /// </summary>
    private static List<float> Lines(float min, float max, IEnumerable<float> edges, IEnumerable<float> roomEdges)
    {
        var lines = new SortedSet<float>();
        for (float v = min; v <= max + 1e-3f; v += CoreCell)
        {
            lines.Add(v);
        }

        foreach (float e in edges.Where(e => e > min && e < max))
        {
            lines.RemoveWhere(l => MathF.Abs(l - e) < Merge);
            lines.Add(e);
        }

        var kept = new HashSet<float>();
        foreach (float e in roomEdges.Where(e => e > min && e < max))
        {
            lines.RemoveWhere(l => !kept.Contains(l) && MathF.Abs(l - e) < Merge);
            lines.Add(e);
            kept.Add(e);
        }

        for (float step = CoreCell * Widening, v = max + step; v < Reach; step *= Widening, v += step)
        {
            lines.Add(v);
        }

        for (float step = CoreCell * Widening, v = min - step; v > -Reach; step *= Widening, v -= step)
        {
            lines.Add(v);
        }

        return [.. lines];
    }
}
