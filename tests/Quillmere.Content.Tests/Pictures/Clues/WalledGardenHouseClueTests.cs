/*
 * Checks that the wind tower's and kitchen scale's papers lead to the answers held in WindTower
 * and KitchenScale. Each puzzle test takes the data the papers are drawn from, works out the
 * answer as a player would, compares it with the machine's, and then looks for the same facts in
 * the English texts. The texts are loaded once and shared. An explicit test draws the papers,
 * through a Save of its own that lays them on a paper background.
 */
using System.Globalization;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Tower;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;
using SkiaSharp;
using FloorState = Quillmere.Game.Puzzles.Wolfglove.TowerFloor.TowerFloorState;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The wolfglove's tower papers and the scale's two papers, read together as a player reads them, must give the
/// answers the machines want, each drawn the same as it reads, and no paper alone.
/// </summary>
public class WalledGardenHouseClueTests
{
    private const string Folder = "/tmp/walled-garden-clues";

    private static readonly Dictionary<string, string> English = GameTextJson
        .ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!)
        .TextContents.ToDictionary(c => c.Id, c => c.Text);

    [Fact]
    public void The_ledge_the_journal_measures_is_the_card_stop_the_lift_wants_and_only_those_two_give_it()
    {
        Assert.Equal(WindTower.Stops, TowerPapers.StopFeet.Length);
        // IndexOf gives the stop's number because the array's positions are the stops. It gives -1
        // if the ledge's height is missing from the card, which then fails against the correct
        // stop.
        Assert.Equal(WindTower.CorrectStop, Array.IndexOf(TowerPapers.StopFeet, TowerPapers.LedgeFeet));
        // N0 with the invariant culture groups by commas and drops decimals, so 14000 is sought as
        // "14,000".
        string height = TowerPapers.LedgeFeet.ToString("N0", CultureInfo.InvariantCulture);
        Assert.Contains(height + " feet", English["CLUE_ALPINEJOURNAL_TEXT"], StringComparison.Ordinal);
        for (int stop = 0; stop < WindTower.Stops; stop++)
        {
            // Stop 0 is read as "Stop 0: the ground"; the stops above it are read by their height
            // in feet.
            string feet = stop == 0 ? "the ground" : TowerPapers.StopFeet[stop].ToString("N0", CultureInfo.InvariantCulture) + " ft";
            Assert.Contains(string.Create(CultureInfo.InvariantCulture, $"Stop {stop}: {feet}"), English["CLUE_BAROMETERCARD_TEXT"], StringComparison.Ordinal);
        }

        // The comparison respects case, so it bars the card's label "Stop" but leaves the journal
        // free to use "stop" as an ordinary word.
        Assert.DoesNotContain("Stop", English["CLUE_ALPINEJOURNAL_TEXT"], StringComparison.Ordinal);
    }

    [Fact]
    public void The_gusts_of_the_rose_through_the_builder_plan_are_the_shutter_pattern_of_the_three_storeys()
    {
        // Translates gusts into shutter states in their given order, which must be the order of
        // the storeys in WindTower.Pattern. The last arm takes whatever is neither Full nor
        // Fitful, so a new kind of gust would silently read as Closed.
        FloorState[] read = [.. TowerPapers.LedgeGusts.Select(g => g switch
        {
            TowerPapers.Gust.Full => FloorState.Open,
            TowerPapers.Gust.Fitful => FloorState.HalfOpen,
            _ => FloorState.Closed,
        })];
        Assert.Equal(WindTower.Pattern, read);

        // The rose names the air, never shutters; the plan names shutters, never the ledge.
        Assert.DoesNotContain("shutter", English["CLUE_WINDROSE_TEXT"], StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("ledge", English["CLUE_TOWERPLAN_TEXT"], StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_birds_hung_over_the_painted_pans_weigh_in_the_larder_book_what_the_scale_wants_left_to_right()
    {
        // Looks up the painted birds in the book, keeping their order on the wall. Single throws
        // if a bird has no entry or has two, since either would leave its weight undecided.
        var weighed = LarderPapers.Hung.Select(bird => LarderPapers.Entries.Single(e => e.Kind == bird).Pounds);
        Assert.Equal(KitchenScale.Answer, weighed);
        // The answer must also be reachable: a weight missing from the scale's set could never be
        // put on a pan.
        Assert.All(KitchenScale.Answer, w => Assert.Contains(w, KitchenScale.Weights));

        // The book weighs more than the three, and every line of it reads as it is drawn.
        Assert.True(LarderPapers.Entries.Count > KitchenScale.Answer.Length);
        // The book's extra entries are checked too, because a player has to read them to rule them
        // out.
        foreach (var (_, pounds, name) in LarderPapers.Entries)
        {
            Assert.Contains(string.Create(CultureInfo.InvariantCulture, $"{English[name]}, {pounds} lb"), English["CLUE_LARDERBOOK_TEXT"], StringComparison.OrdinalIgnoreCase);
        }
    }

    [Theory]
    [InlineData("CLUE_ALPINEJOURNAL_TEXT")]
    [InlineData("CLUE_BAROMETERCARD_TEXT")]
    [InlineData("CLUE_WINDROSE_TEXT")]
    [InlineData("CLUE_TOWERPLAN_TEXT")]
    [InlineData("CLUE_STILLLIFE_TEXT")]
    [InlineData("CLUE_LARDERBOOK_TEXT")]
    [InlineData("CLUE_LETTERLIBRARY_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id)
    {
        // Splitting on spaces and line breaks and dropping empty pieces keeps blank lines out of
        // the count, though a dash standing alone between spaces counts as a word. Both limits of
        // the range are allowed.
        int words = English[id].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;
        Assert.InRange(words, 30, 120);
    }

    /// <summary>Draws the tower's and the painting room's papers for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Render_the_documents()
    {
        Directory.CreateDirectory(Folder);
        Save(TowerPapers.JournalSketch(English["CLUE_ALPINEJOURNAL_SKETCH"], TowerPapers.Feet(id => English[id])), "journal-sketch.png", 2);
        // The lambda hands over the dictionary as a text lookup, the form in which Feet takes its
        // unit and separator texts.
        Save(TowerPapers.BarometerCard(English["CLUE_BAROMETERCARD_TITLE"], English["CLUE_BAROMETERCARD_STOP"], English["CLUE_BAROMETERCARD_NOTE"], TowerPapers.Feet(id => English[id])), "barometer-card.png", 3);
        Save(TowerPapers.WindRose(English["CLUE_WINDROSE_TITLE"], [English["CLUE_WINDROSE_LOW"], English["CLUE_WINDROSE_MIDDLE"], English["CLUE_WINDROSE_HIGH"]], English["COMPASS_NORTH"]), "wind-rose.png", 3);
        Save(TowerPapers.Plan(English["CLUE_TOWERPLAN_TITLE"], [English["CLUE_TOWERPLAN_LOW"], English["CLUE_TOWERPLAN_MIDDLE"], English["CLUE_TOWERPLAN_HIGH"]],
            [English["CLUE_TOWERPLAN_FULL"], English["CLUE_TOWERPLAN_FITFUL"], English["CLUE_TOWERPLAN_STILL"]]), "tower-plan.png", 3);
        Save(LarderPapers.StillLife(), "still-life.png", 3);
        Save(LarderPapers.LarderPage(English["CLUE_LARDERBOOK_HEADING"], id => English[id], English["CLUE_LARDERBOOK_FOOTER"]), "larder-page.png", 2);
        Save(OrchardPainting.Build(), "orchard.png", 3);
    }

    private static void Save(Drawing drawing, string name, int scale)
    {
        // The cast applies before the multiplication, so a fraction of a unit is dropped first: a
        // width of 100.5 at scale 3 gives 300 pixels, not 301.
        int w = (int)drawing.Size.Width * scale, h = (int)drawing.Size.Height * scale;
        using var image = Surfaces.Render(w, h, c =>
        {
            // The paper must go down before the drawing, or it would cover the marks. Both fill
            // the same rectangle, which scales the drawing up to the image.
            Paper.Draw(c, new SKRect(0, 0, w, h), name.Length);
            drawing.Draw(c, new SKRect(0, 0, w, h));
        });
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // An earlier picture of the same name is overwritten, but the folder must already exist,
        // so the caller creates it first.
        File.WriteAllBytes(Path.Combine(Folder, name), data.ToArray());
    }
}
