using Quillmere.Building.Geometry;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Effects;

namespace Quillmere.Game.Foliage;

/// <summary>
/// Covers the base mesh of its object with leaf cards. Generation runs while a scene is authored and its leaf objects
/// are kept with the scene; at run time the generator only hides base renderers on request, hands shading values
/// to the base and leaf renderers, and scales its level-of-detail group.
/// </summary>
public sealed partial class FoliageGenerator : Component, IFoliageLodScaling
{
    /// <summary>The size given to the level-of-detail group when its levels are built.</summary>
    public static float DefaultLodScale { get; set; } = 1.2f;

    /// <summary>Candidates drawn per best-candidate point.</summary>
    public const float MaxCandidates = PointScatter.MaxCandidates;

    /// <summary>Legacy mode: the single <see cref="FoliageConfig"/> replaces the list when migrated.</summary>
    public bool UseLegacyConfig { get; set; } = true;

    /// <summary>The configuration of legacy mode.</summary>
    public FoliageConfig? FoliageConfig { get; set; }

    /// <summary>The configurations, generated in list order.</summary>
    public List<FoliageConfig?>? FoliageConfigs { get; set; } = [];

    /// <summary>Added to every configuration's seed, so copies of one configuration differ.</summary>
    public int RandomSeedOffset { get; set; }

    public FoliageInstanceType InstanceType { get; set; } = FoliageInstanceType.SceneCustom;

    /// <summary>One entry per configuration, same index: the generated leaf objects.</summary>
    public List<FoliageMeshGroup?>? FoliageMeshesGroups { get; set; }

    /// <summary>The base object's renderers; the object's own is added when the levels are built.</summary>
    public List<MeshRenderer> BaseRenderers { get; set; } = [];

    /// <summary>Looked up on the object when missing.</summary>
    public LodGroup? LodGroup { get; set; }

    /// <summary>After generation every leaf renderer casts shadows, whatever the configurations say.</summary>
    public bool CastLeafShadows { get; set; }

    /// <summary>Growth of each combined leaf mesh's bounds, in total size along each axis.</summary>
    public float FoliageMeshBoundExpand { get; set; } = 0.5f;

    /// <summary>Length of the normal lines an authoring view draws at the scatter points.</summary>
    public float RaycastNormalOffset { get; set; } = 0.1f;

    /// <summary>Temporary holder of the cards while a configuration is generated.</summary>
    public SceneObject? ScatterParent { get; private set; }

    /// <summary>Per-object multiplier of the level-of-detail group's size: set it by the thing's real size.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>The surface triangles of the last generation.</summary>
    public IReadOnlyList<Triangle> Triangles => _triangles;

    /// <summary>The scatter points of the configuration generated last.</summary>
    public IReadOnlyList<Vertex> UniformPoints => _uniformPoints;

    /// <summary>Shared by the base renderer and every leaf renderer; made on first use.</summary>
    public ShaderValues? PropertyBlock { get; private set; }

    private List<Triangle> _triangles = [];
    private List<Vertex> _uniformPoints = [];
    private Mesh? _mesh;
    private MeshRenderer? _renderer;

    /// <summary>In legacy mode, the list becomes a new one holding only the legacy configuration.</summary>
    public void MigrateLegacy()
    {
        if (UseLegacyConfig)
        {
            FoliageConfigs = [FoliageConfig];
        }
    }

    public string GetMeshObjectName(int index, FoliageConfig foliage) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}_{2}_LOD{3}", "FoliageMesh", Object.Name, foliage.Name, index);

    /// <summary>Where an authoring tool keeps a generated leaf mesh, relative to the content folder.</summary>
    public string GetMeshAssetPath(int index, FoliageConfig foliage) => "Foliage/Meshes/" + GetMeshObjectName(index, foliage) + ".mesh";

    /// <summary>Refreshes the cached base mesh from the object's renderer.</summary>
    public void GenerateLightmapUVs() => _mesh = (_renderer ?? Object.GetComponent<MeshRenderer>())?.Mesh;

    public void MarkAsReadOnly()
    {
    }

    /// <summary>Every face counts as visible; points are not culled against the scene.</summary>
    public bool IsFaceVisible(Vertex vertex, IReadOnlyList<Component> colliders) => true;

    /// <summary>No root above the generator: names use its own object.</summary>
    public SceneObject? GetRootObject() => null;

    /// <summary>Thins a point list; see <see cref="PointCloud.Filter"/>.</summary>
    public List<Vertex> GetFilteredPointCloud(List<Vertex> vertices, float dotCheck, float distance) =>
        PointCloud.Filter(vertices, dotCheck, distance);

    protected override void OnCreate()
    {
        bool hide = FoliageConfig is { HideBaseRenderersOnAwake: true }
            || (FoliageConfigs?.Any(c => c is { HideBaseRenderersOnAwake: true }) ?? false);
        if (hide)
        {
            foreach (var renderer in BaseRenderers)
            {
                renderer.Enabled = false;
            }
        }
    }

    protected override void OnStart() => SetPropertyBlocks();

    private IEnumerable<MeshRenderer> LeafRenderers()
    {
        foreach (var group in FoliageMeshesGroups ?? [])
        {
            foreach (var leaf in group?.FoliageMeshes ?? [])
            {
                if (leaf is { IsDestroyed: false } && leaf.GetComponent<MeshRenderer>() is { } renderer)
                {
                    yield return renderer;
                }
            }
        }
    }
}
