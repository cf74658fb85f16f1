using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Screens.Menus;

/// <summary>The managers the menus reach, each a quiet no-op when the scene lacks it.</summary>
internal static class MenuServices
{
    public static SaveManager? Save => SaveManager.IsValid ? SaveManager.Instance : null;

    public static AudioManager? Audio => AudioManager.IsValid ? AudioManager.Instance : null;

    public static UIManager? Ui => UIManager.IsValid ? UIManager.Instance : null;

    public static LoadingManager? Loading => LoadingManager.IsValid ? LoadingManager.Instance : null;

    public static GameManager? Game => GameManager.IsValid ? GameManager.Instance : null;

    /// <summary>The text of an id in the current language, or the id itself when no language is loaded.</summary>
    public static string Text(string id) => LocalisationManager.IsValid ? LocalisationManager.Instance?.GetText(id) ?? id : id;
}
