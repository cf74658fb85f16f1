using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit;

/// <summary>An extrusion keeps its profile's section along straight runs and through mitred corners.</summary>
public sealed class ExtrusionTests
{
    private static readonly Profile Skirting = Mouldings.Skirting(0.16f, 0.022f);

    [Fact]
    public void A_run_along_a_wall_shows_the_profile_in_every_section()
    {
        var b = new ShapeBuilder();
        // Running towards −x puts the profile's x out along +z, off a wall lying in the x-y plane.
        b.Extrude(Skirting, [new Vector3(1f, 0f, 0f), new Vector3(-1f, 0f, 0f)]);
        var mesh = b.ToModel().Mesh;

        foreach (var p in mesh.Positions)
        {
            Assert.Contains(Skirting.Points, q => MathF.Abs(q.X - p.Z) < 1e-5f && MathF.Abs(q.Y - p.Y) < 1e-5f);
            Assert.True(MathF.Abs(MathF.Abs(p.X) - 1f) < 1e-5f, "vertices lie only at the run's two ends");
        }
    }

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(0.1f, 0.2f)]
    public void A_mitred_corner_keeps_the_sections_true_on_both_runs(float inner, float outer)
    {
        // A bar whose section lies from inner to outer on the right of travel, round a left turn: the right side is the
        // outside of the corner, so each run's mitre adds the section's offset to its length.
        var section = Profile.Of(inner, 0f, outer, 0f, outer, 0.05f, inner, 0.05f).Close();
        var b = new ShapeBuilder();
        b.Extrude(section, [new Vector3(1f, 0f, 0f), Vector3.Zero, new Vector3(0f, 0f, -1f)]);
        var model = b.ToModel();

        float area = (outer - inner) * 0.05f;
        float centroid = (inner + outer) * 0.5f;
        Assert.Equal(area * (2f + (2f * centroid)), MeshChecks.SignedVolume(model), 1e-6f);
        Assert.Equal(0, MeshChecks.UnmatchedEdges(model));

        // Every vertex at the corner lies on the diagonal that bisects it.
        foreach (var p in model.Mesh.Positions.Where(p => MathF.Abs(p.X) < outer + 0.01f && MathF.Abs(p.Z) < outer + 0.01f))
        {
            Assert.Equal(-p.X, p.Z, 1e-5f);
        }
    }

    [Fact]
    public void A_closed_frame_is_sealed_and_as_big_as_its_moulding_says()
    {
        var profile = Mouldings.PictureFrame(0.05f, 0.03f);
        var b = new ShapeBuilder();
        b.Extrude(profile, [new(-0.2f, -0.3f, 0f), new(0.2f, -0.3f, 0f), new(0.2f, 0.3f, 0f), new(-0.2f, 0.3f, 0f)], closed: true, outward: Vector3.UnitZ);
        var mesh = b.ToModel().Mesh;

        Assert.Equal(0, MeshChecks.UnmatchedEdges(b.ToModel()));
        Assert.Equal(new Vector3(-0.25f, -0.35f, 0f), mesh.Bounds.Min, new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(0.25f, 0.35f, 0.03f), mesh.Bounds.Max, new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void A_path_that_climbs_straight_up_does_not_twist_the_section()
    {
        var section = Mouldings.GlazingBar(0.02f, 0.04f);
        var b = new ShapeBuilder();
        b.Extrude(section, [Vector3.Zero, new Vector3(0f, 0f, 1f), new Vector3(0f, 1f, 1f)]);
        var model = b.ToModel();

        Assert.True(MeshChecks.SignedVolume(model) > 0f);
        Assert.Equal(0, MeshChecks.UnmatchedEdges(model));
        Assert.Equal(0, MeshChecks.AgainstNormals(model));
        Assert.DoesNotContain(model.Mesh.Positions, p => float.IsNaN(p.X));
    }
}
