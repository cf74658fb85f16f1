namespace Quillmere.Game.Interaction;

/// <summary>A seat the player can take.</summary>
public class SeatInteractable
{
}
