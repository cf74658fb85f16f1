using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>How a surface is shaded.</summary>
public enum MaterialKind
{
    /// <summary>Baked light, sun with shadow, haze: walls, furniture, ground.</summary>
    Lit,

    /// <summary>Its own colour and texture only, with haze: painted backdrops, book pages.</summary>
    Unlit,

    /// <summary>Lit, with pixels below <see cref="Material.AlphaCutoff"/> cut away: leaf cards and grass.</summary>
    Cutout,

    /// <summary>Mostly see-through, brighter at grazing angles; drawn after solid surfaces.</summary>
    Glass,

    /// <summary>Glows in its own colour, brightening what is behind it: lamps, embers, fireflies.</summary>
    Emissive,

    /// <summary>Painted sky; unaffected by light and haze.</summary>
    Sky,

    /// <summary>Camera-facing particles, blended over the picture.</summary>
    Particle,
}

/// <summary>Switches on a material.</summary>
[Flags]
public enum MaterialFlags
{
    None = 0,

    /// <summary>Both faces are drawn; thin things such as leaves, paper and cloth.</summary>
    DoubleSided = 1,

    /// <summary>Surfaces with this material throw no shadow.</summary>
    NoShadowCasting = 2,

    /// <summary>The sun's shadow map is not looked up: far scenery where the lookup is wasted.</summary>
    NoShadowReceiving = 4,

    /// <summary>Haze does not veil it.</summary>
    NoFog = 8,
}

/// <summary>
/// The look of a surface: its kind, base colour, texture and a few shading values. One material is shared by
/// many renderers; per-renderer differences go in <see cref="MeshRenderer.Overrides"/>.
/// </summary>
public sealed class Material(string name, MaterialKind kind = MaterialKind.Lit)
{
    /// <summary>Texture pixels are squared to linear light and lifted by this, since our textures are low-contrast.</summary>
    public const float TextureGain = 1.4f;

    public const float DefaultAlphaCutoff = 0.45f;

    public string Name { get; set; } = name;

    public MaterialKind Kind { get; set; } = kind;

    public MaterialFlags Flags { get; set; } = kind is MaterialKind.Cutout or MaterialKind.Sky or MaterialKind.Emissive
        ? MaterialFlags.DoubleSided
        : MaterialFlags.None;

    /// <summary>Linear colour that multiplies the vertex colours and the texture; alpha is used by glass and particles.</summary>
    public Vector4 BaseColor { get; set; } = Vector4.One;

    public Texture? Texture { get; set; }

    /// <summary>Texture coordinates are multiplied by this, so one tile of texture covers 1 / scale metres.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Strength of the highlight and the bright grazing rim, 0 for matt surfaces.</summary>
    public float Gloss { get; set; }

    /// <summary>How far sunlight wraps round the shaded side: about 0.08 for solids, 0.55 for leaves, 0.8 for paper.</summary>
    public float Wrap { get; set; } = kind == MaterialKind.Cutout ? 0.55f : 0.08f;

    /// <summary>Colour of the glow of an emissive material (linear, may exceed 1).</summary>
    public Vector3 Emission { get; set; } = Vector3.One;

    public float AlphaCutoff { get; set; } = DefaultAlphaCutoff;

    /// <summary>A name that replacement cameras use to pick the surfaces they draw.</summary>
    public string Tag { get; set; } = string.Empty;

    /// <summary>Values for custom shaders and effects; "_Color" and "_EmissionColor" here also tint and glow.</summary>
    public ShaderValues Values { get; } = new();

    public bool Has(MaterialFlags flag) => (Flags & flag) != 0;

    public bool CastsShadows => !Has(MaterialFlags.NoShadowCasting) && Kind is MaterialKind.Lit or MaterialKind.Cutout or MaterialKind.Unlit;

    /// <summary>True for the kinds drawn after solid surfaces, without writing depth.</summary>
    public bool IsBlended => Kind is MaterialKind.Glass or MaterialKind.Emissive or MaterialKind.Particle;

    public override string ToString() => $"{Name} ({Kind})";
}
