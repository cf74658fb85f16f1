using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Sugar sweet: no leaf and no green, only glassy pink stalks crowded with beads like boiled sugar.</summary>
public sealed class SugarSweet : PlantArt
{
    private const int Beads = 46;

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 5, 26, 1.2f);
        var stalk = Palette.Mix(Palette.Glass, Palette.Paper, 0.3f);
        var ends = new List<Vector2>();
        for (int i = 0; i < 7; i++)
        {
            float a = Up + ((i - 3) * 0.17f);
            var end = root + (Curves.Dir(a) * s.Random.Range(200, 232) * (1 - (0.12f * MathF.Abs(i - 3) / 3)));
            ends.Add(end);
            Botany.Stem(s, t => Curves.Quad(root, root + (Curves.Dir(a) * 60) + new Vector2(0, -30), end, t), 3.2f, stalk, 0.5f);
        }
        // Beads crowd into a mound around the stalk ends, largest at its heart.
        for (int i = 0; i < Beads; i++)
        {
            var near = ends[s.Random.Range(0, ends.Count)];
            var c = near + new Vector2(s.Random.Range(-16f, 16f), s.Random.Range(-12f, 24f));
            float r = s.Random.Range(9f, 17f) * (1 - (0.35f * MathF.Abs(c.X - 150) / 120));
            Bead(s, c, r);
        }
        for (int i = 0; i < 5; i++)
        {
            Botany.Floret(s, ends[i + 1] + new Vector2(0, -8), 8, i * 0.7f, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Botany.Stem(s, t => Vector2.Lerp(new Vector2(50, 98), new Vector2(50, 60), t), 3.2f, Palette.Mix(Palette.Glass, Palette.Paper, 0.3f));
        Bead(s, new Vector2(50, 58), 24);
        Botany.Floret(s, new Vector2(52, 30), 14, 0.2f, petals);
    }

    public override void Seed(Sketch s)
    {
        // A tiny six-sided crystal, like a grain of sugar.
        var outline = Curves.Ring(new Vector2(30, 30), _ => 14, 6, 0.2f);
        Botany.Body(s, outline, Palette.Mix(Palette.Glass, Palette.Paper, 0.5f), Palette.Glass, new Vector2(18, 18), new Vector2(42, 42));
        for (int i = 0; i < 6; i += 2)
        {
            s.Line(new Vector2(30, 30), outline[i], 0.45f);
        }
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 3, 14, 1f);
        Botany.Stem(s, t => Vector2.Lerp(foot, new Vector2(58, 84), t), 2.6f, Palette.Mix(Palette.Glass, Palette.Paper, 0.3f));
        Bead(s, new Vector2(52, 80), 9);
        Bead(s, new Vector2(66, 86), 7);
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A glassy bead: clear at its rim, a light caught on its upper side.</summary>
    private static void Bead(Sketch s, Vector2 c, float r)
    {
        var outline = Curves.Ellipse(c, r, r * 0.92f, 0, 30);
        // Clear where the light comes through, deepest at the far rim, with the glint and the light caught inside.
        Botany.Body(s, outline, Palette.Mix(Palette.Glass, Palette.Paper, 0.72f), Palette.Deepen(Palette.Glass, 0.15f), c + new Vector2(-r * 0.6f, -r * 0.6f), c + new Vector2(r, r), 0.9f, 0.8f);
        s.Pen(Curves.Sample(t => c + (Curves.Dir(3.6f + (t * 1.1f)) * r * 0.62f), 8), 0.6f, pressure: Pressure.Taper);
        s.Pen(Curves.Sample(t => c + (Curves.Dir(0.4f + (t * 1.3f)) * r * 0.78f), 8), 0.45f, Palette.Deepen(Palette.Glass, 0.4f), Pressure.Taper);
    }
}
