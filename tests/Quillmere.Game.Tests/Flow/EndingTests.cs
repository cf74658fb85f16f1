/*
 * Plays the two endings on a headless host: the book set on its stand, and the book posted through
 * the box. Both tests take their world from Stage, which loads a small library scene and hands its
 * parts back through a delegate, because the scene's callback creates them only when the scene
 * loads. The first test raises the pickup events itself, to-slot before placed, and the second
 * drives the box through its trigger. Both then advance the host's clock to just before and just
 * after a deadline.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Flow;

public sealed class EndingTests : GameTest
{
    private const string Library = "Test/Library";

    [Fact]
    public void Reading_the_letter_frees_the_book_and_setting_it_on_its_stand_ends_on_the_title_fifteen_seconds_later()
    {
        using var stage = Stage(out var parts);
        var (ending, book, letter, other, stand, shelf) = parts();
        Assert.True(book.Ignored);

        // The other pickup is examined first, so the book's release can be put down to the letter
        // and not to examining as such.
        GameEvents.OnStartExamination.Raise(other);
        Assert.True(book.Ignored);
        GameEvents.OnStartExamination.Raise(letter);
        Assert.False(book.Ignored);
        // The letter's resting place is now that of the "letter dismissed" object, which Stage
        // puts at (3, 1, 0).
        Assert.Equal(new Vector3(3f, 1f, 0f), letter.OriginalPosition);

        // Another pickup on the stand, or the book elsewhere, ends nothing; the other's placing overrides are cleared.
        (other.OverwritePlaceTime, other.OverwritePlacementCurve) = (true, true);
        GameEvents.OnPickupToSlot.Raise(other, stand);
        GameEvents.OnPickupPlacedOnSlot.Raise(other, stand);
        GameEvents.OnPickupToSlot.Raise(book, shelf);
        GameEvents.OnPickupPlacedOnSlot.Raise(book, shelf);
        Assert.False(other.OverwritePlaceTime || other.OverwritePlacementCurve || ending.IsEnding);

        // The move towards the stand is enough to set both placing overrides and open the covers;
        // the ending itself is checked only after the placed event.
        GameEvents.OnPickupToSlot.Raise(book, stand);
        Assert.True(book.OverwritePlaceTime && book.OverwritePlacementCurve);
        Assert.True(book.Object.GetComponent<HerbariumEndingItem>()!.HerbariumAnimator!.GetBool(HerbariumEndingItem.IsOpenFlag));
        GameEvents.OnPickupPlacedOnSlot.Raise(book, stand);
        // The repeated event must leave the ending under way.
        GameEvents.OnPickupPlacedOnSlot.Raise(book, stand);
        Assert.True(ending.IsEnding);

        // Stops 0.2 seconds short of the full duration, when the title must still be absent, then
        // allows a few more steps for it to load.
        stage.Host.Seconds(EndingManager.DefaultEndingScreenDuration - 0.2f);
        Assert.Null(stage.World.Scenes.Find(SceneConstants.MAIN_MENU));
        Assert.True(stage.Host.StepUntil(() => stage.World.Scenes.Find(SceneConstants.MAIN_MENU) is not null, 30));
    }

    [Fact]
    public void The_post_box_wraps_the_book_before_the_player_and_posts_it_through_the_slot_then_shows_the_credits_once()
    {
        using var stage = Stage(out _);
        // Starts as true so that the later check for false shows that the box cleared it.
        var credits = stage.World.CreateObject("credits").AddComponent<Game.Screens.Flow.UICreditsScreen>(c => c.IsInMainMenu = true);
        Game.Screens.UIManager.Instance!.Credits = credits;
        var player = PlayerManager.Instance!.Object;
        player.Transform.Position = new Vector3(0f, 1.6f, 0f);
        var book = stage.World.CreateObject("book").AddComponent<Game.Herbarium.HerbariumManager>();
        var box = stage.World.CreateObject("post box");
        box.Transform.Position = new Vector3(0f, 0f, 2f);
        var slot = box.CreateChild("before the slot");
        slot.Transform.LocalPosition = new Vector3(0f, 1.4f, -0.2f);
        var inside = box.CreateChild("inside");
        // With the box at z = 2, unturned and unscaled, the point before the slot is at (0, 1.4,
        // 1.8) in the world and this one at (0, 1.2, 2.1).
        inside.Transform.LocalPosition = new Vector3(0f, 1.2f, 0.1f);
        var trigger = box.AddComponent<TriggerInteractable>();
        var post = box.AddComponent<LetterBoxItem>(l => (l.PostTarget, l.InsidePostBox) = (slot.Transform, inside.Transform));
        trigger.TriggerEvent.Add(post.OnInteract);
        stage.Host.Step();

        trigger.Trigger();
        Assert.True(post.IsPosting && trigger.Ignored);
        // The book starts one unit below the player, 1.6 - 1 = 0.6, and at half size.
        Assert.Equal(new Vector3(0f, 0.6f, 0f), book.Transform.Position);
        Assert.Equal(new Vector3(0.5f), book.Transform.LocalScale);

        stage.Host.Seconds(LetterBoxItem.RiseTime + 0.1f);
        Assert.Equal(player.Transform.Position, book.Transform.Position);
        // 0.1 past the rise plus this wait ends 0.1 seconds before the wrapping does, so the book
        // must not have left the player yet.
        stage.Host.Seconds(LetterBoxItem.WrapTime - 0.2f);
        Assert.Equal(player.Transform.Position, book.Transform.Position);

        // Used again while the book is on its way, the box does nothing more.
        post.OnInteract();
        // The clock now stands 0.1 seconds past rise, wrap and post together, so the book has
        // arrived but the credits delay has barely begun. The screen is therefore prepared, with
        // its flag and fade speed set, while still not visible.
        stage.Host.Seconds(LetterBoxItem.PostTime + 0.2f);
        Assert.True(Vector3.Distance(inside.Transform.Position, book.Transform.Position) < 0.01f);
        Assert.DoesNotContain(credits, Game.Screens.UIManager.Instance!.VisibleScreens);
        Assert.False(credits.IsInMainMenu);
        Assert.Equal(LetterBoxItem.CreditsFadeSpeed, credits.FadeSpeed);

        stage.Host.Seconds(LetterBoxItem.CreditsDelay + 0.1f);
        Assert.Contains(credits, Game.Screens.UIManager.Instance!.VisibleScreens);
    }

    /// <summary>
    /// Builds and loads the library scene. The scene callback stores its objects in a local because
    /// a lambda cannot write to an out parameter; the scene is loaded before returning, so the
    /// delegate finds the tuple filled.
    /// </summary>
    private static FlowStage Stage(out Func<(EndingManager, PickupInteractable, PickupInteractable, PickupInteractable, PickupSlot, PickupSlot)> parts)
    {
        (EndingManager, PickupInteractable, PickupInteractable, PickupInteractable, PickupSlot, PickupSlot)? built = null;
        var stage = new FlowStage(new SceneCatalog()
            .Add(Library, scene =>
            {
                FlowStage.Gameplay(scene);
                var player = scene.CreateObject("player");
                player.AddComponent<FakeInteraction>();
                player.AddComponent<PlayerManager>();
                var bookObject = scene.CreateObject("herbarium");
                var animator = bookObject.CreateChild("covers").AddComponent<Engine.Animators.Animator>();
                bookObject.AddComponent<HerbariumEndingItem>(h => h.HerbariumAnimator = animator);
                var book = bookObject.AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Herbarium);
                var letter = scene.CreateObject("letter").AddComponent<PickupInteractable>();
                var other = scene.CreateObject("vase").AddComponent<PickupInteractable>();
                var stand = scene.CreateObject("stand").AddComponent<PickupSlot>();
                var shelf = scene.CreateObject("shelf").AddComponent<PickupSlot>();
                var dismiss = scene.CreateObject("letter dismissed");
                dismiss.Transform.Position = new Vector3(3f, 1f, 0f);
                // Added last, since its callback hands over the pickups, slots and transforms made
                // above.
                var ending = scene.CreateObject("ending").AddComponent<EndingManager>(e =>
                {
                    (e.HerbariumPickup, e.LetterVessa, e.BookStandSlot) = (book, letter, stand);
                    (e.LetterDismissPosition, e.BookStandLookAtPosition) = (dismiss.Transform, stand.Transform);
                });
                built = (ending, book, letter, other, stand, shelf);
            })
            .Add(SceneConstants.MAIN_MENU, FlowStage.Plain)
            .Add(SceneConstants.ENDING, FlowStage.Plain));
        // Runs the library callback. The title and ending scenes are only registered at this
        // point, which lets a test watch for the title to appear.
        stage.World.Scenes.LoadSingle(Library);
        stage.Host.Step();
        parts = () => built!.Value;
        return stage;
    }
}
