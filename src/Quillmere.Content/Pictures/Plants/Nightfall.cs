/*
 * Draws the plant's four pictures in silver, keeping the petal colour for the insides of the
 * flowers. Adult builds two stems as curves of t and hangs leaves, a Bud and a Trumpet from points
 * on them, so moving a curve moves what it carries. Detail shows the flower's mouth from the
 * front. Wherever petal colour is laid, the sketch's Role is switched to Petal and then restored.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Nightfall: heart-leaved stems, a furled bud, and one great silver trumpet opening to the dusk.</summary>
public sealed class Nightfall : PlantArt
{
    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 6, 26, 1.5f);
        // Both curves start at root and end where their flowers attach: main at (136, 150) for the
        // trumpet, side at (212, 160) for the bud.
        Func<float, Vector2> main = t => Curves.Cubic(root, root + new Vector2(-20, -120), new Vector2(110, 200), new Vector2(136, 150), t);
        Func<float, Vector2> side = t => Curves.Cubic(root, root + new Vector2(10, -90), new Vector2(210, 220), new Vector2(212, 160), t);
        Botany.Stem(s, side, 3.4f);
        Botany.Stem(s, main, 4.6f);
        foreach (var (t, angle, length) in new[] { (0.12f, -2.7f, 70f), (0.2f, -0.4f, 76f), (0.42f, -2.5f, 62f), (0.55f, -0.5f, 58f), (0.74f, -2.6f, 44f) })
        {
            Botany.Leaf(s, main(t), angle, length, length * 0.62f, angle < Up ? -0.2f : 0.2f, LeafShape.Heart);
        }
        Botany.Leaf(s, side(0.55f), -0.3f, 46, 30, 0.2f, LeafShape.Heart);
        Bud(s, side(1), -1.2f, 62, petals);
        Trumpet(s, main(1), -0.95f, 140, petals);
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        // The mouth seen from the front: five silver folds, the throat coloured.
        var c = new Vector2(50, 50);
        var (light, deep) = PetalTones.Of(petals);
        // The radius swings between 40 and 30.4 five times. Starting at -π/2 matches the angle of
        // the first fold line below, so the lines run out to the crests; changing one without the
        // other would put them in the dips.
        var rim = Curves.Ring(c, a => 40 * (0.88f + (0.12f * MathF.Cos(a * 5))), 60, -MathF.PI / 2);
        Botany.Body(s, rim, Palette.Mix(Palette.Silver, Palette.Paper, 0.4f), Palette.Deepen(Palette.Silver, 0.15f), c - new Vector2(30, 30), c + new Vector2(40, 40));
        for (int i = 0; i < 5; i++)
        {
            s.Line(c, c + (Curves.Dir((-MathF.PI / 2) + (i * MathF.Tau / 5)) * 40), 0.6f, null, Pressure.Taper);
        }
        var role = s.Role;
        s.Role = MarkRole.Petal;
        // Repeats the rim's five folds at a smaller size, 12 to 15 units from the centre, so
        // throat and rim line up.
        var throat = Curves.Ring(c, a => 15 * (0.9f + (0.1f * MathF.Cos(a * 5))), 30, -MathF.PI / 2);
        Botany.Body(s, throat, light, deep, c - new Vector2(10, 10), c + new Vector2(12, 12), 0.8f);
        s.Role = role;
    }

    public override void Seed(Sketch s)
    {
        var c = new Vector2(30, 30);
        // The sixth power keeps the dent narrow: the radius drops from 14 to 9 only close to a =
        // 0.
        var outline = Curves.Ring(c, a => 14 - (5 * MathF.Pow(MathF.Max(0, MathF.Cos(a)), 6)), 36);
        Botany.Body(s, outline, Palette.Mix(Palette.Silver, Palette.SeedBrown, 0.5f), Palette.Deepen(Palette.SeedBrown, 0.2f), c - new Vector2(14, 14), c + new Vector2(14, 14));
        s.Stipple(outline, 24, 0.5f, c + new Vector2(8, 8));
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Stem(s, t => Curves.Quad(foot, foot + new Vector2(-8, -30), new Vector2(62, 76), t), 2.6f);
        Botany.Leaf(s, new Vector2(62, 78), -2.6f, 34, 22, -0.2f, LeafShape.Heart);
        Botany.Leaf(s, new Vector2(62, 78), -0.5f, 34, 22, 0.2f, LeafShape.Heart);
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A long silver tube flaring to a wide mouth, its inside showing the petal colour.</summary>
    private static void Trumpet(Sketch s, Vector2 foot, float angle, float length, PetalColour petals)
    {
        var axis = Spines.Rib(foot, angle, length, 0.15f);
        // The high power holds the tube slim and then opens it sharply: 5 at the foot, about 8.5
        // halfway and 54 at the mouth.
        float Flare(float t) => 5 + (3 * t) + (46 * MathF.Pow(t, 4.5f));
        var (left, right) = Spines.Sides(axis, Flare, 36);
        var mouthCentre = axis(1);
        var across = left[^1] - right[^1];
        // Half the distance between the tube's last two edge points is the ellipse's long radius,
        // so the mouth meets both edges and tilts with them.
        var mouth = Curves.Ellipse(mouthCentre, across.Length() / 2, 11, MathF.Atan2(across.Y, across.X), 40);
        var outline = Spines.Outline(left, right);
        var (light, deep) = PetalTones.Of(petals);
        s.Occlude(outline);
        s.Pen(left, 1.2f);
        s.Pen(right, 1.2f);
        for (int i = 1; i < 5; i++)
        {
            // Gives -0.6, -0.2, 0.2 and 0.6, spacing four lines evenly about the axis; as they are
            // scaled by Flare, they spread with the tube.
            float side = (i / 5f * 2) - 1;
            s.Pen(Curves.Sample(t => Spines.Across(axis, 0.1f + (t * 0.88f), side * Flare(0.1f + (t * 0.88f)) * 0.8f), 16), 0.5f, pressure: Pressure.Taper);
        }
        s.Hatch(outline, angle + 1.2f, 3.2f, 0.3f, Palette.Fade(Palette.Ink, 0.5f));
        // Index 18 is about the middle of the 36 steps asked of Sides, so the wash shades across
        // the tube; a much lower count would break it.
        s.Wash(outline, Palette.Mix(Palette.Silver, Palette.Paper, 0.35f), Palette.Deepen(Palette.Silver, 0.2f), left[18], right[18], 0.9f);
        var role = s.Role;
        s.Role = MarkRole.Petal;
        Botany.Body(s, mouth, light, deep, mouthCentre + new Vector2(0, -10), mouthCentre + new Vector2(0, 10), 1.1f, 0.9f);
        s.Role = role;
    }

    private static void Bud(Sketch s, Vector2 foot, float angle, float length, PetalColour petals)
    {
        var axis = Spines.Rib(foot, angle, length, 0.1f);
        var (left, right) = Spines.Sides(axis, t => 4 + (8 * Spines.Hump(MathF.Pow(t, 0.7f))), 20);
        var outline = Spines.Outline(left, right);
        Botany.Body(s, outline, Palette.Mix(Palette.Silver, Palette.Paper, 0.3f), Palette.Deepen(Palette.Silver, 0.25f), left[10], right[10]);
        for (int i = 0; i < 3; i++)
        {
            // Each crease crosses from one side of the bud to the other as t runs, the middle one
            // from 1 to -1, which makes the bud look twisted. The hump repeats the one that shapes
            // the bud, so the two should change together.
            s.Pen(Curves.Sample(t => Spines.Across(axis, 0.3f + (t * 0.65f), (1 - (2 * t) + (i * 0.3f) - 0.3f) * 8 * Spines.Hump(MathF.Pow(0.3f + (t * 0.65f), 0.7f))), 10), 0.5f, pressure: Pressure.Taper);
        }
        var role = s.Role;
        s.Role = MarkRole.Petal;
        // Colours only the tip: entry 14 of 20 lies at about 0.7 along the axis, where the wash's
        // own start point is set.
        s.Wash(Spines.Outline(left[14..], right[14..]), PetalTones.Of(petals).Light, PetalTones.Of(petals).Deep, axis(0.7f), axis(1), 0.6f);
        s.Role = role;
    }
}
