using System.Collections;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Flow;

/// <summary>
/// The loading scene's worker: adds the gameplay scenes one after another under a progress bar and cycling pictures,
/// announces them, takes itself away behind the loading screen, and then hands over to the intro or to play.
/// </summary>
public sealed partial class LoadingScene : Component
{
    /// <summary>A held-back asynchronous load stops here until it may activate.</summary>
    public const float HeldBackProgress = 0.9f;

    private readonly List<SceneLoad> _operations = [];
    private int _animationIndex = -1;
    private float _animationElapsedTime;
    private bool _loadingComplete;
    private bool _loadAsync = true;

    static LoadingScene() => GameStatics.Register(() => IS_LOADING = false);

    /// <summary>A gameplay load through this scene is under way; cleared when <see cref="GameEvents.OnLoadingComplete"/> is raised.</summary>
    public static bool IS_LOADING { get; set; }

    /// <summary>The gameplay scenes to add, in order; paths the build lacks are skipped. Scene data.</summary>
    [ScenePath]
    public List<string> Scenes { get; set; } = [];

    /// <summary>The loading pictures, one shown at a time. Scene data.</summary>
    public List<SceneObject> ImgsLoadingScreen { get; set; } = [];

    /// <summary>Real seconds each picture shows. Scene data.</summary>
    public float AnimationTime { get; set; } = 4f;

    /// <summary>The progress bar, 0 to 1. Scene data.</summary>
    public UiSlider? LoadingBar { get; set; }

    /// <summary>
    /// The line naming where the load goes. The scene holds no text manager, so it shows the words the loading screen
    /// last showed, already in the player's language. Scene data.
    /// </summary>
    public UiLabel? DestinationLabel { get; set; }

    /// <summary>Loads every remaining scene at once instead of in the background.</summary>
    public void SwitchToSyncLoading() => _loadAsync = false;

    protected override void OnCreate()
    {
        if (DestinationLabel is not null)
        {
            DestinationLabel.Text = UILoadingScreen.ShownDestination;
        }
    }

    protected override void OnStart()
    {
        SceneManager.ReleaseUnused();
        ChangeLoadingAnimation();
        StartRoutine(StartLoad());
    }

    private IEnumerator StartLoad()
    {
        IS_LOADING = true;
        _loadingComplete = false;
        StartRoutine(LoadRoutine());

        // Only the first scene streams in the background; the rest load at once behind the screen.
        if (!_loadingComplete)
        {
            _loadAsync = false;
        }

        while (!_loadingComplete)
        {
            yield return null;
        }

        GameEvents.OnAllScenesLoaded.Raise();
        GameEvents.OnLoadingScreenShown.Add(OnLoadingScreenShown);
        UIManager.Instance?.ShowLoadingScreen(LoadingManager.LoadingScreenFade, true);
    }

    private IEnumerator LoadRoutine()
    {
        var sceneManager = World.Scenes;
        for (int i = 0; i < Scenes.Count; i++)
        {
            string path = Scenes[i];
            if (!sceneManager.IsInBuild(path))
            {
                continue;
            }

            if (_loadAsync)
            {
                Log.Info("Load scene async " + path);
                var load = sceneManager.LoadAsync(path, additive: true);
                load.AllowActivation = false;
                while (!load.IsDone && load.Progress < HeldBackProgress)
                {
                    yield return null;
                }

                _operations.Add(load);
                yield return null;
            }
            else
            {
                if (_operations.Count > 0)
                {
                    yield return ProcessPendingOperations();
                }

                Log.Info("Load scene sync " + path);
                sceneManager.LoadAdditive(path);
                SetBar((i + 1f) / Scenes.Count);
                yield return null;
            }
        }

        if (_operations.Count > 0)
        {
            yield return ProcessPendingOperations();
        }

        Log.Info("AsyncSceneLoader: All scenes loaded");
        _loadingComplete = true;
    }

    private IEnumerator ProcessPendingOperations()
    {
        for (int i = 0; i < _operations.Count; i++)
        {
            var load = _operations[i];
            load.AllowActivation = true;
            while (load.Scene is not { IsLoaded: true })
            {
                yield return null;
            }

            Log.Info("Activated scene " + load.Definition.Path);
            SetBar((i + 1f) / Scenes.Count);
        }

        _operations.Clear();
    }

    private void SetBar(float value)
    {
        if (LoadingBar is not null)
        {
            LoadingBar.Value = value;
        }
    }
}
