using Quillmere.Game.Input;

namespace Quillmere.Game.Screens.Options;

/// <summary>
/// The options hub: one button for each page, each shown in its place through the screen manager, and Back, which
/// does whatever the screen that opened the hub asked for (the title menu or the pause screen again).
/// </summary>
public sealed class UIOptionsScreen : UINavigationGridScreen
{
    /// <summary>Run by Back; whoever opens the hub sets it.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Makes the manager's hub, when there is one, return to the given screen on Back.</summary>
    public static void ReturnTo(UIManager ui, Action back)
    {
        if (ui.OptionsScreen is UIOptionsScreen hub)
        {
            hub.OnBack = back;
        }
    }

    public void ShowGraphicsOptions() => Open(ui => ui.ShowGraphicsOptions());

    public void ShowGameplayOptions() => Open(ui => ui.ShowGameplayOptions());

    public void ShowCameraOptions() => Open(ui => ui.ShowCameraOptions());

    public void ShowAudioOptions() => Open(ui => ui.ShowAudioOptions());

    public void ShowControlsOptions() => Open(ui => ui.ShowControlsOptions());

    public void ShowLanguageOptions() => Open(ui => ui.ShowLanguageOptions());

    public void ShowMotionSicknessOptions() => Open(ui => ui.ShowMotionSicknessOptions());

    public void OnBackClicked()
    {
        OnBack?.Invoke();
        ScreenServices.PlayClick();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShowing && InputBindingManager.PlayerActions?.Back.WasPressed == true)
        {
            OnBackClicked();
        }
    }

    private static void Open(Action<UIManager> show)
    {
        ScreenServices.PlayClick();
        if (OptionsServices.Ui is { } ui)
        {
            show(ui);
        }
    }
}
