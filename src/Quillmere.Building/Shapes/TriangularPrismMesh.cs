using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>
/// A prism over a four-edge outline that is meant to slope towards one outline edge; only its bottom has geometry
/// so far, and no part makes it.
/// </summary>
public sealed class TriangularPrismMesh : BuildingMesh
{
    private TriangularPrismShapeData? _shapeData;

    /// <summary>Prism settings: the outline edge the slope falls towards.</summary>
    public sealed class TriangularPrismShapeData(string material, float groundOffset, float height, int slopedEdgeIndex)
        : MeshData(material, groundOffset, height)
    {
        public int SlopedEdgeIndex { get; } = slopedEdgeIndex;
    }

    public int SlopedEdgeIndex => _shapeData?.SlopedEdgeIndex ?? 0;

    /// <summary>The outline index <paramref name="offset"/> edges on from <paramref name="index"/>, remainder 4.</summary>
    public static int GetEdgeIndex(int index, int offset) => (index + offset) % 4;

    protected override void OnInitialised() => _shapeData = Data as TriangularPrismShapeData;

    protected override void CreateMeshFaces()
    {
        if (Edges.Count < 3)
        {
            LogError("Can not create a prism from fewer than three edges!");
            return;
        }

        CreateHorizontalFaceReverse(Edges[0], Edges[2], BuildingMath.Down);
    }
}
