namespace Quillmere.Building.Data;

/// <summary>Kinds of building part, as the building's visibility switch selects them.</summary>
public enum ModelType
{
    FullWall = 0,
    Doorway = 1,
    Window = 2,
    RoundedWall = 3,
    Floor = 4,
    Roof = 5,
    Stairs = 6,
    None = 7,
}
