namespace Quillmere.Content.Pictures;

/// <summary>What a mark depicts, so a picture can be recoloured or searched by part.</summary>
public enum MarkRole
{
    Line,
    Petal,
    Lettering,
}
