// The developer panel is left out of release builds, and these tests with it.
#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Game.Developer.Optimisation;
using Quillmere.Game.Developer.Panel;
using Quillmere.Game.Developer.Screens;
using SkiaSharp;

namespace Quillmere.Game.Tests.Developer;

/// <summary>The developer tools' small rules: where a puzzle starts, the overlay's readings, the grid, the results and the scenes tab.</summary>
public sealed class DeveloperRulesTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 3)]
    [InlineData(5, 3, 5)]
    [InlineData(9, 4, 9)]
    [InlineData(12, 5, 12)]
    [InlineData(0, 1, 0)]
    public void A_puzzle_starts_in_its_chapter_with_itself_as_the_count(int puzzle, int chapter, int count)
    {
        Assert.Equal(chapter, UIDevChapterSelectScreen.ChapterFor(puzzle));
        Assert.Equal(count, puzzle);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 5)]
    [InlineData(5, 9)]
    public void A_chapter_starts_with_the_puzzles_before_it_solved(int chapter, int puzzles) =>
        Assert.Equal(puzzles, UIDevChapterSelectScreen.PuzzlesFor(chapter));

    [Theory]
    [InlineData(1.25f, 1.2f)]
    [InlineData(1.75f, 1.8f)]
    [InlineData(1.26f, 1.3f)]
    public void Detail_bias_goes_to_the_nearest_tenth_with_halves_to_even(float value, float bias) =>
        Assert.Equal(bias, UIDevOptimisationScreen.RoundToTenth(value), 4);

    [Fact]
    public void The_overlay_reads_its_rate_with_halves_to_even_and_colours_it_by_the_first_threshold_above()
    {
        Assert.Equal(60, OptimisationTests.FrameRate(0.5f, 30));
        Assert.Equal(2, OptimisationTests.FrameRate(1.2f, 3));
        var thresholds = new List<OptimisationTests.ColorValue> { new(20f, SKColors.Red), new(40f, SKColors.Yellow) };
        Assert.Equal(SKColors.Yellow, OptimisationTests.ColourFor(thresholds, 20));
        Assert.Equal(SKColors.Red, OptimisationTests.ColourFor(thresholds, 19));
        Assert.Null(OptimisationTests.ColourFor(thresholds, 45));
    }

    [Fact]
    public void A_grid_runs_across_x_outside_and_z_inside_and_results_keep_their_extremes()
    {
        var points = OptimisationTests.GridPoints(2, 3, 2f, new Vector3(10, 0, 5), Vector3.UnitZ);
        Assert.Equal(6, points.Count);
        Assert.Equal(("0 x 0", new Vector3(10, 0, 5)), (points[0].Name, points[0].Position));
        Assert.Equal(("1 x 2", new Vector3(12, 0, 9)), (points[^1].Name, points[^1].Position));

        var results = new OptimisationTests.TestResults { Name = "Default" };
        results.AddSample(new("a", default, default, 0, 1000, 2_000_000, 0.02f));
        results.AddSample(new("b", default, default, 0, 3000, 1_000_000, 0.02f));
        Assert.Equal(("b", "a", 2000f), (results.DrawCallSummary.HighestSample.Name, results.DrawCallSummary.LowestSample.Name, results.DrawCallSummary.Average));
        Assert.Equal("Average Draw Calls: 2.00k, Average Vert Count: 1.50M, Average FPS: 50.00", results.FormattedSummary);
        Assert.Equal(0.5f, results.DrawCallSummary.GetNormalisedValue(2000));
    }

    [Fact]
    public void The_scenes_tab_splits_test_scenes_from_the_rest_and_drops_repeats()
    {
        var info = new Quillmere.Game.Developer.BuildInfo
        {
            LevelNames = ["Title", "Title", "BookTestScene"],
            LevelPaths = ["core/Title", "core/Title", "dev/BookTestScene"],
        };
        var (ordinary, tests) = DeveloperPanel.SplitScenes(info);
        Assert.Equal([("Title", "core/Title")], ordinary);
        Assert.Equal([("BookTestScene", "dev/BookTestScene")], tests);
    }
}
#endif
