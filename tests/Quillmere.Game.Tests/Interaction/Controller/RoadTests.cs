/*
 * Follows one pot along the whole road, from being seen to standing on a saucer, at 30 and 144
 * frames a second. Each stage feeds a press or lets a move run out, then checks the controller's
 * state, the static highlighted and held items and the pot's parent and position. The event log is
 * compared at the start and again at the end, where it covers everything from the pick-up on.
 */
using System.Numerics;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class RoadTests : GameTest
{
    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void A_pot_is_highlighted_picked_up_carried_and_set_on_a_saucer_with_its_events_in_order(float frameRate)
    {
        using var scene = new ControllerScene(frameRate);
        var (pot, saucer) = scene.PotAndSaucer();
        using var log = new EventLog();

        scene.Step();
        Assert.Equal(["visible pot", "highlighted pot"], log.Entries);
        Assert.Same(pot, PlayerInteractionManager.HighlightedInteractable);
        Assert.Equal([pot], PlayerInteractionManager.VisibleInteractables);

        log.Entries.Clear();
        int savesBefore = scene.SavesTaken;
        scene.Interact();
        Assert.Equal(savesBefore + 1, scene.SavesTaken);
        Assert.Equal(State.PickupToHand, scene.State);
        Assert.Same(pot, PlayerInteractionManager.CurrentHeldPickup);
        // Picking up clears the highlight at once, before the pot has reached the hand.
        Assert.Null(PlayerInteractionManager.HighlightedInteractable);

        // MoveTime is enough without a margin, since Interact has already stepped two frames.
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(scene.Controller.PickUpHoldingLocation, pot.Transform.Parent);
        Assert.True(Vector3.Distance(scene.Controller.PickUpHoldingLocation!.Position, pot.Transform.Position) < 1e-4f);

        // Held, the pickup no longer blocks the ray, which now finds the saucer beyond it and shows the ghost there.
        scene.Step();
        Assert.Equal(State.ShowingPlacementGhost, scene.State);
        Assert.Same(saucer, PlayerInteractionManager.HighlightedSurface);
        Assert.True(pot.GhostVis!.ActiveSelf);
        // On a slot the ghost stands at the slot's own position, which is where the pot has to
        // land below.
        Assert.Equal(saucer.Transform.Position, pot.SurfaceIndicatorPosition);

        scene.Interact();
        Assert.Equal(State.PlacingPickup, scene.State);
        scene.Seconds(ControllerScene.MoveTime);

        Assert.Equal(State.Free, scene.State);
        Assert.Null(PlayerInteractionManager.CurrentHeldPickup);
        Assert.Equal(saucer.Transform, pot.Transform.Parent);
        Assert.True(Vector3.Distance(saucer.Transform.Position, pot.Transform.Position) < 1e-4f);
        Assert.False(pot.GhostVis.ActiveSelf);
        // StartsWith drops the items' visibility and highlight entries but keeps those of
        // surfaces. Entries for a lost highlight are not filtered, so the match also shows that
        // none was raised between the pick-up and the placing.
        Assert.Equal(
            [
                "picked up start pot", "picked up end pot",
                "surface visible saucer", "surface highlighted saucer",
                "to slot pot saucer", "put down pot", "placed on slot pot saucer",
            ],
            log.Entries.Where(e => !e.StartsWith("visible", StringComparison.Ordinal) && !e.StartsWith("highlighted", StringComparison.Ordinal)
                && !e.StartsWith("invisible", StringComparison.Ordinal)));
    }
}
