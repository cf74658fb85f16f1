/*
 * Checks that the windmill wort's postcard, wildflower book and temperature chart lead to the heat
 * in PlantRecords only when read together. The tests follow the player's path: the postcard names
 * a vent, and the chart gives that vent's degrees. They also compare the chart's text with the
 * data it is drawn from and check that the drawn mountain is hotter towards the top. An explicit
 * test draws the papers into Folder.
 */
using System.Globalization;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Records;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>The windmill wort's three documents must together give its heat, and none of them alone.</summary>
public class WindmillWortClueTests
{
    private const string Folder = "/tmp/windmill";

    private static Dictionary<string, string> English => ClueDocuments.English;

    private static string Postcard => English["CLUE_POSTCARDSICILY_TEXT"];

    private static string Book => English["CLUE_EUROPEANWILDFLOWERS_TEXT"];

    private static string Chart => English["CLUE_TEMPERATURECHART_TEXT"];

    [Fact]
    public void The_chart_drawn_and_the_chart_read_give_each_vent_the_same_heat()
    {
        foreach (var vent in VentChart.MountainVents)
        {
            // Vent names are text keys, so they are looked up before the search, while
            // VentChart.Reading formats the degrees as the text must show them.
            Assert.Contains($"{English[vent.Name]}: {VentChart.Reading(vent.Degrees)}", Chart, StringComparison.Ordinal);
        }

        // What the picture letters beside the section is in the text as well: its heading, caption, air and remark.
        var words = Conservatory.ChartWords(id => English[id]);
        Assert.All([words.Title, words.Caption, words.Air, words.Remark], line => Assert.Contains(line, Chart, StringComparison.Ordinal));
    }

    [Fact]
    public void On_the_section_a_hotter_vent_lies_higher_up_the_mountain()
    {
        var byHeat = VentChart.MountainVents.OrderBy(v => v.Degrees).Select(v => VentChart.HeightAt(v.Along)).ToList();
        // Pairs each height with the next, so heights a, b, c are compared as a with b and b with
        // c. The comparison is strict: two vents at one height fail, and the message lists the
        // heights from coolest to hottest.
        Assert.True(byHeat.Zip(byHeat.Skip(1)).All(p => p.First < p.Second), string.Join(", ", byHeat));
    }

    [Fact]
    public void The_vent_the_postcard_says_it_was_found_by_is_the_one_at_the_worts_heat_and_no_other_document_names_the_number()
    {
        int heat = PlantRecords.WindmillWort.AdultGrowthRequirements[RequirementRecords.Heat];
        // Single insists on exactly one vent at the wort's heat; with two, the postcard's vent
        // would not be the only right answer.
        var found = VentChart.MountainVents.Single(v => v.Degrees == heat);

        // The vent's name falls in mid-sentence on the postcard, so its leading "The " is lowered
        // to match "Beside the ...". A name without the article is sought unchanged.
        Assert.Contains("Beside " + English[found.Name].Replace("The ", "the ", StringComparison.Ordinal), Postcard, StringComparison.Ordinal);
        Assert.All(VentChart.MountainVents.Where(v => v != found), v =>
            Assert.DoesNotContain("Beside " + English[v.Name].Replace("The ", "the ", StringComparison.Ordinal), Postcard, StringComparison.Ordinal));
        // The chart is left out because it has to print the number. The digits are sought anywhere
        // in the text, so a longer number containing them fails too.
        Assert.All([Postcard, Book], text => Assert.DoesNotContain(heat.ToString(CultureInfo.InvariantCulture), text, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("CLUE_POSTCARDSICILY_TEXT")]
    [InlineData("CLUE_EUROPEANWILDFLOWERS_TEXT")]
    [InlineData("CLUE_TEMPERATURECHART_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id)
    {
        Assert.InRange(ClueDocuments.Words(id), 30, 120);
    }

    /// <summary>Draws the postcard's two sides, the book's page and the chart for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Render_the_documents()
    {
        Directory.CreateDirectory(Folder);
        // The with expression copies each vent with its name translated, leaving the shared
        // MountainVents holding their text keys for the other tests.
        var vents = VentChart.MountainVents.Select(v => v with { Name = English[v.Name] }).ToList();
        // The full name is needed because the Postcard property above hides the class of the same
        // name.
        Save(Quillmere.Content.Pictures.Clues.Postcard.Front(English["CLUE_POSTCARDSICILY_FRONT"]), "postcard-front.png", 3);
        Save(Quillmere.Content.Pictures.Clues.Postcard.Back(Postcard, English["CLUE_POSTCARDSICILY_ADDRESS"]), "postcard-back.png", 3);
        Save(WildflowerPage.Build(English["CLUE_EUROPEANWILDFLOWERS_NAME"], Book, 212, English["CLUE_EUROPEANWILDFLOWERS_FIGURE"]), "wildflower-page.png", 2);
        Save(VentChart.Build(Conservatory.ChartWords(id => English[id]), vents), "vent-chart.png", 3);
    }

    private static void Save(Drawing drawing, string name, int scale) => ClueDocuments.Save(drawing, Folder, name, scale);
}
