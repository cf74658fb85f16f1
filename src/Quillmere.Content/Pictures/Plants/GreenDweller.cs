/*
 * Draws the creeper's four pictures, with Lobed supplying the leaves and Glow the pale halo behind
 * leaves and seed. Adult sets up the stake first, then defines the vine and a ground runner as
 * functions of t, so stems, leaves, tendrils and flowers all take their places from the same
 * curves. Detail, Seed and Seedling reuse the same helpers at other sizes.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Green dweller: a creeper winding up a stake, its lobed leaves glowing green, tendrils curled, small stars of flowers.</summary>
public sealed class GreenDweller : PlantArt
{
    private const float StakeTop = 40;
    private const float Turns = 2.6f;

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        var stake = Curves.Sample(t => Vector2.Lerp(new Vector2(150, GroundY + 6), new Vector2(151, StakeTop), t), 12);
        // Two copies of the stake's centre line, 4 units to either side, make an outline 8 units
        // wide.
        var stakeOutline = Spines.Outline(Curves.Sample(t => stake[0] + new Vector2(-4, 0) + ((stake[^1] - stake[0]) * t), 8), Curves.Sample(t => stake[0] + new Vector2(4, 0) + ((stake[^1] - stake[0]) * t), 8));
        Botany.Body(s, stakeOutline, Palette.Mix(Palette.Earth, Palette.Paper, 0.4f), Palette.Earth, stake[0] + new Vector2(-4, 0), stake[0] + new Vector2(4, 0), 0.9f);
        Botany.Roots(s, root, 5, 26, 1.5f);
        // A sine sways the vine 2.6 times across the stake, narrowing from 50 units at the foot to
        // 30 at the top. It climbs from GroundY to 10 units below the stake's top, as y grows
        // downwards.
        Func<float, Vector2> vine = t => new Vector2(150 + (MathF.Sin(t * Turns * MathF.Tau) * (30 + (20 * (1 - t)))), GroundY - ((GroundY - StakeTop - 10) * t));
        Botany.Stem(s, vine, 3.2f, taper: 0.5f);
        Func<float, Vector2> runner = t => Curves.Cubic(root, root + new Vector2(-30, -10), new Vector2(90, GroundY - 4), new Vector2(72, GroundY - 26), t);
        Botany.Stem(s, runner, 2.4f, taper: 0.5f);
        for (int i = 0; i < 14; i++)
        {
            // Runs from 0.06 to about 0.93 over the 14 leaves, keeping them off both ends of the
            // vine.
            float t = 0.06f + (i * 0.067f);
            var at = vine(t);
            // Even leaves point right and odd ones left, each with a little random turn.
            float a = (i % 2 == 0 ? -0.5f : -2.6f) + s.Random.Range(-0.2f, 0.2f);
            Lobed(s, at, a, 40 * (1 - (t * 0.45f)));
            // Tendrils fall on leaves 1, 4, 7, 10 and 13, and flowers on 2, 6 and 10, so leaf 10
            // carries both.
            if (i % 3 == 1)
            {
                s.Pen(Spines.Coil(at + (Curves.Dir(a + 2.2f) * 12), 7, 1.4f, a), 0.6f, pressure: Pressure.Taper);
            }
            if (i % 4 == 2)
            {
                Botany.Floret(s, at + (Curves.Dir(a + 1.3f) * 10), 7, t * 9, petals);
            }
        }
        Lobed(s, runner(0.6f), -2.2f, 28);
        Lobed(s, runner(1), -2.8f, 24);
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Lobed(s, new Vector2(20, 86), -0.9f, 84);
        Botany.Floret(s, new Vector2(78, 26), 13, 0.4f, petals);
    }

    public override void Seed(Sketch s)
    {
        var c = new Vector2(30, 30);
        Glow(s, c, 22);
        Botany.Seedcase(s, c, 9, 6, -0.5f, Palette.Mix(Palette.SeedBrown, Palette.LeafDark, 0.5f));
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Func<float, Vector2> shoot = t => Curves.Cubic(foot, foot + new Vector2(-20, -20), new Vector2(80, 80), new Vector2(64, 60), t);
        Botany.Stem(s, shoot, 2.4f);
        Lobed(s, shoot(0.5f), -2.6f, 26);
        s.Pen(Spines.Coil(new Vector2(60, 54), 6, 1.5f, 0.3f), 0.6f, pressure: Pressure.Taper);
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A three-lobed leaf laid in a luminous green over a pale glow.</summary>
    private static void Lobed(Sketch s, Vector2 stalk, float angle, float size)
    {
        var tip = stalk + (Curves.Dir(angle) * size);
        var centre = Vector2.Lerp(stalk, tip, 0.5f);
        // The cosine of 2.5a peaks five times round the ring, at 0, 1.26 and 2.51 radians either
        // way, where the radius is half of size; between peaks it falls to 0.55 of that. The last
        // factor cuts up to 35% more at the stalk side. The vein angles below match these peaks
        // and must change with them.
        var outline = Curves.Ring(centre, a => size * 0.5f * (0.55f + (0.45f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * a)), 3f))) * (1 - (0.35f * MathF.Pow(MathF.Max(0, -MathF.Cos(a)), 8))), 80, angle);
        var heart = centre - (Curves.Dir(angle) * size * 0.1f);
        // The halo's radius of 0.62 of size exceeds the leaf's greatest radius of 0.5, so a rim of
        // it shows. It goes down before Occlude, beneath the leaf.
        Glow(s, centre, size * 0.62f);
        s.Pen([stalk, Vector2.Lerp(stalk, heart, 0.5f) + (Curves.Normal(Curves.Dir(angle)) * size * 0.03f), heart], 0.9f);
        s.Occlude(outline);
        s.Pen([.. outline, outline[0]], 1.1f);
        foreach (float lobe in (float[])[0, 1.26f, -1.26f, 2.5f, -2.5f])
        {
            s.Pen(Curves.Sample(t => Vector2.Lerp(heart, centre + (Curves.Dir(angle + lobe) * size * 0.42f), t), 6), 0.7f, Palette.Deepen(Palette.Glow, 0.5f), Pressure.Taper);
        }
        s.Wash(outline, Palette.Mix(Palette.Glow, Palette.Paper, 0.15f), Palette.Mix(Palette.LeafDark, Palette.Glow, 0.45f), centre, tip, 0.9f);
    }

    private static void Glow(Sketch s, Vector2 c, float r) =>
        s.Wash(Curves.Ellipse(c, r, r, 0, 30), Palette.Mix(Palette.Glow, Palette.Paper, 0.5f), Palette.Mix(Palette.Glow, Palette.Paper, 0.9f), c, c + new Vector2(r, r), 0.3f);
}
