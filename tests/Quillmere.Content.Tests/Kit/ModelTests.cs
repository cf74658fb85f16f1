/*
 * Checks what happens when shapes are gathered into models and models are merged. Builders make
 * small models, Model.Merge places them by matrix, and the tests compare index counts, positions
 * and enclosed volume before and after. A second group builds the same things from a seed and
 * compares the meshes, or measures how far the seeded colours stray from their base.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Merging by material, big meshes, and builds that repeat exactly for a seed.</summary>
public sealed class ModelTests
{
    [Fact]
    public void Merging_gives_one_submesh_per_material_and_keeps_every_triangle_in_place()
    {
        var first = new ShapeBuilder();
        first.Use(Materials.Wood, Vector3.One);
        first.Box(Vector3.Zero, new Vector3(0.1f));
        first.Use(Materials.Clay, Vector3.One);
        first.Cylinder(0.05f, 0.1f);
        // Clay is used in both models, so the merge has to join two submeshes into one as well as
        // carry over those found in only one model.
        var second = new ShapeBuilder();
        second.Use(Materials.Clay, Vector3.One);
        second.Ball(0.05f);
        second.Use(Materials.Glass, Vector3.One);
        second.Box(Vector3.Zero, new Vector3(0.2f));
        var a = first.ToModel();
        var b = second.ToModel();

        var shift = Matrix4x4.CreateTranslation(5f, 0f, 0f);
        var merged = Model.Merge("both", [(a, Matrix4x4.Identity), (b, shift)]);

        // Materials come in the order they are first met: wood and clay from the first model, then
        // glass from the second.
        Assert.Equal([Materials.Wood, Materials.Clay, Materials.Glass], merged.Materials);
        Assert.Equal(a.TrianglesOf(Materials.Wood).Length, merged.TrianglesOf(Materials.Wood).Length);
        Assert.Equal(a.TrianglesOf(Materials.Clay).Length + b.TrianglesOf(Materials.Clay).Length, merged.TrianglesOf(Materials.Clay).Length);
        Assert.Equal(b.TrianglesOf(Materials.Glass).Length, merged.TrianglesOf(Materials.Glass).Length);

        // The glass box came from the second model, so all of it moved with its placement.
        var glass = merged.TrianglesOf(Materials.Glass).Select(i => merged.Mesh.Positions[i]).ToList();
        // A box of 0.2 moved by 5 spans 4.9 to 5.1, with 0.01 to spare.
        Assert.All(glass, p => Assert.InRange(p.X, 4.89f, 5.11f));
        // Moving a closed surface does not change its volume, so the sum holds only if no triangle
        // is lost, doubled or turned over.
        Assert.Equal(MeshChecks.SignedVolume(a) + MeshChecks.SignedVolume(b), MeshChecks.SignedVolume(merged), 1e-5f);
    }

    [Fact]
    public void A_merged_model_may_hold_more_than_65535_vertices()
    {
        var b = new ShapeBuilder();
        b.Pot(1, 0.2f);
        var pot = b.ToModel();
        // The division rounds down, so the extra copy always carries the total past 70,000,
        // whatever the vertex count of one pot.
        int copies = (70_000 / pot.Mesh.VertexCount) + 1;

        var merged = Model.Merge("many pots", Enumerable.Range(0, copies).Select(i => (pot, Matrix4x4.CreateTranslation(i, 0f, 0f))));

        Assert.True(merged.Mesh.VertexCount > 65_535);
        Assert.Equal(pot.Mesh.VertexCount * copies, merged.Mesh.VertexCount);
        for (int s = 0; s < merged.Mesh.SubmeshCount; s++)
        {
            int[] indices = merged.Mesh.GetIndices(s);
            // Compares submeshes by number, which relies on the merge keeping the pot's own
            // material order.
            Assert.Equal(pot.Mesh.GetIndices(s).Length * copies, indices.Length);
            Assert.InRange(indices.Max(), 0, merged.Mesh.VertexCount - 1);
        }

        // The last vertex must be reached by some index. Indices cut to 16 bits could not go above
        // 65,535.
        Assert.Equal(merged.Mesh.VertexCount - 1, Enumerable.Range(0, merged.Mesh.SubmeshCount).Max(s => merged.Mesh.GetIndices(s).Max()));

        // The last copy's vertices are where the last placement put them, past the 16-bit range.
        var last = merged.Mesh.Positions[^1];
        // Copies are numbered from 0, so the last stands at copies − 1. The looser tolerance
        // allows for the precision a float loses far from the origin.
        Assert.Equal(pot.Mesh.Positions[^1] + new Vector3(copies - 1, 0f, 0f), last, new Vector3Comparer(1e-4f));
        Assert.Equal(MeshChecks.SignedVolume(pot) * copies, MeshChecks.SignedVolume(merged), MeshChecks.SignedVolume(pot) * copies * 1e-3f);
    }

    [Fact]
    public void A_seed_builds_the_same_piece_every_time_and_another_seed_builds_another()
    {
        // The seed goes to the builder and to each call, so every source of variation in the build
        // follows it.
        Model Build(int seed)
        {
            var b = new ShapeBuilder(seed);
            b.PottingBench(seed);
            b.Tiles(seed, new Vector2(1f, 1f), new TileLayout(TilePattern.Herringbone, 0.06f, Palette.Terracotta, Palette.Stone));
            b.Cards(seed, new CardCluster(new Vector3(0.2f), 40, 0.05f, UvRect.Whole, Palette.HedgeDark, Palette.HedgeLight));
            return b.ToModel();
        }

        var one = Build(11).Mesh;
        var again = Build(11).Mesh;
        var other = Build(12).Mesh;

        Assert.Equal(one.Positions, again.Positions);
        Assert.Equal(one.Colors, again.Colors);
        Assert.Equal(one.Normals, again.Normals);
        // Only the colours are required to differ between seeds; nothing is asked of the
        // positions.
        Assert.NotEqual(one.Colors, other.Colors);
    }

    [Fact]
    public void Boards_vary_in_colour_but_only_by_the_fraction_asked()
    {
        var b = new ShapeBuilder(1);
        b.Colour = Palette.Bench;
        b.Planks(4, new Vector2(1.2f, 2f), new PlankLayout(Variation: 0.05f, MinLength: 0.6f, MaxLength: 1.2f));
        var mesh = b.ToModel().Mesh;
        // Measured on the boards' faces, away from their paler worn edges.
        var colours = mesh.Colors.Where((c, i) => mesh.Normals[i].Y > 0.9999f).Select(c => c.X / Palette.Bench.X).ToList();

        // The variation of 0.05 is given 0.02 of slack on each side. As the ranges meet at 1, the
        // colours must fall on both sides of the base.
        Assert.InRange(colours.Min(), 0.93f, 1f);
        Assert.InRange(colours.Max(), 1f, 1.07f);
        Assert.True(colours.Max() - colours.Min() > 0.02f, "the boards all look alike");
    }
}
