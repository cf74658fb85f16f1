using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// The ground the player can walk on: the walkable patches of every loaded scene joined into floors, stairs and
/// ramps, with blockers cut out and the walker's radius kept clear of every edge; moving patches carry ground of
/// their own. Answers nearest points, paths and walking steps.
/// </summary>
public sealed class WalkableGround : WorldSystem
{
    /// <summary>A query's area mask that takes every kind of ground.</summary>
    public const int AllAreas = -1;

    public const float DefaultWalkerRadius = 0.25f;

    /// <summary>The highest step between two pieces of ground that still joins them.</summary>
    public const float DefaultStepHeight = 0.35f;

    /// <summary>Side of the squares the fixed ground is built in; a change rebuilds only the squares it reaches.</summary>
    public const float TileSize = 8f;

    /// <summary>How far a walking step looks for the ground it starts from.</summary>
    private const float StartReach = 0.5f;

    /// <summary>How much nearer fixed ground must be than a moving patch to be taken instead.</summary>
    private const float TieOnPatch = 0.02f;

    /// <summary>How many times one step may turn along an edge before it gives up the rest.</summary>
    private const int MostSlides = 4;

    /// <summary>How many times one step may cross between moving and fixed ground; two ends a back-and-forth.</summary>
    private const int MostHops = 2;

    private readonly GroundSources _sources;
    private float _walkerRadius = DefaultWalkerRadius;
    private float _stepHeight = DefaultStepHeight;

    public WalkableGround(World world)
        : base(world) => _sources = new GroundSources(this);

    /// <summary>How far the walker keeps from walls, edges and blockers.</summary>
    public float WalkerRadius
    {
        get => _walkerRadius;
        set
        {
            _walkerRadius = MathF.Max(0f, value);
            _sources.RebuildEverything();
        }
    }

    /// <summary>The highest step between two pieces of ground that still joins them.</summary>
    public float StepHeight
    {
        get => _stepHeight;
        set
        {
            _stepHeight = MathF.Max(0f, value);
            _sources.RebuildEverything();
        }
    }

    /// <summary>How far beyond an edge a walker looks for level ground of another kind: on or off a moving patch.</summary>
    private float HopReach => _walkerRadius + 0.15f;

    /// <summary>Tiles of fixed ground built since the world began.</summary>
    internal int TilesBuilt => _sources.Fixed.TilesBuilt;

