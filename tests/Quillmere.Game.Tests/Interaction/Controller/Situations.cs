/*
 * Brings a ControllerScene into a wanted player state by pressing keys, interacting and letting
 * time pass, so that tests start from a state the controller entered by itself. Reach lays out the
 * pot and saucer, runs the steps for the state and then asserts that it arrived. States that are
 * motions are caught by not waiting after the press, while the states that follow them need
 * ControllerScene.MoveTime to pass first.
 */
using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

/// <summary>Drives a controller scene into each state a player can be in, the way a player would get there.</summary>
internal static class Situations
{
    public static readonly Vector3 OffToTheSide = new(5, 0, 0);

    public static void Reach(ControllerScene scene, State state)
    {
        // The pot stands ahead and gets picked up; the saucer is where it can be placed. The step
        // lets the scene take in this layout before any press.
        var (pot, saucer) = scene.PotAndSaucer();
        scene.Step();
        switch (state)
        {
            case State.Free:
                break;
            case State.PickupToHand:
                scene.Interact();
                break;
            case State.HoldingPickup:
                // With the saucer out of the way there is nowhere ahead to place the pot, so the
                // hold does not turn into ShowingPlacementGhost, which is reached below by leaving
                // the saucer and stepping once more.
                saucer.Transform.Position = OffToTheSide;
                PickUp(scene);
                break;
            case State.ShowingPlacementGhost:
                PickUp(scene);
                scene.Step();
                break;
            case State.MovingToFocus:
                saucer.Transform.Position = OffToTheSide;
                PickUp(scene);
                scene.Press(Engine.Input.Key.I);
                break;
            case State.ExaminingPickup:
                saucer.Transform.Position = OffToTheSide;
                PickUp(scene);
                scene.Press(Engine.Input.Key.I);
                scene.Seconds(ControllerScene.MoveTime);
                break;
            case State.PlacingPickup:
                PickUp(scene);
                scene.Step();
                scene.Interact();
                break;
            case State.MovingToSurface:
                // An inspection-only pot goes to a close view instead of the hand, and ending that
                // examination sends it back to its surface.
                pot.IsInspectionOnly = true;
                scene.Interact();
                scene.Seconds(ControllerScene.MoveTime);
                GameEvents.OnStopExamination.Raise(pot);
                break;
            case State.InspectingClue:
                OnlyAhead<ClueInteractable>(scene, pot);
                scene.Interact();
                break;
            case State.SittingOnSeat:
                OnlyAhead<SeatInteractable>(scene, pot);
                scene.Interact();
                break;
            case State.OpeningHerbarium:
                scene.Press(Engine.Input.Key.Tab);
                break;
            case State.InHerbarium:
                scene.Press(Engine.Input.Key.Tab);
                scene.Seconds(ControllerScene.MoveTime);
                break;
            default:
                // ClosingHerbarium, for one, ends up here: tests may expect it as a result but
                // cannot start from it.
                throw new ArgumentOutOfRangeException(nameof(state), state, "Not a state a player reaches by playing.");
        }

        // Stops a test at once when the scene did not get there, rather than letting it pass or
        // fail from the wrong state.
        Assert.Equal(state, scene.State);
    }

    private static void PickUp(ControllerScene scene)
    {
        scene.Interact();
        scene.Seconds(ControllerScene.MoveTime);
    }

    /// <summary>Moves the pot aside and puts an item of the kind where it stood.</summary>
    private static void OnlyAhead<T>(ControllerScene scene, PickupInteractable pot)
        where T : Interactable, new()
    {
        pot.Transform.Position = OffToTheSide;
        scene.Room.Add<T>(typeof(T).Name, new Vector3(0, 0, 1.2f));
        // Without this frame the interaction that follows would still act on the old layout.
        scene.Step();
    }
}
