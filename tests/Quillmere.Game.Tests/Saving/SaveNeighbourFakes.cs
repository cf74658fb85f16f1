using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Tests.Saving;

/// <summary>Stands in for the manager that keeps the current chapter.</summary>
public sealed class ChapterKeeper : SingletonManager<ChapterKeeper>, IChapterProgress
{
    public int CurrentChapterNumber { get; set; } = -1;
}

/// <summary>Stands in for the game-state and screen managers.</summary>
public sealed class SessionKeeper : SingletonManager<SessionKeeper>, IGameSession, IScreenStack
{
    public bool IsEndingScene { get; set; }

    public List<string> Journal { get; } = [];

    public void ResumeToGame() => Journal.Add("resume");

    public void HideAllScreens() => Journal.Add("hide screens");
}
