using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The last straight of the drive to the front door: low clipped box along both edges, deep flower borders behind
/// them, and a stone urn of flowers on a pedestal either side where the borders end before the steps.
/// </summary>
public static class DriveBorders
{
    public const float Width = 4.2f;
    private const float HedgeOffset = 2.75f;
    private const float HedgeHeight = 0.7f;
    private const float BorderDepth = 2.8f;
    private const float LabelGap = 0.8f;
    private const float StopShort = 3.2f;

    /// <summary>Where the straight begins, and where it meets the foot of the front steps.</summary>
    public static readonly Vector2 Start = new(-14f, 18.7f);
    public static Vector2 End => new(Doors.FrontDoor.Foot.X, Doors.FrontDoor.Foot.Z);

    private static Vector2 Heading => Vector2.Normalize(End - Start);

    /// <summary>Towards the north side of the straight.</summary>
    private static Vector2 North => new(-Heading.Y, Heading.X);

    /// <summary>The point on the north box hedge's line level with a plan point: where a label stands in a gap.</summary>
    public static Vector2 OnNorthHedge(Vector2 p)
    {
        float t = Vector2.Dot(p - Start, Heading);
        return Start + (Heading * t) + (North * HedgeOffset);
    }

    public static void Plant(SceneObject parent, ShapeBuilder stone, IReadOnlyList<Vector2> labels)
    {
        float length = Vector2.Distance(Start, End) - StopShort;
        foreach (int side in new[] { 1, -1 })
        {
            var offset = North * (HedgeOffset * side);

            // The hedge is cut where a label post stands in it.
            var cuts = labels.Select(l => Vector2.Dot(l - Start, Heading)).Where(t => side > 0 && t > 0f && t < length).OrderBy(t => t).ToList();
            float from = 0f;
            int n = 0;
            foreach (float cut in cuts.Append(length))
            {
                float to = cut < length ? cut - LabelGap : cut;
                if (to - from > 0.5f)
                {
                    Planting.Hedge(parent, $"drive box {side} {n++}", Start + (Heading * from) + offset, Start + (Heading * to) + offset, HedgeHeight, 0.6f, boundary: false, seed: 90 + n + side);
                }

                from = cut + LabelGap;
            }

            var flowers = new ShapeBuilder(93 + side);
            var back = North * ((HedgeOffset + 0.4f + BorderDepth) * side);
            FlowerCards.Border(flowers, Start + back, Start + (Heading * length) + back, BorderDepth, -North * side, 95 + side, 18f);
            GroundSurfaces.Put(parent, "drive border " + side, flowers.ToModel("drive border")).CastShadows = false;

            Urn(stone, parent, Start + (Heading * (length + 0.6f)) + (North * ((HedgeOffset + 0.1f) * side)), 97 + side);
        }
    }

    /// <summary>A stone pedestal with a lathed urn on it, brimming with flowers.</summary>
    private static void Urn(ShapeBuilder stone, SceneObject parent, Vector2 at, int seed)
    {
        float ground = TerrainShape.Height(at.X, at.Y);
        stone.Use(Materials.Stone, Palette.Trim, 0.1f);
        stone.Block(new Vector3(at.X, ground - 0.1f, at.Y), new Vector3(0.75f, 0.15f, 0.75f), Bevel.Chamfer(0.02f));
        stone.Block(new Vector3(at.X, ground + 0.05f, at.Y), new Vector3(0.6f, 1.0f, 0.6f), Bevel.Chamfer(0.015f));
        stone.Block(new Vector3(at.X, ground + 1.05f, at.Y), new Vector3(0.72f, 0.1f, 0.72f), Bevel.Chamfer(0.02f));
        using (stone.Place(new Vector3(at.X, ground + 1.15f, at.Y)))
        {
            stone.Lathe(Profile.Of(0f, 0f, 0.16f, 0f, 0.16f, 0.06f, 0.08f, 0.12f, 0.09f, 0.2f, 0.26f, 0.38f, 0.34f, 0.62f, 0.38f, 0.66f, 0.36f, 0.7f, 0.3f, 0.7f), 24);
        }

        var flowers = new ShapeBuilder(seed);
        FlowerCards.Posy(flowers, new Vector3(at.X, ground + 1.85f, at.Y), 0.45f, seed);
        GroundSurfaces.Put(parent, "urn flowers", flowers.ToModel("urn flowers")).CastShadows = false;
        Props.Furnishing.Footings.Round(parent, new Vector3(at.X, ground, at.Y), 0.4f);
    }
}
