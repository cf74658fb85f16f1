/*
 * Checks how a GameTextCollection looks up texts by id, fills placeholders, lists its characters
 * and recognises right-to-left input. Most lookups run against the small collection that Texts
 * builds afresh for each case.
 */
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Tests.Localisation;

public class GameTextCollectionTests
{
    private static GameTextCollection Texts()
    {
        var texts = new GameTextCollection();
        texts.AddText("a", "X");
        texts.AddText("b", "Y");
        // A repeated id is accepted but the earlier text keeps winning, so "a" still gives "X".
        texts.AddText("a", "second X");
        // This text looks like a placeholder itself, which shows whether replacement runs a second
        // time over its own output.
        texts.AddText("brace", "{b}");
        return texts;
    }

    [Theory]
    [InlineData("a", "X")] // the first of two texts with one id
    [InlineData("b", "Y")]
    [InlineData("A", "A")] // ids match exactly
    [InlineData("missing", "missing")]
    [InlineData("", "")]
    public void An_id_gives_its_first_text_and_a_missing_id_gives_itself(string id, string expected) =>
        Assert.Equal(expected, Texts().GetText(id));

    [Theory]
    [InlineData("Find {a} and {b}", "Find X and Y")]
    [InlineData("{a}{a} {gone}", "XX gone")]
    [InlineData("a", "X")] // no placeholders: the input is an id
    [InlineData("{brace}", "{b}")] // a replacement is not searched again
    [InlineData("open { brace", "open { brace")]
    public void Placeholders_are_replaced_by_the_texts_they_name(string input, string expected) =>
        Assert.Equal(expected, Texts().GetTextWithFilter(input));

    [Fact]
    public void Unique_characters_leave_out_white_space_and_keep_the_order_of_first_use()
    {
        var texts = new GameTextCollection();
        // The characters are gathered across both texts: a and b from the first, then c. The last
        // letter is a surrogate pair and must come out once and whole.
        texts.AddText("1", "ab \t ba");
        texts.AddText("2", "c\na 𝔸𝔸");

        Assert.Equal("abc𝔸", texts.GetAllUniqueCharacters());
    }

    [Fact]
    public void Right_to_left_input_is_told_from_left_to_right()
    {
        // A single right-to-left word among Latin letters is enough.
        Assert.True(GameTextCollection.IsRTLInput("door: הדלת"));
        Assert.False(GameTextCollection.IsRTLInput("door 12"));
        Assert.True(GameTextCollection.IsRTLCharacter('ب'));
    }
}
