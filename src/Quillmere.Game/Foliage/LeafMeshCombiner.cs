using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>Merges the cards of one partition into a single mesh, so a generator draws a handful of meshes however many cards.</summary>
public static class LeafMeshCombiner
{
    /// <summary>
    /// Appends the cards in order, raising each card's indices by the vertices gathered before it. Indices are 32-bit,
    /// so a partition may hold any number of vertices. The bounds grow by <paramref name="boundsExpand"/> in total
    /// size along each axis.
    /// </summary>
    public static (Mesh Mesh, LeafSurface Surface) Combine(string name, IReadOnlyList<LeafCard> cards, float boundsExpand)
    {
        int vertexCount = 0, indexCount = 0;
        bool colours = false, offsets = false, uvs = false;
        foreach (var card in cards)
        {
            vertexCount += card.Positions.Length;
            indexCount += card.Indices.Length;
            colours |= card.Colors.Length > 0;
            offsets |= card.CardOffsets.Length > 0;
            uvs |= card.UV.Length > 0;
        }

        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uv = uvs ? new Vector2[vertexCount] : [];
        var colors = colours ? new Vector4[vertexCount] : [];
        var cardOffsets = offsets ? new Vector2[vertexCount] : [];
        var surface = new LeafSurface(vertexCount);
        var indices = new int[indexCount];

        int v = 0, x = 0;
        foreach (var card in cards)
        {
            foreach (int i in card.Indices)
            {
                indices[x++] = i + v;
            }

            for (int i = 0; i < card.Positions.Length; i++, v++)
            {
                positions[v] = card.Positions[i];
                normals[v] = card.Normals[i];
                Copy(card.UV, i, uv, v, Vector2.Zero);
                Copy(card.Colors, i, colors, v, Vector4.One);
                Copy(card.CardOffsets, i, cardOffsets, v, Vector2.Zero);
                surface.Points[v] = card.SurfacePoint;
                surface.Normals[v] = card.SurfaceNormal;
                surface.Uvs[v] = card.SurfaceUv;
            }
        }

        var mesh = new Mesh(name) { Positions = positions, Normals = normals, UV = uv, Colors = colors, CardOffsets = cardOffsets };
        mesh.SetIndices(0, indices);
        var bounds = mesh.Bounds;
        surface.Bounds = new Bounds(bounds.Min - new Vector3(boundsExpand * 0.5f), bounds.Max + new Vector3(boundsExpand * 0.5f));
        return (mesh, surface);
    }

    private static void Copy<T>(T[] from, int i, T[] to, int v, T fallback)
    {
        if (to.Length > 0)
        {
            to[v] = i < from.Length ? from[i] : fallback;
        }
    }
}
