using System.Numerics;
using Quillmere.Building.Geometry;
using static Quillmere.Building.Geometry.BuildingMath;

namespace Quillmere.Building.Outlines;

/// <summary>
/// The plan toolbox: outlines (lists of plan points x, z), the plan's grid pixels and edge lists. It holds no state;
/// every operation returns new lists, except that splitting an edge writes normals into the vertices it splits at.
/// </summary>
public static partial class BoundUtility
{
    /// <summary>
    /// Drops doubled points, cuts an outline of more than four points down to four and puts four points in
    /// quadrilateral order (their diagonals cross). Fewer than four points come back as they are.
    /// </summary>
    public static List<Vector2> SimplifyBounds(IReadOnlyList<Vector2> points)
    {
        var result = RemoveDoublePoints(points);
        if (result.Count > 4)
        {
            result = ReducePolygonToQuadPoints(result);
        }

        return result.Count == 4 ? SortForQuadrilateral(result) : result;
    }

    public static bool IsVerticalNeighbour(Vector2 point, Vector2 neighbour, float distance) =>
        Approximately(point.X, neighbour.X) && (Approximately(point.Y, neighbour.Y + distance) || Approximately(point.Y, neighbour.Y - distance));

    public static bool IsHorizontalNeighbour(Vector2 point, Vector2 neighbour, float distance) =>
        Approximately(point.Y, neighbour.Y) && (Approximately(point.X, neighbour.X + distance) || Approximately(point.X, neighbour.X - distance));

    /// <summary>True when the two are the given distance apart along one axis (their city-block distance).</summary>
    public static bool IsCardinalDirection(Vector2 point, Vector2 neighbour, float distance) =>
        Approximately(MathF.Abs(point.X - neighbour.X) + MathF.Abs(point.Y - neighbour.Y), distance);

    public static bool IsCardinalDirection(Vector3 gridTile, Vector3 neighbourTile, float distance) =>
        IsCardinalDirection(Plan(gridTile), Plan(neighbourTile), distance);

    /// <summary>True when the point's plan position lies on or inside the pixel's square.</summary>
    public static bool IsPointInsidePixel(Vector3 point, GridCell gridCell) =>
        gridCell.BottomLeft.X <= point.X && point.X <= gridCell.BottomRight.X && gridCell.BottomLeft.Z <= point.Z && point.Z <= gridCell.TopLeft.Z;

    /// <summary>True when the point's plan position lies on or inside the outline's bounding box (not its polygon).</summary>
    public static bool IsPointInsideBounds(Vector3 point, IReadOnlyList<Vector2> bounds)
    {
        float minX = float.MaxValue, maxX = -float.MaxValue, minZ = float.MaxValue, maxZ = -float.MaxValue;
        foreach (var p in bounds)
        {
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Y);
            maxZ = MathF.Max(maxZ, p.Y);
        }

        return minX <= point.X && point.X <= maxX && minZ <= point.Z && point.Z <= maxZ;
    }

    /// <summary>
    /// Outlines are gathered from every pixel's four corners, so corners shared by an even number of pixels cancel
    /// and the outline's own corners remain.
    /// </summary>
    private static List<Vector2> RemoveDoublePoints(IReadOnlyList<Vector2> points)
    {
        var result = new List<Vector2>();
        foreach (var p in points)
        {
            if (!result.Remove(p))
            {
                result.Add(p);
            }
        }

        return result;
    }

    /// <summary>The closest pair of points followed by the second-closest pair.</summary>
    private static List<Vector2> ReducePolygonToQuadPoints(List<Vector2> points)
    {
        (Vector2 A, Vector2 B) closest = default, second = default;
        float closestDistance = float.MaxValue, secondDistance = float.MaxValue;
        foreach (var p1 in points)
        {
            foreach (var p2 in points)
            {
                if (p1 == p2 || (p2 == closest.A && p1 == closest.B))
                {
                    continue;
                }

                float d = Vector2.Distance(p1, p2);
                if (d < closestDistance)
                {
                    closest = (p1, p2);
                    closestDistance = d;
                }
                else if (d < secondDistance)
                {
                    second = (p1, p2);
                    secondDistance = d;
                }
            }
        }

        return [closest.A, closest.B, second.A, second.B];
    }

    private static List<Vector2> SortForQuadrilateral(List<Vector2> p)
    {
        if (LineMath.IsIntersecting(p[0], p[2], p[1], p[3]))
        {
            return [p[0], p[1], p[2], p[3]];
        }

        if (LineMath.IsIntersecting(p[0], p[1], p[2], p[3]))
        {
            return [p[0], p[2], p[1], p[3]];
        }

        return [p[0], p[1], p[3], p[2]];
    }
}
