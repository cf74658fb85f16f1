using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// Three small photographs mounted on one card in a row, each with its caption written under it: the same clump of
/// the storm flower on the moor, shut before a storm, caught in the lightning, and open after it.
/// </summary>
public static class StormPhotographs
{
    public const float Width = 420;
    public const float Height = 260;

    private static readonly SKColor Sepia = new(0x6E, 0x52, 0x38);
    private static readonly SKColor SepiaLight = new(0xD9, 0xC4, 0x9E);

    /// <param name="title">Written along the top of the mount.</param>
    /// <param name="captions">The three captions, left to right.</param>
    public static Drawing Build(string title, IReadOnlyList<string> captions)
    {
        var s = new Sketch(Width, Height, 7_421);
        s.FittedText(title, new Vector2(Width / 2, 26), 12, Width - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        float w = 112, h = 132, gap = (Width - (3 * w)) / 4f;
        for (int i = 0; i < 3; i++)
        {
            float x = gap + (i * (w + gap)), y = 44;
            Print(s, new SKRect(x, y, x + w, y + h), i);
            if (i < captions.Count)
            {
                Writing.Set(s, captions[i], new Vector2(x, y + h + 16), 8.5f, w, TypeStyle.Italic, Palette.Ink, 1.25f);
            }
        }

        s.Wash(Postcard.Box(2, 2, Width - 2, Height - 2), new SKColor(0xE8, 0xDF, 0xCC), new SKColor(0xCF, 0xC2, 0xA6), Vector2.Zero, new Vector2(Width, Height), 0.7f);
        return s.Build();
    }

    // One print: sky and moor in sepia, the storm flower in the middle; shut, lit by a fork of lightning, or open.
    // Fills lie in order with the ink, so the grounds go down before the lines drawn over them.
    private static void Print(Sketch s, SKRect r, int stage)
    {
        var frame = Postcard.Box(r.Left, r.Top, r.Right, r.Bottom);
        float horizon = r.Top + (r.Height * 0.62f);
        var ground = new Vector2(r.MidX, r.Bottom - 16);
        var sky = stage == 1 ? Palette.Mix(SepiaLight, SKColors.White, 0.6f) : Palette.Mix(SepiaLight, Sepia, 0.35f);
        s.Fill(frame, sky);
        s.Fill([new(r.Left, horizon), new(r.Left + (r.Width * 0.4f), horizon - 6), new(r.Right, horizon - 2), new(r.Right, r.Bottom), new(r.Left, r.Bottom)], Palette.Deepen(Sepia, stage == 1 ? 0.1f : 0.3f));
        if (stage == 1)
        {
            var fork = new[] { new Vector2(r.Left + 26, r.Top + 4), new Vector2(r.Left + 36, r.Top + 30), new Vector2(r.Left + 28, r.Top + 44), new Vector2(r.Left + 42, horizon) };
            s.Pen(fork, 1.6f, SKColors.White, Pressure.Even);
        }

        // The stalk and its straps, and its head: a shut bud, or the forked white spike.
        var stem = Palette.Mix(SepiaLight, Sepia, 0.2f);
        s.Line(ground, ground + new Vector2(0, -40), 1.4f, stem, Pressure.Swell);
        for (int i = -2; i <= 2; i++)
        {
            s.Line(ground, ground + new Vector2(i * 9, -12 + (MathF.Abs(i) * 2)), 1f, stem, Pressure.Swell);
        }

        var tip = ground + new Vector2(0, -40);
        if (stage == 0)
        {
            s.Fill(Curves.Ellipse(tip + new Vector2(0, -6), 3.5f, 8), stem);
        }
        else
        {
            var bright = stage == 1 ? SKColors.White : Palette.Mix(SKColors.White, SepiaLight, 0.3f);
            s.Pen([tip, tip + new Vector2(-7, -12), tip + new Vector2(-3, -18), tip + new Vector2(-10, -30)], 2f, bright, Pressure.Even);
            s.Pen([tip, tip + new Vector2(6, -10), tip + new Vector2(2, -17), tip + new Vector2(9, -28)], 2f, bright, Pressure.Even);
        }

        s.Pen(frame, 0.8f, Palette.Deepen(Sepia, 0.6f), Pressure.Even);
    }
}
