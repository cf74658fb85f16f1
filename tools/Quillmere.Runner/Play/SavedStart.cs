using System.Text.Json;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>
/// The chapters' scripts played on from a saved game: the save is copied into a scratch data folder, the title's
/// Continue takes it up, and the scripts of the chapter it stands in and after play on, passing over what it holds.
/// The save may be a save file, or a data folder that holds one.
/// </summary>
internal sealed class SavedStart(string save, float fps, bool window)
{
    /// <summary>Steps played.</summary>
    public int StepsPlayed { get; private set; }

    /// <summary>Game seconds played.</summary>
    public double Seconds { get; private set; }

    /// <summary>Frames run.</summary>
    public long Frames { get; private set; }

    /// <summary>The chapter the save stood in when the game took it up.</summary>
    public int FromChapter { get; private set; }

    /// <summary>The highest chapter the save file records at the end.</summary>
    public int SavedChapter { get; private set; }

    /// <summary>The achievements the player's account holds at the end, or where the run stopped.</summary>
    public IReadOnlyList<string> Achievements { get; private set; } = [];

    public void Run()
    {
        string source = Directory.Exists(save) ? Path.Combine(save, SaveManager.SAVE_FILES_FOLDER, SaveManager.SAVE_FILE_NAME) : save;
        if (!File.Exists(source))
        {
            throw new RunnerException($"there is no save at {save}");
        }

        using var scratch = new Scratch();
        string file = Path.Combine(scratch.Data, SaveManager.SAVE_FILES_FOLDER, SaveManager.SAVE_FILE_NAME);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Copy(source, file);
        using var session = window ? GameSession.InWindow(1280, 720, frameRate: fps, kept: scratch) : GameSession.Headless(frameRate: fps, kept: scratch);
        var play = new Driver(session);
        double start = session.World.Clock.UnscaledTime;
        Title.Open(play);
        Title.Continue(play);
        FromChapter = PlantManager.Instance!.CurrentChapterNumber;
        // A chapter's script ends where the next chapter begins, so the save's own chapter is the first to play on.
        var scripts = Playthrough.Chapters.Skip(Math.Max(0, FromChapter - 1)).Select(build => build()).ToList();
        try
        {
            foreach (var script in scripts)
            {
                script.Play(play);
                StepsPlayed += script.Count;
            }
        }
        finally
        {
            Frames = session.FramesRun;
            Achievements = [.. Quillmere.Game.Achievements.OnlineAccountLogin.Instance?.Service?.Unlocked ?? []];
        }

        Seconds = session.World.Clock.UnscaledTime - start;
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        SavedChapter = json.RootElement.GetProperty("maxChapterReached").GetInt32();
        int reached = scripts.Count > 0 ? scripts[^1].Reaches : FromChapter;
        if (SavedChapter < reached)
        {
            throw new RunnerException($"the save file records chapter {SavedChapter} reached, not chapter {reached}");
        }
    }
}
