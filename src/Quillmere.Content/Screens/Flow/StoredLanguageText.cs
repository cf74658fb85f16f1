using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Gives the text object beside it its words in a scene that has no texts' manager of its own, as the loading scene
/// between the title and the estate: in the language stored as the player's choice, else in English, so that the
/// line reads the same as on the loading screens either side of it.
/// </summary>
public sealed class StoredLanguageText : Component
{
    protected override void OnStart()
    {
        if (LocalisationManager.IsValid || Object.GetComponent<GameText>() is not { } text)
        {
            return;
        }

        string stored = World.Platform.Settings.GetString(LocalisationManager.LANGUAGE_KEY, "");
        var language = TextLanguages.TryParse(stored, out var chosen) ? chosen : TextLanguage.English;
        if ((LocalisationManager.LoadTextForLanguage(language) ?? LocalisationManager.LoadTextForLanguage(TextLanguage.English)) is not { } collection)
        {
            return;
        }

        text.SetGameTextCollection(collection);
        text.RefreshTextData(true);
        text.UpdateDisplayText();
    }
}
