/*
 * Checks that each plant clue is given a picture, that the clues use at least six different ones,
 * and that drawing a card leaves ink on the paper.
 */
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Content.Records;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class ClueCardPictureTests
{
    [Fact]
    public void Every_plant_clue_has_its_papers_sketch_and_the_sketch_is_inked_on_its_card()
    {
        var clues = PlantRecords.All.SelectMany(p => p.Clues).ToList();
        Assert.All(clues, clue => Assert.NotNull(ClueCardPictures.Of(clue)));
        Assert.True(clues.Select(c => ClueCardPictures.Of(c)).Distinct().Count() >= 6, "the cards are told apart by more than a kind or two");

        using var blank = Surfaces.Render(60, 60, c => c.Clear(Palette.Paper));
        using var card = Surfaces.Render(60, 60, c =>
        {
            c.Clear(Palette.Paper);
            ClueCardPictures.Draw(c, new SKRect(0, 0, 60, 60), ClueRecords.PostcardSicily);
        });
        // The blank has the same size and paper colour, so the difference in darkness comes from
        // the sketch alone.
        Assert.True(Pixels.Darkness(Pixels.Of(card)) > Pixels.Darkness(Pixels.Of(blank)) + 20_000);
    }
}
