/*
 * Checks by area and by overlap that cutting holes out of a rectangle leaves tiles that fill the
 * rest exactly, without touching a hole or each other.
 */
using Quillmere.Content.Props.Architecture;

namespace Quillmere.Content.Tests.Props;

public class RectTests
{
    public static TheoryData<string, Rect[]> Holes => new()
    {
        { "none", [] },
        { "one inside", [new(2f, 2f, 3f, 5f)] },
        { "one across an edge", [new(-1f, 1f, 2f, 2f)] },
        { "two apart", [new(1f, 1f, 2f, 2f), new(6f, 4f, 7f, 5.5f)] },
        { "one outside", [new(20f, 20f, 21f, 21f)] },
        { "the whole", [new(-1f, -1f, 11f, 7f)] },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void Tiles_cover_the_rectangle_less_its_holes_exactly(string holes, Rect[] cut)
    {
        var area = new Rect(0f, 0f, 10f, 6f);
        var tiles = area.Without(cut).ToList();
        // Each hole counts only as far as it lies inside the area: the one across an edge gives 2,
        // the one outside gives 0. Overlapping holes would be counted twice, so the holes of one
        // case must lie apart.
        float holeArea = cut.Sum(h => MathF.Max(0f, MathF.Min(h.MaxX, area.MaxX) - MathF.Max(h.MinX, area.MinX)) * MathF.Max(0f, MathF.Min(h.MaxZ, area.MaxZ) - MathF.Max(h.MinZ, area.MinZ)));
        float covered = tiles.Sum(t => t.Width * t.Depth);
        Assert.True(MathF.Abs(covered - ((area.Width * area.Depth) - holeArea)) < 1e-3f, $"with {holes} the tiles cover {covered}");
        Assert.All(tiles, t => Assert.DoesNotContain(cut, h => h.Overlaps(t)));
        Assert.All(tiles, t => Assert.DoesNotContain(tiles, o => o != t && o.Overlaps(t)));
    }
}
