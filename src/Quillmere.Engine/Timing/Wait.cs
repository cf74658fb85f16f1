namespace Quillmere.Engine.Timing;

/// <summary>What a routine yields to pause. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes in the next frame, also at time scale 0.</summary>
    public static Wait NextFrame { get; } = new FrameWait(1);

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Resumes at the next fixed step.</summary>
    public static Wait FixedStep { get; } = new FixedStepWait();

    /// <summary>Resumes after this many seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new TimeWait(seconds, scaled: true);

    /// <summary>Resumes after this many seconds of real time, however the game's time runs.</summary>
    public static Wait RealSeconds(float seconds) => new TimeWait(seconds, scaled: false);

    public static Wait Frames(int frames) => new FrameWait(Math.Max(1, frames));

    /// <summary>Resumes in the first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    internal sealed class FrameWait(int frames) : Wait
    {
        public int Count { get; } = frames;
    }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class FixedStepWait : Wait;

    internal sealed class TimeWait(float seconds, bool scaled) : Wait
    {
        public float Duration { get; } = float.IsFinite(seconds) ? seconds : 0f;

        public bool Scaled { get; } = scaled;
    }

    internal sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        public bool Satisfied => condition() == expected;
    }
}
