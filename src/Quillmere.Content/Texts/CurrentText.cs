using Quillmere.Game.Localisation;

namespace Quillmere.Content.Texts;

/// <summary>
/// Texts for what is drawn without a caller to hand its words in, such as a plate's figure captions or the word on a
/// control's cap: the player's current language, or English where no scene has texts.
/// </summary>
public static class CurrentText
{
    private static readonly Lazy<GameTextCollection?> English = new(() =>
        EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English") is { } json ? GameTextJson.ReadCollection(json) : null);

    /// <summary>The text of an id; the id itself where no collection has it.</summary>
    public static string Of(string id)
    {
        var texts = LocalisationManager.IsValid ? LocalisationManager.Instance?.CurrentTextCollection : English.Value;
        return texts?.GetText(id) ?? id;
    }

    /// <summary>The text of an id with its one placeholder, "{0}", filled.</summary>
    public static string Filled(string pattern, string value) => pattern.Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>
    /// A whole number with its thousands grouped as the language groups them (the separator is a text of its own,
    /// since the game formats no number by the system's culture).
    /// </summary>
    public static string Grouped(int value, string separator) =>
        value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture).Replace(",", separator, StringComparison.Ordinal);
}
