/*
 * Checks the clue texts against the puzzles they solve, so that a change to a text, a plant's
 * needs, the boiler or the press word cannot leave a puzzle without its answer. The tests look
 * texts up by id in the shared English dictionary, where a missing id throws, and compare them
 * with values from the game's records and props. An explicit test draws the documents to image
 * files through ClueDocuments.
 */
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Keypad;
using Quillmere.Content.Records;
using BathProp = Quillmere.Content.Props.Bath.Bath;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The bathroom's and the linen room's documents: the label, guide and certificate together give the bath its heat and
/// its rust, and the laundry rota gives the press its word.
/// </summary>
public class BathroomClueTests
{
    private const string Folder = "/tmp/bathroom-clues";

    private static Dictionary<string, string> English => ClueDocuments.English;

    [Fact]
    public void The_spring_the_label_names_is_the_one_the_guide_warms_to_the_dandelions_heat_and_the_certificate_finds_iron_in()
    {
        // The spring's name is read from the certificate's own row and then sought in the guide
        // and certificate text, so the documents must spell it alike.
        string spring = English["CLUE_WATERANALYSIS_LADIES"];
        int heat = PlantRecords.WaterDandelion.AdultGrowthRequirements[RequirementRecords.WaterTemperature];

        Assert.Contains("Ladies' Basin", English["CLUE_SPECIMENLABEL_LABEL"], StringComparison.Ordinal);
        Assert.Contains($"{spring}, at a mild {heat} degrees", English["CLUE_SPAGUIDE_PAGE"], StringComparison.Ordinal);
        Assert.Contains($"{spring}: iron 6.8", English["CLUE_WATERANALYSIS_TEXT"], StringComparison.Ordinal);

        // The boiler can be brought to that heat, a step at a time from where it starts.
        var boiler = BathProp.Boiler;
        Assert.InRange(heat, boiler.Min, boiler.Max);
        // A remainder of zero means the heat lies a whole number of 5-degree steps from the start,
        // whether above or below it.
        Assert.Equal(0, (boiler.Start - heat) % 5);
    }

    [Fact]
    public void The_rotas_maids_in_the_order_of_the_week_spell_the_press_word_on_keys_that_carry_its_letters()
    {
        string spelt = string.Concat(new[] { "FLORENCE", "IDA", "GRACE" }.Select(m => char.ToLowerInvariant(English["CLUE_LAUNDRYBOOK_" + m][0])));

        Assert.Equal(LinenPress.Word, spelt);
        Assert.All(spelt, c => Assert.Contains(c.ToString(), Game.Puzzles.Keypad.LetterButtonItem.DefaultLetters));
        Assert.Contains("Monday first", English["CLUE_LAUNDRYBOOK_TEXT"], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("CLUE_SPECIMENLABEL_TEXT")]
    [InlineData("CLUE_SPAGUIDE_TEXT")]
    [InlineData("CLUE_WATERANALYSIS_TEXT")]
    [InlineData("CLUE_PLUMBERSNOTE_TEXT")]
    [InlineData("CLUE_LAUNDRYBOOK_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id)
    {
        // Words are counted by splitting at spaces and line breaks, and both limits are themselves
        // allowed.
        Assert.InRange(ClueDocuments.Words(id), 30, 120);
    }

    /// <summary>Draws each of the documents for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Render_the_documents()
    {
        // Save writes straight into this folder without creating it, so it has to exist first.
        // Creating one that is already there does no harm.
        Directory.CreateDirectory(Folder);
        Save(BathroomPapers.SpecimenSheet(English["CLUE_SPECIMENLABEL_HEAD"], English["CLUE_SPECIMENLABEL_LABEL"]), "specimen.png", 2);
        Save(PrintedPage.Build(English["CLUE_SPAGUIDE_TITLE"], English["CLUE_SPAGUIDE_PAGE"], BathroomPapers.PumpRoom, 23, 1), "spa-guide.png", 2);
        Save(BathroomPapers.Certificate(English["CLUE_WATERANALYSIS_TITLE"], [.. new[] { "SPRING", "IRON", "LIME", "SULPHUR", "SALT" }.Select(c => English["CLUE_WATERANALYSIS_" + c])],
            [[English["CLUE_WATERANALYSIS_KINGS"], "0.2", "11.4", "8.6", "3.1"], [English["CLUE_WATERANALYSIS_LADIES"], "6.8", "4.0", "0.1", "1.2"], [English["CLUE_WATERANALYSIS_CHAPEL"], "0.1", "2.2", "none", "0.4"]],
            English["CLUE_WATERANALYSIS_NOTE"]), "analysis.png", 2);
        Save(BathroomPapers.PlumbersNote(English["CLUE_PLUMBERSNOTE_MESSAGE"], [English["CLUE_PLUMBERSNOTE_BOILER"], English["CLUE_PLUMBERSNOTE_BATH"], English["CLUE_PLUMBERSNOTE_TANK"]]), "plumber.png", 2);
        Save(BathroomPapers.LaundryPage(English["CLUE_LAUNDRYBOOK_HEADING"], [English["CLUE_LAUNDRYBOOK_DAY"], English["CLUE_LAUNDRYBOOK_WORK"], English["CLUE_LAUNDRYBOOK_MAID"]],
            [[English["CLUE_LAUNDRYBOOK_MONDAY"], English["CLUE_LAUNDRYBOOK_WASH"], English["CLUE_LAUNDRYBOOK_FLORENCE"]]], English["CLUE_LAUNDRYBOOK_FOOTER"]), "laundry.png", 2);
    }

    private static void Save(Drawing drawing, string name, int scale) => ClueDocuments.Save(drawing, Folder, name, scale);
}
