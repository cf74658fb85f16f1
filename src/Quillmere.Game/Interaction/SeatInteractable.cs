using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Interaction;

/// <summary>A seat the player can take.</summary>
public class SeatInteractable : HandFreeInteractable
{
    /// <summary>Where the seated player sits, and the way the view turns to.</summary>
    public Transform? SittingTransform { get; set; }
}
