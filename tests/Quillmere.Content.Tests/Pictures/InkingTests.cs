/*
 * Checks how the marks of a drawing appear as progress runs from 0 to 1. Most tests render a small
 * page through Pixels, turn it into bytes and compare those bytes or a total taken from them, such
 * as darkness or covered pixels. One test looks at the mark list alone, since the order of the
 * marks is what puts ink under wash.
 */
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class InkingTests
{
    private const int W = 184;
    private const int H = 240;

    [Fact]
    public void At_nought_a_plate_is_bare_paper_and_at_one_every_mark_is_drawn()
    {
        var plate = Plate.Build(PlantPuzzle.WindmillWort, PetalColour.Blue);
        using var paper = Paper.Render(W, H, 3);
        using var none = Pixels.OnPaper(plate, W, H, 0);
        using var all = Pixels.OnPaper(plate, W, H, 1);
        // Repeats the page without the drawing's own Draw: the same paper seed, 3, that OnPaper
        // uses by default, then every mark in list order at full progress. A different seed here
        // would break the comparison through the grain alone.
        using var byHand = Surfaces.Render(W, H, c =>
        {
            Paper.Draw(c, new SKRect(0, 0, W, H), 3);
            c.Scale(MathF.Min(W / Plate.Width, H / Plate.Height));
            foreach (var mark in plate.Marks)
            {
                mark.Draw(c, 1);
            }
        });

        Assert.Equal(Pixels.Of(paper), Pixels.Of(none));
        Assert.Equal(Pixels.Of(byHand), Pixels.Of(all));
    }

    [Fact]
    public void More_progress_never_takes_ink_away()
    {
        // On paper every mark only darkens, so the page's darkness must climb with progress.
        var plate = Plate.Build(PlantPuzzle.Nightfall, PetalColour.Red);
        // Starting last at -1 lets step 0 pass whatever its darkness. Equal neighbours are
        // allowed, so first is kept from step 0 to prove at the end that the page did darken
        // overall.
        long first = 0, last = -1;
        for (int step = 0; step <= 20; step++)
        {
            using var image = Pixels.OnPaper(plate, W, H, step / 20f);
            long dark = Pixels.Darkness(Pixels.Of(image));
            Assert.True(dark >= last, $"the page grew lighter at step {step}");
            first = step == 0 ? dark : first;
            last = dark;
        }
        Assert.True(last > first);
    }

    [Fact]
    public void Ink_is_laid_before_any_wash()
    {
        var marks = Botanicals.Adult(PlantPuzzle.CradleFern).Marks;
        int firstWash = marks.ToList().FindIndex(m => m.IsWash);

        // FindIndex gives -1 when there is no wash and 0 when a wash comes first, so this demands
        // both a wash and some ink before it.
        Assert.True(firstWash > 0);
        Assert.All(marks.Skip(firstWash), m => Assert.True(m.IsWash));
    }

    [Theory]
    [InlineData(PlantPuzzle.WindmillWort)]
    [InlineData(PlantPuzzle.PhoenixOfTheForest)]
    [InlineData(PlantPuzzle.SapphireGloom)]
    public void A_plates_washes_soak_in_over_the_last_stretch_of_its_reveal_rather_than_at_its_end(PlantPuzzle plant)
    {
        // How much colour the washes have added, as darkness over the page with its ink alone.
        var plate = Plate.Build(plant, PetalColour.Red);
        // The same paper seed lies under both renders, so subtracting this total leaves only what
        // the washes add.
        using var inkOnly = Pixels.OnPaper(plate.Where(m => !m.IsWash), W, H, 1);
        long ink = Pixels.Darkness(Pixels.Of(inkOnly));
        float Washed(float progress)
        {
            using var image = Pixels.OnPaper(plate, W, H, progress);
            return Pixels.Darkness(Pixels.Of(image)) - ink;
        }

        float whole = Washed(1);
        Assert.True(whole > 0);
        // If the washes add 200 in the end, they must have added 20 to 140 by progress 0.8 and 150
        // to 200 by 0.95.
        Assert.InRange(Washed(0.8f) / whole, 0.1f, 0.7f);
        Assert.InRange(Washed(0.95f) / whole, 0.75f, 1f);
    }

    [Fact]
    public void A_stroke_drawn_part_way_stays_within_the_stroke_drawn_whole()
    {
        var stroke = new PenStroke([new(4, 4), new(30, 20), new(60, 8)], 3, Palette.Ink, Pressure.Swell, 1);
        var half = Pixels.Of(new Drawing(new SKSize(64, 24), [stroke]), 64, 24, 0.5f);
        var whole = Pixels.Of(new Drawing(new SKSize(64, 24), [stroke]), 64, 24, 1);

        // Half progress must show something, yet at least one pixel less than the whole stroke.
        Assert.InRange(Pixels.Covered(half), 1, Pixels.Covered(whole) - 1);
        // Every fourth byte, from index 3, is a pixel's alpha.
        for (int i = 3; i < half.Length; i += 4)
        {
            Assert.True(half[i] == 0 || whole[i] > 0);
        }
    }

    [Fact]
    public void Drawings_scale_and_stay_the_same_picture()
    {
        // A vector drawing replayed at twice the size covers four times the pixels, give or take its edges.
        var drawing = Botanicals.Adult(PlantPuzzle.Wolfglove);
        // The threshold of 128 counts only pixels more than half opaque, which limits the effect
        // of soft edges on the ratio.
        int small = Pixels.Covered(Pixels.Of(drawing, 150, 210), 128);
        int large = Pixels.Covered(Pixels.Of(drawing, 300, 420), 128);

        Assert.InRange(large / (float)small, 3.4f, 4.6f);
    }
}
