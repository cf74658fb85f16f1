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
        var frustum = new Frustum(camera.ViewMatrix * camera.ProjectionFor(aspect));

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
        if (r.Mesh is null || r.Materials.Count == 0 || !camera.CullingMask.Contains(r.Layer) || !SeesArea(r.Area))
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

        foreach (var solid in _solids)
        {
            if (Occluder.Hides(solid, eye, bounds))
            {
                return false;
            }
        }

        return true;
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
            if (area.IsActiveAndEnabled && !_areas.ContainsKey(area))
            {
                _areas[area] = coarse;
            }
        }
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
