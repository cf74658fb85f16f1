/*
 * Turns a stored stairs record into a single StairsMesh, which CreateVis makes and the renderer
 * and object queries read back, so the record must be set first.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>A straight flight of stairs over a four-point outline.</summary>
public sealed class Stairs : BuildingStructure
{
    public StairsData? StairsData { get; private set; }

    /// <summary>The flight's shape; null until built.</summary>
    public StairsMesh? Mesh { get; private set; }

    public void Build(StairsData stairsData, IReadOnlyList<Vector2> bounds)
    {
        // Stored before the base build, because CreateVis throws while the record is null.
        StairsData = stairsData;
        Build(bounds);
    }

    public void Rebuild()
    {
        // A shape can be initialised only once, so a rebuild needs a new one; CreateVis merely
        // overwrites Mesh and would leave the old flight standing.
        Mesh?.Object.Destroy();
        Mesh = null;
        CreateVis();
    }

    /// <summary>
    /// Gives an empty list, not null, before the flight is built.
    /// </summary>
    public override List<BuildingRenderer> GetMeshRenderers() => Mesh?.GetMeshRenderer() is { } r ? [r] : [];

    public override List<SceneObject> GetVisObjects() => Mesh is { } m ? [m.Object] : [];

    public override BuildingStructureData? GetData() => StairsData;

    protected override void CreateVis()
    {
        var data = StairsData ?? throw new InvalidOperationException("Stairs are built with their stairs data.");
        Mesh = CreateShapeAtOrigin<StairsMesh>("Stairs", new StairsMesh.StairsMeshData(data.Material, data.GridHeight, data.Height, data.Steps, data.HasWalls, data.StairsDirection));
    }
}
