/*
 * Draws the parts that plants are built from onto a shared Sketch. Stems, leaves and petals start
 * from a curve and a half-width along it, which Spines turns into two sides and a closed outline;
 * seeds, flower eyes and bodies start from a closed outline. These shapes call Occlude first, then
 * ink, then wash, while roots and soil are only inked or stippled. Leaf and Roots take numbers
 * from the sketch's random sequence, so adding, removing or reordering draws there changes what
 * later draws give for the same seed.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The parts every plant drawing is made of, each inked and washed the same way: stems, leaves, petals, roots.</summary>
public static class Botany
{
    private const float OutlineWidth = 1.3f;
    private const float VeinWidth = 0.55f;

    /// <summary>A stem along a curve, tapering towards its tip.</summary>
    public static void Stem(Sketch s, Func<float, Vector2> spine, float width, SKColor? colour = null, float taper = 0.55f)
    {
        // Half the width falls in a straight line to (1 - taper) of itself: width 10 at the
        // default taper goes from 5 to 2.25. A taper above 1 would turn it negative and cross the
        // sides.
        var (left, right) = Spines.Sides(spine, t => width * 0.5f * (1 - (t * taper)), 60);
        var outline = Spines.Outline(left, right);
        s.Occlude(outline);
        s.Pen(left, OutlineWidth);
        s.Pen(right, OutlineWidth * 0.7f);
        var tone = colour ?? Palette.StemGreen;
        // The gradient runs across the stem and ends half a stem's width beyond the right side, so
        // on a stem 10 wide that side lies at 10 of 15 and stops short of the deepest tone.
        s.Wash(outline, Palette.Mix(tone, Palette.Paper, 0.3f), Palette.Deepen(tone, 0.2f), left[0], right[0] + ((right[0] - left[0]) * 0.5f), 0.9f);
    }

    /// <summary>A leaf from its stalk along a bending midrib.</summary>
    public static void Leaf(
        Sketch s,
        Vector2 origin,
        float angle,
        float length,
        float width,
        float bend,
        LeafShape shape = LeafShape.Lance,
        SKColor? light = null,
        SKColor? deep = null
    )
    {
        var rib = Spines.Rib(origin, angle, length, bend);
        // One draw per leaf, kept for the whole call: Half then gives the same wavering width for
        // the same t, so veins and shading fit the edge already inked.
        float seed = s.Random.Range(0f, 100f);
        float Half(float t) => width * 0.5f * Profile(shape, t) * (1 + (0.06f * (Noise.At(seed + (t * 9)) - 0.5f)));
        var (left, right) = Spines.Sides(rib, Half, 40);
        var outline = Spines.Outline(left, right);
        s.Occlude(outline);

        s.Pen(left, OutlineWidth);
        s.Pen(right, OutlineWidth);
        s.Pen(rib, 1.2f, pressure: Pressure.Taper);
        if (shape != LeafShape.Strap)
        {
            // Seven pairs, from 0.14 to 0.80. Each vein climbs a further 0.09 of the rib and stops
            // at 0.85 of the half-width, so it ends short of both tip and edge.
            for (float t = 0.14f; t < 0.86f; t += 0.11f)
            {
                foreach (int side in (int[])[-1, 1])
                {
                    var vein = Curves.Sample(u => Spines.Across(rib, t + (u * 0.09f), side * u * 0.85f * Half(t + (u * 0.09f))), 6);
                    s.Pen(vein, VeinWidth, pressure: Pressure.Taper);
                }
            }
        }
        // Shade the side away from the light with short strokes off the midrib.
        int shadow = MathF.Cos(angle) > 0 ? -1 : 1;
        // The step keeps strokes about 3 units apart whatever the leaf's size: length 60 steps by
        // 0.05 and gives 15. Length must not be negative, or t would move away from its limit.
        for (float t = 0.12f; t < 0.85f; t += 3f / length)
        {
            float reach = 0.15f + (0.3f * Noise.At(seed + (t * 20)));
            s.Pen(Curves.Sample(u => Spines.Across(rib, t + (u * 0.03f), shadow * (0.08f + (u * reach)) * Half(t)), 3), 0.45f, pressure: Pressure.Taper);
        }
        var l = light ?? Palette.LeafLight;
        var d = deep ?? Palette.LeafDark;
        s.Wash(outline, l, d, origin, rib(1), 0.85f);
        // A second, deeper wash over the shadow half gives the blade its turn.
        var shade = shadow > 0 ? Spines.Outline(left, Curves.Sample(rib, left.Length - 1)) : Spines.Outline(Curves.Sample(rib, right.Length - 1), right);
        // Runs from mid-rib back to the stalk, against the first wash, so the shadow half is
        // deepest where the first wash is lightest.
        s.Wash(shade, Palette.Deepen(d, 0.1f), Palette.Deepen(d, 0.25f), rib(0.5f), origin, 0.3f);
    }

    /// <summary>A petal from its base, washed in the petal colour with fine veins.</summary>
    public static Vector2[] Petal(Sketch s, Vector2 origin, float angle, float length, float width, PetalColour colour, Func<float, float>? profile = null, float bend = 0, int veins = 3)
    {
        // The role is shared sketch state. It is put back before returning, so marks made after
        // the petal keep the caller's role.
        var role = s.Role;
        s.Role = MarkRole.Petal;
        var rib = Spines.Rib(origin, angle, length, bend);
        var shape = profile ?? (t => MathF.Pow(Spines.Hump(MathF.Pow(t, 0.75f)), 0.8f));
        // A caller's profile may dip below zero; the clamp stops the two sides from crossing
        // there.
        var (left, right) = Spines.Sides(rib, t => width * 0.5f * MathF.Max(0, shape(t)), 30);
        var outline = Spines.Outline(left, right);
        s.Occlude(outline);
        var (lightTone, deepTone) = PetalTones.Of(colour);
        s.Pen(left, 0.95f);
        s.Pen(right, 0.95f);
        for (int i = 0; i < veins; i++)
        {
            // Three veins lie at -0.6, 0 and 0.6 of the half-width. A single vein is set on the
            // midline directly, because the division would be 0 / 0.
            float side = veins == 1 ? 0 : (i / (float)(veins - 1) * 1.2f) - 0.6f;
            s.Pen(Curves.Sample(t => Spines.Across(rib, 0.05f + (t * 0.7f), side * width * 0.5f * shape(0.05f + (t * 0.7f))), 8), 0.45f, Palette.Deepen(deepTone, 0.3f), Pressure.Taper);
        }
        s.Wash(outline, lightTone, deepTone, rib(1), origin, 0.9f);
        s.Role = role;
        return outline;
    }

    /// <summary>Fine roots fanning down from a point.</summary>
    public static void Roots(Sketch s, Vector2 origin, int count, float depth, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            // Half of pi points down the page, and spread is the whole fan in radians: three roots
            // with spread 1 start at -0.5, 0 and 0.5 from it before the jitter. Dividing by count
            // - 1 puts roots on both rims, so count needs to be at least two.
            float a = (MathF.PI / 2) + (((i / (float)(count - 1)) - 0.5f) * spread) + s.Random.Range(-0.15f, 0.15f);
            float len = depth * s.Random.Range(0.55f, 1f);
            var end = origin + (Curves.Dir(a) * len);
            var mid = origin + (Curves.Dir(a + s.Random.Range(-0.4f, 0.4f)) * len * 0.5f);
            s.Pen(t => Curves.Quad(origin, mid, end, t), 0.8f, pressure: Pressure.Taper, samples: 12);
            for (int k = 0; k < 2; k++)
            {
                var from = Curves.Quad(origin, mid, end, s.Random.Range(0.3f, 0.8f));
                var to = from + (Curves.Dir(a + s.Random.Range(-1f, 1f)) * len * 0.3f);
                s.Pen([from, Vector2.Lerp(from, to, 0.5f) + new Vector2(s.Random.Range(-1f, 1f), 0), to], 0.45f, pressure: Pressure.Taper);
            }
        }
    }

    /// <summary>A seed as a small inked, washed and stippled oval.</summary>
    public static void Seedcase(Sketch s, Vector2 centre, float rx, float ry, float rotation, SKColor tone)
    {
        var outline = Curves.Ellipse(centre, rx, ry, rotation, 36);
        s.Occlude(outline);
        s.Pen([.. outline, outline[0]], 0.9f);
        // Place works on arrays, so each point is wrapped, turned with the seed and unwrapped. The
        // line spans 0.6 of rx either side of the centre.
        s.Pen(Curves.Sample(t => centre + Curves.Place([new Vector2((t - 0.5f) * rx * 1.2f, -ry * 0.15f * MathF.Sin(MathF.PI * t))], Vector2.Zero, rotation)[0], 6), 0.45f, pressure: Pressure.Taper);
        // Dots grow with area, plus 4 so that a tiny seed still has some: 10 by 5 gives 17 + 4 =
        // 21.
        s.Stipple(outline, (int)(rx * ry * 0.35f) + 4, 0.35f, centre + Curves.Place([new Vector2(rx, ry)], Vector2.Zero, rotation)[0]);
        // Unlike the stipple's point, the wash's ends ignore rotation, so seeds lying at different
        // angles are lit from the same upper left.
        s.Wash(outline, Palette.Mix(tone, Palette.Paper, 0.35f), Palette.Deepen(tone, 0.15f), centre - new Vector2(rx, ry), centre + new Vector2(rx, ry), 0.9f);
    }

    /// <summary>A little rise of soil a seedling stands in.</summary>
    public static void Soil(Sketch s, Vector2 centre, float width)
    {
        var line = Curves.Sample(t => centre + new Vector2((t - 0.5f) * width, -MathF.Sin(MathF.PI * t) * width * 0.06f), 16);
        s.Pen(line, 0.9f);
        // The lower edge is flat, 0.05 of the width under the line's ends, which closes the crest
        // into an area to stipple.
        var mound = Spines.Outline(line, Curves.Sample(t => centre + new Vector2((t - 0.5f) * width, width * 0.05f), 4));
        s.Stipple(mound, (int)(width * 0.8f), 0.45f, centre);
    }

    /// <summary>A small five-petalled flower seen from the front.</summary>
    public static void Floret(Sketch s, Vector2 centre, float radius, float turn, PetalColour colour, int petals = 5)
    {
        for (int i = 0; i < petals; i++)
        {
            Petal(s, centre, turn + (i * MathF.Tau / petals), radius, radius * 0.8f, colour, veins: 1);
        }
        // The eye follows the petals because their bases all meet at the centre it covers.
        var eye = Curves.Ellipse(centre, radius * 0.22f, radius * 0.22f, 0, 12);
        s.Occlude(eye);
        s.Pen([.. eye, eye[0]], 0.6f);
        s.Wash(eye, Palette.Gold, Palette.Deepen(Palette.Gold, 0.3f), centre, centre + new Vector2(radius * 0.2f, radius * 0.2f), 0.9f);
    }

    /// <summary>A closed shape inked round and washed, for pods, caps and beads.</summary>
    public static void Body(Sketch s, Vector2[] outline, SKColor light, SKColor deep, Vector2 from, Vector2 to, float width = 1.1f, float opacity = 0.85f)
    {
        s.Occlude(outline);
        s.Pen([.. outline, outline[0]], width);
        s.Wash(outline, light, deep, from, to, opacity);
    }

    /// <summary>
    /// Gives the fraction of the half-width at t. An inner exponent below 1 moves the widest part
    /// towards the stalk: Strap reaches the hump's midpoint near t = 0.14, Heart near 0.31. Heart's
    /// extra factor is 1.5 at the stalk and has all but gone by mid-leaf. Lance takes the default
    /// arm.
    /// </summary>
    private static float Profile(LeafShape shape, float t) =>
        shape switch
        {
            LeafShape.Oval => MathF.Pow(Spines.Hump(t), 0.7f),
            LeafShape.Heart => MathF.Pow(Spines.Hump(MathF.Pow(t, 0.6f)), 0.9f) * (1 + (0.5f * MathF.Exp(-t * 12))),
            LeafShape.Strap => MathF.Pow(Spines.Hump(MathF.Pow(t, 0.35f)), 0.5f) * (1 - (0.3f * t)),
            LeafShape.Frond => MathF.Pow(Spines.Hump(MathF.Pow(t, 0.8f)), 1.1f),
            _ => MathF.Pow(Spines.Hump(MathF.Pow(t, 1.05f)), 1.25f),
        };
}
