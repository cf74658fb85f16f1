namespace Quillmere.Game.Interaction;

/// <summary>A two-state switch that the player flips.</summary>
public class ToggleInteractable
{
}
