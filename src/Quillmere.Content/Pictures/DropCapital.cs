using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>An initial letter reversed out of a red square with a fine inner rule, to open a passage.</summary>
public static class DropCapital
{
    private const float Inset = 0.08f;
    private const float LetterScale = 0.86f;

    /// <summary>A capital in a square of the given side.</summary>
    public static Drawing Build(string letter, float size = 40, int seed = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(letter);
        var s = new Sketch(size, size, 6_200 + seed);
        var square = Square(0.6f, size - 0.6f);
        var inner = Square(size * Inset, size * (1 - Inset));
        s.Fill(square, Palette.RedInk);
        s.Pen([.. square, square[0]], 0.9f, Palette.Ink, Pressure.Even);
        s.Pen([.. inner, inner[0]], 0.5f, Palette.Mix(Palette.Paper, Palette.Gold, 0.5f), Pressure.Even);
        s.Text(letter[..1].ToUpperInvariant(), new Vector2(size / 2, size * 0.8f), size * LetterScale, TypeStyle.Upright, Palette.Paper, SKTextAlign.Center);
        return s.Build();
    }

    private static Vector2[] Square(float a, float b) => [new(a, a), new(b, a), new(b, b), new(a, b)];
}
