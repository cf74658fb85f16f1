namespace Quillmere.Content.Pictures;

/// <summary>How a nib's pressure runs along a stroke.</summary>
public enum Pressure
{
    /// <summary>Light at both ends and full in the middle: an outline.</summary>
    Swell,

    /// <summary>Full at the start and lifting off to a point: a vein, a hair, a hatch.</summary>
    Taper,

    /// <summary>Nearly even, for ruled lines and lettering rules.</summary>
    Even,
}
