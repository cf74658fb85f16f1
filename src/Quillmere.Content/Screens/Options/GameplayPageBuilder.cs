/*
 * Builds the gameplay page and holds the crosshair range and the switch wiring that the comfort
 * page reuses. Sprint, zoom and free look belong to this page alone and are wired in Build; the
 * other five controls go into the page's toggles group and are wired by Bind. Controls are made
 * first, assigned in the component's initialiser, and connected last.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the gameplay page, and the switches the comfort page shares with it.</summary>
internal static class GameplayPageBuilder
{
    /// <summary>
    /// The upper end of the crosshair slider on both pages. With a lower end of 1 and whole numbers
    /// only, the choices are 1, 2 and 3.
    /// </summary>
    public const float MaxCrosshairSize = 3f;

    public static UIOptionsGameplayScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "GameplayOptions", "OPTIONS_GAMEPLAY");
        var sprint = OptionsRows.Toggle(f.Row("OPTIONS_SPRINT_TOGGLE", "OPTIONS_SPRINT_TOGGLE_TIP"));
        var zoom = OptionsRows.Toggle(f.Row("OPTIONS_ZOOM_TOGGLE", "OPTIONS_ZOOM_TOGGLE_TIP"));
        var walking = OptionsRows.Toggle(f.Row("OPTIONS_WALKING_ACCELERATION", "OPTIONS_WALKING_ACCELERATION_TIP"));
        var transitions = OptionsRows.Toggle(f.Row("OPTIONS_TRANSITIONS", "OPTIONS_TRANSITIONS_TIP"));
        var crossHair = OptionsRows.Toggle(f.Row("OPTIONS_CROSSHAIR", "OPTIONS_CROSSHAIR_TIP"));
        var size = CrosshairSize(f.Row("OPTIONS_CROSSHAIR_SIZE", "OPTIONS_CROSSHAIR_SIZE_TIP"));
        var singleStick = OptionsRows.Toggle(f.Row("OPTIONS_SINGLE_STICK", "OPTIONS_SINGLE_STICK_TIP"));
        var freeLook = OptionsRows.Toggle(f.Row("OPTIONS_FREE_LOOK", "OPTIONS_FREE_LOOK_TIP"));

        UIOptionsGameplayScreen? built = null;
        // The tuples in this initialiser pair controls with properties by position. Two switches
        // swapped by mistake would still compile, and each would then drive the other's setting.
        var page = f.Screen.AddComponent<UIOptionsGameplayScreen>(p =>
        {
            // Finish adds Back to the button list, so it must come after every Row call; a row
            // requested later would follow Back in the selection order.
            f.Finish(p, () => built?.OnBackClicked());
            (p.TxtDescription, p.OptionsScrollRect) = (f.Description, f.Scroll);
            (p.SprintToggle, p.ZoomToggle, p.FreeLookToggle) = (sprint, zoom, freeLook);
            (p.Toggles.SingleStickMode, p.Toggles.CrossHair, p.Toggles.CrosshairSize) = (singleStick, crossHair, size);
            (p.Toggles.WalkingAcceleration, p.Toggles.ClueInspectTransitions) = (walking, transitions);
        });
        built = page;
        sprint.Changed += UIOptionsGameplayScreen.OnSprintToggled;
        zoom.Changed += UIOptionsGameplayScreen.OnZoomToggled;
        freeLook.Changed += UIOptionsGameplayScreen.OnFreeLookToggled;
        Bind(page.Toggles);
        return page;
    }

    /// <summary>The crosshair's size, from its own size to three times that.</summary>
    public static UiSlider CrosshairSize(UINavigationSettingPanel row) => OptionsRows.Slider(row, 1f, MaxCrosshairSize, 1f, wholeNumbers: true);

    /// <summary>
    /// Needs all five controls assigned, since a null one throws at its line. Call it once for each
    /// group, or each change runs its handler twice. The transitions handler is tied to the given
    /// group, whereas the other four are static.
    /// </summary>
    public static void Bind(PlayerToggles toggles)
    {
        toggles.SingleStickMode!.Changed += PlayerToggles.OnSingleStickToggled;
        toggles.CrossHair!.Changed += PlayerToggles.OnShowCrossHairToggled;
        toggles.CrosshairSize!.Changed += PlayerToggles.OnCrosshairSizeChanged;
        toggles.WalkingAcceleration!.Changed += PlayerToggles.OnWalkingAccelerationToggled;
        toggles.ClueInspectTransitions!.Changed += toggles.OnClueInspectTransitionToggled;
    }
}
