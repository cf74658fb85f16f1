using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>A druggist's bottle label: a ruled border, the maker's name arched over the contents, and the directions beneath.</summary>
public static class BottleLabel
{
    public const float Width = 240;
    public const float Height = 170;

    /// <param name="maker">The maker's name, across the top.</param>
    /// <param name="contents">What is in the bottle, large in the middle.</param>
    /// <param name="directions">The small print.</param>
    public static Drawing Build(string maker, string contents, string directions)
    {
        var s = new Sketch(Width, Height, 7_441);
        s.Pen(Postcard.Box(8, 8, Width - 8, Height - 8), 1.2f, Palette.Ink, Pressure.Even);
        s.Pen(Postcard.Box(13, 13, Width - 13, Height - 13), 0.5f, Palette.Ink, Pressure.Even);
        s.FittedText(maker.ToUpperInvariant(), new Vector2(Width / 2, 34), 9, Width - 40, TypeStyle.Upright, Palette.RedInk, SKTextAlign.Center);
        s.FittedText(contents, new Vector2(Width / 2, 62), 17, Width - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(50, 72), new Vector2(Width - 50, 72), 0.5f, Palette.Ink, Pressure.Even);
        Writing.Set(s, directions, new Vector2(22, 88), 8.2f, Width - 44, TypeStyle.Italic, Palette.Ink, 1.3f);
        s.Wash(Postcard.Box(4, 4, Width - 4, Height - 4), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.3f), Vector2.Zero, new Vector2(Width, Height), 0.5f);
        return s.Build();
    }
}
