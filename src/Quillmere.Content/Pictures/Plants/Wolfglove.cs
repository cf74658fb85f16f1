using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Wolfglove: broad leaves at the foot of one tall spike hung with grey hoods, each with a coloured lip.</summary>
public sealed class Wolfglove : PlantArt
{
    private const int Hoods = 9;

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 6, 26, 1.5f);
        Func<float, Vector2> spike = t => Curves.Cubic(root, root + new Vector2(2, -140), new Vector2(142, 120), new Vector2(150, 26), t);
        Botany.Stem(s, spike, 5.5f);
        foreach (var (angle, length) in new[] { (-2.9f, 96f), (-0.25f, 100f), (-2.45f, 88f), (-0.7f, 90f) })
        {
            Botany.Leaf(s, root + new Vector2(0, -6), angle, length, 34, angle < Up ? -0.3f : 0.3f, LeafShape.Oval);
        }
        Botany.Leaf(s, spike(0.3f), -2.5f, 44, 16, -0.3f);
        Botany.Leaf(s, spike(0.36f), -0.6f, 40, 15, 0.3f);
        for (int i = 0; i < Hoods; i++)
        {
            float t = 0.42f + (i * 0.064f);
            float size = 1 - (i * 0.075f);
            int side = i % 2 == 0 ? 1 : -1;
            Hood(s, spike(t), side, 32 * size, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Botany.Stem(s, t => Vector2.Lerp(new Vector2(14, 98), new Vector2(16, 4), t), 4, taper: 0.2f);
        Hood(s, new Vector2(16, 60), 1, 66, petals);
    }

    public override void Seed(Sketch s)
    {
        // Flat three-cornered seeds with a papery rim, for the wind to carry off the spike.
        var outline = Curves.Ring(new Vector2(30, 32), a => 15 + (3 * MathF.Cos(a * 3)), 30, -MathF.PI / 2);
        Botany.Body(s, outline, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.6f), Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.2f), new Vector2(15, 15), new Vector2(45, 45));
        Botany.Seedcase(s, new Vector2(30, 32), 7, 6, 0, Palette.SeedBrown);
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Leaf(s, foot + new Vector2(0, -2), -2.6f, 40, 18, -0.25f, LeafShape.Oval);
        Botany.Leaf(s, foot + new Vector2(0, -2), -0.5f, 42, 18, 0.25f, LeafShape.Oval);
        Botany.Leaf(s, foot + new Vector2(0, -2), Up, 36, 16, 0.1f, LeafShape.Oval);
        Botany.Soil(s, foot, 96);
    }

    // The hood's outline in its own units: x away from the stem, y down; a tall helmet with a beak.
    private static readonly Vector2[] Helmet =
    [
        new(0, 0.1f), new(-0.06f, -0.45f), new(0.16f, -0.92f), new(0.52f, -0.78f),
        new(0.74f, -0.2f), new(0.7f, 0.1f), new(0.46f, 0.04f), new(0.2f, 0.16f),
    ];

    /// <summary>A hood on its short stalk: the grey helmet arching over, the lip below taking the petal colour.</summary>
    private static void Hood(Sketch s, Vector2 stem, int side, float size, PetalColour petals)
    {
        var back = stem + new Vector2(side * size * 0.35f, size * 0.1f);
        s.Pen(Curves.Sample(t => Curves.Quad(stem, stem + new Vector2(side * size * 0.2f, -size * 0.12f), back, t), 6), 1f);
        Vector2 At(Vector2 p) => back + (new Vector2(side * p.X, p.Y) * size);
        Botany.Petal(s, At(new(0.42f, 0.06f)), side > 0 ? 1.05f : MathF.PI - 1.05f, size * 0.5f, size * 0.42f, petals, veins: 3);
        var outline = Curves.ClosedSpline(Array.ConvertAll(Helmet, At), 6);
        Botany.Body(s, outline, Palette.Mix(Palette.Grey, Palette.Paper, 0.5f), Palette.Deepen(Palette.Grey, 0.25f), At(new(0.5f, -0.8f)), At(new(0, 0.1f)));
        // The fold where the helmet turns from its crown down to the beak, and its hatched shadow side.
        s.Pen(Curves.Sample(t => Curves.Quad(At(new(0.2f, -0.8f)), At(new(0.32f, -0.3f)), At(new(0.66f, 0.02f)), t), 10), 0.6f, pressure: Pressure.Taper);
        s.Hatch(outline, side > 0 ? 2.2f : 0.9f, Math.Max(2.2f, size * 0.09f), 0.3f, Palette.Fade(Palette.Ink, 0.45f));
    }
}
