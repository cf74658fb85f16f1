namespace Quillmere.Content.Kit;

/// <summary>Whether triangles share their vertices' normals or each show their own face.</summary>
public enum Shading
{
    Smooth,
    Flat,
}
