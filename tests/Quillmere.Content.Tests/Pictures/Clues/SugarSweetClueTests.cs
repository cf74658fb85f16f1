/*
 * Checks the sugar sweet's papers against AppleVariety and PlantRecords, so that the numbers a
 * player reads are those the game uses. The English texts are loaded once into a dictionary shared
 * by the tests. One test ties ledger rows to varieties, another checks which paper gives away the
 * plant's need, and a theory bounds the length of the documents.
 */
using System.Globalization;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Content.Records;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The sugar sweet's papers must agree with the orchard and the press: the readings give the plant's need, the ledger
/// each variety's sugar, the plate each variety's look, and none of them names the apples to press.
/// </summary>
public class SugarSweetClueTests
{
    /// <summary>
    /// ToDictionary throws on a repeated id, and as this is a static initialiser, such a duplicate
    /// fails the whole class and not one test.
    /// </summary>
    private static readonly Dictionary<string, string> English = GameTextJson
        .ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!)
        .TextContents.ToDictionary(c => c.Id, c => c.Text);

    private static readonly string[] Papers =
        ["CLUE_CHLOROPLASTS_TEXT", "CLUE_MICROSCOPEREADINGS_TEXT", "CLUE_ORCHARDLEDGER_TEXT", "CLUE_APPLEPLATE_TEXT", "CLUE_PRESSNOTICE_TEXT"];

    [Fact]
    public void The_ledger_read_gives_each_variety_its_row_and_the_sugar_its_apple_presses_to()
    {
        var ledger = English["CLUE_ORCHARDLEDGER_TEXT"];
        for (int i = 0; i < AppleVariety.All.Count; i++)
        {
            var v = AppleVariety.All[i];
            // Rows are numbered from 1 in the order of AppleVariety.All, so reordering that list
            // changes the expected text. The newline ends the figure: a sugar of 12 is not
            // satisfied by a row giving 120.
            Assert.Contains(string.Create(CultureInfo.InvariantCulture, $"{English[v.Name]}, row {i + 1}, three trees: {v.Sugar}\n"), ledger, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Only_the_readings_give_the_plants_need_and_the_plate_names_every_variety_but_no_sugar()
    {
        string need = PlantRecords.SugarSweet.AdultGrowthRequirements[RequirementRecords.Sugar].ToString(CultureInfo.InvariantCulture);
        Assert.Contains(need + ".", English["CLUE_MICROSCOPEREADINGS_TEXT"], StringComparison.Ordinal);
        // The need is banned as a run of digits, so a need of 12 would also rule out 120. As the
        // ledger prints the sugars, no single variety's sugar can equal the need.
        Assert.All(Papers.Where(p => p != "CLUE_MICROSCOPEREADINGS_TEXT"), p => Assert.DoesNotContain(need, English[p], StringComparison.Ordinal));

        var plate = English["CLUE_APPLEPLATE_TEXT"];
        Assert.All(AppleVariety.All, v => Assert.Contains(English[v.Name], plate, StringComparison.Ordinal));
        Assert.All(AppleVariety.All, v => Assert.DoesNotContain(v.Sugar.ToString(CultureInfo.InvariantCulture), plate, StringComparison.Ordinal));
    }

    public static TheoryData<string> Documents => [.. Papers, "CLUE_DUCKPINTAIL_TEXT"];

    [Theory]
    [MemberData(nameof(Documents))]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id)
    {
        int words = English[id].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;
        Assert.InRange(words, 30, 120);
    }
}
