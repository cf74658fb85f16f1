using System.Diagnostics;
using static SDL.SDL3;

namespace Quillmere.Engine.Desktop.Window;

/// <summary>Measures real time between frames and holds the frame rate down to the target by sleeping.</summary>
internal sealed class FrameLimiter
{
    /// <summary>A frame longer than this counts as this long, so a stall does not fling the game forward.</summary>
    private const float MaxDelta = 0.25f;

    private long _last = Stopwatch.GetTimestamp();

    /// <summary>Seconds since the last call, at most <see cref="MaxDelta"/>.</summary>
    public float Tick()
    {
        long now = Stopwatch.GetTimestamp();
        float delta = (float)Stopwatch.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        return Math.Clamp(delta, 0, MaxDelta);
    }

    /// <summary>Sleeps until a frame of 1 / <paramref name="frameRate"/> seconds since the last tick has passed.</summary>
    public void Wait(int frameRate)
    {
        if (frameRate <= 0)
        {
            return;
        }

        double left = (1.0 / frameRate) - Stopwatch.GetElapsedTime(_last).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }
}
