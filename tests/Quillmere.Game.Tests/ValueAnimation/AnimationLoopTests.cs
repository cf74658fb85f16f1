/*
 * Runs looping animations in a headless world and counts journal entries to see when they are
 * replayed. Animations made by Make.Animation write lines such as "a start" and "a end" to the
 * shared journal, and the host moves time forward. Counts are mostly given as ranges or minimums,
 * because the exact number of replays depends on how runs fall on frames.
 */
using Quillmere.Engine;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Tests.ValueAnimation;

public class AnimationLoopTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_loop_replays_its_animation_each_time_a_run_ends_even_when_each_run_waits_out_a_delay()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a", duration: 0.5f, delay: 0.25f);
        var loop = host.World.CreateObject("loop").AddComponent<AnimationLoop>(l => l.Animation = a);

        // Adding the component is enough to start the loop; nothing here calls Play.
        Assert.True(loop.IsPlaying);
        host.Seconds(4f);
        // One run takes 0.25 s of delay and 0.5 s of play, so 4 s hold about 5.3 runs.
        Assert.InRange(Count("a end"), 4, 6);

        loop.Stop();
        int ends = Count("a end");
        host.Seconds(2f);
        Assert.Equal(ends, Count("a end"));
        Assert.False(a.IsWaiting);
    }

    [Fact]
    public void A_loop_does_not_replay_while_a_blocking_animation_plays()
    {
        using var host = new HeadlessHost();
        var a = Make.Animation(host.World, _journal, "a", duration: 0.5f);
        var blocker = Make.Animation(host.World, _journal, "blocker", duration: 2f);
        var loop = host.World.CreateObject("loop").AddComponent<AnimationLoop>(l =>
        {
            l.Animation = a;
            l.BlockingAnimations.Add(blocker);
        });
        // The loop has already begun its first run, which the blocker does not interrupt. That run
        // is over after 0.5 s, and the single start counted at the blocker's end, near 2 s, shows
        // the replay was held back.
        blocker.Play();

        Assert.True(host.StepUntil(() => _journal.Contains("blocker end")));
        Assert.Equal(1, Count("a start"));

        host.Seconds(1f);
        Assert.True(Count("a start") > 1);
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void A_looped_sequence_hands_over_from_child_to_child_instead_of_starting_again()
    {
        using var host = new HeadlessHost();
        var first = Make.Animation(host.World, _journal, "first", duration: 0.5f);
        var second = Make.Animation(host.World, _journal, "second", duration: 0.5f, delay: 0.25f);
        var sequence = host.World.CreateObject("sequence").AddComponent<AnimationSequence>();
        sequence.Animations.AddRange([first, second]);
        host.World.CreateObject("loop").AddComponent<AnimationLoop>(l => l.Animation = sequence);

        host.Seconds(5f);

        var starts = _journal.Where(e => e.EndsWith(" start", StringComparison.Ordinal)).ToList();
        // A lap lasts 0.5 + 0.25 + 0.5 = 1.25 s, so 5 s give up to four laps, or eight starts. Six
        // is a floor that allows for frames lost between runs.
        Assert.True(starts.Count >= 6);
        for (int i = 0; i < starts.Count; i++)
        {
            Assert.Equal(i % 2 == 0 ? "first start" : "second start", starts[i]);
        }

        // The count of chained animations must not grow from lap to lap, or later runs would set
        // off more than one handover.
        Assert.InRange(first.ChainedCount, 0, 1);
    }

    private int Count(string entry) => _journal.Count(e => e == entry);
}
