using Quillmere.Content.Scenes;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Sound;

namespace Quillmere.Runner.Shared;

/// <summary>
/// The game in a world of the runner's own: with no window (a fixed clock, for checks) or in the real window (for
/// pictures and timings), on a scratch data folder. Its scene catalogue is the game's unless a fixture's is given.
/// </summary>
internal sealed class GameSession : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly HeadlessHost? _headless;
    private readonly Scratch _scratch;
    private readonly bool _ownsScratch;

    // A fault in a callback is logged and the frame goes on, as in the game: the verbs report it and keep going.
    private GameSession(SceneCatalog catalog, bool window, int width, int height, float frameRate, Scratch? kept)
    {
        GameStatics.Reset();
        _scratch = kept ?? new Scratch();
        _ownsScratch = kept is null;
        Catalog = catalog;
        Delta = 1f / frameRate;
        if (!window)
        {
            _headless = new HeadlessHost(catalog, dataFolder: _scratch.Data, frameRate: frameRate);
            World = _headless.World;
            World.RethrowFaults = false;
            return;
        }

        var options = new DesktopHostOptions
        {
            Width = width,
            Height = height,
            Catalog = catalog,
            DataFolder = _scratch.Data,
            FixedDelta = Delta,
        };
        Window = DesktopHost.TryOpen(options, out string failure) ?? throw new RunnerException(failure);
        Window.Platform.TargetFrameRate = 0;
        World = Window.World;
    }

    public World World { get; }

    /// <summary>The game time each frame steps by.</summary>
    public float Delta { get; }

    public SceneCatalog Catalog { get; }

    /// <summary>The window, for sessions that draw.</summary>
    public DesktopHost? Window { get; }

    /// <summary>The data folder, for a later session that plays on from what this one saved.</summary>
    public Scratch Scratch => _scratch;

    public static GameSession Headless(SceneCatalog? catalog = null, float frameRate = 1 / FrameSeconds, Scratch? kept = null) =>
        Open(catalog, window: false, 0, 0, frameRate, kept);

    public static GameSession InWindow(int width, int height, SceneCatalog? catalog = null, float frameRate = 1 / FrameSeconds, Scratch? kept = null) =>
        Open(catalog, window: true, width, height, frameRate, kept);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Frames run since the session opened.</summary>
    public long FramesRun { get; private set; }

    public void Frame()
    {
        FramesRun++;
        if (Window is not null)
        {
            Window.Step();
        }
        else
        {
            _headless!.Step(Delta);
        }
    }

    /// <summary>Runs frames until the condition holds; false when it never did within the frames allowed.</summary>
    public bool Until(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    /// <summary>Stores a language as the player's choice, so that the game starts in it as it would after a choice.</summary>
    public void Speak(TextLanguage language) =>
        World.Platform.Settings.SetString(LocalisationManager.LANGUAGE_KEY, language.ToString());

    /// <summary>Launches the game and runs until the title's menu is shown.</summary>
    public void ToTitle()
    {
        GameScenes.Launch(World);
        Require(Until(() => UIManager.IsValid && UIManager.Instance!.MainMenu is { IsShowing: true }, 1200), "the title menu never showed");

        // The splash fades away over the title once the menu is up; the title stands alone when it has gone.
        Require(Until(() => World.FindAll<UISplashScreens>().Count == 0, 600), "the splash never went");
    }

    /// <summary>What the menu's new game does, without its introduction, run until the player is in the estate.</summary>
    public void ToPlay()
    {
        SaveManager.Instance?.ClearSaveData();
        AudioManager.Instance?.MuteAll();
        World.Input.Enabled = false;
        GameManager.SHOW_INTRO = false;
        Require(LoadingManager.Instance is not null, "the title scene has no loading manager");
        LoadingManager.Instance!.LoadSingleScene(SceneConstants.LOADING, true);
        Require(Until(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 3600), "the estate never finished loading");
    }

    /// <summary>Opens each scene of the catalogue alone, or added to those open, and runs a frame so it starts.</summary>
    public Scene Open(string path, bool additive)
    {
        var scene = additive ? World.Scenes.LoadAdditive(path) : World.Scenes.LoadSingle(path);
        Frame();
        return scene;
    }

    public void Dispose()
    {
        Window?.Dispose();
        _headless?.Dispose();
        GameStatics.Reset();
        if (_ownsScratch)
        {
            _scratch.Dispose();
        }
    }

    private static GameSession Open(SceneCatalog? catalog, bool window, int width, int height, float frameRate, Scratch? kept)
    {
        var session = new GameSession(catalog ?? GameScenes.Catalog(), window, width, height, frameRate, kept);
        GameScenes.Prepare(session.World);
        return session;
    }

    private static void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw new RunnerException(failure);
        }
    }
}
