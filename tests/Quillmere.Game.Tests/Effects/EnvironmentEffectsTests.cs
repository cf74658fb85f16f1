/*
 * Checks effects that write fog, wind, ripple and splat map values into the world's graphics
 * environment, and two that move objects, the robin and the billboard. The constructor creates the
 * player, and the fog tests place it, step the host and read the result from Env. Because Env is
 * shared and writable, a test can put a value of its own there and see whether an effect
 * overwrites it. MakeVolume builds the one fog volume that the volume tests measure against.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Effects;
using Quillmere.Game.Options;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Effects;

public sealed class EnvironmentEffectsTests : GameTest, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PlayerManager _player;

    public EnvironmentEffectsTests() => _player = _host.World.CreateObject("player").AddComponent<PlayerManager>();

    private Engine.Graphics.Environment Env => _host.World.Graphics.Environment;

    /// <summary>
    /// This hides the base method and does not override it. Naming IDisposable again on the class
    /// makes the interface call land here, so the base has to be called by hand or its clean-up
    /// would be skipped.
    /// </summary>
    public new void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The rim runs from 10 to 20 units: 15 is half way and 19 nine tenths, while 5 and 25 are held
    /// at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(15f, 0.5f)]
    [InlineData(19f, 0.9f)]
    [InlineData(25f, 1f)]
    public void A_fog_zone_blends_from_its_own_fog_to_the_defaults_across_its_rim(float distance, float towardsDefaults)
    {
        _host.World.CreateObject("hollow").AddComponent<FogZone>(z =>
        {
            (z.FogStartValue, z.FogEndValue, z.FogColor) = (2, 20, new Vector4(0.8f, 0.8f, 0.8f, 1));
            (z.DefaultFogStartValue, z.DefaultFogEndValue, z.DefaultFogColor) = (10, 300, new Vector4(0.4f, 0.6f, 0.8f, 0));
            (z.EndTransitionZone, z.StartTransitionZone) = (10, 20);
        });
        _player.Transform.Position = new Vector3(distance, 0, 0);

        _host.Step();

        float t = towardsDefaults;
        // At t = 0.5 the fog starts at 2 + 4 = 6 and ends at 20 + 140 = 160.
        Assert.Equal(2 + (t * 8), Env.FogStart, 4);
        Assert.Equal(20 + (t * 280), Env.FogEnd, 3);
        Assert.True(Vector3.Distance(new Vector3(0.8f - (t * 0.4f), 0.8f - (t * 0.2f), 0.8f), Env.FogColor) < 1e-4f, $"fog colour {Env.FogColor}");
    }

    /// <summary>
    /// Each end has a radius of 1, so the blend runs from x = 1 to x = 9: 6.333 gives 5.333 / 8 =
    /// 2/3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(9f, 1f)]
    [InlineData(5f, 0.5f)]
    [InlineData(6.333333f, 2f / 3f)]
    public void A_fog_volume_weighs_a_point_by_its_distances_to_the_two_ends(float x, float weight)
    {
        var volume = MakeVolume();

        Assert.Equal(weight, volume.GetWeightAtPosition(new Vector3(x, 0, 0)), 4);
    }

    [Fact]
    public void A_fog_volume_thickens_the_haze_along_its_way_and_leaves_it_outside()
    {
        var volume = MakeVolume();
        _player.Transform.Position = new Vector3(5, 0, 0);
        _host.Step();
        // The player stands half way, so the density is midway between 0.008 and 0.05, which is
        // 0.029.
        Assert.Equal(0.008f + (0.5f * (0.05f - 0.008f)), Env.FogDensity, 5);
        Assert.Equal(new Vector3(0.5f), Env.FogColor);

        // A marker value: at a height of 30 the player is far above the box, whose top is at 5, so
        // the volume must leave this density alone.
        Env.FogDensity = 0.001f;
        _player.Transform.Position = new Vector3(6, 30, 0);
        _host.Step();
        Assert.Equal(0.001f, Env.FogDensity);
        Assert.NotNull(volume);
    }

    [Fact]
    public void With_volumetric_lighting_on_a_fog_volume_keeps_to_its_defaults_and_leaves_the_haze_each_frame()
    {
        MakeVolume();
        var graphics = _host.World.CreateObject("graphics").AddComponent<GraphicsManager>();
        _player.Transform.Position = new Vector3(6, 0, 0);

        // The defaults must be back as soon as the call returns, since no frame is stepped before
        // the read.
        graphics.SetVolumetricsEnabled(true);
        Assert.Equal((0.008f, Vector3.Zero), (Env.FogDensity, Env.FogColor));
        // The player is still inside the volume, so this value lasts through the step only if the
        // volume has stopped writing.
        Env.FogDensity = 0.002f;
        _host.Step();
        Assert.Equal(0.002f, Env.FogDensity);

        graphics.SetVolumetricsEnabled(false);
        // These are the full fog values and not the 5/8 blend that belongs to x = 6, because no
        // frame has run since the switch.
        Assert.Equal((0.05f, Vector3.One), (Env.FogDensity, Env.FogColor));
    }

    [Fact]
    public void Wind_and_ripple_points_are_handed_to_every_shader()
    {
        var pond = _host.World.CreateObject("pond");
        var a = pond.CreateChild("a").Transform;
        a.Position = new Vector3(1, 2, 3);
        var b = pond.CreateChild("b").Transform;
        b.Position = new Vector3(-4, 0, 5);
        pond.AddComponent<RippleManager>(r => r.RipplePoints = [a, b]);
        _host.World.CreateObject("wind").AddComponent<GlobalWindSystem>(w => (w.WindAmplitude, w.WindSpeed, w.WindWavelength, w.WindHeightStart, w.WindHeightEnd) = (0.2f, 1.5f, 6, 0.1f, 2));
        _host.Step();

        var globals = Env.Globals;
        // Points keep the order of RipplePoints and are widened to four parts with a last part of
        // 0.
        Assert.Equal([new Vector4(1, 2, 3, 0), new Vector4(-4, 0, 5, 0)], globals.VectorArrays[RippleManager.RipplePointsName]);
        Assert.Equal(
            (0.2f, 1.5f, 6f, 0.1f, 2f),
            (globals.GetFloat("_WindAmplitude"), globals.GetFloat("_WindSpeed"), globals.GetFloat("_WindWavelength"), globals.GetFloat("_WindHeightStart"), globals.GetFloat("_WindHeightEnd")));
    }

    [Fact]
    public void The_splat_map_and_its_bounds_come_from_the_baked_map_and_its_camera()
    {
        var baked = new Texture2D(4, 4, "splats");
        var camera = _host.World.CreateObject("splat camera").AddComponent<Camera>(c => (c.Orthographic, c.OrthographicSize, c.Target) = (true, 40, new RenderTarget(8, 8)));
        camera.Transform.Position = new Vector3(3, 50, -7);
        var splats = _host.World.CreateObject("terrain").AddComponent<TerrainSplatsManager>(s => (s.TerrainCamera, s.BakedSplatMap, s.AlwaysRefresh) = (camera, baked, true));

        // AlwaysRefresh was set to true above, but with a baked map the manager turns it off and
        // deactivates the camera's object, without a frame being stepped.
        Assert.Equal((false, false), (splats.AlwaysRefresh, camera.Object.ActiveSelf));
        // The bounds are the camera's X and Z, its orthographic size and 0; its height of 50 does
        // not appear.
        Assert.Equal(new Vector4(3, -7, 40, 0), Env.Globals.GetVector(TerrainSplatsManager.SplatBoundsName));
        Assert.Same(baked, Env.Globals.GetTexture(TerrainSplatsManager.SplatMapName));

        splats.AlwaysRefresh = true;
        _host.Step();
        Assert.Same(camera.Target, Env.Globals.GetTexture(TerrainSplatsManager.SplatMapName));
    }

    [Fact]
    public void The_robin_takes_off_once_and_is_gone_after_its_flight()
    {
        var bird = _host.World.CreateObject("robin");
        var animator = bird.AddComponent<Animator>().AddState(RobinTrigger.PerchState, new AnimationClip("fly", 2));
        var trigger = _host.World.CreateObject("hedge").AddComponent<RobinTrigger>(r => r.Robin = animator);
        _host.Step();
        // Speed 0 holds the robin still in its perch state until something enters the trigger.
        Assert.Equal((RobinTrigger.PerchState, 0f), (animator.CurrentState, animator.Speed));

        trigger.OnTriggerEntered(_player.Object);
        _host.Seconds(3);
        // Stopping the animator by hand makes a second take-off visible: a repeated trigger would
        // set the speed again.
        animator.Speed = 0;
        trigger.OnTriggerEntered(_player.Object);
        Assert.Equal((true, 0f, true), (trigger.HasTriggered, animator.Speed, bird.ActiveSelf));

        _host.Seconds(3);
        // The bird was still active 3 seconds after take-off, past its 2 second clip, and must be
        // gone by 6.
        Assert.False(bird.ActiveSelf);
    }

    [Fact]
    public void A_billboard_lies_flat_and_turns_only_about_the_vertical_to_the_camera()
    {
        var camera = _host.World.CreateObject("eye").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(10, 5, 0);
        _player.Object.AddComponent<PlayerCameraManager>(c => c.PlayerCamera = camera);
        var card = _host.World.CreateObject("card").AddComponent<RotateToCamera>();

        _host.Step();

        var angles = card.Transform.EulerAngles;
        Assert.Equal(90, angles.X, 2);
        // Brings the angle into 0 to 360, so that -270 and 90 count as the same turn.
        Assert.Equal(90, ((angles.Y % 360) + 360) % 360, 2);
    }

    private FogVolume MakeVolume()
    {
        var start = _host.World.CreateObject("start").Transform;
        var end = _host.World.CreateObject("end").Transform;
        end.Position = new Vector3(10, 0, 0);
        // The box reaches one radius past both ends, so every weight from 0 to 1 occurs inside it.
        // The densities are not set here: the 0.05 and 0.008 in the tests are the component's own.
        var box = new Bounds(new Vector3(-1, -5, -5), new Vector3(11, 5, 5));
        return _host.World.CreateObject("mist").AddComponent<FogVolume>(v =>
        {
            (v.StartPosition, v.EndPosition, v.Radius) = (start, end, 1);
            (v.TransitionBounds, v.FogBounds) = (box, box);
            (v.FogColor, v.DefaultFogColor) = (Vector4.One, Vector4.Zero);
        });
    }
}
