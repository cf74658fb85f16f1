namespace Quillmere.Game.Interaction;

/// <summary>A place where a held pickup can be put down.</summary>
public class InteractiveSurface : Interactable
{
    // Disabling does not unregister, as with items.
    protected override void OnEnabled() => SurfaceDetectionManager.Instance?.AddInteractiveSurface(this);
}
