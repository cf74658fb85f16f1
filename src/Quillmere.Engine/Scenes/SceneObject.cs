namespace Quillmere.Engine.Scenes;

/// <summary>A thing in a scene: a name, a transform, a layer and tag, and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private int _layer;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Id = world.NextObjectId();
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>A number unique within its world, in order of building.</summary>
    public long Id { get; }

    public Transform Transform { get; }

    /// <summary>The scene that holds this object's root.</summary>
    public Scene? Scene => Root.OwnScene;

    public string Tag { get; set; } = Tags.Untagged;

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= Layers.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            }

            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active and it has not been destroyed.</summary>
    public bool ActiveInHierarchy => !IsDestroyed && _activeSelf && (Parent?.ActiveInHierarchy ?? OwnSceneIsLive);

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<Component> Components => _components;

    internal Scene? OwnScene { get; set; }

    // The scene the object first stood in, as a root or under one.
    private Scene? _homeScene;

    /// <summary>True once creation callbacks have been delivered for this object's current activation.</summary>
    internal bool WasActivated { get; set; }

    private bool OwnSceneIsLive => OwnScene is null || OwnScene.IsLive;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (wasActive != ActiveInHierarchy)
        {
            World.Lifecycle.ActiveChanged(this, ActiveInHierarchy);
        }
    }

    /// <summary>Makes a child of this object; it is created at once when the hierarchy is active.</summary>
    public SceneObject CreateChild(string name) => World.CreateObject(name, this);

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds a component and configures it before it is created.</summary>
    public T AddComponent<T>(Action<T> configure)
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        configure(component);
        AddComponent(component);
        return component;
    }

    public void AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{Name}'.");
        }

        component.Attach(this);
        _components.Add(component);
        World.Lifecycle.ComponentAdded(component);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t)
            {
                yield return t;
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        Collect(this);
        return result;

        void Collect(SceneObject o)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy))
            {
                return;
            }

            result.AddRange(o.GetComponents<T>());
            foreach (var child in o.Transform.Children)
            {
                Collect(child.Object);
            }
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Depth-first walk of this object and its descendants, in authored order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var o in child.Object.SelfAndDescendants())
            {
                yield return o;
            }
        }
    }

    /// <summary>Destroys this object, its children and their components at once.</summary>
    public void Destroy() => World.Lifecycle.Destroy(this);

    public void DestroyComponent(Component component)
    {
        if (_components.Contains(component))
        {
            World.Lifecycle.DestroyComponent(component);
        }
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    /// <summary>
    /// Keeps the object in a scene: a child belongs to its root's scene, and an object let go of by its parent stands
    /// as a root of the scene it first belonged to while that is loaded, or else of the scene it was in, so that it
    /// goes when that scene goes.
    /// </summary>
    internal void OnParentChanged(Scene? scene)
    {
        if (Parent is not null)
        {
            _homeScene ??= OwnScene ?? Root.OwnScene;
            OwnScene?.RemoveRoot(this);
            OwnScene = null;
        }
        else if (OwnScene is null && (_homeScene is { IsLive: true } ? _homeScene : scene) is { } home)
        {
            OwnScene = home;
            home.AddRoot(this);
        }

        World.Lifecycle.HierarchyChanged(this);

        // What is carried or put down belongs to the area it now hangs under, or to none.
        foreach (var r in GetComponentsInChildren<Graphics.MeshRenderer>(includeInactive: true))
        {
            r.FindArea();
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void MarkDestroyed() => IsDestroyed = true;

    internal List<Component> ComponentList => _components;
}
