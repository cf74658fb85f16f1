using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Boxes with chamfered or rounded edges and corners, their flat faces divided into cells.</summary>
public static class BoxShape
{
    private const float EdgeWear = 0.1f;

    /// <summary>A box about <paramref name="centre"/>; the bevel is trimmed to fit the smallest side.</summary>
    public static void Box(this ShapeBuilder b, Vector3 centre, Vector3 size, Bevel bevel = default)
    {
        var half = Vector3.Abs(size) * 0.5f;
        float r = MathF.Min(bevel.Size, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.98f);
        if (r <= 0f)
        {
            r = 0f;
        }

        var inner = half - new Vector3(r);
        var shading = b.Shading;
        if (r > 0f && bevel.IsChamfer)
        {
            b.Shading = Shading.Flat;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                Face(b, centre, half, inner, r, bevel, axis, sign);
            }
        }

        b.Shading = shading;
    }

    /// <summary>A box standing on <paramref name="foot"/> (the centre of its underside).</summary>
    public static void Block(this ShapeBuilder b, Vector3 foot, Vector3 size, Bevel bevel = default) =>
        b.Box(foot + new Vector3(0f, size.Y * 0.5f, 0f), size, bevel);

    /// <summary>A square bar from one point to another, as a rail or brace.</summary>
    public static void Bar(this ShapeBuilder b, Vector3 from, Vector3 to, float width, float height, Bevel bevel = default)
    {
        var along = to - from;
        float length = along.Length();
        if (length <= 0f)
        {
            return;
        }

        var forward = along / length;
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        var frame = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            from.X, from.Y, from.Z, 1f);
        using (b.Place(frame))
        {
            b.Box(new Vector3(0f, 0f, length * 0.5f), new Vector3(width, height, length), bevel);
        }
    }

    private static void Face(ShapeBuilder b, Vector3 centre, Vector3 half, Vector3 inner, float r, Bevel bevel, int axis, int sign)
    {
        int across = (axis + 1) % 3, up = (axis + 2) % 3;
        var us = Stations(inner[across], r, bevel.Steps, b.Cell);
        var vs = Stations(inner[up], r, bevel.Steps, b.Cell);
        var faceNormal = Axis(axis) * sign;
        int first = b.VertexCount;
        foreach (float v in vs)
        {
            foreach (float u in us)
            {
                var outer = Vector3.Zero;
                outer = With(outer, axis, sign * half[axis]);
                outer = With(outer, across, u);
                outer = With(outer, up, v);
                var core = Vector3.Clamp(outer, -inner, inner);
                var d = outer - core;
                Vector3 position, normal;
                if (r <= 0f)
                {
                    (position, normal) = (outer, faceNormal);
                }
                else if (bevel.IsChamfer)
                {
                    // Scaling to a fixed sum of components puts the point on the chamfer's flat octahedral face.
                    position = core + (d * (r / (MathF.Abs(d.X) + MathF.Abs(d.Y) + MathF.Abs(d.Z))));
                    normal = faceNormal;
                }
                else
                {
                    normal = Vector3.Normalize(d);
                    position = core + (normal * r);
                }

                // Edges wear paler than the faces between them, as handled corners do.
                float wear = r > 0f ? 1f + (EdgeWear * (1f - MathF.Abs(Vector3.Dot(Vector3.Normalize(d), faceNormal)))) : 1f;
                b.Vertex(centre + position, normal, new Vector2(u, v), wear);
            }
        }

        int row = us.Count;
        for (int j = 0; j + 1 < vs.Count; j++)
        {
            for (int i = 0; i + 1 < us.Count; i++)
            {
                int a = first + (j * row) + i, c = a + row + 1;
                // (across, up, axis) run cyclically, so a, a+1, c turns towards +axis.
                if (sign > 0)
                {
                    b.Quad(a, a + 1, c, a + row);
                }
                else
                {
                    b.Quad(a, a + row, c, a + 1);
                }
            }
        }
    }

    /// <summary>Where the grid lines fall along one side: the bevel's steps, then the flat part in cells, then the far bevel.</summary>
    private static List<float> Stations(float inner, float r, int steps, float cell)
    {
        var list = new List<float>();
        if (r > 0f)
        {
            // Spacing by the tangent makes each step turn the normal by the same angle.
            for (int k = steps; k > 0; k--)
            {
                list.Add(-inner - (r * MathF.Tan(MathF.PI / 4f * k / steps)));
            }
        }

        int cells = Math.Max(1, (int)MathF.Round(2f * inner / MathF.Max(cell, 1e-3f)));
        for (int k = 0; k <= cells; k++)
        {
            list.Add(-inner + (2f * inner * k / cells));
        }

        if (r > 0f)
        {
            for (int k = 1; k <= steps; k++)
            {
                list.Add(inner + (r * MathF.Tan(MathF.PI / 4f * k / steps)));
            }
        }

        return list;
    }

    private static Vector3 Axis(int axis) => axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static Vector3 With(Vector3 v, int axis, float value)
    {
        v[axis] = value;
        return v;
    }
}
