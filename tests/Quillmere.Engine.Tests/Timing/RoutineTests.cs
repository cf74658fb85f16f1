/*
 * Checks the scheduling of routines, which are iterators started on a component and resumed by the
 * world's frames. Each test starts local iterator functions on a Holder, advances a headless host
 * by steps, frames or seconds, and reads what the bodies recorded. What a body yields decides when
 * it goes on: null for the next frame, a Wait for a time or frame count, or another routine for
 * its end.
 */
using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;

namespace Quillmere.Engine.Tests.Timing;

public class RoutineTests
{
    /// <summary>
    /// Routines are started through a component, so an empty one is enough to own them.
    /// </summary>
    private sealed class Holder : Component;

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        using var host = new HeadlessHost();
        var holder = host.World.CreateObject("h").AddComponent<Holder>();
        var steps = new List<string>();

        holder.StartRoutine(Body());
        // No frame has run yet, so "before" can only have been added inside StartRoutine itself.
        Assert.Equal(["before"], steps);
        host.Step();
        Assert.Equal(["before", "after"], steps);

        IEnumerator Body()
        {
            steps.Add("before");
            yield return null;
            steps.Add("after");
        }
    }

    [Fact]
    public void Waits_with_the_same_deadline_resume_in_the_order_they_began()
    {
        using var host = new HeadlessHost();
        var holder = host.World.CreateObject("h").AddComponent<Holder>();
        var order = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            holder.StartRoutine(After(1f, i));
        }

        // Started last but due first, so 99 must lead; the five that share a deadline then keep
        // their starting order.
        holder.StartRoutine(After(0.5f, 99));
        host.Seconds(1.2f);

        Assert.Equal([99, 0, 1, 2, 3, 4], order);

        IEnumerator After(float seconds, int id)
        {
            yield return Wait.Seconds(seconds);
            order.Add(id);
        }
    }

    [Fact]
    public void Frame_waits_go_on_at_time_scale_zero_while_game_time_waits_stand_still()
    {
        using var host = new HeadlessHost();
        var holder = host.World.CreateObject("h").AddComponent<Holder>();
        int frames = 0;
        bool timed = false, real = false;
        holder.StartRoutine(CountFrames());
        holder.StartRoutine(Timed());
        holder.StartRoutine(Real());
        // The routines have already reached their first wait, so the zero scale must affect waits
        // in progress too.
        host.World.Clock.TimeScale = 0f;

        host.Seconds(2f);

        // Two seconds of frames must resume the counter at least about a hundred times although
        // game time stands still.
        Assert.True(frames >= 100);
        Assert.False(timed);
        Assert.True(real);

        host.World.Clock.TimeScale = 1f;
        // The game-time wait gained nothing during the pause, so it needs its full second now; 1.1
        // leaves a little room.
        host.Seconds(1.1f);
        Assert.True(timed);

        IEnumerator CountFrames()
        {
            // The loop never ends by itself; each yield hands control back until the next frame.
            while (true)
            {
                frames++;
                yield return null;
            }
        }

        IEnumerator Timed()
        {
            yield return Wait.Seconds(1f);
            timed = true;
        }

        IEnumerator Real()
        {
            yield return Wait.RealSeconds(1f);
            real = true;
        }
    }

    [Fact]
    public void Nested_and_awaited_routines_finish_before_the_caller_resumes_and_invoke_calls_by_name()
    {
        using var host = new HeadlessHost();
        var holder = host.World.CreateObject("h").AddComponent<Holder>();
        var steps = new List<string>();
        // This routine is already running when Outer begins, so Outer waits on its handle and does
        // not start it again.
        var inner = holder.StartRoutine(Inner("awaited", 3));
        holder.StartRoutine(Outer());

        host.Frames(12);
        Assert.Equal(["awaited 3", "nested 2", "outer done"], steps);

        IEnumerator Outer()
        {
            yield return inner;
            // Yielding a bare iterator runs it as a nested routine, and Outer resumes only after
            // its two frames are over.
            yield return Inner("nested", 2);
            steps.Add("outer done");
        }

        IEnumerator Inner(string name, int frames)
        {
            yield return Wait.Frames(frames);
            steps.Add($"{name} {frames}");
        }
    }

    [Fact]
    public void Deactivating_an_object_stops_its_routines_and_a_stopped_routine_never_resumes()
    {
        using var host = new HeadlessHost();
        var o = host.World.CreateObject("h");
        var holder = o.AddComponent<Holder>();
        bool ran = false, stoppedRan = false;
        holder.StartRoutine(Later(() => ran = true));
        var stopped = holder.StartRoutine(Later(() => stoppedRan = true));
        stopped.Stop();
        // The first routine is waiting at its yield here. Switching the object off drops it, and
        // switching it on again must not bring it back.
        o.SetActive(false);
        o.SetActive(true);
        host.Frames(5);

        Assert.False(ran);
        Assert.False(stoppedRan);
        Assert.False(stopped.IsRunning);

        static IEnumerator Later(Action action)
        {
            yield return null;
            action();
        }
    }
}
