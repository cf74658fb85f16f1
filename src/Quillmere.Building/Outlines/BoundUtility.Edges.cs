using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;

namespace Quillmere.Building.Outlines;

/// <summary>Edge lists: splitting overlaps, finding loops, merging straight runs and dropping doubled edges.</summary>
public static partial class BoundUtility
{
    /// <summary>Splits every edge at the vertices of parallel edges that lie on it.</summary>
    public static List<Edge> DivideOverlappingEdges(IReadOnlyList<Edge> edges, Rng random)
    {
        var result = edges.ToList();
        foreach (var edge in edges)
        {
            var overlapping = GetOverlappingVertices(edge, result);
            if (overlapping.Count > 0)
            {
                result.AddRange(SplitEdge(edge, overlapping, random));
                result.Remove(edge);
            }
        }

        return result;
    }

    /// <summary>The end vertices of the other, parallel edges that lie strictly inside this one.</summary>
    public static List<Vertex> GetOverlappingVertices(Edge fromEdge, IReadOnlyList<Edge> allEdges)
    {
        var result = new List<Vertex>();
        foreach (var edge in allEdges)
        {
            if (edge == fromEdge || !edge.IsParallel(fromEdge))
            {
                continue;
            }

            if (fromEdge.IsPointOnEdge(edge.Vertex1.Point))
            {
                result.Add(edge.Vertex1);
            }

            if (fromEdge.IsPointOnEdge(edge.Vertex2.Point))
            {
                result.Add(edge.Vertex2);
            }
        }

        return result;
    }

    /// <summary>
    /// Cuts the edge at the given vertices, nearest first. The edge's normal is written into its first vertex and into
    /// the split vertices themselves, which belong to other edges.
    /// </summary>
    public static List<Edge> SplitEdge(Edge edgeToSplit, IReadOnlyList<Vertex> vertices, Rng random)
    {
        var start = edgeToSplit.Vertex1;
        var normal = edgeToSplit.GetNormal();
        var result = new List<Edge>();
        foreach (var vertex in vertices.OrderBy(v => Vector3.Distance(v.Position, start.Position)))
        {
            start.Normal = normal;
            result.Add(new Edge(start.Position, vertex.Position, normal, random));
            start = vertex;
        }

        result.Add(new Edge(start, edgeToSplit.Vertex2, random));
        return result;
    }

    /// <summary>Cuts the edge into pieces of the cell size; the last piece takes the remainder.</summary>
    public static List<Edge> SplitEdge(Edge edgeToSplit, float cellSize, Rng random)
    {
        if (!(cellSize > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "An edge is split into pieces of a positive size.");
        }

        var from = edgeToSplit.Vertex1.Position;
        var direction = BuildingMath.Normalise(edgeToSplit.Vertex2.Position - from);
        var normal = edgeToSplit.GetNormal();
        int pieces = (int)MathF.Floor(edgeToSplit.Length / cellSize) - 1;
        var result = new List<Edge>();
        for (int i = 0; i < pieces; i++)
        {
            var to = from + (direction * cellSize);
            result.Add(new Edge(from, to, normal, random));
            from = to;
        }

        result.Add(new Edge(from, edgeToSplit.Vertex2.Position, normal, random));
        return result;
    }

    /// <summary>Chains the edges end to start into loops; a chain that finds no successor closes and a new one begins.</summary>
    public static List<List<Edge>> FindEdgeLoops(IReadOnlyList<Edge> edges)
    {
        var result = new List<List<Edge>>();
        var remaining = edges.ToList();
        if (remaining.Count == 0)
        {
            return result;
        }

        var chain = new List<Edge> { TakeLast(remaining) };
        while (remaining.Count > 0)
        {
            var next = FindNextEdge(chain[^1], remaining);
            if (next is not null)
            {
                chain.Add(next);
                remaining.Remove(next);
            }
            else
            {
                result.Add(chain);
                chain = [TakeLast(remaining)];
            }
        }

        result.Add(chain);
        return result;
    }

    /// <summary>True when the closed loop turns clockwise overall seen from above (its turning angles sum below zero).</summary>
    public static bool IsInnerLoop(IReadOnlyList<Edge> edges)
    {
        float total = 0f;
        foreach (var edge in edges)
        {
            var next = FindNextEdge(edge, edges);
            if (next is not null)
            {
                total += BuildingMath.SignedAngleAboutUp(edge.GetDirection(), next.GetDirection());
            }
        }

        return total < 0f;
    }

    /// <summary>Joins each run of successive parallel edges into one edge from the run's start to its end.</summary>
    public static List<Edge> MergeParallelEdges(IReadOnlyList<Edge> edges, Rng random)
    {
        var result = new List<Edge>();
        var remaining = edges.ToList();
        if (remaining.Count == 0)
        {
            return result;
        }

        var run = new List<Edge> { TakeLast(remaining) };
        while (remaining.Count > 0)
        {
            var next = FindNextEdge(run[^1], remaining);
            if (next is not null && next.IsParallel(run[^1]))
            {
                run.Add(next);
                remaining.Remove(next);
            }
            else
            {
                Emit();
                run = [TakeLast(remaining)];
            }
        }

        Emit();
        return result;

        void Emit() => result.Add(run.Count == 1 ? run[0] : new Edge(run[0].Vertex1, run[^1].Vertex2, random));
    }

    /// <summary>Keeps the edges that have no twin with the same plan end points in either sense; both twins go.</summary>
    public static List<Edge> RemoveDuplicateEdges(IReadOnlyList<Edge> edges) =>
        edges.Where(e => !edges.Any(o => o != e && e.IsDuplicate(o, countInFlips: true))).ToList();

    /// <summary>The right-angle corner of the triangle whose hypotenuse is the edge.</summary>
    public static Vector2 GetTriangleCornerPoint(Edge edge)
    {
        var a = edge.GetAPoint();
        var b = edge.GetBPoint();
        bool sameSense = (a.X > b.X && a.Y > b.Y) || (a.X < b.X && a.Y < b.Y);
        return sameSense ? new Vector2(a.X, b.Y) : new Vector2(b.X, a.Y);
    }

    /// <summary>A copy of the edge at height y, carrying its normal and its colour.</summary>
    public static Edge DuplicateEdge(Edge edge, float y, Rng random)
    {
        var a = edge.Vertex1.Position;
        var b = edge.Vertex2.Position;
        return new Edge(new Vector3(a.X, y, a.Z), new Vector3(b.X, y, b.Z), edge.GetNormal(), random) { Color = edge.Color };
    }

    private static Edge? FindNextEdge(Edge edge, IEnumerable<Edge> edges) =>
        edges.FirstOrDefault(e => e != edge && (e.Vertex1.Position == edge.Vertex2.Position || e.Vertex2.Position == edge.Vertex2.Position));

    private static Edge TakeLast(List<Edge> edges)
    {
        var last = edges[^1];
        edges.RemoveAt(edges.Count - 1);
        return last;
    }
}
