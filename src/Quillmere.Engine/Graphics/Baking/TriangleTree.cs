/*
 * Sorts triangles into a binary tree of boxes in the constructor, then answers LightBaker's ray
 * queries through Cast. Build reorders the triangle array in place, so that each leaf is a
 * contiguous range of it. Cast only reads the tree and keeps its stack in its own frame, which
 * lets the baker's parallel loop share one instance.
 */
using System.Numerics;

namespace Quillmere.Engine.Graphics.Baking;

/// <summary>A bounding-volume tree over world-space triangles, for casting the bake's rays.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const int StackDepth = 96;

    private readonly Tri[] _tris;
    private readonly Node[] _nodes;
    private int _nodeCount = 1;

    public TriangleTree(List<Tri> triangles)
    {
        _tris = [.. triangles];
        // Each leaf holds at least one triangle, so n triangles need at most 2n - 1 nodes: 5
        // triangles get 10 slots and use no more than 9.
        _nodes = new Node[Math.Max(1, _tris.Length * 2)];
        if (_tris.Length > 0)
        {
            Build(0, 0, _tris.Length);
        }
    }

    public int Count => _tris.Length;

    /// <summary>Distance to the first front face hit along <paramref name="d"/> (unit), or <paramref name="far"/>.</summary>
    /// <param name="any">Stop at any hit, for a yes-or-no visibility test.</param>
    public unsafe float Cast(Vector3 o, Vector3 d, float far, bool any)
    {
        if (_tris.Length == 0)
        {
            return far;
        }

        int* stack = stackalloc int[StackDepth];
        int sp = 1;
        stack[0] = 0;
        // The offset keeps an axis-aligned ray from dividing by zero: a zero component becomes
        // about 1e9, and a zero distance times that stays 0 instead of turning into NaN.
        var inv = Vector3.One / (d + new Vector3(1e-9f));
        while (sp > 0)
        {
            ref var n = ref _nodes[stack[--sp]];
            var a = (n.Lo - o) * inv;
            var b = (n.Hi - o) * inv;
            // The native forms skip NaN handling, which the slab test does not need, in the bake's innermost loop.
            var lo = Vector3.MinNative(a, b);
            var hi = Vector3.MaxNative(a, b);
            // The ray is inside the box from the largest entry to the smallest exit, clipped to 0
            // and far. As far shrinks with each hit, boxes beyond the nearest one are dropped too.
            if (float.MaxNative(float.MaxNative(lo.X, lo.Y), float.MaxNative(lo.Z, 0)) > float.MinNative(float.MinNative(hi.X, hi.Y), float.MinNative(hi.Z, far)))
            {
                continue;
            }

            if (n.Count == 0)
            {
                if (sp + 2 > StackDepth)
                {
                    continue;
                }

                stack[sp++] = n.First;
                stack[sp++] = n.First + 1;
                continue;
            }

            for (int i = n.First; i < n.First + n.Count; i++)
            {
                float z = Hit(in _tris[i], o, d);
                // Rejects the -1 of a miss as well as triangles behind the origin.
                if (z > 0 && z < far)
                {
                    far = z;
                    if (any)
                    {
                        return z;
                    }
                }
            }
        }

        return far;
    }

    // Back faces of solid triangles are ignored, so that a vertex buried in a neighbour does not go black.
    private static float Hit(in Tri q, Vector3 o, Vector3 d)
    {
        var p = Vector3.Cross(d, q.F);
        // The determinant is positive when the ray runs against E × F, which makes that the front
        // side; near zero the ray is parallel to the triangle.
        float det = Vector3.Dot(q.E, p);
        if ((q.TwoSided ? MathF.Abs(det) : det) < 1e-10f)
        {
            return -1;
        }

        det = 1 / det;
        var s = o - q.A;
        float u = Vector3.Dot(s, p) * det;
        if (u < 0 || u > 1)
        {
            return -1;
        }

        // u and w are the hit point's shares of E and F; it lies inside the triangle when neither
        // is negative and they sum to at most 1.
        var r = Vector3.Cross(s, q.E);
        float w = Vector3.Dot(d, r) * det;
        if (w < 0 || u + w > 1)
        {
            return -1;
        }

        return Vector3.Dot(q.F, r) * det;
    }

    private void Build(int id, int start, int count)
    {
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue), clo = lo, chi = hi;
        for (int i = start; i < start + count; i++)
        {
            ref var q = ref _tris[i];
            lo = Vector3.Min(lo, Vector3.Min(q.A, Vector3.Min(q.A + q.E, q.A + q.F)));
            hi = Vector3.Max(hi, Vector3.Max(q.A, Vector3.Max(q.A + q.E, q.A + q.F)));
            var c = q.Centre;
            clo = Vector3.Min(clo, c);
            chi = Vector3.Max(chi, c);
        }

        _nodes[id] = new Node { Lo = lo, Hi = hi, First = start, Count = count };
        if (count <= LeafSize)
        {
            return;
        }

        // The split follows the spread of the centres, not of the boxes, because centres decide
        // which side a triangle goes to.
        var extent = chi - clo;
        int axis = extent.X > extent.Y && extent.X > extent.Z ? 0 : extent.Y > extent.Z ? 1 : 2;
        float mid = (clo[axis] + chi[axis]) / 2;
        int m = start;
        for (int i = start; i < start + count; i++)
        {
            if (_tris[i].Centre[axis] < mid)
            {
                (_tris[i], _tris[m]) = (_tris[m], _tris[i]);
                m++;
            }
        }

        // When the centres coincide, none is below the middle and one side stays empty, so the
        // recursion would not end. Halving by count avoids that: 6 triangles from 10 split at 13.
        if (m == start || m == start + count)
        {
            m = start + (count / 2);
        }

        // Both children's slots are taken before either is built, so they stay adjacent and First
        // alone locates the pair.
        int child = _nodeCount;
        _nodeCount += 2;
        _nodes[id].First = child;
        _nodes[id].Count = 0;
        Build(child, start, m - start);
        Build(child + 1, m, start + count - m);
    }

    /// <summary>A triangle as a corner and two edges.</summary>
    internal readonly record struct Tri(Vector3 A, Vector3 E, Vector3 F, bool TwoSided)
    {
        public Vector3 Centre => A + ((E + F) / 3);
    }

    private struct Node
    {
        public Vector3 Lo;
        public Vector3 Hi;
        /// <summary>
        /// In a leaf, the index of its first triangle; in an inner node, where Count is 0, the
        /// index of its first child.
        /// </summary>
        public int First;
        public int Count;
    }
}
