using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmere.Engine.Text;

/// <summary>One shaped glyph: its id in its face, the character it came from, its advance and its offset from the pen.</summary>
internal struct ShapedGlyph
{
    public ushort Id;
    public int Cluster;
    public float Advance;
    public float OffsetX;
    public float OffsetY;
}

/// <summary>Shapes runs of text with HarfBuzz, so that kerning, ligatures and joined scripts come out right.</summary>
internal static class TextShaper
{
    // HarfBuzz works in integers; positions are computed at this many units an em and scaled to the size.
    private const int UnitsPerEm = 1 << 12;

    private static readonly Lock _lock = new();
    private static readonly Dictionary<SKTypeface, HarfBuzzSharp.Font> _fonts = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Shapes <paramref name="length"/> units of <paramref name="text"/> from <paramref name="start"/>, seeing the rest of
    /// the text as context, and appends the glyphs in reading order (first character first) to <paramref name="into"/>.
    /// </summary>
    public static void Shape(string text, int start, int length, SKTypeface face, float size, bool rightToLeft, string? language, List<ShapedGlyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        if (!string.IsNullOrEmpty(language))
        {
            buffer.Language = new Language(language);
        }

        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;

        GlyphInfo[] infos;
        GlyphPosition[] positions;
        lock (_lock)
        {
            FontFor(face).Shape(buffer);
            infos = buffer.GlyphInfos;
            positions = buffer.GlyphPositions;
        }

        float scale = size / UnitsPerEm;
        int first = into.Count;
        for (int i = 0; i < infos.Length; i++)
        {
            into.Add(new ShapedGlyph
            {
                Id = (ushort)infos[i].Codepoint,
                Cluster = (int)infos[i].Cluster,
                Advance = positions[i].XAdvance * scale,
                OffsetX = positions[i].XOffset * scale,
                OffsetY = positions[i].YOffset * scale,
            });
        }

        // HarfBuzz hands right-to-left runs back in display order; they are kept in reading order like the rest.
        if (rightToLeft)
        {
            into.Reverse(first, infos.Length);
        }
    }

    private static HarfBuzzSharp.Font FontFor(SKTypeface face)
    {
        if (_fonts.TryGetValue(face, out var font))
        {
            return font;
        }

        // A face whose file cannot be read shapes every character to the missing glyph, which the layout reports.
        using var stream = face.OpenStream(out int index);
        using var blob = stream?.ToHarfBuzzBlob();
        using var hbFace = new Face(blob ?? Blob.Empty, index);
        font = new HarfBuzzSharp.Font(hbFace);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        _fonts[face] = font;
        return font;
    }
}
