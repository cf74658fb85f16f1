using System.Numerics;
using NetTopologySuite.Geometries;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Builds the triangles of one tile: joins each piece with the ground level with it, cuts the blockers out, keeps
/// the walker's radius clear of every edge and triangulates what is left.
/// </summary>
internal static class TileBuilder
{
    /// <summary>Room around a tile that its shrinking must see, beyond the walker's radius.</summary>
    private const double Overlap = 0.25;

    /// <param name="levels">The tile's level ground for each piece, kept from earlier builds while the pieces stay the same.</param>
    /// <param name="failures">Pieces whose outlines the polygon work could not handle; they are left out of the tile.</param>
    public static List<(Vector3 A, Vector3 B, Vector3 C, int Area, GroundPlane Plane)> Build(
        TileKey key, float tileSize, IReadOnlyList<PatchShape> patches, IReadOnlyList<BlockerShape> blockers, float radius, float stepHeight, Dictionary<PatchShape, Geometry> levels, List<WalkablePatch> failures)
    {
        var result = new List<(Vector3, Vector3, Vector3, int, GroundPlane)>();
        double minX = key.X * (double)tileSize;
        double minZ = key.Z * (double)tileSize;
        var tile = new Envelope(minX, minX + tileSize, minZ, minZ + tileSize);
        var reach = new Envelope(tile);
        reach.ExpandBy(radius * 2 + Overlap);
        var tileShape = GroundGeometry.Rectangle(tile.MinX, tile.MinY, tile.MaxX, tile.MaxY);

        var near = patches.Where(p => p.Envelope.Intersects(reach)).ToList();
        foreach (var patch in near)
        {
            if (patch.JoinOnly || !patch.Own.EnvelopeInternal.Intersects(tile))
            {
                continue;
            }

            var mine = GroundGeometry.Intersection(patch.Own, tileShape);
            if (mine.IsEmpty)
            {
                continue;
            }

            try
            {
                // Only ground within reach of this piece's share can change what its shrinking leaves.
                var local = new Envelope(mine.EnvelopeInternal);
                local.ExpandBy(radius * 2 + Overlap);
                var localShape = GroundGeometry.Rectangle(local.MinX, local.MinY, local.MaxX, local.MaxY);
                var around = near.Where(p => p.Envelope.Intersects(local)).ToList();
                Piece(patch, mine, around, blockers, localShape, local, radius, stepHeight, levels, result);
            }
            catch (TopologyException)
            {
                failures.Add(patch.Source);
            }
        }

        return result;
    }

    /// <summary>Builds one piece's share of a tile: its level ground, less the blockers and the walker's clearance, cut at its seams.</summary>
    private static void Piece(
        PatchShape patch, Geometry mine, List<PatchShape> near, IReadOnlyList<BlockerShape> blockers, Geometry reachShape, Envelope reach,
        float radius, float stepHeight, Dictionary<PatchShape, Geometry> levels, List<(Vector3, Vector3, Vector3, int, GroundPlane)> result)
    {
        // The level ground round a piece changes only with the pieces, so a blocker's move reuses it.
        if (!levels.TryGetValue(patch, out var level))
        {
            level = GroundGeometry.Union(near.Select(other => LevelPart(patch, other, reachShape, reach, stepHeight)));
            levels[patch] = level;
        }

        var cuts = GroundGeometry.Union(blockers.Where(b => b.Envelope.Intersects(reach) && Stands(b, patch, stepHeight)).Select(b => b.Plan));
        var clear = GroundGeometry.Shrink(GroundGeometry.Difference(level, cuts), radius);
        var pieces = new List<Geometry> { GroundGeometry.Intersection(clear, mine) };
        foreach (var seam in patch.Seams)
        {
            // Where a later piece takes over at the same height, both get an edge along the seam, so they can be joined.
            pieces = pieces.SelectMany(p => new[] { GroundGeometry.Intersection(p, seam), GroundGeometry.Difference(p, seam) }).Where(p => !p.IsEmpty).ToList();
        }

        var plane = patch.Plane;
        foreach (var (a, b, c) in pieces.SelectMany(GroundGeometry.Triangulate))
        {
            result.Add((new(a.X, plane.HeightAt(a), a.Y), new(b.X, plane.HeightAt(b), b.Y), new(c.X, plane.HeightAt(c), c.Y), patch.Area, plane));
        }
    }

