using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// The small, pale textures the floors are tinted through: boards with their joints and grain, and flags in courses
/// with their joints. Each repeats over <see cref="Span"/> metres; the finish's own colour does the rest.
/// </summary>
internal static class FloorTextures
{
    /// <summary>The metres one repeat of a floor's texture covers.</summary>
    public const float Span = 2.4f;

    private const int Pixels = 256;

    /// <summary>Twelve boards a repeat, each its own shade, with a joint down each side and butt joints staggered.</summary>
    public static Texture2D Boards() => Linear(PropPicture.Draw("floor boards", Pixels, Pixels, (c, area) =>
    {
        var rng = new Engine.Rng(4_411);
        const int Count = 12;
        float board = area.Width / Count;
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < Count; i++)
        {
            float x = i * board;
            // The butt joint falls somewhere different on each board, and so does the tone either side of it.
            float butt = area.Height * rng.Range(0.1f, 0.9f);
            foreach (var (top, bottom) in new[] { (0f, butt), (butt, area.Height) })
            {
                byte tone = (byte)rng.Range(208f, 250f);
                paint.Color = new SKColor(tone, (byte)(tone * 0.97f), (byte)(tone * 0.93f));
                c.DrawRect(new SKRect(x, top, x + board, bottom), paint);
            }

            // Grain: faint long strokes down the board.
            paint.Color = new SKColor(0x60, 0x48, 0x30, 0x16);
            paint.StrokeWidth = 1f;
            for (int g = 0; g < 5; g++)
            {
                float gx = x + rng.Range(1.5f, board - 1.5f);
                c.DrawLine(gx, 0, gx + rng.Range(-1.5f, 1.5f), area.Height, paint);
            }

            paint.Color = new SKColor(0x50, 0x38, 0x24, 0x90);
            c.DrawRect(new SKRect(x, 0, x + 1.2f, area.Height), paint);
            c.DrawRect(new SKRect(x, butt - 0.6f, x + board, butt + 0.6f), paint);
        }
    }));

    /// <summary>Flags in courses of two widths, each its own shade of stone, the joints between them dark.</summary>
    public static Texture2D Flags() => Linear(PropPicture.Draw("floor flags", Pixels, Pixels, (c, area) =>
    {
        var rng = new Engine.Rng(2_203);
        using var joint = new SKPaint { Color = new SKColor(0x78, 0x70, 0x66) };
        c.DrawRect(area, joint);
        using var paint = new SKPaint { IsAntialias = true };
        const int Courses = 4;
        float course = area.Height / Courses;
        for (int row = 0; row < Courses; row++)
        {
            int stones = row % 2 == 0 ? 3 : 4;
            float width = area.Width / stones, shift = row % 2 == 0 ? 0f : width * 0.4f;
            for (int s = -1; s < stones; s++)
            {
                byte tone = (byte)rng.Range(200f, 246f);
                paint.Color = new SKColor(tone, (byte)(tone * 0.98f), (byte)(tone * 0.94f));
                var stone = new SKRect(shift + (s * width) + 1.5f, (row * course) + 1.5f, shift + ((s + 1) * width) - 1.5f, ((row + 1) * course) - 1.5f);
                c.DrawRoundRect(stone, 2f, 2f, paint);
                // A little wear in the middle of each stone, where feet go.
                paint.Color = new SKColor(0xFF, 0xFA, 0xF0, 0x18);
                c.DrawOval(SKRect.Inflate(stone, -width * 0.2f, -course * 0.25f), paint);
            }
        }
    }));

    // The tones are multipliers of the finish's colour as they stand, not colours to be decoded.
    private static Texture2D Linear(Texture2D texture)
    {
        texture.Srgb = false;
        return texture;
    }
}
