/*
 * Turns button presses and game events into state changes. UpdateInput reads presses in a fixed
 * order, Pause, Interact, the herbarium key, then PickupAction, and tests _playerState afresh for
 * each, so a state changed by an earlier press governs the later ones. Interact goes through
 * Dispatch for a highlighted item, or to UsePickup or DismissPickup while the placement ghost
 * shows. The event handlers at the end leave a clue, pause, or hand the book something to reveal
 * before asking OpenHerbarium to show it.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>The presses the controller answers, what Interact does to each kind of item, and the events that switch state.</summary>
public sealed partial class PlayerInteractionManager
{
    /// <summary>
    /// May be null; the readers compare with true, so missing actions count as not pressed.
    /// </summary>
    private static PlayerActions? Actions => InputBindingManager.PlayerActions;

    // On the desktop the left button interacts too. It is read here rather than bound to Interact, because the
    // screens take a click and Interact as two presses of the same button.
    private bool InteractPressed =>
        Actions?.Interact.WasPressed == true || World.Input.Mouse.WentDown(MouseButton.Left)
        || (IntegrationTestManager.MOCK_INPUT_ENABLED && IntegrationTestManager.INTERACT_WAS_PRESSED);

    private bool InteractHeld => Actions?.Interact.IsPressed == true || World.Input.Mouse.IsHeld(MouseButton.Left);

    /// <summary>
    /// True only once neither source is held: letting go of the key while the left button is still
    /// down does not count as a release.
    /// </summary>
    private bool InteractReleased => !InteractHeld && (Actions?.Interact.WasReleased == true || World.Input.Mouse.WentUp(MouseButton.Left));

    private static bool HerbariumPressed =>
        Actions?.Herbarium.WasPressed == true
        || (IntegrationTestManager.MOCK_INPUT_ENABLED && IntegrationTestManager.HERBARIUM_WAS_PRESSED);

    private void UpdateInput()
    {
        // The "or" joins the states inside the pattern, so the Pause press is required for all
        // four. Returning drops the frame's other presses.
        if (Actions?.Pause.WasPressed == true && _playerState is PlayerState.Free or PlayerState.HoldingPickup
            or PlayerState.ShowingPlacementGhost or PlayerState.ShowingActionGhost)
        {
            DisableInteraction();
            Managers.Find<IGamePause>()?.PauseGame();
            return;
        }

        if (InteractPressed)
        {
            if (_playerState is PlayerState.Free or PlayerState.HoldingPickup && HighlightedInteractable is not null)
            {
                Dispatch(HighlightedInteractable);
            }
            else if (_playerState == PlayerState.ShowingPlacementGhost)
            {
                // A slot that accepts the pickup's use takes priority over putting it down; other
                // surfaces and slots fall through to DismissPickup.
                if (HighlightedSurface is PickupSlot slot && CurrentHeldPickup?.CanUseOnSlot(slot) == true)
                {
                    UsePickup();
                    return;
                }

                DismissPickup();
            }
        }

        if (HerbariumPressed)
        {
            // Before the book is found its key does nothing, and the rest of this frame's presses wait too.
            if (Book is not { HasFoundHerbarium: true })
            {
                return;
            }

            // Without this test OpenHerbarium would store the request in _heldOpening, and the
            // book would open later from a key pressed mid-motion.
            if (IsFreeOrHolding)
            {
                OpenHerbarium(false);
            }
        }

        if (Actions?.PickupAction.WasPressed == true
            && _playerState is PlayerState.HoldingPickup or PlayerState.ShowingPlacementGhost && CurrentHeldPickup is { } held)
        {
            ExamineItem(held);
        }
    }

    private void Dispatch(InteractiveItem item)
    {
        // Asked for before the item acts, while the state is still free or holding; Save would
        // record a clue or seat state as free, even with a pickup in hand.
        AutoSave();
        switch (item)
        {
            // Must stand before the plain pickup case, which would otherwise put look-only items
            // into the hand.
            case PickupInteractable pickup when pickup.IsInspectionOnly:
                ExamineItem(pickup);
                break;
            case PickupInteractable pickup:
                PickUp(pickup);
                break;
            case TriggerInteractable trigger:
                trigger.Trigger();
                trigger.HideOutline();
                GameEvents.OnTriggered.Raise(trigger);
                ClearInteractions();
                ClearHighlightedInteractions();
                break;
            // State and highlight are left alone, so the next press can toggle the same item
            // again.
            case ToggleInteractable toggle:
                toggle.Toggle();
                GameEvents.OnToggled.Raise(toggle);
                break;
            case ClueInteractable clue:
                // Set before the event goes out, so its handlers can already read the current
                // clue.
                CurrentClue = clue;
                GameEvents.OnShowClue.Raise(clue);
                clue.HideOutline();
                SetState(PlayerState.InspectingClue);
                ClearInteractions();
                ClearHighlightedInteractions();
                break;
            case SeatInteractable seat:
                SitDownOnSeat(seat);
                break;
        }
    }

    /// <summary>Sits the player on the seat; the camera and walking take it from the event.</summary>
    public void SitDownOnSeat(SeatInteractable seat)
    {
        GameEvents.OnSitDownStart.Raise(seat);
        seat.HideOutline();
        SetState(PlayerState.SittingOnSeat);
        ClearInteractions();
        ClearHighlightedInteractions();
    }

    private void OnExitClueEnd(ClueInteractable clue)
    {
        CurrentClue = null;
        // A clue can be opened with a pickup in hand, so what is held decides the state to return
        // to.
        SetState(CurrentHeldPickup is null ? PlayerState.Free : PlayerState.HoldingPickup);
    }

    private void OnPlantEffectFinished(PlantConfig plant)
    {
        // A solved plant only gives interaction back, without the book; a missing PlantManager
        // counts as unsolved.
        if (PlantManager.Instance?.HasSolvedPuzzle(plant) == true)
        {
            Player.PlayerManager.Instance?.EnableInteraction();
            return;
        }

        if (Book is { } book)
        {
            book.PlantToReveal = plant;
        }

        OpenHerbarium(false);
    }

    private void OnSeedsFound(PlantConfig plant)
    {
        if (Book is { } book)
        {
            // Set before opening, because the opening may be put off until the player is free or
            // holding; the book keeps the seed meanwhile.
            book.SeedToReveal = plant;
        }

        OpenHerbarium(false);
    }

    private void OnKeyFound(KeyConfig key)
    {
        if (Book is { } book)
        {
            book.KeyToReveal = key;
        }

        OpenHerbarium(false);
    }

    private void OnPause()
    {
        DisableInteraction();
        ClearInteractions();
    }
}
