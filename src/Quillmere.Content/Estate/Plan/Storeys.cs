namespace Quillmere.Content.Estate.Plan;

/// <summary>The heights of the estate's floors and the thicknesses its walls and slabs are built to.</summary>
public static class Storeys
{
    public const float Gatehouse = 42.1f;

    /// <summary>The house's ground floor; the first and second floors stand over it, the attic a step above the second.</summary>
    public const float Ground = 44.0f;

    public const float First = 48.275f;

    public const float Second = 52.25f;

    public const float Attic = 52.5f;

    /// <summary>The top of the back terrace, which roofs the grotto.</summary>
    public const float Terrace = 43.25f;

    public const float CiderHouse = 42.2f;

    public const float Tower = 43.55f;

    public const float Orangery = 43.4f;

    public const float GardenShed = 40.6f;

    public const float Boathouse = 30.05f;

    public const float Grotto = 39.0f;

    /// <summary>Thickness of a floor slab, ceiling included.</summary>
    public const float Slab = 0.3f;

    /// <summary>Each room's own lining stands this far inside the grid line its walls are drawn on.</summary>
    public const float Lining = 0.15f;

    /// <summary>The outer skin of a building stands this far outside its grid line.</summary>
    public const float Skin = 0.25f;

    /// <summary>Height of one riser on every flight and doorstep.</summary>
    public const float Riser = 0.18f;

    /// <summary>Depth of one tread on a doorstep.</summary>
    public const float Tread = 0.3f;
}
