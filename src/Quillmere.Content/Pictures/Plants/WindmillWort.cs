/*
 * Draws a stemmed plant whose flower is built by Head from four sails around a boss, with separate
 * pictures for its seed, seedling and detail. Adult lays side branches, main stem, leaves, bud and
 * flower heads in that order, so each join is covered by what follows. Branches, leaves and heads
 * sit at fixed points chosen to lie on the main stem or at a stem's end; they are not worked out
 * from its curve. Head scales all its lengths by one factor, which lets the large flower, the
 * small one and the detail share it.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Windmill wort: a rosette of straps under a tall stem whose flower is four sail-like petals, set to turn.</summary>
public sealed class WindmillWort : PlantArt
{
    private const float SailLength = 58;
    private const float SailWidth = 26;

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 6, 26, 1.6f);
        // The main stem passes close to (149, 252), so this branch starts within its thickness.
        // Reshaping the main stem means moving this point, the other branch's start and the two
        // stem leaves by hand.
        var side = new Vector2(150, 250);
        Botany.Stem(s, t => Curves.Cubic(side, side + new Vector2(-10, -30), new Vector2(92, 205), new Vector2(84, 178), t), 3.2f);
        Botany.Stem(s, t => Curves.Cubic(new Vector2(150, 292), new Vector2(175, 270), new Vector2(205, 250), new Vector2(214, 226), t), 2.6f);
        Botany.Stem(s, t => Curves.Cubic(root, root + new Vector2(4, -90), new Vector2(144, 200), new Vector2(150, 118), t), 5.2f);
        Botany.Leaf(s, new Vector2(150, 300), -2.3f, 52, 14, -0.3f);
        Botany.Leaf(s, new Vector2(150, 268), -0.75f, 46, 12, 0.3f);
        foreach (var (angle, length, bend) in new[] { (-2.75f, 108f, -0.45f), (-0.45f, 94f, 0.45f), (-2.3f, 100f, -0.2f), (-0.85f, 92f, 0.25f), (-1.75f, 86f, -0.15f) })
        {
            Botany.Leaf(s, root + new Vector2(0, -4), angle, length, 20, bend, LeafShape.Strap);
        }
        Bud(s, new Vector2(214, 226), -1.0f, petals);
        Head(s, new Vector2(84, 172), 0.55f, 0.4f, petals);
        // The centre is 6 above the end of the stem, which is the boss's radius at full scale, so
        // the boss just meets the stem.
        Head(s, new Vector2(150, 112), 1f, 0.2f, petals);
    }

    public override void Detail(Sketch s, PetalColour petals) => Head(s, new Vector2(50, 50), 0.8f, 0.35f, petals);

    public override void Seed(Sketch s)
    {
        // The seed flies on four papery vanes, a small windmill of its own.
        var c = new Vector2(30, 30);
        for (int i = 0; i < 4; i++)
        {
            float a = 0.3f + (i * MathF.PI / 2);
            // The curved edge goes out from the centre and the next one returns along the rib,
            // together closing the vane. Both must build the rib from the same values or the edges
            // would not meet. The width bulges to one side of the rib, the same side for each
            // vane, which gives the turning look.
            var vane = Curves.Sample(t => Spines.Across(Spines.Rib(c, a, 22, 0.3f), t, 5.5f * Spines.Hump(MathF.Pow(t, 0.6f))), 14);
            var back = Curves.Sample(t => Spines.Rib(c, a, 22, 0.3f)(1 - t), 14);
            var outline = (Vector2[])[.. vane, .. back];
            s.Pen(vane, 0.7f);
            s.Pen(back, 0.5f, pressure: Pressure.Taper);
            s.Wash(outline, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.7f), Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.3f), c, c + (Curves.Dir(a) * 22), 0.7f);
        }
        // Drawn last, the case covers the centre where the four vanes meet.
        Botany.Seedcase(s, c, 6, 4.5f, 0.3f, Palette.SeedBrown);
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Stem(s, t => Vector2.Lerp(foot, new Vector2(60, 70), t), 2.4f);
        Botany.Leaf(s, new Vector2(60, 74), -2.6f, 30, 13, -0.3f, LeafShape.Oval);
        Botany.Leaf(s, new Vector2(60, 74), -0.55f, 30, 13, 0.3f, LeafShape.Oval);
        for (int i = 0; i < 4; i++)
        {
            // The four straps fan evenly about straight up, from 0.675 radians left to 0.675
            // right.
            Botany.Leaf(s, new Vector2(60, 70), -MathF.PI / 2 + ((i - 1.5f) * 0.45f), 16, 5, 0.2f, LeafShape.Strap);
        }
        Botany.Soil(s, foot, 96);
    }

    private static void Bud(Sketch s, Vector2 at, float angle, PetalColour petals)
    {
        for (int i = 0; i < 4; i++)
        {
            // Four narrow petals only 0.18 radians apart overlap into a closed bud, centred on the
            // given angle.
            Botany.Petal(s, at, angle + ((i - 1.5f) * 0.18f), 20, 7, petals, veins: 1);
        }
    }

    /// <summary>Four sails about a boss, each set off its spar the same way round, as a mill's are.</summary>
    private static void Head(Sketch s, Vector2 centre, float scale, float turn, PetalColour petals)
    {
        for (int i = 0; i < 4; i++)
        {
            float a = turn + (MathF.PI / 4) + (i * MathF.PI / 2);
            // The normal turns with a, so each sail is shifted to the same side of its spar, by
            // 7.8 at full scale. Without the shift the flower would be an even cross with no sense
            // of turning.
            var spar = centre + (Curves.Normal(Curves.Dir(a)) * SailWidth * 0.3f * scale);
            // Sail shapes the width: 0.3 of full at the boss, full from t = 0.3 to 0.9, then back
            // to 0.3 at the very tip.
            var outline = Botany.Petal(s, spar, a, SailLength * scale, SailWidth * scale, petals, Sail, 0.12f, 4);
            var role = s.Role;
            // The hatching takes its colour from the petals, so it is marked with the petal role.
            // The caller's role is put back before the spar, which is not part of the petal.
            s.Role = MarkRole.Petal;
            s.Hatch(outline, a + (MathF.PI / 2), 7 * scale, 0.35f, Palette.Fade(Palette.Deepen(PetalTones.Of(petals).Deep, 0.3f), 0.55f));
            s.Role = role;
            s.Line(centre, centre + (Curves.Dir(a) * SailLength * 0.92f * scale), 0.9f);
        }
        var boss = Curves.Ellipse(centre, 6 * scale, 6 * scale);
        // The boss is occluded and inked after the loop so that it hides the inner ends of the
        // spars.
        s.Occlude(boss);
        s.Pen([.. boss, boss[0]], 1f);
        s.Stipple(boss, 14, 0.5f, centre + new Vector2(3, 3));
        s.Wash(boss, Palette.Gold, Palette.Deepen(Palette.Gold, 0.3f), centre - new Vector2(4, 4), centre + new Vector2(5, 5), 0.9f);
    }

    // Narrow by the boss, full and square at the tip: a sail, not a petal's teardrop.
    private static float Sail(float t) => (0.3f + (0.7f * Curves.Smooth(0, 0.3f, t))) * (1 - Curves.Smooth(0.9f, 1f, t) * 0.7f);
}
