using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit.Pieces;

/// <summary>Terracotta flower pots with a rolled rim, and the saucers they stand in.</summary>
public static class PotShape
{
    private const int Segments = 24;
    private static readonly Vector3 SoilColour = Palette.Linear(0x3E2E24);

    // One pot drawn a unit high; its rim is about as wide as it is tall, as a standard pot is.
    internal static readonly Profile Body = new Profile()
        .To(0f, 0f).To(0.335f, 0f).To(0.355f, 0.025f).To(0.435f, 0.79f).To(0.455f, 0.8f).To(0.48f, 0.84f).To(0.48f, 0.95f)
        .Arc(0.455f, 0.95f, 0.025f, 0f, 180f, 6)
        .To(0.41f, 0.82f).To(0.3f, 0.07f).To(0f, 0.07f);

    internal static readonly Profile Saucer = new Profile()
        .To(0f, 0f).To(0.36f, 0f).To(0.38f, 0.015f).To(0.47f, 0.075f)
        .Arc(0.455f, 0.085f, 0.016f, 0f, 180f, 4)
        .To(0.37f, 0.03f).To(0f, 0.03f);

    internal static readonly Profile Soil = Profile.Of(0.414f, 0.8f, 0.3f, 0.815f, 0.12f, 0.822f, 0f, 0.82f);

    /// <summary>A pot standing on the origin, <paramref name="height"/> tall, optionally in a saucer and filled with soil.</summary>
    public static void Pot(this ShapeBuilder b, int seed, float height, bool saucer = true, bool soil = true)
    {
        var rng = new Rng(seed);
        var clay = Tints.Pick(rng, 0.06f, Palette.Terracotta, Palette.Linear(0xB86A46), Palette.Linear(0xC88058));
        float lift = saucer ? height * 0.03f : 0f;
        using (b.Place(Vector3.Zero, rng.Range(0f, 360f), height))
        {
            b.Use(Materials.Clay, clay, 0.06f);
            if (saucer)
            {
                using (b.Place(Matrix4x4.CreateScale(1.05f, 1f, 1.05f)))
                {
                    b.Lathe(Saucer, Segments);
                }
            }

            using (b.Place(new Vector3(0f, lift / height, 0f)))
            {
                b.Lathe(Body, Segments);
                if (soil)
                {
                    b.Use(Materials.Soil, SoilColour, 0.15f);
                    b.Lathe(Soil, Segments);
                }
            }
        }
    }
}
