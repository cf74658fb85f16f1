namespace Quillmere.Building.Data;

/// <summary>A roof: its form, the apex height above its base and the thickness of its shell.</summary>
public sealed class RoofData : BuildingStructureData
{
    public RoofData(string material, float gridHeight, float roofHeight, float roofWidth, RoofType roofType)
        : base(material, gridHeight)
    {
        RoofHeight = roofHeight;
        RoofWidth = roofWidth;
        RoofType = roofType;
    }

    public RoofData(string material, float gridHeight, RoofPreset preset)
        : this(material, gridHeight, preset.RoofHeight, preset.RoofWidth, preset.RoofType)
    {
    }

    public RoofData(RoofData source)
        : this(source.Material, source.GridHeight, source.RoofHeight, source.RoofWidth, source.RoofType)
    {
    }

    public float RoofHeight { get; set; }

    public float RoofWidth { get; set; }

    public RoofType RoofType { get; set; }
}

/// <summary>Roof forms; only the cone has geometry, and a cone over four corners is a pyramid.</summary>
public enum RoofType
{
    Hip = 0,
    Cone = 1,
    Flat = 2,
    Pyramid = 3,
    GableWidth = 4,
    GableLength = 5,
}
