namespace Quillmere.Building.Data;

/// <summary>A floor slab: its thickness above its base.</summary>
public sealed class FloorData : BuildingStructureData
{
    public FloorData(string material, float gridHeight, float floorWidth)
        : base(material, gridHeight) => FloorWidth = floorWidth;

    public FloorData(string material, float gridHeight, FloorPreset preset)
        : this(material, gridHeight, preset.FloorWidth)
    {
    }

    public FloorData(FloorData source)
        : this(source.Material, source.GridHeight, source.FloorWidth)
    {
    }

    /// <summary>Thickness of the slab.</summary>
    public float FloorWidth { get; set; }
}
