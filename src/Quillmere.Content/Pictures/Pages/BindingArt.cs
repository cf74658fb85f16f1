using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>
/// The herbarium's binding as pictures: green book cloth, the front board with its tooled border, leather corners and
/// gilt title, the spine's lettered panels, the endpapers and the fine lines of the page edges.
/// </summary>
public static class BindingArt
{
    /// <summary>Pixels of the cover pictures along the board's height; the width follows the board.</summary>
    public const int CoverPixels = 1024;

    /// <summary>Pixels across the spine's picture.</summary>
    public const int SpinePixels = 192;

    public static readonly SKColor Gilt = new(0xC4, 0x9A, 0x48);

    /// <summary>How narrow the spine's letters are drawn, since its picture is stretched twice as wide round the curve.</summary>
    private const float Squeeze = 0.5f;

    private static readonly SKColor Leather = Palette.Mix(Palette.Binding, new SKColor(0x2A, 0x1C, 0x14), 0.55f);

    /// <summary>A square of cloth that tiles: a fine weave over a mottle, in the binding colour.</summary>
    public static Texture2D Cloth(int seed = 11) => ToTexture(Surfaces.Render(256, 256, c => Weave(c, new SKRect(0, 0, 256, 256), seed)), "book cloth");

    /// <summary>
    /// A board's outer face, spine edge at the left: a blind-tooled border, a gilt fillet inside it, leather corners and,
    /// on the front, the title and a sprig in gilt. The back shows the border alone; seen from behind, its spine edge is at the right.
    /// </summary>
    public static Texture2D Board(float aspect, string title, string author, bool front) =>
        ToTexture(Surfaces.Render(BoardPixels(aspect), CoverPixels, c => DrawBoard(c, BoardPixels(aspect), CoverPixels, title, author, front)), front ? "front cover" : "back cover");

    /// <summary>Pixels across a board's picture for a board of that width to its height.</summary>
    public static int BoardPixels(float aspect) => (int)(CoverPixels * aspect);

    /// <summary>Paints a board's outer face over a picture of its own size, as <see cref="Board"/> does.</summary>
    public static void PaintBoard(SKCanvas c, SKRect area, string title, string author, bool front) =>
        DrawBoard(c, (int)area.Width, (int)area.Height, title, author, front);

    /// <summary>The spine flattened out, head at the top: five panels between raised bands, title and author in gilt.</summary>
    public static Texture2D Spine(string title, string author, int bands) =>
        ToTexture(Surfaces.Render(SpinePixels, CoverPixels, c => DrawSpine(c, SpinePixels, CoverPixels, title, author, bands)), "spine");

    /// <summary>Paints the spine over a picture of its own size, as <see cref="Spine"/> does.</summary>
    public static void PaintSpine(SKCanvas c, SKRect area, string title, string author, int bands) =>
        DrawSpine(c, (int)area.Width, (int)area.Height, title, author, bands);

    /// <summary>The pastedown inside each board: laid paper with a faint green tint.</summary>
    public static Texture2D Endpaper() => ToTexture(Surfaces.Render(256, 256, c =>
    {
        Paper.Draw(c, new SKRect(0, 0, 256, 256), 23);
        using var tint = new SKPaint { Color = Palette.Fade(Palette.LeafLight, 0.06f) };
        c.DrawRect(0, 0, 256, 256, tint);
    }), "endpaper");

    /// <summary>The edges of the leaves, many fine lines across u, a touch darker toward each face.</summary>
    public static Texture2D PageEdges(int seed = 5) => ToTexture(Surfaces.Render(256, 64, c =>
    {
        var random = new Quillmere.Engine.Rng(seed);
        using var paint = new SKPaint { StrokeWidth = 1 };
        for (int x = 0; x < 256; x++)
        {
            paint.Color = Palette.Mix(Palette.Paper, new SKColor(0xC8, 0xB4, 0x8C), random.Range(0.05f, 0.5f));
            c.DrawLine(x + 0.5f, 0, x + 0.5f, 64, paint);
        }
    }), "page edges");

