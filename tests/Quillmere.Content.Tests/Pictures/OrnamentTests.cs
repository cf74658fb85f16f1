/*
 * Checks the small decorative pieces: drop capitals, labels, rules, seed packets, map marks, Roman
 * numerals and the typefaces. Pieces are built as drawings and then judged in two ways, by the
 * bounds of their marks in the drawing's own units and by counting pixels once rendered. The
 * numeral and typeface tests need no rendering.
 */
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class OrnamentTests
{
    [Fact]
    public void A_drop_capital_shows_its_letter_in_paper_against_the_red()
    {
        var rgba = Pixels.Of(DropCapital.Build("A", 40), 80, 80);
        int red = 0, pale = 0;
        // Only the middle 48 by 48 of the 80 by 80 pixels is counted, so the outer 16 on each side
        // cannot help either total.
        for (int y = 16; y < 64; y++)
        {
            for (int x = 16; x < 64; x++)
            {
                int i = ((y * 80) + x) * 4;
                // Pale is tested first because the two conditions overlap: red 240 with blue 180
                // satisfies both, and has to count as the letter, not the ground.
                if (rgba[i] > 0xD0 && rgba[i + 2] > 0xA0)
                {
                    pale++;
                }
                else if (rgba[i] > rgba[i + 2] + 40)
                {
                    red++;
                }
            }
        }
        Assert.True(red > 400, $"only {red} red pixels");
        Assert.True(pale > 150, $"the letter shows in only {pale} pixels");
    }

    [Theory]
    [InlineData("Fig", null)]
    [InlineData("The flower room, second saucer from the window", "drawer eleven of twelve, the lower row")]
    public void A_label_keeps_its_lettering_inside_its_border(string text, string? second)
    {
        const int w = 120, h = 40;
        var label = Label.Build(text, w, h, second);
        var lettering = label.Marks.Where(m => m.Role == MarkRole.Lettering).ToList();

        Assert.NotEmpty(lettering);
        // The message is built for each mark whether or not the check passes, so a mark with the
        // Lettering role must also be of the Lettering type or the cast throws.
        Assert.All(lettering, m => Assert.True(m.Bounds.Left > 4 && m.Bounds.Right < w - 4, $"'{((Lettering)m).Text}' runs to {m.Bounds}"));
    }

    [Fact]
    public void The_small_pieces_all_ink_something_within_their_own_bounds()
    {
        // All the map pieces go on one sketch, whose marks are checked together once it is built
        // below.
        var map = new Sketch(120, 120, 1);
        MapHand.Wall(map, new(10, 10), new(110, 10), 6);
        MapHand.Path(map, [new(10, 100), new(60, 70), new(110, 90)], 6);
        MapHand.Path(map, [new(10, 40), new(110, 50)], 3, dashed: true);
        MapHand.Water(map, Curves.Ellipse(new(40, 60), 20, 12));
        MapHand.Tree(map, new(90, 40), 10);
        MapHand.CompassRose(map, new(90, 95), 16, "N");

        var pieces = new (string Name, Drawing Drawing)[]
        {
            ("rule", DecorativeRule.Build(200)),
            ("capital", DropCapital.Build("q")),
            ("label", Label.Build("Drawer 4", 90, 34)),
            ("packet", SeedPacket.Build(PlantPuzzle.Fulguria, "SEEDS OF", "Fulguria")),
            ("map", map.Build()),
        };
        foreach (var (name, drawing) in pieces)
        {
            var bounds = new SKRect(-1, -1, drawing.Size.Width + 1, drawing.Size.Height + 1);
            Assert.NotEmpty(drawing.Marks);
            // Washes and clipped marks are excused from the bounds check, which allows one unit of
            // slack, but they still count towards the covered pixels.
            Assert.All(drawing.Marks.Where(m => !m.IsWash && m.Clip is null), m => Assert.True(bounds.Contains(m.Bounds), $"the {name} inks outside itself at {m.Bounds}"));
            Assert.True(Pixels.Covered(Pixels.Of(drawing, (int)drawing.Size.Width, (int)drawing.Size.Height), 100) > 40, $"the {name} is nearly empty");
        }
    }

    /// <summary>
    /// 1891 splits into 1000, 800, 90 and 1, giving M, DCCC, XC and I; 4, 9 and 14 cover the
    /// subtractive pairs.
    /// </summary>
    [Theory]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(12, "XII")]
    [InlineData(14, "XIV")]
    [InlineData(1891, "MDCCCXCI")]
    public void Plates_are_numbered_in_roman(int number, string expected) => Assert.Equal(expected, Roman.Of(number));

    [Fact]
    public void Type_is_set_in_a_serif_and_never_the_silent_sans_fallback()
    {
        foreach (var face in new[] { Typefaces.Upright, Typefaces.Italic, Typefaces.Bold })
        {
            // Only the family name is examined, ignoring case, so a face with "sans" anywhere in
            // its name fails.
            Assert.DoesNotContain("Sans", face.FamilyName, StringComparison.OrdinalIgnoreCase);
        }
    }
}
