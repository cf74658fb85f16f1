namespace Quillmere.Building.Data;

/// <summary>Stored floor settings that new floors start from.</summary>
public sealed class FloorPreset
{
    public float FloorWidth { get; set; }

    public void Overwrite(FloorData data) => FloorWidth = data.FloorWidth;
}

/// <summary>Stored roof settings that new roofs start from.</summary>
public sealed class RoofPreset
{
    public float RoofHeight { get; set; } = 3f;

    public float RoofWidth { get; set; } = 0.25f;

    public RoofType RoofType { get; set; } = RoofType.Hip;

    public void Overwrite(RoofData data) => (RoofHeight, RoofWidth, RoofType) = (data.RoofHeight, data.RoofWidth, data.RoofType);
}

/// <summary>Stored rounded-wall settings; its wall settings come from a wall preset of their own.</summary>
public sealed class RoundedWallPreset
{
    public int AmountOfWalls { get; set; } = 3;

    public bool RoundOutwards { get; set; }

    public bool AddPaddingBlocks { get; set; } = true;

    public float RoundedWallPadding { get; set; } = 0.25f;

    public WallPreset? WallPreset { get; set; }

    /// <summary>Stores the run's own settings; the wall preset is left as it is.</summary>
    public void Overwrite(RoundedWallData data) =>
        (AmountOfWalls, RoundOutwards, AddPaddingBlocks, RoundedWallPadding) = (data.AmountOfWalls, data.RoundOutwards, data.AddPaddingBlocks, data.RoundedWallPadding);
}

/// <summary>Stored flight settings that new stairs start from.</summary>
public sealed class StairsPreset
{
    public float Height { get; set; }

    public int AmountOfSteps { get; set; }

    public bool HasWalls { get; set; }

    public StairsDirection StairsDirection { get; set; } = StairsDirection.Forward;

    public void Overwrite(StairsData data) => (Height, AmountOfSteps, HasWalls, StairsDirection) = (data.Height, data.Steps, data.HasWalls, data.StairsDirection);
}

/// <summary>A stored full-wall height.</summary>
public sealed class WallPreset
{
    public float WallHeight { get; set; } = 5f;
}

/// <summary>Stored window-wall settings.</summary>
public sealed class WindowPreset
{
    public float WallHeight { get; set; } = 5f;

    public float WindowTop { get; set; } = 3f;

    public float WindowBottom { get; set; } = 1f;

    public bool HasArch { get; set; }

    public bool ScaleArch { get; set; }

    public float ArchHeight { get; set; } = 1f;

    public int ArchDivisions { get; set; } = 12;

    public float ArchPadding { get; set; } = 0.25f;
}

/// <summary>Stored doorway-wall settings.</summary>
public sealed class DoorwayPreset
{
    public float WallHeight { get; set; } = 5f;

    public float DoorwayHeight { get; set; } = 3f;

    public bool HasArch { get; set; }

    public bool ScaleArch { get; set; }

    public float ArchHeight { get; set; } = 1f;

    public int ArchDivisions { get; set; } = 12;

    public float ArchPadding { get; set; } = 0.25f;
}
