using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>Stone and brick of the grounds: free-standing garden walls with copings, and retaining walls at level changes.</summary>
public static class GardenMasonry
{
    private const float CopingOverhang = 0.06f;
    private const float CopingHeight = 0.12f;

    public static readonly Vector3 Brick = Palette.Mix(Palette.Chimney, Palette.Stone, 0.35f);

    /// <summary>A straight wall from one plan point to another, standing from below the ground to a height above the lower end.</summary>
    public static void Wall(ShapeBuilder b, Vector2 from, Vector2 to, float top, float thickness, Vector3 colour, float bottom = float.NaN)
    {
        var along = to - from;
        float length = along.Length();
        var mid = (from + to) / 2f;
        float foot = float.IsNaN(bottom)
            ? MathF.Min(TerrainShape.Height(from.X, from.Y), MathF.Min(TerrainShape.Height(to.X, to.Y), TerrainShape.Height(mid.X, mid.Y))) - 0.4f
            : bottom;
        float yaw = MathF.Atan2(along.X, along.Y) * 180f / MathF.PI;
        using (b.Place(new Vector3(mid.X, 0, mid.Y), yaw))
        {
            b.Use(Materials.Stone, colour, 0.12f);
            b.Block(new Vector3(0, foot, 0), new Vector3(thickness, top - foot - CopingHeight, length), Bevel.Chamfer(0.01f));
            b.Use(Materials.Stone, Palette.Trim, 0.08f);
            b.Block(new Vector3(0, top - CopingHeight, 0), new Vector3(thickness + (2 * CopingOverhang), CopingHeight, length + (2 * CopingOverhang)), Bevel.Chamfer(0.025f));
        }
    }

    /// <summary>A wall along a closed or open run of plan points, leaving out the segments listed as openings.</summary>
    public static void Walls(ShapeBuilder b, IReadOnlyList<Vector2> run, float height, float thickness, Vector3 colour)
    {
        for (int i = 0; i + 1 < run.Count; i++)
        {
            float top = MathF.Max(TerrainShape.Height(run[i].X, run[i].Y), TerrainShape.Height(run[i + 1].X, run[i + 1].Y)) + height;
            Wall(b, run[i], run[i + 1], top, thickness, colour);
        }
    }
}
