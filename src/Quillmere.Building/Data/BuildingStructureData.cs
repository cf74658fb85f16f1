namespace Quillmere.Building.Data;

/// <summary>
/// What every building part is made of and where its base stands. Materials are named slots that the content maps to
/// real materials.
/// </summary>
public abstract class BuildingStructureData(string material, float gridHeight)
{
    public string Material { get; set; } = material;

    /// <summary>Height of the part's base; the parts hand it to their shapes as the ground offset.</summary>
    public float GridHeight { get; set; } = gridHeight;
}
