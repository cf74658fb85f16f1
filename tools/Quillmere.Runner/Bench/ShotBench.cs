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
            var (full, flat, triangles, drawCalls) = Time(session, frames);
            return new ShotCost(shot.Scene + "/" + shot.Name, triangles, drawCalls, full, flat);
        }
        finally
        {
            shot.Object.SetActive(false);
            Shot.HidePlayerAndScreens(false);
        }
    }

    /// <summary>
    /// Draws the view in full and flat by turns, the pair's order swapped each time, so that a neighbour's load
    /// which comes and goes falls on both alike rather than on whichever was timed second.
    /// </summary>
    private static (FrameTimes Full, FrameTimes Flat, int Triangles, int DrawCalls) Time(GameSession session, int frames)
    {
        var graphics = session.World.Graphics;
        var full = new double[frames];
        var flat = new double[frames];
        try
        {
            // Each kind is drawn once untimed first, so its shaders are built before the clock starts.
            Draw(session, flat: true);
            Draw(session, flat: false);
            int triangles = graphics.Statistics.Triangles;
            int drawCalls = graphics.Statistics.DrawCalls;
            for (int i = 0; i < frames; i++)
            {
                bool flatFirst = i % 2 == 1;
                double first = Draw(session, flatFirst);
                double second = Draw(session, !flatFirst);
                full[i] = flatFirst ? second : first;
                flat[i] = flatFirst ? first : second;
            }

            return (new FrameTimes(full), new FrameTimes(flat), triangles, drawCalls);
        }
        finally
        {
            graphics.Quality.FlatColor = false;
        }
    }

    /// <summary>Draws one frame and waits for the driver to finish it; its time in milliseconds.</summary>
    private static double Draw(GameSession session, bool flat)
    {
        var host = session.Window!;
        var size = host.Platform.CurrentResolution;
        session.World.Graphics.Quality.FlatColor = flat;
        long start = Stopwatch.GetTimestamp();
        host.Renderer.Render(session.World.Graphics, size.Width, size.Height);
        host.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
