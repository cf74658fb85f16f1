using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>A fine rule that swells towards a small red diamond at its middle, to part a heading from its text.</summary>
public static class DecorativeRule
{
    public const float Height = 14;

    private const float DiamondHalf = 4.2f;
    private const float Gap = 9;

    public static Drawing Build(float width, int seed = 1)
    {
        var s = new Sketch(width, Height, 6_100 + seed);
        var mid = new Vector2(width / 2, Height / 2);
        // Each half is inked outwards from the diamond, so the rule thins away from the centre.
        s.Pen(Curves.Sample(t => mid + new Vector2(-Gap - (t * (mid.X - Gap - 2)), 0), 20), 0.9f, pressure: Pressure.Taper);
        s.Pen(Curves.Sample(t => mid + new Vector2(Gap + (t * (mid.X - Gap - 2)), 0), 20), 0.9f, pressure: Pressure.Taper);
        foreach (float side in (float[])[-1, 1])
        {
            var dot = Curves.Ellipse(mid + new Vector2(side * (Gap - 2.5f), 0), 1.1f, 1.1f, 0, 10);
            s.Stipple(dot, 1, 1.1f, mid + new Vector2(side * (Gap - 2.5f), 0), Palette.RedInk);
        }
        var diamond = (Vector2[])[mid + new Vector2(0, -DiamondHalf), mid + new Vector2(DiamondHalf, 0), mid + new Vector2(0, DiamondHalf), mid + new Vector2(-DiamondHalf, 0)];
        s.Pen([.. diamond, diamond[0]], 0.7f, Palette.RedInk, Pressure.Even);
        s.Wash(diamond, Palette.RedInk, Palette.Deepen(Palette.RedInk, 0.2f), diamond[0], diamond[2], 0.95f);
        return s.Build();
    }
}
