/*
 * Checks the timed moves of a pickup: to a slot for use, to the examination point, back to the
 * hand or its old place, and onto a surface. These tests run at 30 and 144 frames a second,
 * because a move must last its set time and end on its spot whatever the frame length. The usual
 * pattern is to start a move, read the moving state shortly before time is up, then step past the
 * end and read the resting state, parent and position. The last test turns an examined item by the
 * axes instead.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class MotionTests : GameTest
{
    /// <summary>
    /// Seconds of slack around the end of a move. It is longer than one frame at 30 a second
    /// (0.033) and about seven frames at 144, so the checks do not hang on which frame ends the
    /// move.
    /// </summary>
    private const float Margin = 0.05f;

    /// <summary>
    /// A use has three parts, out to the slot, a hold and the way back, and the state is
    /// PickupToAction until the last one ends. The action runs once, on arrival at the slot.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void Using_a_pickup_on_a_slot_acts_there_and_brings_it_back_to_the_hand_after_the_whole_use(float frameRate)
    {
        using var scene = new ControllerScene(frameRate);
        Situations.Reach(scene, State.ShowingPlacementGhost);
        var pot = PlayerInteractionManager.CurrentHeldPickup!;
        var saucer = (PickupSlot)PlayerInteractionManager.HighlightedSurface!;
        int acted = 0;
        // Naming the saucer in Slots makes interact use the pot there; without such an action the
        // same press places it, as in RoadTests.
        var action = new PickupInteractable.PickupAction { Slots = [saucer] };
        action.ActionEvent.Add(() => acted++);
        pot.PickupActions = [action];
        scene.Step();
        using var log = new EventLog();

        scene.Interact();
        Assert.Equal(State.PickupToAction, scene.State);
        scene.Seconds(PlayerInteractionManager.ActionMoveTime + Margin);
        Assert.Equal(1, acted);
        Assert.Contains("used on pot saucer", log.Entries);

        // With the wait above, this stops 2 * Margin, 0.1 s, short of two moves and the hold. The
        // two frames stepped by Interact use up at most 0.067 s of that at 30 a second, so the use
        // is still running; the next 3 * Margin carry it past the end.
        scene.Seconds(PlayerInteractionManager.ActionHoldTime + PlayerInteractionManager.ActionMoveTime - (3 * Margin));
        Assert.Equal(State.PickupToAction, scene.State);
        scene.Seconds(3 * Margin);

        // Back in the hand with the saucer still ahead, the ghost shows there again.
        Assert.Equal(State.ShowingPlacementGhost, scene.State);
        Assert.Equal(scene.Controller.PickUpHoldingLocation, pot.Transform.Parent);
        Assert.True(Vector3.Distance(scene.Controller.PickUpHoldingLocation!.Position, pot.Transform.Position) < 1e-3f);
        Assert.Contains("picked up end pot", log.Entries);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void An_examined_pickup_arrives_at_the_examination_point_and_goes_back_to_the_hand_when_the_view_ends(float frameRate)
    {
        using var scene = new ControllerScene(frameRate);
        Situations.Reach(scene, State.HoldingPickup);
        var pot = PlayerInteractionManager.CurrentHeldPickup!;

        scene.Press(Key.I);
        // Press has already stepped two frames, so at 30 a second at most 0.067 + 0.3 = 0.367 s of
        // the 0.4 s move are gone and the pot is still under way. The next 0.1 s finish it.
        scene.Seconds(ControllerScene.MoveTime - (2 * Margin));
        Assert.Equal(State.MovingToFocus, scene.State);
        scene.Seconds(2 * Margin);
        Assert.Equal(State.ExaminingPickup, scene.State);
        Assert.Equal(scene.Controller.ExaminationLocation, pot.Transform.Parent);

        GameEvents.OnStopExamination.Raise(pot);
        // No frame is stepped between the raise and this check: the event itself starts the way
        // back.
        Assert.Equal(State.PickupToHand, scene.State);
        scene.Seconds(ControllerScene.MoveTime + Margin);
        Assert.Equal(State.HoldingPickup, scene.State);
        Assert.Same(pot, PlayerInteractionManager.CurrentHeldPickup);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void Leaving_the_examination_of_an_item_only_to_be_looked_at_puts_it_back_where_it_was_found(float frameRate)
    {
        using var scene = new ControllerScene(frameRate);
        var (pot, _) = scene.PotAndSaucer();
        // Such an item skips the hand: interact sends it straight to the examination point, and
        // leaving the view does not put it in the hand either.
        pot.IsInspectionOnly = true;
        var home = pot.Transform.Position;
        var parent = pot.Transform.Parent;
        scene.Step();
        using var log = new EventLog();

        scene.Interact();
        Assert.Equal(State.MovingToFocus, scene.State);
        scene.Seconds(ControllerScene.MoveTime + Margin);
        Assert.Equal(State.ExaminingPickup, scene.State);

        GameEvents.OnStopExamination.Raise(pot);
        Assert.Equal(State.MovingToSurface, scene.State);
        scene.Seconds(ControllerScene.MoveTime + Margin);

        Assert.Equal(State.Free, scene.State);
        Assert.Null(PlayerInteractionManager.CurrentHeldPickup);
        Assert.Equal(parent, pot.Transform.Parent);
        Assert.True(Vector3.Distance(home, pot.Transform.Position) < 1e-4f);
        // Contains drops the visibility and highlight entries of items and surfaces alike. The
        // "none" stands for the missing surface, as the item returns to a place and not to a
        // surface aimed at.
        Assert.Equal(["to examination pot", "examining pot", "put down pot", "on surface pot none"], log.Entries.Where(e =>
            !e.Contains("visible", StringComparison.Ordinal) && !e.Contains("highlight", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void A_pickup_set_on_a_plain_surface_lands_on_the_ghost_and_frees_the_player(float frameRate)
    {
        using var scene = new ControllerScene(frameRate);
        var (pot, saucer) = scene.PotAndSaucer();
        saucer.Transform.Position = Situations.OffToTheSide;
        var table = scene.Room.Add<InteractiveSurface>("table", new Vector3(0, -1, 0.95f));
        scene.Step();
        scene.Interact();
        scene.Seconds(ControllerScene.MoveTime);

        // Looking down at the table top.
        scene.Room.View.EulerAngles = new Vector3(45, 0, 0);
        scene.Step();
        Assert.Equal(State.ShowingPlacementGhost, scene.State);
        // Taken while the ghost is showing, as the spot that the finished move is measured
        // against.
        var landing = pot.SurfaceIndicatorPosition;
        using var log = new EventLog();

        scene.Interact();
        scene.Seconds(ControllerScene.MoveTime - (2 * Margin));
        Assert.Equal(State.PlacingPickup, scene.State);
        scene.Seconds(2 * Margin);

        Assert.Equal(State.Free, scene.State);
        Assert.True(Vector3.Distance(landing, pot.Transform.Position) < 1e-4f);
        // The landing spot also becomes the pickup's original position, compared here without a
        // tolerance.
        Assert.Equal(landing, pot.OriginalPosition);
        Assert.Equal(["to surface pot table", "put down pot", "on surface pot table"], log.Entries.Where(e =>
            !e.Contains("visible", StringComparison.Ordinal) && !e.Contains("highlight", StringComparison.Ordinal)));
        Assert.Null(table.Transform.Parent);
    }

    [Fact]
    public void Turning_an_examined_item_by_the_axes_respects_the_dead_zone_and_the_items_leave_to_turn()
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, State.ExaminingPickup);
        var pot = PlayerInteractionManager.CurrentHeldPickup!;
        var examination = scene.Controller.ExaminationLocation!;
        // With Touch as the device the turn is driven by the axes, fed here by holding D, and not
        // by a mouse drag.
        Game.Input.InputDeviceManager.CurrentInputDeviceType = Game.Input.InputDeviceManager.InputDeviceType.Touch;

        scene.World.Input.Feed.KeyDown(Key.D);
        scene.Step();
        float yaw = Engine.Scenes.Rotations.ToEuler(examination.LocalRotation).Y;
        // The last argument is a tolerance: the yaw has to differ from 0 by more than 0.01.
        Assert.NotEqual(0f, yaw, 0.01f);
        Assert.True(scene.Book.HandleSpeed > 0f);
        Assert.Contains("rotation hint cleared", scene.Book.Journal);

        scene.World.Input.Feed.KeyUp(Key.D);
        scene.Step();
        Assert.Equal(0f, scene.Book.HandleSpeed);

        pot.CanRotate = false;
        var before = examination.LocalRotation;
        scene.World.Input.Feed.KeyDown(Key.D);
        // About 12 frames with the key held, after which the rotation must still be exactly the
        // same.
        scene.Seconds(0.2f);
        Assert.Equal(before, examination.LocalRotation);
    }
}
