/*
 * Checks the vertex colours that ShapeBuilder writes into a mesh. Each test sets a flat base
 * colour, builds one shape, and compares the red channel of the finished vertices with that base.
 * The base is grey, so red alone tells whether a vertex was darkened or paled.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Vertex colour: linear palette values, mottle within its bounds, crevices darker and edges paler.</summary>
public sealed class ColourTests
{
    [Fact]
    public void A_palette_hex_is_squared_into_linear_light()
    {
        // 0x40 is 64, so the channel is 64 / 255 = 0.251, and squaring gives about 0.063.
        float quarter = 0x40 / 255f;
        Assert.Equal(new Vector3(1f, quarter * quarter, 0f), Palette.Linear(0xFF4000), new Vector3Comparer(1e-6f));
    }

    [Fact]
    public void Mottle_wanders_within_its_fraction_and_repeats_for_a_seed()
    {
        float[] Build(int seed)
        {
            var b = new ShapeBuilder(seed);
            b.Use(Materials.Plaster, new Vector3(0.5f), 0.1f);
            b.Box(Vector3.Zero, new Vector3(2f, 2f, 0.1f));
            return b.ToModel().Mesh.Colors.Select(c => c.X).ToArray();
        }

        var colours = Build(3);
        // A fraction of 0.1 around 0.5 allows 0.45 to 0.55. The two ranges meet at 0.5, so the
        // mottle may not push the whole wall to one side of its base.
        Assert.InRange(colours.Min(), 0.45f, 0.5f);
        Assert.InRange(colours.Max(), 0.5f, 0.55f);
        Assert.True(colours.Max() - colours.Min() > 0.03f, "the wall is one flat colour");
        Assert.Equal(colours, Build(3));
        Assert.NotEqual(colours, Build(4));
    }

    [Fact]
    public void Where_a_profile_turns_in_it_darkens_and_where_it_turns_out_it_pales()
    {
        // A step: out along the floor, up, in over a ledge (a convex edge), then up the wall again (a crevice).
        var b = new ShapeBuilder();
        b.Colour = new Vector3(0.5f);
        b.Lathe(Profile.Of(0f, 0f, 0.2f, 0f, 0.2f, 0.1f, 0.1f, 0.1f, 0.1f, 0.3f, 0f, 0.3f), 8);
        var mesh = b.ToModel().Mesh;

        // Averages the vertices on one ring, since a hard corner or seam can hold several at one
        // place. Average throws on an empty set, so a missing ring fails the test.
        float At(float radius, float height) => mesh.Positions
            .Select((p, i) => (p, c: mesh.Colors[i].X))
            .Where(v => MathF.Abs(new Vector2(v.p.X, v.p.Z).Length() - radius) < 1e-4f && MathF.Abs(v.p.Y - height) < 1e-4f)
            .Average(v => v.c);

        Assert.True(At(0.1f, 0.1f) < 0.45f, "the crevice at the foot of the wall is darker");
        Assert.True(At(0.2f, 0.1f) > 0.5f, "the ledge's edge is paler");
    }

    [Fact]
    public void A_rounded_box_is_paler_along_its_edges_than_on_its_faces()
    {
        var b = new ShapeBuilder();
        b.Colour = new Vector3(0.5f);
        b.Box(Vector3.Zero, new Vector3(0.2f), Bevel.Round(0.02f, 3));
        var mesh = b.ToModel().Mesh;

        // The box reaches 0.1 from its centre and its rounding starts at 0.08, so 0.07 stays on
        // the flat. The palest face vertex is set against the least pale edge vertex.
        var face = mesh.Colors.Where((c, i) => MathF.Abs(mesh.Positions[i].X) < 0.07f && MathF.Abs(mesh.Positions[i].Y) < 0.07f).Max(c => c.X);
        var edge = mesh.Colors.Where((c, i) => MathF.Abs(mesh.Positions[i].X) > 0.09f && MathF.Abs(mesh.Positions[i].Y) > 0.09f).Min(c => c.X);
        Assert.Equal(0.5f, face, 1e-5f);
        Assert.True(edge > face, "the edges wear paler");
    }
}
