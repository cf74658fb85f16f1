namespace Quillmere.Game.Localisation;

/// <summary>Reading and naming text languages: the stored name of each, and the tag fonts are chosen by.</summary>
public static class TextLanguages
{
    /// <summary>
    /// The language whose member name is exactly <paramref name="name"/>. Numbers and names in another case are not
    /// languages, so a damaged stored setting never reads as one.
    /// </summary>
    public static bool TryParse(string? name, out TextLanguage language)
    {
        language = TextLanguage.English;
        if (string.IsNullOrEmpty(name) || !Enum.GetNames<TextLanguage>().Contains(name, StringComparer.Ordinal))
        {
            return false;
        }

        language = Enum.Parse<TextLanguage>(name);
        return true;
    }

    /// <summary>The language tag that decides between faces sharing characters, such as Chinese and Japanese.</summary>
    public static string Tag(TextLanguage language) => language switch
    {
        TextLanguage.French => "fr",
        TextLanguage.Italian => "it",
        TextLanguage.German => "de",
        TextLanguage.Spanish => "es",
        TextLanguage.ChineseSimplified => "zh-Hans",
        TextLanguage.ChineseTraditional => "zh-Hant",
        TextLanguage.Japanese => "ja",
        TextLanguage.Korean => "ko",
        TextLanguage.Russian => "ru",
        TextLanguage.Swedish => "sv",
        TextLanguage.Turkish => "tr",
        TextLanguage.Hindi => "hi",
        TextLanguage.Malay => "ms",
        TextLanguage.Dutch => "nl",
        TextLanguage.Thai => "th",
        TextLanguage.IberianPortuguese => "pt-PT",
        TextLanguage.Arabic => "ar",
        TextLanguage.Hebrew => "he",
        TextLanguage.Portuguese => "pt",
        _ => "en",
    };
}
