using Quillmere.Building.Geometry;
using Quillmere.Building.Outlines;

namespace Quillmere.Building.Tests.Outlines;

public class PixelTests
{
    [Fact]
    public void One_pixel_makes_one_rectangle_and_a_block_makes_one_whole_rectangle()
    {
        Assert.Single(Assert.Single(BoundUtility.DivideVerticesIntoRectangles(Pixels((0, 0)), 1f)));
        Assert.Empty(BoundUtility.DivideVerticesIntoRectangles([], 1f));
        Assert.Empty(BoundUtility.DivideVerticesIntoRectangles(null, 1f));

        var block = Pixels((0, 0), (1, 0), (0, 1), (1, 1), (0, 2), (1, 2));
        Assert.Equal(6, Assert.Single(BoundUtility.DivideVerticesIntoRectangles(block, 1f)).Count);
    }

    [Fact]
    public void Columns_of_different_lengths_never_share_a_rectangle_and_short_columns_come_last()
    {
        // Columns at x 0 (three pixels), x 1 (two pixels) and x 2 (two pixels).
        var pixels = Pixels((0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (2, 0), (2, 1));

        var rectangles = BoundUtility.DivideVerticesIntoRectangles(pixels, 1f);

        Assert.Equal([3, 4], rectangles.Select(r => r.Count));
        Assert.All(rectangles[0], p => Assert.Equal(0f, p.X));
        Assert.All(rectangles[1], p => Assert.NotEqual(0f, p.X));
    }

    [Fact]
    public void Four_equal_columns_grown_from_the_second_make_one_rectangle_listing_each_pixel_once()
    {
        // The last pixel seeds the columns, so the column at x 1 is found last and grows the rectangle both ways.
        var pixels = Pixels((3, 0), (3, 1), (3, 2), (0, 0), (0, 1), (0, 2), (2, 0), (2, 1), (2, 2), (1, 0), (1, 1), (1, 2));

        var rectangle = Assert.Single(BoundUtility.DivideVerticesIntoRectangles(pixels, 1f));

        Assert.Equal(12, rectangle.Count);
        Assert.Equal(12, rectangle.Distinct().Count());
    }

    [Fact]
    public void Ceiling_pixels_inside_the_span_of_a_corner_group_are_dropped()
    {
        // An L of pixels: the horizontal arm along z 0 from x 1 to 2, the corner at (0, 0), the vertical arm up x 0.
        var corner = Pixels((0, 0), (1, 0), (2, 0), (0, 1), (0, 2));
        var ceiling = Pixels((1, 1), (2, 1), (1, 2), (2, 2), (1, 3), (5, 5));
        var result = BoundUtility.GetCeilingPixelsWithoutCorner(corner, ceiling.Concat(corner).ToList(), 1f);
        Assert.Equal([(1f, 3f), (5f, 5f)], result.Select(p => (p.X, p.Z)));

        Assert.Throws<ArgumentException>(() => BoundUtility.GetCeilingPixelsWithoutCorner(Pixels((0, 0), (1, 0)), ceiling, 1f));
    }

    private static List<GridCell> Pixels(params (float X, float Z)[] at) => at.Select(p => new GridCell(p.X, 0f, p.Z, 1f)).ToList();
}
