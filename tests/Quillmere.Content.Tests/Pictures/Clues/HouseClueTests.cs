/*
 * Checks the studio's and kitchen's clue documents against the powder records. The main test
 * follows the player's reasoning: the bottle names flames, the chart ties flames to powders, and
 * the powders found must be exactly those in PowderRecords.FlashMixture. The small properties at
 * the top supply it with texts and powders, and also feed the explicit test that draws the papers
 * into Folder through ClueDocuments.Save.
 */
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Records;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>The studio's and the kitchen's documents: the flash powder is found from the bottle and the chart together.</summary>
public class HouseClueTests
{
    private const string Folder = "/tmp/house-clues";

    private static Dictionary<string, string> English => ClueDocuments.English;

    private static IEnumerable<Game.Plants.ChemicalPowderConfig.ChemicalPowderType> Powders => PowderRecords.All.Select(p => p.Type);

    /// <summary>
    /// The key is built from the enum member's name in capitals, so renaming a powder type means
    /// renaming its text entry too. A missing key throws here.
    /// </summary>
    private static string Flame(Game.Plants.ChemicalPowderConfig.ChemicalPowderType powder) => English["CLUE_FLAMECHART_" + powder.ToString().ToUpperInvariant()];

    [Fact]
    public void The_flames_the_bottle_names_are_the_chart_s_flames_of_the_flash_powders_and_of_no_other()
    {
        string label = English["CLUE_FLASHPOWDERBOTTLE_DIRECTIONS"];
        // The match is by substring, so a flame whose name sits inside another flame's name would
        // be picked up as well and spoil the set comparison below.
        var named = Powders.Where(p => label.Contains(Flame(p), StringComparison.OrdinalIgnoreCase)).ToHashSet();

        Assert.Equal(PowderRecords.FlashMixture.Select(p => p.Type).ToHashSet(), named);
        // Two powders sharing a flame would leave the chart unable to tell them apart, so there
        // must be as many distinct flames as powders.
        Assert.Equal(Powders.Count(), Powders.Select(Flame).Distinct().Count());
        // The closing full stop belongs to the match: without it, a flame called "red" would also
        // be accepted where the chart says "red and gold".
        Assert.All(Powders, p => Assert.Contains($"({Quillmere.Content.Props.ChemistryShelf.JarLabels.Symbol(p)}): {Flame(p)}.", English["CLUE_FLAMECHART_TEXT"], StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("CLUE_FLASHLAMPMANUAL_TEXT")]
    [InlineData("CLUE_FLASHPOWDERBOTTLE_TEXT")]
    [InlineData("CLUE_FLAMECHART_TEXT")]
    [InlineData("CLUE_PHOTOGRAPHS_TEXT")]
    [InlineData("CLUE_COOKINGBOOK_TEXT")]
    [InlineData("CLUE_SEEDLOG_TEXT")]
    [InlineData("CLUE_PYROPHILES_TEXT")]
    [InlineData("CLUE_SMOKINGBOOK_TEXT")]
    [InlineData("CLUE_LETTERFIRSTPOST_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id)
    {
        Assert.InRange(ClueDocuments.Words(id), 30, 120);
    }

    /// <summary>Draws the chart, the label, the photographs and a page of each book for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Render_the_documents()
    {
        Directory.CreateDirectory(Folder);
        // The rows share one orange swatch, so this picture serves for judging layout and
        // lettering, not the colours of the flames.
        Save(FlameChart.Build(English["CLUE_FLAMECHART_TITLE"], English["CLUE_FLAMECHART_NOTE"],
            [.. Powders.Select(p => new FlameChart.Row(English["POWDER_" + p.ToString().ToUpperInvariant()], Quillmere.Content.Props.ChemistryShelf.JarLabels.Symbol(p), Flame(p), SKColors.Orange))]), "flame-chart.png", 3);
        Save(BottleLabel.Build(English["CLUE_FLASHPOWDERBOTTLE_MAKER"], English["CLUE_FLASHPOWDERBOTTLE_CONTENTS"], English["CLUE_FLASHPOWDERBOTTLE_DIRECTIONS"]), "bottle.png", 3);
        Save(StormPhotographs.Build(English["CLUE_PHOTOGRAPHS_TITLE"], [English["CLUE_PHOTOGRAPHS_CAPTION1"], English["CLUE_PHOTOGRAPHS_CAPTION2"], English["CLUE_PHOTOGRAPHS_CAPTION3"]]), "photographs.png", 3);
        Save(PrintedPage.Build(English["CLUE_FLASHLAMPMANUAL_TITLE"], English["CLUE_FLASHLAMPMANUAL_PAGE1"], HouseCuts.FlashLamp, 4, 1), "manual.png", 2);
        Save(PrintedPage.Build(English["CLUE_COOKINGBOOK_TITLE"], English["CLUE_COOKINGBOOK_PAGE1"], HouseCuts.PanOfSeeds, 62, 2), "cooking.png", 2);
        Save(PrintedPage.Build(English["CLUE_SMOKINGBOOK_TITLE"], English["CLUE_SMOKINGBOOK_PAGE1"], HouseCuts.LogEnds, 12, 3), "smoking.png", 2);
        // The seed log needs DATE and ENTRY texts numbered 1 to 5; a gap in the numbering throws
        // before the page is drawn.
        Save(LedgerPage.Build(English["CLUE_SEEDLOG_TITLE"], [.. Enumerable.Range(1, 5).Select(i => (English[$"CLUE_SEEDLOG_DATE{i}"], English[$"CLUE_SEEDLOG_ENTRY{i}"]))]), "seed-log.png", 2);
        Save(KitchenPictures.Slate(English["KITCHEN_SLATE_LARGE"], English["KITCHEN_SLATE_SMALL"]), "slate.png", 2);
        Save(KitchenPictures.Portrait(English["CLUE_PAINTINGTOBRIN_CAPTION"]), "tobrin.png", 2);
    }

    private static void Save(Drawing drawing, string name, int scale) => ClueDocuments.Save(drawing, Folder, name, scale);
}
