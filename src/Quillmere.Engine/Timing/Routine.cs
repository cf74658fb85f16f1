/*
 * Steps an iterator-based sequence from one wait to the next. Advance moves the innermost iterator
 * on the stack, pushes an iterator it yields, pops one that has ended, and otherwise records the
 * yielded wait in Kind and the properties that go with it, then returns true. Whether that wait is
 * over is not tested here but left to the caller. IsRunning turns false through Stop, a throw or
 * the end of the last iterator, and does not turn back.
 */
using System.Collections;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Timing;

/// <summary>
/// A resumable sequence: an iterator that yields waits. Yielding another iterator runs it to its end first;
/// yielding a routine waits until that routine has finished.
/// </summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost iterator is on top; those below it wait for it to end.
    /// </summary>
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Routines _owner;

    internal Routine(Routines owner, IEnumerator body, Component? component)
    {
        _owner = owner;
        Component = component;
        _stack.Push(body);
    }

    public Component? Component { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it stands; it never resumes.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        // Cleared before returning to the body, so that a body which stops its own routine is
        // caught by the check after MoveNext.
        IsRunning = false;
        _owner.Forget(this);
    }

    // The kind of wait the routine stands in, set by Advance.
    internal WaitKind Kind { get; private set; }

    internal double Deadline { get; private set; }

    internal long Sequence { get; private set; }

    /// <summary>
    /// A frame number, not a count; end-of-frame and fixed-step waits leave it as it was.
    /// </summary>
    internal int ReadyFrame { get; private set; }

    internal Wait.ConditionWait? Condition { get; private set; }

    internal Routine? Awaited { get; private set; }

    /// <summary>Runs the routine up to its next wait. Returns false once it has ended.</summary>
    internal bool Advance(Clock clock, long sequence)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                // A throw ends the whole routine, including the outer iterators on the stack, and
                // is reported rather than passed to the caller.
                IsRunning = false;
                _owner.World.ReportFault(ex, (object?)Component ?? this);
                return false;
            }

            if (!IsRunning)
            {
                return false;
            }

            if (!more)
            {
                // The outer iterator resumes within this same call, with no frame between.
                _stack.Pop();
                continue;
            }

            Sequence = sequence;
            Condition = null;
            Awaited = null;
            switch (top.Current)
            {
                case null:
                    Kind = WaitKind.Frame;
                    ReadyFrame = clock.FrameCount + 1;
                    return true;
                case Wait.FrameWait frames:
                    Kind = WaitKind.Frame;
                    ReadyFrame = clock.FrameCount + frames.Count;
                    return true;
                case Wait.TimeWait time:
                    Kind = time.Scaled ? WaitKind.GameTime : WaitKind.RealTime;
                    // With the chosen clock at 10 and a duration of 0.5, the deadline is 10.5.
                    Deadline = (time.Scaled ? clock.Time : clock.UnscaledTime) + time.Duration;
                    ReadyFrame = clock.FrameCount + 1;
                    return true;
                case Wait.EndOfFrameWait:
                    Kind = WaitKind.EndOfFrame;
                    return true;
                case Wait.FixedStepWait:
                    Kind = WaitKind.FixedStep;
                    return true;
                case Wait.ConditionWait condition:
                    // A condition that already holds costs no frame; the iterator moves on at
                    // once.
                    if (condition.Satisfied)
                    {
                        continue;
                    }

                    Kind = WaitKind.Condition;
                    Condition = condition;
                    ReadyFrame = clock.FrameCount + 1;
                    return true;
                case Routine other:
                    if (!other.IsRunning)
                    {
                        continue;
                    }

                    Kind = WaitKind.Routine;
                    Awaited = other;
                    ReadyFrame = clock.FrameCount + 1;
                    return true;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                // A value of another kind waits one frame, as null does.
                default:
                    Kind = WaitKind.Frame;
                    ReadyFrame = clock.FrameCount + 1;
                    return true;
            }
        }

        IsRunning = false;
        return false;
    }

    internal enum WaitKind
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        FixedStep,
        Condition,
        Routine,
    }
}
