using Quillmere.Engine.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;

namespace Quillmere.Runner.Play;

/// <summary>Carrying: a thing taken up into the hands, and set down or used on a place for it.</summary>
internal sealed partial class Driver
{
    /// <summary>Game time a thing is given to come into the hands or to settle where it was set.</summary>
    private const float HandSeconds = 5f;

    public static PickupInteractable? Held => PlayerInteractionManager.CurrentHeldPickup;

    /// <summary>Goes to the thing and takes it up; fails when it never comes into the hands.</summary>
    public void Take(PickupInteractable pickup)
    {
        if (Held == pickup)
        {
            return;
        }

        Use(pickup, 1f);
        WaitFor(() => Held == pickup, HandSeconds, $"{pickup.Object.Name} never came into the hands");
    }

    /// <summary>With the thing in hand, goes to the place and presses Interact on it.</summary>
    public void UseOn(InteractiveSurface place, float settle = 1.5f)
    {
        Reach(place);
        Press(Key.E, settle);
    }

    /// <summary>Takes a thing up and sets it down on a place for it; fails when it does not come to rest there.</summary>
    public void Carry(PickupInteractable pickup, PickupSlot slot)
    {
        Take(pickup);
        UseOn(slot);
        WaitFor(() => slot.CurrentPlacedPickup == pickup && Held is null, HandSeconds, $"{pickup.Object.Name} was never set on {slot.Object.Name}");
    }
}
