using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The camera's photographic plate, taken out of the hand's reach while it is inside the camera.</summary>
public sealed class SlideItem : Component
{
    public PickupInteractable? Pickup { get; private set; }

    public void DisableSlide() => Pickup?.Ignore();

    public void EnableSlide() => Pickup?.StopIgnore();

    protected override void OnCreate()
    {
        base.OnCreate();
        Pickup = Object.GetComponent<PickupInteractable>();
    }
}
