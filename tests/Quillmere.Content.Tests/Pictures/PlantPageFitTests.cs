/*
 * Measures the real English texts of every plant against the rectangles the page layout gives
 * them. For each plant it goes down the page: the biography and closing text against the body, the
 * last slot and the note under it against the page number, then the clue names against a card. A
 * longer text or a changed layout constant can therefore fail here, and each message names the
 * plant and the heights concerned.
 */
using Quillmere.Content.Pictures.Pages;
using Quillmere.Content.Records;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

/// <summary>A plant's left page holds its words, slots' included, at the book's reading size: nothing runs into its slots or off its cards.</summary>
public sealed class PlantPageFitTests
{
    private static readonly GameTextCollection English =
        GameTextJson.ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!);

    [Fact]
    public void Every_biography_and_closing_text_ends_above_the_slots_and_every_clue_name_fits_its_card()
    {
        // WriteBeside sets text on a page, so it needs a real canvas; the other heights come from
        // PageSheet.Measure, which needs none.
        using var bitmap = new SKBitmap(PageSheet.PixelWidth, PageSheet.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        var page = new PageSheet(canvas, English.GetText, left: true);
        foreach (var plant in PlantRecords.All)
        {
            int count = plant.Clues.Count;
            var body = PlantPages.BodyRect(count);
            string biography = English.GetText(plant.PlantBioLocalised);
            // The first character is cut off before setting, so a biography must not be empty: the
            // range would throw.
            float set = page.WriteBeside(biography[1..], body, PageSheet.BodySize, 74, 2);
            Assert.True(set <= body.Height, $"{plant.Puzzle}: the biography takes {set:0} of {body.Height:0}");
            float closing = PageSheet.Measure(English.GetText(plant.FinalTextLocalised), body.Width, PageSheet.BodySize, italic: true);
            Assert.True(closing <= body.Height, $"{plant.Puzzle}: the closing text takes {closing:0} of {body.Height:0}");

            // Slots are indexed from 0, so count - 1 is the lowest one tested, and the body's
            // height also depends on the count.
            var lastCard = PlantPages.SlotRect(count - 1, count);
            float incorrect = PageSheet.Measure(English.GetText("BOOK_RESEARCH_INCORRECT"), page.Type.Width, PageSheet.BodySize, italic: true);
            // Y grows downwards, so this line lies 4 units into the bottom margin.
            float folio = PageSheet.Height - PageSheet.Margin + 4;
            Assert.True(lastCard.Bottom + PlantPages.ResearchIncorrectDrop + incorrect <= folio, $"{plant.Puzzle}: the slots and the note under them run to {lastCard.Bottom + PlantPages.ResearchIncorrectDrop + incorrect:0}, over the page number at {folio:0}");
            // The first card stands for all of the plant's cards when names are measured.
            var card = PlantPages.SlotRect(0, count);
            foreach (var clue in plant.Clues)
            {
                // At the running text's size: the book's slots are read at eighteen pixels on a 720-line screen.
                float name = PageSheet.Measure(English.GetText(clue.ItemNameLocalised), card.Width - 12, PlantPages.SlotTextSize, italic: true);
                // A name is wrapped 12 units narrower than the card and must leave 14 of its
                // height free: a card 80 high takes at most 66.
                Assert.True(name <= card.Height - 14, $"{plant.Puzzle}: \"{English.GetText(clue.ItemNameLocalised)}\" takes {name:0} of a {card.Height:0} card");
            }

            float empty = PageSheet.Measure(English.GetText("BOOK_SLOT_EMPTY"), card.Width - 12, PlantPages.SlotTextSize, italic: true);
            // The empty slot's note must leave more room than a name does, 40 units of the card's
            // height.
            Assert.True(empty <= card.Height - 40, $"{plant.Puzzle}: the empty slot's note takes {empty:0} of a {card.Height:0} card");
        }
    }
}
