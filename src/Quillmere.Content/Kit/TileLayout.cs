using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>The patterns floor tiles and paving bricks are laid in.</summary>
public enum TilePattern
{
    /// <summary>Square tiles in two alternating colours.</summary>
    Checker,

    /// <summary>Bricks twice as long as wide, in a zigzag of alternating courses.</summary>
    Herringbone,
}

/// <summary>How a floor is tiled: pattern, tile size (a brick's width), colours, joints and turn.</summary>
/// <param name="Angle">Turns the pattern, in degrees; 45 lays a checker as diamonds.</param>
/// <param name="Bed">The colour seen in the joints; by default a dark mix of the two tile colours.</param>
public sealed record TileLayout(
    TilePattern Pattern,
    float Size,
    Vector3 First,
    Vector3 Second,
    float Joint = 0.004f,
    float Thickness = 0.014f,
    float Bevel = 0.002f,
    float Angle = 0f,
    float Variation = 0.08f,
    Vector3? Bed = null);
