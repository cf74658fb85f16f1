/*
 * Checks how a sequence maps one value from 0 to 1 onto its children, and how it plays them
 * forwards and in reverse. The value tests set it directly with UpdateComponents and need no time
 * to pass; the play tests step the host and read the order of runs from the journal. Most share
 * the three children built by ThreeChildren, whose delays and durations add up to 4.5 s.
 */
using Quillmere.Engine;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Tests.ValueAnimation;

public class AnimationSequenceTests
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// The value is a share of 4.5 s. At 0.5 the time is 2.25 s: the second child runs from 1.5 to
    /// 2.5 s and so stands at 0.75. At 0.8 it is 3.6 s: the third runs from 2.5 to 4.5 s and stands
    /// at 1.1 / 2 = 0.55.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.75f, 0f)]
    [InlineData(0.8f, 1f, 1f, 0.55f)]
    [InlineData(1f, 1f, 1f, 1f)]
    public void Setting_a_sequence_spreads_its_value_over_the_childrens_delays_and_durations(float value, float first, float second, float third)
    {
        using var host = new HeadlessHost();
        var (sequence, a, b, c) = ThreeChildren(host.World);

        Assert.Equal(4.5f, sequence.GetTotalDuration());
        sequence.UpdateComponents(value);

        Near([first, second, third], [a.CurrentValue, b.CurrentValue, c.CurrentValue]);
        Assert.Equal(value, sequence.CurrentValue);
    }

    [Fact]
    public void A_nested_sequence_counts_its_childrens_time_but_takes_its_share_by_its_own_duration()
    {
        using var host = new HeadlessHost();
        var (inner, a, b, c) = ThreeChildren(host.World);
        inner.Duration = 2f;
        var last = Make.Animation(host.World, _journal, "last", duration: 2.5f);
        var outer = host.World.CreateObject("outer").AddComponent<AnimationSequence>();
        outer.Animations.AddRange([inner, last]);

        // The total takes the inner sequence's children, 4.5 + 2.5 = 7, and not its own Duration
        // of 2.
        Assert.Equal(7f, outer.GetTotalDuration());
        outer.UpdateComponents(0.25f);

        // A quarter of 7 s is 1.75 s, divided by the inner Duration of 2 to give 0.875. Inside,
        // 0.875 of 4.5 s is 3.9375 s, which puts the third child at (3.9375 - 2.5) / 2 = 0.71875.
        Assert.Equal(0.875f, inner.CurrentValue);
        Near([1f, 1f, 0.71875f, 0f], [a.CurrentValue, b.CurrentValue, c.CurrentValue, last.CurrentValue]);
    }

    /// <summary>
    /// With a total of zero, working out a share would divide zero by zero and give NaN, so the two
    /// ends are checked for exact values.
    /// </summary>
    [Fact]
    public void A_child_of_no_length_shows_its_start_or_its_end_and_never_an_undefined_value()
    {
        using var host = new HeadlessHost();
        var sequence = host.World.CreateObject("sequence").AddComponent<AnimationSequence>();
        var a = Make.Animation(host.World, _journal, "a", duration: 0f);
        var b = Make.Animation(host.World, _journal, "b", duration: 0f);
        sequence.Animations.AddRange([a, b]);

        sequence.SetAnimationToEnd();
        Assert.Equal([1f, 1f], [a.CurrentValue, b.CurrentValue]);
        sequence.SetAnimationToStart();
        Assert.Equal([0f, 0f], [a.CurrentValue, b.CurrentValue]);
    }

    [Fact]
    public void Playing_runs_the_children_in_turn_and_reversing_shows_the_earlier_ones_at_their_end_then_unwinds_from_the_last()
    {
        using var host = new HeadlessHost();
        var (sequence, a, b, c) = ThreeChildren(host.World);

        sequence.Play();
        Assert.True(host.StepUntil(() => _journal.Contains("c end")));
        Assert.Equal(["a start", "a end", "b start", "b end", "c start", "c end"], Events());
        Assert.False(sequence.IsPlaying());

        _journal.Clear();
        sequence.SetAnimationToStart();
        sequence.PlayReverse();
        // Reversing shows the end values at once, before any step, although the sequence had just
        // been set to its start. Each child then waits at 1 until its turn to unwind.
        Assert.Equal([1f, 1f, 1f], [a.CurrentValue, b.CurrentValue, c.CurrentValue]);
        host.Step(0.25f);
        Assert.True(sequence.IsPlaying());
        Assert.True(host.StepUntil(() => _journal.Contains("a end")));
        Assert.Equal(["c start", "c end", "b start", "b end", "a start", "a end"], Events());
        Assert.Equal([0f, 0f, 0f], [a.CurrentValue, b.CurrentValue, c.CurrentValue]);
    }

    [Fact]
    public void A_sequence_without_children_ignores_play_and_reverse()
    {
        using var host = new HeadlessHost();
        var sequence = host.World.CreateObject("sequence").AddComponent<AnimationSequence>();

        sequence.Play();
        sequence.PlayReverse();

        // No tween is created at all, so an empty sequence cannot sit in a playing state with
        // nothing to end it.
        Assert.Equal(0, host.World.Tweens.Count);
        Assert.False(sequence.IsPlaying());
        Assert.Equal(0f, sequence.GetTotalDuration());
    }

    /// <summary>
    /// Laid end to end, a runs from 0 to 1 s, b waits until 1.5 s and runs to 2.5 s, and c runs to
    /// 4.5 s. The expected numbers in the tests above rest on these times.
    /// </summary>
    private (AnimationSequence Sequence, Animation A, Animation B, Animation C) ThreeChildren(World world)
    {
        var sequence = world.CreateObject("sequence").AddComponent<AnimationSequence>();
        var a = Make.Animation(world, _journal, "a", duration: 1f);
        var b = Make.Animation(world, _journal, "b", duration: 1f, delay: 0.5f);
        var c = Make.Animation(world, _journal, "c", duration: 2f);
        sequence.Animations.AddRange([a, b, c]);
        return (sequence, a, b, c);
    }

    /// <summary>
    /// Compares to five decimals, since shares of a duration are not exact in floating point.
    /// </summary>
    private static void Near(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], actual[i], 5);
        }
    }

    /// <summary>
    /// Leaves only the start and end entries, dropping the values and "init" lines that also go to
    /// the journal.
    /// </summary>
    private List<string> Events() => [.. _journal.Where(e => e.EndsWith(" start", StringComparison.Ordinal) || e.EndsWith(" end", StringComparison.Ordinal))];
}
