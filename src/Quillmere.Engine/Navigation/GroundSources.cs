/*
 * Collects changes to patches and blockers as they happen and turns them into rebuilt ground once
 * per Update. Add, Remove and Changed mostly reset SeenVersion or note an envelope; Update then
 * places fixed patches, settles their overlaps, places blockers, handles resting patches and
 * rebuilds dirty meshes, in that order, since each step relies on the one before. A moving patch
 * has a GroundMesh of its own in its object's space, while the other patches share the fixed mesh,
 * which must stay last in the mesh list. Shapes are kept in order of sequence number.
 */
using System.Numerics;
using NetTopologySuite.Geometries;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Keeps the walkable patches and blockers that are switched on, turns them into shapes in the space of the ground
/// they belong to, and marks what their comings, goings and moves touch for building.
/// </summary>
internal sealed class GroundSources(WalkableGround ground)
{
    private readonly List<WalkablePatch> _patches = [];
    private readonly List<GroundBlocker> _blockers = [];
    /// <summary>
    /// The mesh is remembered with the shape, so that a blocker is taken out of the ground it was
    /// put into even after it has come to belong to another. The shape is null when the footprint
    /// encloses nothing.
    /// </summary>
    private readonly Dictionary<GroundBlocker, (GroundMesh Mesh, BlockerShape? Shape)> _placedBlockers = [];
    /// <summary>
    /// Holds patches that are not moving; null means not placed yet, or an outline that gave no
    /// shape.
    /// </summary>
    private readonly Dictionary<WalkablePatch, PatchShape?> _placedPatches = [];
    private readonly List<GroundMesh> _moving = [];
    private readonly List<GroundMesh> _meshes = [new GroundMesh(null, WalkableGround.TileSize)];
    private readonly List<Envelope> _changedAreas = [];
    private readonly RestingPatches _resting = new();
    /// <summary>
    /// Shared by patches and blockers; one that is switched off and on again gets a new number and
    /// so goes behind those added meanwhile.
    /// </summary>
    private long _nextSequence;

    /// <summary>The ground that stays put: every patch that is not moving.</summary>
    public GroundMesh Fixed => _meshes[^1];

    public void Add(WalkablePatch patch)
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
            // The mesh must be in the list before RebuildMoving, which looks it up there and does
            // nothing when it finds none.
            _moving.Add(new GroundMesh(patch, WalkableGround.TileSize));
            ListMeshes();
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

    public void Remove(WalkablePatch patch)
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

