using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.SugarSweet;

/// <summary>An apple from the orchard basket: its sugar, which the cider press adds up, and its place in the basket.</summary>
public sealed class AppleItem : Component
{
    private PickupInteractable? _pickupInteractable;

    /// <summary>The sugar of this apple's variety.</summary>
    public int Sugar { get; set; }

    /// <summary>Where the apple lay when the scene made it: its place in the basket.</summary>
    public Vector3 BasketPosition { get; private set; }

    public PickupInteractable? Pickup => _pickupInteractable;

    /// <summary>Returns the apple to its place in the basket, where it can be taken again.</summary>
    public void MoveBackToBasket()
    {
        Transform.Position = BasketPosition;
        if (_pickupInteractable is not { } pickup)
        {
            return;
        }

        pickup.StopIgnore();
        pickup.CurrentInteractiveSurface = null;
        Transform.SetParent(pickup.OriginalParent, keepWorldPlacement: true);
    }

    public void DisableApple() => _pickupInteractable?.Ignore();

    protected override void OnCreate()
    {
        _pickupInteractable = Object.GetComponent<PickupInteractable>();
        BasketPosition = Transform.Position;
    }
}
