namespace Quillmere.Game.Interaction;

/// <summary>A place made to hold pickups of given kinds.</summary>
public class PickupSlot
{
}
