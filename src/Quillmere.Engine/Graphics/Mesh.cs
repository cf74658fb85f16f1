using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Triangles with per-vertex position, normal, colour, texture coordinate and baked light, split into submeshes
/// that each take one material. A triangle p0, p1, p2 faces the side of (p1 − p0) × (p2 − p0).
/// </summary>
public sealed class Mesh
{
    private readonly List<int[]> _submeshes = [];

    public Mesh(string name = "mesh") => Name = name;

    public string Name { get; set; }

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Surface colour per vertex in linear light; white when empty.</summary>
    public Vector4[] Colors { get; set; } = [];

    public Vector2[] UV { get; set; } = [];

    /// <summary>Light baked into each vertex (linear RGB); empty when the mesh is lit only at run time.</summary>
    public Vector3[] BakedLight { get; set; } = [];

    /// <summary>
    /// For leaf cards: where each corner sits from its card's centre, in the viewer's right and up directions, so
    /// that the card always faces the camera. Empty for ordinary meshes.
    /// </summary>
    public Vector2[] CardOffsets { get; set; } = [];

    public int VertexCount => Positions.Length;

    public int SubmeshCount => _submeshes.Count;

    /// <summary>Counts changes, so that the renderer knows to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public int[] GetIndices(int submesh) => _submeshes[submesh];

    /// <summary>Sets one submesh's triangle list; indices are 32-bit, so any number of vertices is allowed.</summary>
    public void SetIndices(int submesh, int[] indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("A triangle list needs a multiple of three indices.", nameof(indices));
        }

        while (_submeshes.Count <= submesh)
        {
            _submeshes.Add([]);
        }

        _submeshes[submesh] = indices;
        MarkChanged();
    }

    public int TriangleCount => _submeshes.Sum(s => s.Length) / 3;

    /// <summary>Recomputes normals from the triangles, each vertex taking the area-weighted mean of its faces.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (var indices in _submeshes)
        {
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                int a = indices[i], b = indices[i + 1], c = indices[i + 2];
                var n = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += n;
                normals[b] += n;
                normals[c] += n;
            }
        }

        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        Normals = normals;
        MarkChanged();
    }

    /// <summary>Bounds of the positions, grown by the largest card corner so that turning cards stay inside.</summary>
    public void RecalculateBounds()
    {
        var bounds = Bounds.FromPoints(Positions);
        float reach = 0;
        foreach (var offset in CardOffsets)
        {
            reach = MathF.Max(reach, offset.Length());
        }

        Bounds = reach > 0 ? new Bounds(bounds.Min - new Vector3(reach), bounds.Max + new Vector3(reach)) : bounds;
    }

    /// <summary>Call after changing any array, so bounds and the uploaded copy follow.</summary>
    public void MarkChanged()
    {
        Version++;
        RecalculateBounds();
    }
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Bounds FromPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 0)
        {
            return new Bounds(Vector3.Zero, Vector3.Zero);
        }

        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return new Bounds(min, max);
    }

    public Bounds Encapsulate(Vector3 p) => IsEmpty ? new Bounds(p, p) : new Bounds(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public Bounds Encapsulate(Bounds b) => b.IsEmpty ? this : IsEmpty ? b : new Bounds(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max));

    public bool Contains(Vector3 p) => p.X >= Min.X && p.Y >= Min.Y && p.Z >= Min.Z && p.X <= Max.X && p.Y <= Max.Y && p.Z <= Max.Z;

    public bool Intersects(Bounds b) => Min.X <= b.Max.X && Max.X >= b.Min.X && Min.Y <= b.Max.Y && Max.Y >= b.Min.Y && Min.Z <= b.Max.Z && Max.Z >= b.Min.Z;

    /// <summary>The box that holds this one after the given transform.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        if (IsEmpty)
        {
            return this;
        }

        var result = Empty;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            result = result.Encapsulate(Vector3.Transform(corner, m));
        }

        return result;
    }
}
