/*
 * Checks how a track turns the value it is given into progress for each of its targets: through
 * its window, ping-pong, stagger, skipping rules and easing. The tests set these on a track, call
 * UpdateAnimation directly and read the targets, so no animation or clock is involved. Most use an
 * alpha range of 0 to 1, where the alpha read back is the progress itself, and an untouched
 * FakeTarget still reads -1.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Tests.ValueAnimation;

public class TrackTimingTests
{
    /// <summary>
    /// The window stretches to 0..1 and clamps outside: 0.5 in 0.25..0.75 gives 0.25 / 0.5 = 0.5.
    /// Ping-pong doubles the progress and folds it at 1, so 0.75 becomes 1.5 and then 0.5. A window
    /// of no width counts as finished once passed, with no division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, false, 0.2f, 0f)]
    [InlineData(0.25f, 0.75f, false, 0.5f, 0.5f)]
    [InlineData(0.25f, 0.75f, false, 0.8f, 1f)]
    [InlineData(0f, 1f, true, 0.25f, 0.5f)]
    [InlineData(0f, 1f, true, 0.5f, 1f)]
    [InlineData(0f, 1f, true, 0.75f, 0.5f)]
    [InlineData(0f, 1f, true, 1f, 0f)]
    [InlineData(0.5f, 0.5f, false, 0.6f, 1f)]
    public void A_track_maps_the_value_into_its_window_and_folds_it_there_and_back_when_ping_ponging(float start, float end, bool pingPong, float raw, float expected)
    {
        using var host = new HeadlessHost();
        var target = Make.Target(host.World);
        var track = AlphaTrack(target);
        track.StartTime = start;
        track.EndTime = end;
        track.PingPong = pingPong;

        track.UpdateAnimation(raw);

        Assert.Equal(expected, target.Alpha, 5);
    }

    /// <summary>
    /// The share is the length of each target's run, and the starts spread over what remains. At
    /// 0.5 the three begin at 0, 0.25 and 0.5, reading 1, 0.5 and 0. A share of 1 moves all
    /// together; with 0 each switches at its start, and the second, exactly on it, still reads 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.5f, 0f)]
    [InlineData(1f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 0f, 0f)]
    public void Several_targets_start_one_after_another_each_taking_the_stagger_share_of_the_window(float stagger, float first, float second, float third)
    {
        using var host = new HeadlessHost();
        FakeTarget[] targets = [Make.Target(host.World), Make.Target(host.World), Make.Target(host.World)];
        var track = AlphaTrack(targets);
        track.StaggerDuration = stagger;

        track.UpdateAnimation(0.5f);

        Assert.Equal([first, second, third], targets.Select(t => t.Alpha));
    }

    [Fact]
    public void An_inactive_or_missing_target_is_skipped_and_the_next_takes_its_turn_and_its_offset()
    {
        using var host = new HeadlessHost();
        var a = host.World.CreateObject("a").Transform;
        var hidden = host.World.CreateObject("hidden").Transform;
        var c = host.World.CreateObject("c").Transform;
        hidden.Object.SetActive(false);
        var track = new AnimationComponentTransform
        {
            Targets = [a, null, hidden, c],
            AnimatePosition = true,
            Position = new MinMaxVector3(Vector3.Zero, new Vector3(10, 0, 0)),
            PerTargetPositionOffset = new MinMaxVector3(new Vector3(0, 0, 1), new Vector3(0, 0, 1)),
            StaggerDuration = 0.5f,
        };

        Assert.Equal(2, track.ActiveTargetCount);
        track.UpdateAnimation(0.5f);
        Assert.Equal(new Vector3(10, 0, 0), a.LocalPosition);
        // Here c is second in turn: its run begins at 0.5, so it has not moved in X, and it gets
        // one step of offset in Z, not two or three.
        Assert.Equal(new Vector3(0, 0, 1), c.LocalPosition);
        Assert.Equal(Vector3.Zero, hidden.LocalPosition);

        // Counted as active, the hidden target moves and keeps its place in the stagger.
        track.SkipTargetIfInactive = false;
        track.UpdateAnimation(1f);
        // One step of offset, though it stands third in the list: the null entry still takes no
        // place.
        Assert.Equal(new Vector3(10, 0, 1), hidden.LocalPosition);
        Assert.Equal(new Vector3(10, 0, 2), c.LocalPosition);
    }

    [Fact]
    public void Preventing_updates_before_or_after_leaves_targets_outside_their_run_alone()
    {
        using var host = new HeadlessHost();
        var early = Make.Target(host.World);
        var late = Make.Target(host.World);
        var track = AlphaTrack(early, late);
        track.StaggerDuration = 0.5f;
        track.PreventUpdatesBefore = true;
        track.PreventUpdatesAfter = true;

        track.UpdateAnimation(0.25f);
        Assert.Equal([0.5f, -1f], [early.Alpha, late.Alpha]);

        track.UpdateAnimation(0.75f);
        // The early target's run ended at 0.5, so it keeps the 0.5 written before and is not
        // carried on to 1.
        Assert.Equal([0.5f, 0.5f], [early.Alpha, late.Alpha]);
    }

    [Fact]
    public void Each_track_eases_by_its_own_curve_and_only_unclamped_ends_overshoot()
    {
        using var host = new HeadlessHost();
        var target = Make.Target(host.World);
        var alpha = AlphaTrack(target);
        var mover = new AnimationComponentTransform
        {
            Targets = [target.Transform],
            AnimatePosition = true,
            Position = new MinMaxVector3(Vector3.Zero, Vector3.UnitX),
        };

        alpha.EaseType = EaseType.easeInQuad;
        alpha.UpdateAnimation(0.5f);
        Assert.Equal(0.25f, target.Alpha, 5);

        alpha.EaseType = mover.EaseType = EaseType.easeOutBack;
        alpha.UpdateAnimation(0.7f);
        mover.UpdateAnimation(0.7f);
        Assert.Equal(1f, target.Alpha);
        // At 0.7 this ease reaches about 1.08. The position follows it past the end, while the
        // alpha is held at exactly 1.
        Assert.True(target.Transform.LocalPosition.X > 1.05f);

        alpha.EaseType = EaseType.animationCurve;
        alpha.AnimationCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        alpha.UpdateAnimation(0.25f);
        Assert.Equal(0.75f, target.Alpha, 5);

        alpha.EaseType = EaseType.easeShake;
        alpha.UpdateAnimation(0.5f);
        // The target still held 0.75 from the curve, so reading 0 shows that the shake did write.
        Assert.Equal(0f, target.Alpha);
    }

    private static AnimationComponentCanvasGroupAlpha AlphaTrack(params FakeTarget[] targets) =>
        new() { Targets = targets, Alpha = new MinMaxFloat(0f, 1f) };
}
