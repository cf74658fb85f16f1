/*
 * Checks that ScreenResolutions lists each size once and finds the entry for the size in force.
 */
using Quillmere.Engine;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Game.Tests.Screens.Options;

public sealed class ScreenResolutionsTests
{
    /// <summary>
    /// 1920×1080 at 60 and at 144 make one entry, placed where the size first appears.
    /// </summary>
    [Fact]
    public void Sizes_that_differ_only_in_refresh_rate_count_once_in_the_devices_order()
    {
        var list = new ScreenResolutions();
        list.Build([new(1920, 1080, 60), new(1280, 720, 60), new(1920, 1080, 144), new(1280, 720, 30), new(2560, 1080, 60)]);

        Assert.Equal(["1920×1080", "1280×720", "2560×1080"], list.Captions());
    }

    /// <summary>
    /// 1024×768 matches none of the three entries, so it gets the last index, 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1024, 768, 2)]
    public void The_size_in_force_finds_its_entry_or_else_the_last(int width, int height, int index)
    {
        var list = new ScreenResolutions();
        list.Build([new(1920, 1080), new(1280, 720), new(2560, 1080)]);

        Assert.Equal(index, list.IndexOf(width, height));
    }

    /// <summary>
    /// Without entries there is no last one to fall back on, so callers must expect -1.
    /// </summary>
    [Fact]
    public void An_empty_list_has_no_entry()
    {
        var list = new ScreenResolutions();
        list.Build(Array.Empty<Resolution>());

        Assert.Equal(-1, list.IndexOf(1280, 720));
    }
}
