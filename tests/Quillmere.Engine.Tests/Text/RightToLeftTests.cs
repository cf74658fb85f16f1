/*
 * Checks right-to-left text from the level rules up to finished lines. Bidi.Levels gives each
 * character an embedding level, even for left to right and odd for right to left, and
 * Bidi.VisualOrder turns levels into display order. The layout tests judge the outcome by glyph
 * positions, matching each glyph to its character index through a run's Characters and Positions.
 */
using Quillmere.Engine.Text;

namespace Quillmere.Engine.Tests.Text;

public class RightToLeftTests
{
    // "The garden at evening", then a number, then a Latin word, read from the right.
    private const string Mixed = "الحديقة 1887 Quillmere";

    [Fact]
    public void A_right_to_left_paragraph_reads_from_the_right_and_keeps_numbers_and_latin_words_in_their_own_order()
    {
        var line = TextLayout.Create(Mixed, TextStyle.Body with { RightToLeft = true, Language = "ar" }).Lines.Single();

        // Finds the x of the first glyph mapped to a character index, whichever run holds it.
        float X(int character) => line.Runs.SelectMany(r => r.Characters.Zip(r.Positions)).First(p => p.First == character).Second.X;
        int number = Mixed.IndexOf('1', StringComparison.Ordinal);
        int word = Mixed.IndexOf('Q', StringComparison.Ordinal);

        Assert.True(X(0) > X(number), "the Arabic word stands right of the number");
        Assert.True(X(number) > X(word), "the number stands right of the Latin word");
        Assert.True(X(number) < X(number + 3), "the digits read left to right");
        Assert.True(X(word) < X(word + 4), "the Latin word reads left to right");
        // Indices 0 and 6 are the first and last letters of the seven-letter Arabic word.
        Assert.True(X(0) > X(6), "the Arabic letters read right to left");
    }

    [Fact]
    public void A_wrapped_right_to_left_paragraph_starts_each_line_at_the_right_edge()
    {
        const string text = "مفتاح الدفيئة معلّق خلف ساعة البندول في غرفة الجلوس";
        var style = TextStyle.Body with { RightToLeft = true, Alignment = TextAlignment.Right };

        var layout = TextLayout.Create(text, style, 160);

        Assert.True(layout.Lines.Count >= 3);
        Assert.Equal(0, layout.Lines[0].Start);
        foreach (var line in layout.Lines)
        {
            var glyphs = line.Runs.SelectMany(r => r.Characters.Zip(r.Positions)).ToList();
            // A character may own several glyphs, so the rightmost one is taken; it must lie
            // within 12 of the line's rightmost glyph position.
            float firstX = glyphs.Where(g => g.First == line.Start).Max(g => g.Second.X);
            Assert.Equal(160, line.Left + line.Width, 0.01f);
            Assert.True(firstX > glyphs.Max(g => g.Second.X) - 12, "a line's first letter stands at its right end");
        }
    }

    [Fact]
    public void Arabic_letters_are_joined_into_their_connected_forms()
    {
        var run = TextLayout.Create("حديقة", TextStyle.Body with { RightToLeft = true }).Lines.Single().Runs.Single();
        // Each letter is laid out alone, so it has no neighbour to join and yields its isolated
        // glyph.
        var isolated = "ح د ي ق ة".Split(' ').Select(letter => TextLayout.Create(letter, TextStyle.Body).Lines.Single().Runs.Single().Glyphs.Single());

        Assert.True(run.RightToLeft);
        // Reversing puts a run stored from left to right into reading order; otherwise the two
        // lists could differ by order alone and prove nothing about joining.
        Assert.NotEqual(isolated.ToArray(), run.Glyphs.Reverse().ToArray());
    }

    /// <summary>
    /// In a right-to-left paragraph the base level is 1, so Latin letters and numbers rise to 2. In
    /// "שלום 12.5!" the point between digits shares their level 2, while the space and the
    /// exclamation mark stay at 1.
    /// </summary>
    [Theory]
    [InlineData("abc", false, new byte[] { 0, 0, 0 })]
    [InlineData("abc", true, new byte[] { 2, 2, 2 })]
    [InlineData("a שלום b", false, new byte[] { 0, 0, 1, 1, 1, 1, 0, 0 })]
    [InlineData("שלום 12.5!", true, new byte[] { 1, 1, 1, 1, 1, 2, 2, 2, 2, 1 })]
    [InlineData("مرحبا 12", false, new byte[] { 1, 1, 1, 1, 1, 1, 2, 2 })]
    public void Levels_follow_the_strong_letters_around_them(string text, bool rightToLeft, byte[] expected)
    {
        Assert.Equal(expected, Bidi.Levels(text, rightToLeft));
    }

    [Fact]
    public void Reordering_reverses_right_to_left_runs_and_nested_numbers_stay_forward()
    {
        // Runs are reversed from the highest level down. The lone 2 is unchanged by its own
        // reversal, then indices 1 to 3, all at level 1 or above, turn into 3, 2, 1.
        Assert.Equal([0, 3, 2, 1, 4], Bidi.VisualOrder([0, 1, 2, 1, 0]));
        Assert.Equal([2, 1, 0], Bidi.VisualOrder([1, 1, 1]));
    }
}
