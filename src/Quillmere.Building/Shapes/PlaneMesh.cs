using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>One upward quadrilateral at the ground offset, between outline edges 0 and 2.</summary>
public sealed class PlaneMesh : BuildingMesh
{
    protected override void CreateMeshFaces()
    {
        if (Edges.Count < 3)
        {
            LogError("Can not create a plane from fewer than three edges!");
            return;
        }

        CreateHorizontalFace(Edges[0], Edges[2], BuildingMath.Up);
    }
}
