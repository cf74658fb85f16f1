using Quillmere.Engine;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Integration;

/// <summary>
/// Runs one of the game's scripted tests from outside: sets the test switches and the test's name, lets the game
/// load (or, where nothing loads, asks for the test itself), then waits for the test's result and its log lines.
/// </summary>
internal sealed class IntegrationRun(GameSession session)
{
    /// <summary>Frames allowed beyond the longest time-out a test may set, at a time scale of one.</summary>
    public const int SpareFrames = 600;

    public List<string> Errors { get; } = [];

    public bool Completed { get; private set; }

    public bool Successful { get; private set; }

    /// <summary>The last command the test's block entered: where a block that never finished stopped.</summary>
    public string? LastCommand { get; private set; }

    /// <summary>Runs the named test after <paramref name="load"/> has opened its scenes; false with a reason when it could not run.</summary>
    public bool Run(string name, Action load, out string failure)
    {
        using var log = Log.Attach(e =>
        {
            if (e.Level == LogLevel.Error)
            {
                Errors.Add(e.Message);
            }
        });
        IntegrationTestManager.ClearResults();
        IntegrationTestManager.INTEGRATION_TEST_ENABLED = true;
        IntegrationTestManager.PUZZLE_NAME = name;
        load();
        var tests = session.World.FindAll<WindmillWortIntegrationTest>().Where(t => t.TestName == name).ToList();
        if (tests.Count == 0)
        {
            failure = $"no scripted test is named \"{name}\"";
            return false;
        }

        if (!IntegrationTestManager.LOADING_COMPLETED)
        {
            IntegrationTestManager.RaiseTestStarted();
        }

        int frames = (int)(tests.Max(t => t.TestTimeout) / GameSession.FrameSeconds) + SpareFrames;
        foreach (var runner in tests.Select(t => t.IntegrationTestRunner).OfType<CommandRunner>().Distinct())
        {
            runner.CommandEntered += command => LastCommand = command.Object.Name;
        }

        Completed = session.Until(() => IntegrationTestManager.TEST_COMPLETED, frames);
        Successful = Completed && IntegrationTestManager.TEST_SUCCESSFUL;
        failure = Completed ? "" : $"the test did not finish within {frames} frames";
        return Completed;
    }
}
