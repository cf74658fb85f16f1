/*
 * Splits marked grid pixels into rectangles and works out which ceiling pixels lie outside an
 * L-shaped corner. For rectangles, pixels are first chained into vertical columns, and matching
 * columns are then joined sideways; both stages grow outwards from a seed until a round finds
 * nothing new. The corner path sorts a group into its two arms by neighbour direction, then sweeps
 * the length of the vertical arm from each pixel of the horizontal one. Both paths rest on the
 * same tests of cell positions one pixel size apart, and the lists passed in are left unchanged.
 */
using Quillmere.Building.Geometry;
using static Quillmere.Building.Geometry.BuildingMath;

namespace Quillmere.Building.Outlines;

/// <summary>Turning the plan's marked pixels into rectangles, and corner groups into the ceiling pixels they leave.</summary>
public static partial class BoundUtility
{
    /// <summary>Columns shorter than this are only merged among themselves, after the taller ones.</summary>
    private const int TallColumn = 3;

    /// <summary>
    /// Groups the pixels into rectangles: columns of vertically touching pixels, then side-by-side columns of equal
    /// length. Rectangles of columns of three or more pixels come first.
    /// </summary>
    public static List<List<GridCell>> DivideVerticesIntoRectangles(IReadOnlyList<GridCell>? pixels, float pixelSize)
    {
        var columns = DivideIntoColumns(pixels, pixelSize);
        // Only columns of equal length can merge, so this split never parts two that belong
        // together; it only decides the order of the result.
        var tall = columns.Where(c => c.Count >= TallColumn).ToList();
        var shortColumns = columns.Where(c => c.Count < TallColumn).ToList();
        return [.. MergeColumnsIntoCubes(tall, pixelSize), .. MergeColumnsIntoCubes(shortColumns, pixelSize)];
    }

    /// <summary>The ceiling pixels outside the rectangle that an L-shaped corner group spans.</summary>
    public static List<GridCell> GetCeilingPixelsWithoutCorner(IReadOnlyList<GridCell> cornerGroup, IReadOnlyList<GridCell> ceilingPixels, float pixelSize)
    {
        GridCell? corner = null;
        var horizontal = new List<GridCell>();
        var vertical = new List<GridCell>();
        foreach (var pixel in cornerGroup)
        {
            // A pixel with neighbours both ways is the bend of the L, and one with a single
            // direction belongs to that arm. A pixel with neither is ignored.
            bool hasHorizontal = GetHorizontalNeighbours(pixel, cornerGroup, pixelSize).Count > 0;
            bool hasVertical = GetVerticalNeighbours(pixel, cornerGroup, pixelSize).Count > 0;
            if (hasHorizontal && hasVertical)
            {
                corner = pixel;
            }
            else if (hasHorizontal)
            {
                horizontal.Add(pixel);
            }
            else if (hasVertical)
            {
                vertical.Add(pixel);
            }
        }

        // A straight, single-pixel or empty group stops here, since the first pixel of each arm is
        // read below.
        if (horizontal.Count == 0 || vertical.Count == 0)
        {
            throw new ArgumentException("A corner group needs pixels in both of its arms.", nameof(cornerGroup));
        }

        // The bend is in neither arm, so this height leaves out the bend's own row.
        int columnHeight = vertical.Count;
        bool searchDownwards = MathF.Abs(vertical[0].Z) < MathF.Abs(horizontal[0].Z);
        // The cells put in here and those looked up later both come from ceilingPixels, so
        // identity is enough to match them.
        var covered = new HashSet<GridCell>(ReferenceEqualityComparer.Instance);
        foreach (var pixel in horizontal)
        {
            covered.UnionWith(FindColumnFromPixel(ceilingPixels, columnHeight, pixel, pixelSize, searchDownwards));
        }

        // With pixel size 1, take a 4 by 4 ceiling at x and z 0 to 3, a bend at (0, 3) and arms
        // (1, 3), (2, 3) and (0, 2), (0, 1). The sweep covers four cells, the arms and bend take
        // five, and the seven at x = 3 or z = 0 remain.
        return ceilingPixels.Where(p => !covered.Contains(p) && !horizontal.Contains(p) && !vertical.Contains(p) && p != corner).ToList();
    }

    /// <summary>
    /// A gap in z ends a column, so pixels beyond it form another. Cells are listed in the order
    /// found, not by height: input z 0, 2, 3, 1 gives 1, 0, 2, 3.
    /// </summary>
    private static List<List<GridCell>> DivideIntoColumns(IReadOnlyList<GridCell>? pixels, float pixelSize)
    {
        var result = new List<List<GridCell>>();
        if (pixels is null || pixels.Count == 0)
        {
            return result;
        }

        var remaining = pixels.ToList();
        while (remaining.Count > 0)
        {
            var seed = remaining[^1];
            remaining.RemoveAt(remaining.Count - 1);
            var column = new List<GridCell> { seed };
            var frontier = new List<GridCell> { seed };
            while (true)
            {
                var found = new List<GridCell>();
                foreach (var f in frontier)
                {
                    found.AddRange(GetVerticalNeighbours(f, remaining, pixelSize));
                }

                // Taking found cells out before the next round keeps the search from stepping back
                // onto them, which lets it end.
                remaining.RemoveAll(found.Contains);
                if (found.Count == 0)
                {
                    break;
                }

                column.AddRange(found);
                frontier = found;
                if (remaining.Count == 0)
                {
                    break;
                }
            }

            result.Add(column);
        }

        return result;
    }

