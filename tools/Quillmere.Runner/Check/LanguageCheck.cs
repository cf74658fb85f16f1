using System.Text.RegularExpressions;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>
/// The languages' texts held against English's: each language has exactly English's ids, and each of its texts the
/// same placeholders as English's; every English id is one the game uses. Between them the two rules leave no
/// unused id in any language.
/// </summary>
internal static partial class LanguageCheck
{
    public static IEnumerable<Fault> Run(GameTextCollection english, IEnumerable<GameTextCollection> others, TextUse use)
    {
        foreach (var content in english.TextContents.DistinctBy(c => c.Id))
        {
            if (!use.Uses(content.Id))
            {
                yield return new Fault("text", nameof(TextLanguage.English), $"\"{content.Id}\" is used nowhere in the game");
            }
        }

        var englishTexts = Texts(english);
        foreach (var collection in others.Where(c => c.Language != TextLanguage.English))
        {
            string language = collection.Language.ToString();
            var texts = Texts(collection);
            foreach (var (id, text) in englishTexts)
            {
                if (!texts.TryGetValue(id, out string? translated))
                {
                    yield return new Fault("text", language, $"\"{id}\" is in English but not in {language}");
                }
                else if (Placeholders(translated) is var theirs && Placeholders(text) is var ours && theirs != ours)
                {
                    yield return new Fault("text", language, $"\"{id}\" has the placeholders [{theirs}] where English has [{ours}]");
                }
            }

            foreach (var id in texts.Keys.Where(id => !englishTexts.ContainsKey(id)))
            {
                yield return new Fault("text", language, $"\"{id}\" is not in English");
            }
        }
    }

    /// <summary>Each id's first text, as lookups find it.</summary>
    private static Dictionary<string, string> Texts(GameTextCollection collection)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var content in collection.TextContents)
        {
            texts.TryAdd(content.Id, content.Text);
        }

        return texts;
    }

    // Sorted, so that a translation may put them in the order its sentence needs; repeats count.
    private static string Placeholders(string text) =>
        string.Join(' ', PlaceholderRegex().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(GameTextCollection.Pattern, RegexOptions.CultureInvariant)]
    private static partial Regex PlaceholderRegex();
}
