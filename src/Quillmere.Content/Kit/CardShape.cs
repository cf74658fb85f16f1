using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit;

/// <summary>
/// A clump of leaf or flower cards about a crown: how many, how big, which atlas cell and the colours from the shaded
/// heart of the clump to its sunlit rim.
/// </summary>
public readonly record struct CardCluster(Vector3 Radii, int Count, float CardSize, UvRect Cell, Vector3 Heart, Vector3 Rim);

/// <summary>
/// Leaf and flower cards that turn to face the camera: each card's four corners share its centre, and the renderer
/// spreads them by their offsets. A card's normal points out from the crown's centre, so a clump shades like one
/// rounded mass rather than a heap of flat cards.
/// </summary>
public static class CardShape
{
    // Lower corners are a little darker, as the underside of a leaf is in its neighbours' shade.
    private const float FootShade = 0.82f;
    private static readonly Vector2[] Corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

    /// <summary>Scatters cards through an ellipsoid crown about the origin, its radii given by the cluster.</summary>
    public static void Cards(this ShapeBuilder b, int seed, CardCluster cluster)
    {
        var rng = new Rng(seed);
        var radii = Vector3.Max(cluster.Radii, new Vector3(1e-3f));
        var cell = cluster.Cell;
        Vector2[] uvs = [new(cell.U0, cell.V1), new(cell.U1, cell.V1), new(cell.U1, cell.V0), new(cell.U0, cell.V0)];
        float half = cluster.CardSize * 0.5f;
        for (int i = 0; i < cluster.Count; i++)
        {
            // More cards sit high and outside than deep inside, where they would never be seen.
            var d = rng.OnUnitSphere();
            d.Y = (MathF.Abs(d.Y) * 0.8f) + 0.2f;
            d = Vector3.Normalize(d);
            float depth = MathF.Pow(rng.Range(0.15f, 1f), 1f / 3f);
            var centre = d * radii * depth;
            var crown = Vector3.Normalize(centre / (radii * radii));
            float spin = rng.Range(0f, MathF.Tau);
            var (sin, cos) = MathF.SinCos(spin);
            var colour = Tints.Vary(Palette.Mix(cluster.Heart, cluster.Rim, (depth * 0.6f) + (d.Y * 0.4f)), rng, 0.08f);
            int first = b.VertexCount;
            for (int k = 0; k < 4; k++)
            {
                var c = Corners[k] * half;
                var offset = new Vector2((c.X * cos) - (c.Y * sin), (c.X * sin) + (c.Y * cos));
                b.CardCorner(centre, crown, uvs[k], offset, Corners[k].Y < 0f ? colour * FootShade : colour);
            }

            b.CardQuad(first, first + 1, first + 2, first + 3);
        }
    }
}
