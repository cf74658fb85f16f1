/*
 * Drives the book through the static press flags of IntegrationTestManager instead of key events,
 * once with MOCK_INPUT_ENABLED on and once with it off. When on, a continue press unwraps the
 * parcel and page presses open the cover and then turn a page; when off, the book stays wrapped.
 */
using Quillmere.Game.Developer;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Herbarium.HerbariumManager.HerbariumState;

namespace Quillmere.Game.Tests.HerbariumBook;

public sealed class ScriptedPressTests : GameTest
{
    /// <summary>
    /// Slightly longer than one turn, so that the turn is over when the state is checked.
    /// </summary>
    private const float Turn = Game.Herbarium.HerbariumManager.ANIMATION_TIME + 0.05f;

    /// <summary>Holds a scripted press up for two frames, as the scripted press command does.</summary>
    private static void Press(Shelf shelf, Action<bool> set)
    {
        set(true);
        shelf.Step();
        shelf.Step();
        set(false);
        shelf.Step();
    }

    [Theory]
    [InlineData(true, State.OpenFirstPage)]
    [InlineData(false, State.Wrapped)]
    public void Scripted_presses_unwrap_the_parcel_and_turn_one_page_each_only_while_simulated_input_is_on(bool mocked, State expected)
    {
        using var shelf = new Shelf();
        shelf.Open();
        IntegrationTestManager.MOCK_INPUT_ENABLED = mocked;
        Assert.Equal(State.Wrapped, shelf.Book.State);

        Press(shelf, v => IntegrationTestManager.CONTINUE_WAS_PRESSED = v);
        shelf.Seconds(3f);
        Assert.Equal(mocked ? State.FrontCoverClosed : State.Wrapped, shelf.Book.State);

        Press(shelf, v => IntegrationTestManager.PAGE_RIGHT_WAS_PRESSED = v);
        shelf.Seconds(Turn);
        Assert.Equal((0, expected), (shelf.Book.PageIndex, shelf.Book.State));

        if (mocked)
        {
            // The flag is up for two frames but must count as one press: the index goes from 0 to
            // 2, not to 4.
            Press(shelf, v => IntegrationTestManager.PAGE_RIGHT_WAS_PRESSED = v);
            shelf.Seconds(Turn);
            Assert.Equal((2, State.OpenSecondPage), (shelf.Book.PageIndex, shelf.Book.State));
        }
    }
}
