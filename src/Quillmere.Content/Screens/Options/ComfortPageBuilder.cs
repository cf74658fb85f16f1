/*
 * Builds the comfort page out of settings that also live on other pages, giving each row a third
 * text with the comfort note. The camera sliders and the crosshair size come from the camera and
 * gameplay builders, so their ranges cannot drift apart from those pages. Wiring is split the same
 * way: the page handles resolution, preset and vignette itself, while the two other builders bind
 * the groups they own.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the comfort page: the settings that help against motion sickness, each with a note on why.</summary>
internal static class ComfortPageBuilder
{
    public static UIOptionsMotionSicknessScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "ComfortOptions", "OPTIONS_COMFORT");
        // Row also appends to the frame's button list, so the order of these calls is the order in
        // which the selection moves down the page.
        var fov = f.Row("OPTIONS_FOV", "OPTIONS_FOV_TIP", "OPTIONS_FOV_COMFORT");
        var fovSlider = CameraPageBuilder.FieldOfView(fov);
        var fovText = OptionsRows.ValueText(fov);
        var vignette = OptionsRows.Toggle(f.Row("OPTIONS_VIGNETTE", "OPTIONS_VIGNETTE_TIP", "OPTIONS_VIGNETTE_COMFORT"));
        var transitions = OptionsRows.Toggle(f.Row("OPTIONS_TRANSITIONS", "OPTIONS_TRANSITIONS_TIP", "OPTIONS_TRANSITIONS_COMFORT"));
        var walking = OptionsRows.Toggle(f.Row("OPTIONS_WALKING_ACCELERATION", "OPTIONS_WALKING_ACCELERATION_TIP", "OPTIONS_WALKING_ACCELERATION_COMFORT"));
        var speed = CameraPageBuilder.Speed(f.Row("OPTIONS_CAMERA_SPEED", "OPTIONS_CAMERA_SPEED_TIP", "OPTIONS_CAMERA_SPEED_COMFORT"));
        var smoothing = CameraPageBuilder.Smoothing(f.Row("OPTIONS_SMOOTHING", "OPTIONS_SMOOTHING_TIP", "OPTIONS_SMOOTHING_COMFORT"));
        var crossHair = OptionsRows.Toggle(f.Row("OPTIONS_CROSSHAIR", "OPTIONS_CROSSHAIR_TIP", "OPTIONS_CROSSHAIR_COMFORT"));
        // Shares its comfort note with the crosshair switch above; only the label and the tip
        // differ.
        var size = GameplayPageBuilder.CrosshairSize(f.Row("OPTIONS_CROSSHAIR_SIZE", "OPTIONS_CROSSHAIR_SIZE_TIP", "OPTIONS_CROSSHAIR_COMFORT"));
        var singleStick = OptionsRows.Toggle(f.Row("OPTIONS_SINGLE_STICK", "OPTIONS_SINGLE_STICK_TIP", "OPTIONS_SINGLE_STICK_COMFORT"));
        var resolution = OptionsRows.Dropdown(f.Row("OPTIONS_RESOLUTION", "OPTIONS_RESOLUTION_TIP", "OPTIONS_RESOLUTION_COMFORT"));
        var preset = OptionsRows.Dropdown(f.Row("OPTIONS_PRESET", "OPTIONS_PRESET_TIP", "OPTIONS_PRESET_COMFORT"));

        // Filled in after AddComponent returns; the Back callback reads it at the click, and does
        // nothing while it is null.
        UIOptionsMotionSicknessScreen? built = null;
        var page = f.Screen.AddComponent<UIOptionsMotionSicknessScreen>(p =>
        {
            f.Finish(p, () => built?.OnBackClicked());
            (p.TxtDescription, p.OptionsScrollRect) = (f.Description, f.Scroll);
            (p.ResolutionDropdown, p.DropdownGraphics, p.VignetteToggle) = (resolution, preset, vignette);
            (p.Toggles.SingleStickMode, p.Toggles.CrossHair, p.Toggles.CrosshairSize) = (singleStick, crossHair, size);
            (p.Toggles.WalkingAcceleration, p.Toggles.ClueInspectTransitions) = (walking, transitions);
            (p.Camera.CameraSpeedSlider, p.Camera.CameraFOVSlider, p.Camera.SmoothingSlider, p.Camera.TxtFOV) = (speed, fovSlider, smoothing, fovText);
        });
        built = page;

        // These three handlers are methods of this page's instance, so they can be attached only
        // now that the page exists.
        resolution.Changed += page.UpdateResolutionDropdown;
        preset.Changed += page.UpdateQualityDropdown;
        vignette.Changed += page.OnVignetteToggled;
        // Both Bind calls dereference the controls assigned in the initialiser, so a control left
        // out there would throw here, while the page is built.
        GameplayPageBuilder.Bind(page.Toggles);
        CameraPageBuilder.Bind(page.Camera);
        return page;
    }
}
