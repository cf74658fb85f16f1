/*
 * Runs one named integration test in a session of its own and tells two failures apart: a test
 * that did not run, and one that ran but did not succeed. Build reads the arguments and passes
 * them to Run, which leaves the playing to IntegrationRun and reports from its state.
 */
using System.CommandLine;
using Quillmere.Runner.Integration;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>scripts/runner integration NAME [--window]: runs one of the game's scripted integration tests.</summary>
internal static class IntegrationVerb
{
    public static Command Build()
    {
        var name = new Argument<string>("name") { Description = "The test's name, exactly as the scene gives it." };
        var window = new Option<bool>("--window") { Description = "Shows the game in its window while the test plays." };
        var command = new Command("integration", "Runs one of the game's scripted integration tests.") { name, window };
        command.SetAction(result => Run(result.GetValue(name)!, result.GetValue(window)));
        return command;
    }

    public static int Run(string name, bool window)
    {
        using var session = window ? GameSession.InWindow(1280, 720) : GameSession.Headless();
        var run = new IntegrationRun(session);
        // IntegrationRun is handed the way into play as a callback and decides when to use it. The
        // failure text is reported only when this returns false.
        bool ran = run.Run(name, () =>
        {
            session.ToTitle();
            session.ToPlay();
        }, out string failure);
        foreach (var line in run.Errors)
        {
            Console.WriteLine(line);
        }

        if (!run.Successful && run.LastCommand is { } last)
        {
            Console.WriteLine($"the block's last command was \"{last}\"");
        }

        return !ran
            ? Summary.End(false, $"integration {name}: {failure}")
            : Summary.End(run.Successful, $"integration {name}: " + (run.Successful ? "every check passed" : "a check failed"));
    }
}
