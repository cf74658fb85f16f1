namespace Quillmere.Building.Data;

/// <summary>
/// A half-round run of wall between the two short sides of a box outline, cut into straight pieces, with optional
/// straight padding blocks at both ends.
/// </summary>
public sealed class RoundedWallData : BuildingStructureData
{
    public RoundedWallData(string material, float gridHeight, int amountOfWalls, bool roundOutwards, bool addPaddingBlocks, float roundedWallPadding, WallData wallData)
        : base(material, gridHeight)
    {
        AmountOfWalls = amountOfWalls;
        RoundOutwards = roundOutwards;
        AddPaddingBlocks = addPaddingBlocks;
        RoundedWallPadding = roundedWallPadding;
        WallData = wallData;
    }

    public RoundedWallData(string material, float gridHeight, RoundedWallPreset preset)
        : this(material, gridHeight, preset.AmountOfWalls, preset.RoundOutwards, preset.AddPaddingBlocks, preset.RoundedWallPadding, new WallData(material, gridHeight, preset.WallPreset ?? new WallPreset()))
    {
    }

    /// <summary>A copy that shares the source's wall settings, so a change to either's wall shows in both.</summary>
    public RoundedWallData(RoundedWallData source)
        : this(source.Material, source.GridHeight, source.AmountOfWalls, source.RoundOutwards, source.AddPaddingBlocks, source.RoundedWallPadding, source.WallData)
    {
    }

    /// <summary>Fineness of the run: its half circle is cut into pieces of floor(180 / amount) degrees; 1 to 180.</summary>
    public int AmountOfWalls { get; set; }

    /// <summary>The run bulges out of the box's other long side.</summary>
    public bool RoundOutwards { get; set; }

    public bool AddPaddingBlocks { get; set; }

    /// <summary>Length of the padding blocks along the run.</summary>
    public float RoundedWallPadding { get; set; }

    /// <summary>The wall settings of every piece.</summary>
    public WallData WallData { get; set; }
}
