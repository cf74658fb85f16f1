using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Effects;
using Quillmere.Game.Options;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Flow;

/// <summary>
/// Prepares the title scene: saving off, the graphics profile applied, the loading screen taken away and the sound let
/// in; once the loading screen is gone, the main menu and its music. Blurs the background while a sub-screen is open.
/// </summary>
public sealed class TitleSceneManager : SingletonManager<TitleSceneManager>
{
    /// <summary>Real seconds the background takes to blur or clear when a sub-screen opens or closes.</summary>
    public const float OptionsBlurTime = 0.1f;

    private readonly Subscriptions _subscriptions = new();

    /// <summary>The animated blur over the title's background. Scene data.</summary>
    public Blur? CustomBlurEffect { get; set; }

    public void EnableBlur(float duration) => CustomBlurEffect?.AnimateIn(duration);

    public void DisableBlur(float duration) => CustomBlurEffect?.AnimateOut(duration);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnLoadingScreenHidden.Add(OnLoadingScreenHidden);
        _subscriptions.Add(GameEvents.OnOptionsOpened, () => EnableBlur(OptionsBlurTime));
        _subscriptions.Add(GameEvents.OnOptionsClosed, () => DisableBlur(OptionsBlurTime));
        Time.TimeScale = 1f;
        SaveManager.IS_SAVING_ENABLED = false;
    }

    protected override void OnStart()
    {
        if (GraphicsManager.IsValid)
        {
            GraphicsManager.Instance?.ApplyCurrentProfile();
        }

        // The menu waits for this hide to complete; a screen already hidden reports nothing.
        UIManager.Instance?.LoadingScreen?.Hide();
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.UnMute();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameEvents.OnLoadingScreenHidden.Remove(OnLoadingScreenHidden);
        _subscriptions.Clear();
    }

    private void OnLoadingScreenHidden()
    {
        GameEvents.OnLoadingScreenHidden.Remove(OnLoadingScreenHidden);
        UIManager.Instance?.ShowMainMenu();
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayMainMenuMusic();
        }
    }
}
