using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>A roof; only the cone form (a pyramid over four corners) has geometry, the other forms build nothing.</summary>
public sealed class Roof : BuildingStructure
{
    public RoofData? RoofData { get; private set; }

    /// <summary>The roof's shape; null for forms without geometry.</summary>
    public BuildingMesh? BuildingMesh { get; private set; }

    public void Build(RoofData data, IReadOnlyList<Vector2> buildingBounds)
    {
        RoofData = data;
        Build(buildingBounds);
    }

    /// <summary>Replaces the roof's shape from its record.</summary>
    public void Rebuild()
    {
        BuildingMesh?.Object.Destroy();
        BuildingMesh = null;
        CreateVis();
    }

    public override List<BuildingRenderer> GetMeshRenderers() => BuildingMesh?.GetMeshRenderer() is { } r ? [r] : [];

    public override List<SceneObject> GetVisObjects() => BuildingMesh is { } m ? [m.Object] : [];

    public override BuildingStructureData? GetData() => RoofData;

    protected override void CreateVis()
    {
        var data = RoofData ?? throw new InvalidOperationException("A roof is built with its roof data.");
        if (data.RoofType == RoofType.Cone)
        {
            BuildingMesh = CreateShapeAtOrigin<RoofConeMesh>("ConeRoof", new RoofConeMesh.SolidConeShapeData(data.Material, data.GridHeight, data.RoofHeight, data.RoofWidth));
        }
    }
}
