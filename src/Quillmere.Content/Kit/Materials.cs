namespace Quillmere.Content.Kit;

/// <summary>
/// The names that kit shapes give their submeshes. The renderer's side maps each to a real material: a small tinted
/// texture, a shader kind and its flags.
/// </summary>
public static class Materials
{
    /// <summary>Untextured, lit by vertex colour alone.</summary>
    public const string Plain = "plain";

    public const string Wood = "wood";

    /// <summary>Terracotta and glazed earthenware.</summary>
    public const string Clay = "clay";

    public const string Stone = "stone";

    public const string Plaster = "plaster";

    public const string Metal = "metal";

    public const string Glass = "glass";

    /// <summary>Labels, pictures and other paper that a texture is drawn onto, with uv 0 to 1 across it.</summary>
    public const string Paper = "paper";

    public const string Soil = "soil";

    /// <summary>Two-sided, alpha-tested leaf and flower cards.</summary>
    public const string Foliage = "foliage";
}
