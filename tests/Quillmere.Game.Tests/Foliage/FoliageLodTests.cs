/*
 * Checks that FoliageGenerator splits the leaves into partitions and lists them in the LodGroup on
 * the base object. WithLods adds the group and sets the quality and configuration before it
 * generates, and the tests then read back the levels, their renderers and the group's size. The
 * later tests call UpdateLODScale again after changing the object's scale or the bias, since both
 * feed into the size.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Foliage;

namespace Quillmere.Game.Tests.Foliage;

public sealed class FoliageLodTests
{
    private static FoliageScene WithLods(int lodGroupCount = 3, int maximumLodLevel = 0)
    {
        var scene = new FoliageScene(FoliageScene.Ground(2, 2));
        // Has to be set before GeneratePoints, where the number of partitions is settled.
        scene.World.Graphics.Quality.MaximumLodLevel = maximumLodLevel;
        scene.Base.AddComponent<LodGroup>();
        scene.Generator.FoliageConfig = new FoliageConfig
        {
            Name = "Leaf",
            LeafMesh = FoliageScene.Card(),
            CreateLods = true,
            LodGroupCount = lodGroupCount,
        };
        scene.Generator.GeneratePoints();
        return scene;
    }

    /// <summary>
    /// Three partitions give four levels: the first shows leaves 0 to 2, the third leaf 0 alone,
    /// and the fourth no leaves. The base renderer is in the lists throughout, so the hedge itself
    /// does not vanish with its leaves.
    /// </summary>
    [Fact]
    public void Each_further_level_drops_one_partition_and_the_last_shows_only_the_base()
    {
        using var scene = WithLods();
        var levels = scene.Base.GetComponent<LodGroup>()!.Levels;
        var leaves = scene.Generator.FoliageMeshesGroups![0]!.FoliageMeshes.Select(o => o!.GetComponent<MeshRenderer>()!).ToArray();

        Assert.Equal([0.1f, 0.05f, 0.035f, 0.01f], levels.Select(l => l.ScreenHeight));
        Assert.Equal([1f, 1f, 1f, 0.02f], levels.Select(l => l.FadeWidth));
        Assert.Equal([leaves[0], leaves[1], leaves[2], scene.Renderer], levels[0].Renderers);
        Assert.Equal([leaves[0], scene.Renderer], levels[2].Renderers);
        Assert.Equal([scene.Renderer], levels[3].Renderers);
        Assert.Equal(scene.CardCount(), scene.Generator.UniformPoints.Count);
        Assert.Equal(FoliageGenerator.DefaultLodScale, scene.Base.GetComponent<LodGroup>()!.Size, 5);
    }

    /// <summary>
    /// The count is capped at 5, the maximum level is taken off, and at least one is kept: 3 - 1 =
    /// 2, 2 - 4 becomes 1, and 9 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(2, 4, 1)]
    [InlineData(9, 0, 5)]
    public void Partitions_follow_the_finest_level_allowed_and_are_never_none_nor_beyond_the_table(int count, int maximumLevel, int expected)
    {
        using var scene = WithLods(count, maximumLevel);

        Assert.Equal(expected, scene.Generator.FoliageMeshesGroups![0]!.FoliageMeshes.Length);
        // The maximum level does not shorten the level list: a count of 2 with level 4 has one
        // partition but still three levels.
        Assert.Equal(Math.Min(count, 5) + 1, scene.Base.GetComponent<LodGroup>()!.Levels.Count);
    }

    [Fact]
    public void Without_a_configuration_asking_for_levels_the_group_is_left_alone()
    {
        using var scene = new FoliageScene(FoliageScene.Ground(1, 1));
        // The size 7 and the 0.3 level are marks that would be lost if generation rebuilt the
        // group.
        var group = scene.Base.AddComponent<LodGroup>(g => g.Size = 7);
        group.Levels.Add(new LodLevel(0.3f));
        scene.Generator.FoliageConfig = new FoliageConfig { LeafMesh = FoliageScene.Card() };

        scene.Generator.GeneratePoints();

        Assert.Equal(0.3f, Assert.Single(group.Levels).ScreenHeight);
        Assert.Equal(7, group.Size);
        Assert.Empty(scene.Generator.BaseRenderers);
    }

    [Fact]
    public void Lod_scale_divides_by_the_largest_world_scale()
    {
        using var scene = WithLods();
        scene.Base.Transform.LocalScale = new Vector3(1, 3, 2);
        var group = scene.Base.GetComponent<LodGroup>()!;

        scene.Generator.UpdateLODScale(2);

        Assert.Equal(2f / 3f, group.Size, 6);
        Assert.Equal(2f, group.WorldSize, 5);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    public void Leaves_vanish_at_a_distance_that_grows_with_the_bias(float lodBias)
    {
        using var scene = WithLods();
        scene.Generator.LodBias = lodBias;
        scene.Generator.UpdateLODScale(FoliageGenerator.DefaultLodScale);
        var group = scene.Base.GetComponent<LodGroup>()!;
        var camera = scene.World.CreateObject("eye").AddComponent<Camera>(c => c.FieldOfView = 60);

        // The last leaf level ends at 3.5% of the screen's height.
        float vanish = lodBias * FoliageGenerator.DefaultLodScale / (2 * MathF.Tan(MathF.PI / 6) * 0.035f);
        int LevelAt(float distance)
        {
            camera.Transform.Position = new Vector3(0, 0, -distance);
            return LodGroup.ChooseLevel(group.Levels, group.ScreenFraction(camera, 1));
        }

        // At 0.97 of that distance the fraction is about 3.6%, at 1.03 about 3.4%, so the two
        // checks straddle the 3.5% limit.
        Assert.Equal(2, LevelAt(vanish * 0.97f));
        Assert.Equal(3, LevelAt(vanish * 1.03f));
    }
}
