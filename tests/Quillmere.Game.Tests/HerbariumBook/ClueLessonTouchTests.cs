/*
 * Checks when the herbarium overlay's clue lesson asks for a tap anywhere and what dismisses it.
 * Each test marks the lesson as due on the book, shows the overlay and steps time until the lesson
 * is up; a recorder in place of the touch controls logs the requests, and the book's flag tells
 * whether the lesson is still due.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Developer;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.HerbariumBook;

public sealed class ClueLessonTouchTests : GameTest
{
    [Fact]
    public void The_clue_lesson_takes_a_tap_anywhere_while_it_shows_and_gives_it_up_when_dismissed()
    {
        using var shelf = new Shelf();
        var touch = shelf.World.CreateObject("touch").AddComponent<AnyTouchRecord>();
        var overlay = shelf.World.CreateObject("overlay").AddComponent<UIHerbariumOverlay>();
        overlay.OnboardingPanel = overlay.Object.CreateChild("lesson").AddComponent<UIScreen>();
        shelf.Book.OnboardHerbariumClues = true;
        shelf.Step();

        overlay.Show();
        // Nothing may be requested after half a second; by two seconds there must be exactly one
        // request, so one that came early or twice would fail.
        shelf.Seconds(0.5f);
        Assert.Empty(touch.Calls);
        shelf.Seconds(1.5f);
        Assert.Equal([true], touch.Calls);

        shelf.Press(Key.Return);
        shelf.Seconds(1f);
        Assert.Equal([true, false], touch.Calls);
        Assert.False(shelf.Book.OnboardHerbariumClues);
    }

    /// <summary>
    /// The same scripted press is made in both rows: without simulated input it is ignored and the
    /// lesson stays due, with it the lesson is dismissed.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_scripted_continue_dismisses_the_clue_lesson_only_while_simulated_input_is_on(bool mocked, bool stillDue)
    {
        using var shelf = new Shelf();
        var overlay = shelf.World.CreateObject("overlay").AddComponent<UIHerbariumOverlay>();
        overlay.OnboardingPanel = overlay.Object.CreateChild("lesson").AddComponent<UIScreen>();
        shelf.Book.OnboardHerbariumClues = true;
        shelf.Step();
        overlay.Show();
        shelf.Seconds(2f);

        IntegrationTestManager.MOCK_INPUT_ENABLED = mocked;
        IntegrationTestManager.CONTINUE_WAS_PRESSED = true;
        shelf.Seconds(1f);
        // Both switches are static, so they are put back before the assertion; a failure there
        // would otherwise leave them on for later tests.
        IntegrationTestManager.CONTINUE_WAS_PRESSED = false;
        IntegrationTestManager.MOCK_INPUT_ENABLED = false;

        Assert.Equal(stillDue, shelf.Book.OnboardHerbariumClues);
    }

    private sealed class AnyTouchRecord : SingletonManager<AnyTouchRecord>, ITouchControls
    {
        /// <summary>
        /// Keeps the requests in the order made, so a repeated or missing one shows up in the
        /// comparison.
        /// </summary>
        public List<bool> Calls { get; } = [];

        public void SetGroup(TouchGroup group, bool on)
        {
        }

        public void SetAnyTouch(bool on) => Calls.Add(on);
    }
}
