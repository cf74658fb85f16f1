namespace Quillmere.Building.Data;

/// <summary>A straight wall: its height, whether it is full or holds a doorway or a window, and the opening's arch.</summary>
public sealed class WallData : BuildingStructureData
{
    public WallData(
        string material,
        float gridHeight,
        float wallHeight,
        float windowBottom,
        float windowTop,
        float doorHeight,
        bool hasArchedDoorway,
        bool hasArchedWindow,
        int archDivisions,
        float archPadding,
        bool scaleArch,
        float archHeight,
        WallType wallType)
        : base(material, gridHeight)
    {
        WallHeight = wallHeight;
        WindowBottom = windowBottom;
        WindowTop = windowTop;
        DoorHeight = doorHeight;
        HasArchedDoorway = hasArchedDoorway;
        HasArchedWindow = hasArchedWindow;
        ArchDivisions = archDivisions;
        ArchPadding = archPadding;
        ScaleArch = scaleArch;
        ArchHeight = archHeight;
        WallType = wallType;
    }

    /// <summary>A full wall of the preset's height, with no opening.</summary>
    public WallData(string material, float gridHeight, WallPreset preset)
        : this(material, gridHeight, preset.WallHeight, 0f, 0f, 0f, false, false, 0, 0f, false, 0f, WallType.Full)
    {
    }

    public WallData(string material, float gridHeight, WindowPreset preset)
        : this(material, gridHeight, preset.WallHeight, preset.WindowBottom, preset.WindowTop, 0f, false, preset.HasArch, preset.ArchDivisions, preset.ArchPadding, preset.ScaleArch, preset.ArchHeight, WallType.Window)
    {
    }

    public WallData(string material, float gridHeight, DoorwayPreset preset)
        : this(material, gridHeight, preset.WallHeight, 0f, 0f, preset.DoorwayHeight, preset.HasArch, false, preset.ArchDivisions, preset.ArchPadding, preset.ScaleArch, preset.ArchHeight, WallType.Doorway)
    {
    }

    public WallData(WallData source)
        : this(source.Material, source.GridHeight, source.WallHeight, source.WindowBottom, source.WindowTop, source.DoorHeight, source.HasArchedDoorway, source.HasArchedWindow, source.ArchDivisions, source.ArchPadding, source.ScaleArch, source.ArchHeight, source.WallType)
    {
    }

    public float WallHeight { get; set; }

    public WallType WallType { get; set; }

    public float DoorHeight { get; set; }

    public bool HasArchedDoorway { get; set; }

    /// <summary>Height of a window opening's top above the wall's base.</summary>
    public float WindowTop { get; set; }

    /// <summary>Height of a window opening's bottom above the wall's base.</summary>
    public float WindowBottom { get; set; }

    public bool HasArchedWindow { get; set; }

    /// <summary>Stretch the arch so that its crown stands <see cref="ArchHeight"/> above the springing line.</summary>
    public bool ScaleArch { get; set; }

    public float ArchHeight { get; set; }

    /// <summary>Fineness of the arch's curve: the half circle is cut into pieces of 180 / divisions degrees.</summary>
    public int ArchDivisions { get; set; }

    /// <summary>Width of the pier left at each end of an arched opening.</summary>
    public float ArchPadding { get; set; }
}

/// <summary>What a straight wall holds.</summary>
public enum WallType
{
    Doorway = 0,
    Window = 1,
    Full = 2,
}
