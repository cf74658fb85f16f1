using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>
/// How one layer of leaves covers a base mesh: which card, how many per square metre, how each is sized, turned and
/// shaded, and whether the cards are split into level-of-detail partitions.
/// </summary>
public sealed class FoliageConfig
{
    /// <summary>The partition count a configuration may ask for: the level-of-detail height table has one more entry.</summary>
    public const int MaxLodGroupCount = 5;

    /// <summary>Names the generated leaf objects and meshes.</summary>
    public string Name { get; set; } = "Foliage";

    /// <summary>Seed of the scatter; the generator adds its own offset.</summary>
    public int RandomSeed { get; set; }

    /// <summary>The card copied to every point.</summary>
    public Mesh? LeafMesh { get; set; }

    /// <summary>Material of the combined leaf meshes.</summary>
    public Material? LeafMaterial { get; set; }

    /// <summary>When set, generation gives it to the base object's renderer.</summary>
    public Material? BaseMaterial { get; set; }

    /// <summary>With <see cref="CardNormalMode.None"/>: keep the card's own normals, turned with the card.</summary>
    public bool KeepMeshNormals { get; set; }

    /// <summary>Whether the leaf renderers cast shadows.</summary>
    public bool Shadows { get; set; }

    public CardNormalMode CardNormalMode { get; set; } = CardNormalMode.None;

    /// <summary>Switches the base renderers off at run time, for foliage that hides its base entirely.</summary>
    public bool HideBaseRenderersOnAwake { get; set; }

    /// <summary>Uniform scale of each card.</summary>
    public MinMaxValue Size { get; set; } = MinMaxValue.Of(1);

    /// <summary>Angle in degrees of each card about the surface normal.</summary>
    public MinMaxValue Rotation { get; set; } = MinMaxValue.Of(0);

    /// <summary>Offset of the card from its point, in the card's own axes and scale; z is along the surface normal.</summary>
    public Vector3 PivotOffset { get; set; }

    /// <summary>False turns every card, once placed, to one fixed orientation.</summary>
    public bool OrientToMesh { get; set; }

    /// <summary>Points per square metre of surface.</summary>
    public float Density { get; set; } = 10;

    public ScatterType ScatterType { get; set; } = ScatterType.Uniform;

    /// <summary>A point is kept when it passes any one of these, or when there are none.</summary>
    public List<ScatterNormalLimitation> NormalLimitations { get; set; } = [];

    /// <summary>Splits the cards into level-of-detail partitions, one more dropped at each further level.</summary>
    public bool CreateLods { get; set; }

    /// <summary>Number of partitions and of leaf levels; at most <see cref="MaxLodGroupCount"/>.</summary>
    public int LodGroupCount { get; set; } = 3;

    public override string ToString() => Name;
}

/// <summary>How the normals of the card vertices are made.</summary>
public enum CardNormalMode
{
    /// <summary>The surface normal at the point, or the card's own turned normals with <see cref="FoliageConfig.KeepMeshNormals"/>.</summary>
    None = 0,

    /// <summary>The card's own normals, turned as the card was placed on the surface.</summary>
    RotateToSurface = 1,

    /// <summary>The surface normal at the point: a crown's cards shade as one rounded mass.</summary>
    MatchSurface = 2,

    /// <summary>The card's own normals, turned as the card finally stands.</summary>
    Preserve = 3,
}

/// <summary>How points are spread over the base mesh.</summary>
public enum ScatterType
{
    /// <summary>Per triangle, by its area, each point kept apart from the one before.</summary>
    Uniform = 0,

    /// <summary>A count by the whole area, each point on a triangle picked at random whatever its size.</summary>
    Random = 1,
}

/// <summary>Keeps points whose normal leans towards <see cref="NormalVector"/> by more than <see cref="DotCheck"/>.</summary>
public sealed record ScatterNormalLimitation(Vector3 NormalVector, float DotCheck)
{
    /// <summary>True when the dot product is strictly greater than the limit.</summary>
    public bool Accepts(Vector3 normal) => Vector3.Dot(NormalVector, normal) > DotCheck;
}
