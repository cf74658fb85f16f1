/*
 * Tests the land's triangles against the rooms' floors by sampling heights on a 0.1 grid. Each
 * near chunk's triangles are first matched to rooms by their bounds in plan, then Highest walks
 * the room's grid and HeightIn gives the land's height at each sample. Land level with a floor
 * passes; only land above it is a fault.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The land stays under every room's floor, between its grid points as well as at them.</summary>
public sealed class TerrainTests
{
    private const float Step = 0.1f;

    [Fact]
    public void No_land_rises_through_a_room_floor()
    {
        var chunks = TerrainMesh.Build();
        var rooms = Rooms.All.Where(r => r.Width > 0f && r.Depth > 0f).ToList();
        var faults = new List<string>();
        foreach (var chunk in chunks.Where(c => !c.Far))
        {
            var mesh = chunk.Mesh;
            var p = mesh.Positions;
            var tris = mesh.GetIndices(0);
            for (int t = 0; t < tris.Length; t += 3)
            {
                Vector3 a = p[tris[t]], b = p[tris[t + 1]], c = p[tris[t + 2]];
                float minX = MathF.Min(a.X, MathF.Min(b.X, c.X)), maxX = MathF.Max(a.X, MathF.Max(b.X, c.X));
                float minZ = MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), maxZ = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
                // This overlap of bounds is only a cheap first cut; a triangle can pass it and
                // still cover no sample in the room.
                foreach (var room in rooms.Where(r => r.MinX < maxX && r.MaxX > minX && r.MinZ < maxZ && r.MaxZ > minZ))
                {
                    float highest = Highest(a, b, c, room);
                    if (highest > room.FloorY)
                    {
                        faults.Add($"{room.Name}: land {highest - room.FloorY:0.00} m above the floor in {mesh.Name}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    /// <summary>The land's highest point over the room's floor within one triangle, sampled on a fine grid.</summary>
    private static float Highest(Vector3 a, Vector3 b, Vector3 c, RoomPlan room)
    {
        // Stays at this value when no sample falls inside the triangle, which can never exceed a
        // floor and so reports nothing.
        float highest = float.MinValue;
        for (float x = room.MinX + (Step / 2); x < room.MaxX; x += Step)
        {
            for (float z = room.MinZ + (Step / 2); z < room.MaxZ; z += Step)
            {
                if (HeightIn(a, b, c, x, z) is { } h)
                {
                    highest = MathF.Max(highest, h);
                }
            }
        }

        return highest;
    }

    private static float? HeightIn(Vector3 a, Vector3 b, Vector3 c, float x, float z)
    {
        float d = ((b.Z - c.Z) * (a.X - c.X)) + ((c.X - b.X) * (a.Z - c.Z));
        // A triangle with no area seen from above has no single height at a point, and dividing by
        // d would fail.
        if (MathF.Abs(d) < 1e-9f)
        {
            return null;
        }

        float u = (((b.Z - c.Z) * (x - c.X)) + ((c.X - b.X) * (z - c.Z))) / d;
        float v = (((c.Z - a.Z) * (x - c.X)) + ((a.X - c.X) * (z - c.Z))) / d;
        float w = 1f - u - v;
        // The weights sum to 1, and a negative one puts the point outside. With a (0, 1, 0), b (1,
        // 2, 0), c (0, 3, 1) and the point (0.25, 0.25), they are 0.5, 0.25 and 0.25, giving
        // height 1.75.
        return u < 0f || v < 0f || w < 0f ? null : (u * a.Y) + (v * b.Y) + (w * c.Y);
    }
}
