using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>Where the lines of a paragraph sit across its box.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,

    /// <summary>Full lines stretch to both edges; a paragraph's last line follows its reading direction.</summary>
    Justified,
}

/// <summary>A case change applied to the whole text before it is shaped.</summary>
public enum TextCase
{
    AsWritten,
    Upper,
    Lower,
}

/// <summary>How a text looks: its families in order of preference, size, weight, slant, colour, spacing and direction.</summary>
public sealed record TextStyle
{
    /// <summary>The book's serif, with the system's serif behind it.</summary>
    public static readonly IReadOnlyList<string> BookFamilies = ["EB Garamond 12", "EB Garamond", "DejaVu Serif"];

    /// <summary>The book's ink.</summary>
    public static readonly SKColor Ink = new(0x3A, 0x2A, 0x1E);

    public static TextStyle Body { get; } = new();

    /// <summary>Preferred families, the first that is installed wins; a name the system lacks is skipped.</summary>
    public IReadOnlyList<string> Families { get; init; } = BookFamilies;

    /// <summary>Generic family asked of the system for characters the chosen face lacks.</summary>
    public string FallbackFamily { get; init; } = "serif";

    /// <summary>Size in pixels of the em.</summary>
    public float Size { get; init; } = 18f;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public SKColor Colour { get; init; } = Ink;

    /// <summary>Extra pixels after every character.</summary>
    public float LetterSpacing { get; init; }

    public TextCase Case { get; init; }

    /// <summary>Distance between baselines as a multiple of <see cref="Size"/>.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public TextAlignment Alignment { get; init; }

    /// <summary>The text's language as a tag ("ja", "zh-Hans", "ar"); it chooses between faces that share characters.</summary>
    public string? Language { get; init; }

    /// <summary>
    /// Paragraphs read from the right; runs of left-to-right text inside them keep their own order. Texts are written
    /// and kept in reading order: shaping and reordering for display happen here, so nothing reverses them beforehand.
    /// </summary>
    public bool RightToLeft { get; init; }
}

/// <summary>Helpers for <see cref="TextAlignment"/>.</summary>
public static class TextAlignments
{
    /// <summary>The alignment a right-to-left language uses in place of this one: left and right swap.</summary>
    public static TextAlignment Mirrored(this TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => TextAlignment.Right,
        TextAlignment.Right => TextAlignment.Left,
        _ => alignment,
    };
}
