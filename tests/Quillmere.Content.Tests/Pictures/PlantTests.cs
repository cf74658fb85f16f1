/*
 * Checks the drawings of every plant: that adults differ in outline, that petal colour touches
 * only petals, that views are repeatable and not blank, and that figures keep to their own space.
 * Botanicals supplies the views, and the tests compare them either by the bounds of their marks or
 * by rendering them small and reading alpha and colour. Most tests run once per plant through the
 * Plants data, while those that compare plants with one another loop over them inside a single
 * test.
 */
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class PlantTests
{
    /// <summary>
    /// The coarse grid makes the comparison one of overall shape, since fine detail is lost at 30
    /// by 42 cells.
    /// </summary>
    private const int MaskW = 30;
    private const int MaskH = 42;

    public static TheoryData<PlantPuzzle> Plants => new(Botanicals.Plants);

    [Fact]
    public void Every_plant_has_a_silhouette_of_its_own()
    {
        var masks = Botanicals.Plants.ToDictionary(p => p, p => Pixels.Mask(Botanicals.Adult(p), MaskW, MaskH));
        foreach (var (a, ma) in masks)
        {
            // Taking only keys greater than a visits each pair once and never sets a plant against
            // itself.
            foreach (var (b, mb) in masks.Where(kv => kv.Key > a))
            {
                int both = 0, either = 0;
                for (int i = 0; i < ma.Length; i++)
                {
                    both += ma[i] && mb[i] ? 1 : 0;
                    either += ma[i] || mb[i] ? 1 : 0;
                }
                // Shared cells over cells covered by either: 200 shared out of 400 gives 0.5 and
                // passes. Two blank masks would give 0 / 0, which is not a number, and so fail the
                // comparison below.
                float overlap = both / (float)either;
                Assert.True(overlap < 0.6f, $"{a} and {b} share {overlap:P0} of their outline");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void Petal_colour_changes_the_petals_and_nothing_else(PlantPuzzle plant)
    {
        const int w = 150, h = 210;
        var white = Botanicals.Adult(plant, PetalColour.White);
        var red = Botanicals.Adult(plant, PetalColour.Red);

        // With the petals filtered out, the white and red drawings must match byte for byte.
        Assert.Equal(
            Pixels.Of(white.Where(m => m.Role != MarkRole.Petal), w, h),
            Pixels.Of(red.Where(m => m.Role != MarkRole.Petal), w, h)
        );

        var a = Pixels.Of(white, w, h);
        var b = Pixels.Of(red, w, h);
        // Petals alone on a clear ground, so that alpha marks where they lie.
        var petals = Pixels.Of(red.Where(m => m.Role == MarkRole.Petal), w, h);
        int changed = 0;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = ((y * w) + x) * 4;
                // Alpha is not compared, only the three colour bytes.
                if (a[i] == b[i] && a[i + 1] == b[i + 1] && a[i + 2] == b[i + 2])
                {
                    continue;
                }
                changed++;
                Assert.True(NearPetal(petals, w, h, x, y), $"{plant} changed at ({x}, {y}), away from any petal");
            }
        }
        // Without a minimum, a drawing that ignored the petal colour would pass the loop above
        // untouched.
        Assert.True(changed > 20, $"{plant}'s petals hardly changed colour");
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void Each_plant_is_drawn_the_same_every_time_in_every_view(PlantPuzzle plant)
    {
        // The plate is built afresh for each side, so this covers the building as well as the
        // rendering.
        Assert.Equal(Pixels.Of(Plate.Build(plant), 92, 120), Pixels.Of(Plate.Build(plant), 92, 120));
        foreach (var view in new[] { Botanicals.Seed(plant), Botanicals.Seedling(plant), Botanicals.Detail(plant) })
        {
            var rgba = Pixels.Of(view, 60, 60);
            Assert.True(Pixels.Covered(rgba, 128) > 30, $"{plant} has a nearly empty figure");
        }
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void Every_view_of_a_plant_stays_on_its_own_canvas(PlantPuzzle plant)
    {
        // A drawing that runs past its canvas would cross the plate's rules and its neighbouring figures.
        foreach (var (view, drawing) in new[] { ("adult", Botanicals.Adult(plant)), ("seed", Botanicals.Seed(plant)), ("seedling", Botanicals.Seedling(plant)), ("detail", Botanicals.Detail(plant)) })
        {
            var canvas = new SKRect(-2, -2, drawing.Size.Width + 2, drawing.Size.Height + 2);
            // Two units of slack are allowed on each side. Washes and clipped marks are left out,
            // so this speaks only for unclipped ink.
            var strays = drawing.Marks.Where(m => !m.IsWash && m.Clip is null && !canvas.Contains(m.Bounds)).Select(m => m.Bounds.ToString()).ToList();
            Assert.True(strays.Count == 0, $"{plant}'s {view} runs off its canvas: {string.Join(", ", strays.Take(3))}");
        }
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_plates_figures_stand_clear_of_its_plant(PlantPuzzle plant)
    {
        const int w = 230, h = 300;
        // Scaling the canvas by this lets the areas be given in the plate's own units, and puts
        // plant and figure on the same pixel grid.
        float scale = w / Plate.Width;
        bool[] Ink(Drawing drawing, SKRect area)
        {
            using var image = Surfaces.Render(w, h, c =>
            {
                c.Scale(scale);
                drawing.Draw(c, area);
            });
            var px = Pixels.Of(image);
            // An alpha of 60 or less is not counted as ink, so faint edges and pale washes do not
            // make a clash.
            return Enumerable.Range(0, w * h).Select(i => px[(i * 4) + 3] > 60).ToArray();
        }

        var grown = Ink(Botanicals.Adult(plant), Plate.PlantArea);
        foreach (var (figure, area) in new[] { (Botanicals.Seed(plant), Plate.SeedArea), (Botanicals.Detail(plant), Plate.DetailArea), (Botanicals.Seedling(plant), Plate.SeedlingArea) })
        {
            var fig = Ink(figure, area);
            // A clash is a pixel inked by both; up to 4 are tolerated for each figure.
            int clash = Enumerable.Range(0, w * h).Count(i => grown[i] && fig[i]);
            Assert.True(clash <= 4, $"{plant}'s figure at {area} runs into the plant at {clash} pixels");
        }
    }

    [Fact]
    public void Every_plant_has_its_own_latin_name()
    {
        var names = Botanicals.Plants.Select(LatinNames.Of).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        // Each name must be exactly two words of unaccented letters, with only the first letter a
        // capital.
        Assert.All(names, n => Assert.Matches("^[A-Z][a-z]+ [a-z]+$", n));
    }

    // Antialiased edges of a petal spread a pixel or two past where its own marks landed.
    private static bool NearPetal(byte[] petals, int w, int h, int x, int y)
    {
        // Searches the 5 by 5 pixels centred on (x, y).
        for (int dy = -2; dy <= 2; dy++)
        {
            for (int dx = -2; dx <= 2; dx++)
            {
                int px = x + dx, py = y + dy;
                // The range tests come first, so the array is never read outside the picture when
                // the point is near an edge.
                if (px >= 0 && py >= 0 && px < w && py < h && petals[(((py * w) + px) * 4) + 3] > 0)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
