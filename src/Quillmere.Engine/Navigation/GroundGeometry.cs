using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Plan-view polygon work for the ground: union, difference, clipping, shrinking and triangulation. Everything is
/// rounded to a millimetre grid, so that the same input always gives the same triangles.
/// </summary>
internal static class GroundGeometry
{
    /// <summary>Grid cells per metre.</summary>
    private const double GridScale = 1000;

    /// <summary>Segments for a quarter circle where the ground is shrunk around an inner corner.</summary>
    private const int QuarterCircleSegments = 2;

    public static readonly PrecisionModel Precision = new(GridScale);

    public static readonly GeometryFactory Factory = new(Precision);

    public static Geometry Empty => Factory.CreatePolygon();

    /// <summary>A polygon from plan points (x, z), in either winding; null when the outline encloses nothing.</summary>
    public static Geometry? FromOutline(IEnumerable<Vector2> points)
    {
        var coords = points.Select(p => new Coordinate(Round(p.X), Round(p.Y))).ToList();
        if (coords.Count < 3)
        {
            return null;
        }

        coords.Add(coords[0]);
        try
        {
            var ring = Factory.CreateLinearRing([.. coords]);
            Geometry polygon = Factory.CreatePolygon(ring);
            if (!polygon.IsValid)
            {
                // A self-touching outline is mended into the area it plainly means.
                polygon = polygon.Buffer(0);
            }

            return polygon.IsEmpty || polygon.Area <= 0 ? null : polygon;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static Geometry Rectangle(double minX, double minZ, double maxX, double maxZ) =>
        Factory.ToGeometry(new Envelope(minX, maxX, minZ, maxZ));

    public static Geometry Union(Geometry a, Geometry b) => Overlay(a, b, SpatialFunction.Union);

    public static Geometry Union(IEnumerable<Geometry> parts)
    {
        Geometry result = Empty;
        foreach (var part in parts)
        {
            result = Union(result, part);
        }

        return result;
    }

    public static Geometry Intersection(Geometry a, Geometry b) => Overlay(a, b, SpatialFunction.Intersection);

    public static Geometry Difference(Geometry a, Geometry b) => Overlay(a, b, SpatialFunction.Difference);

    /// <summary>The area left once every point nearer than <paramref name="distance"/> to the outside is taken off.</summary>
    public static Geometry Shrink(Geometry area, double distance)
    {
        if (area.IsEmpty || distance <= 0)
        {
            return area;
        }

        var parameters = new BufferParameters(QuarterCircleSegments, EndCapStyle.Flat, JoinStyle.Round, 5);
        var shrunk = BufferOp.Buffer(area, -distance, parameters);
        return GeometryPrecisionReducer.Reduce(shrunk, Precision);
    }

    /// <summary>The triangles of an area as plan corner triples, each wound counter-clockwise seen from above.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Geometry area)
    {
        for (int i = 0; i < area.NumGeometries; i++)
        {
            if (area.GetGeometryN(i) is not Polygon polygon || polygon.IsEmpty || polygon.Area <= 0)
            {
                continue;
            }

            var triangles = ConstrainedDelaunayTriangulator.Triangulate(polygon);
            for (int t = 0; t < triangles.NumGeometries; t++)
            {
                var c = triangles.GetGeometryN(t).Coordinates;
                var a = new Vector2((float)c[0].X, (float)c[0].Y);
                var b = new Vector2((float)c[1].X, (float)c[1].Y);
                var d = new Vector2((float)c[2].X, (float)c[2].Y);
                float cross = Cross(b - a, d - a);
                if (MathF.Abs(cross) < 1e-7f)
                {
                    continue;
                }

                yield return cross > 0 ? (a, b, d) : (a, d, b);
            }
        }
    }

    /// <summary>The z component of the cross product of two plan vectors; positive when b turns left of a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Geometry Overlay(Geometry a, Geometry b, SpatialFunction op)
    {
        if (a.IsEmpty)
        {
            return op == SpatialFunction.Union ? b : a;
        }

        if (b.IsEmpty)
        {
            return op == SpatialFunction.Intersection ? b : a;
        }

        var result = OverlayNG.Overlay(a, b, op, Precision);
        return Polygons(result);
    }

    /// <summary>Keeps only the areas of a result: lines and points left where two shapes merely touch are dropped.</summary>
    private static Geometry Polygons(Geometry g)
    {
        if (g is Polygon or MultiPolygon)
        {
            return g;
        }

        var parts = new List<Polygon>();
        for (int i = 0; i < g.NumGeometries; i++)
        {
            if (g.GetGeometryN(i) is Polygon p && !p.IsEmpty)
            {
                parts.Add(p);
            }
            else if (g.GetGeometryN(i) is MultiPolygon m)
            {
                parts.AddRange(Enumerable.Range(0, m.NumGeometries).Select(k => (Polygon)m.GetGeometryN(k)));
            }
        }

        return parts.Count == 1 ? parts[0] : Factory.CreateMultiPolygon([.. parts]);
    }

    private static double Round(float v) => Math.Round(v * GridScale) / GridScale;
}
