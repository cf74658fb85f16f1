/*
 * Draws the plant's four pictures around a zigzag path built by Jagged. In Adult a curved stem
 * ends at the point where both bolts begin, petals are set in pairs along each bolt, and the
 * rosette leaves come last. Seedling uses a shorter Jagged stem, Detail shows florets on a
 * straight one, and Seed traces the Horned outline.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Fulguria: a grey rosette under one stem that forks, in sharp zigzags, into two white-flowered spikes.</summary>
public sealed class Fulguria : PlantArt
{
    /// <summary>
    /// Both bolts must start at (150, 250), where the main stem in Adult ends, or the fork would
    /// come apart.
    /// </summary>
    private static readonly Vector2[] LeftBolt = [new(150, 250), new(128, 205), new(140, 182), new(110, 130), new(122, 108), new(96, 58)];
    private static readonly Vector2[] RightBolt = [new(150, 250), new(170, 214), new(160, 190), new(190, 146), new(180, 124), new(206, 74)];

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 5, 26, 1.4f);
        Botany.Stem(s, t => Curves.Cubic(root, root + new Vector2(-3, -50), new Vector2(153, 300), new Vector2(150, 250), t), 6);
        foreach (var bolt in new[] { LeftBolt, RightBolt })
        {
            Botany.Stem(s, Jagged(bolt), 4.2f, taper: 0.7f);
            // Steps from 0.2 to 0.965, giving 18 pairs of petals to a bolt and leaving its lower
            // fifth bare. Each pair takes two random draws, so changing the step shifts whatever
            // is drawn from s.Random afterwards.
            for (float t = 0.2f; t < 0.99f; t += 0.045f)
            {
                var at = Jagged(bolt)(t);
                float size = 6 + (5 * (1 - t));
                Botany.Petal(s, at, Up - 0.9f + s.Random.Range(-0.2f, 0.2f), size * 1.4f, size, petals, veins: 1);
                Botany.Petal(s, at, Up + 0.9f + s.Random.Range(-0.2f, 0.2f), size * 1.4f, size, petals, veins: 1);
            }
        }
        foreach (var (angle, length) in new[] { (-2.85f, 92f), (-0.3f, 96f), (-2.4f, 80f), (-0.7f, 84f), (-1.9f, 62f), (-1.25f, 66f) })
        {
            // The sign of the bend follows the side of Up the leaf lies on, so the two halves of
            // the rosette curve as mirror images.
            Botany.Leaf(s, root + new Vector2(0, -4), angle, length, 15, angle < Up ? -0.25f : 0.25f, LeafShape.Lance, Palette.Mix(Palette.LeafLight, Palette.Grey, 0.5f), Palette.Mix(Palette.LeafDark, Palette.Grey, 0.4f));
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Botany.Stem(s, t => Vector2.Lerp(new Vector2(50, 96), new Vector2(50, 4), t), 5, taper: 0.2f);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2(50, 84 - (i * 28));
            Botany.Floret(s, at + new Vector2(-14, 0), 11, 0.3f + i, petals);
            Botany.Floret(s, at + new Vector2(14, -12), 11, 0.9f + i, petals);
        }
    }

    public override void Seed(Sketch s)
    {
        // A forked seed with two horns, after its spike.
        var outline = Curves.Sample(t => Horned(t), 40);
        Botany.Body(s, outline, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.4f), Palette.SeedBrown, new Vector2(20, 10), new Vector2(40, 50));
        s.Line(new Vector2(30, 48), new Vector2(30, 24), 0.5f);
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Stem(s, Jagged([foot, new Vector2(60, 96), new Vector2(52, 84), new Vector2(58, 66)]), 2.6f);
        Botany.Leaf(s, new Vector2(60, 100), -2.8f, 34, 8, -0.3f, LeafShape.Lance, Palette.Mix(Palette.LeafLight, Palette.Grey, 0.5f));
        Botany.Leaf(s, new Vector2(60, 100), -0.35f, 34, 8, 0.3f, LeafShape.Lance, Palette.Mix(Palette.LeafLight, Palette.Grey, 0.5f));
        Botany.Soil(s, foot, 96);
    }

    private static Vector2 Horned(float t)
    {
        float a = t * MathF.Tau;
        // The power term peaks where the sine is 1 or -1, and the last factor keeps only the -1
        // side. There the radius grows from 12 to 21, putting a point at (30, 13) on a body
        // narrowed to 0.7 of its width.
        float r = 12 + (9 * MathF.Pow(MathF.Max(0, MathF.Cos((a + (MathF.PI / 2)) * 2)), 6) * (MathF.Sin(a) < 0 ? 1 : 0));
        return new Vector2(30, 34) + (new Vector2(MathF.Cos(a) * 0.7f, MathF.Sin(a)) * r);
    }

    /// <summary>A path through corners, with no rounding, as lightning runs.</summary>
    private static Func<float, Vector2> Jagged(Vector2[] corners) =>
        t =>
        {
            // Each segment gets an equal share of t, whatever its length. With six corners, t =
            // 0.5 gives f = 2.5, halfway between corners 2 and 3.
            float f = Math.Clamp(t, 0, 1) * (corners.Length - 1);
            // Stops at the last segment, so t = 1 gives the final corner instead of reading past
            // the array. At least two corners are needed.
            int i = Math.Min((int)f, corners.Length - 2);
            return Vector2.Lerp(corners[i], corners[i + 1], f - i);
        };
}
