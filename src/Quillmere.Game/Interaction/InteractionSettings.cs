namespace Quillmere.Game.Interaction;

/// <summary>The reach that items take when they do not set their own.</summary>
public sealed class InteractionSettings
{
    public float InteractableInteractionRadius { get; set; } = Interactable.DefaultInteractionRadius;

    public float InteractableDetectionRadius { get; set; } = Interactable.DefaultDetectionRadius;

    /// <summary>Authored with the settings; the interaction controller keeps its own threshold.</summary>
    public float RotationInputTreshold { get; set; } = 0.1f;
}
