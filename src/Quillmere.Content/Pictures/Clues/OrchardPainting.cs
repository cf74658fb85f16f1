using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>Celandine's painting of the orchard in blossom, seen from the tower's foot: five rows of trees under a May sky.</summary>
public static class OrchardPainting
{
    public const float Width = 360;
    public const float Height = 252;

    private static readonly SKColor[] Blossom =
    [
        new(0xFF, 0xF6, 0xE2), new(0xF4, 0xCF, 0xC8), new(0xFF, 0xEE, 0xEE), new(0xE8, 0xB0, 0xB8), new(0xFA, 0xE4, 0xD0),
    ];

    public static Drawing Build() => Paint(finished: true);

    /// <summary>The same view as she left it on the easel: the sky and grass laid in, and only the nearest trees begun.</summary>
    public static Drawing Unfinished() => Paint(finished: false);

    private static Drawing Paint(bool finished)
    {
        var s = new Sketch(Width, Height, 7_631);
        var sky = Postcard.Box(0, 0, Width, Height * 0.55f);
        s.Fill(sky, new SKColor(0xB4, 0xCC, 0xDC));
        s.Wash(sky, new SKColor(0xF6, 0xE2, 0xBC), new SKColor(0x8A, 0xAE, 0xCE), new Vector2(0, Height * 0.55f), new Vector2(0, 0), 0.9f);
        var grass = Postcard.Box(0, Height * 0.55f, Width, Height);
        s.Fill(grass, new SKColor(0x8C, 0xA4, 0x58));
        s.Wash(grass, new SKColor(0xA8, 0xB2, 0x58), new SKColor(0x5E, 0x7A, 0x44), new Vector2(0, Height * 0.55f), new Vector2(0, Height), 0.8f);

        // The rows run away from the eye, each tree smaller and paler than the one before it.
        for (int row = 0; row < 5; row++)
        {
            for (int depth = 4; depth >= 0; depth--)
            {
                if (!finished && depth > 1)
                {
                    continue;
                }

                float t = depth / 5f;
                float x = (Width * (0.1f + (row * 0.2f))) + ((Width * 0.5f) - (Width * (0.1f + (row * 0.2f)))) * t * 0.6f;
                float foot = (Height * 0.95f) - (t * Height * 0.36f);
                float size = 30 * (1f - (t * 0.7f));
                s.Line(new Vector2(x, foot), new Vector2(x, foot - (size * 0.9f)), 2.2f * (1f - (t * 0.6f)), new SKColor(0x5A, 0x44, 0x30), Pressure.Swell);
                for (int puff = 0; puff < 6; puff++)
                {
                    var at = new Vector2(x + s.Random.Range(-size * 0.6f, size * 0.6f), foot - size - s.Random.Range(-size * 0.3f, size * 0.4f));
                    s.Fill(Postcard.Circle(at, size * s.Random.Range(0.28f, 0.42f)), Palette.Mix(Blossom[row], new SKColor(0xD8, 0xE0, 0xE8), t * 0.5f));
                }
            }
        }

        if (!finished)
        {
            return s.Build();
        }

        s.Text("C. H. 1868", new Vector2(Width - 14, Height - 10), 9, TypeStyle.Italic, Palette.RedInk, SKTextAlign.Right);
        var frame = Postcard.Box(1, 1, Width - 1, Height - 1);
        s.Pen([.. frame, frame[0]], 1.4f, new SKColor(0x5A, 0x40, 0x20), Pressure.Even);
        return s.Build();
    }
}
