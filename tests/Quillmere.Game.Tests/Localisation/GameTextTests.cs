/*
 * Checks what a GameText writes to the UiLabel beside it: words, case, spacing, alignment and
 * font. Each test builds a LocaleWorld, usually starts a LocalisationManager, adds labels and runs
 * a step so they take their first text. A later SetLanguage or SetTextId is expected to rewrite
 * the labels at once, so assertions follow it without another step.
 */
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Tests.Localisation;

public class GameTextTests : GameTest
{
    [Fact]
    public void A_switch_rewrites_every_text_object_at_once_in_every_scene_active_or_not()
    {
        using var locale = new LocaleWorld();
        var manager = locale.StartManager();
        locale.World.Scenes.LoadSingle("Hall");
        locale.World.Scenes.LoadAdditive("Study");
        locale.Step();
        var hall = locale.World.Scenes.Find("Hall")!;
        var study = locale.World.Scenes.Find("Study")!;
        var shelf = study.CreateObject("shelf");
        var inHall = locale.Label("door", parent: hall.CreateObject("hall"));
        var hidden = locale.Label("greeting", parent: shelf);
        var kept = locale.Label("door");
        locale.World.KeepAlive(kept.Object);
        // The shelf is switched off before its label has been through a step, so the language
        // change has to reach a text object that was inactive throughout.
        shelf.SetActive(false);
        locale.Step();
        Assert.Equal("The door", inHall.UiText!.Text);

        // No step follows: the labels must be rewritten before SetLanguage returns. The three
        // cover an active scene object, an inactive one in another scene and one kept alive
        // outside the scene's lifetime.
        manager.SetLanguage(TextLanguage.French);

        Assert.Equal("La porte", inHall.UiText.Text);
        Assert.Equal("Bonjour", hidden.UiText!.Text);
        Assert.Equal("La porte", kept.UiText!.Text);
    }

    /// <summary>
    /// Left always turns to right here, while centred text turns only when it is top aligned;
    /// centred in both directions it stays. Right and justified text are left as they are, so
    /// mirroring never sends right to left.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, UiVerticalAlignment.Top, TextAlignment.Right)]
    [InlineData(TextAlignment.Left, UiVerticalAlignment.Middle, TextAlignment.Right)]
    [InlineData(TextAlignment.Centre, UiVerticalAlignment.Top, TextAlignment.Right)]
    [InlineData(TextAlignment.Centre, UiVerticalAlignment.Middle, TextAlignment.Centre)]
    [InlineData(TextAlignment.Right, UiVerticalAlignment.Top, TextAlignment.Right)]
    [InlineData(TextAlignment.Justified, UiVerticalAlignment.Top, TextAlignment.Justified)]
    public void A_right_to_left_language_mirrors_alignment_and_a_switch_back_restores_it(TextAlignment authored, UiVerticalAlignment vertical, TextAlignment rightToLeft)
    {
        using var locale = new LocaleWorld();
        var manager = locale.StartManager();
        var text = locale.Label("door", authored, vertical);
        var kept = locale.Label("door", authored, vertical, t => t.DoNotRightAlignForRTL = true);
        locale.Step();

        manager.SetLanguage(TextLanguage.Hebrew);

        var label = text.UiText!;
        Assert.Equal(rightToLeft, label.Style.Alignment);
        Assert.True(label.RightToLeft);
        Assert.Equal("הדלת", label.Text); // kept in reading order: the text layer orders it for display
        Assert.Equal("he", label.Style.Language);
        Assert.Equal(authored, kept.UiText!.Style.Alignment);

        // Going back must give the authored alignment, not a mirror of the current one: both a
        // left and a top-centred label became right, so the result alone cannot tell which it was.
        manager.SetLanguage(TextLanguage.English);

        Assert.Equal(authored, label.Style.Alignment);
        Assert.False(label.RightToLeft);
    }

    /// <summary>
    /// Spacing puts U+202F, a narrow no-break space, between characters and not after the last, so
    /// "ab" in upper case becomes A, U+202F, B. One character or none gains nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", false, false, true, "a\u202Fb\u202Fc")]
    [InlineData("a", false, false, true, "a")]
    [InlineData("", false, false, true, "")]
    [InlineData("e\u0301t𝔸", false, false, true, "e\u0301\u202Ft\u202F𝔸")] // marks and surrogate pairs stay whole
    [InlineData("Good Morning", true, true, false, "GOOD MORNING")] // upper case wins over lower
    [InlineData("Good Morning", false, true, false, "good morning")]
    [InlineData("ab", true, false, true, "A\u202FB")]
    public void Case_and_spacing_are_applied_to_what_is_shown(string words, bool upper, bool lower, bool spaced, string shown)
    {
        using var locale = new LocaleWorld();
        // The texts are replaced before the manager starts, because it loads its collection while
        // starting.
        locale.Resources["GameText/English"] = LocaleWorld.Collection("English", false, ("t", words));
        locale.StartManager();
        var text = locale.Label("t", configure: t =>
        {
            t.CapitaliseText = upper;
            t.ForceLowercase = lower;
            t.IncreaseCharacterSpacing = spaced;
        });
        locale.Step();

        Assert.Equal(shown, text.UiText!.Text);
        // Case and spacing touch only the label; TextContent keeps the words as the collection has
        // them.
        Assert.Equal(words, text.TextContent);
    }

