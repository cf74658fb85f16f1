using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Flow;

/// <summary>
/// The scene's game state: starts play once loading is complete, pauses and resumes, and tells others whether this is
/// the title or the ending scene. Every scene that uses the managers holds one, set up for that scene.
/// </summary>
public sealed partial class GameManager : SingletonManager<GameManager>, IGameSession, ISceneMusic, Interaction.Controller.IGamePause
{
    private readonly Subscriptions _subscriptions = new();
    private GameState _gameState = GameState.PreGame;
    private bool _savedForQuit;

    static GameManager() => GameStatics.Register(() => SHOW_INTRO = false);

    /// <summary>The states of a scene's play, by their stored numbers.</summary>
    public enum GameState
    {
        PreGame = 0,
        InGame = 1,
        Paused = 2,
    }

    /// <summary>Play the intro after the next gameplay load; set by a new game, cleared when the intro is used.</summary>
    public static bool SHOW_INTRO { get; set; }

    /// <summary>The scene's music, which the sound front end starts with play. Scene data.</summary>
    public string? BackgroundMusicEvent { get; set; }

    /// <summary>In the title scene the end of loading does not start play. Scene data; gameplay scenes set it off.</summary>
    public bool IsTitleScene { get; set; } = true;

    /// <summary>The ending scene: nothing is saved and the sound stays muted after loading. Scene data.</summary>
    public bool IsEndingScene { get; set; }

    public GameState State => _gameState;

    /// <summary>True before play has started, as in the title scene throughout.</summary>
    public bool IsInMainMenu() => _gameState == GameState.PreGame;

    /// <summary>
    /// Starts play: input on and, outside the title scene, time running, trigger volumes reporting, saving on, one
    /// save and the announcement.
    /// </summary>
    public void StartGame()
    {
        World.Input.Enabled = true;
        if (IsTitleScene)
        {
            return;
        }

        Time.TimeScale = 1f;
        _gameState = GameState.InGame;
        SaveManager.IS_SAVING_ENABLED = true;
        if (SaveManager.IsValid)
        {
            SaveManager.Instance?.AutoSave();
        }

        // Volumes answer the player only from here, once the saved state is back, so a load cannot set them off.
        World.Physics.Triggers.Enabled = true;
        GameEvents.OnGameStarted.Raise();
    }

    public void PauseGame()
    {
        // Once the player has chosen to leave, the leave goes ahead: a pause now would strand it.
        if (LoadingManager.IS_LOADING_SCENE_FROM_GAME)
        {
            return;
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.Pause();
        }

        SetState(GameState.Paused);
    }

    public void ResumeToGame()
    {
        // A resume while leaving would hide the loading screen before it is shown and the leave would never finish.
        if (LoadingManager.IS_LOADING_SCENE_FROM_GAME)
        {
            return;
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.Resume();
        }

        SetState(GameState.InGame);
    }

    /// <summary>Back to play after an examination, without announcing a resume.</summary>
    public void OnStopExamination() => _gameState = GameState.InGame;

    protected override void OnCreate()
    {
        base.OnCreate();

        // A scene's volumes report nothing while it loads, even after play in the scenes before.
        World.Physics.Triggers.Enabled = false;
        Listen();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
        World.Physics.Triggers.Enabled = false;
    }

    // The host stops after the frame in which quitting was asked for: play since the last save goes with it unless saved now.
    protected override void OnFrame()
    {
        if (_savedForQuit || !World.Platform.QuitRequested)
        {
            return;
        }

        _savedForQuit = true;
        if (_gameState != GameState.PreGame && SaveManager.IsValid)
        {
            SaveManager.Instance?.SaveGame();
        }
    }

    private void SetState(GameState state)
    {
        if (state == _gameState)
        {
            return;
        }

        _gameState = state;
        switch (state)
        {
            case GameState.InGame:
                Time.TimeScale = 1f;
                GameEvents.OnResume.Raise();
                break;
            case GameState.Paused:
                ShowCursor();
                Time.TimeScale = 0f;
                GameEvents.OnPause.Raise();
                break;
        }
    }
}
