namespace Quillmere.Game.Plants;

/// <summary>
/// Content record of one kind of growth condition that a puzzle supplies to a saucer. The game uses it only as a key,
/// by identity; its fields are for authoring.
/// </summary>
public sealed class PlantRequirementConfig
{
    public string RequirementName { get; init; } = "";

    public List<PlantRequirementConfig> SubRequirements { get; init; } = [];

    public bool RequiresBespokeAmount { get; init; }

    public UnitConfig? Unit { get; init; }

    public override string ToString() => RequirementName;
}
