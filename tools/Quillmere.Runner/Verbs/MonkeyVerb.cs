/*
 * Starts a game from the title, lets a seeded Monkey play it for a length of game time, and turns
 * the outcome into one summary line. The Monkey and the title steps work through the same Driver,
 * so they act on one session. A LogWatch spans the whole run, because errors that are only logged
 * must fail it as well as those thrown.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>
/// scripts/runner monkey --seed N --minutes N [--from-chapter N] [--fps N] [--window]: presses things at random,
/// aimed at what is in reach; fails on an exception, a logged error, or control that does not come back.
/// </summary>
internal static class MonkeyVerb
{
    public static Command Build()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the random play; the same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time to play.", DefaultValueFactory = _ => 2f };
        var chapter = new Option<int>("--from-chapter") { Description = "Starts at this chapter from the chapter select; 1 is a new game.", DefaultValueFactory = _ => 1 };
        var fps = new Option<float>("--fps") { Description = "Frames a second; game time steps by it.", DefaultValueFactory = _ => 60f };
        var window = new Option<bool>("--window") { Description = "Shows the game in its window while it plays." };
        var command = new Command("monkey", "Plays at random, aimed at what is in reach, and checks that control always comes back.") { seed, minutes, chapter, fps, window };
        command.SetAction(r => Run(r.GetValue(seed), r.GetValue(minutes), r.GetValue(chapter), r.GetValue(fps), r.GetValue(window)));
        return command;
    }

    public static int Run(int seed, float minutes, int chapter, float fps, bool window)
    {
        // Made before the session and so disposed after it, which keeps the watch in place while
        // the game starts.
        using var log = new LogWatch();
        using var session = window ? GameSession.InWindow(1280, 720, frameRate: fps) : GameSession.Headless(frameRate: fps);
        var play = new Driver(session);
        var monkey = new Monkey(play, seed);
        string failure = "";
        try
        {
            Title.Open(play);
            // Zero and negative chapters also start a new game; only 2 and above go through the
            // chapter select.
            if (chapter <= 1)
            {
                Title.NewGame(play);
            }
            else
            {
                Title.FromChapter(play, chapter);
            }

            // Monkey takes seconds, so the default of 2 minutes is passed as 120.
            monkey.Run(minutes * 60f);
        }
        catch (RunnerException ex)
        {
            // Only a RunnerException becomes a FAIL line; any other exception leaves Run without a
            // summary.
            failure = ex.Message;
        }

        log.Print();
        // Sorted by ordinal key so that equal counts give the same line on any machine's culture.
        string done = string.Join(", ", monkey.Counts.OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => $"{c.Value} {c.Key}"));
        string at = string.Create(CultureInfo.InvariantCulture, $"monkey seed {seed}, {minutes:0.#} min from chapter {chapter} at {fps:0} fps");
        return failure.Length > 0 ? Summary.End(false, $"{at}: {failure}")
            : log.Errors.Count > 0 ? Summary.End(false, $"{at}: {log.Errors.Count} error line(s) logged")
            : Summary.End(true, $"{at}: {done}; control always came back");
    }
}
