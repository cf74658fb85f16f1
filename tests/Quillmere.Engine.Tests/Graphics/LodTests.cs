/*
 * Checks how a level of detail is picked, in three stages: the bare choice from a screen fraction,
 * the fraction itself as size, scale and bias change it, and a full cull that uses both. xUnit
 * builds a new instance for each case and disposes it afterwards, so every case has its own
 * headless world. The two helpers at the end build the areas and two-level groups for the cull.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class LodTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.8f, 0, 0)]
    [InlineData(0.5f, 0, 0)]     // exactly on a level's height still shows it
    [InlineData(0.3f, 0, 1)]
    [InlineData(0.05f, 0, 2)]
    [InlineData(0.005f, 0, -1)]  // smaller than the last level: not drawn
    [InlineData(0.8f, 1, 1)]     // the finest level allowed is 1
    [InlineData(0.8f, 7, 2)]     // a limit past the end keeps the last level
    public void The_level_follows_the_screen_size(float fraction, int maximumLevel, int expected)
    {
        // Levels run from finest to coarsest with falling heights, and the first one the fraction
        // reaches is chosen. 0.3 misses 0.5 but reaches 0.1, giving 1.
        var levels = new[] { new LodLevel(0.5f), new LodLevel(0.1f), new LodLevel(0.01f) };
        Assert.Equal(expected, LodGroup.ChooseLevel(levels, fraction, maximumLevel));
    }

    [Fact]
    public void Distance_scale_and_both_biases_change_the_screen_size()
    {
        var camera = _host.World.CreateObject("eye").AddComponent<Camera>();
        camera.FieldOfView = 90;
        var group = _host.World.CreateObject("urn").AddComponent<LodGroup>();
        group.Size = 2;
        group.Transform.Position = new Vector3(0, 0, 10);

        // Ninety degrees: the screen is 20 m tall at 10 m, so a 2 m group fills a tenth.
        Assert.Equal(0.1f, group.ScreenFraction(camera, 1), 4);
        // Only the largest scale axis counts: 2 m × 3 over 20 m is 0.3.
        group.Transform.LocalScale = new Vector3(1, 3, 0.5f);
        Assert.Equal(0.3f, group.ScreenFraction(camera, 1), 4);
        group.Bias = 0.5f;
        // The two biases multiply and cancel here, 0.3 × 0.5 × 2. Leaving out either one would
        // give 0.6 or 0.15.
        Assert.Equal(0.3f, group.ScreenFraction(camera, 2), 4);
    }

    [Fact]
    public void The_culler_shows_only_the_chosen_level_and_the_coarsest_through_a_window()
    {
        var world = _host.World;
        var camera = world.CreateObject("eye").AddComponent<Camera>();
        var here = Area("here", Vector3.Zero);
        var there = Area("there", new Vector3(0, 0, 20));
        here.See(there, throughWindow: true);

        var near = Group(here, new Vector3(0, 0, 3));
        var far = Group(there, new Vector3(0, 0, 12));
        var culler = new Culler();
        var drawn = culler.Cull(world.Graphics, camera, 16f / 9);

        Assert.Contains(near.Levels[0].Renderers[0], drawn);
        Assert.DoesNotContain(near.Levels[1].Renderers[0], drawn);
        Assert.Equal(0, near.CurrentLevel);
        Assert.Equal(1, far.CurrentLevel);
        Assert.Contains(far.Levels[1].Renderers[0], drawn);
        Assert.DoesNotContain(far.Levels[0].Renderers[0], drawn);
    }

    private VisibilityArea Area(string name, Vector3 centre)
    {
        var o = _host.World.CreateObject(name);
        o.Transform.Position = centre;
        var a = o.AddComponent<VisibilityArea>();
        // With centres 20 apart on z, these bounds make the areas meet at z = 10, so the vase at
        // 12 is in the second one.
        a.LocalBounds = new Bounds(new Vector3(-10), new Vector3(10));
        return a;
    }

    private LodGroup Group(VisibilityArea area, Vector3 at)
    {
        var o = area.Object.CreateChild("vase");
        o.Transform.Position = at;
        var group = o.AddComponent<LodGroup>();
        MeshRenderer Level(string name)
        {
            var r = o.CreateChild(name).AddComponent<MeshRenderer>();
            r.Mesh = TestMeshes.Cube();
            r.Material = new Material("glaze");
            return r;
        }

        // Index 0 must be the finest level, so the order of these two calls matters.
        group.Levels.Add(new LodLevel(0.2f, Level("fine")));
        group.Levels.Add(new LodLevel(0.001f, Level("coarse")));
        return group;
    }
}
