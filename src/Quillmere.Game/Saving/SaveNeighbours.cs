namespace Quillmere.Game.Saving;

/// <summary>The story's progress as the save needs it: offered by the manager that keeps the current chapter.</summary>
public interface IChapterProgress
{
    /// <summary>The current chapter's number; −1 before any chapter has started.</summary>
    int CurrentChapterNumber { get; }
}

/// <summary>The game state as the save needs it: offered by the game-state manager of each scene.</summary>
public interface IGameSession
{
    /// <summary>True in the ending scene, where nothing is saved.</summary>
    bool IsEndingScene { get; }

    /// <summary>Leaves any pause and goes back to play.</summary>
    void ResumeToGame();
}

/// <summary>The screen stack as the save needs it: offered by the screen manager.</summary>
public interface IScreenStack
{
    /// <summary>Hides every screen that is showing.</summary>
    void HideAllScreens();
}
