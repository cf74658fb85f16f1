/*
 * Writes each switch to the options manager as it is flipped, and on Show sets the switches from
 * that manager; Store has the manager save them.
 */
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Options;

/// <summary>The gameplay page: how sprint, zoom and free look are held, single-stick control, the crosshair and the camera's moves.</summary>
public sealed class UIOptionsGameplayScreen : UIOptionsPage
{
    public PlayerToggles Toggles { get; } = new();

    public UiToggle? SprintToggle { get; set; }

    public UiToggle? ZoomToggle { get; set; }

    public UiToggle? FreeLookToggle { get; set; }

    /// <summary>
    /// Set runs the lambda only when an options manager exists; without one the flip changes no
    /// option.
    /// </summary>
    public static void OnSprintToggled(bool on) => PlayerToggles.Set(o => o.SprintToggle = on);

    public static void OnZoomToggled(bool on) => PlayerToggles.Set(o => o.ZoomToggle = on);

    public static void OnFreeLookToggled(bool on) => PlayerToggles.Set(o => o.SingleStickCameraToggleEnabled = on);

    public override void Show()
    {
        base.Show();
        if (OptionsServices.Options is { } options)
        {
            // Fills the switches shared with the comfort page; the three below belong to this page
            // and are set here, also without notifying.
            Toggles.Show(options);
            SprintToggle?.SetIsOn(options.SprintToggle, notify: false);
            ZoomToggle?.SetIsOn(options.ZoomToggle, notify: false);
            FreeLookToggle?.SetIsOn(options.SingleStickCameraToggleEnabled, notify: false);
        }

        ScrollToTop();
    }

    protected override void Store() => OptionsServices.Options?.SaveGameplayOptions();
}
