namespace Quillmere.Game.Interaction;

/// <summary>An item the player can pick up, carry and put down.</summary>
public class PickupInteractable
{
}
