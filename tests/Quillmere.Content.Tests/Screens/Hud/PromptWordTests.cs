/*
 * Checks what the prompt caps are lettered with, through PromptIcons.Describe, which turns an icon
 * name such as "mouse:Right" into the text on the cap. One test runs it over the icon names of the
 * whole config; the other follows a live Zoom cap of the examine screen through a change of
 * language and then of device.
 */
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;
using Device = Quillmere.Game.Input.InputDeviceManager.InputDeviceType;

namespace Quillmere.Content.Tests.Screens.Hud;

// The examine screen's world shares the game's static managers with the display's own tests.
[Collection(nameof(HudLookTests))]
public class PromptWordTests
{
    [Fact]
    public void Every_cap_of_every_device_shows_a_word_or_its_own_letter_never_a_text_id()
    {
        var icons = PromptIcons.Config.IconMaps.SelectMany(m => m.Icons).Select(i => i.Icon).Distinct().ToList();
        // Assert.All passes on an empty list, so a known icon is looked for first to prove that
        // the maps were read.
        Assert.Contains("mouse:Drag", icons);
        Assert.All(icons, icon => Assert.DoesNotContain("PROMPT_", PromptIcons.Describe(icon).Text, StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_of_language_letters_the_caps_again_and_widens_them_to_their_new_words()
    {
        using var scene = new HudScene(1280, 720);
        var zoom = scene.Inspector.Object.GetComponentsInChildren<PromptCap>().First(c => c.Action == Action.Zoom);
        Assert.Equal("mouse:Right", zoom.Icon);
        Assert.Equal("Right", PromptIcons.Describe(zoom.Icon!).Text);
        float english = zoom.Object.GetComponent<UiRect>()!.Size.X;

        LocalisationManager.Instance!.SetLanguage(TextLanguage.German);
        // The English width is measured before the switch; the pass gives the cap time to size
        // itself to "Rechts", which is longer than "Right".
        scene.Pass(0.2f);
        Assert.Equal("Rechts", PromptIcons.Describe(zoom.Icon!).Text);
        Assert.True(zoom.Object.GetComponent<UiRect>()!.Size.X > english, "the cap kept the width of the English word");

        // The device's own letters stay as the hardware prints them.
        Game.Input.InputDeviceManager.SetInputDeviceType(Device.Xbox);
        Assert.Equal("RT", PromptIcons.Describe(zoom.Icon!).Text);
    }
}
