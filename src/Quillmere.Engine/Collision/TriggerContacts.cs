using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>
/// Keeps which trigger volumes each body is in and tells the volumes' listeners when that changes. Nothing is
/// compared or reported until the game switches triggers on.
/// </summary>
public sealed class TriggerContacts
{
    /// <summary>A move longer than this between two evaluations is a jump: only where it began and ended count.</summary>
    public const float LongestSweep = 4f;

    private readonly Physics _physics;
    private readonly List<TriggerBody> _bodies = [];
    private readonly Stack<List<Collider>> _lists = new();
    private readonly Stack<List<RaycastHit>> _hitLists = new();
    private bool _enabled;

    internal TriggerContacts(Physics physics) => _physics = physics;

    /// <summary>
    /// Off until play starts. Switching on makes the next evaluation report every volume a body already stands in;
    /// switching off forgets all contacts without reporting exits.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            foreach (var body in _bodies)
            {
                body.Inside.Clear();
                body.LastPosition = null;
            }
        }
    }

    /// <summary>Compares every body with the volumes now; the world does this at each fixed step.</summary>
    public void EvaluateAll()
    {
        // By index: a listener may switch bodies on or off while the walk goes on.
        for (int i = 0; i < _bodies.Count; i++)
        {
            Evaluate(_bodies[i], sweep: true);
        }
    }

    internal void Add(TriggerBody body)
    {
        body.Inside.Clear();
        body.LastPosition = null;
        _bodies.Add(body);
    }

    internal void Remove(TriggerBody body)
    {
        _bodies.Remove(body);
        body.Inside.Clear();
        body.LastPosition = null;
    }

    internal void ColliderRemoved(Collider collider)
    {
        foreach (var body in _bodies)
        {
            body.Inside.Remove(collider);
        }
    }

    internal void Evaluate(TriggerBody body, bool sweep)
    {
        if (!_enabled || !body.IsActiveAndEnabled)
        {
            return;
        }

        // Lists are borrowed, not shared: a listener may move a body, and that body is evaluated there and then.
        var found = Rent();
        var crossed = Rent();
        var left = Rent();
        var hits = _hitLists.Count > 0 ? _hitLists.Pop() : [];
        try
        {
            var position = body.Transform.Position;
            _physics.OverlapTriggers(position, body.Radius, found);
            if (sweep && body.LastPosition is { } from && Vector3.Distance(from, position) is > 0f and <= LongestSweep)
            {
                // A quick body can pass right through a thin volume between two steps; it still went in and came out.
                _physics.CastSorted(from, position - from, Vector3.Distance(from, position), LayerMask.All, includeTriggers: true, hits);
                foreach (var hit in hits)
                {
                    if (hit.Collider.IsTrigger && !body.Inside.Contains(hit.Collider) && !found.Contains(hit.Collider) && !crossed.Contains(hit.Collider))
                    {
                        crossed.Add(hit.Collider);
                    }
                }
            }

            body.LastPosition = position;
            foreach (var c in body.Inside)
            {
                if (!found.Contains(c))
                {
                    left.Add(c);
                }
            }

            foreach (var c in left)
            {
                body.Inside.Remove(c);
                Tell(c, body, entered: false);
            }

            foreach (var c in crossed)
            {
                Tell(c, body, entered: true);
                Tell(c, body, entered: false);
            }

            foreach (var c in found)
            {
                if (!body.Inside.Contains(c))
                {
                    body.Inside.Add(c);
                    Tell(c, body, entered: true);
                }
            }
        }
        finally
        {
            Return(found);
            Return(crossed);
            Return(left);
            hits.Clear();
            _hitLists.Push(hits);
        }
    }

    private List<Collider> Rent() => _lists.Count > 0 ? _lists.Pop() : [];

    private void Return(List<Collider> list)
    {
        list.Clear();
        _lists.Push(list);
    }

    private void Tell(Collider volume, TriggerBody body, bool entered)
    {
        if (volume.IsDestroyed || body.IsDestroyed)
        {
            return;
        }

        foreach (var component in volume.Object.Components.ToArray())
        {
            if (component is not ITriggerListener listener || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (entered)
                {
                    listener.OnTriggerEntered(body.Object);
                }
                else
                {
                    listener.OnTriggerExited(body.Object);
                }
            }
            catch (Exception ex)
            {
                _physics.World.ReportFault(ex, component);
            }
        }
    }
}
