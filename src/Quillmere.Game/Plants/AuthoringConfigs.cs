using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Plants;

/// <summary>Content record of the unit of a requirement's amount; kept for authoring only.</summary>
public sealed class UnitConfig
{
    public string UnitLabel { get; init; } = "";

    public List<int> Options { get; init; } = [];
}

/// <summary>Content record listing growth requirements; kept for authoring only.</summary>
public sealed class PlantRequirementList
{
    public List<PlantRequirementConfig> PlantRequirements { get; init; } = [];
}

/// <summary>Content record of one area of the estate; kept for authoring only.</summary>
public sealed class AreaConfig
{
    public string AreaName { get; init; } = "";

    public SceneObject? ExteriorGeometry { get; init; }

    public SceneObject? InteriorGeometry { get; init; }
}

/// <summary>Content record of an item's name and pictures; kept for authoring only.</summary>
public sealed class ItemConfig
{
    public string ItemName { get; init; } = "";

    public Texture2D? ItemImage { get; init; }

    public Texture2D? ItemImageBack { get; init; }
}

/// <summary>Content record of an interactable; kept for authoring only and has no fields.</summary>
public sealed class InteractableConfig;

/// <summary>Content record listing plants; kept for authoring only.</summary>
public sealed class PlantListConfig
{
    public List<PlantConfig> Plants { get; init; } = [];
}
