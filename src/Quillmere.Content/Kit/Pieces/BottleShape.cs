using System.Numerics;

namespace Quillmere.Content.Kit.Pieces;

/// <summary>Corked glass bottles and jars with a paper label on the front (+z), for shelves of seeds and tinctures.</summary>
public static class BottleShape
{
    private const int Segments = 20;
    private const int LabelSteps = 8;
    private static readonly Vector3 CorkColour = Palette.Linear(0xB08C5C);

    // A unit-high bottle: rounded heel, straight body, round shoulder, neck and a lip ring.
    private static readonly Profile BottleBody = new Profile()
        .To(0f, 0.025f).To(0.15f, 0f).Arc(0.17f, 0.025f, 0.025f, -90f, 0f, 3).To(0.195f, 0.55f)
        .Arc(0.075f, 0.55f, 0.12f, 0f, 75f, 6).To(0.055f, 0.72f).To(0.052f, 0.9f).To(0.068f, 0.91f)
        .Arc(0.062f, 0.935f, 0.014f, -30f, 90f, 4).To(0.046f, 0.955f).To(0f, 0.95f);

    // A unit-high jar: nearly straight sides, a short shoulder and a wide mouth.
    private static readonly Profile JarBody = new Profile()
        .To(0f, 0.02f).To(0.3f, 0f).Arc(0.3f, 0.03f, 0.03f, -90f, 0f, 3).To(0.33f, 0.78f)
        .Arc(0.25f, 0.78f, 0.08f, 0f, 80f, 5).To(0.22f, 0.9f).To(0.235f, 0.92f).To(0.235f, 0.96f).To(0.2f, 0.97f).To(0f, 0.97f);

    private static readonly Profile BottleCork = Profile.Of(0f, 0.9f, 0.047f, 0.9f, 0.05f, 0.99f, 0.044f, 1f, 0f, 1f);

    private static readonly Profile JarLid = Profile.Of(0f, 0.94f, 0.21f, 0.94f, 0.245f, 0.95f, 0.25f, 0.99f, 0.235f, 1f, 0f, 1f);

    /// <summary>A bottle standing on the origin, <paramref name="height"/> tall, in glass of the given colour.</summary>
    public static void Bottle(this ShapeBuilder b, float height, Vector3 glass, bool label = true) =>
        Vessel(b, height, glass, BottleBody, BottleCork, label ? (0.198f, 0.18f, 0.45f) : null);

    /// <summary>A wide jar with a cork lid, standing on the origin.</summary>
    public static void Jar(this ShapeBuilder b, float height, Vector3 glass, bool label = true) =>
        Vessel(b, height, glass, JarBody, JarLid, label ? (0.335f, 0.3f, 0.55f) : null);

    private static void Vessel(ShapeBuilder b, float height, Vector3 glass, Profile body, Profile stopper, (float Radius, float Bottom, float Top)? label)
    {
        using (b.Place(Vector3.Zero, 0f, height))
        {
            b.Use(Materials.Glass, glass);
            b.Lathe(body, Segments);
            b.Use(Materials.Wood, CorkColour, 0.12f);
            b.Lathe(stopper, 12);
            if (label is { } l)
            {
                b.Use(Materials.Paper, Palette.Paper);
                Label(b, l.Radius, l.Bottom, l.Top);
            }
        }
    }

    /// <summary>A band of paper round the front of the body, uv 0 to 1 across and up so a label can be drawn on it.</summary>
    private static void Label(ShapeBuilder b, float radius, float bottom, float top)
    {
        int first = b.VertexCount;
        for (int k = 0; k <= LabelSteps; k++)
        {
            // Seen from +z, +x is on the left, so the angle climbs from left to right across the label.
            float a = (35f + (110f * k / LabelSteps)) * MathF.PI / 180f;
            var radial = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            float u = (float)k / LabelSteps;
            b.Vertex(new Vector3(radial.X * radius, bottom, radial.Z * radius), radial, new Vector2(u, 1f));
            b.Vertex(new Vector3(radial.X * radius, top, radial.Z * radius), radial, new Vector2(u, 0f));
        }

        for (int k = 0; k < LabelSteps; k++)
        {
            int a = first + (2 * k);
            b.Quad(a, a + 1, a + 3, a + 2);
        }
    }
}
