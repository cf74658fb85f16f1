/*
 * Checks the bench and the tour by drawing the fixture's floor in a real window, and the
 * frame-time ranks on plain numbers. Each view test opens and disposes its own ViewFixture, so a
 * missing display stops those two while the rank test still runs.
 */
using Quillmere.Runner.Bench;
using Quillmere.Runner.Shared;
using Quillmere.Runner.Tour;

namespace Quillmere.Runner.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_bench_times_a_shot_as_drawn_and_in_one_flat_colour()
    {
        using var view = new ViewFixture();
        var shot = Assert.Single(Shot.All(view.Session.World));
        Assert.Equal(ViewFixture.ShotName, shot.Name);

        var cost = ShotBench.Measure(view.Session, shot, frames: 5);
        // The floor's quad alone is two triangles, so fewer means it was not drawn.
        Assert.InRange(cost.Triangles, 2, 100);
        Assert.InRange(cost.DrawCalls, 1, 20);
        Assert.Equal(5, cost.Full.Count);
        Assert.True(cost.Flat.Median > 0 && cost.Full.Median > 0);
        Assert.False(shot.Object.ActiveSelf, "the shot's camera was left on");
        Assert.False(view.Session.World.Graphics.Quality.FlatColor, "the flat colour was left on");
    }

    [Fact]
    public void The_tour_sees_the_floor_through_the_shot_and_switches_the_shot_off_again()
    {
        using var view = new ViewFixture();
        var subject = Assert.Single(ShotSubjects.Find(view.Session));
        subject.Stage(view.Session);
        view.Session.Frames(subject.SettleFrames);
        // Read before Unstage, while the shot's camera still gives the view.
        var picture = view.Session.Window!.ReadPixels();
        subject.Unstage(view.Session);

        // Four bytes a pixel, row by row: at 320×180 the middle is (90 × 320 + 160) × 4 = 115840.
        int i = ((picture.Height / 2 * picture.Width) + (picture.Width / 2)) * 4;
        var (r, g, b) = (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2]);
        Assert.True(r > g + 30 && g > b, $"the middle of the picture is ({r}, {g}, {b}), not the terracotta floor");
        Assert.False(Assert.Single(Shot.All(view.Session.World)).Object.ActiveSelf);
    }

    [Theory]
    [InlineData(new double[] { 5, 1, 3, 2, 4 }, 3, 5)]
    [InlineData(new double[] { 7 }, 7, 7)]
    public void Frame_times_give_their_median_and_95th_percentile_by_rank(double[] times, double median, double p95)
    {
        // Five times sort to 1..5: the median takes index ceil(2.5) − 1 = 2, P95 index ceil(4.75)
        // − 1 = 4.
        var t = new FrameTimes(times);
        Assert.Equal(median, t.Median);
        Assert.Equal(p95, t.P95);
    }
}
