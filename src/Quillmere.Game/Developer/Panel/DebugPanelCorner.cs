namespace Quillmere.Game.Developer.Panel;

/// <summary>Where on the screen the debug panel's trigger button sits.</summary>
public enum DebugPanelCorner
{
    TopLeft = 0,
    TopRight = 1,
    BottomLeft = 2,
    BottomRight = 3,
    CentreLeft = 4,
    CentreRight = 5,
    TopCentre = 6,
    BottomCentre = 7,
}
