using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// The language page: one button for each language, each named in its own tongue. A choice shows at once in every
/// loaded scene; the localisation manager stores it.
/// </summary>
public sealed class UIOptionsLanguageScreen : UIOptionsPage
{
    /// <summary>The languages offered, in the order of their buttons.</summary>
    public static IReadOnlyList<TextLanguage> Languages { get; } =
    [
        TextLanguage.English, TextLanguage.French, TextLanguage.Italian, TextLanguage.German, TextLanguage.Spanish,
        TextLanguage.ChineseSimplified, TextLanguage.ChineseTraditional, TextLanguage.Japanese, TextLanguage.Portuguese,
    ];

    public void OnEnglishClicked() => Choose(TextLanguage.English);

    public void OnFrenchClicked() => Choose(TextLanguage.French);

    public void OnItalianClicked() => Choose(TextLanguage.Italian);

    public void OnGermanClicked() => Choose(TextLanguage.German);

    public void OnSpanishClicked() => Choose(TextLanguage.Spanish);

    public void OnSimplifiedChineseClicked() => Choose(TextLanguage.ChineseSimplified);

    public void OnTraditionalChineseClicked() => Choose(TextLanguage.ChineseTraditional);

    public void OnJapaneseClicked() => Choose(TextLanguage.Japanese);

    public void OnBrazilianPortugueseClicked() => Choose(TextLanguage.Portuguese);

    /// <summary>Sets the language and refreshes every text of every loaded scene.</summary>
    public void Choose(TextLanguage language)
    {
        if (OptionsServices.Localisation is { } localisation)
        {
            localisation.SetLanguage(language);
            localisation.UpdateGameTextsInAllScenes();
        }
    }
}
