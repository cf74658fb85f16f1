/*
 * Keeps two pairs of shared state current: the visible items with the highlighted item, and the
 * visible slots with the highlighted surface. In both, a registry query fills a scratch list,
 * UpdateVisible reconciles the shared list with it, and UpdateHighlight raises events when the
 * aimed-at candidate differs. The surface pass then drives the held pickup's ghost and moves the
 * state between HoldingPickup and ShowingPlacementGhost, which decides what Interact does in
 * UpdateInput. Highlights are not assigned here, so the event handlers must have updated
 * HighlightedSurface before the ghost logic reads it.
 */
using System.Numerics;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>
/// Each frame's search for what the player sees and aims at, and while holding, where the held pickup could go.
/// The shared lists change incrementally and events go out only for what changed.
/// </summary>
public sealed partial class PlayerInteractionManager
{
    private readonly List<InteractiveItem> _items = [];
    private readonly List<PickupSlot> _slots = [];

    /// <summary>
    /// Looked up on first use and kept; while no parent has one, each read searches again and falls
    /// back to this object's own transform.
    /// </summary>
    private Player.PlayerManager? _player;

    /// <summary>Where the player stands: the player's root when the controller sits below it.</summary>
    private Vector3 PlayerPosition => ((_player ??= Object.GetComponentInParent<Player.PlayerManager>())?.Transform ?? Transform).Position;

    private void UpdateItemDetection()
    {
        _items.Clear();
        var registry = ItemDetectionManager.Instance;
        if (registry is not null && _playerState == PlayerState.HoldingPickup)
        {
            AddDistinct(registry.FindVisibleInteractables<HandFreeInteractable>(PlayerPosition, CentreRay, ItemInteractionLayer));
        }
        else if (registry is not null && _playerState == PlayerState.Free)
        {
            AddDistinct(registry.FindVisibleInteractables<InteractiveItem>(PlayerPosition, CentreRay, ItemInteractionLayer));
        }

        // In states other than holding and free the found list is empty, so this hides all visible
        // items except the highlighted one.
        UpdateVisible(VisibleItemList, _items, HighlightedInteractable, GameEvents.OnItemVisible, GameEvents.OnItemInvisible);
        var candidate = registry?.GetHighlightedInteractiveItem(PlayerPosition, CentreRay.Position, VisibleItemList, ItemInteractionLayer);
        UpdateHighlight(HighlightedInteractable, candidate, GameEvents.OnItemHighlighted, GameEvents.OnItemLostHighlight);
    }

    private void UpdateSurfaceDetection()
    {
        _slots.Clear();
        // Leaving early keeps HighlightedSurface untouched while a pickup is being placed;
        // OnMovedToSurface still reads it when the motion ends.
        if (_playerState is not (PlayerState.HoldingPickup or PlayerState.ShowingPlacementGhost)
            || CurrentHeldPickup is not { } held || SurfaceDetectionManager.Instance is not { } registry)
        {
            return;
        }

        _slots.AddRange(registry.FindVisibleSurfaces(held, PlayerPosition));
        UpdateVisible(VisibleSlotList, _slots, HighlightedSurface, GameEvents.OnSurfaceVisible, GameEvents.OnSurfaceInvisible);
        var candidate = registry.FindInteractiveSurface(CentreRay.Position, out var point, PlaceableSurfaceLayer, held);
        UpdateHighlight(HighlightedSurface, candidate, GameEvents.OnSurfaceHighlighted, GameEvents.OnSurfaceLostHighlight);

        if (_playerState == PlayerState.HoldingPickup)
        {
            if (HighlightedSurface is null)
            {
                held.DisableGhost();
                return;
            }

            held.EnableGhost();
            // The first frame places the ghost without a slot; the slot cases below take over from
            // the next pass, once the state has changed.
            held.UpdateGhostPosition(point, null);
            SetState(PlayerState.ShowingPlacementGhost);
            return;
        }

        switch (HighlightedSurface)
        {
            case null:
                // The ghost is not disabled here: the holding branch above does that on the next
                // pass if there is still no surface.
                SetState(PlayerState.HoldingPickup);
                break;
            // Use is tested before placing, as in UpdateInput, so a slot that allows both previews
            // the action that Interact will perform.
            case PickupSlot slot when held.CanUseOnSlot(slot):
                held.UpdateActionPreview(slot);
                break;
            case PickupSlot slot when held.CanPlace(slot):
                held.UpdateGhostPosition(point, slot.Transform);
                break;
            case PickupSlot:
                SetState(PlayerState.HoldingPickup);
                break;
            default:
                held.UpdateGhostPosition(point, null);
                break;
        }
    }

    private void AddDistinct<T>(List<T> found)
        where T : InteractiveItem
    {
        foreach (var item in found)
        {
            if (!_items.Contains(item))
            {
                _items.Add(item);
            }
        }
    }

    /// <summary>Brings the shared list in line with what was found, keeping the highlighted one whatever happens.</summary>
    private static void UpdateVisible<T, TBase>(List<T> visible, List<T> found, TBase? highlighted, GameEvent<TBase> shown, GameEvent<TBase> hidden)
        where T : TBase
        where TBase : class
    {
        foreach (var item in found)
        {
            if (!ReferenceEquals(item, highlighted) && !visible.Contains(item))
            {
                visible.Add(item);
                shown.Raise(item);
            }
        }

        for (int i = 0; i < visible.Count; i++)
        {
            var item = visible[i];
            if (!ReferenceEquals(item, highlighted) && !found.Contains(item))
            {
                // Stepping back keeps the item that slides into this index from being skipped:
                // with A, B, C visible and only C found, removing A leaves B at 0, which is
                // checked next.
                visible.RemoveAt(i--);
                hidden.Raise(item);
            }
        }
    }

    /// <summary>Announces a change of highlight; the shared value follows through the controller's own handlers.</summary>
    private static void UpdateHighlight<T>(T? current, T? candidate, GameEvent<T> highlighted, GameEvent<T> lost)
        where T : class
    {
        if (ReferenceEquals(current, candidate))
        {
            return;
        }

        // The loss goes out first, so a handler that clears the shared highlight cannot wipe the
        // new one.
        if (current is not null)
        {
            lost.Raise(current);
        }

        if (candidate is not null)
        {
            highlighted.Raise(candidate);
        }
    }
}
