using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;

namespace Quillmere.Game.Foliage;

/// <summary>Spreads points over surface triangles by their area, drawing every random value from one generator.</summary>
public static class PointScatter
{
    /// <summary>Candidates drawn for each point after a triangle's first; the farthest from the last point wins.</summary>
    public const int MaxCandidates = 5;

    /// <summary>
    /// For each triangle in order, 1 + floor(area × density) points when that product is at least 1, else one point
    /// with that probability; each point after the first is the best of <see cref="MaxCandidates"/>, so they spread.
    /// </summary>
    public static void Uniform(IReadOnlyList<Triangle> triangles, float density, Rng random, List<Vertex> points)
    {
        foreach (var triangle in triangles)
        {
            BestCandidates(triangle, density, random, points);
        }
    }

    /// <summary>floor(total area × density) points, each on a triangle picked uniformly whatever its size.</summary>
    public static void Random(IReadOnlyList<Triangle> triangles, float density, Rng random, List<Vertex> points)
    {
        float area = 0;
        foreach (var triangle in triangles)
        {
            area += triangle.SurfaceArea;
        }

        int count = (int)MathF.Floor(area * density);
        for (int i = 0; i < count && triangles.Count > 0; i++)
        {
            points.Add(triangles[random.Range(0, triangles.Count)].GetRandomVertex(random));
        }
    }

    private static void BestCandidates(Triangle triangle, float density, Rng random, List<Vertex> points)
    {
        float n = triangle.SurfaceArea * density;
        if (n < 1 && random.Value() > n)
        {
            return;
        }

        var last = triangle.GetRandomVertex(random);
        points.Add(last);
        int further = (int)MathF.Floor(n);
        for (int i = 0; i < further; i++)
        {
            Vertex? best = null;
            float bestDistance = -1;
            for (int c = 0; c < MaxCandidates; c++)
            {
                var candidate = triangle.GetRandomVertex(random);
                float distance = Vector3.Distance(candidate.Position, last.Position);
                if (distance > bestDistance)
                {
                    best = candidate;
                    bestDistance = distance;
                }
            }

            points.Add(best!);
            last = best!;
        }
    }
}
