/*
 * Copies a mesh's triangles once and answers ray and nearest-point queries on them through a
 * binary tree of boxes. The constructor fills _corners, three entries to a triangle, then
 * BuildNode sorts runs of _order and appends to _nodes, while the corners stay where they are.
 * Both queries start at node 0 and walk down with a stack, skipping boxes that cannot improve on
 * the best result so far. Later mesh edits are not followed: MeshCollider compares MeshVersion
 * with the mesh and builds a new tree when they differ.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>The triangles of a mesh in a fixed tree of boxes, so that a wall of thousands answers a ray quickly.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Vector3[] _corners;
    private readonly int[] _order;
    private readonly List<Node> _nodes = [];

    public TriangleTree(Mesh mesh)
    {
        var triangles = new List<Vector3>();
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            var indices = mesh.GetIndices(s);
            // Indices left over at the end of a submesh that do not make a full triple are
            // skipped.
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                triangles.Add(mesh.Positions[indices[i]]);
                triangles.Add(mesh.Positions[indices[i + 1]]);
                triangles.Add(mesh.Positions[indices[i + 2]]);
            }
        }

        _corners = [.. triangles];
        _order = Enumerable.Range(0, _corners.Length / 3).ToArray();
        // With no triangles _nodes stays empty, which is why both queries check its count before
        // they read the root.
        Bounds = _order.Length == 0 ? new Bounds(Vector3.Zero, Vector3.Zero) : Build(0, _order.Length);
        MeshVersion = mesh.Version;
    }

    public int MeshVersion { get; }

    public Bounds Bounds { get; }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        // Holds the best distance so far. Starting it at the limit rejects hits beyond
        // maxDistance, and each hit then shortens the ray for the boxes still on the stack.
        distance = maxDistance;
        normal = Vector3.Zero;
        bool hit = false;
        if (_nodes.Count == 0)
        {
            return false;
        }

        // A zero component becomes an infinity here; RayTouchesBox handles the NaN that arises
        // when the origin also lies on a face plane of that axis.
        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        var stack = new Stack<int>();
        stack.Push(0);
        while (stack.Count > 0)
        {
            var node = _nodes[stack.Pop()];
            if (!ShapeMath.RayTouchesBox(origin, inverse, node.Box, distance))
            {
                continue;
            }

            if (node.Count > 0)
            {
                for (int i = node.First; i < node.First + node.Count; i++)
                {
                    var (a, b, c) = Triangle(_order[i]);
                    if (ShapeMath.RayTriangle(origin, direction, a, b, c, out float t) && t <= distance)
                    {
                        distance = t;
                        // The cross product follows the triangle's winding, so its side is settled
                        // only after the walk, once the nearest triangle is known.
                        normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                        hit = true;
                    }
                }
            }
            else
            {
                stack.Push(node.Left);
                stack.Push(node.Right);
            }
        }

        // Walls are hit from either side; the normal faces back along the ray.
        if (hit && Vector3.Dot(normal, direction) > 0f)
        {
            normal = -normal;
        }

        return hit;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var best = point;
        float bestDistance = float.PositiveInfinity;
        if (_nodes.Count == 0)
        {
            return best;
        }

        var stack = new Stack<int>();
        stack.Push(0);
        while (stack.Count > 0)
        {
            var node = _nodes[stack.Pop()];

            // A box farther away than the best triangle so far cannot hold a nearer one.
            var nearest = Vector3.Clamp(point, node.Box.Min, node.Box.Max);
            if (Vector3.DistanceSquared(point, nearest) > bestDistance)
            {
                continue;
            }

            if (node.Count == 0)
            {
                stack.Push(node.Left);
                stack.Push(node.Right);
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                var (a, b, c) = Triangle(_order[i]);
                var q = ShapeMath.ClosestOnTriangle(point, a, b, c);
                float d = Vector3.DistanceSquared(point, q);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = q;
                }
            }
        }

        return best;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Triangle(int t) => (_corners[t * 3], _corners[t * 3 + 1], _corners[t * 3 + 2]);

    private Bounds Build(int first, int count) => _nodes[BuildNode(first, count)].Box;

    private int BuildNode(int first, int count)
    {
        var box = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            var (a, b, c) = Triangle(_order[i]);
            box = box.Encapsulate(a).Encapsulate(b).Encapsulate(c);
        }

        // The slot is taken before the children are built, so the root is node 0. The entry starts
        // as a leaf and is replaced below if the run is split.
        int index = _nodes.Count;
        _nodes.Add(new Node(box, first, count, -1, -1));
        if (count <= LeafSize)
        {
            return index;
        }

        // Split at the median of the longest axis.
        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        // Only this node's run is sorted, so the runs of its ancestors keep the same triangles.
        // Equal centroids fall back to the triangle number, because Array.Sort is not stable and
        // would otherwise leave their order open.
        Array.Sort(_order, first, count, Comparer<int>.Create((p, q) => Centroid(p, axis).CompareTo(Centroid(q, axis)) is var c && c != 0 ? c : p.CompareTo(q)));
        // Splitting by count rather than position ends the recursion even when all centroids
        // coincide: 9 triangles become 4 and 5, then the 5 become 2 and 3.
        int half = count / 2;
        int left = BuildNode(first, half);
        int right = BuildNode(first + half, count - half);
        // Count 0 is what tells the queries to follow Left and Right instead of reading triangles.
        _nodes[index] = new Node(box, first, 0, left, right);
        return index;
    }

    private float Centroid(int t, int axis) => (_corners[t * 3][axis] + _corners[t * 3 + 1][axis] + _corners[t * 3 + 2][axis]) / 3f;

    /// <summary>A leaf over a run of the sorted triangles (Count above 0), or a branch over two children.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int Left, int Right);
}