            _moving.Where(m => m.Moving == patch).ToList().ForEach(m => _resting.Forget(m, Fixed, ground.WalkerRadius));
            _moving.RemoveAll(m => m.Moving == patch);
            ListMeshes();
            // Blockers that cut the removed ground still point at its mesh; the next Update finds
            // them a new one.
            _blockers.ForEach(b => b.SeenVersion = -1);
        }
        else if (_placedPatches.Remove(patch, out var shape) && shape is not null)
        {
            Fixed.Patches.Remove(shape);
            Reown(shape);
        }
    }

    public void Changed(WalkablePatch patch)
    {
        // Update passes over moving patches, so resetting the version serves only fixed ones; a
        // moving patch is reshaped at once instead.
        patch.SeenVersion = -1;
        if (patch.Moving)
        {
            RebuildMoving(patch);
        }
    }

    public void Add(GroundBlocker blocker)
    {
        if (!blocker.Registered)
        {
            blocker.Registered = true;
            blocker.Sequence = ++_nextSequence;
            blocker.SeenVersion = -1;
            _blockers.Add(blocker);
        }
    }

    public void Remove(GroundBlocker blocker)
    {
        if (!blocker.Registered)
        {
            return;
        }

        blocker.Registered = false;
        _blockers.Remove(blocker);
        Unplace(blocker);
    }

    /// <summary>
    /// Placement waits for Update, so several changes in one frame cost a single placement.
    /// </summary>
    public void Changed(GroundBlocker blocker) => blocker.SeenVersion = -1;

    /// <summary>The moving patches' ground, then the fixed ground.</summary>
    public IReadOnlyList<GroundMesh> Meshes => _meshes;

    /// <summary>Takes in every patch and blocker that moved or changed, then builds what they touched.</summary>
    public void Update()
    {
        foreach (var patch in _patches)
        {
            if (!patch.Moving && patch.SeenVersion != patch.Transform.Version)
            {
                patch.SeenVersion = patch.Transform.Version;
                PlacePatch(patch);
            }
        }

        // Runs once after the loop above, so overlaps are settled against the final set of pieces
        // and not against one half moved.
        if (_changedAreas.Count > 0)
        {
            Fixed.Reown(_changedAreas);
            _changedAreas.ForEach(a => Fixed.Invalidate(a, ground.WalkerRadius, groundChanged: true));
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

        // Comes before the rebuild loop, so that tiles it marks in the fixed ground are built in
        // this same pass.
        _resting.Update(_moving, Fixed, ground.World.Clock.FrameCount, ground.WalkerRadius);

        for (int i = 0; i < _meshes.Count; i++)
        {
            var mesh = _meshes[i];
            if (mesh.IsDirty)
            {
                // Only fixed ground is built with walker clearance; moving ground gets a radius of
                // 0, and its tiles are marked with that same radius.
                mesh.Rebuild(mesh.Moving is null ? ground.WalkerRadius : 0f, ground.StepHeight);
            }
        }
    }

    private void PlacePatch(WalkablePatch patch)
    {
        var shape = Shape(patch, patch.Transform.LocalToWorld);
        var old = _placedPatches.GetValueOrDefault(patch);
        // Plans are rounded to a millimetre, so a level piece whose corner slides from x = 1 to
        // 1.0002 gives the same plan and plane, and nothing is rebuilt.
        if (old is not null && shape is not null && old.Plan.EqualsExact(shape.Plan) && old.Plane == shape.Plane && old.Area == shape.Area)
        {
            return;
        }

        if (old is not null)
        {
            Fixed.Patches.Remove(old);
            Reown(old);
        }

        _placedPatches[patch] = shape;
        if (shape is not null)
        {
            // Keeps the list in sequence order, because earlier pieces keep an overlap: with 1, 2
            // and 5 present, 3 goes in at index 2, before 5. No later piece gives -1, and the
            // shape goes to the end.
            int at = Fixed.Patches.FindIndex(p => p.Sequence > shape.Sequence);
            Fixed.Patches.Insert(at < 0 ? Fixed.Patches.Count : at, shape);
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
        _resting.Forget(mesh, Fixed, ground.WalkerRadius);
        // The identity matrix leaves the outline in the object's own space, so its triangles hold
        // while the object travels.
        if (Shape(patch, Matrix4x4.Identity) is { } shape)
        {
            mesh.Patches.Add(shape);
            mesh.Invalidate(shape.Envelope, 0f, groundChanged: true);
        }
    }

    private void PlaceBlocker(GroundBlocker blocker)
    {
        // A blocker on a moving patch's object or below it cuts that patch's ground; when several
        // carry it, the one added last is taken.
        var mesh = _moving.LastOrDefault(m => Carries(m.Moving!.Object, blocker.Object)) ?? Fixed;
        var toMesh = blocker.Transform.LocalToWorld * mesh.ToLocal;
        var plan = GroundGeometry.FromOutline(blocker.Footprint.Select(p => Plan(Vector3.Transform(new Vector3(p.X, 0, p.Y), toMesh))));
        float bottom = Vector3.Transform(Vector3.Zero, toMesh).Y;
        float top = Vector3.Transform(new Vector3(0, blocker.Height, 0), toMesh).Y;
        // Min and max keep the range upright when the object is upside down: origin at 1 and
        // height 2 give 1 to 3, or -1 to 1 when flipped.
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
            mesh.Invalidate(shape.Envelope, mesh.Moving is null ? ground.WalkerRadius : 0f, groundChanged: false);
        }

        static bool Same(BlockerShape? a, BlockerShape? b) =>
            a is null ? b is null : b is not null && a.Plan.EqualsExact(b.Plan) && a.Bottom == b.Bottom && a.Top == b.Top;
    }

    private void Unplace(GroundBlocker blocker)
    {
        // Does nothing for a blocker not yet placed; otherwise the tiles under the old footprint
        // are marked so that the ground there returns.
        if (_placedBlockers.Remove(blocker, out var old) && old.Shape is not null)
        {
            old.Mesh.Blockers.Remove(old.Shape);
            old.Mesh.Invalidate(old.Shape.Envelope, old.Mesh.Moving is null ? ground.WalkerRadius : 0f, groundChanged: false);
        }
    }

    public static PatchShape? Shape(WalkablePatch patch, Matrix4x4 toSpace, bool joinOnly = false)
    {
        var corners = patch.Outline.Select(p => Vector3.Transform(p, toSpace)).ToList();
        if (GroundPlane.Through(corners) is not { } plane || GroundGeometry.FromOutline(corners.Select(Plan)) is not { } plan)
        {
            // An empty outline is left out silently; only one with points that gives no plane or
            // area is worth a warning.
            if (patch.Outline.Count > 0)
            {
                Log.Warning($"Walkable patch '{patch.Name}' is not a flat or sloping polygon and is left out", patch);
            }

            return null;
        }

        return new PatchShape(patch, plan, plane, joinOnly);
    }

    /// <summary>
    /// Only marks work for the next Update. Blockers whose shape comes out the same mark no tiles
    /// themselves; the pieces' envelopes do that.
    /// </summary>
    public void RebuildEverything()
    {
        foreach (var blocker in _blockers)
        {
            blocker.SeenVersion = -1;
        }

        foreach (var shape in Fixed.Patches)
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

    private void ListMeshes()
    {
        // Fixed reads the last entry of the list, so it has to be taken before the list is
        // cleared.
        var fixedGround = Fixed;
        _meshes.Clear();
        _meshes.AddRange(_moving);
        _meshes.Add(fixedGround);
    }

    private static Vector2 Plan(Vector3 v) => new(v.X, v.Z);
}
