/*
 * Checks how fonts are chosen and applied: which installed family is picked, which face supplies
 * characters the book face lacks, and what shaping does with the result. The first test asks
 * FontLibrary directly. The others go through TextLayout and inspect the runs, glyphs and missing
 * count it produces.
 */
using Quillmere.Engine.Text;

namespace Quillmere.Engine.Tests.Text;

public class FontChoiceTests
{
    [Fact]
    public void The_first_installed_family_wins_and_a_missing_name_is_skipped_rather_than_becoming_some_other_face()
    {
        var fonts = new FontLibrary();

        var book = fonts.Primary(["No Such Face", "EB Garamond 12"]);
        var italic = fonts.Primary(["EB Garamond 12"], italic: true);
        // With no listed family installed a typeface still comes back, under its own name and not
        // the one asked for.
        var none = fonts.Primary(["No Such Face"]);

        Assert.StartsWith("EBGaramond12-Regular", book.PostScriptName);
        Assert.StartsWith("EBGaramond12-Italic", italic.PostScriptName);
        Assert.DoesNotContain("No Such Face", none.FamilyName);
    }

    [Theory]
    [InlineData("ja", "JP")]
    [InlineData("zh-Hans", "SC")]
    [InlineData("zh-Hant", "TC")]
    [InlineData("ko", "KR")]
    public void Characters_the_serif_lacks_come_from_a_face_of_the_text_language(string language, string cut)
    {
        var layout = TextLayout.Create("Herbarium 植物図", TextStyle.Body with { Language = language });

        var runs = layout.Lines.Single().Runs;
        Assert.Equal(2, runs.Count);
        // "Herbarium " fills indices 0 to 9, so index 10 is the first Chinese character. Looking
        // runs up by character avoids relying on their order.
        var latin = runs.Single(r => r.Characters.Contains(0));
        var cjk = runs.Single(r => r.Characters.Contains(10));
        Assert.StartsWith("EBGaramond12", latin.Typeface.PostScriptName);
        Assert.Contains("CJK", cjk.Typeface.FamilyName);
        Assert.Contains(cut, cjk.Typeface.FamilyName);
        Assert.Equal(0, layout.MissingGlyphs);
    }

    /// <summary>
    /// U+0378 is unassigned, so no face is expected to draw it. The narrow no-break space, tab and
    /// zero-width joiner have nothing visible to draw and must not count, even if a face lacks
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Plate \u0378", 1)]
    [InlineData("P\u202Fl\u202Fa\u202Ft\u202Fe", 0)]
    [InlineData("fig.\t1\u200D", 0)]
    public void A_visible_character_no_face_can_draw_is_counted_as_missing(string text, int missing)
    {
        Assert.Equal(missing, TextLayout.Create(text, TextStyle.Body).MissingGlyphs);
    }

    [Fact]
    public void Shaping_applies_the_faces_substitutions_and_kerning()
    {
        var style = TextStyle.Body with { Size = 40 };

        // The book face draws an f before an i with a glyph of its own, so the two do not collide.
        ushort fAlone = TextLayout.Create("f", style).Lines.Single().Runs.Single().Glyphs[0];
        ushort fBeforeI = TextLayout.Create("fi", style).Lines.Single().Runs.Single().Glyphs[0];
        // Kerning shows as a pair narrower than its letters measured apart; the margin of 1 at
        // size 40 rules out mere rounding.
        float pair = TextLayout.Measure("AV", style).Width;
        float apart = TextLayout.Measure("A", style).Width + TextLayout.Measure("V", style).Width;

        Assert.NotEqual(fAlone, fBeforeI);
        Assert.True(pair < apart - 1, $"AV is {pair} wide, A and V apart {apart}");
    }
}
