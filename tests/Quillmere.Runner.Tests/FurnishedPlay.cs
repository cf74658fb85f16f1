using Quillmere.Content.Scenes.Dev;
using Quillmere.Game.Flow;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>The furnished room opened alone in a windowless session, with the runner's player at its keys and mouse.</summary>
internal static class FurnishedPlay
{
    public static GameSession Open(out Driver play, float fps = 60f)
    {
        var session = GameSession.Headless(frameRate: fps);
        session.Open(FurnishedRoom.PATH, additive: false);
        play = new Driver(session);
        play.WaitFor(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 15f, "play never began");
        return session;
    }
}
