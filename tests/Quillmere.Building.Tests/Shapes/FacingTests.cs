/*
 * Checks that triangle winding agrees with the side a face is meant to show, since a triangle
 * wound the wrong way is seen from behind. The theory runs a table of named shapes and compares
 * the winding of each face with the normal that the face carries. The second test does without
 * those normals: it takes a point inside a closed solid and counts triangles that face it.
 * Together they catch both a wrong winding and a normal that is itself turned inwards.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

public class FacingTests
{
    /// <summary>
    /// The keys are read when the property is called, by which time Shapes is set. An initialiser
    /// placed here would run before the field below it and find null.
    /// </summary>
    public static TheoryData<string> ShapeNames => new(Shapes.Keys);

    /// <summary>
    /// Each entry is a function rather than a finished shape, so a shape is built inside the
    /// fixture of the test that asks for it. A new shape needs just an entry here to be covered by
    /// the theory.
    /// </summary>
    private static readonly Dictionary<string, Func<Fixture, BuildingMesh>> Shapes = new()
    {
        ["box"] = f => f.Shape<CubeMesh>(Fixture.Rect(0, 0, 3, 0.2f), new MeshData("m", 1f, 2f)),
        ["cone roof"] = f => f.Shape<RoofConeMesh>(Fixture.Rect(0, 0, 3, 2), new RoofConeMesh.SolidConeShapeData("m", 3f, 1.5f, 0.25f)),
        ["pentagon roof"] = f => f.Shape<RoofConeMesh>([new(0, 0), new(2, 0), new(3, 1.5f), new(1, 3), new(-1, 1.5f)], new RoofConeMesh.SolidConeShapeData("m", 0f, 1f, 0.2f)),
        ["floor corner"] = f => f.Shape<TriangularPrismSideMesh>([new(0, 0), new(2, 0), new(0, 2)], new MeshData("m", 0f, 0.2f)),
        ["plane"] = f => f.Shape<PlaneMesh>(Fixture.Rect(0, 0, 2, 1), new MeshData("m", 0f, 0f)),
        ["arch of 12 along x"] = f => f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), Arch(12)),
        ["arch of 7 along z"] = f => f.Shape<ArchMesh>(Fixture.Rect(0, 0, 0.2f, 4), Arch(7)),
        ["arch of 1"] = f => f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), Arch(1)),
        ["stretched arch of 9"] = f => f.Shape<ArchMesh>(Fixture.Rect(0, 0, 4, 0.2f), new ArchMesh.ArchShapeData(9, 0f, 3f, true, 1f, 0.25f, "m")),
        ["stairs with supports"] = f => f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("m", 3f, 5f, 4, true, StairsDirection.Back)),
        ["stairs across"] = f => f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("m", 0f, 2f, 4, false, StairsDirection.Left)),
    };

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_face_shows_on_the_side_of_the_normal_it_was_made_with(string name)
    {
        using var f = new Fixture();
        var shape = Shapes[name](f);

        Assert.NotEmpty(shape.Faces);
        // A shape refused for its outline would log an error, so this separates a real pass from a
        // loop over missing faces.
        Assert.Empty(f.Errors);
        foreach (var face in shape.Faces)
        {
            for (int k = 0; k < face.VerticesOrder.Length; k += 3)
            {
                var (a, b, c) = (face.Vertices[face.VerticesOrder[k]].Position, face.Vertices[face.VerticesOrder[k + 1]].Position, face.Vertices[face.VerticesOrder[k + 2]].Position);
                // The winding rule is (b - a) × (c - a): corners (0, 0, 0), (0, 0, 1), (1, 0, 0)
                // give (0, 1, 0), which faces up. The length is twice the triangle's area, so
                // near-zero values mark collapsed triangles that have no side to test.
                var facing = Vector3.Cross(b - a, c - a);
                // A face between two opposed normals (the flat soffit of a one-piece arch) is made with none.
                if (facing.LengthSquared() > 1e-12f && face.FaceNormal != Vector3.Zero)
                {
                    Assert.True(Vector3.Dot(facing, face.FaceNormal) > 0f, $"face {shape.Faces.ToList().IndexOf(face)} of {name} faces {facing}, made facing {face.FaceNormal}");
                }
            }
        }
    }

    [Fact]
    public void Closed_boxes_show_every_face_outwards()
    {
        using var f = new Fixture();
        var box = new Triangles(f.Shape<CubeMesh>(Fixture.Rect(0, 0, 3, 0.2f), new MeshData("m", 1f, 2f)));
        var corner = new Triangles(f.Shape<TriangularPrismSideMesh>([new(0, 0), new(2, 0), new(0, 2)], new MeshData("m", 0f, 0.2f)));

        // The box has six quads, hence 12 triangles; the corner has two triangular ends and three
        // quads, hence 2 + 6 = 8. Both solids are convex, so no outward triangle can face a point
        // inside, and the expected count is zero.
        Assert.Equal(12, box.Count);
        Assert.Equal(0, box.CountFacingTowards(new Vector3(1.5f, 2f, 0.1f)));
        Assert.Equal(8, corner.Count);
        Assert.Equal(0, corner.CountFacingTowards(new Vector3(0.5f, 0.1f, 0.5f)));
    }

    private static ArchMesh.ArchShapeData Arch(int divisions) => new(divisions, 0f, 3f, 0.25f, "m");
}
