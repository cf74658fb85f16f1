using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Picks what a camera draws: renderers on its layers, in a visible area, at their level of detail, near enough
/// and inside the view.
/// </summary>
public sealed class Culler
{
    private readonly Dictionary<VisibilityArea, bool> _areas = [];
    private readonly HashSet<MeshRenderer> _lodHidden = [];
    private readonly HashSet<MeshRenderer> _lodShown = [];
    private readonly List<Bounds> _solids = [];

    // Areas seen only through doorways, with the doorways' rectangles on screen.
    private readonly Dictionary<VisibilityArea, List<ScreenRect>> _throughDoors = [];
    private Matrix4x4 _viewProjection;
    private GraphicsQuality? _quality;

    /// <summary>Renderers drawn by the last call, in registry order.</summary>
    public List<MeshRenderer> Visible { get; } = [];

    /// <summary>Renderers left out by the last call.</summary>
    public int Culled { get; private set; }

    /// <summary>The area that held the camera in the last call; null when it stood in none.</summary>
    public VisibilityArea? CameraArea { get; private set; }

    public List<MeshRenderer> Cull(GraphicsWorld graphics, Camera camera, float aspect)
    {
        Visible.Clear();
        Culled = 0;
        var eye = camera.Transform.Position;
        _viewProjection = camera.ViewMatrix * camera.ProjectionFor(aspect);
        var frustum = new Frustum(_viewProjection);

        _quality = graphics.Quality;
        FindAreas(graphics, eye);
        ChooseLevels(graphics, camera);
        FindSolids(graphics, eye);

        foreach (var r in graphics.Renderers)
        {
            if (IsDrawn(r, camera, eye, frustum))
            {
                Visible.Add(r);
            }
            else
            {
                Culled++;
            }
        }

        return Visible;
    }

    /// <summary>True when renderers of this area are drawn from where the camera stands; with no area, always.</summary>
    public bool SeesArea(VisibilityArea? area) => area is null || CameraArea is null || _areas.ContainsKey(area);

