/*
 * Checks the shell batch generated for a finished capture line by line, then runs real processes
 * through CommandLineUtility. Lines turns a frame counter, blend length, codec and rate into an
 * ordered script: stop on error, blend, drop the blended opening frames, encode, and optionally
 * delete. The process tests start sh and pwd, so they need a Unix-like system, and they work in
 * temporary folders that they remove at the end.
 */
using Quillmere.Game.Developer.Capture;
using Codec = Quillmere.Game.Developer.Capture.CaptureManager.ProResCodec;

namespace Quillmere.Game.Tests.Developer;

/// <summary>The shell commands written beside a capture, and the runner that starts outside programs.</summary>
public sealed class CaptureBatchFileTests
{
    [Fact]
    public void Forty_frames_blend_their_last_nine_into_the_first_nine_and_encode_from_the_first_frame_kept()
    {
        // The first argument is one more than the number of frames: 41 stands for shot0000 to
        // shot0039. A blend of 10 makes nine dissolves, from 10 to 90 per cent, pairing frames 0
        // to 8 with 31 to 39.
        var lines = CaptureBatchFile.Lines(41, 10, Codec.Normal, 30, "Video", 256, deleteFrames: true);
        Assert.Equal("set -e", lines[0]);
        Assert.Equal("composite -dissolve 10 shot0000.png shot0031.png shot0031.png", lines[1]);
        Assert.Equal("composite -dissolve 90 shot0008.png shot0039.png shot0039.png", lines[9]);
        Assert.Equal(["rm shot0000.png", "rm shot0008.png"], [lines[10], lines[18]]);
        // Encoding starts at 9 because frames 0 to 8 now live on in the blended ending and have
        // just been removed.
        Assert.Equal("ffmpeg -f image2 -r 30 -start_number 9 -i shot%04d.png -y -vcodec prores_ks -profile:v 2 -an -r 30 'Video'.mov", lines[19]);
        Assert.Equal(["rm shot*.png", "rm batch"], lines.Skip(20));
    }

    /// <summary>
    /// Seventeen frames cannot supply nine opening and nine closing frames without sharing one, and
    /// a blend of 1 or 0 leaves no dissolve to make.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(17, 10)]
    [InlineData(40, 1)]
    [InlineData(40, 0)]
    public void Too_few_frames_or_no_blend_encode_every_frame_from_the_first(int frames, int blend)
    {
        var lines = CaptureBatchFile.Lines(frames + 1, blend, Codec.HQ, 30, "Video", 256, deleteFrames: false);
        Assert.Equal(["set -e", "ffmpeg -f image2 -r 30 -start_number 0 -i shot%04d.png -y -vcodec prores_ks -profile:v 3 -an -r 30 'Video'.mov"], lines);
    }

    [Fact]
    public void Three_blend_frames_dissolve_by_thirds_and_the_picture_delay_is_written_with_a_point()
    {
        var lines = CaptureBatchFile.Lines(41, 3, Codec.Gif, 30, "It's here", 128, deleteFrames: false);
        // The steps are 1/3 and 2/3 in whole per cent, cut down to 33 and 66.
        Assert.StartsWith("composite -dissolve 33 ", lines[1]);
        Assert.StartsWith("composite -dissolve 66 ", lines[2]);
        // The delay is in hundredths of a second, 100 / 30. The apostrophe closes the quoted name,
        // is escaped, and opens it again.
        Assert.Equal("convert -layers OptimizePlus -colors 128 -loop 0 -delay 3.3333333333333335 -layers Optimize shot*.png 'It'\\''s here'.gif", lines[^1]);
    }

    [Fact]
    public void A_failing_line_stops_the_batch_before_the_frames_are_deleted()
    {
        string folder = Directory.CreateTempSubdirectory("quillmere-batch-").FullName;
        File.WriteAllText(Path.Combine(folder, "shot0000.png"), "");
        // The false command fails, and set -e then ends the shell before either rm line runs.
        File.WriteAllText(Path.Combine(folder, CaptureBatchFile.FileName), "set -e\nfalse\nrm shot*.png\nrm batch\n");
        var result = CommandLineUtility.Execute("sh", CaptureBatchFile.FileName, folder, false);
        Assert.NotEqual(0, result.ExitCode);
        Assert.True(File.Exists(Path.Combine(folder, "shot0000.png")));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_program_that_fills_its_error_stream_first_still_returns_both_streams()
    {
        // The 300000 bytes exceed a usual pipe buffer, so a reader that drained the output stream
        // to its end before touching the error stream would wait for ever.
        var result = CommandLineUtility.Execute("sh", "-c \"head -c 300000 /dev/zero | tr '\\\\0' e >&2; echo done\"", null, false);
        Assert.Equal(0, result.ExitCode);
        Assert.Equal("done", result.Output.Trim());
        Assert.Equal(300000, result.Error.Length);
    }

    [Fact]
    public void A_program_that_cannot_start_is_reported_as_failed_and_the_threaded_run_calls_back_in_its_folder()
    {
        Assert.Equal(-1, CommandLineUtility.Execute("no-such-program-here", "", null, false).ExitCode);
        string folder = Directory.CreateTempSubdirectory("quillmere-thread-").FullName;
        using var done = new ManualResetEventSlim();
        CommandLineResult? seen = null;
        CommandLineUtility.ExecuteOnThread("pwd", "", r => (seen, _) = (r, Set(done)), folder, false);
        Assert.True(done.Wait(5000, TestContext.Current.CancellationToken));
        Assert.Equal(Path.GetFullPath(folder), seen!.Value.Output);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Returns a value so that signalling can stand as an expression inside the callback's tuple.
    /// </summary>
    private static bool Set(ManualResetEventSlim e)
    {
        e.Set();
        return true;
    }
}
