using Quillmere.Game.Plants;

namespace Quillmere.Content.Records;

/// <summary>
/// The growth conditions that the estate's devices write under a saucer. The rules compare them by identity only; a
/// condition that is simply there carries the amount 0.
/// </summary>
public static class RequirementRecords
{
    public static PlantRequirementConfig Heat { get; } = Make("Heat", "degrees", 0, 10, 20, 30, 40, 50, 60, 70, 80);

    public static PlantRequirementConfig Flash { get; } = Make("Flash");

    public static PlantRequirementConfig OakSmoke { get; } = Make("Oak smoke");

    public static PlantRequirementConfig Sugar { get; } = Make("Sugar", "parts");

    public static PlantRequirementConfig Pressure { get; } = Make("Pressure");

    public static PlantRequirementConfig WindSpeed { get; } = Make("Wind speed");

    public static PlantRequirementConfig Lichen { get; } = Make("Lichen");

    public static PlantRequirementConfig Lullaby { get; } = Make("Lullaby");

    public static PlantRequirementConfig WaterTemperature { get; } = Make("Water temperature", "degrees", 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60);

    public static PlantRequirementConfig Rust { get; } = Make("Rust");

    public static PlantRequirementConfig Dusk { get; } = Make("Dusk");

    /// <summary>What only the robin gives: no device in the estate writes it.</summary>
    public static PlantRequirementConfig Robin { get; } = Make("Robin");

    public static PlantRequirementConfig Hornpipe { get; } = Make("Hornpipe");

    public static PlantRequirementConfig Signal { get; } = Make("Signal");

    public static IReadOnlyList<PlantRequirementConfig> All { get; } =
        [Heat, Flash, OakSmoke, Sugar, Pressure, WindSpeed, Lichen, Lullaby, WaterTemperature, Rust, Dusk, Robin, Hornpipe, Signal];

    /// <summary>The authoring list of every condition.</summary>
    public static PlantRequirementList List { get; } = new() { PlantRequirements = [.. All] };

    private static PlantRequirementConfig Make(string name, string? unit = null, params int[] options) => new()
    {
        RequirementName = name,
        RequiresBespokeAmount = unit is not null,
        Unit = unit is null ? null : new UnitConfig { UnitLabel = unit, Options = [.. options] },
    };
}
