/*
 * Drives component callbacks from two directions. Changes to objects and components arrive as
 * notifications and end in Activate or Deactivate, which compare flags on the component with its
 * present state, so a repeated notification does nothing. Activation puts a component in the
 * per-frame lists and queues its start; RunStarts empties that queue, and the run methods skip
 * whatever has not started, so starts must run before a component's first frame. Every callback
 * passes through Call, which keeps one component's exception from stopping the rest.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Engine.Scenes;

/// <summary>
/// Delivers creation, enabling, starting, frame and destruction callbacks, and keeps the lists of components
/// that want a call every frame.
/// </summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>
    /// Shared by all worlds, since whether a type overrides a callback cannot change; reflection
    /// runs about once per type and method name.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly CallList _frame = new();
    private readonly CallList _lateFrame = new();
    private readonly CallList _fixedStep = new();
    private readonly List<Component> _pendingStart = [];
    private int _buildDepth;

    /// <summary>While above zero, objects are being built and receive no callbacks until the build ends.</summary>
    public bool Building => _buildDepth > 0;

    public void BeginBuild() => _buildDepth++;

    /// <summary>Ends a build and creates the given roots, in authored order.</summary>
    public void EndBuild(IEnumerable<SceneObject> roots)
    {
        // Builds nest: at depth 2 this only drops to 1 and the given roots are ignored. The
        // outermost call syncs, and only the roots passed to it.
        _buildDepth--;
        if (_buildDepth == 0)
        {
            foreach (var root in roots.ToArray())
            {
                Sync(root);
            }
        }
    }

    public void ComponentAdded(Component c)
    {
        if (!Building && c.Object.ActiveInHierarchy)
        {
            Activate(c);
        }
    }

    public void ActiveChanged(SceneObject o, bool active)
    {
        // Routines stop even during a build, when the sync below is skipped.
        if (!active)
        {
            world.Routines.StopAll(o);
        }

        if (!Building)
        {
            Sync(o);
        }
    }

    public void HierarchyChanged(SceneObject o)
    {
        if (!Building)
        {
            Sync(o);
        }
    }

    public void ComponentEnabledChanged(Component c)
    {
        if (Building || !c.Object.ActiveInHierarchy)
        {
            return;
        }

        if (c.Enabled)
        {
            Activate(c);
        }
        else
        {
            Deactivate(c);
        }
    }

    /// <summary>Brings every component below <paramref name="root"/> in line with whether its object is live.</summary>
    public void Sync(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants())
        {
            bool live = o.ActiveInHierarchy;
            // Callbacks may add or remove components, so the loop walks a copy; one destroyed
            // meanwhile is still in it, hence the check below.
            foreach (var c in o.ComponentList.ToArray())
            {
                if (c.IsDestroyed)
                {
                    continue;
                }

                if (live)
                {
                    Activate(c);
                }
                else
                {
                    Deactivate(c);
                }

                // A callback may have switched the object off or destroyed it.
                if (!o.ActiveInHierarchy)
                {
                    // The remaining components are then deactivated instead, which does nothing to
                    // those not yet enabled.
                    live = false;
                }
            }
        }
    }

    public void Destroy(SceneObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        // The tree is listed before any callback can alter it. Disabling all of it first means
        // each OnDisabled in the tree runs before this method marks any object destroyed or calls
        // OnDestroyed.
        var all = o.SelfAndDescendants().ToList();
        foreach (var x in all)
        {
            foreach (var c in x.ComponentList.ToArray())
            {
                Deactivate(c);
            }
        }

        foreach (var x in all)
        {
            x.MarkDestroyed();
            world.Routines.StopAll(x);
            world.NotifyDestroyed(x);
            foreach (var c in x.ComponentList.ToArray())
            {
                FinishComponent(c);
            }
        }

        // Detached last, so the callbacks above still find the object under its parent and in its
        // scene.
        o.Transform.SetParent(null, keepWorldPlacement: false);
        o.OwnScene?.RemoveRoot(o);
        o.OwnScene = null;
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        Deactivate(c);
        FinishComponent(c);
        c.Object.RemoveComponent(c);
    }

    public void RunStarts()
    {
        // Components enabled by another's start are started in the same pass.
        while (_pendingStart.Count > 0)
        {
            // The queue is copied and cleared first, so components that a start enables land in a
            // fresh queue for the next turn of the loop.
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (!c.Started && c.IsActiveAndEnabled)
                {
                    c.Started = true;
                    Call(c, static x => x.OnStart());
                }
                else if (!c.Started && !c.IsDestroyed)
                {
                    // Disabled while waiting: clearing the flag lets a later activation queue it
                    // again. Left set, the component would never start.
                    c.StartPending = false;
                }
            }
        }
    }

    public void RunFrame() => _frame.Run(this, static c => c.OnFrame());

    public void RunLateFrame() => _lateFrame.Run(this, static c => c.OnLateFrame());

    public void RunFixedStep() => _fixedStep.Run(this, static c => c.OnFixedStep());

    public void Call(Component c, Action<Component> callback)
    {
        try
        {
            callback(c);
        }
        catch (Exception ex)
        {
            world.ReportFault(ex, c);
        }
    }

    private void Activate(Component c)
    {
        if (!c.Created)
        {
            // Marked before the call, so an OnCreate that leads back here does not run twice.
            c.MarkCreated();
            Call(c, static x => x.OnCreate());
        }

        // Checked after OnCreate, which may have disabled or destroyed the component or switched
        // its object off.
        if (c.IsDestroyed || !c.Enabled || c.EnabledCalled || !c.Object.ActiveInHierarchy)
        {
            return;
        }

        // Set before OnEnabled for the same reason, and it is what entitles the component to a
        // matching OnDisabled.
        c.EnabledCalled = true;
        var type = c.GetType();
        if (Overrides(type, nameof(Component.OnFrame)))
        {
            _frame.Add(c);
        }

        if (Overrides(type, nameof(Component.OnLateFrame)))
        {
            _lateFrame.Add(c);
        }

        if (Overrides(type, nameof(Component.OnFixedStep)))
        {
            _fixedStep.Add(c);
        }

        Call(c, static x => x.OnEnabled());
        // Re-enabling a started component does not start it again, and one already waiting is not
        // queued twice.
        if (!c.Started && !c.StartPending)
        {
            c.StartPending = true;
            _pendingStart.Add(c);
        }
    }

    private void Deactivate(Component c)
    {
        // A component that never got OnEnabled gets no OnDisabled.
        if (!c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = false;
        _frame.Remove(c);
        _lateFrame.Remove(c);
        _fixedStep.Remove(c);
        Call(c, static x => x.OnDisabled());
    }

    private void FinishComponent(Component c)
    {
        // A component whose object was never active had no OnCreate, so it gets no OnDestroyed. It
        // already reads as destroyed inside the callback.
        bool created = c.Created;
        c.MarkDestroyed();
        if (created)
        {
            Call(c, static x => x.OnDestroyed());
        }
    }

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
        {
            var m = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            // An inherited override counts too: only the empty base version is declared on
            // Component itself.
            return m is not null && m.DeclaringType != typeof(Component);
        });

    /// <summary>Components in the order they were enabled; removal marks a slot and the list is compacted when run.</summary>
    private sealed class CallList
    {
        private readonly List<Component?> _items = [];
        /// <summary>
        /// Maps each component to its slot in the list, so removal needs no search. Every entry
        /// must match its slot, so moving items means rebuilding it.
        /// </summary>
        private readonly Dictionary<Component, int> _index = new(ReferenceEqualityComparer.Instance);
        private int _holes;

        public void Add(Component c)
        {
            if (_index.ContainsKey(c))
            {
                return;
            }

            _index[c] = _items.Count;
            _items.Add(c);
        }

        public void Remove(Component c)
        {
            if (_index.Remove(c, out int i))
            {
                // Slots do not shift, so a callback may remove components in the middle of a run.
                // A component added again goes to the end.
                _items[i] = null;
                _holes++;
            }
        }

        public void Run(Lifecycle lifecycle, Action<Component> callback)
        {
            // With 100 slots, 33 holes trigger compaction (above 32 and 25); with 200 it takes 51.
            // It happens only before the loop, whose indexes it would otherwise upset.
            if (_holes > 32 && _holes > _items.Count / 4)
            {
                Compact();
            }

            // Components added during the run wait for the next frame.
            int count = _items.Count;
            for (int i = 0; i < count; i++)
            {
                var c = _items[i];
                // Tested at each slot, since an earlier callback in this run may have emptied it
                // or deactivated its component.
                if (c is { Started: true } && c.IsActiveAndEnabled)
                {
                    lifecycle.Call(c, callback);
                }
            }
        }

        private void Compact()
        {
            _items.RemoveAll(static c => c is null);
            _index.Clear();
            for (int i = 0; i < _items.Count; i++)
            {
                _index[_items[i]!] = i;
            }

            _holes = 0;
        }
    }
}
