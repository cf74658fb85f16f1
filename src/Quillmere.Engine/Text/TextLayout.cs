using System.Globalization;
using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>
/// A text shaped, wrapped into a box and placed line by line, ready to be measured or drawn. It also tells whether it
/// fits its box and whether any character found no face to draw it.
/// </summary>
public sealed class TextLayout
{
    private const float Tolerance = 0.01f;

    private int[]? _characterStarts;

    internal TextLayout(string text, TextStyle style, float maxWidth, float maxHeight, IReadOnlyList<TextLine> lines, float lineHeight, int missingGlyphs)
    {
        Text = text;
        Style = style;
        MaxWidth = maxWidth;
        MaxHeight = maxHeight;
        Lines = lines;
        LineHeight = lineHeight;
        MissingGlyphs = missingGlyphs;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        Height = lines.Count * lineHeight;
    }

    /// <summary>The text as shown, after its case change.</summary>
    public string Text { get; }

    public TextStyle Style { get; }

    public float MaxWidth { get; }

    public float MaxHeight { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    public float LineHeight { get; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; }

    /// <summary>Height of all lines at the style's line height.</summary>
    public float Height { get; }

    public SKSize Size => new(Width, Height);

    /// <summary>True when the text is taller than its box, or a word is wider than it and had to be cut.</summary>
    public bool Overflows => Height > MaxHeight + Tolerance || Width > MaxWidth + Tolerance || CutWords;

    /// <summary>Visible characters that no installed face can draw.</summary>
    public int MissingGlyphs { get; }

    /// <summary>Characters as a reader counts them: a letter with its accents, or an emoji, is one.</summary>
    public int CharacterCount => CharacterStarts.Length;

    internal bool CutWords { get; init; }

    private int[] CharacterStarts => _characterStarts ??= StringInfo.ParseCombiningCharacters(Text);

    /// <summary>Lays out <paramref name="text"/> in <paramref name="style"/>, wrapping at <paramref name="maxWidth"/>.</summary>
    public static TextLayout Create(string text, TextStyle style, float maxWidth = float.PositiveInfinity, float maxHeight = float.PositiveInfinity) =>
        TextLayoutBuilder.Build(text ?? "", style, maxWidth, maxHeight, FontLibrary.Shared);

    /// <summary>The size <paramref name="text"/> takes, wrapped at <paramref name="maxWidth"/>.</summary>
    public static SKSize Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity) => Create(text, style, maxWidth).Size;

    /// <summary>
    /// Draws the text with its top left corner at (<paramref name="x"/>, <paramref name="y"/>). With
    /// <paramref name="visibleCharacters"/> only that many characters, counted as <see cref="CharacterCount"/> does, appear;
    /// <paramref name="colour"/> replaces the style's.
    /// </summary>
    public void Draw(SKCanvas canvas, float x, float y, float alpha = 1f, int visibleCharacters = -1, SKColor? colour = null)
    {
        int visibleUnits = visibleCharacters < 0 || visibleCharacters >= CharacterCount ? int.MaxValue
            : visibleCharacters == 0 ? 0 : CharacterStarts[visibleCharacters];
        var ink = colour ?? Style.Colour;
        using var paint = new SKPaint { Color = ink.WithAlpha((byte)Math.Clamp(ink.Alpha * alpha, 0, 255)), IsAntialias = true };
        foreach (var line in Lines)
        {
            foreach (var run in line.Runs)
            {
                DrawRun(canvas, run, x, y, visibleUnits, paint);
            }
        }
    }

    private static void DrawRun(SKCanvas canvas, GlyphRun run, float x, float y, int visibleUnits, SKPaint paint)
    {
        int count = 0;
        for (int i = 0; i < run.Glyphs.Count; i++)
        {
            if (run.Characters[i] < visibleUnits)
            {
                count++;
            }
        }

        if (count == 0)
        {
            return;
        }

        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocatePositionedRun(run.Font, count);
        var glyphs = buffer.Glyphs;
        var points = buffer.Positions;
        int j = 0;
        for (int i = 0; i < run.Glyphs.Count; i++)
        {
            if (run.Characters[i] < visibleUnits)
            {
                glyphs[j] = run.Glyphs[i];
                points[j] = new SKPoint(run.Positions[i].X + x, run.Positions[i].Y + y);
                j++;
            }
        }

        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
