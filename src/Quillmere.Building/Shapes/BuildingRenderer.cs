using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Shapes;

/// <summary>
/// What a shape hands on to be drawn: its mesh and the material name each submesh takes. The content maps the names
/// to real materials and gives both to the renderer.
/// </summary>
public sealed class BuildingRenderer : Component
{
    public Mesh Mesh { get; set; } = new();

    /// <summary>One material name for each submesh of <see cref="Mesh"/>.</summary>
    public string[] SharedMaterials { get; set; } = [];

    /// <summary>Gives every submesh the one material.</summary>
    public void SetAllMaterials(string material) => SharedMaterials = Enumerable.Repeat(material, SharedMaterials.Length).ToArray();
}