    [Fact]
    public void A_language_without_bold_drops_exact_bold_and_spacing_for_good()
    {
        using var locale = new LocaleWorld();
        var manager = locale.StartManager();
        manager.NonBoldingLanguages.Add(TextLanguage.French);
        var bold = locale.Label("door", configure: t => t.IncreaseCharacterSpacing = true);
        var boldItalic = locale.Label("door");
        // Bold is set on the style after the label is made but before its first step, as a scene's
        // own styling would be.
        bold.UiText!.Style = bold.UiText.Style with { Bold = true };
        boldItalic.UiText!.Style = boldItalic.UiText.Style with { Bold = true, Italic = true };
        locale.Step();
        // The ordinary space counts as a character too, so it has a narrow space on both sides.
        Assert.Equal("T\u202Fh\u202Fe\u202F \u202Fd\u202Fo\u202Fo\u202Fr", bold.UiText.Text);

        // French removes bold and the spacing flag from the text object itself, so the return to
        // English finds nothing to restore. Bold italic is not exactly bold and keeps its style.
        manager.SetLanguage(TextLanguage.French);
        manager.SetLanguage(TextLanguage.English);

        Assert.False(bold.UiText.Style.Bold);
        Assert.False(bold.IncreaseCharacterSpacing);
        Assert.Equal("The door", bold.UiText.Text);
        Assert.True(boldItalic.UiText.Style.Bold);
    }

    [Fact]
    public void Fonts_come_from_the_languages_override_then_the_slot_then_the_default()
    {
        using var locale = new LocaleWorld();
        // The override is keyed by the slot's guid, so it reaches only labels that use that slot.
        // The label without a slot keeps the default font in Hebrew.
        locale.Resources["GameText/Hebrew"] = $$"""
            { "language": "Hebrew", "rightToLeft": true,
              "fontTypeOverride": [ { "targetGUID": "{{LocaleWorld.SlotGuid}}", "font": { "families": ["Hebrew Face"] } } ],
              "textContents": [] }
            """;
        var manager = locale.StartManager();
        var plain = locale.Label("door");
        var slotted = locale.Label("door", configure: t => t.FontMapping = LocaleWorld.SlotGuid);
        var unknownSlot = locale.Label("door", configure: t => t.FontMapping = "no such slot");
        var overridden = locale.Label("door", configure: t =>
        {
            // A slot is given as well, to show that the label's own font wins even over the
            // language's override for that slot.
            t.FontMapping = LocaleWorld.SlotGuid;
            t.OverrideFontAsset = new GameFont(["Own Face"]);
        });
        locale.Step();

        Assert.Equal(["Default Serif"], plain.UiText!.Style.Families);
        Assert.Equal(["Slot Face"], slotted.UiText!.Style.Families);
        Assert.Equal(["Default Serif"], unknownSlot.UiText!.Style.Families);

        manager.SetLanguage(TextLanguage.Hebrew);

        Assert.Equal(["Hebrew Face"], slotted.UiText.Style.Families);
        Assert.Equal(["Default Serif"], plain.UiText.Style.Families);
        Assert.Equal(["Own Face"], overridden.UiText!.Style.Families);
    }

    [Fact]
    public void Its_own_text_a_given_collection_and_a_font_only_object_are_respected()
    {
        using var locale = new LocaleWorld();
        locale.StartManager();
        var own = locale.Label("door", configure: t => t.DontUseTextId = true);
        // The text is written before the first step, so it would be lost if that step looked up
        // the id.
        own.UiText!.Text = "Written in the scene";
        // With text updates off, the label stays empty but still receives its font.
        var fontOnly = locale.Label("door", configure: t => t.UpdateUITextComponent = false);
        var french = locale.Label("door");
        // A collection given to one object outranks the manager's, which is English here, and
        // later id changes keep using it.
        french.SetGameTextCollection(LocalisationManager.LoadTextForLanguage(TextLanguage.French));
        locale.Step();

        Assert.Equal("Written in the scene", own.UiText.Text);
        Assert.Equal("", fontOnly.UiText!.Text);
        Assert.Equal(["Default Serif"], fontOnly.UiText.Style.Families);
        Assert.Equal("La porte", french.UiText!.Text);

        french.SetTextId("greeting");
        Assert.Equal("Bonjour", french.UiText.Text);
    }

    [Fact]
    public void Each_write_is_announced_with_its_label_first()
    {
        using var locale = new LocaleWorld();
        locale.StartManager();
        var text = locale.Label("door");
        var seen = new List<string>();
        // The handler notes the label's text at the moment of the event. It sees an empty string
        // because the announcement comes before the new words are written.
        LocalisationManager.OnGameTextUpdated += label => seen.Add(label!.Text);

        text.SetTextId("greeting");

        Assert.Equal([""], seen);
        Assert.Equal("Good morning", text.UiText!.Text);
    }

    [Fact]
    public void Without_a_manager_a_text_object_warns_and_leaves_its_label_alone()
    {
        using var locale = new LocaleWorld();
        using var log = new LogCapture();
        var text = locale.Label("door");

        // No manager was started, so the step can only warn.
        locale.Step();

        Assert.Equal("", text.UiText!.Text);
        Assert.Contains(log.Messages, m => m.Contains(" GameTextService is null but is required for GameText", StringComparison.Ordinal));
    }

    [Fact]
    public void A_number_track_writes_through_the_text_object_with_its_spacing()
    {
        using var locale = new LocaleWorld();
        locale.StartManager();
        var text = locale.Label("door", configure: t => t.IncreaseCharacterSpacing = true);
        locale.Step();
        // Halfway through the range 0 to 40 is 20, formatted without decimals as "20". Because the
        // track writes through the GameText rather than the label, the spacing flag still applies
        // and the digits are separated.
        var track = new AnimationComponentLabelValue { Targets = [text], Format = "{0:F0}", ValueRange = new(0f, 40f) };

        track.UpdateTarget(0, 0.5f, 0);

        Assert.Equal("2\u202F0", text.UiText!.Text);
        Assert.Equal("2\u202F0", ((ILabelTarget)text).Text);
    }
}
