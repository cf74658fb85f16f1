using NetTopologySuite.Geometries;

namespace Quillmere.Engine.Navigation;

/// <summary>A walkable piece as the builder sees it: its plan polygon and plane in its ground's space.</summary>
internal sealed class PatchShape(WalkablePatch source, Geometry plan, GroundPlane plane, bool joinOnly = false)
{
    public WalkablePatch Source { get; } = source;

    public long Sequence => Source.Sequence;

    public Geometry Plan { get; } = plan;

    public Envelope Envelope { get; } = plan.EnvelopeInternal;

    public GroundPlane Plane { get; } = plane;

    public int Area { get; } = source.Area;

    /// <summary>
    /// A resting moving patch, standing in the fixed ground only so that floors level with it keep no clearance
    /// along it; it has no triangles there and takes nothing from other pieces.
    /// </summary>
    public bool JoinOnly { get; } = joinOnly;

    /// <summary>The plan less where other ground hangs too low above it to stand, as under the foot of a stair.</summary>
    public Geometry Usable { get; set; } = plan;

    /// <summary>The usable part no earlier piece at the same height already covers, so that overlaps are built once.</summary>
    public Geometry Own { get; set; } = plan;

    /// <summary>Where later pieces overlap this one at its own height and take over from it.</summary>
    public List<Geometry> Seams { get; } = [];
}

/// <summary>A blocker's footprint in its ground's space and the heights it stands between.</summary>
internal sealed class BlockerShape(GroundBlocker source, Geometry plan, float bottom, float top)
{
    public GroundBlocker Source { get; } = source;

    public Geometry Plan { get; } = plan;

    public Envelope Envelope { get; } = plan.EnvelopeInternal;

    public float Bottom { get; } = bottom;

    public float Top { get; } = top;
}

/// <summary>A square of the plan that is built on its own, so that a change rebuilds only the squares it touches.</summary>
internal readonly record struct TileKey(int X, int Z);
