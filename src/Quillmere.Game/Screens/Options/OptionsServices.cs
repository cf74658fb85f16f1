using Quillmere.Game.Localisation;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens.Options;

/// <summary>The managers the option pages read and change, each absent (and quietly skipped) when the scene lacks it.</summary>
internal static class OptionsServices
{
    public static OptionsManager? Options => OptionsManager.IsValid ? OptionsManager.Instance : null;

    public static GraphicsManager? Graphics => GraphicsManager.IsValid ? GraphicsManager.Instance : null;

    public static UIManager? Ui => UIManager.IsValid ? UIManager.Instance : null;

    public static LocalisationManager? Localisation => LocalisationManager.IsValid ? LocalisationManager.Instance : null;

    /// <summary>The text of an id in the current language, or the id itself when no language is loaded.</summary>
    public static string Text(string id) => Localisation?.GetText(id) ?? id;
}