    private static List<List<GridCell>> MergeColumnsIntoCubes(List<List<GridCell>> columns, float pixelSize)
    {
        var result = new List<List<GridCell>>();
        // Seed takes the last column, so it needs at least one.
        if (columns.Count == 0)
        {
            return result;
        }

        var remaining = columns.ToList();
        var (rectangle, frontier) = Seed();
        while (remaining.Count > 0)
        {
            var found = new List<List<GridCell>>();
            foreach (var column in frontier)
            {
                // Both sides are looked up before either is removed.
                foreach (var side in new[] { FindLeftColumn(column, remaining, pixelSize), FindRightColumn(column, remaining, pixelSize) })
                {
                    if (side is not null)
                    {
                        found.Add(side);
                        rectangle.AddRange(side);
                        // Once removed, a column cannot be picked again by another frontier column
                        // or a later rectangle.
                        remaining.Remove(side);
                    }
                }
            }

            if (found.Count > 0)
            {
                frontier = found;
            }
            else
            {
                // Nothing left fits beside this rectangle, so it is closed and the next seed
                // starts a new one.
                result.Add(rectangle);
                if (remaining.Count > 0)
                {
                    (rectangle, frontier) = Seed();
                }
                else
                {
                    return result;
                }
            }
        }

        // The loop ends as soon as the last column is taken, as a side or as a seed, with its
        // rectangle still open.
        result.Add(rectangle);
        return result;

        (List<GridCell> Rectangle, List<List<GridCell>> Frontier) Seed()
        {
            var seed = remaining[^1];
            remaining.RemoveAt(remaining.Count - 1);
            return ([.. seed], [seed]);
        }
    }

    private static List<GridCell>? FindLeftColumn(List<GridCell> column, List<List<GridCell>> allColumns, float pixelSize) =>
        FindSideColumn(column, allColumns, (p, q) => IsLeftPixel(p, q, pixelSize));

    private static List<GridCell>? FindRightColumn(List<GridCell> column, List<List<GridCell>> allColumns, float pixelSize) =>
        FindSideColumn(column, allColumns, (p, q) => IsRightPixel(p, q, pixelSize));

    /// <summary>
    /// Lengths must agree and the side-by-side pairs must add up to that length. Columns at z 0 to
    /// 2 and z 1 to 3 make only two pairs out of three, so they don't match. Null means no column
    /// fits.
    /// </summary>
    private static List<GridCell>? FindSideColumn(List<GridCell> column, List<List<GridCell>> allColumns, Func<GridCell, GridCell, bool> isSide) =>
        allColumns.FirstOrDefault(candidate => candidate.Count == column.Count && column.Sum(p => candidate.Count(q => isSide(p, q))) == column.Count);

    private static bool IsLeftPixel(GridCell from, GridCell neighbour, float pixelSize) =>
        from != neighbour && Approximately(neighbour.Z, from.Z) && Approximately(neighbour.X, from.X - pixelSize);

    private static bool IsRightPixel(GridCell from, GridCell neighbour, float pixelSize) =>
        from != neighbour && Approximately(neighbour.Z, from.Z) && Approximately(neighbour.X, from.X + pixelSize);

    private static List<GridCell> GetVerticalNeighbours(GridCell from, IEnumerable<GridCell> pixels, float pixelSize) =>
        pixels.Where(n => n != from && Approximately(n.X, from.X) && (Approximately(from.Z, n.Z + pixelSize) || Approximately(from.Z, n.Z - pixelSize))).ToList();

    private static List<GridCell> GetHorizontalNeighbours(GridCell from, IEnumerable<GridCell> pixels, float pixelSize) =>
        pixels.Where(n => n != from && Approximately(n.Z, from.Z) && (Approximately(from.X, n.X + pixelSize) || Approximately(from.X, n.X - pixelSize))).ToList();

    /// <summary>
    /// Picks by range, so a gap in the column does not stop it. The start is left out and the limit
    /// is included: from z 5 downwards with height 2 and pixel size 1, the limit is 3 and the cells
    /// at 4 and 3 are returned.
    /// </summary>
    private static List<GridCell> FindColumnFromPixel(IReadOnlyList<GridCell> pixels, int columnHeight, GridCell start, float pixelSize, bool searchDownwards)
    {
        float limit = searchDownwards ? start.Z - (columnHeight * pixelSize) : start.Z + (columnHeight * pixelSize);
        return pixels.Where(p => p != start && Approximately(p.X, start.X) && (searchDownwards ? limit <= p.Z && p.Z < start.Z : start.Z < p.Z && p.Z <= limit)).ToList();
    }
}
