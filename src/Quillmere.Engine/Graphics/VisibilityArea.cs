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

    // The doorways another area is seen through, in this area's own space; an area seen without one is seen whole.
    private readonly Dictionary<VisibilityArea, List<Bounds>> _openings = [];

    /// <summary>The area's box in its object's own space.</summary>
    public Bounds LocalBounds { get; set; } = new(new Vector3(-0.5f), new Vector3(0.5f));

    /// <summary>
    /// Where this room looks out: its windows and outer doorways, as boxes in its own space. While set, what it sees
    /// through windows is drawn only where these, or those of a room seen from it through a doorway, lie on screen;
    /// null sees out whole, as a porch or a glass house does.
    /// </summary>
    public List<Bounds>? Windows { get; set; }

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
        _openings.Remove(other);
    }

    /// <summary>
    /// Lets this area see another only through a doorway: a box in this area's own space spanning the opening from
    /// side to side of its wall. Of the other area only what shows within the doorways on screen is drawn. An area
    /// already seen whole stays so.
    /// </summary>
    public void SeeThrough(VisibilityArea other, Bounds opening)
    {
        if (other == this)
        {
            return;
        }

        if (_visible.Any(v => v.Area == other))
        {
            if (_openings.TryGetValue(other, out var known))
            {
                known.Add(opening);
            }

            return;
        }

        _visible.Add((other, false));
        _openings[other] = [opening];
    }

    /// <summary>The doorways the other area is seen through, in this area's space; null when it is seen whole or not at all.</summary>
    public IReadOnlyList<Bounds>? OpeningsTo(VisibilityArea other) => _openings.TryGetValue(other, out var o) ? o : null;

    public void StopSeeing(VisibilityArea other)
    {
        _visible.RemoveAll(v => v.Area == other);
        _openings.Remove(other);
    }

    /// <summary>
    /// Takes into this area a renderer that was built under none, such as scenery raised apart from the grounds it
    /// stands in, until it is hung under another parent.
    /// </summary>
    public void Adopt(MeshRenderer r)
    {
        if (r.Area is null)
        {
            r.Area = this;
        }
    }

    public bool Contains(Vector3 worldPoint) => LocalBounds.Contains(Transform.InverseTransformPoint(worldPoint));

    /// <summary>The area's box in world space, used to pick the smallest area that holds the camera.</summary>
    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