    private bool IsDrawn(MeshRenderer r, Camera camera, Vector3 eye, Frustum frustum)
    {
        if (r.Mesh is null || r.Materials.Count == 0 || !camera.CullingMask.Contains(r.Layer)
            || !(SeesArea(r.Area) || (r.AlsoArea is { } also && SeesArea(also))))
        {
            return false;
        }

        if (_lodHidden.Contains(r) && !_lodShown.Contains(r))
        {
            return false;
        }

        var bounds = r.WorldBounds;
        if (r.MaxDistance > 0 && DistanceTo(bounds, eye) > r.MaxDistance)
        {
            return false;
        }

        if (!frustum.Intersects(bounds))
        {
            return false;
        }

        if (r.Area is not null && OnlyThroughOpenings(r) && !InOpenings(r, ScreenRect.Of(bounds, _viewProjection)))
        {
            return false;
        }

        if (TooSmall(r, bounds, camera, eye))
        {
            return false;
        }

        foreach (var solid in _solids)
        {
            if (Occluder.Hides(solid, eye, bounds))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether each area the renderer is drawn with is seen from here only through doorways or windows.</summary>
    private bool OnlyThroughOpenings(MeshRenderer r) => Narrowed(r.Area) && (r.AlsoArea is not { } also || !SeesAreaWhole(also));

    private bool Narrowed(VisibilityArea? area) => area is not null && area != CameraArea && _throughDoors.ContainsKey(area);

    private bool SeesAreaWhole(VisibilityArea area) => SeesArea(area) && !Narrowed(area);

    private bool InOpenings(MeshRenderer r, ScreenRect rect) =>
        (r.Area is { } a && _throughDoors.TryGetValue(a, out var first) && rect.OverlapsAny(first))
        || (r.AlsoArea is { } b && _throughDoors.TryGetValue(b, out var second) && rect.OverlapsAny(second));

    /// <summary>
    /// Whether the renderer fills less of the screen than the quality allows: from another area the whole limit holds,
    /// within the camera's own area a quarter of it, so that nothing the player might look for goes missing nearby.
    /// </summary>
    private bool TooSmall(MeshRenderer r, Bounds bounds, Camera camera, Vector3 eye)
    {
        float limit = _quality?.SmallestOnScreen ?? 0f;
        if (limit <= 0f)
        {
            return false;
        }

        if (CameraArea is not null && (r.Area == CameraArea || r.AlsoArea == CameraArea))
        {
            limit *= 0.25f;
        }

        var size = bounds.Size;
        float extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return LodGroup.ScreenFraction(extent, DistanceTo(bounds, eye), camera) < limit;
    }

    /// <summary>The occluders that count from here: those of areas drawn, with the eye outside them.</summary>
    private void FindSolids(GraphicsWorld graphics, Vector3 eye)
    {
        _solids.Clear();
        foreach (var o in graphics.Occluders)
        {
            var box = o.WorldBounds;
            if (SeesArea(o.Area) && !box.Contains(eye))
            {
                _solids.Add(box);
            }
        }
    }

    private void FindAreas(GraphicsWorld graphics, Vector3 eye)
    {
        _areas.Clear();
        _throughDoors.Clear();
        CameraArea = null;
        float smallest = float.MaxValue;
        foreach (var area in graphics.Areas)
        {
            if (!area.Contains(eye))
            {
                continue;
            }

            var size = area.WorldBounds.Size;
            float volume = size.X * size.Y * size.Z;
            if (volume < smallest)
            {
                smallest = volume;
                CameraArea = area;
            }
        }

        if (CameraArea is null)
        {
            return;
        }

        _areas[CameraArea] = false;
        foreach (var (area, coarse) in CameraArea.Visible)
        {
            if (!area.IsActiveAndEnabled || _areas.ContainsKey(area))
            {
                continue;
            }

            if (CameraArea.OpeningsTo(area) is not { } openings)
            {
                _areas[area] = coarse;
                continue;
            }

            // Through doorways: none on screen hides the area; one round the eye shows it whole.
            var rects = new List<ScreenRect>();
            bool whole = false;
            var toWorld = CameraArea.Transform.LocalToWorld;
            foreach (var opening in openings)
            {
                var box = opening.Transformed(toWorld);
                var rect = ScreenRect.Of(box, _viewProjection);
                if (box.Contains(eye) || rect.Whole)
                {
                    whole = true;
                    break;
                }

                if (rect.OnScreen)
                {
                    rects.Add(rect);
                }
            }

            if (whole || rects.Count > 0)
            {
                _areas[area] = coarse;
                if (!whole)
                {
                    _throughDoors[area] = rects;
                }
            }
        }

        LookOut(eye);
    }

    /// <summary>
    /// Narrows what the camera's room sees through its windows to the windows and outer doorways on screen: its own,
    /// and those of the rooms it sees, within the doorways it sees them through. An area seen through no window on
    /// screen is not drawn at all.
    /// </summary>
    private void LookOut(Vector3 eye)
    {
        if (CameraArea?.Windows is not { } own)
        {
            return;
        }

        var outlooks = new List<ScreenRect>();
        if (!AddOutlooks(CameraArea, own, null, eye, outlooks))
        {
            return;
        }

        foreach (var (room, coarse) in _areas)
        {
            if (coarse || room == CameraArea)
            {
                continue;
            }

            _throughDoors.TryGetValue(room, out var doors);
            if (room.Windows is not { } theirs)
            {
                // A room that sees out whole shows the grounds anywhere through the doorways it is seen by.
                if (doors is null)
                {
                    return;
                }

                outlooks.AddRange(doors);
            }
            else if (!AddOutlooks(room, theirs, doors, eye, outlooks))
            {
                return;
            }
        }

        foreach (var (area, coarse) in _areas.ToArray())
        {
            if (!coarse)
            {
                continue;
            }

            if (outlooks.Count == 0)
            {
                _areas.Remove(area);
            }
            else
            {
                _throughDoors[area] = outlooks;
            }
        }
    }

    /// <summary>
    /// Adds a room's windows on screen, clipped to the doorways it is seen through when there are any; false when one
    /// of them is round the eye or reaches behind it, and the grounds must be drawn whole.
    /// </summary>
    private bool AddOutlooks(VisibilityArea room, List<Bounds> windows, List<ScreenRect>? doors, Vector3 eye, List<ScreenRect> into)
    {
        var toWorld = room.Transform.LocalToWorld;
        foreach (var window in windows)
        {
            var box = window.Transformed(toWorld);
            var rect = ScreenRect.Of(box, _viewProjection);
            if (box.Contains(eye) || rect.Whole)
            {
                if (doors is null)
                {
                    return false;
                }

                into.AddRange(doors);
                continue;
            }

            if (!rect.OnScreen)
            {
                continue;
            }

            if (doors is null)
            {
                into.Add(rect);
                continue;
            }

            foreach (var door in doors)
            {
                if (rect.Overlaps(door))
                {
                    into.Add(rect.Within(door));
                }
            }
        }

        return true;
    }

    private void ChooseLevels(GraphicsWorld graphics, Camera camera)
    {
        _lodHidden.Clear();
        _lodShown.Clear();
        foreach (var group in graphics.LodGroups)
        {
            if (group.Levels.Count == 0)
            {
                continue;
            }

            bool coarse = group.Area is { } a && _areas.TryGetValue(a, out var c) && c;
            int level = coarse
                ? group.Levels.Count - 1
                : LodGroup.ChooseLevel(group.Levels, group.ScreenFraction(camera, graphics.Quality.LodBias), graphics.Quality.MaximumLodLevel);
            group.CurrentLevel = level;
            for (int i = 0; i < group.Levels.Count; i++)
            {
                foreach (var r in group.Levels[i].Renderers)
                {
                    (i == level ? _lodShown : _lodHidden).Add(r);
                }
            }
        }
    }

    private static float DistanceTo(Bounds b, Vector3 p) => Vector3.Distance(Vector3.Clamp(p, b.Min, b.Max), p);
}
