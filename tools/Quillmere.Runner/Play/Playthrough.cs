using System.Text.Json;
using Quillmere.Engine.Input;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Menus;
using Quillmere.Runner.Play.Chapters;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>
/// The chapters' scripts played from the title, in one session or, interrupted, in a run of sessions on one data
/// folder: at a seeded choice of the saves the game writes, the session is dropped as a killed game would be, and the
/// next one continues from the file.
/// </summary>
internal sealed class Playthrough(int fromChapter, int? toChapter, float fps, bool window, int? interruptSeed)
{
    /// <summary>Chance that a save, once written, is where the game is cut off.</summary>
    private const double CutChance = 0.5;

    /// <summary>The chapters written so far, in order.</summary>
    internal static readonly Func<Script>[] Chapters = [ChapterOne.Build, ChapterTwo.Build, ChapterThree.Build, ChapterFour.Build, ChapterFive.Build];

    /// <summary>The last chapter played: the one asked for, or the last written.</summary>
    private int Last => Math.Min(toChapter ?? Chapters.Length, Chapters.Length);

    /// <summary>The chapter the last script played leaves the game in.</summary>
    private int Reached => Chapters[Last - 1]().Reaches;

    private readonly Random? _cuts = interruptSeed is { } seed ? new Random(seed) : null;

    /// <summary>Sessions after the first, each continued from the file.</summary>
    public int Restarts { get; private set; }

    /// <summary>Steps played, over every session.</summary>
    public int StepsPlayed { get; private set; }

    /// <summary>Game seconds played, over every session.</summary>
    public double Seconds { get; private set; }

    /// <summary>Frames run, over every session.</summary>
    public long Frames { get; private set; }

    /// <summary>The highest chapter the save file records at the end.</summary>
    public int SavedChapter { get; private set; }

    /// <summary>The achievements the player's account holds when the last session ends.</summary>
    public IReadOnlyList<string> Achievements { get; private set; } = [];

    public void Run()
    {
        if (fromChapter > Chapters.Length)
        {
            throw new RunnerException($"no playthrough is written for chapter {fromChapter}");
        }

        if (Last < fromChapter)
        {
            throw new RunnerException($"the playthrough cannot end at chapter {toChapter} when it starts at chapter {fromChapter}");
        }

        var scripts = Chapters.Skip(Math.Max(0, fromChapter - 1)).Take(Last - Math.Max(0, fromChapter - 1)).Select(build => build()).ToList();
        using var scratch = new Scratch();
        string file = Path.Combine(scratch.Data, SaveManager.SAVE_FILES_FOLDER, SaveManager.SAVE_FILE_NAME);
        for (bool first = true; ; first = false)
        {
            using var session = window ? GameSession.InWindow(1280, 720, frameRate: fps, kept: scratch) : GameSession.Headless(frameRate: fps, kept: scratch);
            // With no window nothing looks at the interface: its pictures are left unpainted, and the window's run paints them.
            session.World.Graphics.PaintsInterface = window;
            var play = new Driver(session);
            double start = session.World.Clock.UnscaledTime;
            Title.Open(play);
            Begin(play, first, file);
            var saved = Stamp(file);
            bool finished;
            try
            {
                finished = scripts.All(script => script.Play(play, _ =>
                {
                    StepsPlayed++;
                    var now = Stamp(file);
                    bool cut = _cuts is not null && now != saved && _cuts.NextDouble() < CutChance;
                    saved = now;
                    return !cut;
                }));
            }
            finally
            {
                // Read before the session goes, also when a step fails: the report names them either way.
                Achievements = [.. Quillmere.Game.Achievements.OnlineAccountLogin.Instance?.Service?.Unlocked ?? []];
            }

            Seconds += session.World.Clock.UnscaledTime - start;
            Frames += session.FramesRun;
            if (!finished)
            {
                Restarts++;
                continue;
            }

            SaveFromPause(play);
            SavedChapter = SavedChapterIn(file);
            if (SavedChapter < Reached)
            {
                throw new RunnerException($"the save file records chapter {SavedChapter} reached, not chapter {Reached}");
            }

            return;
        }
    }

    private void Begin(Driver play, bool first, string file)
    {
        if (!first)
        {
            Title.Continue(play);
        }
        else if (fromChapter <= 1)
        {
            Title.NewGame(play);
        }
        else
        {
            if (!File.Exists(file) || SavedChapterIn(file) < fromChapter)
            {
                Reach(play);
            }

            Title.FromChapter(play, fromChapter);
        }
    }

    // The chapter select offers only the chapters a save has reached: a fresh game plays up to it first, as a
    // player would, and goes back to the title.
    private void Reach(Driver play)
    {
        Console.WriteLine($"reaching chapter {fromChapter} from a new game, so that the chapter select offers it");
        Title.NewGame(play);
        foreach (var script in Chapters.Take(fromChapter - 1).Select(build => build()))
        {
            script.Play(play);
            StepsPlayed += script.Count;
        }

        SaveFromPause(play);
        Title.Leave(play);
    }

    /// <summary>Saves as a player would before leaving: the pause menu's Save, then back to play.</summary>
    private static void SaveFromPause(Driver play)
    {
        play.Doing("saving from the pause menu");
        Control.Regain(play);
        var pause = (UIPauseScreen)UIManager.Instance!.PauseScreen!;
        play.Press(Key.Escape);
        play.WaitFor(() => pause.HasShownPauseScreen, 5f, "the pause menu would not open");
        play.Click(Title.Button(pause, "Save"));
        play.Press(Key.Escape);
        play.WaitFor(() => Control.IsFree, 5f, "the pause menu would not let go");
    }

    private static int SavedChapterIn(string file)
    {
        if (!File.Exists(file))
        {
            throw new RunnerException("the game wrote no save file");
        }

        using var json = JsonDocument.Parse(File.ReadAllText(file));
        return json.RootElement.GetProperty("maxChapterReached").GetInt32();
    }

    // The file's length and time of writing: a change means the game saved.
    private static (long, DateTime) Stamp(string file) =>
        File.Exists(file) ? (new FileInfo(file).Length, File.GetLastWriteTimeUtc(file)) : (0, DateTime.MinValue);
}
