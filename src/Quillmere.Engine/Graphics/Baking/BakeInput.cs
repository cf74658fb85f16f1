using System.Numerics;

namespace Quillmere.Engine.Graphics.Baking;

/// <summary>How a mesh takes part in the light bake.</summary>
public enum BakeSurface
{
    /// <summary>Receives light and blocks it on its front faces.</summary>
    Solid,

    /// <summary>Paper, cloth, leaves on stems: both faces block; each vertex is lit from the side facing the key point.</summary>
    Thin,

    /// <summary>Leaf cards, four vertices a card: one bake per card, and they block nothing.</summary>
    Cards,

    /// <summary>Neither baked nor blocking: glass, glows, the sky.</summary>
    Unbaked,
}

/// <summary>One mesh placed in the world for the bake; its result goes into <see cref="Mesh.BakedLight"/>.</summary>
public sealed record BakeItem(Mesh Mesh, Matrix4x4 ToWorld, BakeSurface Surface = BakeSurface.Solid);

/// <summary>
/// A glowing rectangle, such as a window or a patch of sun on the floor, centred on <paramref name="Centre"/> with
/// edges <paramref name="U"/> and <paramref name="V"/>, shining towards U × V.
/// </summary>
public readonly record struct AreaLight(Vector3 Centre, Vector3 U, Vector3 V, Vector3 Color, int Samples);

/// <summary>The light a bake gathers: sky and ground seen past nearby surfaces, and area lights.</summary>
public sealed record BakeLighting
{
    public Vector3 SkyAmbient { get; init; } = new(0.52f, 0.66f, 0.9f);

    public Vector3 GroundAmbient { get; init; } = new(0.42f, 0.37f, 0.27f);

    /// <summary>How far occlusion is looked for: about 3 m outdoors, 0.55 m indoors.</summary>
    public float OcclusionRadius { get; init; } = 3;

    /// <summary>Occlusion rays per vertex: 32 outdoors, 64 indoors.</summary>
    public int Rays { get; init; } = 32;

    /// <summary>How far rays start off the surface.</summary>
    public float Bias { get; init; } = 0.05f;

    /// <summary>Where thin surfaces take their lit side from: the window or the sun far away.</summary>
    public Vector3 KeyPoint { get; init; } = new(-850, 370, 370);

    public IReadOnlyList<AreaLight> AreaLights { get; init; } = [];
}
