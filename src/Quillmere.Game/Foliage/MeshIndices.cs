using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>Reads a mesh's triangles as one list.</summary>
internal static class MeshIndices
{
    /// <summary>The index lists of all submeshes, in order, joined.</summary>
    public static int[] GetIndicesOfAll(this Mesh mesh)
    {
        var all = new List<int>();
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            all.AddRange(mesh.GetIndices(s));
        }

        return [.. all];
    }
}
