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
            Hood(s, spike(t) + new Vector2(side * 6, 0), side, 32 * size, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Botany.Stem(s, t => Vector2.Lerp(new Vector2(20, 96), new Vector2(24, 8), t), 4, taper: 0.2f);
        Hood(s, new Vector2(30, 40), 1, 56, petals);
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

    /// <summary>A hood turned to one side: the grey helmet arching over, the lip below taking the petal colour.</summary>
    private static void Hood(Sketch s, Vector2 at, int side, float size, PetalColour petals)
    {
        Botany.Petal(s, at + new Vector2(side * size * 0.35f, size * 0.45f), side > 0 ? 0.5f : MathF.PI - 0.5f, size * 0.55f, size * 0.4f, petals, veins: 2);
        var helmet = Curves.Sample(
            t =>
            {
                float a = MathF.PI * (1.05f + (t * 1.1f));
                var p = new Vector2(MathF.Cos(a) * 0.55f, (MathF.Sin(a) * 0.95f) + (0.25f * t * t));
                return at + (new Vector2(side * (p.X + 0.55f), p.Y + 0.35f) * size);
            },
            24
        );
        var outline = (Vector2[])[at, .. helmet, at + new Vector2(side * size * 0.7f, size * 0.45f), at + new Vector2(side * size * 0.2f, size * 0.3f)];
        Botany.Body(s, outline, Palette.Mix(Palette.Grey, Palette.Paper, 0.45f), Palette.Deepen(Palette.Grey, 0.2f), at + new Vector2(0, -size * 0.6f), at + new Vector2(side * size, size * 0.4f));
        s.Pen(Curves.Sample(t => at + (new Vector2(side * (0.1f + (t * 0.6f)), -0.45f + (t * 0.8f) - (0.2f * MathF.Sin(MathF.PI * t))) * size), 8), 0.5f, pressure: Pressure.Taper);
    }
}
