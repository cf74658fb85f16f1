using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>
/// A dynamic tree of boxes: leaves hold slightly enlarged boxes, so that an item that moves a little keeps its place
/// and one that moves further is taken out and put back.
/// </summary>
internal sealed class BoundsTree<T>
    where T : class
{
    private const float Margin = 0.1f;
    private const int None = -1;

    private readonly List<Node> _nodes = [];
    private readonly Stack<int> _free = new();
    private readonly Stack<int> _stack = new();
    private int _root = None;

    public int Count { get; private set; }

    /// <summary>Adds an item and returns its leaf, which the caller keeps to move or remove it.</summary>
    public int Add(T item, Bounds bounds)
    {
        int leaf = Allocate();
        var n = _nodes[leaf];
        n.Box = Enlarge(bounds);
        n.Item = item;
        n.Left = n.Right = None;
        _nodes[leaf] = n;
        InsertLeaf(leaf);
        Count++;
        return leaf;
    }

    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        var n = _nodes[leaf];
        n.Item = null;
        _nodes[leaf] = n;
        _free.Push(leaf);
        Count--;
    }

    /// <summary>Updates a leaf's box; returns whether the tree had to change.</summary>
    public bool Move(int leaf, Bounds bounds)
    {
        var n = _nodes[leaf];
        if (Contains(n.Box, bounds))
        {
            return false;
        }

        RemoveLeaf(leaf);
        n.Box = Enlarge(bounds);
        _nodes[leaf] = n;
        InsertLeaf(leaf);
        return true;
    }

    /// <summary>Every item whose box meets <paramref name="box"/>.</summary>
    public void Query(Bounds box, List<T> results)
    {
        Walk(node => node.Box.Intersects(box), results);
    }

    /// <summary>Every item whose box the ray passes through within <paramref name="maxDistance"/>.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<T> results)
    {
        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        Walk(node => ShapeMath.RayTouchesBox(origin, inverse, node.Box, maxDistance), results);
    }

    private void Walk(Func<Node, bool> test, List<T> results)
    {
        if (_root == None)
        {
            return;
        }

        _stack.Clear();
        _stack.Push(_root);
        while (_stack.Count > 0)
        {
            var node = _nodes[_stack.Pop()];
            if (!test(node))
            {
                continue;
            }

            if (node.Left == None)
            {
                results.Add(node.Item!);
            }
            else
            {
                _stack.Push(node.Right);
                _stack.Push(node.Left);
            }
        }
    }

    private int Allocate()
    {
        if (_free.Count > 0)
        {
            return _free.Pop();
        }

        _nodes.Add(new Node { Parent = None, Left = None, Right = None });
        return _nodes.Count - 1;
    }

    private void InsertLeaf(int leaf)
    {
        if (_root == None)
        {
            _root = leaf;
            SetParent(leaf, None);
            return;
        }

        // Walk down towards the sibling whose box grows least.
        var box = _nodes[leaf].Box;
        int sibling = _root;
        while (_nodes[sibling].Left != None)
        {
            var s = _nodes[sibling];
            float left = Area(_nodes[s.Left].Box.Encapsulate(box)) - Area(_nodes[s.Left].Box);
            float right = Area(_nodes[s.Right].Box.Encapsulate(box)) - Area(_nodes[s.Right].Box);
            sibling = left <= right ? s.Left : s.Right;
        }

        int oldParent = _nodes[sibling].Parent;
        int branch = Allocate();
        var b = _nodes[branch];
        b.Parent = oldParent;
        b.Left = sibling;
        b.Right = leaf;
        b.Item = null;
        b.Box = _nodes[sibling].Box.Encapsulate(box);
        _nodes[branch] = b;
        SetParent(sibling, branch);
        SetParent(leaf, branch);
        if (oldParent == None)
        {
            _root = branch;
        }
        else
        {
            ReplaceChild(oldParent, sibling, branch);
        }

        Refit(oldParent);
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = None;
            return;
        }

        int parent = _nodes[leaf].Parent;
        int grand = _nodes[parent].Parent;
        int sibling = _nodes[parent].Left == leaf ? _nodes[parent].Right : _nodes[parent].Left;
        if (grand == None)
        {
            _root = sibling;
            SetParent(sibling, None);
        }
        else
        {
            ReplaceChild(grand, parent, sibling);
            SetParent(sibling, grand);
            Refit(grand);
        }

        _free.Push(parent);
    }

    private void Refit(int index)
    {
        for (; index != None; index = _nodes[index].Parent)
        {
            var n = _nodes[index];
            n.Box = _nodes[n.Left].Box.Encapsulate(_nodes[n.Right].Box);
            _nodes[index] = n;
        }
    }

    private void ReplaceChild(int parent, int oldChild, int newChild)
    {
        var p = _nodes[parent];
        if (p.Left == oldChild)
        {
            p.Left = newChild;
        }
        else
        {
            p.Right = newChild;
        }

        _nodes[parent] = p;
    }

    private void SetParent(int index, int parent)
    {
        var n = _nodes[index];
        n.Parent = parent;
        _nodes[index] = n;
    }

    private static Bounds Enlarge(Bounds b) => new(b.Min - new Vector3(Margin), b.Max + new Vector3(Margin));

    private static bool Contains(Bounds outer, Bounds inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Min.Z <= inner.Min.Z &&
        outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y && outer.Max.Z >= inner.Max.Z;

    private static float Area(Bounds b)
    {
        var s = b.Size;
        return s.X * s.Y + s.Y * s.Z + s.Z * s.X;
    }

    private struct Node
    {
        public Bounds Box;
        public T? Item;
        public int Parent;
        public int Left;
        public int Right;
    }
}
