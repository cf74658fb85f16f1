using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Game.Foliage;

/// <summary>Thins a point list: of points close together and facing alike, one stands for the rest.</summary>
public static class PointCloud
{
    /// <summary>
    /// Repeatedly takes the last remaining point as a representative and drops every other point within
    /// <paramref name="distance"/> of it whose normal agrees with its own by at least <paramref name="dotCheck"/>.
    /// </summary>
    public static List<Vertex> Filter(List<Vertex> vertices, float dotCheck, float distance)
    {
        if (vertices.Count == 0)
        {
            return vertices;
        }

        var remaining = new List<Vertex>(vertices);
        var result = new List<Vertex>();
        while (remaining.Count > 0)
        {
            var representative = remaining[^1];
            remaining.RemoveAt(remaining.Count - 1);
            remaining.RemoveAll(v =>
                Vector3.Dot(v.Normal, representative.Normal) >= dotCheck
                && Vector3.Distance(v.Position, representative.Position) <= distance);
            result.Add(representative);
        }

        return result;
    }
}
