/*
 * Checks text painted in scripts the main serif does not cover, and text that does not fit.
 * Painted turns a string into bytes so that two strings can be compared as pictures, while the
 * wrapping test compares lists of lines. The last test listens through PaintedType.Watch, which
 * reports only until it is disposed.
 */
using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Papers;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class PaintedTypeTests
{
    // "The key of the glasshouse is behind the pendulum clock", as a Japanese note would say it.
    private const string Japanese = "温室の鍵は振り子時計の裏にある";

    [Fact]
    public void Characters_the_serif_lacks_are_painted_in_a_face_that_has_them_not_as_empty_boxes()
    {
        // A character that no face has is drawn as the serif's empty box: so was every kana before.
        string boxes = string.Concat(Enumerable.Repeat("\U0010FFFD", Japanese.Length));

        // One box is painted per Japanese character, fifteen in all, so the two pictures differ by
        // glyph shape and not merely by count.
        Assert.NotEqual(Painted(boxes), Painted(Japanese));
        // Fifteen characters at size 20 must measure more than 225, an average above 15 each.
        Assert.True(new Lettering(Japanese, Vector2.Zero, 20, TypeStyle.Upright, Palette.Ink).Width > Japanese.Length * 15);
    }

    [Theory]
    [InlineData(TypeStyle.Italic)]
    [InlineData(TypeStyle.Upright)]
    public void A_passage_without_spaces_wraps_between_its_characters_and_latin_wraps_between_words_as_before(TypeStyle style)
    {
        var lines = Inkwork.Lines(Japanese, 120, 20, style);

        Assert.True(lines.Count >= 3, string.Join(" | ", lines));
        // Joining the lines gives back the exact text, so wrapping neither drops nor adds a
        // character.
        Assert.Equal(Japanese, string.Concat(lines));
        Assert.Equal(["The key is", "behind the", "clock"], Inkwork.Lines("The key is behind the clock", 100, 20, style));
        // The two wrappers must agree, though they take their numbers in opposite order: Lines has
        // width then size, Wrap has size then width.
        Assert.Equal(lines, Quillmere.Content.Pictures.Clues.Writing.Wrap(Japanese, 20, 120, style));
    }

    [Fact]
    public void A_text_that_runs_off_its_paper_or_cannot_shrink_into_its_box_is_told_to_the_watch()
    {
        const string off = "Runs far past the right-hand edge of this small card";
        const string spilling = "A passage far too long for a box of this size, even in the smallest type, so that it spills out.";
        var told = new List<string>();
        // Four texts are written under the watch and only two fail to fit; the final assert also
        // fixes the order in which they are told.
        using (PaintedType.Watch(told.Add))
        {
            var card = new Sketch(200, 100, 1);
            card.Text("Fits", new Vector2(10, 50), 12);
            card.Text(off, new Vector2(10, 80), 12);
            using var surface = Surfaces.Render(200, 100, c =>
            {
                Inkwork.Write(c, new SKRect(0, 0, 200, 100), "A short note", 12);
                Inkwork.Write(c, new SKRect(0, 0, 40, 16), spilling, 12);
            });
        }

        new Sketch(200, 100, 1).Text(off, new Vector2(10, 80), 12); // with no watch, nothing is told
        Assert.Equal([off, spilling], told);
    }

    private static byte[] Painted(string text)
    {
        using var surface = Surfaces.Render(480, 40, c =>
        {
            c.Clear(SKColors.White);
            new Lettering(text, new Vector2(4, 30), 20, TypeStyle.Upright, Palette.Ink).Draw(c, 1);
        });
        return Pixels.Of(surface);
    }
}
