/*
 * Lays out a label in the drawing's own units: two nested borders, then lettering sized from the
 * height and fitted to the width left inside them, then a pale wash over the outer shape. Passing
 * a second line shrinks the first and raises its baseline to make room.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>A paper label with a ruled, cut-cornered border and one or two centred lines of lettering.</summary>
public static class Label
{
    private const float Corner = 0.14f;
    private const float RuleGap = 3.5f;

    public static Drawing Build(string text, float width, float height, string? second = null, int seed = 1)
    {
        var s = new Sketch(width, height, 6_300 + seed);
        // The shorter side sets the cut, so a 200 by 50 label loses 7 units at each corner.
        float cut = MathF.Min(width, height) * Corner;
        var outer = Border(width, height, 1, cut);
        var inner = Border(width, height, 1 + RuleGap, cut);
        s.Pen([.. outer, outer[0]], 1f, pressure: Pressure.Even);
        s.Pen([.. inner, inner[0]], 0.5f, pressure: Pressure.Even);
        // Keeps text clear of the inner rule, its cut corners and 2 units more on both sides: 175
        // of 200 here.
        float room = width - (2 * (RuleGap + cut + 2));
        float size = height * (second is null ? 0.42f : 0.32f);
        // A lone line sits slightly below the middle because y is its baseline, not its centre.
        float baseline = second is null ? (height / 2) + (size * 0.32f) : (height * 0.48f);
        s.FittedText(text, new Vector2(width / 2, baseline), size, room, align: SKTextAlign.Center);
        if (second is not null)
        {
            s.FittedText(second, new Vector2(width / 2, baseline + (size * 1.05f)), size * 0.75f, room, TypeStyle.Italic, Palette.RedInk, SKTextAlign.Center);
        }
        s.Wash(outer, Palette.Mix(Palette.Paper, SKColors.White, 0.4f), Palette.Paper, Vector2.Zero, new Vector2(width, height), 0.6f);
        return s.Build();
    }

    /// <summary>
    /// Eight points clockwise on screen from the top left, left open; callers repeat the first to
    /// close the stroke.
    /// </summary>
    private static Vector2[] Border(float w, float h, float inset, float cut) =>
    [
        new(inset + cut, inset), new(w - inset - cut, inset), new(w - inset, inset + cut), new(w - inset, h - inset - cut),
        new(w - inset - cut, h - inset), new(inset + cut, h - inset), new(inset, h - inset - cut), new(inset, inset + cut),
    ];
}
