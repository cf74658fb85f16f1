/*
 * Checks how the player fills the clue slots on a plant's left page and what the page does with
 * the result. OnFirstPlant opens the book on the first plant with three clues found, and Choose
 * clicks a slot and hands the book a clue; the tests then step time and read the page, the plant
 * data and the remaining clues. A further test covers the selection screen by itself, with its
 * paging and arrows.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.HerbariumBook;

public class ClueSlotTests : GameTest
{
    /// <summary>Seconds for the slots to set solid, with a frame or two to spare.</summary>
    private const float Solidify = 3.1f;

    /// <summary>
    /// The second row swaps the slots and still completes. The third mixes in another plant's clue,
    /// and the last repeats one of the page's own clues, which does not make up for the missing
    /// one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1a", "1b" }, true)]
    [InlineData(new[] { "1b", "1a" }, true)]
    [InlineData(new[] { "1a", "2a" }, false)]
    [InlineData(new[] { "1a", "1a" }, false)]
    public void The_page_completes_when_its_slots_hold_its_own_clues_in_any_order(string[] chosen, bool completes)
    {
        using var shelf = OnFirstPlant();
        var page = shelf.LeftPageOf(1);

        for (int slot = 0; slot < chosen.Length; slot++)
        {
            Choose(shelf, page, slot, shelf.Clues.GetClueConfig(chosen[slot]));
        }

        shelf.Seconds(Solidify);
        Assert.Equal(completes, shelf.Plants.IsHerbariumPageComplete(shelf[1]));
        Assert.Equal(!completes, page.ShowsResearchIncorrect);
        // A completed page uses up its two clues and leaves 2a; after a wrong answer all three can
        // still be chosen.
        Assert.Equal(completes ? ["2a"] : ["1a", "1b", "2a"], shelf.Clues.PlantClues.Select(c => c.ClueId));
        Assert.Equal(completes ? UICluePanelInteractive.Drawn : 0f, page.Slots[0].RevealValue, 3);
        Assert.Equal(!completes, page.SlotsTakeInput);
        Assert.True(shelf.World.Input.Enabled);
    }

    [Fact]
    public void The_clearing_entry_empties_a_slot()
    {
        using var shelf = OnFirstPlant();
        var page = shelf.LeftPageOf(1);
        var assigned = new List<(ClueConfig?, int)>();
        // Added before the first choice so that both the filling and the clearing are recorded,
        // the latter as a null clue for the same slot.
        GameEvents.OnClueAssignedToPlant.Add((_, clue, slot) => assigned.Add((clue, slot)));

        Choose(shelf, page, 1, shelf.Clues.GetClueConfig("1b"));
        Choose(shelf, page, 1, null);

        Assert.Equal([(shelf.Clues.GetClueConfig("1b"), 1), (null, 1)], assigned);
        Assert.Equal(["", ""], shelf.Plants.GetPlantData(shelf[1])!.SelectedClueItems);
        Assert.True(page.Slots[1].IsEmptyShown);
        // The page reports the research as incorrect even with both slots empty.
        Assert.True(page.ShowsResearchIncorrect);
    }

    [Fact]
    public void A_slot_clicked_while_a_page_turns_or_the_book_has_no_input_is_left_alone()
    {
        using var shelf = OnFirstPlant();
        var page = shelf.LeftPageOf(1);

        // The click comes while the page is still turning, so it selects nothing and the book can
        // still be closed. The turn is over within 0.6 seconds.
        shelf.Press(Key.D);
        Assert.True(shelf.Book.IsTurning);
        page.OnCluePanelClicked(Card(page, 0));
        Assert.Null(page.SelectedSlot);
        Assert.True(shelf.Book.CanCloseHerbarium);
        shelf.Seconds(0.6f);
        Assert.Equal(20, shelf.Book.PageIndex);

        shelf.Press(Key.A);
        shelf.Seconds(0.6f);
        shelf.Book.DisableInput();
        page.OnCluePanelClicked(Card(page, 0));
        Assert.Null(page.SelectedSlot);

        // The same click works once input is back, which shows that the earlier ones were refused
        // for the book's state. A selected slot in turn blocks the book's interaction and closing.
        shelf.Book.EnableInput();
        page.OnCluePanelClicked(Card(page, 0));
        Assert.Same(page.Slots[0], page.SelectedSlot);
        Assert.False(shelf.Book.CanInteract);
        Assert.False(shelf.Book.CanCloseHerbarium);
    }

    [Fact]
    public void A_reveal_leaves_a_complete_pages_slots_without_input()
    {
        using var shelf = OnFirstPlant();
        var page = shelf.LeftPageOf(1);
        Choose(shelf, page, 0, shelf.Clues.GetClueConfig("1a"));
        Choose(shelf, page, 1, shelf.Clues.GetClueConfig("1b"));
        shelf.Seconds(Solidify);

        page.RevealSeed();
        shelf.Seconds(5.1f);
        // Enabling the plant page after the reveal must not reopen the slots of a page that is
        // already complete.
        shelf.Book.EnablePlantPage();
        page.OnCluePanelClicked(Card(page, 0));

        Assert.False(page.SlotsTakeInput);
        Assert.Null(page.SelectedSlot);
        Assert.Equal(["1a", "1b"], shelf.Plants.GetPlantData(shelf[1])!.SelectedClueItems);
    }

    /// <summary>
    /// A page shows up to six clues, and the first also carries the clearing entry. Six clues
    /// therefore fit on one page, a seventh opens a second, and with none found there is still one
    /// page holding just the clearing entry.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "1/1")]
    [InlineData(6, 1, "1/1")]
    [InlineData(7, 2, "1/2")]
    public void The_selection_pages_the_found_clues_after_a_clearing_entry(int found, int pages, string counter)
    {
        using var shelf = new Shelf();
        shelf.Own(5);
        var clues = shelf.Plants.AllPlants.SelectMany(p => p.Clues).Take(found).ToList();
        foreach (var clue in clues)
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }

        // Without an animation the panels can be read right after Show, with no time stepped.
        var selection = shelf.World.CreateObject("selection").AddComponent<UIClueSelection>(s => s.AnimationMode = UIScreen.AnimationType.None);
        selection.Show();

        Assert.Equal(counter, selection.PageCounter);
        Assert.Equal(pages > 1, selection.ShowsRightArrow);
        Assert.False(selection.ShowsLeftArrow);
        Assert.Equal([null, .. clues.Take(6)], selection.ShownPanels.Select(p => p.ClueConfig));
        if (pages > 1)
        {
            // Pages count from zero, so 1 is the second; it holds the seventh clue and no clearing
            // entry.
            selection.SetVisible(1);
            Assert.Equal([clues[6]], selection.ShownPanels.Select(p => p.ClueConfig));
            Assert.True(selection.ShowsLeftArrow);
            Assert.False(selection.ShowsRightArrow);
        }
    }

    /// <summary>The first chapter started, its clues and one of the second's found, the book open on the first plant.</summary>
    private static Shelf OnFirstPlant()
    {
        var shelf = new Shelf();
        shelf.Own();
        foreach (string id in new[] { "1a", "1b", "2a" })
        {
            GameEvents.OnClueDiscovered.Raise(shelf.Clues.GetClueConfig(id)!);
        }

        shelf.Open();
        shelf.Book.StartRoutine(shelf.Book.GoToPage(shelf.Pages.GetPlantPageIndex(shelf[1]), null));
        return shelf;
    }

    /// <summary>Clicks a slot and picks a clue in the selection, as the player does.</summary>
    private static void Choose(Shelf shelf, UIPlantPageLeft page, int slot, ClueConfig? clue)
    {
        // The click must select the slot before the clue is handed over, because FillInClue is not
        // told which slot is meant. A null clue is the clearing entry. The quarter second and the
        // two frames after it give the selection time to open and the choice time to take effect.
        page.OnCluePanelClicked(Card(page, slot));
        Assert.Same(page.Slots[slot], page.SelectedSlot);
        shelf.Seconds(0.25f);
        shelf.Book.FillInClue(clue);
        shelf.Step();
        shelf.Step();
    }

    private static UINavigationButton Card(UIPlantPageLeft page, int slot) => page.Slots[slot].Object.GetComponent<UINavigationButton>()!;
}
