/*
 * Opens the ending scene directly, without the title or the chapters before it, and plays it to
 * its close. Reading the letter frees the book, the book goes from hand to stand, and the stand
 * starts the ending screen that leads to the title.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Runner.Tests;

/// <summary>The library a year later, played by keys and mouse from the closing words to the title.</summary>
public sealed class EndingPlayTests
{
    [Fact]
    public void The_letter_frees_the_book_and_the_book_set_on_its_stand_ends_on_the_title()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        session.Open(SceneConstants.ENDING, additive: false);
        var play = new Driver(session);
        play.WaitFor(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 30f, "the closing words never gave way to play");

        var ending = session.World.FindAll<EndingManager>().Single();
        var book = ending.HerbariumPickup!;
        // The book must be out of use at first, or the later check that the letter frees it would
        // prove nothing.
        Assert.True(book.Ignored);

        play.Doing("reading Vessa's letter");
        play.Use(ending.LetterVessa!, 1.5f);
        Assert.Equal(State.ExaminingPickup, Driver.State);
        // The book is already freed while the letter is still being examined, before Escape puts
        // it away.
        Assert.False(book.Ignored);
        play.Press(Key.Escape, 1.5f);
        Assert.Equal(State.Free, Driver.State);

        play.Doing("taking up the book and setting it on its stand");
        play.Use(book, 1.5f);
        Assert.Same(book, PlayerInteractionManager.CurrentHeldPickup);
        var stand = ending.BookStandSlot!;
        play.Reach(stand);
        play.Press(Key.E, 2.5f);
        Assert.True(ending.IsEnding, "the book never reached its stand");
        Assert.InRange(Vector3.Distance(book.Transform.Position, stand.Transform.Position), 0f, 0.05f);

        play.Doing("watching the ending screen");
        // Stops 3 seconds short of the default duration to show that the title does not open
        // early. The wait after it then allows up to 10 seconds.
        play.Seconds(EndingManager.DefaultEndingScreenDuration - 3f);
        Assert.Null(session.World.Scenes.Find(SceneConstants.MAIN_MENU));
        play.WaitFor(() => session.World.Scenes.Find(SceneConstants.MAIN_MENU) is not null, 10f, "the title never opened");
        Assert.Empty(log.Errors);
    }
}
