/*
 * Builds roofs, arches and card clusters from known measurements and checks the results against
 * the geometry those measurements imply. Roofs are judged by their bounding box and peak, arches
 * by the points of their outline, and cards vertex by vertex. Each test makes its own builder, so
 * no state passes between them.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Roofs, arches and card clusters take the shapes their measurements describe.</summary>
public sealed class FormTests
{
    /// <summary>
    /// The 3 by 5 case makes the width the shorter side, so a hipped roof that took its rise from
    /// the depth would fail.
    /// </summary>
    [Theory]
    [InlineData(false, 4f, 3f)]
    [InlineData(true, 4f, 3f)]
    [InlineData(true, 3f, 5f)]
    public void A_roof_rises_by_its_pitch_and_its_eaves_overhang_the_walls(bool hipped, float width, float depth)
    {
        var layout = new RoofLayout();
        var b = new ShapeBuilder();
        if (hipped)
        {
            b.HippedRoof(width, depth, layout);
        }
        else
        {
            b.GableRoof(width, depth, layout);
        }

        var bounds = b.ToModel().Mesh.Bounds;
        // A gable climbs over half the depth, a hip over half the shorter side. For the 3 by 5 hip
        // that is 1.5 times the tangent of the pitch.
        float rise = (hipped ? MathF.Min(width, depth) : depth) * 0.5f * MathF.Tan(layout.Pitch * MathF.PI / 180f);
        float roll = layout.Thickness * 0.6f;
        Assert.InRange(bounds.Max.Y, rise, rise + roll + 0.001f);
        // The chamfer on the slopes' top edges takes a little off the eaves.
        Assert.InRange(bounds.Max.X, (width * 0.5f) + layout.Overhang - layout.Bevel, (width * 0.5f) + layout.Overhang + 0.001f);
        Assert.InRange(bounds.Max.Z, (depth * 0.5f) + layout.Overhang - layout.Bevel, (depth * 0.5f) + layout.Overhang + 0.001f);
        // At the overhang the eaves have dropped below the wall line by the pitch.
        Assert.InRange(bounds.Min.Y, -(layout.Overhang * MathF.Tan(layout.Pitch * MathF.PI / 180f)) - layout.Thickness * 1.6f, -layout.Overhang * 0.5f);
    }

    /// <summary>
    /// Other tests here pass a layout made with no arguments. A pitch of zero would give them a
    /// rise of zero.
    /// </summary>
    [Fact]
    public void A_new_layout_keeps_its_defaults()
    {
        Assert.True(new RoofLayout().Pitch > 0f);
        Assert.True(new PlankLayout().Width > 0f);
    }

    [Fact]
    public void A_square_hipped_roof_comes_to_a_point()
    {
        var b = new ShapeBuilder();
        b.HippedRoof(3f, 3f, new RoofLayout(Pitch: 45f, Overhang: 0f));
        var mesh = b.ToModel().Mesh;
        // Half of 3 at 45 degrees rises 1.5, so 1.49 picks out just the peak. A ridge of any real
        // length would put vertices further than 0.12 from the axis.
        var apex = mesh.Positions.Where(p => p.Y > 1.49f).ToList();

        Assert.NotEmpty(apex);
        Assert.All(apex, p => Assert.True(new Vector2(p.X, p.Z).Length() < 0.12f));
    }

    [Fact]
    public void Arches_spring_from_their_jambs_and_reach_their_crown()
    {
        float span = 1.2f, spring = 2f;
        var round = ArchShape.Round(span, spring);
        var pointed = ArchShape.Pointed(span, spring);
        var flat = ArchShape.Segmental(span, spring, 0.2f);

        foreach (var arch in new[] { round, pointed, flat })
        {
            // The outline starts at the right foot, climbs to the spring, crosses the crown and
            // comes down to the left foot. That order is what makes its area positive.
            Assert.Equal(new Vector2(span / 2f, 0f), arch[0]);
            Assert.Equal(new Vector2(-span / 2f, 0f), arch[^1]);
            Assert.Equal(span / 2f, arch[1].X, 1e-5f);
            Assert.Equal(spring, arch[1].Y, 1e-5f);
            Assert.Equal(spring, arch[^2].Y, 1e-5f);
            Assert.True(Polygon.Area(arch) > 0f, "the outline runs anticlockwise");
        }

        // Leaving out the two feet, the rest must lie on a circle of radius 0.6 centred at (0, 2),
        // so the crown is at 2.6.
        Assert.All(round.Skip(1).SkipLast(1), p => Assert.Equal(span / 2f, Vector2.Distance(p, new Vector2(0f, spring)), 1e-5f));
        Assert.Equal(spring + (span / 2f), round.Max(p => p.Y), 1e-5f);
        // Two arcs as wide as the span, each centred on the opposite springing point, meet at the
        // height of an equilateral triangle: 1.2 × 0.866 = 1.039 above the spring.
        Assert.Equal(spring + (span * MathF.Sqrt(3f) / 2f), pointed.Max(p => p.Y), 1e-5f);
        Assert.Equal(spring + 0.2f, flat.Max(p => p.Y), 1e-5f);
    }

    [Fact]
    public void Cards_fill_their_crown_and_shade_as_one_rounded_mass()
    {
        var radii = new Vector3(0.4f, 0.3f, 0.4f);
        var b = new ShapeBuilder();
        b.Material = Materials.Foliage;
        b.Cards(5, new CardCluster(radii, 60, 0.08f, new UvRect(0.25f, 0f, 0.5f, 0.5f), Palette.TreeDark, Palette.TreeLight));
        var model = b.ToModel();
        var mesh = model.Mesh;

        Assert.Equal(60 * 4, mesh.VertexCount);
        Assert.Equal(120, mesh.TriangleCount);
        for (int card = 0; card < 60; card++)
        {
            var corners = Enumerable.Range(card * 4, 4).ToList();
            var p = mesh.Positions[corners[0]];
            // All four corners share one position, and only CardOffsets tells them apart. Code
            // that reads positions alone sees a card as a single point.
            Assert.All(corners, i => Assert.Equal(p, mesh.Positions[i]));
            // Dividing by the radii turns the ellipsoid into a unit sphere, so one length test
            // serves all three axes.
            Assert.True((p / radii).Length() <= 1.0001f, "the card lies inside its crown");
            Assert.True(Vector3.Dot(mesh.Normals[corners[0]], p) > 0f, "a card's normal points out of the crown");
            // A card of 0.08 reaches 0.04 each way from its middle, which puts its corners 0.0566
            // away.
            Assert.All(corners, i => Assert.Equal(0.04f * MathF.Sqrt(2f), mesh.CardOffsets[i].Length(), 1e-5f));
            Assert.Equal(Vector2.Zero, corners.Aggregate(Vector2.Zero, (s, i) => s + mesh.CardOffsets[i]), new Vector2Comparer());
            // The last two numbers of the UvRect are its far corner, not its size; as a size, U
            // would run to 0.75.
            Assert.All(corners, i => Assert.InRange(mesh.UV[i].X, 0.25f, 0.5f));
            Assert.All(corners, i => Assert.InRange(mesh.UV[i].Y, 0f, 0.5f));
        }

        // A placement that halves the clump halves its cards too, since the renderer does not scale offsets.
        var small = new ShapeBuilder();
        using (small.Place(Vector3.Zero, scale: 0.5f))
        {
            small.Cards(5, new CardCluster(radii, 60, 0.08f, UvRect.Whole, Palette.TreeDark, Palette.TreeLight));
        }

        Assert.Equal(0.02f * MathF.Sqrt(2f), small.ToModel().Mesh.CardOffsets[0].Length(), 1e-5f);
        // Merging must carry the offsets over unchanged, or merged foliage would collapse to
        // points.
        Assert.Equal(mesh.CardOffsets, Model.Merge("again", [model]).Mesh.CardOffsets);
    }
}
