/*
 * Creates the options hub under a canvas and gathers it with the seven pages into one
 * OptionsScreens. A static table pairs each page button's text id with a call on the hub, so a
 * click goes from button to hub, and the hub shows the page. Hub and pages are not linked here:
 * they meet once OptionsScreens.Assign has given them all to the screen manager.
 */
using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>
/// Builds the options under a screen canvas: the hub with one button per page, and the seven pages. A scene hands the
/// result to its screen manager with <see cref="OptionsScreens.Assign"/>; the screen that opens the hub sets its Back.
/// </summary>
public static class OptionsScreenBuilder
{
    /// <summary>
    /// Table order is the order in which the buttons join the list. Each action takes the hub as an
    /// argument because the table is static, while every Build call makes its own hub.
    /// </summary>
    private static readonly (string TextId, Action<UIOptionsScreen> Open)[] Pages =
    [
        ("OPTIONS_GRAPHICS", h => h.ShowGraphicsOptions()),
        ("OPTIONS_COMFORT", h => h.ShowMotionSicknessOptions()),
        ("OPTIONS_GAMEPLAY", h => h.ShowGameplayOptions()),
        ("OPTIONS_CAMERA", h => h.ShowCameraOptions()),
        ("OPTIONS_AUDIO", h => h.ShowAudioOptions()),
        ("OPTIONS_LANGUAGE", h => h.ShowLanguageOptions()),
        ("OPTIONS_CONTROLS", h => h.ShowControlsOptions()),
    ];

    public static OptionsScreens Build(SceneObject canvas) => new(
        Hub(canvas),
        GraphicsPageBuilder.Build(canvas),
        ComfortPageBuilder.Build(canvas),
        GameplayPageBuilder.Build(canvas),
        CameraPageBuilder.Build(canvas),
        AudioPageBuilder.Build(canvas),
        LanguagePageBuilder.Build(canvas),
        ControlsPageBuilder.Build(canvas));

    private static UIOptionsScreen Hub(SceneObject canvas)
    {
        var screen = canvas.World.CreateObject("Options", canvas);
        screen.AddComponent<UiRect>(r => r.Stretch());
        MenuLook.Veil(screen);
        // Counts one row for each page and one for Back, so seven pages give eight rows and a new
        // table entry makes the card taller by itself.
        float height = 150 + ((Pages.Length + 1) * (MenuLook.ButtonHeight + MenuLook.ButtonSpacing)) + 40;
        var card = MenuLook.Card(screen, "Card", new Vector2(0.5f), new Vector2(440, height), seed: 9).Object;
        MenuLook.ScreenHeading(card, "OPTIONS_TITLE", 28f, 380f);
        var list = MenuLook.Box(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(MenuLook.ButtonWidth, 10), new Vector2(0, 118), new Vector2(0.5f, 0f));
        list.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent) = (MenuLook.ButtonSpacing, true));
        var grid = list.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 1);

        // The click handlers capture this variable, not its present value, so they find the hub
        // that is assigned at the end of the method.
        UIOptionsScreen? built = null;
        var buttons = new List<SceneObject>();
        foreach (var (textId, open) in Pages)
        {
            var button = MenuLook.Button(list, textId, textId);
            button.ButtonClick = _ => open(built!);
            buttons.Add(button.Object);
        }

        // Back stands apart from the pages, under a little more space.
        MenuLook.Box(list, "Gap", Vector2.Zero, new Vector2(10, 8));
        var back = MenuLook.Button(list, "Back", "OPTIONS_BACK");
        back.ButtonClick = _ => built!.OnBackClicked();
        // Back goes in last and the gap above it is left out, so the navigation list holds only
        // real buttons, in layout order.
        buttons.Add(back.Object);

        MenuPrompts.SelectAndBack(screen, () => built!.OnBackClicked());
        built = screen.AddComponent<UIOptionsScreen>(h => (h.NavigationGrid, h.NavigationButtons, h.FadeSpeed) = (grid, buttons, OptionsPageFrame.ScreenFade));
        return built;
    }
}
