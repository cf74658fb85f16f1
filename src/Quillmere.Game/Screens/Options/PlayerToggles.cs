using Quillmere.Engine.Ui;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens.Options;

/// <summary>The control and display switches shared by the gameplay and comfort pages, each setting its option at once.</summary>
public sealed class PlayerToggles
{
    public UiToggle? SingleStickMode { get; set; }

    public UiToggle? CrossHair { get; set; }

    public UiSlider? CrosshairSize { get; set; }

    public UiToggle? WalkingAcceleration { get; set; }

    public UiToggle? ClueInspectTransitions { get; set; }

    public static void OnSingleStickToggled(bool on) => Set(o => o.SingleStickEnabled = on);

    public static void OnShowCrossHairToggled(bool on) => Set(o => o.ShowCrossHair = on);

    public static void OnCrosshairSizeChanged(float size) => Set(o => o.CrosshairSize = (int)size);

    public static void OnWalkingAccelerationToggled(bool on) => Set(o => o.WalkingAcceleration = on);

    /// <summary>Reads the page's own switch, as the value reported may come from either page.</summary>
    public void OnClueInspectTransitionToggled(bool on) => Set(o => o.CameraTransitions = ClueInspectTransitions?.IsOn ?? on);

    public void Show(OptionsManager options)
    {
        SingleStickMode?.SetIsOn(options.SingleStickEnabled, notify: false);
        CrossHair?.SetIsOn(options.ShowCrossHair, notify: false);
        CrosshairSize?.SetValue(options.CrosshairSize, notify: false);
        WalkingAcceleration?.SetIsOn(options.WalkingAcceleration, notify: false);
        ClueInspectTransitions?.SetIsOn(options.CameraTransitions, notify: false);
    }

    internal static void Set(Action<OptionsManager> change)
    {
        if (OptionsServices.Options is { } options)
        {
            change(options);
        }
    }
}
