using Quillmere.Content.Scenes;
using Quillmere.Content.Screens.Flow;
using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;
using Quillmere.Game.Sound;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>Tests that run the whole game go one at a time, as they share the game's static state.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameRunCollection
{
    public const string Name = "Whole game";
}

/// <summary>
/// The game on the real scene catalogue in a world with no window, on a data folder of its own; it notes the flow's
/// events and log lines in the order they came.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly IDisposable _log;

    public GameRun()
    {
        GameStatics.Reset();
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(GameScenes.Catalog(), dataFolder: Folder);

        // These runs check the game's flow, never its pictures: the interface is laid out but left unpainted.
        Host.World.Graphics.PaintsInterface = false;
        GameScenes.Prepare(World);
        _log = Log.Attach(e => Lines.Add(e.Message));
        Note(GameEvents.OnAllScenesLoaded, nameof(GameEvents.OnAllScenesLoaded));
        Note(GameEvents.OnLoadingSceneRemoved, nameof(GameEvents.OnLoadingSceneRemoved));
        Note(GameEvents.OnLoadingComplete, nameof(GameEvents.OnLoadingComplete));
        Note(GameEvents.OnGameStarted, nameof(GameEvents.OnGameStarted));
        Note(GameEvents.OnLoadingScreenShown, nameof(GameEvents.OnLoadingScreenShown));
        Note(GameEvents.OnPause, nameof(GameEvents.OnPause));
        Note(GameEvents.OnResume, nameof(GameEvents.OnResume));
        World.Scenes.SceneLoaded += s => Happened.Add("loaded " + s.Path);
        World.Scenes.SceneUnloaded += s => Happened.Add("unloaded " + s.Path);
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "quillmere-flow-" + Guid.NewGuid().ToString("N"));

    public string SavePath => Path.Combine(Folder, "SaveFiles", SaveManager.SAVE_FILE_NAME);

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>The flow's events and the scene loads and unloads, in order.</summary>
    public List<string> Happened { get; } = [];

    public List<string> Lines { get; } = [];

    public static UIManager Ui => UIManager.Instance!;

    public static GameManager Game => GameManager.Instance!;

    public bool IsOpen(string path) => World.Scenes.Find(path) is not null;

    /// <summary>Launches and runs until the title's main menu is fully shown; false when it never is.</summary>
    public bool ToTitle(int maxFrames = 600)
    {
        GameScenes.Launch(World);
        return Host.StepUntil(() => IsOpen(SceneConstants.MAIN_MENU) && UIManager.IsValid && Ui.MainMenu is { IsShowing: true }, maxFrames);
    }

    /// <summary>Presses the title menu's New game (answering Yes when it asks) or Continue.</summary>
    public void StartFromMenu(bool newGame)
    {
        var menu = (UIMainMenu)Ui.MainMenu!;
        if (!newGame)
        {
            menu.OnContinueClicked();
            return;
        }

        menu.OnStartGameClicked();
        if (Ui.VisibleScreens.Contains(Ui.ConfirmationDialog!))
        {
            ((UIConfirmationDialogScreen)Ui.ConfirmationDialog!).OnYesClicked();
        }
    }

    /// <summary>Frames the one splash screen's own waits and fades take.</summary>
    public static int SplashFrames => (int)MathF.Ceiling(((2 * UISplashScreens.HoldTime) + (2 * SplashBuilder.Fade)) * 60f);

    /// <summary>Frames enough for a load and the new game's intro.</summary>
    public const int PlayFrames = 2000;

    public bool UntilPlaying(int maxFrames = PlayFrames) =>
        Host.StepUntil(() => GameManager.IsValid && Game.State == GameManager.GameState.InGame, maxFrames);

    public void WriteSave(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, json);
    }

    public void Dispose()
    {
        _log.Dispose();
        Host.Dispose();
        GameStatics.Reset();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void Note(GameEvent hub, string name) => hub.Add(() => Happened.Add(name));
}
