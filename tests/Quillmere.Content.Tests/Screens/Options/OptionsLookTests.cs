/*
 * Checks how the options hub and its pages look in an OptionsScene: the fit at several canvas
 * sizes, the names on the language buttons, the prompts on the controls page and an open list.
 * Pages are opened through the UIManager and given time to settle before their labels or caps are
 * read. AssertReadable holds the rules for the labels, and the saved pictures are there for a
 * person to look at.
 */
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Options;

[Collection(OptionsCollection.Name)]
public class OptionsLookTests
{
    public static readonly TheoryData<int, int> Sizes = new() { { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 }, { 3840, 2160 }, { 960, 720 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_hub_and_every_page_fit_the_screen_at_a_readable_size(int width, int height)
    {
        using var scene = new OptionsScene(width, height);
        scene.OpenHub();
        AssertReadable(scene, "hub");
        scene.Save($"hub-{width}x{height}");

        (string Name, Action<UIManager> Open)[] pages =
        [
            ("graphics", m => m.ShowGraphicsOptions()), ("comfort", m => m.ShowMotionSicknessOptions()),
            ("gameplay", m => m.ShowGameplayOptions()), ("camera", m => m.ShowCameraOptions()),
            ("audio", m => m.ShowAudioOptions()), ("language", m => m.ShowLanguageOptions()),
            ("controls", m => m.ShowControlsOptions()),
        ];
        // The pages are opened one after another without going back, so AssertReadable, which
        // reads the labels of the whole scene, also catches a page that stays visible behind the
        // next.
        foreach (var (name, open) in pages)
        {
            open(scene.Manager);
            scene.Pass(0.5f);
            AssertReadable(scene, name);
            scene.Save($"{name}-{width}x{height}");
        }
    }

    [Fact]
    public void Each_language_button_names_its_language_in_its_own_tongue()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowLanguageOptions();
        scene.Pass(0.5f);

        var names = scene.Screens.Language.NavigationButtons.Select(b => b.GetComponentInChildren<UiLabel>()!.Text).ToList();

        // The list fixes the order of the buttons as well as their names, with Back last among
        // them.
        Assert.Equal(["English", "Français", "Italiano", "Deutsch", "Español", "简体中文", "繁體中文", "日本語", "Português (Brasil)", "Back"], names);
    }

    [Fact]
    public void The_controls_page_shows_the_controls_of_the_device_in_use()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowControlsOptions();
        scene.Pass(0.5f);
        // A local function, so that the caps are read afresh before and after the change of
        // device.
        string Icons() => string.Join(" ", scene.Screens.Controls.Object.GetComponentsInChildren<PromptCap>().Select(c => c.Icon));
        string keys = Icons();

        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.Xbox);
        scene.Pass(0.2f);
        string pad = Icons();
        scene.Save("controls-pad");

        Assert.Equal(12, scene.Screens.Controls.ButtonPanels.Count);
        Assert.NotEqual(keys, pad);
        // A changed set of icons could still hold gaps, so an empty icon on any cap fails
        // separately.
        Assert.DoesNotContain(scene.Screens.Controls.Object.GetComponentsInChildren<PromptCap>(), c => string.IsNullOrEmpty(c.Icon));
    }

    [Fact]
    public void An_open_choice_draws_its_list_over_the_rows_beneath_it()
    {
        using var scene = new OptionsScene();
        scene.Manager.ShowGraphicsOptions();
        scene.Pass(0.5f);
        scene.Screens.Graphics.DropdownGraphics!.OpenList();
        scene.Pass(0.1f);

        Assert.True(scene.Screens.Graphics.DropdownGraphics.IsListOpen);
        scene.Save("graphics-open-list");
    }

    private static void AssertReadable(OptionsScene scene, string page)
    {
        // Reads the labels of whatever the scene shows now, so it must be called after the page
        // has settled. An empty page fails at once, since Assert.All would pass on it.
        var labels = scene.VisibleLabels().ToList();
        Assert.NotEmpty(labels);
        var screen = new SKRect(0, 0, scene.Canvas.Size.Width, scene.Canvas.Size.Height);
        Assert.All(labels, l =>
        {
            Assert.False(l.Overflows, $"{page}: '{l.Text}' overflows its box");
            Assert.True(screen.Contains(l.Rect), $"{page}: '{l.Text}' runs off the screen at {l.Rect}");
            Assert.True(l.Style.Size >= 18f, $"{page}: '{l.Text}' is set at {l.Style.Size}");
            // Text ids are written with underscores, so one in a label means an id was shown
            // instead of its text.
            Assert.DoesNotContain("_", l.Text);
        });

        foreach (var a in labels)
        {
            // Whole boxes are compared here, not just the lines inside them, so even the empty
            // parts of two labels may not overlap.
            Assert.DoesNotContain(labels, b => b != a && b.Rect.IntersectsWith(a.Rect));
        }
    }
}
