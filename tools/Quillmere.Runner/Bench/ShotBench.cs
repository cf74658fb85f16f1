using System.Diagnostics;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Bench;

/// <summary>
/// Times one storyboard view: the world stands still while the renderer draws the view again and again, each draw
/// waited out with the driver's finish, first as the game draws it and then in one flat colour.
/// </summary>
internal static class ShotBench
{
    /// <summary>Frames run before timing, so meshes and pictures are uploaded and the shadow map is drawn.</summary>
    public const int WarmFrames = 5;

    public static ShotCost Measure(GameSession session, Shot shot, int frames)
    {
        Shot.HidePlayerAndScreens(true);
        shot.Object.SetActive(true);
        try
        {
            session.Frames(WarmFrames);
            var full = Time(session, frames, flat: false, out int triangles, out int drawCalls);
            var flatTimes = Time(session, frames, flat: true, out _, out _);
            return new ShotCost(shot.Scene + "/" + shot.Name, triangles, drawCalls, full, flatTimes);
        }
        finally
        {
            shot.Object.SetActive(false);
            Shot.HidePlayerAndScreens(false);
        }
    }

    private static FrameTimes Time(GameSession session, int frames, bool flat, out int triangles, out int drawCalls)
    {
        var host = session.Window!;
        var graphics = session.World.Graphics;
        var size = host.Platform.CurrentResolution;
        graphics.Quality.FlatColor = flat;
        try
        {
            host.Renderer.Render(graphics, size.Width, size.Height);
            host.Renderer.Finish();
            triangles = graphics.Statistics.Triangles;
            drawCalls = graphics.Statistics.DrawCalls;
            var times = new double[frames];
            for (int i = 0; i < frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                host.Renderer.Render(graphics, size.Width, size.Height);
                host.Renderer.Finish();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            return new FrameTimes(times);
        }
        finally
        {
            graphics.Quality.FlatColor = false;
        }
    }
}
