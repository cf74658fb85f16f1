using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Draws a mesh on its object: one material per submesh (the last material serves any submesh beyond the list),
/// drawn on the object's layer.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Bounds _worldBounds;
    private int _boundsTransformVersion = -1;
    private int _boundsMeshVersion = -1;
    private Mesh? _boundsMesh;

    public Mesh? Mesh { get; set; }

    public List<Material> Materials { get; } = [];

    /// <summary>Sets a single material for every submesh.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            Materials.Clear();
            if (value is not null)
            {
                Materials.Add(value);
            }
        }
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Beyond this distance from the camera the renderer is not drawn; 0 draws it at any distance.</summary>
    public float MaxDistance { get; set; }

    /// <summary>
    /// Light to use in place of a bake, for things that move: the baked light where they stand. When null, a
    /// mesh without baked light takes the environment's sky and ground light.
    /// </summary>
    public Vector3? AmbientLight { get; set; }

    /// <summary>
    /// Per-renderer values over the materials': "_Color" tints the base colour, "_EmissionColor" sets the glow,
    /// "_MainTex" replaces the texture. Several renderers may share one set.
    /// </summary>
    public ShaderValues Overrides { get; set; } = new();

    public int Layer => Object.Layer;

    /// <summary>
    /// The room or area this renderer belongs to, found among its parents when it is enabled, or given by an
    /// <see cref="AreaMember"/> among them.
    /// </summary>
    public VisibilityArea? Area { get; internal set; }

    /// <summary>A second area it is drawn with, as a door leaf is with the rooms on both its sides.</summary>
    public VisibilityArea? AlsoArea { get; internal set; }

    public Material? MaterialFor(int submesh) =>
        Materials.Count == 0 ? null : Materials[Math.Min(submesh, Materials.Count - 1)];

    /// <summary>The mesh's box in world space.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null)
            {
                return new Bounds(Transform.Position, Transform.Position);
            }

            if (_boundsTransformVersion != Transform.Version || _boundsMeshVersion != Mesh.Version || !ReferenceEquals(_boundsMesh, Mesh))
            {
                _worldBounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
                _boundsTransformVersion = Transform.Version;
                _boundsMeshVersion = Mesh.Version;
                _boundsMesh = Mesh;
            }

            return _worldBounds;
        }
    }

    protected internal override void OnEnabled()
    {
        FindArea();
        World.Graphics.Register(this);
    }

    internal void FindArea()
    {
        Area = Object.GetComponentInParent<VisibilityArea>();
        AlsoArea = null;
        if (Area is null && Object.GetComponentInParent<AreaMember>() is { } member)
        {
            Area = member.Area;
            AlsoArea = member.AlsoArea;
        }
    }

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
