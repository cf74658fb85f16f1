using Quillmere.Building.Data;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>A skirting-board part; skirting is a prop, so the part holds only an empty "vis" object.</summary>
public sealed class SkirtingBoard : BuildingStructure
{
    private SceneObject? _vis;

    public override List<BuildingRenderer> GetMeshRenderers() => [];

    public override List<SceneObject> GetVisObjects() => [];

    public override BuildingStructureData? GetData() => null;

    protected override void CreateVis()
    {
        _vis?.Destroy();
        _vis = CreateChild("vis", Object, atParentOrigin: false);
    }
}
