using Quillmere.Building.Geometry;
using Quillmere.Engine;

namespace Quillmere.Building.Shapes;

/// <summary>Chains loose edges into a loop, makes it run clockwise seen from above and gives it outward normals.</summary>
public static class EdgeLoop
{
    /// <summary>
    /// Chains the edges end to start, flipping those that run the wrong way; a second loop follows the first. The given
    /// list is emptied. A loop made from an outline comes out as its last edge followed by the others in order.
    /// </summary>
    public static List<Edge> Order(List<Edge> edges)
    {
        var ordered = new List<Edge>();
        while (edges.Count > 0)
        {
            var current = edges[^1];
            edges.RemoveAt(edges.Count - 1);
            ordered.Add(current);
            int sweeps = edges.Count;
            for (int sweep = 0; sweep < sweeps; sweep++)
            {
                for (int i = edges.Count - 1; i >= 0; i--)
                {
                    var candidate = edges[i];
                    if (ordered.Contains(candidate))
                    {
                        continue;
                    }

                    if (candidate.Vertex2.Position == current.Vertex2.Position)
                    {
                        candidate.Flip();
                    }
                    else if (candidate.Vertex1.Position != current.Vertex2.Position)
                    {
                        continue;
                    }

                    ordered.Add(candidate);
                    edges.RemoveAt(i);
                    current = candidate;
                }
            }
        }

        return ordered;
    }

    /// <summary>The first edge of the list that starts exactly where the given one ends.</summary>
    public static Edge? FindNext(Edge edge, IReadOnlyList<Edge> edges)
    {
        foreach (var e in edges)
        {
            if (e.Vertex1.Position == edge.Vertex2.Position)
            {
                return e;
            }
        }

        return null;
    }

    /// <summary>The same loop when it runs clockwise seen from above, else the loop flipped and reversed.</summary>
    public static List<Edge> UnifyWindingOrder(List<Edge> edges) => TurningAngle(edges) < 0f ? FlipSorting(edges) : edges;

    /// <summary>
    /// The sum of the signed turns from each edge to its successor. An edge without a successor adds nothing, so an
    /// open chain is judged by the turns it has.
    /// </summary>
    public static float TurningAngle(IReadOnlyList<Edge> edges)
    {
        float total = 0f;
        foreach (var edge in edges)
        {
            var next = FindNext(edge, edges);
            if (next is not null)
            {
                total += BuildingMath.SignedAngleAboutUp(edge.GetDirection(), next.GetDirection());
            }
        }

        return total;
    }

    /// <summary>Flips every edge in place and lists them in reverse order.</summary>
    public static List<Edge> FlipSorting(List<Edge> edges)
    {
        foreach (var e in edges)
        {
            e.Flip();
        }

        return Enumerable.Reverse(edges).ToList();
    }

    /// <summary>The normal to the left of the edge's travel seen from above: out of a clockwise loop.</summary>
    public static System.Numerics.Vector3 OutwardNormal(Edge edge)
    {
        var d = edge.GetDirection();
        return -System.Numerics.Vector3.Cross(d, BuildingMath.Up);
    }

    /// <summary>New edges over the same positions carrying outward normals; the given edges keep theirs.</summary>
    public static List<Edge> CalculateEdgeNormals(IEnumerable<Edge> edges, Rng random) =>
        edges.Select(e => new Edge(e.Vertex1.Position, e.Vertex2.Position, OutwardNormal(e), random)).ToList();
}
