namespace Quillmere.Game.Interaction;

/// <summary>Something the player can point at and highlight.</summary>
public class InteractiveItem
{
}
