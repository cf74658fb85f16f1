/*
 * Checks the paper background by rendering sheets and reading their bytes. One test fixes that the
 * grain depends on the seed alone for a given size, and the other covers opacity at extreme sizes
 * and the browning of the margins.
 */
using Quillmere.Content.Pictures;

namespace Quillmere.Content.Tests.Pictures;

public sealed class PaperTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sheet_and_another_seed_a_different_grain()
    {
        using var a = Paper.Render(160, 120, 11);
        using var again = Paper.Render(160, 120, 11);
        using var other = Paper.Render(160, 120, 12);

        Assert.Equal(Pixels.Of(a), Pixels.Of(again));
        var first = Pixels.Of(a);
        var second = Pixels.Of(other);
        int differing = 0;
        for (int i = 0; i < first.Length; i++)
        {
            differing += first[i] != second[i] ? 1 : 0;
        }
        // A sheet of 160 by 120 has 76,800 bytes, so more than 19,200 must differ.
        Assert.True(differing > first.Length / 4, $"only {differing} of {first.Length} bytes differ");
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 700)]
    [InlineData(1280, 720)]
    public void A_sheet_of_any_size_is_opaque_paper_darkened_towards_its_edges(int width, int height)
    {
        using var image = Paper.Render(width, height, 5);
        var rgba = Pixels.Of(image);

        // Above 254 means an alpha of exactly 255, so every pixel must be fully opaque.
        Assert.Equal(width * height, Pixels.Covered(rgba, 254));
        // The narrow sheets are checked for opacity only, as they have no middle well away from
        // the edges.
        if (width >= 100)
        {
            // The middle keeps the paper's own colour; the margins have browned.
            int Middle(int x, int y) => ((y * width) + x) * 4;
            var centre = Middle(width / 2, height / 2);
            var edge = Middle(1, height / 2);
            Assert.InRange(rgba[centre], 0xE0, 0xFF);
            Assert.InRange(rgba[centre + 2], 0xA8, 0xD8);
            Assert.True(rgba[edge] + rgba[edge + 1] + rgba[edge + 2] < rgba[centre] + rgba[centre + 1] + rgba[centre + 2]);
        }
    }
}
