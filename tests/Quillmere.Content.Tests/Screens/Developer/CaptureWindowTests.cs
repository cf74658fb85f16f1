using System.Diagnostics;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Capture;
using Quillmere.Game.Developer.Optimisation;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Developer.Trailer;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Tests.Screens.Developer;

/// <summary>
/// Recording in the real window: a trailer shot recorded to disk comes out, through the batch file and the real image
/// and video tools, as a video that ffprobe reads; and the storyboard series measures every shot with the renderer's
/// own counters.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class CaptureWindowTests
{
    /// <summary>Seconds of the recorded shot: about 45 frames at the capture's 30 a second.</summary>
    private const float ShotSeconds = 1.5f;

    [Fact]
    public void A_recorded_trailer_shot_becomes_a_video_and_the_storyboard_series_counts_what_each_shot_draws()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool") && File.Exists("/usr/bin/ffprobe"), "needs xdotool and ffmpeg");
        using var window = DeveloperWindow.Open(out string failure);
        if (window is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
            return;
        }

        Assert.True(window.Until(() => UIManager.IsValid && UIManager.Instance!.MainMenu is { IsShowing: true }, 40), "the title menu never showed");
        ((UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!).OnLoadChapterClicked(1);
        Assert.True(window.Until(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 90), "play never started");

        var world = window.World;
        var capture = world.FindAll<CaptureManager>().Single();
        var trailer = world.FindAll<TrailerRecording2>().Single();
        trailer.GatehouseClip!.Duration = ShotSeconds;
        trailer.RecordToDisk = true;
        var hud = UIManager.Instance!.GameHudScreen!;
        Assert.True(hud.Object.ActiveSelf);
        trailer.PlayGatehouseAnimation();
        Assert.True(capture.IsCapturing);
        // The recording shows the estate without the prompts and notices over it.
        Assert.False(hud.Object.ActiveSelf);
        Assert.True(window.Until(() => !capture.IsCapturing && !capture.IsWriting, 120), "the shot never finished recording");
        Assert.True(hud.Object.ActiveSelf);
        // The shot's length in game time at 30 frames a second, less the frame in which it began.
        int saved = capture.SavedFrames;
        Assert.InRange(saved, 43, 45);
        string folder = Path.Combine(window.DataFolder, capture.CurrentFolderName!);
        Assert.Equal(saved + 1, Directory.GetFiles(folder).Length);
        window.Picture("capture-after-shot");

        var result = capture.ExecuteBatchFile();
        Assert.True(result.ExitCode == 0, result.ToString());
        string video = Path.Combine(folder, "Video.mov");
        Assert.Equal([video], Directory.GetFiles(folder));
        var probe = Run("ffprobe", "-v error -select_streams v:0 -count_frames -show_entries stream=codec_name,width,height,nb_read_frames -of csv=p=0 \"" + video + "\"");
        Assert.True(probe.ExitCode == 0, probe.Error);
        var fields = probe.Output.Trim().Split(',');
        Assert.Equal("prores", fields[0]);
        Assert.Equal(window.Host.Platform.CurrentResolution.Width.ToString(System.Globalization.CultureInfo.InvariantCulture), fields[1]);

        // The first nine frames were dissolved into the last nine and removed.
        Assert.Equal((saved - 9).ToString(System.Globalization.CultureInfo.InvariantCulture), fields[3]);

        var tests = world.FindAll<OptimisationTests>().Single();
        tests.TimeBetweenSamples = 0f;
        tests.BeginProfileCaptureTest();
        Assert.True(window.Until(() => !tests.IsRunning, 300), "the storyboard series never finished");
        int shots = world.FindAll<StoryBoardTool>().Sum(s => s.Transform.Children.Count);
        Assert.Equal(["Default", "Setup New Foliage LODs", "Quality Level Medium", "Disabled DepthNormal Pass", "Disabled Baked Lights", "Enable Prop LODs"], tests.Results.Select(r => r.Name));
        Assert.All(tests.Results, r =>
        {
            Assert.True(r.FrameSamples.Count > 0 && r.FrameSamples.Count <= shots);
            Assert.True(r.DrawCallSummary.Min > 0, r.Name + " counted no draw calls");
            Assert.True(r.VertCountSummary.Max > r.VertCountSummary.Min, r.Name + " measured every shot alike");
        });
    }

    private static CommandLineResult Run(string program, string arguments) => CommandLineUtility.Execute(program, arguments, null, false);
}
