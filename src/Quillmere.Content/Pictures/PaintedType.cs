using Quillmere.Engine.Text;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>
/// Type painted on paper in a language the book's serif does not write: such a text is set by the interface's own
/// text layout, which takes each character the serif lacks from a face of the player's language that has it, and
/// breaks lines where that language allows, between any two Chinese or Japanese characters.
/// </summary>
public static class PaintedType
{
    /// <summary>The language the painted texts are in, as the fonts are chosen by: the player's current one.</summary>
    public static string? Language =>
        LocalisationManager.IsValid && LocalisationManager.Instance is { } texts ? TextLanguages.Tag(texts.CurrentLanguage) : null;

    /// <summary>Whether the style's face draws every visible character of the text itself.</summary>
    public static bool Covers(string text, TypeStyle style)
    {
        var face = Typefaces.Of(style);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!System.Text.Rune.IsWhiteSpace(rune) && !System.Text.Rune.IsControl(rune) && !FontLibrary.Covers(face, rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The interface's style for a painted text of this size and face.</summary>
    public static TextStyle Style(TypeStyle style, float size, float tracking = 0) => TextStyle.Body with
    {
        Families = [Typefaces.Of(style).FamilyName, .. TextStyle.BookFamilies],
        Size = size,
        Bold = style == TypeStyle.Bold,
        Italic = style == TypeStyle.Italic,
        LetterSpacing = tracking * size,
        Language = Language,
    };

    /// <summary>The lines a paragraph falls into at a measure, broken where its language allows.</summary>
    public static List<string> Wrap(string paragraph, float size, float measure, TypeStyle style)
    {
        var layout = TextLayout.Create(paragraph, Style(style, size), measure);
        return layout.Lines.Count == 0 ? [""] : [.. layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length).TrimEnd())];
    }
}
