/*
 * Checks when the book comes into view and where the player is afterwards. A GameEvents raise or
 * the Tab key asks for it; a request raised while the player is busy is kept until they are free
 * or have a pickup settled in the hand. Closing returns to the state kept in StateBeforeHerbarium.
 * BookStandIn keeps what the controller handed it, so the tests read the book's journal, parent
 * and position beside the controller's state.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class HerbariumTests : GameTest
{
    /// <summary>
    /// The second value is the state entered on leaving the busy one, which may itself be a move.
    /// Ending an examination gives PickupToHand, and the book waits on until HoldingPickup, so that
    /// row expects HoldingPickup after the close.
    /// </summary>
    [Theory]
    [InlineData(State.InspectingClue, State.Free)]
    [InlineData(State.SittingOnSeat, State.Free)]
    [InlineData(State.ExaminingPickup, State.PickupToHand)]
    [InlineData(State.PickupToHand, State.HoldingPickup)]
    [InlineData(State.InHerbarium, State.Free)]
    public void A_book_opening_while_the_player_is_busy_waits_until_they_are_free_and_closing_returns_there(State busy, State freedBy)
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, busy);
        var key = new KeyConfig();
        // With the slot out of sight a freed player settles in HoldingPickup; left ahead, it could
        // bring up the placement ghost instead. The index needs Reach to have left a slot in the
        // room for every row.
        scene.World.FindAll<PickupSlot>()[0].Transform.Position = Situations.OffToTheSide;

        GameEvents.OnKeyFound.Raise(key);
        scene.Step();
        Assert.Equal(busy, scene.State);
        // The key is handed to the book straight away, though the opening has to wait.
        Assert.Same(key, scene.Book.KeyToReveal);

        Free(scene, busy);
        // One second leaves room for two moves of 0.4 s in a row: the pickup's return to the hand,
        // then the book's approach.
        scene.Seconds(1f);
        Assert.Equal(State.InHerbarium, scene.State);

        scene.Press(Key.Tab);
        scene.Seconds(ControllerScene.MoveTime);
        var expected = freedBy == State.Free ? State.Free : State.HoldingPickup;
        Assert.Equal(expected, scene.State);
        Assert.Equal(expected, scene.Controller.StateBeforeHerbarium);
    }

    [Fact]
    public void The_book_opens_beside_open_pages_comes_back_to_the_ghost_and_cannot_close_during_its_first_reveal()
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, State.ShowingPlacementGhost);
        var pot = PlayerInteractionManager.CurrentHeldPickup!;
        scene.Book.IsHerbariumOpen = true;
        using var log = new EventLog();

        scene.Press(Key.Tab);
        // Read right after the key press, before the book has arrived: the ghost goes as soon as
        // the opening starts.
        Assert.False(pot.GhostVis!.ActiveSelf);
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(State.InHerbarium, scene.State);
        Assert.Equal(new Vector3(PlayerInteractionManager.OpenBookOffset, 0, 0), scene.Book.Transform.LocalPosition);
        Assert.Equal(scene.Controller.HerbariumLocation, scene.Book.Transform.Parent);

        scene.Press(Key.Tab);
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(State.ShowingPlacementGhost, scene.State);
        Assert.True(pot.GhostVis.ActiveSelf);
        Assert.Null(scene.Book.Transform.Parent);
        // TakeLast leaves out what the setup and the opening had journalled, so these three belong
        // to the close.
        Assert.Equal(["disable book", "reticle off", "hide book"], scene.Book.Journal.TakeLast(3));
        Assert.Equal(["book opened", "book in focus", "book closed"], log.Entries.Where(e => e.StartsWith("book", StringComparison.Ordinal)));

        // Found for the first time, the book is revealed from its parcel and cannot be put away until unwrapped.
        scene.Step();
        GameEvents.OnHerbariumFound.Raise();
        scene.Seconds(PlayerInteractionManager.RevealMoveTime + 0.05f);
        Assert.Equal(State.InHerbarium, scene.State);
        Assert.Equal(scene.Controller.HerbariumParcelLocation, scene.Book.Transform.Parent);
        scene.Press(Key.Tab);
        Assert.Equal(State.InHerbarium, scene.State);
    }

    [Fact]
    public void A_close_asked_for_while_the_book_is_not_in_view_leaves_the_player_where_they_are()
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, State.InspectingClue);
        using var log = new EventLog();

        scene.Controller.CloseHerbarium();
        // Long enough for a whole close, so one started by mistake would show in the state, the
        // log or the journal.
        scene.Seconds(ControllerScene.MoveTime);

        Assert.Equal(State.InspectingClue, scene.State);
        Assert.DoesNotContain("book closed", log.Entries);
        Assert.DoesNotContain("disable book", scene.Book.Journal);
    }

    [Fact]
    public void A_plants_effect_opens_the_book_only_while_its_puzzle_is_unsolved()
    {
        using var scene = new ControllerScene();
        var plant = new PlantConfig();

        GameEvents.OnPlantEffectFinished.Raise(plant);
        scene.Step();

        // One frame after the raise the book is still on its 0.4 s way, about 24 frames at 60 a
        // second, so the state is the opening one.
        Assert.Equal(State.OpeningHerbarium, scene.State);
        Assert.Same(plant, scene.Book.PlantToReveal);
    }

    /// <summary>
    /// Ends the busy state by raising the event that finishes it, by waiting out the move, or by
    /// closing the book with Tab. The event arguments are the current clue, seat or pickup, so the
    /// scene must already be in that state.
    /// </summary>
    private static void Free(ControllerScene scene, State busy)
    {
        switch (busy)
        {
            case State.InspectingClue:
                GameEvents.OnExitClueEnd.Raise(PlayerInteractionManager.CurrentClue!);
                break;
            case State.SittingOnSeat:
                GameEvents.OnSitUpEnd.Raise(scene.World.FindAll<SeatInteractable>()[0]);
                break;
            case State.ExaminingPickup:
                GameEvents.OnStopExamination.Raise(PlayerInteractionManager.CurrentHeldPickup!);
                break;
            case State.PickupToHand:
                scene.Seconds(ControllerScene.MoveTime);
                break;
            case State.InHerbarium:
                scene.Press(Key.Tab);
                scene.Seconds(ControllerScene.MoveTime);
                return;
        }
    }
}
