/*
 * Draws a clump of capped stalks and its seed, seedling and close detail, with Cap and Moss doing
 * the shared work. Adult walks the Caps table twice, first for all the stalks and then for the
 * caps, with the moss laid between the two passes. That order lets the moss hide the feet of the
 * stalks and the caps hide their upper ends. Cap measures everything from its top point and
 * radius, so one routine serves a radius of 12 in the seedling and 40 in the detail.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Sapphire gloom: a mossy clump of slender stalks, each topped with a blue cap that glows, a frill of petals beneath.</summary>
public sealed class SapphireGloom : PlantArt
{
    /// <summary>
    /// X and Top place the highest part of a cap, not its rim, which lies 0.75 of Radius lower. Y
    /// grows downwards, so the smallest Top, 118, is the tallest stalk.
    /// </summary>
    private static readonly (float X, float Top, float Radius)[] Caps =
    [
        (92, 214, 26), (138, 118, 34), (190, 168, 30), (224, 262, 20), (118, 290, 18),
    ];

    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 7, 24, 2f);
        foreach (var (x, top, radius) in Caps)
        {
            var cap = new Vector2(x, top);
            // Feet spread by a fifth of the cap's distance from the middle: x = 92 starts 11.6
            // left of the root. The stalk ends 0.3 of the radius below the cap's top, well inside
            // the dome that is drawn over it later.
            Botany.Stem(s, t => Curves.Cubic(root + new Vector2((x - 150) * 0.2f, 0), root + new Vector2((x - 150) * 0.3f, -60), cap + new Vector2(0, 80), cap + new Vector2(0, radius * 0.3f), t), 3.4f, Palette.Mix(Palette.StemGreen, Palette.Paper, 0.45f), 0.3f);
        }
        Moss(s, root, 120);
        foreach (var (x, top, radius) in Caps)
        {
            Cap(s, new Vector2(x, top), radius, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals)
    {
        Botany.Stem(s, t => Vector2.Lerp(new Vector2(50, 98), new Vector2(50, 56), t), 5, Palette.Mix(Palette.StemGreen, Palette.Paper, 0.45f), 0.1f);
        Cap(s, new Vector2(50, 44), 40, petals);
    }

    public override void Seed(Sketch s)
    {
        var c = new Vector2(30, 30);
        Botany.Seedcase(s, c, 10, 10, 0, Palette.Mix(Palette.Sapphire, Palette.SeedBrown, 0.6f));
        var halo = Curves.Ellipse(c, 20, 20, 0, 30);
        s.Wash(halo, Palette.Mix(Palette.Sapphire, Palette.Paper, 0.85f), Palette.Mix(Palette.Sapphire, Palette.Paper, 0.65f), c, c + new Vector2(20, 20), 0.5f);
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 14, 1.6f);
        Botany.Stem(s, t => Vector2.Lerp(foot, new Vector2(60, 88), t), 2.6f, Palette.Mix(Palette.StemGreen, Palette.Paper, 0.45f), 0.2f);
        Moss(s, foot, 70);
        // Petals are used only by the frill, so with the frill off the colour passed here has no
        // effect.
        Cap(s, new Vector2(60, 84), 12, PetalColour.White, frill: false);
    }

    private static void Moss(Sketch s, Vector2 foot, float width)
    {
        // The top edge runs left to right, and the two base points added next run right to left,
        // which keeps the outline from crossing itself.
        var clump = Curves.Sample(t => foot + new Vector2((t - 0.5f) * width, -MathF.Pow(Spines.Hump(t), 0.7f) * width * 0.14f * (0.8f + (0.3f * Noise.At(t * 14)))), 30);
        var outline = (Vector2[])[.. clump, foot + new Vector2(width / 2, 4), foot + new Vector2(-width / 2, 4)];
        s.Occlude(outline);
        s.Pen(clump, 0.9f);
        // The number of dots follows the width, 144 for the adult and 84 for the seedling, to keep
        // the texture alike at both sizes.
        s.Stipple(outline, (int)(width * 1.2f), 0.5f, foot);
        s.Wash(outline, Palette.LeafLight, Palette.LeafDark, foot - new Vector2(0, width * 0.14f), foot, 0.85f);
    }

    /// <summary>A domed cap with gills under it, and its blue glow laid round it on the paper.</summary>
    private static void Cap(Sketch s, Vector2 top, float radius, PetalColour petals, bool frill = true)
    {
        var rim = top + new Vector2(0, radius * 0.75f);
        if (frill)
        {
            for (int i = 0; i < 5; i++)
            {
                float a = (MathF.PI / 2) + ((i - 2) * 0.45f);
                // The petals start just above the rim and are drawn before the dome, which then
                // covers their bases.
                Botany.Petal(s, rim + new Vector2((i - 2) * radius * 0.3f, -2), a, radius * 0.55f, radius * 0.32f, petals, veins: 1);
            }
        }
        // The angle goes from pi to two pi, where sine is negative, so the points travel from the
        // left rim over the top to the right rim. With a radius of 40 the dome stands 31.2 above
        // the rim.
        var dome = Curves.Sample(t => new Vector2(top.X + (MathF.Cos(MathF.PI * (1 + t)) * radius), rim.Y + (MathF.Sin(MathF.PI * (1 + t)) * radius * 0.78f)), 26);
        var outline = (Vector2[])[.. dome, rim + new Vector2(radius * 0.7f, radius * 0.12f), rim + new Vector2(-radius * 0.7f, radius * 0.12f)];
        s.Occlude(outline);
        // The outline does not repeat its first point, so that point is added to close the stroke.
        s.Pen([.. outline, outline[0]], 1.1f);
        for (int i = 1; i < 8; i++)
        {
            float x = -0.85f + (i * 0.21f);
            // Seven gills run inwards from the rim. They stop at 0.1 of the radius below it, just
            // short of the underside's 0.12.
            s.Line(rim + new Vector2(x * radius * 0.82f, 0), rim + new Vector2(x * radius * 0.3f, radius * 0.1f), 0.4f);
        }
        s.Stipple(outline, (int)radius, 0.55f, top + new Vector2(radius * 0.6f, radius * 0.5f), Palette.Deepen(Palette.Sapphire, 0.5f));
        s.Wash(outline, Palette.Mix(Palette.Sapphire, Palette.Paper, 0.35f), Palette.Deepen(Palette.Sapphire, 0.2f), top, rim + new Vector2(radius, 0), 0.92f);
        var halo = Curves.Ellipse(top + new Vector2(0, radius * 0.4f), radius * 1.35f, radius * 1.1f, 0, 36);
        // The glow goes on last and reaches past the dome, so it tints the paper, frill and stalk
        // around it; its pale tones and low strength leave the ink readable.
        s.Wash(halo, Palette.Mix(Palette.Sapphire, Palette.Paper, 0.9f), Palette.Mix(Palette.Sapphire, Palette.Paper, 0.75f), top, top + new Vector2(radius * 1.3f, radius), 0.35f);
    }
}
