/*
 * Checks which language a LocalisationManager ends up with, at its start and after a switch, and
 * what it stores in the settings. The system language, stored choice and text resources come from
 * a LocaleWorld and must be in place before the code that reads them runs. Whenever the wanted
 * language has no usable texts, English is expected to be loaded and stored instead.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Localisation;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Localisation;

public class LanguageChoiceTests : GameTest
{
    /// <summary>
    /// Stored names must match a language exactly: "french" fails on its case, and "18" is refused
    /// although an ordinary enum parse accepts digits. Such values fall through to the system
    /// language, whereas a valid name without texts goes straight to English.
    /// </summary>
    [Theory]
    [InlineData("fr", null, TextLanguage.French)] // first start follows the system
    [InlineData("ja", null, TextLanguage.English)] // a system language the map lacks
    [InlineData("ko", null, TextLanguage.English)] // mapped, but the build has no Korean texts
    [InlineData("fr", "Hebrew", TextLanguage.Hebrew)] // the stored choice beats the system
    [InlineData("fr", "Korean", TextLanguage.English)] // a stored language without texts
    [InlineData("fr", "Klingon", TextLanguage.French)] // stored names that are no language count as not stored
    [InlineData("fr", "french", TextLanguage.French)]
    [InlineData("fr", "18", TextLanguage.French)]
    [InlineData("fr", "", TextLanguage.French)]
    public void The_starting_language_is_the_stored_one_else_the_systems_else_English_and_is_stored(string system, string? stored, TextLanguage expected)
    {
        using var locale = new LocaleWorld(system);
        // A null leaves the key unset, as on a first start; this differs from the empty string,
        // which is stored.
        if (stored is not null)
        {
            locale.Settings.SetString(LocalisationManager.LANGUAGE_KEY, stored);
        }

        var manager = locale.StartManager();

        Assert.Equal(expected, manager.CurrentLanguage);
        Assert.Equal(expected, manager.CurrentTextCollection!.Language);
        // The language actually loaded is stored, so a fallback overwrites the earlier choice.
        Assert.Equal(expected.ToString(), locale.Settings.GetString(LocalisationManager.LANGUAGE_KEY));
    }

    [Fact]
    public void Switching_raises_the_event_once_and_asking_for_the_loaded_language_does_nothing()
    {
        using var locale = new LocaleWorld();
        var manager = locale.StartManager();
        int raised = 0;
        GameEvents.OnLanguageChanged.Add(() => raised++);

        manager.SetLanguage(TextLanguage.French);
        Assert.Equal(1, raised);
        Assert.Equal("La porte", manager.GetText("door"));

        // The stored value is changed behind the manager's back so that a needless second write
        // would be visible as "French".
        locale.Settings.SetString(LocalisationManager.LANGUAGE_KEY, "Hebrew");
        manager.SetLanguage(TextLanguage.French);

        Assert.Equal(1, raised);
        Assert.Equal("Hebrew", locale.Settings.GetString(LocalisationManager.LANGUAGE_KEY));
    }

    [Theory]
    [InlineData("{ \"language\": \"French\", \"textContents\": [ { \"id\": \"door\" } ] }")] // a text without words
    [InlineData("{ \"language\": \"German\", \"textContents\": [] }")] // another language's texts at French's path
    [InlineData("{ \"language\": \"French\", ")]
    public void A_damaged_or_misplaced_collection_falls_back_to_English(string json)
    {
        using var locale = new LocaleWorld();
        using var log = new LogCapture();
        locale.Resources["GameText/French"] = json;
        var manager = locale.StartManager();

        manager.SetLanguage(TextLanguage.French);

        Assert.Equal(TextLanguage.English, manager.CurrentLanguage);
        Assert.Equal("The door", manager.GetText("door"));
        // The failed request is not remembered: the setting names English, and the next start will
        // use that.
        Assert.Equal("English", locale.Settings.GetString(LocalisationManager.LANGUAGE_KEY));
    }

    [Fact]
    public void Without_any_texts_or_config_every_text_shows_its_id_and_the_failure_is_logged()
    {
        using var locale = new LocaleWorld("fr");
        using var log = new LogCapture();
        // The manager reads through this same dictionary, so clearing it takes away the config as
        // well as the texts.
        locale.Resources.Clear();

        var manager = locale.StartManager();
        var text = locale.Label("door");
        locale.Step();

        Assert.Equal(TextLanguage.English, manager.CurrentLanguage);
        Assert.Equal("door", text.UiText!.Text);
        Assert.Contains(log.Messages, m => m.Contains("No English texts could be loaded", StringComparison.Ordinal));
        // Without a config the supported languages come from the built-in mapping, compared here
        // key by key in order.
        Assert.Equal(GameTextConfig.GetDefaultLanguageMapping().Keys, manager.SupportedLanguages.Keys);
    }

    [Fact]
    public void A_switch_logs_the_language_loaded()
    {
        using var locale = new LocaleWorld();
        var manager = locale.StartManager();
        // The capture begins after the start, so messages from the initial load cannot satisfy the
        // assertion.
        using var log = new LogCapture();

        // Korean is mapped but has no texts, which makes the loaded language differ from the
        // requested one; the log must name English.
        manager.SetLanguage(TextLanguage.Korean);

        Assert.Contains(log.Messages, m => m.EndsWith(" SetLanguage English", StringComparison.Ordinal));
    }
}
