/*
 * Checks the geometry of the log models directly, without a world or a host. Each test builds a
 * log for a wood, takes the triangles of one material and judges them by centre and normal. The
 * log lies along X about the origin, so the distance from the X axis tells bark from core and the
 * sign of X tells one end from the other.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.SmokePit;
using Quillmere.Game.Puzzles.Phoenix;

namespace Quillmere.Content.Tests.Props.Studio;

/// <summary>The wood store's logs as the player sees them: bark outwards, the tag readable, oak known by its rays.</summary>
public sealed class LogLookTests
{
    /// <summary>
    /// Half the length: the log's ends lie at plus and minus this X.
    /// </summary>
    private const float End = SmokePitLook.LogLength * 0.5f;

    public static TheoryData<LogItem.WoodType> Woods() => [.. Enum.GetValues<LogItem.WoodType>()];

    [Theory]
    [MemberData(nameof(Woods))]
    public void The_bark_and_the_ends_face_out_of_the_log(LogItem.WoodType wood)
    {
        var model = SmokePitLook.Log(3, wood);
        var faces = Faces(model, Materials.Wood).ToList();

        // Only faces farther than half a radius from the axis are judged. The dot product with the
        // outward direction is zero for a flat end, so the small negative limit lets rounding
        // through.
        Assert.All(faces.Where(f => new Vector2(f.Centre.Y, f.Centre.Z).Length() > SmokePitLook.LogRadius * 0.5f),
            f => Assert.True(Vector3.Dot(f.Normal, new Vector3(0f, f.Centre.Y, f.Centre.Z)) >= -1e-9f, $"bark faces inwards at {f.Centre}"));
        // Normals are not of unit length, so X is compared with a share of the length. A triangle
        // without area has a zero normal and drops out here.
        var ends = faces.Where(f => MathF.Abs(f.Centre.X) > End + 0.001f && MathF.Abs(f.Normal.X) > 0.9f * f.Normal.Length()).ToList();
        // Both ends must be found first, or the check of all end faces below would pass on an
        // empty list.
        Assert.Contains(ends, f => f.Centre.X > 0f);
        Assert.Contains(ends, f => f.Centre.X < 0f);
        Assert.All(ends, f => Assert.True(MathF.Sign(f.Normal.X) == MathF.Sign(f.Centre.X), $"end grain faces inwards at {f.Centre}"));
    }

    [Theory]
    [MemberData(nameof(Woods))]
    public void The_tag_stands_off_its_end_and_leans_up_towards_a_standing_reader(LogItem.WoodType wood)
    {
        var tag = Faces(SmokePitLook.Log(3, wood), Materials.Paper).ToList();

        Assert.NotEmpty(tag);
        Assert.All(tag, f =>
        {
            var n = Vector3.Normalize(f.Normal);
            Assert.True(f.Centre.X > End, "the tag lies inside the log");
            Assert.True(n.X > 0.3f && n.Y > 0.3f, $"the tag faces {n}, not out and up");
        });
    }

    [Theory]
    [InlineData(LogItem.WoodType.Oak, true)]
    [InlineData(LogItem.WoodType.Cherry, false)]
    [InlineData(LogItem.WoodType.Apple, false)]
    [InlineData(LogItem.WoodType.Maple, false)]
    public void Only_oak_shows_rays_on_both_its_ends(LogItem.WoodType wood, bool rays)
    {
        // Counts only plain-material faces beyond the ends that look outwards within about 8
        // degrees of the axis (cosine 0.99).
        var bands = Faces(SmokePitLook.Log(3, wood), Materials.Plain)
            .Where(f => MathF.Abs(f.Centre.X) > End && MathF.Abs(f.Normal.X) > 0.99f * f.Normal.Length() && MathF.Sign(f.Normal.X) == MathF.Sign(f.Centre.X))
            .ToList();

        Assert.Equal(rays, bands.Any(f => f.Centre.X > 0f));
        Assert.Equal(rays, bands.Any(f => f.Centre.X < 0f));
    }

    /// <summary>
    /// Yields the centre and the unnormalised normal of each triangle, whose direction follows the
    /// winding: corners (0,0,0), (1,0,0), (0,1,0) give (0,0,1). Its length is twice the triangle's
    /// area, so callers that need a direction must scale it.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Normal)> Faces(Model model, string material)
    {
        var p = model.Mesh.Positions;
        var t = model.TrianglesOf(material);
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var (a, b, c) = (p[t[i]], p[t[i + 1]], p[t[i + 2]]);
            yield return ((a + b + c) / 3f, Vector3.Cross(b - a, c - a));
        }
    }
}
