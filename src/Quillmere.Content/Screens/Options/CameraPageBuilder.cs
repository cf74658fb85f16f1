/*
 * Builds the camera page and supplies the slider ranges and handler wiring that the comfort page
 * reuses, so a change to either shows on both pages. The page's controls are made first, handed
 * over in the component's initialiser, and bound to their handlers only afterwards. Rows appear,
 * and are moved through, in the order they are requested from the frame.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the camera page, and the camera sliders the comfort page shares with it.</summary>
internal static class CameraPageBuilder
{
    /// <summary>
    /// These two limits reach both pages through FieldOfView, which also asks for whole numbers.
    /// </summary>
    public const float MinFieldOfView = 50f;
    public const float MaxFieldOfView = 100f;
    public const float MaxSmoothing = 0.2f;

    public static UICameraOptionsScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "CameraOptions", "OPTIONS_CAMERA");
        var speed = Speed(f.Row("OPTIONS_CAMERA_SPEED", "OPTIONS_CAMERA_SPEED_TIP"));
        // The row is kept in a local because it carries two controls: the slider and the text that
        // shows its value.
        var fov = f.Row("OPTIONS_FOV", "OPTIONS_FOV_TIP");
        var fovSlider = FieldOfView(fov);
        var fovText = OptionsRows.ValueText(fov);
        var smoothing = Smoothing(f.Row("OPTIONS_SMOOTHING", "OPTIONS_SMOOTHING_TIP"));
        var invertX = OptionsRows.Toggle(f.Row("OPTIONS_INVERT_X", "OPTIONS_INVERT_X_TIP"));
        var invertY = OptionsRows.Toggle(f.Row("OPTIONS_INVERT_Y", "OPTIONS_INVERT_Y_TIP"));

        UICameraOptionsScreen? built = null;
        var page = f.Screen.AddComponent<UICameraOptionsScreen>(p =>
        {
            f.Finish(p, () => built?.OnBackClicked());
            (p.TxtDescription, p.OptionsScrollRect, p.InvertX, p.InvertY) = (f.Description, f.Scroll, invertX, invertY);
            (p.Camera.CameraSpeedSlider, p.Camera.CameraFOVSlider, p.Camera.SmoothingSlider, p.Camera.TxtFOV) = (speed, fovSlider, smoothing, fovText);
        });
        built = page;
        invertX.Changed += UICameraOptionsScreen.OnInvertXChanged;
        invertY.Changed += UICameraOptionsScreen.OnInvertYChanged;
        // Must follow AddComponent, whose initialiser fills in the sliders that Bind reads.
        Bind(page.Camera);
        return page;
    }

    /// <summary>The turning speed as a share of its range, from the slowest to the fastest.</summary>
    public static UiSlider Speed(UINavigationSettingPanel row) => OptionsRows.Slider(row, 0f, 1f, 0.05f);

    public static UiSlider FieldOfView(UINavigationSettingPanel row) => OptionsRows.Slider(row, MinFieldOfView, MaxFieldOfView, 1f, wholeNumbers: true);

    /// <summary>Seconds the view takes to settle on a turn.</summary>
    public static UiSlider Smoothing(UINavigationSettingPanel row) => OptionsRows.Slider(row, 0f, MaxSmoothing, 0.01f);

    /// <summary>
    /// Expects all three sliders to be set: the null-forgiving marks check nothing at run time, so
    /// a missing one throws here. Call it once for each set of controls, as a second call would
    /// attach every handler twice. The field of view handler belongs to the given camera; the other
    /// two are static.
    /// </summary>
    public static void Bind(CameraControls camera)
    {
        camera.CameraSpeedSlider!.Changed += CameraControls.OnCameraSpeedSliderChanged;
        camera.CameraFOVSlider!.Changed += camera.OnFOVChanged;
        camera.SmoothingSlider!.Changed += CameraControls.OnSmoothingChanged;
    }
}
