using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Animators;

public class AnimatorTests
{
    private const float Frame = 0.25f;

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_used_up()
    {
        using var host = new HeadlessHost();
        var (animator, lid) = Chest(host);

        host.Frames(30);
        Assert.Equal("Closed", animator.CurrentState);

        animator.SetTrigger("Open");
        host.Step(Frame);
        Assert.Equal("Opening", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Open"));

        host.Step(Frame);
        Assert.Equal(22.5f, lid.LocalEulerAngles.X, 1e-3f);
        Assert.Equal(0.25f, animator.NormalisedTime, 1e-5f);
    }

    [Fact]
    public void An_exit_time_moves_on_when_the_clip_has_played_that_far()
    {
        using var host = new HeadlessHost();
        var (animator, lid) = Chest(host);
        animator.Play("Opening");

        host.Step(Frame);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal("Opening", animator.CurrentState);
            host.Step(Frame);
        }

        Assert.Equal("Open", animator.CurrentState);
        Assert.Equal(90f, lid.LocalEulerAngles.X, 1e-3f);
    }

    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(1 / 30f, 0.7f)]
    [InlineData(1 / 144f, 0.36f)]
    public void An_event_at_the_end_of_a_clip_fires_before_its_exit_time_leaves_it(float frame, float length)
    {
        using var host = new HeadlessHost();
        int fired = 0;
        var animator = host.World.CreateObject("flap").AddComponent<Animator>(a =>
        {
            a.AddState("Closing", new AnimationClip("closing", length).Event(length, () => fired++)).AddState("Closed", Clip("closed", loops: false));
            a.AddTransition("Closing", "Closed").AtExitTime(1f);
        });
        animator.Play("Closing");

        for (int i = 0; i < 2 * length / frame && animator.CurrentState == "Closing"; i++)
        {
            host.Step(frame);
        }

        Assert.Equal("Closed", animator.CurrentState);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_flag_holds_a_state_for_as_long_as_it_is_set()
    {
        using var host = new HeadlessHost();
        var animator = host.World.CreateObject("robin").AddComponent<Animator>(a =>
        {
            a.AddState("Perched", Clip("perched", loops: true)).AddState("Singing", Clip("singing", loops: true));
            a.AddTransition("Perched", "Singing").When("Sing");
            a.AddTransition("Singing", "Perched").When("Sing", false);
        });

        animator.SetBool("Sing", true);
        host.Step(Frame);
        Assert.Equal("Singing", animator.CurrentState);
        host.Frames(20);
        Assert.Equal("Singing", animator.CurrentState);

        animator.SetBool("Sing", false);
        host.Step(Frame);
        Assert.Equal("Perched", animator.CurrentState);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_poses_and_then_hands_over()
    {
        using var host = new HeadlessHost();
        var tray = host.World.CreateObject("tray");
        var animator = tray.AddComponent<Animator>(a =>
        {
            a.AddState("In", new AnimationClip("in", 1f).Curve("", TransformChannel.PositionX, AnimationCurve.Constant(0, 1, 0)))
                .AddState("Out", new AnimationClip("out", 1f).Curve("", TransformChannel.PositionX, AnimationCurve.Constant(0, 1, 10)));
            a.AddTransition("In", "Out").OnTrigger("Slide").CrossFade(1f);
        });

        host.Step(Frame);
        animator.SetTrigger("Slide");
        host.Step(Frame);
        Assert.True(animator.IsInTransition);
        Assert.Equal(("In", "Out"), (animator.CurrentState, animator.NextState));

        host.Step(Frame);
        host.Step(Frame);
        Assert.Equal(5f, tray.Transform.Position.X, 1e-4f);

        host.Step(Frame);
        host.Step(Frame);
        Assert.False(animator.IsInTransition);
        Assert.Equal("Out", animator.CurrentState);
        Assert.Equal(10f, tray.Transform.Position.X, 1e-4f);
    }

    [Fact]
    public void Events_fire_once_each_time_the_playback_passes_them()
    {
        using var host = new HeadlessHost();
        var fired = new List<string>();
        var animator = host.World.CreateObject("bell").AddComponent<Animator>(a => a
            .AddState("Ring", Clip("ring").Event(0f, () => fired.Add("ring start")).Event(0.5f, () => fired.Add("ring half")))
            .AddState("Swing", Clip("swing", loops: true).Event(0.5f, () => fired.Add("swing"))));

        host.Frames(100);
        Assert.Equal(["ring start", "ring half"], fired);

        fired.Clear();
        animator.Play("Swing");
        for (int i = 0; i < 12; i++)
        {
            host.Step(Frame);
        }

        Assert.Equal(["swing", "swing", "swing"], fired);
    }

    [Fact]
    public void Playing_a_state_by_name_shows_its_time_at_once_and_then_plays_on()
    {
        using var host = new HeadlessHost();
        var (animator, lid) = Chest(host);

        animator.Play("Opening", 0.5f);
        host.Step(Frame);
        Assert.Equal(45f, lid.LocalEulerAngles.X, 1e-3f);
        Assert.Equal(0.5f, animator.NormalisedTime, 1e-5f);
        host.Step(Frame);
        Assert.Equal(67.5f, lid.LocalEulerAngles.X, 1e-3f);

        animator.Play("Missing");
        Assert.Equal("Opening", animator.CurrentState);
    }

    [Fact]
    public void Speed_scales_the_pace_and_real_time_runs_through_a_pause()
    {
        using var host = new HeadlessHost();
        var (slow, slowLid) = Chest(host);
        var (paused, pausedLid) = Chest(host);
        slow.Speed = 0.5f;
        paused.UseRealTime = true;
        slow.Play("Opening");
        paused.Play("Opening");
        host.Step(Frame);

        host.Step(Frame);
        Assert.Equal(11.25f, slowLid.LocalEulerAngles.X, 1e-3f);

        host.World.Clock.TimeScale = 0f;
        host.Step(Frame);
        Assert.Equal(11.25f, slowLid.LocalEulerAngles.X, 1e-3f);
        Assert.Equal(45f, pausedLid.LocalEulerAngles.X, 1e-3f);
    }

    [Fact]
    public void A_code_clip_is_handed_its_time_in_seconds_and_as_a_fraction()
    {
        using var host = new HeadlessHost();
        var seen = new List<(float, float)>();
        host.World.CreateObject("dial").AddComponent<Animator>(a =>
            a.AddState("Turn", new AnimationClip("turn", 2f, s => seen.Add((s.Seconds, s.Normalised)), loops: true)));

        for (int i = 0; i < 10; i++)
        {
            host.Step(Frame);
        }

        Assert.Equal((0f, 0f), seen[0]);
        Assert.Equal((1f, 0.5f), seen[4]);
        Assert.Equal((0.25f, 0.125f), seen[9]);
    }

    [Fact]
    public void A_loop_that_has_played_for_hours_still_moves_by_whole_frames()
    {
        using var host = new HeadlessHost();
        var seen = new List<float>();
        var animator = host.World.CreateObject("fountain").AddComponent<Animator>(a =>
            a.AddState("Flow", new AnimationClip("flow", 1f, s => seen.Add(s.Seconds), loops: true)));

        animator.Play("Flow", 36000f);
        host.Frames(3);

        Assert.Equal(0f, seen[0]);
        Assert.Equal(2f / 60f, seen[2], 1e-4f);
    }

    [Fact]
    public void A_transition_to_a_state_that_does_not_exist_is_refused()
    {
        var animator = new Animator().AddState("Idle", Clip("idle"));
        Assert.Throws<ArgumentException>(() => animator.AddTransition("Idle", "Fly"));
    }

    [Fact]
    public void Playing_animators_do_not_allocate_from_frame_to_frame()
    {
        using var host = new HeadlessHost();
        int events = 0;
        for (int i = 0; i < 30; i++)
        {
            var (animator, _) = Chest(host);
            animator.AddState("Bob", new AnimationClip("bob", 0.5f, s => s.Object.Transform.LocalPosition = new(0, s.Normalised, 0), loops: true)
                .Event(0.25f, () => events++));
            animator.AddTransition(null, "Bob").When("Bobbing");
            animator.SetBool("Bobbing", i % 2 == 0);
            animator.SetTrigger("Open");
        }

        host.Frames(3);
        Assert.Equal(0, Allocations.PerRounds(host.World.Animators.AfterFrame));
        Assert.True(events > 0);
    }

    /// <summary>A chest whose lid ("Lid", a child) opens through 90 degrees in a second when triggered.</summary>
    private static (Animator Animator, Transform Lid) Chest(HeadlessHost host)
    {
        var chest = host.World.CreateObject("chest");
        var lid = chest.CreateChild("Lid");
        var animator = chest.AddComponent<Animator>(a =>
        {
            a.AddState("Closed", Clip("closed", loops: true))
                .AddState("Opening", new AnimationClip("opening", 1f).Curve("Lid", TransformChannel.RotationX, AnimationCurve.Linear(0, 0, 1, 90)))
                .AddState("Open", new AnimationClip("open", 1f).Curve("Lid", TransformChannel.RotationX, AnimationCurve.Constant(0, 1, 90)));
            a.AddTransition("Closed", "Opening").OnTrigger("Open");
            a.AddTransition("Opening", "Open").AtExitTime(1f);
        });
        return (animator, lid.Transform);
    }

    private static AnimationClip Clip(string name, bool loops = false) => new(name, 1f, loops: loops);
}
