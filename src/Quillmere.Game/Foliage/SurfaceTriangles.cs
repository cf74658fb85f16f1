using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>The triangles of a mesh in world space, each with its own three corners, ready for scattering.</summary>
public static class SurfaceTriangles
{
    private const float NormalEpsilon = 1e-5f;

    /// <summary>
    /// Every whole triangle of every submesh, with world positions, world normals and texture coordinates; corners
    /// shared by several triangles become separate vertices. A trailing part-triangle is ignored.
    /// </summary>
    public static List<Triangle> FromMesh(Mesh mesh, Matrix4x4 localToWorld)
    {
        var indices = new List<int>();
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            indices.AddRange(mesh.GetIndices(s));
        }

        var triangles = new List<Triangle>();
        if (indices.Count < 3)
        {
            return triangles;
        }

        // Normals go to world space by the inverse transpose, so that stretched objects keep them perpendicular.
        var normalMatrix = Matrix4x4.Invert(localToWorld, out var worldToLocal) ? Matrix4x4.Transpose(worldToLocal) : Matrix4x4.Identity;
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var uvs = mesh.UV;
        var corners = new Vertex[3];
        for (int t = 0; t + 2 < indices.Count; t += 3)
        {
            for (int c = 0; c < 3; c++)
            {
                int i = indices[t + c];
                var normal = i < normals.Length ? Normalise(Vector3.TransformNormal(normals[i], normalMatrix)) : Vector3.Zero;
                var uv = i < uvs.Length ? uvs[i] : Vector2.Zero;
                corners[c] = new Vertex(Vector3.Transform(positions[i], localToWorld), normal, uv);
            }

            triangles.Add(new Triangle(corners[0], corners[1], corners[2]));
        }

        return triangles;
    }

    /// <summary>The unit vector, or zero when too short to have a direction.</summary>
    public static Vector3 Normalise(Vector3 v)
    {
        float length = v.Length();
        return length > NormalEpsilon ? v / length : Vector3.Zero;
    }
}
