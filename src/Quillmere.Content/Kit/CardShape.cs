using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit;

/// <summary>
/// A clump of leaf or flower cards about a crown: how many, how big, which atlas cell and the colours from the shaded
/// heart of the clump to its sunlit rim.
/// </summary>
public readonly record struct CardCluster(Vector3 Radii, int Count, float CardSize, UvRect Cell, Vector3 Heart, Vector3 Rim);

/// <summary>
/// Leaf and flower cards as plain quads. Each corner's normal points out from the crown's centre, so a clump shades
/// like one rounded mass rather than a heap of flat cards.
/// </summary>
public static class CardShape
{
    // Lower corners are a little darker, as the underside of a leaf is in its neighbours' shade.
    private const float FootShade = 0.82f;

    /// <summary>Scatters cards through an ellipsoid crown about the origin, its radii given by the cluster.</summary>
    public static void Cards(this ShapeBuilder b, int seed, CardCluster cluster)
    {
        var rng = new Rng(seed);
        var radii = Vector3.Max(cluster.Radii, new Vector3(1e-3f));
        for (int i = 0; i < cluster.Count; i++)
        {
            var d = rng.OnUnitSphere();
            d.Y = (MathF.Abs(d.Y) * 0.8f) + 0.2f;
            d = Vector3.Normalize(d);
            float depth = MathF.Pow(rng.Range(0.15f, 1f), 1f / 3f);
            var centre = d * radii * depth;
            var facing = Vector3.Normalize(d + (rng.OnUnitSphere() * 0.6f));
            var side = Vector3.Cross(MathF.Abs(facing.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY, facing);
            side = Vector3.Normalize(side);
            var up = Vector3.Cross(facing, side);
            float spin = rng.Range(0f, MathF.Tau);
            var u = ((side * MathF.Cos(spin)) + (up * MathF.Sin(spin))) * cluster.CardSize * 0.5f;
            var v = ((up * MathF.Cos(spin)) - (side * MathF.Sin(spin))) * cluster.CardSize * 0.5f;
            var colour = Tints.Vary(Palette.Mix(cluster.Heart, cluster.Rim, (depth * 0.6f) + (d.Y * 0.4f)), rng, 0.08f);
            var cell = cluster.Cell;
            Vector3[] corners = [centre - u - v, centre + u - v, centre + u + v, centre - u + v];
            Vector2[] uvs = [new(cell.U0, cell.V1), new(cell.U1, cell.V1), new(cell.U1, cell.V0), new(cell.U0, cell.V0)];
            int first = b.VertexCount;
            for (int k = 0; k < 4; k++)
            {
                var crown = corners[k] / (radii * radii);
                bool low = Vector3.Dot(corners[k] - centre, Vector3.UnitY) < 0f;
                b.Vertex(corners[k], Vector3.Normalize(crown), uvs[k], low ? colour * FootShade : colour);
            }

            // (u, v) turn about the facing direction, so this order faces the card out of the crown.
            b.Quad(first, first + 1, first + 2, first + 3);
        }
    }
}
