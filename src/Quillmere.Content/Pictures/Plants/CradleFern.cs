/*
 * Draws the fern's four pictures from two building blocks: Frond for an open, leafy rib and
 * Crozier for a stalk ending in a coil. Adult and Seedling combine both, Detail is one enlarged
 * Crozier, and Seed has its own outline. Only the croziers take the petal colour, and they change
 * the sketch's Role while drawing the coil, then put it back.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Cradle fern: arching fronds round a heart of young ones still curled tight, their tips flushed with colour.</summary>
public sealed class CradleFern : PlantArt
{
    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 7, 26, 1.8f);
        foreach (var (angle, length, bend) in new[] { (-2.2f, 140f, -0.7f), (-0.94f, 140f, 0.7f), (-1.9f, 185f, -0.4f), (-1.24f, 185f, 0.4f), (-1.6f, 280f, -0.12f) })
        {
            Frond(s, root, angle, length, bend);
        }
        Crozier(s, root, -1.3f, 120, petals);
        Crozier(s, root, -2.0f, 92, petals);
    }

    public override void Detail(Sketch s, PetalColour petals) => Crozier(s, new Vector2(36, 98), -1.5f, 48, petals, 2f);

    public override void Seed(Sketch s)
    {
        // A spore case: a kidney of dots on the underside of a pinna.
        var c = new Vector2(30, 30);
        // The radius is 16 except near the angle whose sine is -1, where the fourth power cuts a
        // narrow dent down to 10 and gives the kidney shape.
        var outline = Curves.Ring(c, a => 16 - (6 * MathF.Pow(MathF.Max(0, MathF.Cos(a + (MathF.PI / 2))), 4)), 40);
        Botany.Body(s, outline, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.5f), Palette.SeedBrown, c - new Vector2(16, 16), c + new Vector2(16, 16));
        s.Stipple(outline, 40, 0.8f, c, Palette.Deepen(Palette.SeedBrown, 0.4f));
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 5, 14, 1.4f);
        Frond(s, foot, -1.1f, 58, 0.5f);
        Crozier(s, foot, -1.9f, 50, PetalColour.White, 0.8f);
        Botany.Soil(s, foot, 96);
    }

    private static void Frond(Sketch s, Vector2 foot, float angle, float length, float bend)
    {
        var rachis = Spines.Rib(foot, angle, length, bend);
        Botany.Stem(s, rachis, 3.2f, taper: 0.8f);
        // One pair per 11 units, less one because i starts at 1: a length of 140 gives 12 and so
        // 11 pairs, and 58 gives 4.
        int pairs = (int)(length / 11);
        for (int i = 1; i < pairs; i++)
        {
            float t = 0.12f + (0.86f * i / pairs);
            // Pinnae swell and shrink along the rib and are scaled down on fronds shorter than
            // 200; the + 4 keeps the smallest ones visible.
            float size = (20 * MathF.Pow(Spines.Hump(MathF.Pow(t, 0.7f)), 0.8f) * MathF.Min(1, length / 200)) + 4;
            // Estimates the rib's direction from two nearby points. The upper one is capped at the
            // tip, and the lower needs no guard since t is above 0.12.
            var along = rachis(MathF.Min(t + 0.01f, 1)) - rachis(t - 0.01f);
            float a = MathF.Atan2(along.Y, along.X);
            Botany.Leaf(s, rachis(t), a + 1.1f, size, size * 0.34f, 0.2f, LeafShape.Frond);
            Botany.Leaf(s, rachis(t), a - 1.1f, size, size * 0.34f, -0.2f, LeafShape.Frond);
        }
    }

    /// <summary>A young frond still coiled like a watch spring; the coil takes the petal colour.</summary>
    private static void Crozier(Sketch s, Vector2 foot, float angle, float length, PetalColour petals, float scale = 1)
    {
        var stalk = Spines.Rib(foot, angle, length, 0.35f);
        Botany.Stem(s, stalk, 3.4f * scale, taper: 0.3f);
        var end = stalk(1);
        var along = end - stalk(0.97f);
        float heading = MathF.Atan2(along.Y, along.X);
        float r = 9 * scale;
        // Setting the centre one radius to the side of the stalk's end puts that end on the coil's
        // rim, so the stalk runs into the curl.
        var centre = end + (Curves.Normal(Curves.Dir(heading)) * r);
        // Keeps the caller's role so that marks made after the coil are not counted as petals.
        var role = s.Role;
        s.Role = MarkRole.Petal;
        var coil = Spines.Coil(centre, r, 1.6f, heading - (MathF.PI / 2), -1);
        var (light, deep) = PetalTones.Of(petals);
        var disc = Curves.Ellipse(centre, r * 1.05f, r * 1.05f, 0, 28);
        s.Occlude(disc);
        s.Pen([.. disc, disc[0]], 1f);
        s.Pen(coil, 1.3f);
        s.Stipple(disc, (int)(r * 3), 0.5f, centre + new Vector2(r * 0.5f, r * 0.5f), Palette.Deepen(deep, 0.4f));
        s.Wash(disc, Palette.Mix(light, Palette.LeafLight, 0.4f), deep, centre - new Vector2(r, r), centre + new Vector2(r, r), 0.85f);
        s.Role = role;
    }
}
