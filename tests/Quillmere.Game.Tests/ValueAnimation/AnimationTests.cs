/*
 * Checks the life of a single animation: delays, start and end handling, reversal, chaining,
 * stopping and the clock it follows. Tests call Play or a setter, move the headless host on by
 * fixed frames or seconds, then compare the current value and the journal to which values and
 * handlers are written. Entry order matters as much as content, because several tests use it to
 * show what happens before what.
 */
using Quillmere.Engine;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Tests.ValueAnimation;

public class AnimationTests
{
    /// <summary>
    /// A quarter is exact in binary floating point, so values after whole frames can be compared
    /// without a tolerance.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly List<string> _journal = [];

    [Fact]
    public void A_run_shows_its_start_at_once_waits_out_both_delays_and_then_plays_to_its_end()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a", duration: 1f, delay: 0.25f);
        a.OnAnimationStarted.Add(() => _journal.Add("a started"));
        a.OnAnimationEnded.Add(() => _journal.Add("a ended"));

        // The 0.5 s given here is added to the animation's own 0.25 s, so the run begins on the
        // third frame and needs four more to finish. Its start value is shown at once, ahead of
        // the wait.
        a.Play(0.5f, 0f, 1f);
        Assert.Equal(["a 0"], _journal);

        host.Step(Frame);
        host.Step(Frame);
        Assert.False(a.IsPlaying());
        Assert.True(a.IsWaiting);

        host.Step(Frame);
        Assert.True(a.IsPlaying());

        for (int i = 0; i < 4; i++)
        {
            host.Step(Frame);
        }