    private static void Weave(SKCanvas c, SKRect area, int seed)
    {
        using (var fill = new SKPaint { Color = Palette.Binding })
        {
            c.DrawRect(area, fill);
        }

        using var mottle = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.03f, 0.03f, 3, seed, new SKSizeI((int)area.Width, (int)area.Height)),
            BlendMode = SKBlendMode.Overlay,
            Color = SKColors.White.WithAlpha(70),
        };
        c.DrawRect(area, mottle);
        using var thread = new SKPaint { StrokeWidth = 1, Color = SKColors.Black.WithAlpha(34) };
        using var lit = new SKPaint { StrokeWidth = 1, Color = SKColors.White.WithAlpha(16) };
        for (float p = 0; p < area.Width; p += 2)
        {
            c.DrawLine(p, 0, p, area.Height, thread);
            c.DrawLine(0, p + 1, area.Width, p + 1, lit);
        }
    }

    private static void DrawBoard(SKCanvas c, int w, int h, string title, string author, bool front)
    {
        var all = new SKRect(0, 0, w, h);
        using (var cloth = new SKPaint { Shader = SKShader.CreateImage(Surfaces.Render(256, 256, t => Weave(t, new SKRect(0, 0, 256, 256), 11)), SKShaderTileMode.Repeat, SKShaderTileMode.Repeat) })
        {
            c.DrawRect(all, cloth);
        }

        // The joint by the spine is pressed in: a soft darker band.
        using (var joint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(w * 0.06f, 0), [SKColors.Black.WithAlpha(90), SKColors.Transparent], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(all, joint);
        }

        float corner = h * 0.13f;
        using (var leather = new SKPaint { Color = Leather, IsAntialias = true })
        {
            foreach (var (x, y, dx, dy) in new[] { (w, 0f, -1f, 1f), (w, (float)h, -1f, -1f) })
            {
                using var path = Paths.Polygon([new(x, y), new(x + (dx * corner), y), new(x, y + (dy * corner))]);
                c.DrawPath(path, leather);
            }
        }

        float m = h * 0.045f;
        Rule(c, new SKRect(w * 0.08f, m, w - m, h - m), SKColors.Black.WithAlpha(110), h * 0.004f);
        var fillet = new SKRect(w * 0.08f + (m * 0.45f), m * 1.45f, w - (m * 1.45f), h - (m * 1.45f));
        Rule(c, fillet, Gilt, h * 0.0025f);
        if (!front)
        {
            return;
        }

        // The title, sprig and name stand on the middle of the gilt fillet that frames them.
        float cx = fillet.MidX;
        GiltText(c, title.ToUpperInvariant(), cx, h * 0.3f, h * 0.05f, w * 0.62f);
        GiltText(c, author.ToUpperInvariant(), cx, h * 0.8f, h * 0.026f, w * 0.6f);
        Sprig(c, cx, h * 0.55f, h * 0.16f);
    }

    private static void DrawSpine(SKCanvas c, int w, int h, string title, string author, int bands)
    {
        using (var cloth = new SKPaint { Shader = SKShader.CreateImage(Surfaces.Render(256, 256, t => Weave(t, new SKRect(0, 0, 256, 256), 12)), SKShaderTileMode.Repeat, SKShaderTileMode.Repeat) })
        {
            c.DrawRect(0, 0, w, h, cloth);
        }

        for (int i = 0; i < bands; i++)
        {
            float y = h * BandAt(i, bands);
            Rule(c, new SKRect(-4, y - (h * 0.012f), w + 4, y + (h * 0.012f)), Gilt, h * 0.003f);
        }

        // Lettered across in the second and third panels, as a tall book is, squeezed to the spine's narrow curve: a
        // title written without spaces, as Chinese and Japanese are, stands one character under another.
        float panel = h * (BandAt(1, bands) - BandAt(0, bands));
        bool stacked = !title.Contains(' ', StringComparison.Ordinal) && !PaintedType.Covers(title, TypeStyle.Bold);
        string[] words = stacked ? Characters(title) : title.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float pitch = panel / (words.Length + 1f);
        float size = stacked ? MathF.Min(w * 0.24f, pitch * 0.85f) : w * 0.24f;
        float drop = stacked ? size * 0.38f : w * 0.06f;
        for (int i = 0; i < words.Length; i++)
        {
            GiltText(c, words[i], w / 2f, (h * BandAt(1, bands)) + (pitch * (i + 1)) + drop, size, w * 0.72f, Squeeze);
        }

        string surname = author.Split(' ', '\u30FB')[^1].ToUpperInvariant();
        GiltText(c, surname, w / 2f, (h * BandAt(2, bands)) + (panel / 2) + (w * 0.05f), w * 0.2f, w * 0.8f, Squeeze);
        GiltText(c, "WENDLOW", w / 2f, (h * BandAt(bands - 1, bands)) + (w * 0.22f), w * 0.16f, w * 0.8f, Squeeze);
    }

    private static string[] Characters(string text)
    {
        var each = new List<string>();
        var reader = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (reader.MoveNext())
        {
            if (!string.IsNullOrWhiteSpace(reader.GetTextElement()))
            {
                each.Add(reader.GetTextElement());
            }
        }

        return [.. each];
    }

    /// <summary>Where along the spine, from the head, the raised band <paramref name="i"/> of <paramref name="count"/> lies.</summary>
    public static float BandAt(int i, int count) => 0.1f + (0.8f * i / Math.Max(1, count - 1));

    private static void Rule(SKCanvas c, SKRect r, SKColor colour, float width)
    {
        using var paint = new SKPaint { Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, IsAntialias = true };
        c.DrawRect(r, paint);
    }

    /// <summary>Gilt lettering, its lower edge a shade darker as stamped gold catches light.</summary>
    private static void GiltText(SKCanvas c, string text, float x, float y, float size, float maxWidth, float squeeze = 1f)
    {
        float width = new Lettering(text, System.Numerics.Vector2.Zero, size, TypeStyle.Bold, Gilt).Width * squeeze;
        if (width > maxWidth)
        {
            size *= maxWidth / width;
        }

        c.Save();
        c.Translate(x, y);
        c.Scale(squeeze, 1f);
        new Lettering(text, new System.Numerics.Vector2(0, size * 0.04f), size, TypeStyle.Bold, Palette.Deepen(Gilt, 0.5f), SKTextAlign.Center).Draw(c, 1f);
        new Lettering(text, System.Numerics.Vector2.Zero, size, TypeStyle.Bold, Gilt, SKTextAlign.Center).Draw(c, 1f);
        c.Restore();
    }

    /// <summary>A small stamped sprig: a stem, paired leaves and a flower head.</summary>
    private static void Sprig(SKCanvas c, float x, float y, float size)
    {
        using var gold = new SKPaint { Color = Gilt, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.025f, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(x, y + (size * 0.5f), x, y - (size * 0.3f), gold);
        gold.Style = SKPaintStyle.Fill;
        for (int i = 0; i < 3; i++)
        {
            float ly = y + (size * (0.3f - (i * 0.22f)));
            foreach (float side in new[] { -1f, 1f })
            {
                c.Save();
                c.Translate(x, ly);
                c.RotateDegrees(side * 55f);
                c.DrawOval(new SKRect(-size * 0.05f, -size * 0.2f, size * 0.05f, 0), gold);
                c.Restore();
            }
        }

        c.DrawCircle(x, y - (size * 0.38f), size * 0.08f, gold);
    }

    /// <summary>Turns a drawn image into a texture for the renderer.</summary>
    public static Texture2D ToTexture(SKImage image, string name)
    {
        using (image)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            var texture = new Texture2D(image.Width, image.Height, name) { MipMaps = true };
            bitmap.GetPixelSpan().CopyTo(texture.Pixels);
            texture.MarkChanged();
            return texture;
        }
    }
}
