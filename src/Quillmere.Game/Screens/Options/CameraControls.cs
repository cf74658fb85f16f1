using System.Globalization;
using Quillmere.Engine.Ui;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens.Options;

/// <summary>The camera's speed, field of view and smoothing sliders, shared by the camera and comfort pages.</summary>
public sealed class CameraControls
{
    public UiSlider? CameraSpeedSlider { get; set; }

    public UiSlider? CameraFOVSlider { get; set; }

    public UiSlider? SmoothingSlider { get; set; }

    /// <summary>The field of view in degrees, beside its slider.</summary>
    public UiLabel? TxtFOV { get; set; }

    public static void OnCameraSpeedSliderChanged(float normalised) => OptionsServices.Options?.SetCameraSpeed(normalised);

    public static void OnSmoothingChanged(float value)
    {
        if (OptionsServices.Options is { } options)
        {
            options.CameraSmoothing = value;
        }
    }

    public void OnFOVChanged(float value)
    {
        if (OptionsServices.Options is { } options)
        {
            options.FieldOfView = value;
        }

        ShowFieldOfView(value);
    }

    /// <summary>Sets the sliders and the degrees from the options in force, without running their handlers.</summary>
    public void Show(OptionsManager options)
    {
        CameraSpeedSlider?.SetValue(options.GetNormalisedCameraSpeed(), notify: false);
        CameraFOVSlider?.SetValue(options.FieldOfView, notify: false);
        SmoothingSlider?.SetValue(options.CameraSmoothing, notify: false);
        ShowFieldOfView(options.FieldOfView);
    }

    private void ShowFieldOfView(float value)
    {
        if (TxtFOV is not null)
        {
            TxtFOV.Text = MathF.Round(value).ToString(CultureInfo.InvariantCulture);
        }
    }
}
