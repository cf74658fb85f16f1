/*
 * Generates leaf cards over small meshes and checks the resulting vertices, normals, indices and
 * names. Most tests take a FoliageScene, give its generator a config from Leaves, call
 * GeneratePoints and read the leaf meshes back. Size and rotation are random within a range by
 * default, so tests that compare exact positions or normals first fix the values they depend on.
 * The last test uses a bare host instead and looks only at what happens when the generator's
 * object becomes active.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Foliage;

namespace Quillmere.Game.Tests.Foliage;

public sealed class FoliageGenerationTests
{
    private static FoliageConfig Leaves(string name = "LeafA", int seed = 1) => new()
    {
        Name = name,
        RandomSeed = seed,
        LeafMesh = FoliageScene.Card(),
        LeafMaterial = new Material("leaf", MaterialKind.Cutout),
        Density = 20,
        Size = MinMaxValue.Between(0.5f, 1.5f),
        Rotation = MinMaxValue.Between(0, 360),
    };

    [Fact]
    public void Same_seed_gives_the_same_leaves_and_leaves_the_games_random_sequence_untouched()
    {
        using var a = new FoliageScene(FoliageScene.Ground(3, 2));
        using var b = new FoliageScene(FoliageScene.Ground(3, 2));
        using var untouched = new FoliageScene(FoliageScene.Ground(3, 2));
        a.World.Random.Value();
        b.World.Random.Value();
        // All three worlds draw one value, but this one never generates. If its next number equals
        // that of the first world, generation took nothing from the game's own sequence.
        untouched.World.Random.Value();
        a.Generator.FoliageConfig = Leaves();
        b.Generator.FoliageConfig = Leaves();

        a.Generator.GeneratePoints();
        b.Generator.GeneratePoints();

        var first = a.LeafMeshes()[0];
        var second = b.LeafMeshes()[0];
        Assert.True(first.VertexCount > 100);
        Assert.Equal(first.Positions, second.Positions);
        Assert.Equal(first.CardOffsets, second.CardOffsets);
        Assert.Equal(first.GetIndices(0), second.GetIndices(0));
        Assert.Equal(untouched.World.Random.NextUInt(), a.World.Random.NextUInt());

        // The offset alone, with the config's seed unchanged, must give other leaves.
        b.Generator.RandomSeedOffset = 1;
        b.Generator.GeneratePoints();
        Assert.NotEqual(first.Positions, b.LeafMeshes()[0].Positions);
    }

    [Fact]
    public void Cards_stand_off_the_surface_along_its_normal_wherever_the_base_is_placed()
    {
        using var scene = new FoliageScene(FoliageScene.Ground(1, 1));
        scene.Base.Transform.Position = new Vector3(5, 1, 0);
        scene.Base.Transform.EulerAngles = new Vector3(0, 90, 0);
        scene.Base.Transform.LocalScale = new Vector3(2, 2, 2);
        var config = Leaves();
        config.Size = MinMaxValue.Of(2);
        config.Rotation = MinMaxValue.Of(0);
        // Scaled by the card size of 2, this becomes half a metre along the surface normal.
        config.PivotOffset = new Vector3(0, 0, 0.25f);
        config.CardNormalMode = CardNormalMode.MatchSurface;
        scene.Generator.FoliageConfig = config;

        scene.Generator.GeneratePoints();

        var leafObject = scene.Generator.FoliageMeshesGroups![0]!.FoliageMeshes[0]!;
        var mesh = leafObject.GetComponent<MeshRenderer>()!.Mesh!;
        var surface = leafObject.GetComponent<FoliageLeaves>()!.Surface!;
        // The base is turned by 90 degrees but the leaf object keeps no rotation in the world, so
        // positions have to go through world space to be compared on the base.
        Assert.True(Quaternion.Dot(Quaternion.Identity, leafObject.Transform.Rotation) > 0.99999f);
        // The bounds have almost no margin because Positions hold the place of a card, while the
        // reach of its corners is kept in CardOffsets.
        Assert.All(mesh.Positions, p =>
        {
            // The pivot's half a metre along the normal is a quarter of a unit on the doubled base.
            var local = scene.Base.Transform.InverseTransformPoint(leafObject.Transform.TransformPoint(p));
            Assert.Equal(0.25f, local.Y, 4);
            Assert.InRange(local.X, -1e-4f, 1.0001f);
            Assert.InRange(local.Z, -1e-4f, 1.0001f);
        });
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Y, 5));
        Assert.All(mesh.CardOffsets, o => Assert.Equal(0.2f, MathF.Abs(o.X), 4));
        // The recorded surface points stay on the base at height 0, without the pivot offset that
        // the cards have.
        Assert.All(surface.Points, p => Assert.Equal(0f, p.Y, 4));
        Assert.Equal("FoliageMesh_Hedge_LeafA_LOD0", mesh.Name);
        Assert.Same(scene.Generator.PropertyBlock, scene.Renderer.Overrides);
        Assert.Same(scene.Generator.PropertyBlock, leafObject.GetComponent<MeshRenderer>()!.Overrides);
        Assert.Equal(new Vector4(5, 1, 0, 0), scene.Generator.PropertyBlock!.GetVector(FoliageGenerator.OriginName));
    }

    /// <summary>
    /// The last two values are the expected normal. (1, 0) is the wall's own, (-1, 0) is the card's
    /// normal after placing, and (0, 1) is the card's normal as it finally stands. With None,
    /// KeepMeshNormals decides between the first two.
    /// </summary>
    [Theory]
    [InlineData(CardNormalMode.MatchSurface, false, 1, 0)]
    [InlineData(CardNormalMode.None, false, 1, 0)]
    [InlineData(CardNormalMode.None, true, -1, 0)]
    [InlineData(CardNormalMode.RotateToSurface, false, -1, 0)]
    [InlineData(CardNormalMode.Preserve, false, 0, 1)]
    public void Card_normals_follow_the_surface_the_placed_card_or_the_card_as_it_finally_stands(CardNormalMode mode, bool keep, float x, float z)
    {
        // A wall facing +x, and a card whose own normal looks back along -z: placed on the wall it faces -x, and
        // unoriented cards finally look along -z, which turns their normal to +z.
        var wall = new Mesh("wall")
        {
            Positions = [Vector3.Zero, new(0, 1, 0), new(0, 0, 1)],
            Normals = [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
            UV = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX],
        };
        wall.SetIndices(0, [0, 1, 2]);
        using var scene = new FoliageScene(wall);
        var config = Leaves();
        config.Rotation = MinMaxValue.Of(0);
        config.CardNormalMode = mode;
        config.KeepMeshNormals = keep;
        scene.Generator.FoliageConfig = config;

        scene.Generator.GeneratePoints();

        Assert.All(scene.LeafMeshes()[0].Normals, n =>
        {
            Assert.Equal(x, n.X, 4);
            Assert.Equal(z, n.Z, 4);
        });
    }

    [Fact]
    public void More_than_65535_vertices_keep_every_card_on_its_own_corners()
    {
        using var scene = new FoliageScene(FoliageScene.Ground(1, 1, 10, 10));
        var config = Leaves();
        config.Density = 200;
        scene.Generator.FoliageConfig = config;

        scene.Generator.GeneratePoints();

        var mesh = scene.LeafMeshes()[0];
        var indices = mesh.GetIndices(0);
        // 80,000 vertices are 20,000 cards of four corners, well past the 65,535 that a 16-bit
        // index can reach.
        Assert.True(mesh.VertexCount > 80_000);
        Assert.Equal(mesh.VertexCount - 1, indices.Max());
        for (int card = 0; card < indices.Length / 6; card++)
        {
            for (int k = 0; k < 6; k++)
            {
                // Card 20,000 must use vertices 80,000 to 80,003. An index cut to 16 bits would
                // give 80,000 - 65,536 = 14,464 and tie it to the corners of another card.
                Assert.InRange(indices[(card * 6) + k], card * 4, (card * 4) + 3);
            }
        }
    }

    [Fact]
    public void The_legacy_config_is_on_by_default_and_replaces_the_list()
    {
        using var scene = new FoliageScene(FoliageScene.Ground(1, 1));
        var legacy = Leaves("Old");
        scene.Generator.FoliageConfig = legacy;
        scene.Generator.FoliageConfigs = [Leaves("B"), Leaves("C")];

        scene.Generator.GeneratePoints();

        // Generating overwrites the list with the single legacy config, which is why B and C have
        // to be assigned again below.
        Assert.Equal([legacy], scene.Generator.FoliageConfigs);
        Assert.Single(scene.Generator.FoliageMeshesGroups!);
        Assert.Equal("FoliageMesh_Hedge_Old_LOD0", scene.LeafMeshes()[0].Name);

        scene.Generator.UseLegacyConfig = false;
        scene.Generator.FoliageConfigs = [Leaves("B"), Leaves("C")];
        scene.Generator.GeneratePoints();

        Assert.Equal(["FoliageMesh_Hedge_B_LOD0", "FoliageMesh_Hedge_C_LOD0"], scene.Generator.FoliageMeshesGroups!.Select(g => g!.FoliageMeshes[0]!.Name));
        // Two children and not three: the leaves of the earlier legacy run have been removed.
        Assert.Equal(2, scene.Base.Transform.Children.Count);
    }

    [Fact]
    public void Failures_warn_and_keep_the_existing_leaves()
    {
        using var scene = new FoliageScene(FoliageScene.Ground(1, 1));
        var messages = new List<string>();
        using var log = Log.Attach(e => messages.Add(e.Message));
        scene.Generator.FoliageConfig = Leaves();
        scene.Generator.GeneratePoints();
        var leaf = scene.Generator.FoliageMeshesGroups![0]!.FoliageMeshes[0]!;

        scene.Renderer.Mesh = null;
        scene.Generator.GeneratePoints();
        // The mesh is still missing in this run, yet the missing config has to be reported.
        // Neither failed run may remove the old leaves.
        scene.Generator.FoliageConfig = null;
        scene.Generator.GeneratePoints();

        Assert.False(leaf.IsDestroyed);
        Assert.Contains("No mesh assigned to Hedge", messages);
        Assert.Contains("No foliage config defined", messages);
    }

    [Fact]
    public void Only_points_passing_a_normal_limitation_get_cards()
    {
        var mesh = FoliageScene.Ground(2, 2);
        // Vertices left of x = 1 face up and the rest face down, so points beyond x = 1 fail the
        // limitation against the up direction.
        mesh.Normals = [.. mesh.Positions.Select(p => p.X < 1 ? Vector3.UnitY : -Vector3.UnitY)];
        using var scene = new FoliageScene(mesh);
        var config = Leaves();
        config.NormalLimitations = [new ScatterNormalLimitation(Vector3.UnitY, 0.5f)];
        scene.Generator.FoliageConfig = config;

        scene.Generator.GeneratePoints();

        var kept = scene.LeafMeshes()[0].Positions;
        Assert.NotEmpty(kept);
        Assert.All(kept, p => Assert.InRange(p.X, 0f, 1f));
    }

    [Fact]
    public void Hiding_base_renderers_is_asked_for_by_any_configuration()
    {
        using var host = new HeadlessHost();
        var hidden = host.World.CreateObject("ivy");
        var renderer = hidden.AddComponent<MeshRenderer>();
        // Switched off before the generator is added, so that its awake work waits for
        // SetActive(true), by which time the configs and the renderer are in place.
        hidden.SetActive(false);
        hidden.AddComponent<FoliageGenerator>(g =>
        {
            g.UseLegacyConfig = false;
            // The empty entry comes first to show that it is passed over and that a single config
            // asking for it is enough.
            g.FoliageConfigs = [null, new FoliageConfig { HideBaseRenderersOnAwake = true }];
            g.BaseRenderers.Add(renderer);
        });

        hidden.SetActive(true);

        Assert.False(renderer.Enabled);
    }
}
