namespace Quillmere.Game.Interaction;

/// <summary>The render layers and shader values by which interaction tells the renderer how to draw an item.</summary>
public static class InteractionLayers
{
    /// <summary>Every item's renderers while nothing singles them out.</summary>
    public const string ItemInteractable = "ItemInteractable";

    /// <summary>The highlighted item, which the renderer draws again with an outline.</summary>
    public const string HighlightedInteractiveItem = "HighlightedInteractiveItem";

    /// <summary>The item being examined close up.</summary>
    public const string ExamineInteractable = "ExamineInteractable";

    /// <summary>The placement ghost of a held pickup.</summary>
    public const string SurfaceIndicator = "SurfaceIndicator";

    /// <summary>Global: how strongly outlines and the ghost's rim are drawn, 0 to 1.</summary>
    public const string OutlineAlpha = "_OutlineAlpha";

    /// <summary>Global: the ghost's wobble, 1 on and 0 off.</summary>
    public const string WobbleEnabled = "_WobbleEnabled";

    /// <summary>Global: the ghost's normal shading, 1 on and 0 off.</summary>
    public const string NormalsEnabled = "_NormalsEnabled";

    /// <summary>Per renderer: draws it as the placement ghost, in this tint (rgb) and strength (alpha).</summary>
    public const string GhostTint = "_Ghost";

    /// <summary>Per material: how far an item has dissolved away, 0 whole to 1 gone.</summary>
    public const string DissolveAmount = "_DissolveAmount";
}
