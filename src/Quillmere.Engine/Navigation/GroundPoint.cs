using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>A point on the walkable ground with the area mask of the ground there, and the moving patch it lies on, if any.</summary>
public readonly record struct GroundPoint(Vector3 Position, int Area, WalkablePatch? Patch)
{
    internal NavTriangle? Triangle { get; init; }

    /// <summary>The point in its ground's own space: on a moving patch, where it stands on the patch.</summary>
    internal Vector3 Local { get; init; }
}
