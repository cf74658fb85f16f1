/*
 * Draws a floating plant, so its adult is placed by WaterY and its seedling stands in water, with
 * neither using the ground line. Adult works from back to front: water, roots, stalks, pads, then
 * the seed clocks, flower and loose seeds. Each part has its own helper, placed by a point and a
 * size, and Seed is simply one large Tuft. Clock and Adult also take values from the sketch's
 * Random, so adding or reordering draws changes the values that later marks receive.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Water dandelion: round pads afloat on still water, stalks rising to seed clocks, and a flower still open.</summary>
public sealed class WaterDandelion : PlantArt
{
    private const float WaterY = 340;

    public override void Adult(Sketch s, PetalColour petals)
    {
        Water(s, new Vector2(150, WaterY), 270);
        // Roots and stalks all spring from around this point, which the middle pad, the last and
        // largest, covers.
        var heart = new Vector2(150, WaterY + 4);
        Botany.Roots(s, heart + new Vector2(0, 6), 7, 40, 1.2f);
        var clocks = new[] { new Vector2(104, 120), new Vector2(190, 92) };
        foreach (var c in clocks)
        {
            Botany.Stem(s, t => Curves.Cubic(heart, heart + new Vector2(0, -80), c + new Vector2(0, 90), c, t), 3.2f, taper: 0.3f);
        }
        var bloom = new Vector2(226, 210);
        Botany.Stem(s, t => Curves.Cubic(heart, heart + new Vector2(10, -60), bloom + new Vector2(-10, 60), bloom, t), 3, taper: 0.3f);
        foreach (var (x, r) in new[] { (70f, 36f), (236f, 30f), (150f, 42f) })
        {
            Pad(s, new Vector2(x, WaterY + 2), r);
        }
        foreach (var c in clocks)
        {
            Clock(s, c, 40);
        }
        Flower(s, bloom, 22, petals);
        foreach (var p in new[] { new Vector2(52, 52), new Vector2(250, 40), new Vector2(268, 132) })
        {
            Tuft(s, p, 10, s.Random.Range(-0.6f, 0.6f));
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Tuft(s, new Vector2(44, 52), 40, 0.3f);
        Flower(s, new Vector2(80, 80), 14, petals);
    }

    public override void Seed(Sketch s) => Tuft(s, new Vector2(30, 30), 24, 0.2f);

    public override void Seedling(Sketch s)
    {
        Water(s, new Vector2(60, 90), 110);
        Botany.Roots(s, new Vector2(60, 96), 6, 40, 1f);
        Pad(s, new Vector2(48, 90), 20);
        // The smaller pad overlaps the first between x = 62 and 68 and lies in front because it is
        // drawn second.
        Pad(s, new Vector2(76, 92), 14);
    }

    private static void Water(Sketch s, Vector2 at, float width)
    {
        // The surface runs left to right and the lower edge of the body runs back right to left,
        // so the joined points make one loop. The body therefore shares the ripple of the inked
        // line.
        var surface = Curves.Sample(t => at + new Vector2((t - 0.5f) * width, 1.5f * MathF.Sin(t * 20)), 40);
        s.Pen(surface, 0.8f);
        for (int i = 1; i <= 4; i++)
        {
            float w = width * (1 - (i * 0.17f));
            s.Line(at + new Vector2(-w / 2, i * 9), at + new Vector2(w / 2 - (i * 10), i * 9), 0.45f);
        }
        // The water is laid as a lens that fades out below, not a box.
        var body = (Vector2[])[.. surface, .. Curves.Sample(t => at + new Vector2((0.5f - t) * width, 40 * Spines.Hump(t)), 20)];
        s.Wash(body, Palette.Mix(Palette.Water, Palette.Paper, 0.5f), Palette.Mix(Palette.Water, Palette.Paper, 0.9f), at, at + new Vector2(0, 44), 0.6f);
    }

    /// <summary>A floating leaf seen nearly edge on, the notch towards the viewer.</summary>
    private static void Pad(Sketch s, Vector2 c, float r)
    {
        // The radius dips by a quarter at a = pi / 2, straight down the page. The power of 30
        // keeps the notch narrow, with half its depth gone about 0.21 radians to either side. Max
        // is needed because an even power would turn negative cosines positive and cut a second
        // notch at the back.
        var outline = Curves.Ring(c, a => r * (1 - (0.25f * MathF.Pow(MathF.Max(0, MathF.Cos(a - (MathF.PI / 2))), 30))), 40);
        for (int i = 0; i < outline.Length; i++)
        {
            // Heights shrink to 0.3 about the centre, after the notch is cut, so the notch is
            // foreshortened with the leaf. The array is changed in place.
            outline[i] = c + ((outline[i] - c) * new Vector2(1, 0.3f));
        }
        Botany.Body(s, outline, Palette.LeafLight, Palette.LeafDark, c - new Vector2(0, r * 0.3f), c + new Vector2(r, r * 0.3f));
        for (int i = 0; i < 5; i++)
        {
            // The veins use the same flattening, 0.24 being 0.3 of 0.8. The final factor flips
            // them upwards, away from the notch.
            s.Line(c, c + (Curves.Dir(MathF.PI * (0.1f + (i * 0.2f))) * new Vector2(r * 0.8f, r * 0.24f)) * new Vector2(1, -1), 0.4f);
        }
    }

    /// <summary>A seed clock: fine rays from a round head, each with its little parachute at the end.</summary>
    private static void Clock(Sketch s, Vector2 c, float r)
    {
        int rays = 44;
        for (int i = 0; i < rays; i++)
        {
            // Rays stand about 0.143 radians apart and each may stray 0.04, so neighbours stay at
            // least 0.06 apart and never swap places.
            float a = (MathF.Tau * i / rays) + s.Random.Range(-0.04f, 0.04f);
            float reach = r * s.Random.Range(0.85f, 1f);
            var tip = c + (Curves.Dir(a) * reach);
            // Rays begin 4 from the centre, under the head of radius 5 that is drawn over them
            // afterwards.
            s.Line(c + (Curves.Dir(a) * 4), tip, 0.35f, Palette.Fade(Palette.Ink, 0.8f));
            for (int k = -2; k <= 2; k++)
            {
                // The hairs fan 0.6 radians to each side of the ray and can reach 5 beyond r, so a
                // clock needs that much more room than its radius.
                s.Line(tip, tip + (Curves.Dir(a + (k * 0.3f)) * 5), 0.25f, Palette.Fade(Palette.Ink, 0.7f), Pressure.Taper);
            }
        }
        var head = Curves.Ellipse(c, 5, 5, 0, 16);
        Botany.Body(s, head, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.3f), Palette.SeedBrown, c - new Vector2(4, 4), c + new Vector2(4, 4), 0.8f);
        var puff = Curves.Ellipse(c, r, r, 0, 40);
        s.Wash(puff, Palette.Mix(Palette.Water, Palette.Paper, 0.85f), Palette.Mix(Palette.Grey, Palette.Paper, 0.7f), c - new Vector2(r, r), c + new Vector2(r, r), 0.5f);
    }

    /// <summary>A single seed on the air: the seed, its beak and its parachute of hairs.</summary>
    private static void Tuft(Sketch s, Vector2 top, float size, float tilt)
    {
        // Stalk and hairs are both turned by tilt and point opposite ways, so the seed leans as
        // one piece.
        var down = Curves.Dir((MathF.PI / 2) + tilt);
        var neck = top + (down * size * 0.6f);
        s.Line(top, neck, 0.4f);
        for (int k = -4; k <= 4; k++)
        {
            s.Line(top, top + (Curves.Dir(-(MathF.PI / 2) + tilt + (k * 0.3f)) * size * 0.45f), 0.3f, null, Pressure.Taper);
        }
        // The added 0.8 and 1 keep small seeds from thinning to nothing: size 10 gives radii of
        // 1.3 and 2.4. The long radius is 1 more than the drop from the neck, so the seed overlaps
        // the end of its stalk. The angle works out to tilt.
        var seed = Curves.Ellipse(neck + (down * size * 0.14f), size * 0.05f + 0.8f, size * 0.14f + 1, MathF.Atan2(down.Y, down.X) - (MathF.PI / 2), 16);
        Botany.Body(s, seed, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.3f), Palette.SeedBrown, neck, neck + (down * size * 0.3f), 0.6f);
    }

    private static void Flower(Sketch s, Vector2 c, float r, PetalColour petals)
    {
        for (int i = 0; i < 16; i++)
        {
            Botany.Petal(s, c, (i * MathF.Tau / 16) + 0.1f, r, r * 0.26f, petals, veins: 1);
        }
        var eye = Curves.Ellipse(c, r * 0.28f, r * 0.28f, 0, 14);
        // The eye comes after the petals to cover the point where all sixteen meet.
        Botany.Body(s, eye, Palette.Gold, Palette.Deepen(Palette.Gold, 0.3f), c, c + new Vector2(r * 0.3f, r * 0.3f), 0.7f);
    }
}
