using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>Still water: the mere's oval sheet, and round ponds with a stone kerb.</summary>
public static class MereWater
{
    private const int Segments = 48;

    /// <summary>A flat oval of water at a level, a little larger than its shore so the banks hide its rim.</summary>
    public static void Sheet(ShapeBuilder b, Vector2 centre, Vector2 radii, float level)
    {
        b.Use(Materials.Glass, Vector3.One);
        int middle = b.Vertex(new Vector3(centre.X, level, centre.Y), Vector3.UnitY, Vector2.Zero);
        int first = -1, previous = -1;
        for (int i = 0; i < Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            int v = b.Vertex(new Vector3(centre.X + (MathF.Cos(a) * radii.X * 1.08f), level, centre.Y + (MathF.Sin(a) * radii.Y * 1.08f)), Vector3.UnitY, Vector2.Zero);
            if (previous >= 0)
            {
                b.Triangle(middle, v, previous);
            }
            else
            {
                first = v;
            }

            previous = v;
        }

        b.Triangle(middle, first, previous);
    }

    /// <summary>A round pond: a moulded stone kerb standing on the ground and water just below its lip.</summary>
    public static void Pond(ShapeBuilder b, Vector2 centre, float radius, float ground)
    {
        using (b.Place(new Vector3(centre.X, ground - 0.05f, centre.Y)))
        {
            b.Use(Materials.Stone, Palette.Trim, 0.1f);
            b.Lathe(Profile.Of(radius - 0.3f, 0f, radius - 0.3f, 0.45f, radius - 0.22f, 0.5f, radius + 0.02f, 0.5f, radius + 0.08f, 0.42f, radius, 0.35f, radius, 0f), 48);
        }

        Sheet(b, centre, new Vector2(radius - 0.3f) / 1.08f, ground + 0.33f);
    }
}
