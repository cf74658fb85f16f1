namespace Quillmere.Content.Kit;

/// <summary>A region of a texture atlas, as uv corners.</summary>
public readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static UvRect Whole => new(0f, 0f, 1f, 1f);
}
