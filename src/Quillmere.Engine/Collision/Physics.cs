using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>
/// Ray, line and overlap queries against the colliders of every loaded scene, and the trigger volumes' contacts.
/// Colliders are kept in a tree of boxes that follows them as their transforms move.
/// </summary>
public sealed class Physics : WorldSystem
{
    /// <summary>Equal distances go to the collider switched on first, so that answers never vary from run to run.</summary>
    private static readonly Comparer<RaycastHit> NearestFirst = Comparer<RaycastHit>.Create((a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Sequence.CompareTo(b.Collider.Sequence));

    private readonly BoundsTree<Collider> _tree = new();
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _candidates = [];
    private readonly List<RaycastHit> _hits = [];

    private long _nextSequence;

    public Physics(World world)
        : base(world) => Triggers = new TriggerContacts(this);

    /// <summary>The trigger volumes' contacts; the game switches them on when play starts.</summary>
    public TriggerContacts Triggers { get; }

    /// <summary>The nearest hit along a ray within <paramref name="maxDistance"/>, or none.</summary>
    public RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool includeTriggers = false)
    {
        RaycastHit? best = null;
        long bestSequence = long.MaxValue;
        _hits.Clear();
        Cast(origin, direction, maxDistance, mask, includeTriggers, _hits);
        foreach (var hit in _hits)
        {
            // Equal distances go to the collider that came first, so a cast gives the same answer every run.
            if (best is null || hit.Distance < best.Value.Distance || (hit.Distance == best.Value.Distance && hit.Collider.Sequence < bestSequence))
            {
                best = hit;
                bestSequence = hit.Collider.Sequence;
            }
        }

        return best;
    }

    /// <summary>The first hit on the straight line from <paramref name="from"/> to <paramref name="to"/>, or none.</summary>
    public RaycastHit? Linecast(Vector3 from, Vector3 to, LayerMask mask, bool includeTriggers = false)
    {
        var offset = to - from;
        float length = offset.Length();
        return length <= 0f ? null : Raycast(from, offset / length, length, mask, includeTriggers);
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool includeTriggers = false)
    {
        var hits = new List<RaycastHit>();
        CastSorted(origin, direction, maxDistance, mask, includeTriggers, hits);
        return hits;
    }

    /// <summary>Adds every hit along the ray to <paramref name="hits"/>, nearest first.</summary>
    internal void CastSorted(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool includeTriggers, List<RaycastHit> hits)
    {
        int start = hits.Count;
        Cast(origin, direction, maxDistance, mask, includeTriggers, hits);
        hits.Sort(start, hits.Count - start, NearestFirst);
    }

    /// <summary>Every collider that reaches into the sphere, in the order they were switched on.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask mask, bool includeTriggers = false)
    {
        var result = new List<Collider>();
        Overlap(centre, radius, result, c => mask.Contains(c.Object.Layer) && (includeTriggers || !c.IsTrigger));
        return result;
    }

    internal void OverlapTriggers(Vector3 centre, float radius, List<Collider> result) =>
        Overlap(centre, radius, result, c => c.IsTrigger);

    internal void Register(Collider collider)
    {
        if (collider.Leaf >= 0)
        {
            return;
        }

        collider.Sequence = ++_nextSequence;
        collider.Refresh();
        collider.IndexedBounds = collider.WorldBounds;
        collider.Leaf = _tree.Add(collider, collider.WorldBounds);
        _colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Leaf < 0)
        {
            return;
        }

        _tree.Remove(collider.Leaf);
        collider.Leaf = -1;
        _colliders.Remove(collider);
        Triggers.ColliderRemoved(collider);
    }

    protected internal override void FixedStep()
    {
        Triggers.EvaluateAll();
    }

    /// <summary>Adds every hit along the ray to <paramref name="hits"/>, in no order.</summary>
    private void Cast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool includeTriggers, List<RaycastHit> hits)
    {
        float length = direction.Length();
        if (length < 1e-12f || !float.IsFinite(length) || maxDistance < 0f)
        {
            return;
        }

        direction /= length;
        Sync();
        _candidates.Clear();
        _tree.QueryRay(origin, direction, maxDistance, _candidates);
        foreach (var c in _candidates)
        {
            if (!mask.Contains(c.Object.Layer) || (c.IsTrigger && !includeTriggers))
            {
                continue;
            }

            if (c.Raycast(origin, direction, maxDistance, out float distance, out var normal))
            {
                hits.Add(new RaycastHit(c, origin + direction * distance, normal, distance));
            }
        }
    }

    private void Overlap(Vector3 centre, float radius, List<Collider> result, Func<Collider, bool> accept)
    {
        Sync();
        _candidates.Clear();
        _tree.Query(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)), _candidates);
        _candidates.Sort((a, b) => a.Sequence.CompareTo(b.Sequence));
        foreach (var c in _candidates)
        {
            if (accept(c) && Vector3.DistanceSquared(c.ClosestPoint(centre), centre) <= radius * radius)
            {
                result.Add(c);
            }
        }
    }

    /// <summary>Brings the tree up to date with every collider whose transform or shape changed.</summary>
    private void Sync()
    {
        foreach (var c in _colliders)
        {
            // Anyone may have read the collider since it moved, so the index compares bounds rather than trusting Refresh.
            c.Refresh();
            if (c.WorldBounds != c.IndexedBounds)
            {
                c.IndexedBounds = c.WorldBounds;
                _tree.Move(c.Leaf, c.WorldBounds);
            }
        }
    }
}
