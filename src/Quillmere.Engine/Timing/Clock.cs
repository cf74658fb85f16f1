namespace Quillmere.Engine.Timing;

/// <summary>
/// Game time and real time. The host hands each frame's real duration to <see cref="Advance"/>;
/// nothing in the game reads the wall clock itself.
/// </summary>
public sealed class Clock
{
    private float _timeScale = 1f;

    /// <summary>The longest step a frame may take in game time, so a stall does not jump the game ahead.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>The length of a fixed step, in game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time runs at this multiple of real time; 0 stops it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>When above 0, every frame lasts exactly 1 / this many seconds of real time, as a capture needs.</summary>
    public int CaptureFrameRate { get; set; }

    /// <summary>Game seconds since the last frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the world began.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world began.</summary>
    public double UnscaledTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>True while the fixed steps of a frame run.</summary>
    public bool InFixedStep { get; internal set; }

    internal float FixedAccumulator { get; set; }

    internal void Advance(float realDelta)
    {
        if (CaptureFrameRate > 0)
        {
            realDelta = 1f / CaptureFrameRate;
        }

        realDelta = float.IsFinite(realDelta) ? Math.Clamp(realDelta, 0f, MaximumDeltaTime) : 0f;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = realDelta * _timeScale;
        Time += DeltaTime;
        FixedAccumulator += DeltaTime;
    }
}
