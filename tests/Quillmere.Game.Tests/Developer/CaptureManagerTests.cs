/*
 * Drives CaptureManager through video and screenshot captures in a headless world whose data
 * folder is a temporary directory. The manager asks for frames while the world steps, and Frame
 * then hands over a small texture as the finished picture, so files appear only when a test calls
 * it. The tests check the files written, the clock and platform settings given back, and the
 * hiding of listed objects.
 */
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Developer.Capture;

namespace Quillmere.Game.Tests.Developer;

/// <summary>The frame capture in a world whose frames the test hands over itself, as the renderer would at each frame's end.</summary>
public sealed class CaptureManagerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmere-capture-").FullName;
    private readonly HeadlessHost _host;
    private readonly CaptureManager _capture;
    private readonly Texture2D _frame = new(4, 4, "frame");

    public CaptureManagerTests()
    {
        _host = new HeadlessHost(dataFolder: _folder);
        _capture = _host.World.CreateObject("Capture").AddComponent<CaptureManager>();
        _hidden = _host.World.CreateObject("Hud");
        _capture.DisableDuringCapture = [_hidden];
    }

    private readonly Engine.Scenes.SceneObject _hidden;

    /// <summary>
    /// Valid only once a capture has started, since the folder name is null-forgiven here.
    /// </summary>
    private string Folder => Path.Combine(_folder, _capture.CurrentFolderName!);

    [Fact]
    public void A_capture_limited_to_its_frames_writes_them_all_before_it_counts_them_and_numbers_its_folders()
    {
        _capture.MaximumFrameCount = 12;
        _capture.BlendFrames = 3;
        _capture.StartVideoCapture();
        // The clock runs at the capture's fixed rate while recording, and goes back to 0
        // afterwards.
        Assert.Equal(30, _host.World.Clock.CaptureFrameRate);
        while (_capture.IsCapturing)
        {
            Frame();
        }

        // The last frame was asked for in the frame the capture stopped; the batch counted it once it was written.
        Assert.False(_capture.IsWriting);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"shot{i:D4}.png").Prepend("batch"), Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Twelve frames with a blend of 3 give two dissolves, 0 into 10 and 1 into 11; this is the
        // second.
        Assert.Contains("composite -dissolve 66 shot0001.png shot0011.png shot0011.png", File.ReadAllLines(Path.Combine(Folder, "batch")));
        Assert.EndsWith("Video_0001", _capture.CurrentFolderName);
        Assert.Equal(0, _host.World.Clock.CaptureFrameRate);

        _capture.StartVideoCapture();
        Assert.EndsWith("Video_0002", _capture.CurrentFolderName);
    }

    [Fact]
    public void A_second_start_gives_back_the_settings_from_before_the_first()
    {
        _host.World.Platform.TargetFrameRate = 144;
        _capture.StartVideoCapture();
        // A second start must not save the capture's own frame rate as the one to restore, or 144
        // would be lost.
        _capture.StartVideoCapture();
        _capture.StopVideoCapture();
        Assert.Equal(144, _host.World.Platform.TargetFrameRate);
    }

    [Fact]
    public void A_screenshot_keeps_the_listed_objects_out_until_its_frame_is_taken()
    {
        _capture.CaptureScreenshot();
        Assert.False(_hidden.ActiveSelf);
        Frame();
        Assert.True(_hidden.ActiveSelf);
        Assert.Single(Directory.GetFiles(Path.Combine(_folder, "CaptureOutput", "Screenshots")));

        _capture.StartVideoCapture();
        _capture.CaptureScreenshot();
        Frame();
        // A screenshot taken during a video must not show the hidden objects again, because the
        // video still needs them out.
        Assert.False(_hidden.ActiveSelf);
    }

    public void Dispose()
    {
        // The host goes first, so the world is no longer using the folder when it is deleted.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>One frame, ended as the renderer ends it: the frames asked for are handed over.</summary>
    private void Frame()
    {
        // Stepping comes first, so requests made during this frame are met at its end.
        _host.Step();
        _host.World.Graphics.CompleteCaptures(_frame);
    }
}
