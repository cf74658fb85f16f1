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
    private readonly List<Collider> _found = [];
    private readonly List<Collider> _crossed = [];
    private long _nextSequence;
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
        foreach (var body in _bodies.ToArray())
        {
            Evaluate(body, sweep: true);
        }
    }

    internal void Add(TriggerBody body)
    {
        body.Sequence = ++_nextSequence;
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

        var position = body.Transform.Position;
        _found.Clear();
        _physics.OverlapTriggers(position, body.Radius, _found);

        _crossed.Clear();
        if (sweep && body.LastPosition is { } from && Vector3.Distance(from, position) is > 0f and <= LongestSweep)
        {
            // A quick body can pass right through a thin volume between two steps; it still went in and came out.
            foreach (var hit in _physics.RaycastAll(from, position - from, Vector3.Distance(from, position), LayerMask.All, includeTriggers: true))
            {
                if (hit.Collider.IsTrigger && !body.Inside.Contains(hit.Collider) && !_found.Contains(hit.Collider) && !_crossed.Contains(hit.Collider))
                {
                    _crossed.Add(hit.Collider);
                }
            }
        }

        body.LastPosition = position;
        foreach (var left in body.Inside.Where(c => !_found.Contains(c)).ToArray())
        {
            body.Inside.Remove(left);
            Tell(left, body, entered: false);
        }

        foreach (var passed in _crossed)
        {
            Tell(passed, body, entered: true);
            Tell(passed, body, entered: false);
        }

        foreach (var entered in _found.ToArray())
        {
            if (!body.Inside.Contains(entered))
            {
                body.Inside.Add(entered);
                Tell(entered, body, entered: true);
            }
        }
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