    /// <summary>Every built triangle in world space with its area mask, moving patches first, in build order.</summary>
    internal IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int Area)> BuiltTriangles()
    {
        _sources.Update();
        foreach (var mesh in _sources.Meshes)
        {
            var m = mesh.ToWorld;
            foreach (var t in mesh.Triangles)
            {
                yield return (Vector3.Transform(t.A, m), Vector3.Transform(t.B, m), Vector3.Transform(t.C, m), t.Area);
            }
        }
    }

    /// <summary>The nearest point of the ground within <paramref name="radius"/>, with its area mask, or none.</summary>
    public GroundPoint? NearestPoint(Vector3 point, float radius, int areaMask = AllAreas)
    {
        _sources.Update();
        GroundPoint? best = null;
        float bestDistance = float.PositiveInfinity;
        var meshes = _sources.Meshes;
        for (int i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            var local = Vector3.Transform(point, mesh.ToLocal);
            if (mesh.Nearest(local, radius, areaMask) is { } hit)
            {
                var world = Vector3.Transform(hit.Point, mesh.ToWorld);
                float d = Vector3.Distance(world, point);

                // A moving patch wins a near tie with the floor under it, so a walker in the lift goes up with it.
                bool closer = best?.Patch is not null && mesh.Moving is null ? d < bestDistance - TieOnPatch : d < bestDistance;
                if (d <= radius && closer)
                {
                    bestDistance = d;
                    best = new GroundPoint(world, hit.Triangle.Area, mesh.Moving) { Triangle = hit.Triangle, Local = hit.Point };
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Corner points of a way over the ground from near <paramref name="from"/> to near <paramref name="to"/>, both
    /// settled on the ground; none when either is off the ground or no way joins them.
    /// </summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to, int areaMask = AllAreas, float reach = 1f)
    {
        if (NearestPoint(from, reach, areaMask) is not { Triangle: { } a } start || NearestPoint(to, reach, areaMask) is not { Triangle: { } b } end || a.Mesh != b.Mesh)
        {
            return null;
        }

        var path = PathFinder.Find(a, start.Local, b, end.Local, areaMask);
        var toWorld = a.Mesh.ToWorld;
        return path?.Select(p => Vector3.Transform(p, toWorld)).ToList();
    }

    /// <summary>A walking step from a point on the ground; none when the point is not on the ground.</summary>
    public GroundPoint? Move(Vector3 from, Vector3 displacement, int areaMask = AllAreas) =>
        NearestPoint(from, StartReach, areaMask) is { } start ? Move(start, displacement, areaMask) : null;

    /// <summary>
    /// A walking step of a plan displacement: it follows the ground up and down stairs, turns along edges it meets
    /// and never leaves the ground. From a point on a moving patch the step starts where the patch has carried it.
    /// </summary>
    public GroundPoint Move(GroundPoint from, Vector3 displacement, int areaMask = AllAreas) => Move(from, displacement, areaMask, MostHops);

    private GroundPoint Move(GroundPoint from, Vector3 displacement, int areaMask, int hopsLeft)
    {
        _sources.Update();
        if (from.Triangle is not { Dead: false } triangle)
        {
            return NearestPoint(from.Position, StartReach, areaMask) is { } settled ? Move(settled, displacement, areaMask, hopsLeft) : from;
        }

        var mesh = triangle.Mesh;
        var point = new Vector2(from.Local.X, from.Local.Z);
        var move = Plan(Vector3.TransformNormal(displacement, mesh.ToLocal));
        for (int slides = 0; ; slides++)
        {
            var walked = GroundMover.Walk(triangle, point, move, areaMask);
            triangle = walked.Triangle;
            point = walked.Point;
            if (walked.BlockedEdge < 0 || slides >= MostSlides)
            {
                break;
            }

            if (hopsLeft > 0 && Hop(mesh, walked, areaMask) is { } hop)
            {
                // The gap crossed counts towards the step, so a walker goes no faster for changing ground.
                var rest = Vector3.TransformNormal(new Vector3(walked.Remaining.X, 0, walked.Remaining.Y), mesh.ToWorld);
                var edge = Vector3.Transform(triangle.OnSurface(point), mesh.ToWorld);
                float left = rest.Length() - Vector2.Distance(Plan(hop.Position), Plan(edge));
                return left <= 0f ? hop : Move(hop, Vector3.Normalize(rest) * left, areaMask, hopsLeft - 1);
            }

            (point, move) = GroundMover.SlideAlong(triangle, walked.BlockedEdge, point, walked.Remaining);
            if (!triangle.ContainsPlan(point))
            {
                point = walked.Point;
            }
        }

        var local = triangle.OnSurface(point);
        return new GroundPoint(Vector3.Transform(local, mesh.ToWorld), triangle.Area, mesh.Moving) { Triangle = triangle, Local = local };
    }

    internal void Add(WalkablePatch patch) => _sources.Add(patch);

    internal void Remove(WalkablePatch patch) => _sources.Remove(patch);

    internal void Changed(WalkablePatch patch) => _sources.Changed(patch);

    internal void Add(GroundBlocker blocker) => _sources.Add(blocker);

    internal void Remove(GroundBlocker blocker) => _sources.Remove(blocker);

    internal void Changed(GroundBlocker blocker) => _sources.Changed(blocker);

    protected internal override void BeforeFrame() => _sources.Update();

    protected internal override void LateFrame() => _sources.Update();

    /// <summary>Steps across the gap between fixed ground and a moving patch that stands level with it.</summary>
    private GroundPoint? Hop(GroundMesh from, GroundMover.Walked walked, int areaMask)
    {
        if (walked.Remaining.LengthSquared() < 1e-10f)
        {
            return null;
        }

        var direction = Vector2.Normalize(walked.Remaining);
        var edgeLocal = walked.Triangle.OnSurface(walked.Point);
        var probeLocal = edgeLocal + new Vector3(direction.X, 0, direction.Y) * HopReach;
        var edge = Vector3.Transform(edgeLocal, from.ToWorld);
        var probe = Vector3.Transform(probeLocal, from.ToWorld);
        foreach (var mesh in _sources.Meshes)
        {
            if (mesh == from)
            {
                continue;
            }

            if (mesh.Nearest(Vector3.Transform(probe, mesh.ToLocal), HopReach, areaMask) is { } hit)
            {
                var world = Vector3.Transform(hit.Point, mesh.ToWorld);
                if (MathF.Abs(world.Y - edge.Y) <= _stepHeight && Vector2.Distance(Plan(world), Plan(edge)) <= HopReach * 2f)
                {
                    return new GroundPoint(world, hit.Triangle.Area, mesh.Moving) { Triangle = hit.Triangle, Local = hit.Point };
                }
            }
        }

        return null;
    }

    private static Vector2 Plan(Vector3 v) => new(v.X, v.Z);
}
