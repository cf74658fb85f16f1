/*
 * Follows one screen at a time through its visibility states and checks its alpha, input and
 * hidden callback. FadeSpeed is a duration in seconds, so alpha moves by elapsed time divided by
 * it. Show and Hide only begin a change, and the stage's steps carry it on. Input comes on once a
 * screen is fully shown and goes off as soon as hiding begins.
 */
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;
using static Quillmere.Game.Screens.UIScreen;

namespace Quillmere.Game.Tests.Screens;

public class UIScreenTests : GameTest
{
    [Fact]
    public void A_fade_runs_on_real_time_while_the_game_is_paused_and_input_follows_full_visibility()
    {
        using var stage = new ScreenStage();
        var screen = stage.Screen<UIScreen>("menu", fade: 0.5f);
        var group = screen.Object.GetComponent<UiGroup>()!;
        int hiddenCalls = 0;
        // Added after creation, so the hidden work done when the screen was created is not
        // counted.
        screen.OnHiddenComplete += _ => hiddenCalls++;
        stage.World.Clock.TimeScale = 0f;

        screen.Show();
        stage.Step(0.25f);
        Assert.Equal((VisibilityState.FadingIn, 0.5f, false, false), (screen.Visibility, group.Alpha, screen.CanReceiveInput, group.Interactable));

        stage.Step(0.3f);
        Assert.Equal((VisibilityState.Showing, 1f, true, true), (screen.Visibility, group.Alpha, screen.CanReceiveInput, group.Interactable));

        screen.Hide();
        Assert.Equal((VisibilityState.FadingOut, false, false), (screen.Visibility, screen.CanReceiveInput, group.Interactable));
        // A quarter of the 0.5 s fade has run, so alpha is 1 - 0.125/0.5 = 0.75.
        stage.Step(0.125f);
        Assert.Equal(0.75f, group.Alpha, 0.001f);
        stage.Step(0.3f);
        // Comes 0.425 s into the fade, before it ends. It must not start over: a new 0.5 s fade
        // would not finish in the 0.317 s that follow, and the callback may run only once.
        screen.Hide();
        stage.Step(0.3f);
        stage.Step();

        Assert.Equal((VisibilityState.Hidden, 0f, 1), (screen.Visibility, group.Alpha, hiddenCalls));
    }

    /// <summary>
    /// A fade of 0 still waits for the next frame, while None shows at once and ignores the 0.5.
    /// With no Animation component on the screen, the Animation kind is timed by the fade duration
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Fade, 0, VisibilityState.FadingIn, VisibilityState.Showing)]
    [InlineData(AnimationType.None, 0.5f, VisibilityState.Showing, VisibilityState.Showing)]
    [InlineData(AnimationType.Animation, 0, VisibilityState.AnimatingIn, VisibilityState.Showing)]
    [InlineData(AnimationType.Animation, 0.5f, VisibilityState.AnimatingIn, VisibilityState.AnimatingIn)]
    public void A_show_completes_by_its_kind_and_duration(AnimationType kind, float fade, VisibilityState atOnce, VisibilityState nextFrame)
    {
        using var stage = new ScreenStage();
        var screen = stage.Screen<UIScreen>("panel", fade, s => s.AnimationMode = kind);

        screen.Show();
        var first = screen.Visibility;
        stage.Step();

        Assert.Equal((atOnce, nextFrame), (first, screen.Visibility));
    }

    [Fact]
    public void Showing_a_shown_screen_again_restarts_its_fade_with_its_input_left_on()
    {
        using var stage = new ScreenStage();
        var screen = stage.Screen<UIScreen>("hud", fade: 0.5f, s => s.HideAtStart = false);
        Assert.True(screen.IsShowing && screen.CanReceiveInput);

        screen.Show();
        stage.Step(0.1f);

        // The fade restarts from 0 and not from full alpha: 0.1/0.5 = 0.2.
        Assert.Equal(0.2f, screen.Object.GetComponent<UiGroup>()!.Alpha, 0.001f);
        Assert.Equal(VisibilityState.FadingIn, screen.Visibility);
        Assert.True(screen.CanReceiveInput);
    }

    [Fact]
    public void A_screen_that_keeps_its_input_off_is_shown_but_never_usable()
    {
        using var stage = new ScreenStage();
        var screen = stage.Screen<UIScreen>("notice", fade: 0f, s => s.DontEnableInput = true);

        screen.Show();
        stage.Step();

        Assert.True(screen.IsShowing);
        Assert.False(screen.CanReceiveInput);
        Assert.False(screen.Object.GetComponent<UiGroup>()!.Interactable);
    }

    [Fact]
    public void A_screen_hidden_at_start_runs_its_hidden_work_when_created()
    {
        using var stage = new ScreenStage();
        UIScreen? told = null;

        // The callback is set in configure because the hidden work runs during creation; one added
        // afterwards would miss it.
        var screen = stage.Screen<UIScreen>("menu", configure: s => s.OnHiddenComplete = x => told = x);

        Assert.Same(screen, told);
        Assert.True(screen.IsHidden);
        Assert.Equal(0f, screen.Object.GetComponent<UiGroup>()!.Alpha);
    }

    [Fact]
    public void An_animated_screen_plays_its_animation_forward_and_back_and_ends_by_its_own_duration()
    {
        using var stage = new ScreenStage();
        var screen = stage.Screen<UIScreen>("book page", fade: 0.2f, s => s.AnimationMode = AnimationType.Animation);
        // The animation lasts 0.5 s against the screen's 0.2 s, which lets the test tell the two
        // durations apart.
        var animation = screen.Object.AddComponent<Game.ValueAnimation.Animation>(a => a.Duration = 0.5f);
        stage.World.Clock.TimeScale = 0f;

        screen.Show();
        // After 0.25 s the screen is done, while the animation is only about halfway.
        stage.Step(0.25f);
        Assert.Equal((VisibilityState.Showing, 1f), (screen.Visibility, screen.Object.GetComponent<UiGroup>()!.Alpha));
        Assert.InRange(animation.CurrentValue, 0.4f, 0.6f);

        stage.Step(0.3f);
        screen.Hide();
        // The animation had reached its end, so 0.25 s of playing back brings it to the middle
        // again, with the screen already hidden.
        stage.Step(0.25f);
        Assert.True(screen.IsHidden);
        Assert.InRange(animation.CurrentValue, 0.4f, 0.6f);
    }
}
