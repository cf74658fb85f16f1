using Quillmere.Engine.Graphics.Baking;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// What there is to draw: cameras, renderers, lights, particles, levels of detail, areas and screen overlays, kept
/// up to date by the components as they are enabled and disabled; and the environment and quality the renderer
/// reads. Without a window nothing reads it, and nothing here costs anything.
/// </summary>
public sealed class GraphicsWorld(World world) : WorldSystem(world)
{
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<SunLight> _suns = [];
    private readonly List<PointLight> _pointLights = [];
    private readonly List<SpotLight> _spotLights = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<LodGroup> _lodGroups = [];
    private readonly List<VisibilityArea> _areas = [];
    private readonly List<Occluder> _occluders = [];
    private readonly List<Overlay> _overlays = [];
    private readonly List<Action<Texture2D>> _captures = [];
    private int _overlaySequence;
    private bool _camerasSorted = true;

    public Environment Environment { get; } = new();

    public GraphicsQuality Quality { get; } = new();

    public RenderStatistics Statistics { get; } = new();

    /// <summary>True when a host draws the world; content may skip making pictures and bakes when false.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>
    /// False where nothing ever looks at the interface, as in a run with no window that only plays: canvases keep
    /// their layouts up to date but leave their pictures unpainted until this is true again.
    /// </summary>
    public bool PaintsInterface { get; set; } = true;

    /// <summary>Where finished bakes are kept between runs; null keeps none.</summary>
    public LightBakeCache? BakeCache { get; set; }

    /// <summary>Enabled cameras, lowest <see cref="Camera.Order"/> first.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (!_camerasSorted)
            {
                // A stable sort, so cameras of equal order draw in the order they were enabled.
                var sorted = _cameras.OrderBy(c => c.Order).ToList();
                _cameras.Clear();
                _cameras.AddRange(sorted);
                _camerasSorted = true;
            }

            return _cameras;
        }
    }

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>The sun that throws shadows: the last enabled one.</summary>
    public SunLight? Sun => _suns.Count > 0 ? _suns[^1] : null;

    public IReadOnlyList<PointLight> PointLights => _pointLights;

    public IReadOnlyList<SpotLight> SpotLights => _spotLights;

    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    public IReadOnlyList<LodGroup> LodGroups => _lodGroups;

    public IReadOnlyList<VisibilityArea> Areas => _areas;

    public IReadOnlyList<Occluder> Occluders => _occluders;

    /// <summary>Screen canvases, lowest order first, drawn over the finished 3D picture.</summary>
    public IReadOnlyList<Overlay> Overlays => _overlays;

    /// <summary>
    /// Lays <paramref name="texture"/> (premultiplied) over the whole screen, stretched to fit, above overlays of a
    /// lower order; a texture added again moves to its new order.
    /// </summary>
    public void AddOverlay(Texture2D texture, int order)
    {
        RemoveOverlay(texture);
        _overlays.Add(new Overlay(texture, order, _overlaySequence++));
        _overlays.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
    }

    public void RemoveOverlay(Texture2D texture) => _overlays.RemoveAll(o => o.Texture == texture);

    /// <summary>Hands the pixels of the next finished frame, overlays included, to <paramref name="callback"/>.</summary>
    public void CaptureNextFrame(Action<Texture2D> callback) => _captures.Add(callback);

    public bool HasCaptureRequests => _captures.Count > 0;

    /// <summary>Called by the renderer once it has the frame's pixels; each request is answered once.</summary>
    public void CompleteCaptures(Texture2D frame)
    {
        var pending = _captures.ToArray();
        _captures.Clear();
        foreach (var callback in pending)
        {
            try
            {
                callback(frame);
            }
            catch (Exception e)
            {
                World.ReportFault(e, this);
            }
        }
    }

    /// <summary>Bakes light into the items' meshes, through <see cref="BakeCache"/> when there is one.</summary>
    public bool BakeLight(IReadOnlyList<BakeItem> items, BakeLighting lighting) => LightBaker.Bake(items, lighting, BakeCache);

    internal void Register(Camera c)
    {
        AddOnce(_cameras, c);
        _camerasSorted = false;
    }

    internal void Unregister(Camera c) => _cameras.Remove(c);

    internal void Register(MeshRenderer r) => AddOnce(_renderers, r);

    internal void Unregister(MeshRenderer r) => _renderers.Remove(r);

    internal void Register(SunLight s) => AddOnce(_suns, s);

    internal void Unregister(SunLight s) => _suns.Remove(s);

    internal void Register(PointLight l) => AddOnce(_pointLights, l);

    internal void Unregister(PointLight l) => _pointLights.Remove(l);

    internal void Register(SpotLight l) => AddOnce(_spotLights, l);

    internal void Unregister(SpotLight l) => _spotLights.Remove(l);

    internal void Register(ParticleEmitter e) => AddOnce(_emitters, e);

    internal void Unregister(ParticleEmitter e) => _emitters.Remove(e);

    internal void Register(LodGroup g) => AddOnce(_lodGroups, g);

    internal void Unregister(LodGroup g) => _lodGroups.Remove(g);

    internal void Register(VisibilityArea a) => AddOnce(_areas, a);

    internal void Unregister(VisibilityArea a) => _areas.Remove(a);

    internal void Register(Occluder o) => AddOnce(_occluders, o);

    internal void Unregister(Occluder o) => _occluders.Remove(o);

    /// <summary>Cameras re-sort when one's order changes; the camera calls this.</summary>
    internal void OrderChanged() => _camerasSorted = false;

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}

/// <summary>A screen canvas drawn over the picture.</summary>
public readonly record struct Overlay(Texture2D Texture, int Order, int Sequence);
