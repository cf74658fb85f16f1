/*
 * Checks TextLayout's measuring, line breaking, overflow, alignment and case changes. Box widths
 * are often taken from Measure, so expected breaks follow the font in use and not fixed numbers.
 * Lines refer to the text by Start and Length, which lets the tests rebuild the whole string and
 * show that wrapping dropped nothing.
 */
using Quillmere.Engine.Text;

namespace Quillmere.Engine.Tests.Text;

public class TextLayoutTests
{
    private const string Sentence = "The bells hang shut all day and open only as the light begins to fail.";

    [Fact]
    public void Wrapping_keeps_every_line_inside_the_box_breaks_at_spaces_and_loses_no_character()
    {
        // The box holds five words plus 1 for rounding. The space after them is not measured, yet
        // it still belongs to the first line's characters.
        float box = TextLayout.Measure("The bells hang shut all", TextStyle.Body).Width + 1;

        var layout = TextLayout.Create(Sentence, TextStyle.Body, box);

        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= box, $"a line is {line.Width} wide in {box}"));
        Assert.Equal("The bells hang shut all ", Sentence.Substring(layout.Lines[0].Start, layout.Lines[0].Length));
        Assert.Equal(Sentence, string.Concat(layout.Lines.Select(l => Sentence.Substring(l.Start, l.Length))));
        Assert.False(layout.Overflows);
        Assert.Equal(layout.Lines.Count * layout.LineHeight, layout.Height);
    }

    [Fact]
    public void Measuring_one_line_adds_the_letter_spacing_once_for_each_character_and_new_lines_start_paragraphs()
    {
        var plain = TextLayout.Measure("Lantern", TextStyle.Body);
        var spaced = TextLayout.Measure("Lantern", TextStyle.Body with { LetterSpacing = 2 });
        var twoParagraphs = TextLayout.Create("Plate\nfig. 1", TextStyle.Body);

        // Seven letters at 2 each add 14, so spacing is also added after the last letter.
        Assert.Equal(plain.Width + 14, spaced.Width, 0.01f);
        Assert.Equal(2, twoParagraphs.Lines.Count);
        // "Plate" and the line feed take indices 0 to 5, so the second paragraph starts at 6.
        Assert.Equal(6, twoParagraphs.Lines[1].Start);
    }

    [Fact]
    public void Text_written_without_spaces_breaks_between_characters_but_not_before_closing_marks()
    {
        const string text = "植物図鑑の頁をめくる。夕方に花が開く。";
        var style = TextStyle.Body with { Language = "ja" };
        // Five full-width characters fit a line, so characters 5 to 9 fill the second and the
        // closing mark at index 10 would open the third, which is the break that must be avoided.
        float box = TextLayout.Measure("植物図鑑の", style).Width + 1;

        var layout = TextLayout.Create(text, style, box);

        Assert.True(layout.Lines.Count >= 4);
        // One extra character size is allowed, so a closing mark may stand past the edge of the
        // box.
        Assert.All(layout.Lines, line => Assert.True(line.Width <= box + style.Size));
        Assert.All(layout.Lines.Skip(1), line => Assert.NotEqual('。', text[line.Start]));
        Assert.Equal(text, string.Concat(layout.Lines.Select(l => text.Substring(l.Start, l.Length))));
    }

    /// <summary>
    /// The first two rows share a width, so height alone makes the first overflow. "Lucernula" has
    /// ample height but no space to break at and is wider than 30. Empty text fits.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 400f, 24f, true)]
    [InlineData(Sentence, 400f, 200f, false)]
    [InlineData("Lucernula", 30f, 400f, true)]
    [InlineData("", 10f, 30f, false)]
    public void A_text_that_does_not_fit_its_box_says_so(string text, float width, float height, bool overflows)
    {
        var layout = TextLayout.Create(text, TextStyle.Body, width, height);

        Assert.Equal(overflows, layout.Overflows);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Centre, 0.5f)]
    [InlineData(TextAlignment.Right, 1f)]
    public void Alignment_places_each_line_in_the_box(TextAlignment alignment, float share)
    {
        var layout = TextLayout.Create(Sentence, TextStyle.Body with { Alignment = alignment }, 300);

        Assert.All(layout.Lines, line => Assert.Equal((300 - line.Width) * share, line.Left, 0.01f));
    }

    [Fact]
    public void Justified_lines_reach_both_edges_except_the_last_which_follows_the_reading_direction()
    {
        var ltr = TextLayout.Create(Sentence, TextStyle.Body with { Alignment = TextAlignment.Justified }, 300);
        var rtl = TextLayout.Create(Sentence, TextStyle.Body with { Alignment = TextAlignment.Justified, RightToLeft = true }, 300);

        // The last line is left out because it keeps its natural width; the final two checks cover
        // where it stands.
        foreach (var line in ltr.Lines.SkipLast(1))
        {
            var lastGlyph = line.Runs[^1];
            // Here lastGlyph holds the line's last run; the position of its final glyph plus that
            // glyph's own width gives the right edge.
            float right = lastGlyph.Positions[^1].X + lastGlyph.Font.MeasureText([lastGlyph.Glyphs[^1]]);
            Assert.Equal(300, right, 1f);
        }

        Assert.Equal(0, ltr.Lines[^1].Left);
        Assert.Equal(300 - rtl.Lines[^1].Width, rtl.Lines[^1].Left, 0.01f);
    }

    [Fact]
    public void Case_changes_apply_before_shaping()
    {
        var upper = TextLayout.Create("Herbarium", TextStyle.Body with { Case = TextCase.Upper });

        // Text holds the changed characters, so indices into a layout refer to this string and not
        // to the one passed in.
        Assert.Equal("HERBARIUM", upper.Text);
        Assert.Equal("herbarium", TextLayout.Create("Herbarium", TextStyle.Body with { Case = TextCase.Lower }).Text);
    }
}
