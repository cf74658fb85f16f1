/*
 * Tests the arch mesh that fills the opening of a wall: its face count, its curve, its stretched
 * form and the input it refuses. Shapes are built straight from an outline and settings, without a
 * wall around them. Solid and open places are found by passing a line through the arch in z, and
 * the curve's height is read from the underside faces. Those faces are picked by position in the
 * face list, so the tests depend on the order in which the mesh adds them.
 */
using System.Numerics;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

public class ArchTests
{
    [Theory]
    [InlineData(12, 55)]
    [InlineData(7, 38)]
    [InlineData(4, 31)]
    [InlineData(1, 20)]
    public void An_arch_has_its_piers_underside_ends_fill_and_top(int divisions, int faces)
    {
        using var f = new Fixture();
        var arch = f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), new ArchMesh.ArchShapeData(divisions, 0f, 3f, 0.25f, "stone"));
        // The count does not grow by a fixed amount per division: one to four adds 11 faces, while
        // four to seven adds 7. Each case is therefore pinned by its own number.
        Assert.Equal(faces, arch.Faces.Count);
        // Whatever the number of divisions, the arch fills its outline and reaches the opening's
        // top at 3.
        Assert.Equal((Vector3.Zero, new Vector3(4f, 3f, 0.2f)), new Triangles(arch).Extent());
    }

    [Fact]
    public void The_arch_springs_from_piers_a_padding_wide_and_its_crown_stands_below_the_opening_top()
    {
        using var f = new Fixture();
        var arch = f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), new ArchMesh.ArchShapeData(12, 0f, 3f, 0.25f, "stone"));
        var solid = new Triangles(arch);

        // Radius 1.75 about x 2: springing line at 1.0, crown at 2.75, a quarter below the top at 3.
        foreach (var (x, y, open) in new[]
        {
            (0.1f, 0.5f, false), (3.9f, 0.98f, false), (0.3f, 0.5f, true), (2f, 2.7f, true), (2f, 2.8f, false),
            (3.7f, 0.98f, true), (0.4f, 1.5f, true), (0.4f, 2.2f, false), (2f, 0.05f, true),
        })
        {
            // For example (0.4, 2.2) is 1.6 across and 1.2 up from the centre, a distance of 2,
            // which is beyond the radius and so solid. At (0.4, 1.5) the distance is about 1.68,
            // so the line passes.
            Assert.True(open != solid.Blocks(new Vector3(x, y, -1f), new Vector3(x, y, 1.2f)), $"at x {x}, y {y} the arch should be {(open ? "open" : "solid")}");
        }

        // The twelve underside faces, one for each division, follow fourteen others. Adding faces
        // earlier in the mesh would make this pick the wrong ones.
        var underside = arch.Faces.Skip(14).Take(12).ToList();
        float crown = underside.SelectMany(face => face.Vertices).Max(v => v.Position.Y);
        Assert.Equal(2.75f, crown, 4);
    }

    [Fact]
    public void A_stretched_arch_puts_its_crown_the_arch_height_above_the_springing_line()
    {
        using var f = new Fixture();
        var arch = f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), new ArchMesh.ArchShapeData(12, 0.5f, 3f, true, 1f, 0.25f, "stone"));

        var underside = arch.Faces.Skip(14).Take(12).SelectMany(face => face.Vertices).ToList();
        Assert.Equal(0.5f + 1f + 1f, underside.Max(v => v.Position.Y), 4);
        Assert.Equal(1.5f, underside.Min(v => v.Position.Y), 4);
        var solid = new Triangles(arch);
        Assert.False(solid.Blocks(new Vector3(2f, 2.45f, -1f), new Vector3(2f, 2.45f, 1.2f)));
        Assert.True(solid.Blocks(new Vector3(2f, 2.6f, -1f), new Vector3(2f, 2.6f, 1.2f)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(181)]
    public void Divisions_outside_one_to_180_log_and_make_nothing(int divisions)
    {
        using var f = new Fixture();
        // One step outside the range at either end must give a single error and an empty mesh, not
        // a partial one.
        var arch = f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), new ArchMesh.ArchShapeData(divisions, 0f, 3f, 0.25f, "stone"));
        Assert.Single(f.Errors);
        Assert.Empty(arch.Faces);
    }

    [Fact]
    public void An_arch_over_a_triangle_logs_and_makes_nothing()
    {
        using var f = new Fixture();
        var arch = f.Shape<ArchMesh>([new(0, 0), new(4, 0), new(0, 1)], new ArchMesh.ArchShapeData(12, 0f, 3f, 0.25f, "stone"));
        // Only the start of the message is compared, so details after the constant may vary.
        Assert.StartsWith(ArchMesh.WrongEdgeCount, Assert.Single(f.Errors));
        Assert.Empty(arch.Faces);
    }
}
