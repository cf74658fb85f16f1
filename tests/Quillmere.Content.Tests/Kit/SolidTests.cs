/*
 * Builds closed shapes and measures their meshes: no edge may lack its partner, the signed volume
 * must be positive and no normal may oppose its triangle's winding. A table pairs each shape's
 * name with the action that builds it and, where a simple formula exists, its volume. The theory
 * runs over the table's keys, while two further tests check bevelled volumes and the normals of
 * whole pieces.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Closed shapes are sealed, face outwards, and their normals agree with their winding.</summary>
public sealed class SolidTests
{
    /// <summary>
    /// A volume of NaN means that no exact figure is checked, only that the sign is positive. The
    /// plain box, for example, expects 0.4 × 0.3 × 0.2 = 0.024.
    /// </summary>
    private static readonly Dictionary<string, (Action<ShapeBuilder> Build, float Volume)> Shapes = new()
    {
        ["plain box"] = (b => b.Box(new Vector3(1f, 2f, 3f), new Vector3(0.4f, 0.3f, 0.2f)), 0.024f),
        ["chamfered box"] = (b => b.Box(Vector3.Zero, new Vector3(0.4f, 0.3f, 0.2f), Bevel.Chamfer(0.03f)), float.NaN),
        ["rounded box"] = (b => b.Box(Vector3.Zero, new Vector3(0.4f, 0.3f, 0.2f), Bevel.Round(0.03f, 3)), float.NaN),
        ["cylinder"] = (b => b.Cylinder(0.1f, 0.5f, default, 64), MathF.PI * 0.01f * 0.5f),
        ["bevelled cylinder"] = (b => b.Cylinder(0.1f, 0.5f, Bevel.Round(0.02f), 32), float.NaN),
        ["cone"] = (b => b.Cone(0.2f, 0f, 0.3f, Bevel.Chamfer(0.01f), 48), float.NaN),
        ["ball"] = (b => b.Ball(0.3f, 48), 4f / 3f * MathF.PI * 0.027f),
        ["pot body"] = (b => b.Lathe(Profile.Of(0f, 0f, 0.3f, 0f, 0.4f, 1f, 0.35f, 1f, 0.26f, 0.1f, 0f, 0.1f)), float.NaN),
        ["rod with caps"] = (b => b.Extrude(Mouldings.GlazingBar(), [Vector3.Zero, new Vector3(0.5f, 0f, 0f), new Vector3(0.5f, 0f, 0.4f), new Vector3(0.5f, 0.6f, 0.4f)]), float.NaN),
        ["skirting run, closed at the back"] = (b => b.Extrude(Mouldings.Skirting().Close(), [new Vector3(1f, 0f, 0f), Vector3.Zero, new Vector3(0f, 0f, -1f)]), float.NaN),
        ["frame"] = (b => b.Extrude(Mouldings.PictureFrame(), [new(-0.3f, -0.2f, 0f), new(0.3f, -0.2f, 0f), new(0.3f, 0.2f, 0f), new(-0.3f, 0.2f, 0f)], closed: true, outward: Vector3.UnitZ), float.NaN),
        ["slab"] = (b => b.Slab([new(0f, 0f), new(0.3f, 0f), new(0.4f, 0.2f), new(0.1f, 0.3f)], 0f, 0.02f, 0.004f), float.NaN),
        ["mirrored box"] = (b =>
        {
            using (b.Place(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            {
                b.Box(Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f), Bevel.Round(0.02f));
            }
        }, float.NaN),
        ["turned, squashed and turned again"] = (b =>
        {
            // The inner squash acts on the cylinder first and the turn and shift follow, so the
            // normals have to survive an uneven scale combined with a rotation.
            using (b.Place(new Vector3(1f, 0f, 2f), 30f, 1f, 20f, 10f))
            using (b.Place(Matrix4x4.CreateScale(1f, 0.3f, 2f)))
            {
                b.Cylinder(0.1f, 0.2f, Bevel.Chamfer(0.01f));
            }
        }, float.NaN),
    };

    public static TheoryData<string> Names => new(Shapes.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_closed_shape_is_sealed_faces_outwards_and_agrees_with_its_normals(string name)
    {
        var (build, volume) = Shapes[name];
        var b = new ShapeBuilder();
        build(b);
        var model = b.ToModel();

        Assert.Equal(0, MeshChecks.UnmatchedEdges(model));
        Assert.True(MeshChecks.SignedVolume(model) > 0f, "the surface faces inwards");
        Assert.Equal(0, MeshChecks.AgainstNormals(model));
        if (!float.IsNaN(volume))
        {
            // One percent of slack is needed because round shapes are made of flat facets and hold
            // a little less than the formula says.
            Assert.Equal(volume, MeshChecks.SignedVolume(model), volume * 0.01f);
        }
    }

    [Fact]
    public void Bevels_take_off_only_a_little_of_a_box()
    {
        var size = new Vector3(0.4f, 0.3f, 0.2f);
        float r = 0.03f;
        float full = size.X * size.Y * size.Z;
        // A rounded box is the inner box grown by r: faces, quarter-cylinder edges and sphere corners.
        var inner = size - new Vector3(2f * r);
        // The twelve quarter-cylinder edges add up to one full cylinder along each axis, and the
        // eight corners to one sphere. With r = 0.03 the inner box is 0.34 × 0.24 × 0.14 and the
        // sum is about 0.02334, against 0.024 for the full box.
        float rounded = (inner.X * inner.Y * inner.Z) + (2f * r * ((inner.X * inner.Y) + (inner.Y * inner.Z) + (inner.X * inner.Z)))
            + (MathF.PI * r * r * (inner.X + inner.Y + inner.Z)) + (4f / 3f * MathF.PI * r * r * r);

        var round = new ShapeBuilder();
        round.Box(Vector3.Zero, size, Bevel.Round(r, 6));
        var chamfer = new ShapeBuilder();
        chamfer.Box(Vector3.Zero, size, Bevel.Chamfer(r));

        Assert.Equal(rounded, MeshChecks.SignedVolume(round.ToModel()), rounded * 0.005f);
        float chamfered = MeshChecks.SignedVolume(chamfer.ToModel());
        // A flat chamfer cuts inside the arc of a rounding of the same size, so the rounded volume
        // is its upper bound. The lower bound of 85 percent catches a bevel that cuts too deep.
        Assert.InRange(chamfered, full * 0.85f, rounded);
    }

    [Fact]
    public void Pieces_are_drawn_with_their_normals()
    {
        var b = new ShapeBuilder(3);
        b.PottingBench(1);
        b.Pot(2, 0.2f);
        b.Bottle(0.25f, Palette.Binding);
        b.Jar(0.2f, Palette.Binding);
        b.PictureFrame(0.4f, 0.5f);
        b.GableRoof(3f, 2f, new RoofLayout());
        b.HippedRoof(3f, 4f, new RoofLayout());
        b.Panel(0.6f, 0.9f, PanelStyle.Raised);
        b.Panel(0.6f, 0.9f, PanelStyle.Recessed);

        // Only the normals are checked here, not sealing or volume. The pieces share one mesh, so
        // a count above zero does not tell which of them caused it.
        Assert.Equal(0, MeshChecks.AgainstNormals(b.ToModel()));
    }
}
