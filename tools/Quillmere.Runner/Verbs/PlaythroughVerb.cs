/*
 * Plays the game through from a chapter or from a saved game and reports how far it came. Build
 * chooses between Run and RunFromSave, which each set up a player object and hand Report three
 * delegates: the play itself, the description of the run, and its figures. Report calls them in
 * that order, so the last two read what the play left behind, and it alone decides between PASS
 * and FAIL.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>
/// scripts/runner playthrough [--from-chapter N | --from-save PATH] [--to-chapter N] [--fps N] [--window] [--interrupt [--seed N]]:
/// plays from the title by virtual keyboard and mouse alone, and checks the end by the game's own state and its save file.
/// </summary>
internal static class PlaythroughVerb
{
    public static Command Build()
    {
        var chapter = new Option<int>("--from-chapter") { Description = "Starts at this chapter from the chapter select; 1 is a new game.", DefaultValueFactory = _ => 1 };
        var to = new Option<int?>("--to-chapter") { Description = "Ends once this chapter is played; the last chapter written when not given." };
        var fps = new Option<float>("--fps") { Description = "Frames a second; game time steps by it.", DefaultValueFactory = _ => 60f };
        var window = new Option<bool>("--window") { Description = "Shows the game in its window while it plays." };
        var interrupt = new Option<bool>("--interrupt") { Description = "Cuts the game off at a seeded choice of its saves and continues from the file." };
        var seed = new Option<int>("--seed") { Description = "The seed that chooses where an interrupted run is cut off.", DefaultValueFactory = _ => 1 };
        var save = new Option<string?>("--from-save") { Description = "Continues a saved game: a save file, or a data folder holding one, copied aside first." };
        var command = new Command("playthrough", "Plays from the title by virtual keyboard and mouse alone.") { chapter, to, fps, window, interrupt, seed, save };
        // A given save wins: the chapter, interrupt and seed options are then not read. Without
        // one, the seed is passed only together with --interrupt; otherwise it is null, which
        // means an uninterrupted run, so --seed 5 alone changes nothing.
        command.SetAction(r => r.GetValue(save) is { } from ? RunFromSave(from, r.GetValue(fps), r.GetValue(window))
            : Run(r.GetValue(chapter), r.GetValue(to), r.GetValue(fps), r.GetValue(window), r.GetValue(interrupt) ? r.GetValue(seed) : null));
        return command;
    }

    public static int Run(int chapter, int? to, float fps, bool window, int? interruptSeed)
    {
        var run = new Playthrough(chapter, to, fps, window, interruptSeed);
        // The description has to be a delegate, not a finished string, because the achievements
        // and the restart count are known only once the play has ended.
        return Report(run.Run, () =>
        {
            // Printed from inside the description, so this line comes after the log and just
            // before the summary.
            Console.WriteLine($"achievements held: {(run.Achievements.Count == 0 ? "none" : string.Join(", ", run.Achievements))}");
            return string.Create(CultureInfo.InvariantCulture, $"playthrough from chapter {chapter}{(to is { } last ? $" to {last}" : "")} at {fps:0} fps")
                + (interruptSeed is { } seed ? $", interrupted by seed {seed} ({run.Restarts} restarts)" : "");
        }, () => (run.StepsPlayed, run.Seconds, run.Frames, run.SavedChapter));
    }

    public static int RunFromSave(string save, float fps, bool window)
    {
        var run = new SavedStart(save, fps, window);
        return Report(run.Run, () =>
        {
            Console.WriteLine($"achievements held: {(run.Achievements.Count == 0 ? "none" : string.Join(", ", run.Achievements))}");
            // FromChapter is read here, after the play, and not when the run is built.
            return string.Create(CultureInfo.InvariantCulture, $"playthrough from the save {save} (chapter {run.FromChapter}) at {fps:0} fps");
        }, () => (run.StepsPlayed, run.Seconds, run.Frames, run.SavedChapter));
    }

    // Plays, then says how it went: the failure, else the error lines logged, else the steps, frames and chapter saved.
    private static int Report(Action play, Func<string> at, Func<(int Steps, double Seconds, long Frames, int SavedChapter)> result)
    {
        // Watching begins before play() is called, so errors logged from its first step on are
        // counted.
        using var log = new LogWatch();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        string failure = "";
        try
        {
            play();
        }
        catch (RunnerException ex)
        {
            failure = ex.Message;
        }

        log.Print();
        // Both delegates are called after a failed play too, so the properties they read must be
        // usable when the run stopped partway.
        string where = at();
        var (steps, seconds, frames, saved) = result();
        // Two clocks are shown: game time from the run, in minutes, so 90 seconds reads 1.5, and
        // real time from the stopwatch, in seconds.
        string played = string.Create(
            CultureInfo.InvariantCulture,
            $"{steps} steps in {seconds / 60:0.0} min of game time, {frames} frames in {clock.Elapsed.TotalSeconds:0} s");
        // A thrown failure outranks logged errors, and its line leaves out the figures, which
        // describe a play that reached its end.
        return failure.Length > 0 ? Summary.End(false, $"{where}: {failure}")
            : log.Errors.Count > 0 ? Summary.End(false, $"{where}: {played}, but {log.Errors.Count} error line(s) logged")
            : Summary.End(true, $"{where}: {played}; the save file records chapter {saved} reached");
    }
}
