using System.CommandLine;
using System.Globalization;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>
/// scripts/runner playthrough [--from-chapter N | --from-save PATH] [--fps N] [--window] [--interrupt [--seed N]]: plays from the title
/// by virtual keyboard and mouse alone, and checks the end by the game's own state and its save file.
/// </summary>
internal static class PlaythroughVerb
{
    public static Command Build()
    {
        var chapter = new Option<int>("--from-chapter") { Description = "Starts at this chapter from the chapter select; 1 is a new game.", DefaultValueFactory = _ => 1 };
        var fps = new Option<float>("--fps") { Description = "Frames a second; game time steps by it.", DefaultValueFactory = _ => 60f };
        var window = new Option<bool>("--window") { Description = "Shows the game in its window while it plays." };
        var interrupt = new Option<bool>("--interrupt") { Description = "Cuts the game off at a seeded choice of its saves and continues from the file." };
        var seed = new Option<int>("--seed") { Description = "The seed that chooses where an interrupted run is cut off.", DefaultValueFactory = _ => 1 };
        var save = new Option<string?>("--from-save") { Description = "Continues a saved game: a save file, or a data folder holding one, copied aside first." };
        var command = new Command("playthrough", "Plays from the title by virtual keyboard and mouse alone.") { chapter, fps, window, interrupt, seed, save };
        command.SetAction(r => r.GetValue(save) is { } from ? RunFromSave(from, r.GetValue(fps), r.GetValue(window))
            : Run(r.GetValue(chapter), r.GetValue(fps), r.GetValue(window), r.GetValue(interrupt) ? r.GetValue(seed) : null));
        return command;
    }

    public static int Run(int chapter, float fps, bool window, int? interruptSeed)
    {
        using var log = new LogWatch();
        var run = new Playthrough(chapter, fps, window, interruptSeed);
        string failure = "";
        try
        {
            run.Run();
        }
        catch (RunnerException ex)
        {
            failure = ex.Message;
        }

        log.Print();
        string at = string.Create(CultureInfo.InvariantCulture, $"playthrough from chapter {chapter} at {fps:0} fps")
            + (interruptSeed is { } seed ? $", interrupted by seed {seed} ({run.Restarts} restarts)" : "");
        string played = string.Create(CultureInfo.InvariantCulture, $"{run.StepsPlayed} steps in {run.Seconds / 60:0.0} min of game time");
        return failure.Length > 0 ? Summary.End(false, $"{at}: {failure}")
            : log.Errors.Count > 0 ? Summary.End(false, $"{at}: {played}, but {log.Errors.Count} error line(s) logged")
            : Summary.End(true, $"{at}: {played}; the save file records chapter {run.SavedChapter} reached");
    }

    public static int RunFromSave(string save, float fps, bool window)
    {
        using var log = new LogWatch();
        var run = new SavedStart(save, fps, window);
        string failure = "";
        try
        {
            run.Run();
        }
        catch (RunnerException ex)
        {
            failure = ex.Message;
        }

        log.Print();
        Console.WriteLine($"achievements held: {(run.Achievements.Count == 0 ? "none" : string.Join(", ", run.Achievements))}");
        string at = string.Create(CultureInfo.InvariantCulture, $"playthrough from the save {save} (chapter {run.FromChapter}) at {fps:0} fps");
        string played = string.Create(CultureInfo.InvariantCulture, $"{run.StepsPlayed} steps in {run.Seconds / 60:0.0} min of game time");
        return failure.Length > 0 ? Summary.End(false, $"{at}: {failure}")
            : log.Errors.Count > 0 ? Summary.End(false, $"{at}: {played}, but {log.Errors.Count} error line(s) logged")
            : Summary.End(true, $"{at}: {played}; the save file records chapter {run.SavedChapter} reached");
    }
}
