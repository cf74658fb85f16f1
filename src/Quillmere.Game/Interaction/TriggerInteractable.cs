namespace Quillmere.Game.Interaction;

/// <summary>Something the player presses to make a thing happen.</summary>
public class TriggerInteractable
{
}
