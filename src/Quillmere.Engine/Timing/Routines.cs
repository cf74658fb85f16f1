/*
 * Holds routines that are between waits in _waiting and resumes them in three kinds of pass:
 * frame, fixed step and end of frame. In each pass Collect gathers the ready routines into _ready
 * before ResumeReady advances them, so a wait begun during a pass is looked at by a later one. The
 * result of Advance decides whether a routine stays listed. Each Advance call also takes a fresh
 * number from _sequence, which ResumeFrame uses for ordering.
 */
using System.Collections;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Timing;

/// <summary>Runs every routine of a world: resumes each when its wait is over, in the order the waits began.</summary>
public sealed class Routines
{
    private readonly List<Routine> _waiting = [];
    private readonly List<Routine> _ready = [];
    private long _sequence;

    internal Routines(World world) => World = world;

    internal World World { get; }

    public int Count => _waiting.Count;

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine Start(IEnumerator body, Component? owner = null)
    {
        var routine = new Routine(this, body, owner);
        // With a destroyed owner the body is not advanced at all; the caller gets a stopped
        // routine that was never listed.
        if (owner is { IsDestroyed: true })
        {
            routine.Stop();
            return routine;
        }

        // The routine joins the list only after its first step, so a body that ends without
        // waiting never shows in Count.
        if (routine.Advance(World.Clock, ++_sequence))
        {
            _waiting.Add(routine);
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        // Walks a copy, because a removal through Forget while stopping would otherwise break the
        // enumeration.
        foreach (var r in _waiting.ToArray())
        {
            if (r.Component == owner)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll(SceneObject owner)
    {
        foreach (var r in _waiting.ToArray())
        {
            if (r.Component is { } c && c.Object == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Forget(Routine routine) => _waiting.Remove(routine);

    /// <summary>Resumes the routines whose frame, time, condition or awaited routine is done.</summary>
    internal void ResumeFrame()
    {
        var clock = World.Clock;
        Collect(r => r.Kind switch
        {
            Routine.WaitKind.Frame => r.ReadyFrame <= clock.FrameCount,
            Routine.WaitKind.GameTime => r.ReadyFrame <= clock.FrameCount && r.Deadline <= clock.Time,
            Routine.WaitKind.RealTime => r.ReadyFrame <= clock.FrameCount && r.Deadline <= clock.UnscaledTime,
            Routine.WaitKind.Condition => r.ReadyFrame <= clock.FrameCount && r.Condition!.Satisfied,
            Routine.WaitKind.Routine => r.ReadyFrame <= clock.FrameCount && !r.Awaited!.IsRunning,
            _ => false,
        });

        // Timed waits resume by deadline; equal deadlines, and all other waits, in the order they began.
        _ready.Sort(static (a, b) =>
        {
            bool aTimed = a.Kind is Routine.WaitKind.GameTime or Routine.WaitKind.RealTime;
            bool bTimed = b.Kind is Routine.WaitKind.GameTime or Routine.WaitKind.RealTime;
            if (aTimed && bTimed && a.Kind == b.Kind && a.Deadline != b.Deadline)
            {
                return a.Deadline.CompareTo(b.Deadline);
            }

            // List.Sort is not stable, so ties need this number to keep their order from frame to
            // frame.
            return a.Sequence.CompareTo(b.Sequence);
        });
        ResumeReady();
    }

    internal void ResumeFixedStep()
    {
        Collect(r => r.Kind == Routine.WaitKind.FixedStep);
        ResumeReady();
    }

    internal void ResumeEndOfFrame()
    {
        Collect(r => r.Kind == Routine.WaitKind.EndOfFrame);
        ResumeReady();
    }

    private void Collect(Func<Routine, bool> isReady)
    {
        _ready.Clear();
        foreach (var r in _waiting)
        {
            if (r.IsRunning && isReady(r))
            {
                _ready.Add(r);
            }
        }
    }

    private void ResumeReady()
    {
        // Resumed bodies may start or stop routines, so the pass runs over a copy fixed
        // beforehand.
        foreach (var r in _ready.ToArray())
        {
            // A routine resumed earlier in this pass may have stopped this one after it was
            // collected.
            if (!r.IsRunning)
            {
                continue;
            }

            if (!r.Advance(World.Clock, ++_sequence))
            {
                _waiting.Remove(r);
            }
        }

        _ready.Clear();
    }
}
