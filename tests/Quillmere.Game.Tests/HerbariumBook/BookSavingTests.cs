/*
 * Checks what the herbarium book keeps between sessions and what it reveals when it is next
 * opened. The first tests write and read the book's own JSON record or start from a chapter, the
 * middle ones put reveals in the book's queue and step time through them, and the last saves a
 * whole game in one Shelf and restores it in a second on the same folder. Reveals run over time,
 * so their checks depend on how many seconds have been stepped.
 */
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Saving;
using KeyType = Quillmere.Game.Plants.KeyConfig.KeyType;
using State = Quillmere.Game.Herbarium.HerbariumManager.HerbariumState;

namespace Quillmere.Game.Tests.HerbariumBook;

public class BookSavingTests : GameTest
{
    [Fact]
    public void The_record_holds_the_book_its_page_its_key_and_every_key_found_in_order()
    {
        using var shelf = new Shelf();
        shelf.Own();
        // No time is stepped before the save, so the page must already be 12 when StartRoutine
        // returns.
        shelf.Book.StartRoutine(shelf.Book.GoToPage(12, null));
        // The walled garden key is raised twice on purpose: the record lists it twice, as 4,4, in
        // the order found.
        foreach (var type in new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.WalledGarden, KeyType.WalledGarden })
        {
            GameEvents.OnKeyFound.Raise(shelf.Book.GetKeyConfig(type)!);
        }

        shelf.Book.CurrentKey = shelf.Book.GetKeyConfig(KeyType.WalledGarden);
        shelf.Book.Save();

