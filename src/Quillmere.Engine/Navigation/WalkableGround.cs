using System.Numerics;
using Quillmere.Engine.Scenes;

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

    /// <summary>How many times one step may turn along an edge before it gives up the rest.</summary>
    private const int MostSlides = 4;

    private readonly List<WalkablePatch> _patches = [];
    private readonly List<GroundBlocker> _blockers = [];
    private readonly Dictionary<GroundBlocker, (GroundMesh Mesh, BlockerShape? Shape)> _placedBlockers = [];
    private readonly Dictionary<WalkablePatch, PatchShape?> _placedPatches = [];
    private readonly List<GroundMesh> _moving = [];
    private readonly List<NetTopologySuite.Geometries.Envelope> _changedAreas = [];
    private readonly GroundMesh _fixed = new(null, TileSize);
    private float _walkerRadius = DefaultWalkerRadius;
    private float _stepHeight = DefaultStepHeight;
    private long _nextSequence;

    public WalkableGround(World world)
        : base(world)
    {
    }

    /// <summary>How far the walker keeps from walls, edges and blockers.</summary>
    public float WalkerRadius
    {
        get => _walkerRadius;
        set
        {
            _walkerRadius = MathF.Max(0f, value);
            RebuildEverything();
        }
    }

    public float StepHeight
    {
        get => _stepHeight;
        set
        {
            _stepHeight = MathF.Max(0f, value);
            RebuildEverything();
        }
    }

    /// <summary>How far beyond an edge a walker looks for level ground of another kind: on or off a moving patch.</summary>
    private float HopReach => _walkerRadius + 0.15f;

    /// <summary>Tiles of fixed ground built since the world began.</summary>
    internal int TilesBuilt => _fixed.TilesBuilt;

    /// <summary>Every built triangle in world space with its area mask, fixed ground first, in build order.</summary>
    internal IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int Area)> BuiltTriangles()
    {
        Update();
        foreach (var mesh in Meshes())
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
        Update();
        GroundPoint? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var mesh in Meshes())
        {
            var local = Vector3.Transform(point, mesh.ToLocal);
            if (mesh.Nearest(local, radius, areaMask) is { } hit)
            {
                var world = Vector3.Transform(hit.Point, mesh.ToWorld);
                float d = Vector3.Distance(world, point);
                if (d <= radius && d < bestDistance)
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
    public GroundPoint Move(GroundPoint from, Vector3 displacement, int areaMask = AllAreas)
    {
        Update();
        if (from.Triangle is not { Dead: false } triangle)
        {
            return NearestPoint(from.Position, StartReach, areaMask) is { } settled ? Move(settled, displacement, areaMask) : from;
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

            if (Hop(mesh, walked, areaMask) is { } hop)
            {
                // The gap crossed counts towards the step, so a walker goes no faster for changing ground.
                var rest = Vector3.TransformNormal(new Vector3(walked.Remaining.X, 0, walked.Remaining.Y), mesh.ToWorld);
                var edge = Vector3.Transform(triangle.OnSurface(point), mesh.ToWorld);
                float left = rest.Length() - Vector2.Distance(Plan(hop.Position), Plan(edge));
                return left <= 0f ? hop : Move(hop, Vector3.Normalize(rest) * left, areaMask);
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

    internal void Add(WalkablePatch patch)
    {
        if (patch.Registered)
        {
            return;
        }

        patch.Registered = true;
        patch.Sequence = ++_nextSequence;
        _patches.Add(patch);
        if (patch.Moving)
        {
            _moving.Add(new GroundMesh(patch, TileSize));
            RebuildMoving(patch);
        }
        else
        {
            _placedPatches[patch] = null;
            patch.SeenVersion = -1;
        }

        // Blockers inside a new moving patch now cut its ground instead of the fixed ground.
        _blockers.ForEach(b => b.SeenVersion = -1);
    }

    internal void Remove(WalkablePatch patch)
    {
        if (!patch.Registered)
        {
            return;
        }

        patch.Registered = false;
        _patches.Remove(patch);
        if (patch.Moving)
        {
            foreach (var gone in _moving.Where(m => m.Moving == patch))
            {
                // Walkers still holding its triangles find their feet again on whatever ground is left.
                gone.Triangles.ToList().ForEach(t => t.Dead = true);
            }

            _moving.RemoveAll(m => m.Moving == patch);
            _blockers.ForEach(b => b.SeenVersion = -1);
        }
        else if (_placedPatches.Remove(patch, out var shape) && shape is not null)
        {
            _fixed.Patches.Remove(shape);
            Reown(shape);
        }
    }

    internal void Changed(WalkablePatch patch)
    {
        patch.SeenVersion = -1;
        if (patch.Moving)
        {
            RebuildMoving(patch);
        }
    }

    internal void Add(GroundBlocker blocker)
    {
        if (!blocker.Registered)
        {
            blocker.Registered = true;
            blocker.Sequence = ++_nextSequence;
            blocker.SeenVersion = -1;
            _blockers.Add(blocker);
        }
    }

    internal void Remove(GroundBlocker blocker)
    {
        if (!blocker.Registered)
        {
            return;
        }

        blocker.Registered = false;
        _blockers.Remove(blocker);
        Unplace(blocker);
    }

    internal void Changed(GroundBlocker blocker) => blocker.SeenVersion = -1;

    protected internal override void BeforeFrame() => Update();

    protected internal override void LateFrame() => Update();

    private IEnumerable<GroundMesh> Meshes() => _moving.Prepend(_fixed);

    /// <summary>Takes in every patch and blocker that moved or changed, then builds what they touched.</summary>
    private void Update()
    {
        foreach (var patch in _patches)
        {
            if (!patch.Moving && patch.SeenVersion != patch.Transform.Version)
            {
                patch.SeenVersion = patch.Transform.Version;
                PlacePatch(patch);
            }
        }

        if (_changedAreas.Count > 0)
        {
            _fixed.Reown(_changedAreas);
            _changedAreas.ForEach(a => _fixed.Invalidate(a, _walkerRadius, groundChanged: true));
            _changedAreas.Clear();
        }

        foreach (var blocker in _blockers)
        {
            if (blocker.SeenVersion != blocker.Transform.Version)
            {
                blocker.SeenVersion = blocker.Transform.Version;
                PlaceBlocker(blocker);
            }
        }

        foreach (var mesh in Meshes())
        {
            if (mesh.IsDirty)
            {
                mesh.Rebuild(mesh.Moving is null ? _walkerRadius : 0f, _stepHeight);
            }
        }
    }

    private void PlacePatch(WalkablePatch patch)
    {
        var shape = Shape(patch, patch.Transform.LocalToWorld);
        var old = _placedPatches.GetValueOrDefault(patch);
        if (old is not null && shape is not null && old.Plan.EqualsExact(shape.Plan) && old.Plane == shape.Plane && old.Area == shape.Area)
        {
            return;
        }

        if (old is not null)
        {
            _fixed.Patches.Remove(old);
            Reown(old);
        }

        _placedPatches[patch] = shape;
        if (shape is not null)
        {
            int at = _fixed.Patches.FindIndex(p => p.Sequence > shape.Sequence);
            _fixed.Patches.Insert(at < 0 ? _fixed.Patches.Count : at, shape);
            Reown(shape);
        }
    }

    /// <summary>Notes a fixed piece that came, went or changed; the pieces around it are sorted out once the frame's changes are in.</summary>
    private void Reown(PatchShape changed) => _changedAreas.Add(changed.Envelope);

    private void RebuildMoving(WalkablePatch patch)
    {
        var mesh = _moving.FirstOrDefault(m => m.Moving == patch);
        if (mesh is null)
        {
            return;
        }

        mesh.Patches.Clear();
        if (Shape(patch, Matrix4x4.Identity) is { } shape)
        {
            mesh.Patches.Add(shape);
            mesh.Invalidate(shape.Envelope, 0f, groundChanged: true);
        }
    }

    private void PlaceBlocker(GroundBlocker blocker)
    {
        var mesh = _moving.LastOrDefault(m => Carries(m.Moving!.Object, blocker.Object)) ?? _fixed;
        var toMesh = blocker.Transform.LocalToWorld * mesh.ToLocal;
        var plan = GroundGeometry.FromOutline(blocker.Footprint.Select(p => Plan(Vector3.Transform(new Vector3(p.X, 0, p.Y), toMesh))));
        float bottom = Vector3.Transform(Vector3.Zero, toMesh).Y;
        float top = Vector3.Transform(new Vector3(0, blocker.Height, 0), toMesh).Y;
        var shape = plan is null ? null : new BlockerShape(blocker, plan, MathF.Min(bottom, top), MathF.Max(bottom, top));
        if (_placedBlockers.TryGetValue(blocker, out var old) && old.Mesh == mesh && Same(old.Shape, shape))
        {
            return;
        }

        Unplace(blocker);
        _placedBlockers[blocker] = (mesh, shape);
        if (shape is not null)
        {
            int at = mesh.Blockers.FindIndex(b => b.Source.Sequence > blocker.Sequence);
            mesh.Blockers.Insert(at < 0 ? mesh.Blockers.Count : at, shape);
            mesh.Invalidate(shape.Envelope, mesh.Moving is null ? _walkerRadius : 0f, groundChanged: false);
        }

        static bool Same(BlockerShape? a, BlockerShape? b) =>
            a is null ? b is null : b is not null && a.Plan.EqualsExact(b.Plan) && a.Bottom == b.Bottom && a.Top == b.Top;
    }

    private void Unplace(GroundBlocker blocker)
    {
        if (_placedBlockers.Remove(blocker, out var old) && old.Shape is not null)
        {
            old.Mesh.Blockers.Remove(old.Shape);
            old.Mesh.Invalidate(old.Shape.Envelope, old.Mesh.Moving is null ? _walkerRadius : 0f, groundChanged: false);
        }
    }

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
        foreach (var mesh in Meshes())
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

    private PatchShape? Shape(WalkablePatch patch, Matrix4x4 toSpace)
    {
        var corners = patch.Outline.Select(p => Vector3.Transform(p, toSpace)).ToList();
        if (GroundPlane.Through(corners) is not { } plane || GroundGeometry.FromOutline(corners.Select(Plan)) is not { } plan)
        {
            if (patch.Outline.Count > 0)
            {
                Log.Warning($"Walkable patch '{patch.Name}' is not a flat or sloping polygon and is left out", patch);
            }

            return null;
        }

        return new PatchShape(patch, plan, plane);
    }

    private void RebuildEverything()
    {
        foreach (var blocker in _blockers)
        {
            blocker.SeenVersion = -1;
        }

        foreach (var shape in _fixed.Patches)
        {
            Reown(shape);
        }

        _moving.ForEach(m => m.Patches.ForEach(s => m.Invalidate(s.Envelope, 0f, groundChanged: true)));
    }

    private static bool Carries(SceneObject carrier, SceneObject o)
    {
        for (var x = o; x is not null; x = x.Parent)
        {
            if (x == carrier)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Plan(Vector3 v) => new(v.X, v.Z);
}
