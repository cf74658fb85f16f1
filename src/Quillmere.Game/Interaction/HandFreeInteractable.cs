namespace Quillmere.Game.Interaction;

/// <summary>An item that can be used while the player holds a pickup.</summary>
public class HandFreeInteractable : InteractiveItem;
