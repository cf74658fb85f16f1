/*
 * Follows tweens through their life: delay, start, updates, repeats, completion, cancelling,
 * failure and the destruction of their object. Tests start tweens through host.World.Tweens,
 * advance the clock by hand with Step or Frames, and let callbacks write into local variables and
 * lists that the assertions read afterwards. Within one frame the components' OnFrame runs before
 * newly started tweens could advance, which the FrameHook component makes visible. The last test
 * calls the tweens' AfterFrame directly to measure its allocations.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;

namespace Quillmere.Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// A quarter has an exact binary form, so sums such as 0.25 and 0.5 can be compared without a
    /// tolerance.
    /// </summary>
    private const float Frame = 0.25f;

    [Fact]
    public void A_delayed_tween_reads_its_start_pose_when_the_delay_ends_and_keeps_the_time_left_over()
    {
        using var host = new HeadlessHost();
        var box = host.World.CreateObject("box");
        var started = new List<Vector3>();
        host.World.Tweens.Move(box.Transform, new Vector3(10, 0, 0), 1f)
            .SetDelay(0.375f)
            .OnStart(() => started.Add(box.Transform.Position));

        host.Step(Frame);
        // Moved while the delay is still running: a start pose read when the tween was created
        // would be the origin and would give other positions below.
        box.Transform.Position = new Vector3(2, 0, 0);
        Assert.Empty(started);

        host.Step(Frame);
        // OnStart sees the box before the tween has moved it, although the same step then carries
        // it on to 3.
        Assert.Equal([new Vector3(2, 0, 0)], started);
        // The left-over 0.125 of the way from 2 to 10 gives 2 + 8 × 0.125 = 3. Dropping the
        // remainder would leave the box at 2.
        Assert.Equal(3f, box.Transform.Position.X, 4);

        host.Step(Frame);
        // Progress is now 0.125 + 0.25 = 0.375, so 2 + 8 × 0.375 = 5.
        Assert.Equal(5f, box.Transform.Position.X, 4);
        Assert.Single(started);
    }

    [Fact]
    public void A_tween_of_no_length_completes_in_the_next_frame_also_when_started_from_a_frame_callback()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var journal = new List<string>();
        var starter = world.CreateObject("starter").AddComponent<FrameHook>();
        starter.Action = () =>
        {
            // Cleared first so that the hook starts one tween only; otherwise each further frame
            // would start another.
            starter.Action = null;
            journal.Add($"started in {world.Clock.FrameCount}");
            world.Tweens.Value(starter.Object, 0f, 1f, 0f, v => journal.Add($"value {v}"))
                .OnComplete(() => journal.Add($"completed in {world.Clock.FrameCount}"));
        };

        host.Step(Frame);
        // The tween was started during frame 1 but must not run in it, so neither its value nor
        // its completion is in the journal yet.
        Assert.Equal(["started in 1"], journal);
        host.Step(Frame);
        host.Step(Frame);
        // A length of zero goes straight to the end value, without a value for the start, and the
        // third step adds nothing.
        Assert.Equal(["started in 1", "value 1", "completed in 2"], journal);
    }

    [Fact]
    public void A_cancelled_tween_stops_where_it_stands_and_never_completes()
    {
        using var host = new HeadlessHost();
        var lamp = host.World.CreateObject("lamp");
        float value = 0;
        bool completed = false;
        var tween = host.World.Tweens.Value(lamp, 0f, 1f, 1f, v => value = v).OnComplete(() => completed = true);

        host.Step(Frame);
        tween.Cancel();
        // These steps and the first add up to about 1.17 seconds, more than the tween's length, so
        // it would have completed had it not been cancelled.
        host.Step(Frame);
        host.Step(1f / 3f);
        host.Step(1f / 3f);

        Assert.Equal(0.25f, value);
        Assert.False(completed);
        Assert.Equal(Tween.Phase.Cancelled, tween.State);
        Assert.False(host.World.Tweens.IsTweening(lamp));
    }

    [Fact]
    public void Cancelling_every_tween_of_one_object_spares_another_objects_and_calls_no_completion()
    {
        using var host = new HeadlessHost();
        var tweens = host.World.Tweens;
        var door = host.World.CreateObject("door");
        var drawer = host.World.CreateObject("drawer");
        var completed = new List<string>();
        tweens.Move(door.Transform, Vector3.One, 0.5f).OnComplete(() => completed.Add("door move"));
        // Still waiting for its delay when CancelAll is called, so this shows that a tween not yet
        // started is found and cancelled too.
        tweens.Scale(door.Transform, Vector3.Zero, 0.5f).SetDelay(1f).OnComplete(() => completed.Add("door scale"));
        tweens.Move(drawer.Transform, Vector3.UnitX, 0.5f).OnComplete(() => completed.Add("drawer"));

        host.Step(Frame);
        // The count returned covers the running move and the delayed scale.
        Assert.Equal(2, tweens.CancelAll(door));
        Assert.False(tweens.IsTweening(door));
        Assert.True(tweens.IsTweening(drawer));
        host.Frames(120);

        Assert.Equal(["drawer"], completed);
        // The door stays where a quarter of a second out of half a second had brought it:
        // cancelling neither finishes the move nor takes it back.
        Assert.Equal(Vector3.One * 0.5f, door.Transform.Position);
        Assert.Equal(Vector3.One, door.Transform.LocalScale);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void Several_tweens_run_side_by_side_on_one_object()
    {
        using var host = new HeadlessHost();
        var pot = host.World.CreateObject("pot");
        host.World.Tweens.Move(pot.Transform, new Vector3(0, 2, 0), 1f);
        host.World.Tweens.Scale(pot.Transform, new Vector3(3, 3, 3), 1f);
        host.World.Tweens.RotateBy(pot.Transform, Vector3.UnitY, 90f, 1f);

        host.Step(Frame);
        host.Step(Frame);

        // At half time the move is at 2 × 0.5 = 1, the scale halfway from 1 to 3, and the turn at
        // 45 of 90 degrees, so no tween overwrites what another sets.
        Assert.Equal(1f, pot.Transform.Position.Y, 4);
        Assert.Equal(2f, pot.Transform.LocalScale.X, 4);
        Assert.Equal(45f, pot.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_destroyed_objects_tweens_vanish_without_completing()
    {
        using var host = new HeadlessHost();
        var seed = host.World.CreateObject("seed");
        var child = seed.CreateChild("sprout");
        int steps = 0;
        bool completed = false;
        // Belongs to the child, while only the parent is destroyed below; the tweens of the whole
        // subtree have to go.
        host.World.Tweens.Value(child, 0f, 1f, 1f, _ => steps++).OnComplete(() => completed = true);
        host.World.Tweens.Move(seed.Transform, Vector3.One, 1f).OnComplete(() => completed = true);

        host.Step(Frame);
        seed.Destroy();
        // Asked before another frame runs, so the child must count as free of tweens as soon as
        // Destroy returns.
        Assert.False(host.World.Tweens.IsTweening(child));
        host.Frames(120);

        Assert.Equal(1, steps);
        Assert.False(completed);
        Assert.Equal(0, host.World.Tweens.Count);
        // Starting a tween on a destroyed object does not throw; it returns one that is not
        // running.
        var late = host.World.Tweens.Value(seed, 0f, 1f, 1f, _ => steps++);
        Assert.False(late.IsRunning);
    }

    [Fact]
    public void Real_time_tweens_run_while_the_game_is_stopped_and_game_time_tweens_wait()
    {
        using var host = new HeadlessHost();
        // At this scale game time gains nothing from a step, while the real-time tween still gets
        // the full 0.25 seconds of each and reaches 0.5 after two.
        host.World.Clock.TimeScale = 0f;
        var screen = host.World.CreateObject("screen");
        float real = 0, game = 0;
        host.World.Tweens.Value(screen, 0f, 1f, 1f, v => real = v).SetRealTime();
        host.World.Tweens.Value(screen, 0f, 1f, 1f, v => game = v).SetDelay(0.1f);

        host.Step(Frame);
        host.Step(Frame);

        Assert.Equal(0.5f, real);
        Assert.Equal(0f, game);
    }

    /// <summary>
    /// Each run lasts two steps. At the end of a run that is not the last, Loop already shows the
    /// start of the next (0), while PingPong shows the turning point (1, then 0). The final run
    /// ends on 1 in both rows. The last entry of each array only buys one more step, to show that
    /// nothing follows completion.
    /// </summary>
    [Theory]
    [InlineData(RepeatMode.Loop, 2, new[] { 0.5f, 0f, 0.5f, 1f, 1f })]
    [InlineData(RepeatMode.PingPong, 3, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f, 1f })]
    public void Repeats_loop_or_ping_pong_and_complete_once_after_the_last_run(RepeatMode mode, int runs, float[] expected)
    {
        using var host = new HeadlessHost();
        var light = host.World.CreateObject("light");
        var seen = new List<float>();
        int completions = 0;
        // The setter does nothing because the values are collected through OnUpdate, which must be
        // called once in each step until completion.
        host.World.Tweens.Value(light, 0f, 1f, 0.5f, _ => { }).SetRepeat(runs, mode)
            .OnUpdate(seen.Add)
            .OnComplete(() => completions++);

        for (int i = 0; i < expected.Length; i++)
        {
            host.Step(Frame);
        }

        // The last frame comes after completion, so it adds nothing.
        Assert.Equal(expected[..^1], seen);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tween_repeated_forever_never_completes()
    {
        using var host = new HeadlessHost();
        var fan = host.World.CreateObject("fan");
        bool completed = false;
        var tween = host.World.Tweens.RotateBy(fan.Transform, Vector3.UnitY, 360f, 0.5f).SetRepeat(Tween.Forever).OnComplete(() => completed = true);

        host.Frames(600);

        Assert.True(tween.IsRunning);
        Assert.False(completed);
    }

    [Fact]
    public void A_failing_callback_is_reported_with_its_object_and_the_other_tweens_go_on()
    {
        using var host = new HeadlessHost();
        var bad = host.World.CreateObject("bad");
        var good = host.World.CreateObject("good");
        float value = 0;
        var logged = new List<object?>();
        // Only entries about the bad object are kept, so whatever else is logged meanwhile cannot
        // change the count. List is not thread-safe, hence the lock around the addition.
        using var sink = Log.Attach(e =>
        {
            if (e.Context == bad)
            {
                lock (logged)
                {
                    logged.Add(e.Context);
                }
            }
        });
        host.World.Tweens.Value(bad, 0f, 1f, 1f, _ => throw new InvalidOperationException("broken setter"));
        host.World.Tweens.Value(good, 0f, 1f, 1f, v => value = v);

        // The step collects what callbacks throw and raises it together at its end. The good
        // tween, started after the bad one, therefore still reaches 0.25 in this same step.
        var thrown = Assert.Throws<AggregateException>(() => host.Step(Frame));
        Assert.IsType<InvalidOperationException>(Assert.Single(thrown.InnerExceptions));
        Assert.Equal(0.25f, value);
        Assert.Single(logged);

        // Does not throw again: the failed tween was removed after its first error, so its setter
        // is not called a second time.
        host.Step(Frame);
        Assert.Equal(0.5f, value);
        Assert.False(host.World.Tweens.IsTweening(bad));
    }

    [Fact]
    public void Running_tweens_do_not_allocate_from_frame_to_frame()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        float sink = 0;
        for (int i = 0; i < 40; i++)
        {
            var o = world.CreateObject($"leaf {i}");
            // A length of 100 seconds keeps these tweens from completing while allocations are
            // measured.
            world.Tweens.Move(o.Transform, new Vector3(i, 1, 0), 100f).SetEase(EaseType.easeInOutQuad);
            world.Tweens.Path(o.Transform, [Vector3.One, new Vector3(2, 0, 1), Vector3.Zero], 100f);
            // Adding to sink gives the setter a visible effect, and the check at the end proves
            // that the tweens really ran.
            world.Tweens.Value(o, Vector4.Zero, Vector4.One, 100f, v => sink += v.W).SetRepeat(Tween.Forever, RepeatMode.PingPong);
        }

        // Lets the tweens start and first-time work finish, so that only the steady state is
        // measured.
        host.Frames(3);
        // Calls the tween update by itself, so allocations elsewhere in a frame do not count.
        Assert.Equal(0, Allocations.PerRounds(world.Tweens.AfterFrame));
        Assert.True(sink > 0);
    }

    /// <summary>
    /// Runs a delegate from inside a component's frame callback. With no delegate set it does
    /// nothing, and a delegate may clear the property while it runs, because the property is read
    /// once before the call.
    /// </summary>
    private sealed class FrameHook : Component
    {
        public Action? Action { get; set; }

        protected internal override void OnFrame() => Action?.Invoke();
    }
}
