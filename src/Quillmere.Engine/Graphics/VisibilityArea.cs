using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Marks a room or part of the grounds. While the camera is inside an area only the renderers of that area, of the
/// areas it can see and of no area at all are drawn; with the camera in no area, everything is.
/// </summary>
public sealed class VisibilityArea : Component
{
    private readonly List<(VisibilityArea Area, bool Coarse)> _visible = [];

    /// <summary>The area's box in its object's own space.</summary>
    public Bounds LocalBounds { get; set; } = new(new Vector3(-0.5f), new Vector3(0.5f));

    /// <summary>Areas seen from this one, and whether only at their coarsest detail (through a window).</summary>
    public IReadOnlyList<(VisibilityArea Area, bool Coarse)> Visible => _visible;

    /// <summary>
    /// Lets this area see another, through a doorway or, with <paramref name="throughWindow"/>, a window that shows
    /// the other at its coarsest level of detail.
    /// </summary>
    public void See(VisibilityArea other, bool throughWindow = false)
    {
        if (other == this)
        {
            return;
        }

        _visible.RemoveAll(v => v.Area == other);
        _visible.Add((other, throughWindow));
    }

    public void StopSeeing(VisibilityArea other) => _visible.RemoveAll(v => v.Area == other);

    public bool Contains(Vector3 worldPoint) => LocalBounds.Contains(Transform.InverseTransformPoint(worldPoint));

    /// <summary>The area's box in world space, used to pick the smallest area that holds the camera.</summary>
    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
