using System.Text;
using System.Text.RegularExpressions;
using Quillmere.Engine.Text;

namespace Quillmere.Game.Localisation;

/// <summary>
/// The texts of one language, searched in list order, with the fonts that language sets in place of the slots'.
/// Texts are kept in reading order; right-to-left ones are shaped and ordered for display by the text layer.
/// </summary>
public sealed partial class GameTextCollection
{
    /// <summary>A placeholder inside a text: another text's id in braces.</summary>
    public const string Pattern = @"\{(.*?)\}";

    public TextLanguage Language { get; set; }

    /// <summary>The language reads from the right: its labels lay out right to left and mirror their alignment.</summary>
    public bool RightToLeft { get; set; }

    public List<FontMappingOverride> FontTypeOverride { get; } = [];

    public List<GameTextContent> TextContents { get; } = [];

    public string GetText(string input) => GetTextById(input);

    /// <summary>The text of the first content with exactly this id; a missing id is shown as the id itself.</summary>
    public string GetTextById(string id)
    {
        foreach (var content in TextContents)
        {
            if (content.Id == id)
            {
                return content.Text;
            }
        }

        return id;
    }

    /// <summary>
    /// The input with each placeholder replaced by the text of the id it names; an input without placeholders is
    /// itself an id. Replacements are not searched again, so a text that holds braces stays as written.
    /// </summary>
    public string GetTextWithFilter(string input)
    {
        var placeholders = PlaceholderRegex();
        if (!placeholders.IsMatch(input))
        {
            return GetTextById(input);
        }

        return placeholders.Replace(input, match => GetTextById(match.Groups[1].Value));
    }

    public bool ContainsId(string id) => TextContents.Exists(c => c.Id == id);

    /// <summary>This language's font for the slot, or nothing when it keeps the slot's own.</summary>
    public GameFont? GetFont(string fontTypeGUID) =>
        FontTypeOverride.Find(o => o.TargetGUID == fontTypeGUID)?.Font;

    /// <summary>Appends a text; an id already present keeps its first text.</summary>
    public void AddText(string id, string text) => TextContents.Add(new GameTextContent(id, text));

    public static bool IsRTLInput(string text) => Bidi.HasRightToLeft(text);

    public static bool IsRTLCharacter(char character) => Bidi.HasRightToLeft(character.ToString());

    /// <summary>Every character the texts use, white space left out, each once in order of first use.</summary>
    public string GetAllUniqueCharacters()
    {
        var seen = new HashSet<Rune>();
        var result = new StringBuilder();
        foreach (var content in TextContents)
        {
            foreach (var rune in content.Text.EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && seen.Add(rune))
                {
                    result.Append(rune.ToString());
                }
            }
        }

        return result.ToString();
    }

    [GeneratedRegex(Pattern, RegexOptions.CultureInvariant)]
    private static partial Regex PlaceholderRegex();
}
