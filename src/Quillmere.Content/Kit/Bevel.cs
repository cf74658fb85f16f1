namespace Quillmere.Content.Kit;

/// <summary>How an edge is trimmed: not at all, with one flat chamfer, or rounded over in several steps.</summary>
public readonly record struct Bevel(float Size, int Steps)
{
    public static Bevel None => default;

    public static Bevel Chamfer(float size) => new(size, 1);

    /// <summary>A rounded edge; each face takes <paramref name="steps"/> of its half of the quarter turn.</summary>
    public static Bevel Round(float size, int steps = 2) => new(size, Math.Max(2, steps));

    public bool IsChamfer => Steps <= 1;
}
