using System.Collections;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Flow;

/// <summary>
/// Replaces the whole set of open scenes: at once, or behind the loading screen, or, when leaving a game, by first
/// unloading every gameplay scene one at a time. Lives on the global managers' object for the whole run.
/// </summary>
public sealed class LoadingManager : SingletonManager<LoadingManager>
{
    /// <summary>Seconds the loading screen takes to fade in before a load.</summary>
    public const float LoadingScreenFade = 1f;

    private string _currentPath = "";

    static LoadingManager() => GameStatics.Register(() => (IS_LOADING_SCENE_FROM_GAME, SINGLE_SCENE) = (false, ""));

    /// <summary>A leave from inside a game is under way, from the request until the new scene starts loading.</summary>
    public static bool IS_LOADING_SCENE_FROM_GAME { get; private set; }

    /// <summary>The scene that the leave under way will open; empty otherwise.</summary>
    public static string SINGLE_SCENE { get; private set; } = "";

    /// <summary>The scene the last <see cref="LoadSingleScene"/> asked for.</summary>
    public string CurrentPath => _currentPath;

    /// <summary>Opens the scene alone in place of every open scene, at once or after the loading screen has faded in.</summary>
    public void LoadSingleScene(string path, bool showLoadingScreen)
    {
        _currentPath = path;
        if (!showLoadingScreen)
        {
            Load(path);
            return;
        }

        // Each call waits for its own screen, so two quick calls load both paths in turn.
        void OnShown()
        {
            GameEvents.OnLoadingScreenShown.Remove(OnShown);
            Load(path);
        }

        GameEvents.OnLoadingScreenShown.Add(OnShown);
        UIManager.Instance?.ShowLoadingScreen(LoadingScreenFade, true);
        Log.Info("Loading Scene : " + path);
    }

    /// <summary>
    /// Starts building the scene on a worker thread while the current one plays on; it opens alone, in place of every
    /// open scene, once <see cref="OpenPrepared"/> is called and the build is done.
    /// </summary>
    public SceneLoad PrepareSingleScene(string path)
    {
        var load = World.Scenes.LoadAsync(path, additive: false, inBackground: true);
        load.AllowActivation = false;
        return load;
    }

    /// <summary>Opens a scene that <see cref="PrepareSingleScene"/> began, as soon as it is built.</summary>
    public void OpenPrepared(SceneLoad load)
    {
        _currentPath = load.Definition.Path;
        load.AllowActivation = true;
    }

    /// <summary>
    /// Leaves a running game for the scene: saves what can be saved, shows the loading screen, unloads the gameplay
    /// scenes and opens the scene alone. A second request while one is under way is ignored.
    /// </summary>
    public void LoadSingleSceneFromGame(string path, bool hideCurrentScreen)
    {
        if (IS_LOADING_SCENE_FROM_GAME)
        {
            return;
        }

        // Play since the last save would otherwise be lost; the save refuses itself where saving is off.
        if (SaveManager.IsValid)
        {
            SaveManager.Instance?.SaveGame();
        }

        SINGLE_SCENE = path;
        IS_LOADING_SCENE_FROM_GAME = true;
        GameEvents.OnLoadingScreenShown.Add(OnLoadingScreenShownFromGame);
        UIManager.Instance?.ShowLoadingScreen(LoadingScreenFade, hideCurrentScreen);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameEvents.OnLoadingScreenShown.Remove(OnLoadingScreenShownFromGame);
    }

    private void OnLoadingScreenShownFromGame()
    {
        GameEvents.OnLoadingScreenShown.Remove(OnLoadingScreenShownFromGame);
        StartRoutine(UnloadAllScenes());
    }

    private IEnumerator UnloadAllScenes()
    {
        var scenes = World.Scenes;
        var others = scenes.Loaded.Where(s => s != scenes.ActiveScene).ToList();
        foreach (var scene in others)
        {
            var unload = scenes.UnloadAsync(scene);
            while (!unload.IsDone)
            {
                yield return null;
            }

            SceneManager.ReleaseUnused();
        }

        IS_LOADING_SCENE_FROM_GAME = false;
        Load(SINGLE_SCENE);
        SINGLE_SCENE = "";
    }

    private void Load(string path)
    {
        SceneManager.ReleaseUnused();
        World.Scenes.LoadAsync(path, additive: false);
    }
}
