using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Flora;

/// <summary>The single camera-facing card that foliage copies to every point: one square, a unit across.</summary>
public static class LeafCardMesh
{
    // The card's lower half sits a little in its neighbours' shade.
    private const float FootShade = 0.82f;

    public static Mesh Create(string name = "leaf card")
    {
        Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        var foot = new Vector4(FootShade, FootShade, FootShade, 1);
        var mesh = new Mesh(name)
        {
            Positions = new Vector3[4],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            UV = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Colors = [foot, foot, Vector4.One, Vector4.One],
            CardOffsets = corners,
        };
        mesh.SetIndices(0, [0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}
