using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The book's paper, inks and washes: every picture draws from these so pages and clues agree.</summary>
public static class Palette
{
    public static readonly SKColor Paper = new(0xF3, 0xE7, 0xC8);
    public static readonly SKColor Ink = new(0x3A, 0x2A, 0x1E);
    public static readonly SKColor RedInk = new(0x8E, 0x3A, 0x2C);
    public static readonly SKColor Binding = new(0x20, 0x38, 0x2F);
    public static readonly SKColor Foxing = new(0x9A, 0x6A, 0x3A);

    public static readonly SKColor LeafLight = new(0xA4, 0xB2, 0x62);
    public static readonly SKColor LeafDark = new(0x4A, 0x6E, 0x52);
    public static readonly SKColor StemGreen = new(0x94, 0x9C, 0x5A);
    public static readonly SKColor Earth = new(0x8A, 0x6A, 0x48);
    public static readonly SKColor SeedBrown = new(0x7A, 0x58, 0x38);
    public static readonly SKColor Ember = new(0xD8, 0x70, 0x34);
    public static readonly SKColor Gold = new(0xD8, 0xA0, 0x38);
    public static readonly SKColor Grey = new(0x8E, 0x92, 0x94);
    public static readonly SKColor Sapphire = new(0x3A, 0x6C, 0xC0);
    public static readonly SKColor Glass = new(0xE8, 0x9A, 0xB0);
    public static readonly SKColor Water = new(0x8C, 0xAE, 0xB4);
    public static readonly SKColor Glow = new(0x9C, 0xE0, 0x7A);
    public static readonly SKColor Silver = new(0xB8, 0xBE, 0xC8);

    /// <summary>A colour with its alpha scaled, for translucent layers.</summary>
    public static SKColor Fade(SKColor c, float alpha) =>
        c.WithAlpha((byte)Math.Clamp(MathF.Round(c.Alpha * alpha), 0, 255));

    /// <summary>A colour mixed towards another.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(
            (byte)MathF.Round(a.Red + ((b.Red - a.Red) * t)),
            (byte)MathF.Round(a.Green + ((b.Green - a.Green) * t)),
            (byte)MathF.Round(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)MathF.Round(a.Alpha + ((b.Alpha - a.Alpha) * t))
        );

    /// <summary>A colour darkened towards ink, as a wash pools at its edge.</summary>
    public static SKColor Deepen(SKColor c, float t) => Mix(c, Ink, t);
}
