/*
 * Checks the steps shared by shapes built on BuildingMesh: chaining and turning the outline,
 * sorting its sides, moving vertices into object space and grouping faces into submeshes.
 * TestShape isolates these steps, because it makes no faces unless a test hands it a callback
 * through the static NextFaces. CubeMesh and PlaneMesh stand in where real faces are needed. Edges
 * are compared in list order, so a change to where the loop starts fails here even if the outline
 * is the same.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

public class BuildingMeshTests
{
    [Fact]
    public void An_anticlockwise_outline_is_chained_and_turned_clockwise_with_outward_normals()
    {
        using var f = new Fixture();
        var shape = f.Shape<TestShape>(Fixture.Rect(0, 0, 1, 1), new MeshData("m", 0f, 1f));

        // Each edge ends where the next begins and the last returns to (0, 1), the start of the
        // first. The normals below follow the same order, so the edge along z = 1 pairs with +Z.
        Assert.Equal(
            [((0f, 1f), (1f, 1f)), ((1f, 1f), (1f, 0f)), ((1f, 0f), (0f, 0f)), ((0f, 0f), (0f, 1f))],
            shape.Edges.Select(e => ((e.Vertex1.Position.X, e.Vertex1.Position.Z), (e.Vertex2.Position.X, e.Vertex2.Position.Z))));
        Assert.Equal([Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX], shape.Edges.Select(e => e.GetNormal()));
        Assert.All(shape.Edges, e => Assert.Equal(e.Vertex1.Normal, e.Vertex2.Normal));
        Assert.Equal(shape.Edges, shape.OutlineEdges);
        // The two lists hold equal edges but must be separate objects, so that changing one list
        // leaves the other as it was.
        Assert.NotSame(shape.Edges, shape.OutlineEdges);
    }

    [Fact]
    public void A_clockwise_outline_keeps_its_sense_and_comes_out_last_edge_first()
    {
        using var f = new Fixture();
        var shape = f.Shape<TestShape>([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], new MeshData("m", 2f, 1f));

        // The closing edge, from the last point (0, 0) back to (0, 1), leads the list, and the
        // others follow in the order given.
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], shape.Edges.Select(e => e.GetAPoint()));
        Assert.All(shape.Edges, e => Assert.Equal(2f, e.Vertex1.Position.Y));
    }

    [Fact]
    public void The_two_shortest_sides_and_the_next_two_are_kept_in_loop_order_and_a_triangle_has_neither()
    {
        using var f = new Fixture();
        var rect = f.Shape<TestShape>(Fixture.Rect(0, 0, 1, 2), new MeshData("m", 0f, 1f));
        Assert.All(rect.ShortSides, e => Assert.Equal(1f, e.Length));
        Assert.All(rect.LongSides, e => Assert.Equal(2f, e.Length));
        // Both sides of a pair have the same length, so length alone cannot order them; their
        // places in Edges must decide which is first.
        Assert.True(rect.Edges.IndexOf(rect.ShortSides[0]) < rect.Edges.IndexOf(rect.ShortSides[1]));
        Assert.True(rect.Edges.IndexOf(rect.LongSides[0]) < rect.Edges.IndexOf(rect.LongSides[1]));

        var triangle = f.Shape<TestShape>([new(0, 0), new(1, 0), new(0, 1)], new MeshData("m", 0f, 1f));
        Assert.Empty(triangle.ShortSides);
        Assert.Empty(triangle.LongSides);
    }

    [Fact]
    public void The_mesh_is_stored_in_the_objects_own_space()
    {
        using var f = new Fixture();
        // The outline is given in world coordinates, x 10 to 11, and the object also stands at x
        // 10. The stored mesh therefore runs from 0 to 1, and Extent returns to 10 to 11 by
        // applying the object's transform.
        var shape = f.Shape<CubeMesh>(Fixture.Rect(10, 0, 11, 1), new MeshData("m", 0f, 1f), at: new Vector3(10f, 0f, 0f));

        var mesh = shape.GetMeshRenderer()!.Mesh;
        Assert.Equal(0f, mesh.Positions.Min(p => p.X), 5);
        Assert.Equal(1f, mesh.Positions.Max(p => p.X), 5);
        Assert.Equal((new Vector3(10f, 0f, 0f), new Vector3(11f, 1f, 1f)), new Triangles(shape).Extent());
    }

    [Fact]
    public void A_shape_that_makes_no_faces_gets_an_empty_mesh_with_no_submeshes()
    {
        using var f = new Fixture();
        // No callback is set, so TestShape makes no faces, and the empty outline must still leave
        // a renderer with a mesh to read.
        var shape = f.Shape<TestShape>([], new MeshData("m", 0f, 1f));
        var renderer = shape.GetMeshRenderer()!;
        Assert.Equal(0, renderer.Mesh.VertexCount);
        Assert.Equal(0, renderer.Mesh.SubmeshCount);
        Assert.Empty(renderer.SharedMaterials);
    }

    [Fact]
    public void Touching_faces_within_the_group_angle_share_a_submesh_and_separate_or_square_ones_do_not()
    {
        using var f = new Fixture();
        // The callback has to be set before the shape is built, because the build invokes it and
        // then clears it. It is static, so one left unused would pass to the next TestShape built.
        TestShape.NextFaces = s =>
        {
            var r = f.World.Random;
            Edge At(float x0, float y0, float x1, float y1) => new(new Vector3(x0, y0, 0f), new Vector3(x1, y1, 0f), Vector3.Zero, r);

            // Two panels meeting along x 1 at 45 degrees, one far panel facing the same way, one panel at a right angle.
            s.CreateHorizontalFace(At(0, 0, 1, 0), At(0, 1, 1, 1), Vector3.UnitZ);
            // All four panels lie flat in the plane z = 0, so the angles between them come from
            // the normals passed in, not from their corners.
            s.CreateHorizontalFace(At(1, 0, 2, 0), At(1, 1, 2, 1), Vector3.Normalize(new Vector3(1f, 0f, 1f)));
            s.CreateHorizontalFace(At(5, 0, 6, 0), At(5, 1, 6, 1), Vector3.UnitZ);
            s.CreateHorizontalFace(At(0, 1, 1, 1), At(0, 2, 1, 2), Vector3.UnitY);
        };
        var shape = f.Shape<TestShape>(Fixture.Rect(0, 0, 1, 1), new MeshData("m", 0f, 1f));

        var mesh = shape.GetMeshRenderer()!.Mesh;
        // Each panel has six indices. The touching pair at 45 degrees merges into 12, while the
        // far panel stays apart although its normal matches the first one's, and the square one
        // stays apart although it shares an edge. One material is listed for each resulting
        // submesh.
        Assert.Equal([6, 6, 12], Enumerable.Range(0, mesh.SubmeshCount).Select(i => mesh.GetIndices(i).Length));
        Assert.Equal(["m", "m", "m"], shape.GetMeshRenderer()!.SharedMaterials);

        // The last face seeds the first group; the two panels at 45 degrees make the third.
        Assert.Equal(shape.Faces[3].Vertices[0].Position, mesh.Positions[mesh.GetIndices(0)[0]]);
    }

    [Fact]
    public void A_single_face_keeps_its_own_indices()
    {
        using var f = new Fixture();
        var plane = f.Shape<PlaneMesh>(Fixture.Rect(0, 0, 2, 1), new MeshData("m", 0.5f, 1f));
        var mesh = plane.GetMeshRenderer()!.Mesh;
        Assert.Equal(1, mesh.SubmeshCount);
        // The two triangles share the diagonal between corners 1 and 2, and their winding gives
        // the upward normal checked below.
        Assert.Equal([0, 2, 1, 2, 3, 1], mesh.GetIndices(0));
        Assert.All(mesh.Normals, n => Close.To(Vector3.UnitY, n));
    }

    [Fact]
    public void A_shape_is_built_once()
    {
        using var f = new Fixture();
        var box = f.Shape<CubeMesh>(Fixture.Rect(0, 0, 1, 1), new MeshData("m", 0f, 1f));
        // The second call passes a larger outline, yet the renderer and the six faces of the first
        // build must survive the exception.
        Assert.Throws<InvalidOperationException>(() => box.Initialise(Fixture.Rect(0, 0, 2, 2), new MeshData("m", 0f, 1f)));
        Assert.Single(box.Object.GetComponents<BuildingRenderer>());
        Assert.Equal(6, box.Faces.Count);
    }
}
