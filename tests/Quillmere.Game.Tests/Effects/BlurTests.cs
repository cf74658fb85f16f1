/*
 * Tests how Blur fades, drives its post effect and takes its sizes from a BlurScalingProfile. The
 * constructor puts a Camera and a Blur on one object and steps once, so each test starts with a
 * blur that has been through a frame. Scale holds the fade, and stepping the host carries it and
 * the sizes over to Effect, which is why tests step before they read the effect. The last two
 * tests use a profile alone.
 */
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Effects;

namespace Quillmere.Game.Tests.Effects;

public sealed class BlurTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;
    private readonly Blur _blur;

    public BlurTests()
    {
        var eye = _host.World.CreateObject("player camera");
        _camera = eye.AddComponent<Camera>();
        _blur = eye.AddComponent<Blur>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_blur_joins_its_cameras_post_stack_and_costs_nothing_until_faded_in()
    {
        Assert.Contains(_blur.Effect, _camera.PostProcessing!.Effects);
        Assert.Equal(0, _blur.Effect.Strength);
    }

    [Fact]
    public void It_fades_in_over_real_time_while_the_game_is_paused()
    {
        // With the clock at 0 no game time passes, so only a fade that counts real time can move.
        _host.World.Clock.TimeScale = 0;
        _blur.AnimateIn(0.1f);

        _host.Step(0.05f);
        Assert.InRange(_blur.Effect.Strength, 0.4f, 0.6f);
        // 0.05 + 0.06 seconds overruns the 0.1 second fade, so Scale has to stop at 1 and not run
        // on to 1.1.
        _host.Step(0.06f);
        _host.Step(0.01f);

        Assert.Equal(1f, _blur.Scale);
        Assert.Equal((true, true, 1f), (_blur.Enabled, _blur.Effect.Enabled, _blur.Effect.Strength));
    }

    [Fact]
    public void Fading_out_switches_it_off_and_fading_in_meanwhile_cancels_that()
    {
        _blur.AnimateIn(0.1f);
        _host.Seconds(0.2f);
        _blur.AnimateOut(0.1f);
        _host.Step(0.05f);
        _blur.AnimateIn(0.1f);
        // Fading in starts again from 0 at once, although the fade out was only half done.
        Assert.Equal(0f, _blur.Scale);
        // This outlasts the rest of the cancelled fade out; were its switching off still pending,
        // Enabled would be false below.
        _host.Seconds(0.3f);
        Assert.Equal((true, 1f), (_blur.Enabled, _blur.Scale));

        _blur.AnimateOut(0.1f);
        _host.Seconds(0.3f);

        Assert.Equal((false, false, 0f), (_blur.Enabled, _blur.Effect.Enabled, _blur.Scale));
    }

    /// <summary>
    /// The tint is 0.07 times the share of the upper half reached, divided by the iterations: 0.75
    /// is half way up, so 0.035 / 2. Zero iterations must give 0 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 0f)]
    [InlineData(0.75f, 2, 0.035f / 2)]
    [InlineData(1f, 2, 0.07f / 2)]
    [InlineData(1f, 1, 0.07f)]
    [InlineData(1f, 0, 0f)]
    public void The_tint_shows_only_in_the_upper_half_of_the_strength(float scale, int iterations, float brightness)
    {
        _blur.Scale = scale;
        _blur.BlurIterations = iterations;

        Assert.Equal(brightness, _blur.Brightness, 5);
    }

    [Fact]
    public void A_wider_screen_asks_the_profile_for_a_proportionally_wider_blur()
    {
        _host.Platform.SetResolution(1690, 950, WindowMode.Windowed);
        _blur.BlurScalingProfile = new BlurScalingProfile { Steps = [new(0, 1, 3, 2)] };
        _blur.Enabled = true;
        _blur.Scale = 1;

        _host.Step();

        // 13 * 2^0.8 is about 22.63. The step takes off 2, which leaves a BlurSize of about 20.63.
        Assert.Equal(13 * MathF.Pow(2, 0.8f), _blur.ProfileTargetBlurSize, 3);
        Assert.Equal((1, 3, _blur.ProfileTargetBlurSize - 2), (_blur.Downsample, _blur.BlurIterations, _blur.BlurSize));
        Assert.Equal((1, 3), (_blur.Effect.Downsample, _blur.Effect.Iterations));
        Assert.Equal(_blur.BlurSize / 2, _blur.Effect.Size * _blur.Effect.Strength, 3);
    }

    [Fact]
    public void The_blurred_picture_is_refreshed_at_most_twenty_times_a_second_of_real_time()
    {
        _host.World.Clock.TimeScale = 0;
        _blur.Enabled = true;
        _blur.Scale = 1;
        int refreshes = 0;
        for (int i = 0; i < 60; i++)
        {
            _host.Step(1f / 60f);
            // Frozen is false in a frame that redraws the picture. Sixty steps make one second,
            // and the range allows one refresh either way for rounding.
            refreshes += _blur.Effect.Frozen ? 0 : 1;
        }

        Assert.InRange(refreshes, 19, 21);
    }

    /// <summary>
    /// The value is multiplied by the scale before a step is chosen: 7 * 2 = 14 reaches the step at
    /// 10, whose 5 is then taken off to give 9.
    /// </summary>
    [Theory]
    [InlineData(7f, 1f, 1, 7f - 2f)]
    [InlineData(12f, 1f, 2, 12f - 5f)]
    [InlineData(3f, 1f, 0, 3f)]
    [InlineData(7f, 2f, 2, 14f - 5f)]
    public void The_scaling_profile_takes_the_last_step_the_value_reaches(float value, float scale, int downsample, float size)
    {
        var profile = new BlurScalingProfile { Scale = scale, Steps = [new(0, 0, 1, 0), new(5, 1, 2, 2), new(10, 2, 3, 5)] };

        profile.GetValues(value, out int d, out _, out float s);

        Assert.Equal((downsample, size), (d, s));
    }

    [Fact]
    public void A_value_below_every_step_gives_a_plain_copy()
    {
        var profile = new BlurScalingProfile { Steps = [new(5, 1, 2, 2)] };

        // 4 is below the only step, at 5, so the size comes out as 0 and not as the value itself.
        profile.GetValues(4, out int d, out int i, out float s);

        Assert.Equal((0, 0, 0f), (d, i, s));
    }
}