        Assert.False(a.IsPlaying());
        Assert.Equal(1f, a.CurrentValue);
        // The handlers do not mirror each other: "a started" follows "a start", but "a ended"
        // comes before "a end".
        Assert.Equal(
            ["a 0", "a init", "a start", "a started", "a 0", "a 0.25", "a 0.5", "a 0.75", "a 1", "a ended", "a end"],
            _journal);
    }

    [Fact]
    public void Playing_again_restarts_from_the_start_without_ending_the_cancelled_run()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a");
        a.Play();
        host.Step(Frame);
        host.Step(Frame);

        a.Play();
        Assert.Equal(0f, a.CurrentValue);
        host.Seconds(2f);

        // Two starts against one end show that the cancelled run was dropped without its end
        // handling.
        Assert.Equal(2, _journal.Count(e => e == "a start"));
        Assert.Single(_journal, e => e == "a end");
        Assert.Equal(1f, a.CurrentValue);
    }

    [Fact]
    public void Reverse_runs_from_the_end_to_the_start_and_set_to_start_or_end_shows_a_value_without_playing()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a");

        a.PlayReverse();
        Assert.Equal(1f, a.CurrentValue);
        host.Step(Frame);
        host.Step(Frame);
        Assert.Equal(0.5f, a.CurrentValue);
        host.Seconds(1f);
        Assert.Equal(0f, a.CurrentValue);

        _journal.Clear();
        a.SetAnimationToEnd();
        Assert.Equal(1f, a.CurrentValue);
        a.SetAnimationToStart();
        Assert.Equal(0f, a.CurrentValue);
        host.Seconds(1f);
        // Setting a value writes just that value: no start, no end, and no tween left to change it
        // during the second that follows.
        Assert.Equal(["a 1", "a 0"], _journal);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Each_completed_run_starts_the_next_chained_animation_before_its_own_end_handlers()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a", duration: 0.5f);
        var b = Make.Animation(host.World, _journal, "b", duration: 0.5f);
        var c = Make.Animation(host.World, _journal, "c", duration: 0.5f);
        a.AddChainedAnimation(b, reverse: false);
        a.AddChainedAnimation(c, reverse: true);

        a.Play();
        host.Seconds(0.5f);
        Assert.Equal(["a end"], Ends());
        // The chained animation has been told to play but has not begun moving. One of the two
        // chain entries is used up for each completed run, so c is still queued.
        Assert.True(b.IsWaiting);
        Assert.Equal(1, a.ChainedCount);
        host.Seconds(1f);
        Assert.Equal(1f, b.CurrentValue);

        a.Play();
        host.Seconds(1.5f);
        Assert.Equal(0f, c.CurrentValue);
        // Finds the second "a end", the one after "b end", and looks at the entry just before it.
        // "c 1" is the first value of c's reversed run, so the chained animation was set going
        // before a's own end handling.
        Assert.Equal("c 1", _journal[_journal.IndexOf("a end", _journal.IndexOf("b end")) - 1]);

        a.Play();
        host.Seconds(1f);
        Assert.Equal(["a end", "b end", "a end", "c end", "a end"], Ends());
        // The third run finds the chain empty and ends without starting anything.
        Assert.Equal(0, a.ChainedCount);
    }

    [Fact]
    public void Stop_cancels_the_run_with_no_end_handling_as_does_any_other_play_on_the_same_object()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a");
        // A second animation on the same object as a, used below to show that playing one cancels
        // the other's run.
        var shared = a.Object.AddComponent<Animation>();
        var b = Make.Animation(host.World, _journal, "b");
        a.AddChainedAnimation(b, reverse: false);

        a.Play();
        host.Step(Frame);
        host.Step(Frame);
        a.Stop();
        host.Seconds(2f);

        // Stop freezes the value after two frames and leaves the playing state and the chain as
        // they were; b stays queued because only a completed run uses an entry.
        Assert.Equal(0.5f, a.CurrentValue);
        Assert.True(a.IsPlaying());
        Assert.Equal(1, a.ChainedCount);
        Assert.Empty(Ends());

        a.Play();
        host.Step(Frame);
        shared.Play();
        host.Seconds(2f);
        // The new run got one frame in, to 0.25, before the other animation took over the object.
        Assert.Equal(0.25f, a.CurrentValue);
        Assert.Empty(Ends());
    }

    /// <summary>
    /// With the time scale at 0, game time does not advance, while three real frames of 0.25 s
    /// carry the other case to 0.75.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.75f)]
    public void A_game_time_animation_stands_still_while_paused_and_a_real_time_one_runs_on(bool scaled, float expected)
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a");
        a.UseScaledTime = scaled;
        host.World.Clock.TimeScale = 0f;

        a.Play();
        host.Step(Frame);
        host.Step(Frame);
        host.Step(Frame);

        Assert.Equal(expected, a.CurrentValue);
    }

    [Fact]
    public void Tracks_start_once_on_the_first_frame_and_muted_tracks_are_skipped()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a");
        var muted = new JournalTrack(_journal, "muted") { Muted = true };
        a.AnimationComponents.Add(muted);

        a.SetAnimationToEnd();
        host.Step(Frame);
        host.Step(Frame);
        a.SetAnimationToStart();

        // The value set before the first frame is shown before "a init", so showing a value does
        // not wait for initialisation. The second frame adds no further init. The muted track is
        // initialised but gets neither value.
        Assert.Equal(["a 1", "a init", "muted init", "a 0"], _journal);
    }

    [Fact]
    public void A_smooth_update_glides_on_game_time_for_the_share_of_the_duration_it_covers()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a", duration: 2f);
        a.SetAnimationToEnd();

        a.UpdateComponentsSmooth(0.5f);
        host.Step(Frame);
        // Going from 1 to 0.5 covers half the range and so takes half of the 2 s duration. After
        // 0.25 s of that second a quarter of the way is done: 1 - 0.125 = 0.875.
        Assert.Equal(0.875f, a.CurrentValue);
        host.Seconds(1f);

        Assert.Equal(0.5f, a.CurrentValue);
        Assert.Empty(Ends());
        // A glide is not a run: it changes the value without start or end entries.
        Assert.DoesNotContain("a start", _journal);
    }

    private List<string> Ends() => [.. _journal.Where(e => e.EndsWith(" end", StringComparison.Ordinal))];
}
