using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The patchwork laid over the distant country: fields of stubble, pasture and plough parted by dark hedgerows,
/// with here and there a copse. Its colours sit about white, so it tints the land's own greens rather than replacing them.
/// </summary>
public static class FieldsTexture
{
    private const int Size = 512;

    /// <summary>Metres of country one repeat of the picture covers.</summary>
    public const float Span = 520f;

    private static readonly (byte R, byte G, byte B)[] Fields =
    [
        (250, 236, 180), (226, 238, 200), (205, 226, 186), (240, 222, 170), (214, 230, 178), (232, 214, 176), (196, 218, 180),
    ];

    public static Texture2D Paint(int seed = 9)
    {
        var t = new Texture2D(Size, Size, "distant fields");
        var rng = new Rng(seed);
        Split(t, rng, 0, 0, Size, Size, 0);
        for (int i = 0; i < 26; i++)
        {
            Copse(t, rng.Range(0, Size), rng.Range(0, Size), rng.Range(6f, 16f));
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>Cuts a rectangle into fields; each ends with a hedgerow along its edges.</summary>
    private static void Split(Texture2D t, Rng rng, int x0, int y0, int x1, int y1, int depth)
    {
        int w = x1 - x0, h = y1 - y0;
        if (depth >= 5 || (w < 90 && h < 90))
        {
            var c = Fields[rng.Range(0, Fields.Length)];
            Fill(t, x0, y0, x1, y1, c);
            Fill(t, x0, y0, x1, y0 + 2, (110, 140, 100));
            Fill(t, x0, y0, x0 + 2, y1, (110, 140, 100));
            return;
        }

        if (w >= h)
        {
            int cut = x0 + (int)(w * rng.Range(0.35f, 0.65f));
            Split(t, rng, x0, y0, cut, y1, depth + 1);
            Split(t, rng, cut, y0, x1, y1, depth + 1);
        }
        else
        {
            int cut = y0 + (int)(h * rng.Range(0.35f, 0.65f));
            Split(t, rng, x0, y0, x1, cut, depth + 1);
            Split(t, rng, x0, cut, x1, y1, depth + 1);
        }
    }

    private static void Copse(Texture2D t, int cx, int cy, float r)
    {
        for (int y = (int)(cy - r); y <= cy + r; y++)
        {
            for (int x = (int)(cx - r); x <= cx + r; x++)
            {
                if (((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) <= r * r)
                {
                    Set(t, (x + Size) % Size, (y + Size) % Size, (96, 128, 92));
                }
            }
        }
    }

    private static void Fill(Texture2D t, int x0, int y0, int x1, int y1, (byte R, byte G, byte B) c)
    {
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                Set(t, x, y, c);
            }
        }
    }

    private static void Set(Texture2D t, int x, int y, (byte R, byte G, byte B) c)
    {
        int i = ((y * Size) + x) * 4;
        t.Pixels[i] = c.R;
        t.Pixels[i + 1] = c.G;
        t.Pixels[i + 2] = c.B;
        t.Pixels[i + 3] = 255;
    }
}
