using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

/// <summary>A shape whose faces a test makes, to watch the builder's own steps.</summary>
internal sealed class TestShape : BuildingMesh
{
    public static Action<TestShape>? NextFaces { get; set; }

    protected override void CreateMeshFaces()
    {
        NextFaces?.Invoke(this);
        NextFaces = null;
    }
}
