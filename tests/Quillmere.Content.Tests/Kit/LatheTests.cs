/*
 * Checks surfaces made by turning a profile about the Y axis. The tests measure each vertex's
 * distance from that axis and compare it with the profile, then look at the range of angles, the
 * winding and the normals. Face direction is taken from the cross product of a triangle's edges,
 * with the triangles supplied by MeshChecks.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>A turned shape follows its profile exactly: every vertex sits on a profile point's circle.</summary>
public sealed class LatheTests
{
    /// <summary>
    /// Numbers run in x, y pairs. The pot and the leg start and end on the axis, while the band
    /// never touches it and so stays open.
    /// </summary>
    public static TheoryData<string, float[]> Profiles => new()
    {
        { "pot", [0f, 0f, 0.3f, 0f, 0.4f, 1f, 0.35f, 1f, 0.26f, 0.1f, 0f, 0.1f] },
        { "leg", [0f, 0f, 0.02f, 0f, 0.025f, 0.05f, 0.015f, 0.3f, 0.03f, 0.6f, 0.028f, 0.7f, 0f, 0.7f] },
        { "open band", [0.1f, 0.2f, 0.1f, 0.5f] },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void Every_vertex_lies_on_the_circle_of_a_profile_point(string name, float[] xy)
    {
        var profile = Profile.Of(xy);
        var b = new ShapeBuilder();
        b.Lathe(profile, 32);
        var mesh = b.ToModel(name).Mesh;

        foreach (var p in mesh.Positions)
        {
            float radius = MathF.Sqrt((p.X * p.X) + (p.Z * p.Z));
            Assert.Contains(profile.Points, q => MathF.Abs(q.X - radius) < 1e-5f && MathF.Abs(q.Y - p.Y) < 1e-5f);
        }

        var (maxX, minY, maxY) = profile.Extent;
        Assert.Equal(minY, mesh.Bounds.Min.Y, 1e-5f);
        Assert.Equal(maxY, mesh.Bounds.Max.Y, 1e-5f);
        // With 32 steps of 11.25 degrees, vertices fall exactly at 0 and 180 degrees, so the
        // bounds reach the full radius on both sides. An odd count would miss one of them.
        Assert.Equal(maxX, mesh.Bounds.Max.X, 1e-5f);
        Assert.Equal(-maxX, mesh.Bounds.Min.X, 1e-5f);
    }

    /// <summary>
    /// Both cases cover the same arc in opposite directions. Reversing the sweep reverses the
    /// winding unless the lathe allows for it.
    /// </summary>
    [Theory]
    [InlineData(30f, 150f)]
    [InlineData(150f, 30f)]
    public void Part_of_a_turn_covers_only_its_angles_and_faces_out_whichever_way_it_runs(float from, float to)
    {
        var b = new ShapeBuilder();
        b.Lathe(Profile.Of(0.1f, 0f, 0.1f, 0.2f), 8, from, to);
        var model = b.ToModel();

        foreach (var p in model.Mesh.Positions)
        {
            // The arc keeps clear of 180 degrees, where Atan2 jumps to −180 and a plain range
            // check would fail.
            float angle = MathF.Atan2(p.Z, p.X) * 180f / MathF.PI;
            Assert.InRange(angle, 29.9f, 150.1f);
        }

        foreach (var t in MeshChecks.Triangles(model))
        {
            var centre = (t.A + t.B + t.C) / 3f;
            var face = Vector3.Cross(t.B - t.A, t.C - t.A);
            // The centre with its height removed points straight out from the axis, so a positive
            // product means the face looks outwards.
            Assert.True(Vector3.Dot(face, new Vector3(centre.X, 0f, centre.Z)) > 0f);
        }
    }

    [Fact]
    public void Hard_corners_keep_their_own_normals_and_gentle_bends_share_one()
    {
        // A cylinder's rim turns 90 degrees, well past the crease; an arc's steps do not.
        var b = new ShapeBuilder();
        b.Cylinder(0.1f, 0.2f, Bevel.Round(0.02f, 3), 16);
        var mesh = b.ToModel().Mesh;

        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var p = mesh.Positions[i];
            var n = mesh.Normals[i];
            if (MathF.Abs(p.Y - 0.1f) < 1e-4f)
            {
                Assert.True(MathF.Abs(n.Y) < 1e-4f, "the side's normal is horizontal");
            }

            // The rounding takes 0.02 off a radius of 0.1, leaving a flat top out to 0.08. The
            // limit of 0.079 keeps the arc's own vertices out.
            if (p.Y > 0.2f - 1e-5f && MathF.Sqrt((p.X * p.X) + (p.Z * p.Z)) < 0.079f)
            {
                Assert.True(n.Y > 0.999f, "the top's normal points straight up");
            }
        }

        var rim = mesh.Positions.Select((p, i) => (p, i)).Where(v => v.p.Y > 0.19f && v.p.Y < 0.199f).ToList();
        Assert.NotEmpty(rim);
        // The arc climbs from 0.18 to 0.2, and a shared normal there must lean, matching neither
        // the side's 0 nor the top's 1.
        Assert.All(rim, v => Assert.InRange(mesh.Normals[v.i].Y, 0.05f, 0.999f));
    }
}
