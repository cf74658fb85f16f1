using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Options;

/// <summary>The camera page: how fast and how smoothly the view turns, how wide it sees, and which way each axis turns it.</summary>
public sealed class UICameraOptionsScreen : UIOptionsPage
{
    public CameraControls Camera { get; } = new();

    public UiToggle? InvertX { get; set; }

    public UiToggle? InvertY { get; set; }

    public static void OnInvertXChanged(bool on) => PlayerToggles.Set(o => o.InvertCameraX = on);

    public static void OnInvertYChanged(bool on) => PlayerToggles.Set(o => o.InvertCameraY = on);

    public override void Show()
    {
        base.Show();
        if (OptionsServices.Options is { } options)
        {
            Camera.Show(options);
            InvertX?.SetIsOn(options.InvertCameraX, notify: false);
            InvertY?.SetIsOn(options.InvertCameraY, notify: false);
        }

        ScrollToTop();
    }

    protected override void Store() => OptionsServices.Options?.SaveCameraOptions();
}
