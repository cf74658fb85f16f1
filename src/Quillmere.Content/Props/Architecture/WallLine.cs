using System.Numerics;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// Where a straight wall stands on the plan: along x (a north or south wall) or along z, from one end to the other,
/// between two lines across its thickness.
/// </summary>
public readonly record struct WallLine(bool AlongX, float From, float To, float Near, float Far)
{
    public float Length => To - From;

    /// <summary>The plan rectangle of the part of the wall between two distances along it.</summary>
    public List<Vector2> Outline(float from, float to)
    {
        float a = MathF.Min(Near, Far), b = MathF.Max(Near, Far);
        return AlongX
            ? [new(from, a), new(to, a), new(to, b), new(from, b)]
            : [new(a, from), new(b, from), new(b, to), new(a, to)];
    }

    /// <summary>A point on the plan a distance along the wall and at a depth across it (0 near, 1 far).</summary>
    public Vector2 At(float along, float across)
    {
        float c = Near + ((Far - Near) * across);
        return AlongX ? new Vector2(along, c) : new Vector2(c, along);
    }

    /// <summary>The unit direction from the near line to the far one.</summary>
    public Vector2 Outward => AlongX ? new Vector2(0f, MathF.Sign(Far - Near)) : new Vector2(MathF.Sign(Far - Near), 0f);
}
