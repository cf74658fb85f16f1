/*
 * Checks the rules that shapes built with ShapeBuilder depend on: which side a triangle faces, how
 * placements combine, how normals are shaded and what is dropped from the finished mesh. Each test
 * fills a fresh builder, turns it into a model and inspects the mesh, except the placement test,
 * which reads the builder's Transform directly.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>The builder's placements, winding, shading and output.</summary>
public sealed class ShapeBuilderTests
{
    [Fact]
    public void A_triangle_faces_the_side_of_its_cross_product()
    {
        var b = new ShapeBuilder();
        int a = b.Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero);
        int c = b.Vertex(Vector3.UnitZ, Vector3.UnitY, Vector2.Zero);
        int d = b.Vertex(Vector3.UnitX, Vector3.UnitY, Vector2.Zero);
        b.Triangle(a, c, d);
        var mesh = b.ToModel().Mesh;

        // The corners go in as origin, +z, +x, and z × x = +y, so an upward face shows that the
        // winding order was kept.
        var idx = mesh.GetIndices(0);
        var face = Vector3.Cross(mesh.Positions[idx[1]] - mesh.Positions[idx[0]], mesh.Positions[idx[2]] - mesh.Positions[idx[0]]);
        Assert.True(face.Y > 0f);
    }

    [Fact]
    public void Placements_nest_and_come_undone_in_turn()
    {
        var b = new ShapeBuilder();
        var seen = new List<Vector3>();
        void Mark() => seen.Add(Vector3.Transform(Vector3.UnitZ, b.Transform));

        using (b.Place(new Vector3(1f, 0f, 0f), yaw: 90f))
        {
            Mark();
            using (b.Place(Vector3.Zero, scale: 2f))
            {
                Mark();
            }

            Mark();
        }

        // Both placements are undone by now, so +z comes back unchanged. Inside the outer one it
        // went to (1, 0, 0) + (1, 0, 0) = (2, 0, 0), and with the inner scale of 2 to (3, 0, 0).
        Mark();
        // Yaw 90 turns +z (north) to +x (east).
        Assert.Equal([new(2f, 0f, 0f), new(3f, 0f, 0f), new(2f, 0f, 0f), Vector3.UnitZ], seen, new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void A_mirroring_placement_keeps_faces_outward_and_normals_true()
    {
        var b = new ShapeBuilder();
        // The scale has determinant −1 × 2 × 0.5 = −1, which reverses winding, and it is uneven,
        // so normals must be corrected and brought back to length 1.
        using (b.Place(Matrix4x4.CreateScale(-1f, 2f, 0.5f)))
        {
            b.Cylinder(0.1f, 0.2f, Bevel.Round(0.02f));
        }

        var model = b.ToModel();
        Assert.True(MeshChecks.SignedVolume(model) > 0f);
        Assert.Equal(0, MeshChecks.AgainstNormals(model));
        Assert.All(model.Mesh.Normals, n => Assert.Equal(1f, n.Length(), 1e-4f));
    }

    [Fact]
    public void Flat_shading_gives_each_triangle_its_face_normal_and_its_own_corners()
    {
        var b = new ShapeBuilder { Shading = Shading.Flat };
        b.Ball(0.2f, 8);
        var model = b.ToModel();

        Assert.Equal(model.Mesh.TriangleCount * 3, model.Mesh.VertexCount);
        foreach (var t in MeshChecks.Triangles(model))
        {
            var face = Vector3.Normalize(Vector3.Cross(t.B - t.A, t.C - t.A));
            Assert.True(Vector3.Dot(face, model.Mesh.Normals[t.I0]) > 0.9999f);
        }
    }

    [Fact]
    public void Unused_vertices_and_needle_triangles_are_left_out()
    {
        var b = new ShapeBuilder();
        b.Vertex(Vector3.One, Vector3.UnitY, Vector2.Zero);
        int a = b.Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero);
        int c = b.Vertex(Vector3.UnitX, Vector3.UnitY, Vector2.Zero);
        b.Triangle(a, c, c);
        b.Triangle(a, a, c);
        var model = b.ToModel();

        // Both triangles repeat a corner and have no area. Once they are dropped, a and c are
        // unused as well, so nothing is left, not even a material.
        Assert.Equal(0, model.Mesh.VertexCount);
        Assert.Empty(model.Materials);
    }
}
