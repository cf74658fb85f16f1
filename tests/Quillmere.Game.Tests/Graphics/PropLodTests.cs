/*
 * Checks how PropLODConfigurator fills in a prop's LodGroup, in a headless world with no window.
 * Each test builds a small prop, calls the configurator directly and reads the group's size and
 * levels straight back, without stepping the world.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Effects;

namespace Quillmere.Game.Tests.Graphics;

public sealed class PropLodTests
{
    /// <summary>
    /// The size passed in, 0.3, is divided by the largest axis scale, 2, giving 0.15. With the flag
    /// set it is divided by the global bias as well: 0.3 / 2 / 2 = 0.075. The last row has the same
    /// bias without the flag and stays at 0.15.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.15f)]
    [InlineData(true, 2f, 0.075f)]
    [InlineData(false, 2f, 0.15f)]
    public void The_group_size_follows_the_largest_world_scale_and_optionally_the_global_bias(bool ownBias, float globalBias, float expected)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.Graphics.Quality.LodBias = globalBias;
        var prop = world.CreateObject("chair");
        prop.Transform.LocalScale = new Vector3(2, 0.5f, 1);
        var group = prop.AddComponent<LodGroup>();
        var lod = prop.AddComponent<PropLODConfigurator>(p => p.DontScaleWithGlobalBias = ownBias);

        lod.UpdateLODScale(0.3f);

        Assert.Equal(expected, group.Size, 5);
    }

    [Fact]
    public void Four_step_layout_gives_three_levels_of_the_props_own_renderers()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var prop = world.CreateObject("table");
        var own = prop.AddComponent<MeshRenderer>();
        var leg = prop.CreateChild("leg").AddComponent<MeshRenderer>();
        // The vase has a LodGroup of its own, so its renderer must be missing from the table's
        // levels.
        var vase = prop.CreateChild("vase");
        vase.AddComponent<MeshRenderer>();
        vase.AddComponent<LodGroup>();
        var group = prop.AddComponent<LodGroup>();
        var lod = prop.AddComponent<PropLODConfigurator>();

        lod.ConfigureLODs_Four(0.3f, 0.005f, 0.01f);

        Assert.Equal([1f, 0.99f, 0.01f], group.Levels.Select(l => l.ScreenHeight));
        // The second argument, 0.005, becomes the fade width of the last level; the third, 0.01,
        // is that level's screen height.
        Assert.Equal([0f, 0f, 0.005f], group.Levels.Select(l => l.FadeWidth));
        Assert.All(group.Levels, l => Assert.Equal([own, leg], l.Renderers));
        Assert.Equal(0.3f, group.Size, 5);
    }

    [Fact]
    public void A_prop_without_a_group_is_left_unconfigured()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var prop = world.CreateObject("lamp");
        prop.AddComponent<MeshRenderer>();
        var lod = prop.AddComponent<PropLODConfigurator>();

        // Both calls must return without throwing and must not add the missing group themselves.
        lod.ConfigureLODs(0.3f, 0.005f, 0.01f);
        lod.UpdateLODScale(0.3f);

        Assert.Null(prop.GetComponent<LodGroup>());
    }
}
