using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Collision;

/// <summary>
/// A dynamic tree of boxes: leaves hold slightly enlarged boxes, so that an item that moves a little keeps its place
/// and one that moves further is taken out and put back. Branches are rotated to keep the tree shallow, however the
/// items arrive.
/// </summary>
internal sealed class BoundsTree<T>
    where T : class
{
    private const float Margin = 0.1f;
    private const int None = -1;

    private readonly Stack<int> _free = new();
    private readonly Stack<int> _stack = new();
    private Node[] _nodes = new Node[16];
    private int _used;
    private int _root = None;

    public int Count { get; private set; }

    /// <summary>Levels from the root to the deepest leaf; a leaf alone is 0.</summary>
    public int Height => _root == None ? 0 : _nodes[_root].Height;

    /// <summary>Adds an item and returns its leaf, which the caller keeps to move or remove it.</summary>
    public int Add(T item, Bounds bounds)
    {
        int leaf = Allocate();
        ref var n = ref _nodes[leaf];
        n.Box = Enlarge(bounds);
        n.Item = item;
        InsertLeaf(leaf);
        Count++;
        return leaf;
    }

    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        Release(leaf);
        Count--;
    }

    /// <summary>Updates a leaf's box; returns whether the tree had to change.</summary>
    public bool Move(int leaf, Bounds bounds)
    {
        if (Contains(_nodes[leaf].Box, bounds))
        {
            return false;
        }

        RemoveLeaf(leaf);
        _nodes[leaf].Box = Enlarge(bounds);
        InsertLeaf(leaf);
        return true;
    }

    /// <summary>Every item whose box meets <paramref name="box"/>.</summary>
    public void Query(Bounds box, List<T> results)
    {
        if (_root == None)
        {
            return;
        }

        _stack.Clear();
        _stack.Push(_root);
        while (_stack.Count > 0)
        {
            ref readonly var node = ref _nodes[_stack.Pop()];
            if (node.Box.Intersects(box))
            {
                Visit(in node, results);
            }
        }
    }

    /// <summary>Every item whose box the ray passes through within <paramref name="maxDistance"/>.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<T> results)
    {
        if (_root == None)
        {
            return;
        }

        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        _stack.Clear();
        _stack.Push(_root);
        while (_stack.Count > 0)
        {
            ref readonly var node = ref _nodes[_stack.Pop()];
            if (ShapeMath.RayTouchesBox(origin, inverse, node.Box, maxDistance))
            {
                Visit(in node, results);
            }
        }
    }

    private void Visit(in Node node, List<T> results)
    {
        if (node.IsLeaf)
        {
            results.Add(node.Item!);
        }
        else
        {
            _stack.Push(node.Right);
            _stack.Push(node.Left);
        }
    }

    private int Allocate()
    {
        int index;
        if (_free.Count > 0)
        {
            index = _free.Pop();
        }
        else
        {
            if (_used == _nodes.Length)
            {
                Array.Resize(ref _nodes, _nodes.Length * 2);
            }

            index = _used++;
        }

        _nodes[index] = new Node { Parent = None, Left = None, Right = None };
        return index;
    }

    private void Release(int index)
    {
        _nodes[index] = default;
        _free.Push(index);
    }

    private void InsertLeaf(int leaf)
    {
        _nodes[leaf].Parent = None;
        _nodes[leaf].Height = 0;
        if (_root == None)
        {
            _root = leaf;
            return;
        }

        // Walk down towards the sibling whose box grows least.
        var box = _nodes[leaf].Box;
        int sibling = _root;
        while (!_nodes[sibling].IsLeaf)
        {
            var s = _nodes[sibling];
            float left = Area(_nodes[s.Left].Box.Encapsulate(box)) - Area(_nodes[s.Left].Box);
            float right = Area(_nodes[s.Right].Box.Encapsulate(box)) - Area(_nodes[s.Right].Box);
            sibling = left <= right ? s.Left : s.Right;
        }

        int oldParent = _nodes[sibling].Parent;
        int branch = Allocate();
        ref var b = ref _nodes[branch];
        b.Parent = oldParent;
        b.Left = sibling;
        b.Right = leaf;
        b.Box = _nodes[sibling].Box.Encapsulate(box);
        b.Height = _nodes[sibling].Height + 1;
        _nodes[sibling].Parent = branch;
        _nodes[leaf].Parent = branch;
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
            _nodes[sibling].Parent = None;
        }
        else
        {
            ReplaceChild(grand, parent, sibling);
            _nodes[sibling].Parent = grand;
            Refit(grand);
        }

        Release(parent);
    }

    private void Refit(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref var n = ref _nodes[index];
            n.Box = _nodes[n.Left].Box.Encapsulate(_nodes[n.Right].Box);
            n.Height = 1 + Math.Max(_nodes[n.Left].Height, _nodes[n.Right].Height);
            index = n.Parent;
        }
    }

    /// <summary>Lifts the taller child of a lopsided branch into its place; returns the branch now standing there.</summary>
    private int Balance(int a)
    {
        ref var nodeA = ref _nodes[a];
        if (nodeA.IsLeaf || nodeA.Height < 2)
        {
            return a;
        }

        int b = nodeA.Left;
        int c = nodeA.Right;
        int balance = _nodes[c].Height - _nodes[b].Height;
        if (balance > 1)
        {
            Rotate(a, c, b, liftedIsRight: true);
            return c;
        }

        if (balance < -1)
        {
            Rotate(a, b, c, liftedIsRight: false);
            return b;
        }

        return a;
    }

    /// <summary>Puts <paramref name="up"/> where <paramref name="a"/> was, with <paramref name="a"/> as its child keeping <paramref name="stay"/> and the shorter of up's children.</summary>
    private void Rotate(int a, int up, int stay, bool liftedIsRight)
    {
        int f = _nodes[up].Left;
        int g = _nodes[up].Right;
        int parent = _nodes[a].Parent;

        _nodes[up].Left = a;
        _nodes[up].Parent = parent;
        _nodes[a].Parent = up;
        if (parent == None)
        {
            _root = up;
        }
        else
        {
            ReplaceChild(parent, a, up);
        }

        int tall = _nodes[f].Height > _nodes[g].Height ? f : g;
        int shorter = tall == f ? g : f;
        _nodes[up].Right = tall;
        if (liftedIsRight)
        {
            _nodes[a].Right = shorter;
        }
        else
        {
            _nodes[a].Left = shorter;
        }

        _nodes[shorter].Parent = a;
        _nodes[a].Box = _nodes[stay].Box.Encapsulate(_nodes[shorter].Box);
        _nodes[a].Height = 1 + Math.Max(_nodes[stay].Height, _nodes[shorter].Height);
        _nodes[up].Box = _nodes[a].Box.Encapsulate(_nodes[tall].Box);
        _nodes[up].Height = 1 + Math.Max(_nodes[a].Height, _nodes[tall].Height);
    }

    private void ReplaceChild(int parent, int oldChild, int newChild)
    {
        ref var p = ref _nodes[parent];
        if (p.Left == oldChild)
        {
            p.Left = newChild;
        }
        else
        {
            p.Right = newChild;
        }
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

    /// <summary>A leaf holding one item, or a branch holding two children; the box holds all below it.</summary>
    private struct Node
    {
        public Bounds Box;
        public T? Item;
        public int Parent;
        public int Left;
        public int Right;
        public int Height;

        public readonly bool IsLeaf => Left == None;
    }
}
