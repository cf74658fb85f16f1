/*
 * Opens the controls page in one language after another and, for three kinds of device, measures
 * the gap between each row's prompt cap and the words beside it. Both vary in length with language
 * and device, which is why the combinations are walked through.
 */
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Tests.Texts;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Screens.Options;

[Collection(OptionsCollection.Name)]
public class ControlsPageWordsTests
{
    public static TheoryData<string> Languages()
    {
        // English is added by hand and the rest come from the translation collections, so a new
        // translation joins the test by itself.
        var data = new TheoryData<string> { nameof(TextLanguage.English) };
        foreach (var collection in CollectionOrderTests.Translations())
        {
            data.Add(collection.Language.ToString());
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_caps_word_keeps_clear_of_what_its_control_does_on_every_device(string language)
    {
        using var scene = new OptionsScene();
        scene.Localisation.SetLanguage(Enum.Parse<TextLanguage>(language));
        scene.Manager.ShowControlsOptions();
        scene.Pass(0.5f);
        foreach (var device in new[] { InputDeviceManager.InputDeviceType.MouseAndKeyboard, InputDeviceManager.InputDeviceType.Xbox, InputDeviceManager.InputDeviceType.Touch })
        {
            InputDeviceManager.SetInputDeviceType(device);
            // The caps need frames to take on the new device's icons before they are measured.
            scene.Pass(0.2f);
            foreach (var row in scene.Screens.Controls.ButtonPanels)
            {
                var cap = UiRect.BoxOf(row.Object.GetComponentInChildren<PromptCap>()!.Object);
                var words = row.Object.GetComponentsInChildren<UiLabel>().Single();
                var label = UiRect.BoxOf(words.Object);
                // A cap ending at 96 needs words that begin at 100 or later.
                Assert.True(cap.Right + 4 <= label.Left, $"{language} on {device}: the cap of '{words.Text}' ends at {cap.Right}, its words begin at {label.Left}");
            }
        }
    }
}
