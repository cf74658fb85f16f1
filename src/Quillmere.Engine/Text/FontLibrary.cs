using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>
/// Finds the system's faces: the first installed family of a preference list, and for each character the chosen face
/// lacks, a face that has it. Answers are cached; the library may be used from several threads.
/// </summary>
public sealed class FontLibrary
{
    private readonly Lock _lock = new();
    private readonly Dictionary<(string Families, bool Bold, bool Italic), SKTypeface> _primary = [];
    private readonly Dictionary<(int Codepoint, string Family, string Language, bool Bold, bool Italic), SKTypeface?> _fallback = [];
    private static readonly ConditionalWeakTable<SKTypeface, SKFont> _probes = new();
    private readonly SKFontManager _manager = SKFontManager.Default;

    public static FontLibrary Shared { get; } = new();

    /// <summary>
    /// The first family of the list that the system really has. Asking for a missing family quietly yields some other
    /// face, so each answer is checked by its name; when none is installed the system's default face is used.
    /// </summary>
    public SKTypeface Primary(IReadOnlyList<string> families, bool bold = false, bool italic = false)
    {
        var key = (string.Join('|', families), bold, italic);
        lock (_lock)
        {
            if (_primary.TryGetValue(key, out var known))
            {
                return known;
            }

            var style = Style(bold, italic);
            SKTypeface? found = null;
            foreach (var family in families)
            {
                var face = _manager.MatchFamily(family, style) ?? SKTypeface.FromFamilyName(family, style);
                if (face is not null && IsFamily(face, family))
                {
                    found = face;
                    break;
                }
            }

            found ??= SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default;
            _primary[key] = found;
            return found;
        }
    }

    /// <summary>
    /// A face that draws <paramref name="codepoint"/>, or null when the system has none. The language decides between
    /// faces that share characters, so simplified Chinese does not come out in a Japanese face.
    /// </summary>
    public SKTypeface? ForCharacter(int codepoint, string fallbackFamily, string? language, bool bold = false, bool italic = false)
    {
        string tag = LanguageTag(language);
        var key = (codepoint, fallbackFamily, tag, bold, italic);
        lock (_lock)
        {
            if (_fallback.TryGetValue(key, out var known))
            {
                return known;
            }

            string[] languages = tag.Length > 0 ? [tag] : [];
            var face = _manager.MatchCharacter(fallbackFamily, Style(bold, italic), languages, codepoint);
            if (face is not null && !Covers(face, codepoint))
            {
                face = null;
            }

            _fallback[key] = face;
            return face;
        }
    }

    /// <summary>Whether <paramref name="face"/> has a glyph for <paramref name="codepoint"/>.</summary>
    public static bool Covers(SKTypeface face, int codepoint)
    {
        var font = _probes.GetValue(face, f => new SKFont(f));
        lock (font)
        {
            return font.ContainsGlyph(codepoint);
        }
    }

    /// <summary>The tag the system's font matching understands for a language name as our texts write it.</summary>
    internal static string LanguageTag(string? language) => language?.Trim() switch
    {
        null or "" => "",
        "zh" or "zh-Hans" or "zh-CN" or "zh-SG" => "zh-CN",
        "zh-Hant" or "zh-TW" => "zh-TW",
        "zh-HK" or "zh-MO" => "zh-HK",
        var other => other,
    };

    private static SKFontStyle Style(bool bold, bool italic) => new(
        bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
        SKFontStyleWidth.Normal,
        italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    // A family such as "EB Garamond 12" shows up as the family "EB Garamond" with the face name "EBGaramond12-Regular".
    private static bool IsFamily(SKTypeface face, string family)
    {
        if (string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        string wanted = family.Replace(" ", "", StringComparison.Ordinal);
        string postScript = face.PostScriptName ?? "";
        return postScript.StartsWith(wanted, StringComparison.OrdinalIgnoreCase)
            && (postScript.Length == wanted.Length || postScript[wanted.Length] == '-');
    }
}
