/*
 * Draws a shrub whose canes all come from Arch, which turns a lean, a height and a reach into a
 * curve over t from 0 to 1. Adult strokes each curve as a stem, then samples the same curve to set
 * leaves and flowers along it, so a change to Arch moves everything together. Seedling uses Arch
 * once at a small size, while Detail bends a single twig with Spines.Rib instead.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Springdance shrub: woody canes that rise and arch over like a fountain, flowered along their upper sides.</summary>
public sealed class SpringdanceShrub : PlantArt
{
    /// <summary>
    /// Lean is the side, -1 left, 1 right and 0 upright. Arch carries the tip to 1.1 times Reach,
    /// so the first cane ends at x = 7 and the second near 291 in a sketch 300 wide, leaving little
    /// room for a longer reach.
    /// </summary>
    private static readonly (float Lean, float Height, float Reach)[] Canes =
    [
        (-1, 170, 130), (1, 180, 128), (-1, 250, 96), (1, 262, 100), (-1, 300, 54), (1, 310, 60), (0, 340, 20),
    ];

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 7, 26, 1.8f);
        var bark = Palette.Mix(Palette.Earth, Palette.StemGreen, 0.35f);
        foreach (var (lean, height, reach) in Canes)
        {
            var cane = Arch(root, lean, height, reach);
            Botany.Stem(s, cane, 4.2f, bark, 0.7f);
            // Seven positions result, from t = 0.32 to 0.89, leaving the lower third of each cane
            // bare.
            for (float t = 0.32f; t < 0.98f; t += 0.095f)
            {
                var at = cane(t);
                // The direction of the cane is taken from two points close on either side of t.
                // Min keeps the forward one on the curve if the loop is ever run nearer to 1.
                var along = cane(MathF.Min(t + 0.01f, 1)) - cane(t - 0.01f);
                float a = MathF.Atan2(along.Y, along.X);
                // Canes leaning left travel the other way, so the sign flips to keep flowers above
                // and leaves below. On a level stretch heading right, a = 0 puts the leaf at 0.8,
                // which points down because y grows downwards.
                float up = lean >= 0 ? -1 : 1;
                Botany.Leaf(s, at, a - (up * 0.8f), 21, 8, -0.2f * up, LeafShape.Oval);
                Botany.Floret(s, at + (Curves.Normal(along) * up * 9), 7f, t * 7, petals);
            }
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        var twig = Spines.Rib(new Vector2(6, 80), -0.5f, 96, 0.7f);
        Botany.Stem(s, twig, 4, Palette.Mix(Palette.Earth, Palette.StemGreen, 0.35f), 0.5f);
        for (int i = 0; i < 3; i++)
        {
            var at = twig(0.25f + (i * 0.28f));
            Botany.Leaf(s, at, 2.0f + (i * 0.3f), 24, 11, 0.2f, LeafShape.Oval);
            Botany.Floret(s, at + new Vector2(-2, -13), 10, i * 0.8f, petals);
        }
    }

    public override void Seed(Sketch s)
    {
        // A small berry with the dry crown of its flower still on it.
        var c = new Vector2(30, 34);
        Botany.Seedcase(s, c, 13, 13, 0, new(0x8A, 0x3A, 0x34));
        for (int i = 0; i < 5; i++)
        {
            var a = (-MathF.PI / 2) + ((i - 2) * 0.35f);
            // The five strokes start 12 above the centre, just inside the berry's radius of 13, so
            // the crown joins it without a gap.
            s.Line(c + new Vector2(0, -12), c + new Vector2(0, -12) + (Curves.Dir(a) * 8), 0.6f, null, Pressure.Taper);
        }
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        // The tip lands at about (86, 95): 24 * 1.1 to the right and 60 * 0.55 above the foot.
        var twig = Arch(foot, 1, 60, 24);
        Botany.Stem(s, twig, 2.8f, Palette.Mix(Palette.Earth, Palette.StemGreen, 0.35f), 0.5f);
        for (int i = 0; i < 4; i++)
        {
            var at = twig(0.35f + (i * 0.2f));
            Botany.Leaf(s, at, i % 2 == 0 ? -2.4f : -0.4f, 18, 9, 0.2f, LeafShape.Oval);
        }
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A cane rising from the crown and bowing over to one side.</summary>
    private static Func<float, Vector2> Arch(Vector2 root, float lean, float height, float reach) =>
        t => Curves.Cubic(
            root,
            root + new Vector2(lean * 10, -height * 0.7f),
            root + new Vector2(lean * reach * 0.8f, -height * 1.05f),
            root + new Vector2(lean * reach * 1.1f, -height * 0.55f),
            t
        );
}
