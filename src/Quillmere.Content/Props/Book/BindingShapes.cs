using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The shapes of the binding and the parcel that a plain box cannot give: boxes whose cloth keeps one scale on every
/// face, the rounded back of the spine and its raised bands, flat printed faces, and the round string of the parcel.
/// </summary>
public static class BindingShapes
{
    /// <summary>Columns around the rounded spine; enough that its curve reads from half a metre.</summary>
    public const int SpineColumns = 14;

    /// <summary>
    /// A box whose texture is laid by position, <paramref name="tile"/> metres to a repeat, with depth (z) always along u
    /// on the side faces, so the page lines of an edge run the same way on every side.
    /// </summary>
    public static Mesh Box(string name, Vector3 min, Vector3 max, float tile)
    {
        var mesh = BookShape.Box(name, min, max);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var p = mesh.Positions[i] / tile;
            var n = mesh.Normals[i];
            mesh.UV[i] = MathF.Abs(n.X) > 0.5f ? new(p.Z, -p.Y) : MathF.Abs(n.Y) > 0.5f ? new(p.Z, p.X) : new(p.X, -p.Y);
        }

        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// A flat face between two corners of a plane of constant z, facing along <paramref name="facing"/> (−1 toward the
    /// reader), its picture upright with u from <paramref name="left"/> to <paramref name="right"/>.
    /// </summary>
    public static Mesh Face(string name, float left, float right, float bottom, float top, float z, float facing)
    {
        var normal = new Vector3(0, 0, facing);
        var mesh = new Mesh(name)
        {
            Positions = [new(left, bottom, z), new(right, bottom, z), new(right, top, z), new(left, top, z)],
            Normals = [normal, normal, normal, normal],
            UV = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
        };
        mesh.SetIndices(0, facing < 0 ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>
    /// The back of the spine: half an ellipse about the line (x, z) = <paramref name="axis"/>, from the front board round
    /// to the back one, bulging <paramref name="bulge"/> outward along −x; u runs from front to back, v from head down.
    /// </summary>
    public static Mesh RoundedSpine(string name, Vector2 axis, float halfDepth, float bulge, float bottom, float top)
    {
        int columns = SpineColumns + 1;
        var p = new Vector3[columns * 2];
        var n = new Vector3[columns * 2];
        var uv = new Vector2[columns * 2];
        var idx = new List<int>();
        for (int i = 0; i < columns; i++)
        {
            float a = MathF.PI * ((i / (float)SpineColumns) - 0.5f);
            float x = axis.X - (bulge * MathF.Cos(a)), z = axis.Y + (halfDepth * MathF.Sin(a));
            var normal = Vector3.Normalize(new Vector3(-MathF.Cos(a) / bulge, 0, MathF.Sin(a) / halfDepth));
            // Seen from outside, the front board's edge is on the right, so the picture runs from the back.
            float u = 1f - (i / (float)SpineColumns);
            (p[i * 2], p[(i * 2) + 1]) = (new(x, bottom, z), new(x, top, z));
            (n[i * 2], n[(i * 2) + 1]) = (normal, normal);
            (uv[i * 2], uv[(i * 2) + 1]) = (new(u, 1), new(u, 0));
            if (i > 0)
            {
                int s = (i - 1) * 2;
                idx.AddRange([s, s + 3, s + 1, s, s + 2, s + 3]);
            }
        }

        var mesh = new Mesh(name) { Positions = p, Normals = n, UV = uv };
        mesh.SetIndices(0, [.. idx]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>The flat half-ellipse closing the rounded spine at its head or tail, facing up or down.</summary>
    public static Mesh SpineCap(string name, Vector2 axis, float halfDepth, float bulge, float y, bool up)
    {
        var p = new List<Vector3> { new(axis.X, y, axis.Y) };
        var idx = new List<int>();
        for (int i = 0; i <= SpineColumns; i++)
        {
            float a = MathF.PI * ((i / (float)SpineColumns) - 0.5f);
            p.Add(new(axis.X - (bulge * MathF.Cos(a)), y, axis.Y + (halfDepth * MathF.Sin(a))));
            if (i > 0)
            {
                // Both windings: the cap is only ever seen from outside, and this spares working out which way that is.
                idx.AddRange([0, i + 1, i, 0, i, i + 1]);
            }
        }

        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        var mesh = new Mesh(name) { Positions = [.. p], Normals = [.. p.Select(_ => normal)], UV = [.. p.Select(q => new Vector2(q.Z, q.X) * 20f)] };
        mesh.SetIndices(0, [.. idx]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A round rod between two points, for string; its ends are left open where they tuck under the paper.</summary>
    public static Mesh Rod(string name, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(side, along);
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        for (int i = 0; i <= sides; i++)
        {
            float a = MathF.Tau * i / sides;
            var normal = (side * MathF.Cos(a)) + (up * MathF.Sin(a));
            p.AddRange([from + (normal * radius), to + (normal * radius)]);
            n.AddRange([normal, normal]);
            uv.AddRange([new(i / (float)sides, 0), new(i / (float)sides, Vector3.Distance(from, to) / (radius * 8))]);
            if (i > 0)
            {
                int s = (i - 1) * 2;
                // Both windings: the string is thin enough that its inside never shows, and neither way round is then lost.
                idx.AddRange([s, s + 2, s + 1, s + 1, s + 2, s + 3, s, s + 1, s + 2, s + 1, s + 3, s + 2]);
            }
        }

        var mesh = new Mesh(name) { Positions = [.. p], Normals = [.. n], UV = [.. uv] };
        mesh.SetIndices(0, [.. idx]);
        mesh.RecalculateBounds();
        return mesh;
    }
}
