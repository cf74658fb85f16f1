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
    private static readonly Dictionary<SKTypeface, SKTypeface> UprightTwins = new(ReferenceEqualityComparer.Instance);

    [ThreadStatic]
    private static string? _paintingIn;

    [ThreadStatic]
    private static Action<string>? _overflowed;

    /// <summary>
    /// While the returned watch is kept, every text painted on this thread that runs off its paper, or that cannot be
    /// made small enough to fit its box, is told to <paramref name="overflowed"/>.
    /// </summary>
    public static IDisposable Watch(Action<string> overflowed)
    {
        var before = _overflowed;
        _overflowed = overflowed;
        return new Unwatch(before);
    }

    /// <summary>Tells the watch, if any, that a text did not fit.</summary>
    internal static void Overflowed(string text) => _overflowed?.Invoke(text);

    /// <summary>
    /// The language the painted texts are in, as the fonts are chosen by: the player's current one, or the one a
    /// picture is being painted in for a scene without texts of its own.
    /// </summary>
    public static string? Language =>
        _paintingIn ?? (LocalisationManager.IsValid && LocalisationManager.Instance is { } texts ? TextLanguages.Tag(texts.CurrentLanguage) : null);

    /// <summary>The text of an id in the player's current language; the id itself where no scene has texts.</summary>
    public static string Text(string id) => LocalisationManager.IsValid && LocalisationManager.Instance is { } texts ? texts.GetText(id) : id;

    /// <summary>Paints in a language named by the caller, where no text manager says which is current.</summary>
    public static void PaintIn(TextLanguage language, Action paint)
    {
        string? was = _paintingIn;
        _paintingIn = TextLanguages.Tag(language);
        try
        {
            paint();
        }
        finally
        {
            _paintingIn = was;
        }
    }

    /// <summary>
    /// The face as it stands upright, when the system slanted it only to stand in for an italic it lacks, as it does
    /// for Chinese and Japanese, which are never written slanted; any other face is kept.
    /// </summary>
    public static SKTypeface Upright(SKTypeface face)
    {
        if (face.FontSlant != SKFontStyleSlant.Oblique)
        {
            return face;
        }

        lock (UprightTwins)
        {
            if (!UprightTwins.TryGetValue(face, out var twin))
            {
                var style = new SKFontStyle(face.FontWeight, face.FontWidth, SKFontStyleSlant.Upright);
                twin = SKFontManager.Default.MatchFamily(face.FamilyName, style) is { } found && found.FamilyName == face.FamilyName && found.FontSlant == SKFontStyleSlant.Upright ? found : face;
                UprightTwins[face] = twin;
            }

            return twin;
        }
    }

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
        Families = Typefaces.Families,
        Size = size,
        Bold = style == TypeStyle.Bold,
        Italic = style == TypeStyle.Italic,
        LetterSpacing = tracking * size,
        Language = Language,
    };

    /// <summary>The lines a paragraph falls into at a measure, broken where its language allows.</summary>
    public static List<string> Wrap(string paragraph, float size, float measure, TypeStyle style) =>
        [.. Break(paragraph, size, measure, style).Select(l => l.Text)];

    /// <summary>
    /// The lines a paragraph falls into, each marked when it was broken between two characters rather than at a space
    /// or a dash: such a line, as Chinese and Japanese are set, is to be spaced out to the full measure.
    /// </summary>
    public static List<(string Text, bool Full)> Break(string paragraph, float size, float measure, TypeStyle style)
    {
        var layout = TextLayout.Create(paragraph, Style(style, size), measure);
        if (layout.Lines.Count == 0)
        {
            return [("", false)];
        }

        var lines = new List<(string Text, bool Full)>(layout.Lines.Count);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            int end = line.Start + line.Length;
            bool full = i + 1 < layout.Lines.Count && end > line.Start && !char.IsWhiteSpace(layout.Text[end - 1]) && !IsDash(layout.Text[end - 1]);
            lines.Add((layout.Text.Substring(line.Start, line.Length).TrimEnd(), full));
        }

        return lines;
    }

    private static bool IsDash(char c) => c is '-' or '\u00AD' or '\u2010' or '\u2013' or '\u2014';

    private sealed class Unwatch(Action<string>? before) : IDisposable
    {
        public void Dispose() => _overflowed = before;
    }
}
