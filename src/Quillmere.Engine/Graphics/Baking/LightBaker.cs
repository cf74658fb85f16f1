using System.Numerics;

namespace Quillmere.Engine.Graphics.Baking;

/// <summary>
/// Bakes light into mesh vertices on all cores: how much sky and ground each vertex sees past its neighbours, and
/// what the area lights give it. Every vertex is worked out on its own in a fixed order, so the result is the same
/// on any number of cores.
/// </summary>
public static class LightBaker
{
    /// <summary>Light a fully occluded vertex still gets, as a share of the ground light.</summary>
    private const float OccludedGround = 0.14f;

    /// <summary>How much of the sky a ray sees by its height: straight up sees mostly sky.</summary>
    private const float SkyByHeight = 0.7f;

    private const float GoldenAngle = 2.39996f;

    /// <summary>
    /// Bakes <paramref name="items"/>, taking the result from <paramref name="cache"/> when it holds one for
    /// exactly these inputs, and storing a fresh one there. Returns true when the cache served.
    /// </summary>
    public static bool Bake(IReadOnlyList<BakeItem> items, BakeLighting lighting, LightBakeCache? cache = null)
    {
        string? key = null;
        if (cache is not null)
        {
            key = BakeKey.Of(items, lighting);
            if (cache.TryLoad(key, items.Select(i => i.Mesh.VertexCount).ToArray(), out var stored))
            {
                Apply(items, stored);
                return true;
            }
        }

        var baked = Compute(items, lighting);
        Apply(items, baked);
        if (cache is not null && key is not null)
        {
            cache.Save(key, baked);
        }

        return false;
    }

    /// <summary>Works out the light of every item's vertices without touching the meshes.</summary>
    public static Vector3[][] Compute(IReadOnlyList<BakeItem> items, BakeLighting lighting)
    {
        var tree = new TriangleTree(Occluders(items));
        var result = new Vector3[items.Count][];
        for (int m = 0; m < items.Count; m++)
        {
            var item = items[m];
            var light = result[m] = new Vector3[item.Mesh.VertexCount];
            if (item.Surface == BakeSurface.Unbaked)
            {
                continue;
            }

            int step = item.Surface == BakeSurface.Cards ? 4 : 1;
            var positions = item.Mesh.Positions;
            var normals = item.Mesh.Normals;
            Parallel.For(0, (light.Length + step - 1) / step, j =>
            {
                int v = j * step;
                var p = Vector3.Transform(positions[v], item.ToWorld);
                var n = v < normals.Length ? Vector3.TransformNormal(normals[v], item.ToWorld) : Vector3.UnitY;
                n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                var s = Vertex(tree, lighting, p, n, item.Surface);
                for (int k = v; k < Math.Min(v + step, light.Length); k++)
                {
                    light[k] = s;
                }
            });
        }

        return result;
    }

    private static Vector3 Vertex(TriangleTree tree, BakeLighting lighting, Vector3 p, Vector3 n, BakeSurface surface)
    {
        if (surface == BakeSurface.Thin && Vector3.Dot(n, lighting.KeyPoint - p) < 0)
        {
            n = -n;
        }

        var o = p + (n * lighting.Bias * 0.6f);
        var a = Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var b = Vector3.Cross(n, a);
        var sum = Vector3.Zero;
        int rays = Math.Max(1, lighting.Rays);
        float radius = MathF.Max(lighting.OcclusionRadius, 1e-3f);
        for (int i = 0; i < rays; i++)
        {
            // A spiral over the disc, lifted onto the hemisphere: directions spread by the cosine law.
            float r = MathF.Sqrt((i + 0.5f) / rays);
            float an = i * GoldenAngle;
            var d = (a * r * MathF.Cos(an)) + (b * r * MathF.Sin(an)) + (n * MathF.Sqrt(1 - (r * r)));
            float h = tree.Cast(o, d, radius, false) / radius;
            var open = Vector3.Lerp(lighting.GroundAmbient, lighting.SkyAmbient, Math.Clamp((d.Y * SkyByHeight) + 0.5f, 0, 1));
            sum += Vector3.Lerp(lighting.GroundAmbient * OccludedGround, open, Math.Clamp(h * h, 0, 1));
        }

        sum /= rays;
        foreach (var lamp in lighting.AreaLights)
        {
            sum += FromLamp(tree, lamp, o, n, surface);
        }

        return sum;
    }

    private static Vector3 FromLamp(TriangleTree tree, AreaLight lamp, Vector3 o, Vector3 n, BakeSurface surface)
    {
        var facing = Vector3.Cross(lamp.U, lamp.V);
        facing = facing.LengthSquared() > 1e-12f ? Vector3.Normalize(facing) : Vector3.UnitY;
        int samples = Math.Max(1, lamp.Samples);
        var sum = Vector3.Zero;
        for (int i = 0; i < samples; i++)
        {
            float golden = (i * 0.618034f) + 0.3f;
            var target = lamp.Centre + (lamp.U * (((i + 0.5f) / samples) - 0.5f)) + (lamp.V * (golden - MathF.Floor(golden) - 0.5f));
            var d = target - o;
            float z = d.Length();
            if (z < 1e-5f)
            {
                continue;
            }

            d /= z;
            float k = surface is BakeSurface.Thin or BakeSurface.Cards ? 0.35f + (0.65f * MathF.Abs(Vector3.Dot(d, n))) : Vector3.Dot(d, n);
            k = MathF.Max(k, 0) * MathF.Max(0, 0.25f + (0.75f * Vector3.Dot(-d, facing))) / ((z * z) + 0.9f);
            if (k > 0 && tree.Cast(o, d, z, true) >= z)
            {
                sum += lamp.Color * k / samples;
            }
        }

        return sum;
    }

    private static List<TriangleTree.Tri> Occluders(IReadOnlyList<BakeItem> items)
    {
        var list = new List<TriangleTree.Tri>();
        foreach (var item in items)
        {
            if (item.Surface is not (BakeSurface.Solid or BakeSurface.Thin))
            {
                continue;
            }

            var world = item.Mesh.Positions.Select(p => Vector3.Transform(p, item.ToWorld)).ToArray();
            for (int s = 0; s < item.Mesh.SubmeshCount; s++)
            {
                var idx = item.Mesh.GetIndices(s);
                for (int i = 0; i + 2 < idx.Length; i += 3)
                {
                    var a = world[idx[i]];
                    list.Add(new TriangleTree.Tri(a, world[idx[i + 1]] - a, world[idx[i + 2]] - a, item.Surface == BakeSurface.Thin));
                }
            }
        }

        return list;
    }

    private static void Apply(IReadOnlyList<BakeItem> items, Vector3[][] light)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Surface != BakeSurface.Unbaked)
            {
                items[i].Mesh.BakedLight = light[i];
                items[i].Mesh.MarkChanged();
            }
        }
    }
}
