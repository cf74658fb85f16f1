/*
 * Plays the whole close of the story in one session, from a new game to the title's return. A
 * cheat readies the post box; posting the book brings the credits, the credits open the ending
 * scene, and setting the book on its stand there leads back to the title. Each stage is waited for
 * before the next is touched, with its own time limit and message, so a stall names the stage that
 * failed.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Screens;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>The last post: the book posted at the lane, the credits, and the library a year later back to the title.</summary>
public sealed class PostingPlayTests
{
    [Fact]
    public void Posting_the_book_plays_the_credits_and_the_ending_and_returns_to_the_title()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = new Driver(session);
        Title.Open(play);
        Title.NewGame(play);

        // The developer's way to the end: the last post is sent at once, which makes the post box usable.
        play.Doing("posting the book at the lane's post box");
        // Must follow NewGame, since the post box is looked up in the running world straight
        // afterwards.
        CheatsManager.Instance!.TriggerPostBoxEnd();
        var box = session.World.FindAll<LetterBoxItem>().Single();
        var slot = box.Object.GetComponent<TriggerInteractable>()!;
        // The slot is ignored until the last post has been sent, and using it sooner would not
        // post the book.
        play.WaitFor(() => !slot.Ignored, 15f, "the post box never opened for the book");
        play.Use(slot, 1f);
        Assert.True(box.IsPosting);
        // The credits screen must exist and also be among the visible ones; a missing screen
        // counts as not yet shown.
        play.WaitFor(() => UIManager.Instance!.Credits is { } credits && UIManager.Instance.VisibleScreens.Contains(credits), 25f, "the credits never came");

        play.Doing("watching the credits to their end");
        play.WaitFor(() => session.World.Scenes.Find(SceneConstants.ENDING) is not null, 90f, "the library a year later never opened");
        // The scene is waited for first and play second, because the InGame state alone would not
        // tell the library from the lane, where play ran too.
        play.WaitFor(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 60f, "the closing words never gave way to play");

        play.Doing("reading Vessa's letter and setting the book on its stand");
        var ending = session.World.FindAll<EndingManager>().Single();
        // The letter comes first because the book cannot be taken up until it has been read.
        play.Use(ending.LetterVessa!, 1.5f);
        play.Press(Key.Escape, 1.5f);
        play.Use(ending.HerbariumPickup!, 1.5f);
        Assert.Same(ending.HerbariumPickup, PlayerInteractionManager.CurrentHeldPickup);
        play.Reach(ending.BookStandSlot!);
        play.Press(Key.E, 2.5f);
        Assert.True(ending.IsEnding);
        // The limit is the ending screen's own duration plus 10 seconds, so it follows if that
        // duration changes.
        play.WaitFor(() => session.World.Scenes.Find(SceneConstants.MAIN_MENU) is not null, EndingManager.DefaultEndingScreenDuration + 10f, "the title never opened");
        Assert.Empty(log.Errors);
    }
}
