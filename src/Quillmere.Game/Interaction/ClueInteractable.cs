namespace Quillmere.Game.Interaction;

/// <summary>A clue in the world that the player views up close.</summary>
public class ClueInteractable : HandFreeInteractable
{
}