        Assert.Equal("{\"hasFoundHerbarium\":true,\"pageIndex\":12,\"herbariumState\":4,\"keyType\":4,\"foundKeys\":[1,2,4,4]}", shelf.Book.ToJson());
    }

    [Fact]
    public void A_restored_record_drops_keys_the_house_does_not_have_and_an_odd_page()
    {
        using var shelf = new Shelf();
        // With the attic key gone from the house, the saved number 7 no longer matches any key.
        shelf.Book.AllKeys.RemoveAll(k => k.Type == KeyType.Attic);

        // The odd page 17 comes back as 16. Key type 7 has no match, so there is no current key,
        // and of the found keys 7 and 42 are dropped, leaving 1 (entrance gate) and 9 (boathouse).
        shelf.Book.FromJson("{\"hasFoundHerbarium\":true,\"pageIndex\":17,\"herbariumState\":4,\"keyType\":7,\"foundKeys\":[1,7,42,9]}");
        shelf.Book.Load();

        Assert.True(shelf.Book.HasFoundHerbarium);
        Assert.Equal((16, State.Middle), (shelf.Book.PageIndex, shelf.Book.State));
        Assert.Null(shelf.Book.CurrentKey);
        Assert.Equal([KeyType.EntranceGate, KeyType.Boathouse], shelf.Book.FoundKeys.Select(k => k.Type));
    }

    /// <summary>
    /// The plant matters as well as the chapter: in chapter 3, plants 3 and 4 give the same five
    /// keys while plant 5 adds the study, and in chapter 5 the boathouse key is there at plant 11
    /// but not at plant 9. Chapter 0 starts without the book, which is then still wrapped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, new KeyType[0])]
    [InlineData(2, 1, true, new[] { KeyType.EntranceGate })]
    [InlineData(3, 3, true, new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.Kitchen, KeyType.WalledGarden, KeyType.PaintingRoom })]
    [InlineData(3, 4, true, new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.Kitchen, KeyType.WalledGarden, KeyType.PaintingRoom })]
    [InlineData(3, 5, true, new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.Kitchen, KeyType.WalledGarden, KeyType.PaintingRoom, KeyType.Study })]
    [InlineData(5, 9, true, new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.Kitchen, KeyType.WalledGarden, KeyType.PaintingRoom, KeyType.Study, KeyType.Attic, KeyType.BackGarden })]
    [InlineData(5, 11, true, new[] { KeyType.EntranceGate, KeyType.BackTerrace, KeyType.Kitchen, KeyType.WalledGarden, KeyType.PaintingRoom, KeyType.Study, KeyType.Attic, KeyType.BackGarden, KeyType.Boathouse })]
    public void A_chapter_start_hands_over_the_book_and_the_keys_of_the_story_so_far(int chapter, int plant, bool owned, KeyType[] keys)
    {
        using var shelf = new Shelf();

        shelf.Book.LoadFromFlag(chapter, plant);

        Assert.Equal(owned, shelf.Book.HasFoundHerbarium);
        Assert.Equal(owned ? State.FrontCoverClosed : State.Wrapped, shelf.Book.State);
        Assert.Equal(keys, shelf.Book.FoundKeys.Select(k => k.Type));
        Assert.Equal(0, shelf.Book.PageIndex);
    }

    [Fact]
    public void A_found_key_flies_in_first_then_the_seeds_are_revealed_and_a_grown_plant_waits_for_the_next_opening()
    {
        using var shelf = new Shelf();
        shelf.Own(2);
        GameEvents.OnSeedsFound.Raise(shelf[2]);
        var key = shelf.Book.GetKeyConfig(KeyType.EntranceGate)!;
        // All three reveals are pending at once, so the checks below show their order.
        shelf.Book.KeyToReveal = key;
        shelf.Book.SeedToReveal = shelf[2];
        shelf.Book.PlantToReveal = shelf[1];

        shelf.Open();
        // The key becomes the current one as soon as the book opens, while the book is still on
        // page 0.
        Assert.Same(key, shelf.Book.CurrentKey);
        Assert.Equal(0, shelf.Book.PageIndex);
        shelf.Seconds(1.1f);
        // After 1.1 seconds the key has landed and the book has moved on to the seeds' page. The
        // seed entry is cleared once taken up; the grown plant stays queued.
        Assert.Equal(shelf.Book.KeyPosClosed!.Position, shelf.Book.Key!.Transform.Position);
        Assert.Equal(shelf.Pages.GetPlantPageIndex(shelf[2]), shelf.Book.PageIndex);
        Assert.Null(shelf.Book.SeedToReveal);
        Assert.Same(shelf[1], shelf.Book.PlantToReveal);

        // The seed reveal needs about five seconds more, and both the book and the world take
        // input again after it.
        shelf.Seconds(5.1f);
        var right = (Herbarium.UIPlantPageRight)shelf.Pages.Pages[shelf.Book.PageIndex];
        Assert.Equal(Herbarium.UIPlantPageRight.Drawn, right.SeedReveal, 3);
        Assert.True(shelf.Book.CanInteract);
        Assert.True(shelf.World.Input.Enabled);
    }

    [Fact]
    public void A_key_that_lands_after_the_book_was_put_away_leaves_the_book_without_its_keys()
    {
        using var shelf = new Shelf();
        shelf.Own();
        shelf.Book.KeyToReveal = shelf.Book.GetKeyConfig(KeyType.BackTerrace);

        shelf.Open();
        // The book is put away while the key is still in flight. Its landing, within the 1.1
        // seconds below, must neither make the book interactive again nor leave the world's input
        // off.
        shelf.Book.DisableHerbarium();
        shelf.Book.HideHerbarium();
        shelf.Seconds(1.1f);

        Assert.False(shelf.Book.CanInteract);
        Assert.True(shelf.World.Input.Enabled);
    }

    /// <summary>
    /// The first case saves right after the saucer gets its heat, with growth under way; the second
    /// saves when growth has ended but the book has not been opened since. Both must lead to the
    /// same reveal.
    /// </summary>
    [Theory]
    [InlineData(RestoreAfterGrowthTests.SavedAt.DuringGrowth)]
    [InlineData(RestoreAfterGrowthTests.SavedAt.BeforeReveal)]
    public void A_plant_that_grew_before_the_save_is_revealed_and_solved_at_the_next_opening(RestoreAfterGrowthTests.SavedAt savedAt)
    {
        using var folder = new SaveFixture();
        using (var first = new Shelf(folder.Folder))
        {
            var pot = first.Garden.Pot();
            GameEvents.OnAllScenesLoaded.Raise();
            first.Own();
            // Page 30 is not the grown plant's page, so the restored page and the later jump to
            // the plant can be told apart.
            first.Book.StartRoutine(first.Book.GoToPage(30, null));
            var (grown, saucer) = (pot, first.Garden.Saucer());
            grown.ScoopInSoil();
            grown.SpawnSeed(first[1]);
            grown.PotSeed(first[1]);
            grown.WaterPot();
            grown.PlaceOnSaucer(saucer);
            saucer.AddSaucerEnvironmentSetting(first.Garden.Heat, 60);
            if (savedAt == RestoreAfterGrowthTests.SavedAt.BeforeReveal)
            {
                // Waits just past the growth time and then raises the end of the plant's effect by
                // hand.
                first.Seconds(Garden.GrowthSeconds + 0.1f);
                GameEvents.OnPlantEffectFinished.Raise(first[1]);
            }

            SaveManager.IS_SAVING_ENABLED = true;
            first.Garden.Saves!.SaveGame();
        }

        // The first shelf is disposed by now; clearing the static state keeps its run from leaking
        // into the second, which should know only what the folder holds.
        GameStatics.Reset();
        using var second = new Shelf(folder.Folder);
        second.Garden.Pot();
        GameEvents.OnAllScenesLoaded.Raise();
        // Read right after the event with no time stepped, so the book must be restored before it
        // is opened.
        Assert.Equal((30, State.Middle), (second.Book.PageIndex, second.Book.State));
        Assert.True(second.Book.HasFoundHerbarium);

        second.Open();
        Assert.Equal(second.Pages.GetPlantPageIndex(second[1]), second.Book.PageIndex);
        // Input is off while the reveal plays. After 8.2 seconds in all, the puzzle is solved,
        // nothing awaits reveal and input is back on.
        Assert.False(second.World.Input.Enabled);
        second.Seconds(5f + 1f + 2f + 0.2f);

        Assert.True(second.Plants.HasSolvedPuzzle(second[1]));
        Assert.Empty(second.Plants.PlantsAwaitingReveal);
        Assert.False(second.LeftPageOf(1).ShowsBiography);
        Assert.True(second.World.Input.Enabled);
        Assert.True(second.Book.CanInteract);
    }
}
