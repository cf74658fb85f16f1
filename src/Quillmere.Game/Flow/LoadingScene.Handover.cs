/*
 * Finishes a gameplay load in a chain of callbacks. Once the loading screen covers the view, the
 * loading scene unloads itself, and the unload's callback announces the removal. From there either
 * the intro takes over or the active screen is hidden, and the end of that hide clears the loading
 * flag and reports completion.
 */
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Flow;

/// <summary>The end of a gameplay load: the loading scene unloads itself behind the screen, then the intro or play follows.</summary>
public sealed partial class LoadingScene
{
    private UILoadingScreen? _hidingScreen;

    private void OnLoadingScreenShown()
    {
        GameEvents.OnLoadingScreenShown.Remove(OnLoadingScreenShown);
        var self = World.Scenes.Find(SceneConstants.LOADING) ?? Object.Scene;
        if (self is not null)
        {
            World.Scenes.UnloadAsync(self, LoadingRemoved);
        }
    }

    private void LoadingRemoved()
    {
        Log.Info("Loading scene removed. Dispatching OnAllScenesLoaded.");
        SceneManager.ReleaseUnused();
        GameEvents.OnLoadingSceneRemoved.Raise();
        if (GameManager.SHOW_INTRO)
        {
            // The intro clears the load and starts play when it ends.
            GameManager.SHOW_INTRO = false;
            UIManager.Instance?.ShowGameIntro();
            return;
        }

        var ui = UIManager.Instance;
        if (ui?.LoadingScreen is { } screen)
        {
            // Remembered so that the hidden handler acts only for this screen; subscribing has to
            // come before the hide below, or its completion could be missed.
            _hidingScreen = screen;
            screen.OnHiddenComplete += OnLoadingScreenHidden;
            screen.AnimationMode = UIScreen.AnimationType.Fade;
        }

        ui?.HideActiveScreen();
    }

    private void OnLoadingScreenHidden(UIScreen screen)
    {
        if (screen != _hidingScreen)
        {
            return;
        }

        screen.OnHiddenComplete -= OnLoadingScreenHidden;
        _hidingScreen = null;
        // Cleared before the event is raised, so its listeners already see the load as finished.
        IS_LOADING = false;
        GameEvents.OnLoadingComplete.Raise();
    }
}
