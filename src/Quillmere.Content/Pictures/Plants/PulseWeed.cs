/*
 * Draws the plant's four pictures, one per override, by laying marks into the sketch passed in;
 * nothing is kept between calls. Adult, Detail and Seedling share Pod and differ in the length,
 * tilt and cut-open flag they give it. In the grown plant the stem is a function of t, 0 at the
 * ground and 1 at the top, and the pods and florets call it to find where they attach. Later marks
 * lie in front, so roots and stem come before what hangs on them.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Pulse weed: a ladder of swollen, veined pods hanging from short stalks up a wiry stem, small flowers at the top.</summary>
public sealed class PulseWeed : PlantArt
{
    private const int Pods = 8;


    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 5, 26, 1.4f);
        Func<float, Vector2> stem = t => Curves.Cubic(root, root + new Vector2(-6, -120), new Vector2(160, 150), new Vector2(150, 40), t);
        Botany.Stem(s, stem, 4.2f);
        foreach (var (angle, length) in new[] { (-2.7f, 70f), (-0.4f, 74f), (-2.2f, 56f), (-0.9f, 58f) })
        {
            Botany.Leaf(s, root + new Vector2(0, -4), angle, length, 18, angle < Up ? -0.3f : 0.3f);
        }
        for (int i = 0; i < Pods; i++)
        {
            // Pods run from t = 0.22 to 0.815 and shrink as they climb: size falls from 1.05 to
            // 0.56, so pod length goes from 35.7 to about 19. More than ten pods would take t past
            // 1, off the end of the stem.
            float t = 0.22f + (i * 0.085f);
            int side = i % 2 == 0 ? 1 : -1;
            float size = 1.05f - (i * 0.07f);
            var at = stem(t);
            var hang = at + new Vector2(side * 30 * size, 8);
            Botany.Stem(s, t2 => Curves.Quad(at, at + new Vector2(side * 22 * size, -12), hang, t2), 1.6f, taper: 0.2f);
            // The tilt carries the sign of the side, which swings each pod's tip back towards the
            // stem.
            Pod(s, hang, 34 * size, side * 0.25f);
        }
        for (int i = 0; i < 3; i++)
        {
            Botany.Floret(s, stem(1) + new Vector2((i - 1) * 11, i == 1 ? -6 : 4), 7, i, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        // A pod cut open: the seeds sit in a row along its seam.
        var c = new Vector2(48, 52);
        Pod(s, new Vector2(48, 8), 84, 0, open: true);
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at y = 31, 45, 59 and 73, inside the pod's span of 8 to 92.
            Botany.Seedcase(s, c + new Vector2(0, (i - 1.5f) * 14), 5, 5, 0, Palette.SeedBrown);
        }
        Botany.Floret(s, new Vector2(84, 16), 9, 0.5f, petals);
    }

    public override void Seed(Sketch s) => Botany.Seedcase(s, new Vector2(30, 30), 11, 10, 0.5f, new(0x5A, 0x6A, 0x3A));

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Stem(s, t => Vector2.Lerp(foot, new Vector2(60, 78), t), 2.4f);
        Botany.Leaf(s, new Vector2(60, 80), -2.5f, 30, 12, -0.2f);
        Botany.Leaf(s, new Vector2(60, 80), -0.6f, 30, 12, 0.2f);
        Pod(s, new Vector2(60, 74), 14, 0);
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A hanging, heart-shouldered bladder pod ribbed from stalk to tip.</summary>
    private static void Pod(Sketch s, Vector2 top, float length, float tilt, bool open = false)
    {
        var axis = Spines.Rib(top, (MathF.PI / 2) + tilt, length, 0);
        // This is a half-width, measured from the axis. Raising t to 0.7 moves the hump's midpoint
        // up to t = 0.37, nearer the stalk. Hump must not go negative here, since a fractional
        // power of a negative number is NaN.
        float Width(float t) => length * 0.38f * MathF.Pow(Spines.Hump(MathF.Pow(t, 0.7f)), 0.75f);
        var (left, right) = Spines.Sides(axis, Width, 30);
        var outline = Spines.Outline(left, right);
        s.Occlude(outline);
        s.Pen(left, 1.1f);
        s.Pen(right, 1.1f);
        foreach (float side in open ? [0.75f, -0.75f] : (float[])[0.55f, 0f, -0.55f])
        {
            s.Pen(Curves.Sample(t => Spines.Across(axis, 0.04f + (t * 0.92f), side * Width(0.04f + (t * 0.92f))), 12), 0.55f, pressure: Pressure.Taper);
        }
        s.Hatch(outline, 0.3f + tilt, 4, 0.3f, Palette.Fade(Palette.Ink, 0.35f));
        var tone = open ? Palette.Mix(Palette.Paper, Palette.LeafLight, 0.4f) : Palette.Mix(Palette.LeafLight, Palette.Gold, 0.35f);
        // The fixed indexes need the 30 passed to Sides to stay above 20.
        s.Wash(outline, tone, Palette.Deepen(Palette.LeafDark, 0.1f), left[12], right[20], 0.85f);
    }
}
