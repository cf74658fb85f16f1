namespace Quillmere.Building.Data;

/// <summary>A straight flight: the height its top tread reaches, its steps, supports and the way it faces.</summary>
public sealed class StairsData : BuildingStructureData
{
    public StairsData(string material, float gridHeight, float height, int steps, bool hasWalls, StairsDirection stairsDirection)
        : base(material, gridHeight)
    {
        Height = height;
        Steps = steps;
        HasWalls = hasWalls;
        StairsDirection = stairsDirection;
    }

    public StairsData(string material, float gridHeight, StairsPreset preset)
        : this(material, gridHeight, preset.Height, preset.AmountOfSteps, preset.HasWalls, preset.StairsDirection)
    {
    }

    public StairsData(StairsData source)
        : this(source.Material, source.GridHeight, source.Height, source.Steps, source.HasWalls, source.StairsDirection)
    {
    }

    /// <summary>Height of the top tread, on the same scale as the grid height the flight rises from.</summary>
    public float Height { get; set; }

    public int Steps { get; set; }

    /// <summary>Support faces under the steps, down to height 0, and an underside face.</summary>
    public bool HasWalls { get; set; }

    public StairsDirection StairsDirection { get; set; }
}

/// <summary>Which way a flight faces.</summary>
public enum StairsDirection
{
    Forward = 0,
    Back = 1,
    Left = 2,
    Right = 3,
}
