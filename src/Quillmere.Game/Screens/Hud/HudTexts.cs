using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Hud;

/// <summary>Looks texts up in the current language, for panels that fill a format text with a name or a count.</summary>
internal static class HudTexts
{
    public static string Get(string id) =>
        LocalisationManager.IsValid && LocalisationManager.Instance is { } texts ? texts.GetText(id) : id;

    /// <summary>The format text of <paramref name="id"/> with "{0}" replaced; no other braces are read.</summary>
    public static string Format(string id, string value) => Get(id).Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>Writes a text that is not an id into a localised label, keeping its font.</summary>
    public static void Write(GameText? label, string text) => label?.UpdateDisplayText(text, label.Font);
}
