/*
 * Checks how HerbariumManager moves between pages: by direct jumps, page keys, index entries and
 * the slow first opening. Most tests call Own, which starts a chapter and marks the book as found,
 * and then either Open it or start GoToPage as a routine. Turns take simulated time, so the tests
 * advance the clock with Seconds before reading PageIndex and State. The index moves in steps of
 * two, one spread at a time, and the closed cover shares index 0 with the first page.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Herbarium.HerbariumManager.HerbariumState;

namespace Quillmere.Game.Tests.HerbariumBook;

public class TurningTests : GameTest
{
    private const float Turn = HerbariumManager.ANIMATION_TIME;

    /// <summary>
    /// The two indexes at either end have states of their own, here 0, 2, 58 and 60, and those
    /// between, such as 30, are Middle.
    /// </summary>
    [Theory]
    [InlineData(0, State.OpenFirstPage)]
    [InlineData(2, State.OpenSecondPage)]
    [InlineData(30, State.Middle)]
    [InlineData(Shelf.PageCount - 2, State.OpenPenultimatePage)]
    [InlineData(Shelf.PageCount, State.OpenLastPage)]
    public void A_page_index_stands_for_its_state_and_a_jump_without_turns_snaps_to_it(int index, State state)
    {
        using var shelf = new Shelf();
        shelf.Own();
        // With flicks off the jump is finished inside StartRoutine, so the checks follow without a
        // step.
        shelf.Book.StartRoutine(shelf.Book.GoToPage(index, null));

        Assert.Equal(index, shelf.Book.PageIndex);
        Assert.Equal(state, shelf.Book.State);
        Assert.Equal(index, shelf.Pages.Index);
        Assert.Equal(state == State.OpenFirstPage, shelf.Book.PagesOpenSquareRight!.ActiveSelf);
        Assert.Equal(state == State.OpenLastPage, shelf.Book.PagesOpenSquareLeft!.ActiveSelf);
    }

    [Fact]
    public void The_page_keys_open_the_cover_turn_the_pages_and_close_it_again()
    {
        using var shelf = new Shelf();
        shelf.Own();
        shelf.Open();
        Assert.Equal(State.FrontCoverClosed, shelf.Book.State);
        Assert.True(shelf.Book.CanInteract);

        // The first D only opens the cover, so the index stays 0 and the state alone changes. In
        // the same way A at index 0 closes the cover, and a further A on the closed book does
        // nothing.
        var steps = new (Key Key, int Index, State State)[]
        {
            (Key.D, 0, State.OpenFirstPage),
            (Key.D, 2, State.OpenSecondPage),
            (Key.D, 4, State.Middle),
            (Key.A, 2, State.OpenSecondPage),
            (Key.A, 0, State.OpenFirstPage),
            (Key.A, 0, State.FrontCoverClosed),
            (Key.A, 0, State.FrontCoverClosed),
        };
        foreach (var (key, index, state) in steps)
        {
            shelf.Press(key);
            shelf.Seconds(Turn + 0.05f);
            Assert.Equal((index, state), (shelf.Book.PageIndex, shelf.Book.State));
            Assert.False(shelf.Book.IsTurning);
        }
    }

    [Fact]
    public void A_second_press_during_a_turn_finishes_the_first_at_once_and_starts_its_own()
    {
        using var shelf = new Shelf();
        shelf.Own();
        shelf.Book.StartRoutine(shelf.Book.GoToPage(4, null));
        // The book was not brought into view with Open here, so input is switched on by hand.
        shelf.Book.EnableInput();

        shelf.Press(Key.D);
        Assert.True(shelf.Book.IsTurning);
        shelf.Press(Key.D);
        // The index moves when a turn ends. The second press ends the turn from 4, giving 6 at
        // once, and its own turn reaches 8 only after the wait.
        Assert.Equal(6, shelf.Book.PageIndex);
        Assert.True(shelf.Book.IsTurning);
        shelf.Seconds(Turn);
        Assert.Equal(8, shelf.Book.PageIndex);
        Assert.False(shelf.Book.IsTurning);
    }

    [Fact]
    public void The_first_opening_is_slow_ignores_turns_and_then_hands_the_book_over()
    {
        // Own is left out because the test needs a book that has not been found yet.
        using var shelf = new Shelf();
        shelf.Book.RevealHerbarium = true;
        shelf.Book.UnwrapHerbariumInstantly();
        shelf.Open();
        shelf.Press(Key.D);

        shelf.Seconds(1f);
        // In an ordinary turn this press would finish the opening at once; here it must change
        // nothing, so the book is still not handed over after four more turn lengths.
        shelf.Press(Key.D);
        shelf.Seconds(4f * Turn);
        Assert.False(shelf.Book.HasFoundHerbarium);
        Assert.Equal(0, shelf.Book.PageIndex);
        shelf.Seconds(3f);
        Assert.True(shelf.Book.HasFoundHerbarium);
        Assert.False(shelf.Book.RevealHerbarium);
        Assert.Equal((0, State.OpenFirstPage), (shelf.Book.PageIndex, shelf.Book.State));
    }

    /// <summary>
    /// The landing index is one less than the entry: 17 leads to 16, which shows page 16 on the
    /// right, and 7 leads to 6. The cases reach it from before and from behind, with and without
    /// flicks.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 17, 16)]
    [InlineData(true, 4, 17, 16)]
    [InlineData(false, 40, 17, 16)]
    [InlineData(true, 40, 17, 16)]
    [InlineData(true, 40, 7, 6)]
    public void An_index_entry_lands_on_the_spread_of_the_page_it_names(bool flicks, int from, int entry, int landing)
    {
        using var shelf = new Shelf(flicks: flicks);
        shelf.Own();
        // Flicks are off for the preparing jump so that it arrives at once, and only the index
        // jump runs in the mode under test.
        shelf.Book.EnableFlickToPageAnimations = false;
        shelf.Book.StartRoutine(shelf.Book.GoToPage(from, null));
        shelf.Book.EnableFlickToPageAnimations = flicks;

        GameEvents.OnIndexShortcutClicked.Raise(entry);
        shelf.Seconds(2.2f);

        Assert.Equal(landing, shelf.Book.PageIndex);
        Assert.Equal(landing, shelf.Pages.Index);
        Assert.Equal(0, shelf.Book.PageIndex % 2);
        Assert.True(shelf.World.Input.Enabled);
    }

    [Fact]
    public void A_jump_from_the_closed_cover_opens_it_with_its_first_turn_and_holds_input_off_until_the_end()
    {
        using var shelf = new Shelf(flicks: true);
        shelf.Own();
        bool arrived = false;
        shelf.Book.StartRoutine(shelf.Book.GoToPage(12, () => arrived = true));

        Assert.False(shelf.World.Input.Enabled);
        // Seven turns are needed, one for the cover and six from 0 to 12, spread over 1.5 seconds.
        // The last begins after six spacings and takes one Turn, so the checks stand 0.05 seconds
        // on either side of that end.
        float spacing = 1.5f / 7f;
        shelf.Seconds((6f * spacing) + Turn - 0.05f);
        Assert.False(arrived);
        shelf.Seconds(0.1f);
        Assert.True(arrived);
        Assert.Equal((12, State.Middle), (shelf.Book.PageIndex, shelf.Book.State));
        Assert.True(shelf.World.Input.Enabled);
    }

    [Fact]
    public void Back_puts_nothing_away_and_the_index_key_does_not_act_while_the_parcel_is_being_revealed()
    {
        using var shelf = new Shelf();
        shelf.Own();
        shelf.Book.StartRoutine(shelf.Book.GoToPage(30, null));
        shelf.Book.EnableInput();
        shelf.Book.RevealHerbarium = true;

        // Escape is bound to Back and Q to IndexPage. The index page is at 4, so a Q that was
        // acted on would move the book away from 30.
        shelf.World.Input.Feed.KeyDown(Key.Escape);
        shelf.World.Input.Feed.KeyDown(Key.Q);
        shelf.Step();
        shelf.Seconds(2f);

        Assert.Equal(30, shelf.Book.PageIndex);
    }
}
