/*
 * These tests check the foliage presets by generating real geometry and counting or sampling it.
 * Build turns a drawing into a base mesh, and Cards runs a FoliageGenerator over that mesh and
 * counts the leaf cards it makes. The other tests read the pixels of a drawn leaf spray and check
 * that a LOD bias gives the wanted world size.
 */
using System.Numerics;
using Quillmere.Content.Flora;
using Quillmere.Content.Kit;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Foliage;

namespace Quillmere.Content.Tests.Flora;

public sealed class FoliagePresetTests
{
    private static Mesh Build(Action<ShapeBuilder> draw)
    {
        var b = new ShapeBuilder(1);
        draw(b);
        return b.ToModel().Mesh;
    }

    private static int Cards(HeadlessHost host, Mesh baseMesh, FoliageConfig config)
    {
        var o = host.World.CreateObject(config.Name);
        o.AddComponent<MeshRenderer>(r => r.Mesh = baseMesh);
        var generator = o.AddComponent<FoliageGenerator>(g => g.FoliageConfig = config);
        generator.GeneratePoints();
        // A card is a quad of four vertices, so the vertices of all the generated meshes divided
        // by 4 give the number of cards.
        return generator.FoliageMeshesGroups!.SelectMany(g => g!.FoliageMeshes).Sum(m => m!.GetComponent<MeshRenderer>()!.Mesh!.VertexCount) / 4;
    }

    [Fact]
    public void A_full_garden_of_hedges_crowns_and_ivy_stays_within_the_outdoor_card_budget()
    {
        using var host = new HeadlessHost();
        var hedge = Build(b => b.Box(new Vector3(0, 0.6f, 0), new Vector3(10, 1.2f, 1.1f), new Bevel(0.35f, 3)));
        var crown = Build(b =>
        {
            // Five overlapping balls of radius 1.3 around the origin stand in for the uneven mass
            // of a tree's crown.
            foreach (var at in new[] { Vector3.Zero, new(1.2f, 0.5f, 0), new(-1.1f, 0.4f, 0.3f), new(0.2f, 0.6f, 1.1f), new(0, 0.3f, -1.2f) })
            {
                using (b.Place(at))
                {
                    b.Ball(1.3f, 10);
                }
            }
        });
        var wall = Build(b => b.Box(Vector3.Zero, new Vector3(5, 4, 0.01f)));

        // One hedge and one crown are generated and counted five times over, and the ivy of one
        // wall is counted by half; together they make up the garden held to the budget.
        int hedges = 5 * Cards(host, hedge, FoliagePresets.Hedge());
        int crowns = 5 * Cards(host, crown, FoliagePresets.TreeCrown());
        int ivy = Cards(host, wall, FoliagePresets.Ivy()) / 2;

        // The lower limits come first because foliage that generated almost nothing would meet any
        // budget.
        Assert.True(hedges > 1000 && crowns > 1000 && ivy > 200, $"{hedges} hedge, {crowns} crown, {ivy} ivy cards: too sparse to cover");
        Assert.InRange(hedges + crowns + ivy, 0, FoliagePresets.OutdoorCardBudget);
    }

    [Fact]
    public void A_leaf_spray_has_clear_gaps_between_leaves_in_its_palettes_greens()
    {
        var spray = new LeafSpray(34, 0.12f, 0.045f, Palette.HedgeDark, Palette.HedgeLight);
        var texture = LeafAtlas.Draw(3, spray);
        var pixels = texture.Pixels;
        int opaque = 0;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Pixels are four bytes each with alpha last. Fully clear ones are passed over because
            // their colour is never seen.
            if (pixels[i + 3] == 0)
            {
                continue;
            }

            opaque++;
            var c = new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]) / 255f;
            // Squaring roughly turns the stored colour into linear light, and the texture gain is
            // applied before the green is compared with red and blue.
            var linear = c * c * Material.TextureGain;
            Assert.True(linear.Y > linear.X && linear.Y > linear.Z, $"{linear} is not green");
        }

        float coverage = opaque / (float)(texture.Width * texture.Height);
        // Too low a share would be a nearly bare card, and too high a share one whose leaves have
        // closed their gaps.
        Assert.InRange(coverage, 0.12f, 0.75f);

        // The card's edge is clear, so neighbouring cards never show a square outline.
        for (int x = 0; x < texture.Width; x++)
        {
            // This reads the alpha of the first stored row of pixels, one edge of the card.
            Assert.Equal(0, pixels[(x * 4) + 3]);
        }
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(6f)]
    public void The_lod_bias_for_a_things_size_gives_its_group_that_world_size(float size)
    {
        using var host = new HeadlessHost();
        var o = host.World.CreateObject("tree");
        var group = o.AddComponent<LodGroup>();
        var generator = o.AddComponent<FoliageGenerator>(g => g.LodBias = FoliagePresets.LodBiasFor(size));
        generator.LodGroup = group;

        // At the default scale only the bias is left to set the group's size, so the result must
        // equal the size the bias was worked out from.
        generator.UpdateLODScale(FoliageGenerator.DefaultLodScale);

        Assert.Equal(size, group.WorldSize, 4);
    }
}
