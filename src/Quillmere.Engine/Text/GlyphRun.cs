using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>Glyphs of one face placed on a line, in display order, with the character each came from.</summary>
public sealed class GlyphRun
{
    internal GlyphRun(SKFont font, bool rightToLeft, ushort[] glyphs, SKPoint[] positions, int[] characters)
    {
        Font = font;
        RightToLeft = rightToLeft;
        Glyphs = glyphs;
        Positions = positions;
        Characters = characters;
    }

    /// <summary>The face and size, with bold or slant made up when the face lacks them.</summary>
    public SKFont Font { get; }

    public SKTypeface Typeface => Font.Typeface;

    public bool RightToLeft { get; }

    public IReadOnlyList<ushort> Glyphs { get; }

    /// <summary>Each glyph's origin, relative to the layout's top left corner.</summary>
    public IReadOnlyList<SKPoint> Positions { get; }

    /// <summary>For each glyph, the index in the shown text of the first character it draws.</summary>
    public IReadOnlyList<int> Characters { get; }
}

/// <summary>One line of a laid-out text.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int length, float left, float width, float baseline, IReadOnlyList<GlyphRun> runs)
    {
        Start = start;
        Length = length;
        Left = left;
        Width = width;
        Baseline = baseline;
        Runs = runs;
    }

    /// <summary>Index in the shown text of the line's first character.</summary>
    public int Start { get; }

    /// <summary>Characters on the line, including the spaces it ends with.</summary>
    public int Length { get; }

    /// <summary>Where the ink of the line begins, from the box's left edge.</summary>
    public float Left { get; }

    /// <summary>Width of the line without its trailing spaces.</summary>
    public float Width { get; }

    public float Baseline { get; }

    /// <summary>Runs in display order, left to right.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }
}
