using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>What hangs on the kitchen's walls: the chalked slate by the range, and Celandine's pencil sketch of Tobrin.</summary>
public static class KitchenPictures
{
    public const float SlateWidth = 300;
    public const float SlateHeight = 210;
    public const float SketchWidth = 240;
    public const float SketchHeight = 320;

    private static readonly SKColor SlateGrey = new(0x3C, 0x42, 0x46);
    private static readonly SKColor Chalk = new(0xE6, 0xE4, 0xDA);

    /// <summary>A school slate in its wooden frame, chalked large above and small below.</summary>
    public static Drawing Slate(string large, string small)
    {
        var s = new Sketch(SlateWidth, SlateHeight, 7_451);
        s.Fill(Postcard.Box(0, 0, SlateWidth, SlateHeight), new SKColor(0x8A, 0x64, 0x40));
        s.Fill(Postcard.Box(14, 14, SlateWidth - 14, SlateHeight - 14), SlateGrey);
        float y = Writing.Set(s, large, new Vector2(28, 50), 22, SlateWidth - 56, TypeStyle.Bold, Chalk, 1.15f);
        Writing.Set(s, small, new Vector2(28, y + 10), 11, SlateWidth - 56, TypeStyle.Italic, Palette.Fade(Chalk, 0.7f));
        return s.Build();
    }

    /// <summary>A head-and-shoulders sketch of a broad old man in a cap, in soft pencil, with her caption under it.</summary>
    public static Drawing Portrait(string caption)
    {
        var s = new Sketch(SketchWidth, SketchHeight, 7_461);
        var pencil = Palette.Mix(Palette.Grey, Palette.Ink, 0.5f);
        var head = new Vector2(SketchWidth / 2, 112);
        s.Pen(Curves.Ellipse(head, 40, 50), 1.2f, pencil);
        // Cap, brows, nose, a frown of a mouth, whiskers.
        s.Pen(t => head + new Vector2(-48 + (t * 96), -38 - (MathF.Sin(t * MathF.PI) * 22)), 1.4f, pencil);
        s.Line(head + new Vector2(-50, -36), head + new Vector2(52, -36), 1.4f, pencil, Pressure.Even);
        s.Line(head + new Vector2(-22, -10), head + new Vector2(-6, -6), 1.1f, pencil, Pressure.Taper);
        s.Line(head + new Vector2(22, -10), head + new Vector2(6, -6), 1.1f, pencil, Pressure.Taper);
        s.Pen([head + new Vector2(0, -4), head + new Vector2(-5, 14), head + new Vector2(2, 16)], 0.9f, pencil);
        s.Pen(t => head + new Vector2(-12 + (t * 24), 30 - (MathF.Sin(t * MathF.PI) * 3)), 0.9f, pencil);
        s.Hatch(Curves.Ellipse(head + new Vector2(0, 36), 26, 12), 70, 3f, 0.4f, pencil);
        // Shoulders and waistcoat, the trowel in the breast pocket.
        s.Pen(t => new Vector2(24 + (t * (SketchWidth - 48)), 250 - (MathF.Sin(t * MathF.PI) * 60)), 1.3f, pencil);
        s.Line(new Vector2(SketchWidth / 2, 168), new Vector2(SketchWidth / 2 - 10, 250), 0.8f, pencil, Pressure.Even);
        s.Line(new Vector2(SketchWidth / 2 + 36, 214), new Vector2(SketchWidth / 2 + 44, 176), 1.6f, pencil, Pressure.Even);
        s.Hatch(Postcard.Box(30, 214, 92, 250), 45, 4f, 0.4f, pencil);
        Writing.Set(s, caption, new Vector2(20, 272), 9, SketchWidth - 40, TypeStyle.Italic, Palette.Ink, 1.25f);
        s.Wash(Postcard.Box(2, 2, SketchWidth - 2, SketchHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(SketchWidth, SketchHeight), 0.5f);
        return s.Build();
    }
}
