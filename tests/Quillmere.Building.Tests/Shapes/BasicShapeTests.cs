/*
 * Checks the finished geometry of a box, a cone roof and a three-sided floor corner, and the index
 * arithmetic of the prism's outline. The shape tests build through a Fixture that lives for one
 * test, then read faces, the renderer's mesh or the errors the fixture gathered. Face positions in
 * the lists matter here, since several assertions pick faces or submeshes by index.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

public class BasicShapeTests
{
    [Fact]
    public void A_box_has_six_faces_of_its_own_with_the_top_first()
    {
        using var f = new Fixture();
        var box = f.Shape<CubeMesh>(Fixture.Rect(0, 0, 1, 1), new MeshData("plaster", 0f, 2f));
        var mesh = box.GetMeshRenderer()!.Mesh;

        // Six faces of four corners give 24 vertices, so no corner is shared between faces, and
        // two triangles a face give 6 × 2 × 3 = 36 indices.
        Assert.Equal((24, 36, 6), (mesh.VertexCount, mesh.TriangleCount * 3, mesh.SubmeshCount));
        Assert.Equal(Enumerable.Repeat("plaster", 6), box.GetMeshRenderer()!.SharedMaterials);
        var top = mesh.GetIndices(0).Select(i => mesh.Positions[i]).ToList();
        Assert.All(top, p => Assert.Equal(2f, p.Y));
        // The top's UVs are plan coordinates with z negated, so a corner at (1, 2, 1) maps to (1,
        // -1).
        Assert.All(mesh.GetIndices(0), i => Close.To(new Vector2(mesh.Positions[i].X, -mesh.Positions[i].Z), mesh.UV[i]));
        Assert.Equal(16, box.OutlineEdges.Count);
        Assert.Equal(8, box.Edges.Count);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_box_over_other_than_four_corners_logs_once_and_makes_nothing(int corners)
    {
        using var f = new Fixture();
        var outline = Enumerable.Range(0, corners).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / corners), MathF.Sin(i * MathF.Tau / corners))).ToList();

        var box = f.Shape<CubeMesh>(outline, new MeshData("m", 0f, 1f));

        // The text before " (" is the fixed part of the message, so the comparison ignores the
        // detail that follows it.
        Assert.Equal(CubeMesh.WrongEdgeCount, Assert.Single(f.Errors).Split(" (")[0]);
        Assert.Empty(box.Faces);
        Assert.Equal(0, box.GetMeshRenderer()!.Mesh.VertexCount);
    }

    [Fact]
    public void A_cone_roof_rises_to_an_apex_over_the_centre_with_an_inner_shell_a_roof_width_in()
    {
        using var f = new Fixture();
        var roof = f.Shape<RoofConeMesh>(Fixture.Rect(0, 0, 2, 2), new RoofConeMesh.SolidConeShapeData("slate", 0f, 1f, 0.25f));

        Assert.Equal(12, roof.Faces.Count);
        // The order is part of the check: faces 4 to 7 are the outer slopes and 8 to 11 the inner
        // ones, each with its apex as vertex 2.
        var outer = roof.Faces.Skip(4).Take(4).ToList();
        var inner = roof.Faces.Skip(8).ToList();
        Assert.All(outer, face => Assert.Equal(new Vector3(1f, 1f, 1f), face.Vertices[2].Position));
        Assert.All(inner, face => Assert.Equal(new Vector3(1f, 0.75f, 1f), face.Vertices[2].Position));
        // The inner shell's foot lies 0.25 in from the corner along the diagonal to the centre,
        // which is 0.25 / √2 ≈ 0.177 on both x and z.
        float d = 0.25f / MathF.Sqrt(2f);
        Assert.Contains(inner, face => face.Vertices.Any(v => Vector3.Distance(v.Position, new Vector3(d, 0f, d)) < 1e-5f));
        Assert.True(roof.GetMeshRenderer()!.Mesh.SubmeshCount >= 2);

        var (min, max) = new Triangles(roof).Extent();
        Assert.Equal((Vector3.Zero, new Vector3(2f, 1f, 2f)), (min, max));
    }

    [Fact]
    public void A_floor_corner_is_a_closed_three_sided_slab()
    {
        using var f = new Fixture();
        var corner = f.Shape<TriangularPrismSideMesh>([new(0, 0), new(2, 0), new(0, 2)], new MeshData("oak", 1f, 0.2f));

        Assert.Equal(5, corner.Faces.Count);
        Assert.Equal((new Vector3(0f, 1f, 0f), new Vector3(2f, 1.2f, 2f)), new Triangles(corner).Extent());
        Assert.Equal(BuildingMath.Down, corner.Faces[0].FaceNormal);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void The_prism_indexes_its_outline_edges_round_four()
    {
        // The results match the sum of the pair under C#'s remainder by four: 3 + 1 gives 0 and 1
        // + 6 gives 3, while 0 - 1 stays -1 because the remainder keeps its sign.
        Assert.Equal([1, 0, 3, -1], new[] { (1, 0), (3, 1), (1, 6), (0, -1) }.Select(p => TriangularPrismMesh.GetEdgeIndex(p.Item1, p.Item2)));
    }
}