    /// <summary>The part of <paramref name="other"/> within <paramref name="region"/> that lies level with <paramref name="patch"/>, give or take <paramref name="tolerance"/>.</summary>
    public static Geometry LevelPart(PatchShape patch, PatchShape other, Geometry regionShape, Envelope region, float tolerance) =>
        BandPart(patch, other, other.Usable, regionShape, region, -tolerance, tolerance);

    /// <summary>The part of <paramref name="other"/> within the region that stands between <paramref name="low"/> and <paramref name="high"/> above <paramref name="patch"/>.</summary>
    public static Geometry BandPart(PatchShape patch, PatchShape other, Geometry otherArea, Geometry regionShape, Envelope region, float low, float high)
    {
        if (!other.Envelope.Intersects(region) || (other != patch && !MayMeet(patch.Plane, other.Plane, region.Intersection(other.Envelope), low, high)))
        {
            return GroundGeometry.Empty;
        }

        var clipped = GroundGeometry.Intersection(otherArea, regionShape);
        if (other == patch || clipped.IsEmpty)
        {
            return clipped;
        }

        var band = Band(patch.Plane, other.Plane, region, low, high);
        return band is null ? GroundGeometry.Empty : GroundGeometry.Intersection(clipped, band);
    }

    /// <summary>Where in the region plane <paramref name="q"/> stands between <paramref name="low"/> and <paramref name="high"/> above plane <paramref name="p"/>: all of it, none, or a band across it.</summary>
    public static Geometry? Band(GroundPlane p, GroundPlane q, Envelope region, float low, float high)
    {
        // The difference of two planes' heights is itself linear: a·x + b·z + c.
        float a = q.A - p.A;
        float b = q.B - p.B;
        float c = q.C - p.C;
        var corners = new List<Vector2>
        {
            new((float)region.MinX, (float)region.MinY), new((float)region.MaxX, (float)region.MinY),
            new((float)region.MaxX, (float)region.MaxY), new((float)region.MinX, (float)region.MaxY),
        };
        corners = Clip(corners, v => a * v.X + b * v.Y + c - low);
        corners = Clip(corners, v => high - (a * v.X + b * v.Y + c));
        return corners.Count < 3 ? null : GroundGeometry.FromOutline(corners);
    }

    /// <summary>Whether the height of q over p comes between low and high anywhere over the area: a quick test before the polygons.</summary>
    private static bool MayMeet(GroundPlane p, GroundPlane q, Envelope area, float low, float high)
    {
        float lowest = float.PositiveInfinity;
        float highest = float.NegativeInfinity;
        foreach (var (x, z) in new[] { (area.MinX, area.MinY), (area.MaxX, area.MinY), (area.MaxX, area.MaxY), (area.MinX, area.MaxY) })
        {
            float d = q.HeightAt((float)x, (float)z) - p.HeightAt((float)x, (float)z);
            lowest = MathF.Min(lowest, d);
            highest = MathF.Max(highest, d);
        }

        return highest >= low && lowest <= high;
    }

    /// <summary>A blocker cuts a piece only where the piece runs between the blocker's foot and its top.</summary>
    private static bool Stands(BlockerShape blocker, PatchShape patch, float stepHeight)
    {
        var e = blocker.Envelope;
        var plane = patch.Plane;
        float[] heights =
        [
            plane.HeightAt((float)e.MinX, (float)e.MinY), plane.HeightAt((float)e.MaxX, (float)e.MinY),
            plane.HeightAt((float)e.MaxX, (float)e.MaxY), plane.HeightAt((float)e.MinX, (float)e.MaxY),
        ];
        return heights.Max() >= blocker.Bottom - stepHeight && heights.Min() <= blocker.Top;
    }

    /// <summary>Keeps the part of a convex polygon where <paramref name="inside"/> is not negative.</summary>
    private static List<Vector2> Clip(List<Vector2> polygon, Func<Vector2, float> inside)
    {
        var result = new List<Vector2>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Count];
            float fp = inside(p);
            float fq = inside(q);
            if (fp >= 0)
            {
                result.Add(p);
            }

            if ((fp >= 0) != (fq >= 0))
            {
                result.Add(p + (q - p) * (fp / (fp - fq)));
            }
        }

        return result;
    }
}
