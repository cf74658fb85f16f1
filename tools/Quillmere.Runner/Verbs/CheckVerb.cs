/*
 * Loads the game without a window, runs the checker's three passes over it, then prints each stage
 * looked at and each fault found. Build ties the command to Run, whose exit code depends only on
 * whether the fault list is empty, so faults are gathered and listed together.
 */
using System.CommandLine;
using Quillmere.Runner.Check;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>scripts/runner check: loads every scene and reports every fault at once.</summary>
internal static class CheckVerb
{
    public static Command Build()
    {
        var command = new Command("check", "Loads every scene and reports every fault at once.");
        command.SetAction(_ => Run());
        return command;
    }

    public static int Run()
    {
        using var session = GameSession.Headless();
        // Declared after the session it works on, so it is disposed before it.
        using var checker = new Checker(session);
        checker.CheckGame();
        checker.CheckGlyphs();
        checker.CheckLanguages();
        foreach (var stage in checker.Stages)
        {
            Console.WriteLine("looked at " + stage);
        }

        foreach (var fault in checker.Faults)
        {
            Console.WriteLine(fault);
        }

        int scenes = session.Catalog.Scenes.Count;
        return Summary.End(checker.Faults.Count == 0, checker.Faults.Count == 0
            ? $"check: {scenes} scenes, no faults"
            : $"check: {checker.Faults.Count} faults");
    }
}
