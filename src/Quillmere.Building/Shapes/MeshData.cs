namespace Quillmere.Building.Shapes;

/// <summary>What every shape is given: the height its outline stands at, its own height and its material's name.</summary>
public class MeshData(string material, float groundOffset, float height)
{
    /// <summary>World height at which the outline's edges are placed.</summary>
    public float GroundOffset { get; } = groundOffset;

    /// <summary>The shape's height; each shape says how it uses it.</summary>
    public float Height { get; } = height;

    public string Material { get; } = material;
}
