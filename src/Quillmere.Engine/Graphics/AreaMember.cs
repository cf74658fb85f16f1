using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Puts the renderers under its object into an area they are not built under: scenery raised apart from the rooms or
/// grounds it stands in, or a door leaf between two rooms, which is drawn wherever either of them is.
/// </summary>
public sealed class AreaMember : Component
{
    private VisibilityArea? _area;
    private VisibilityArea? _alsoArea;

    public VisibilityArea? Area
    {
        get => _area;
        set
        {
            _area = value;
            Refresh();
        }
    }

    /// <summary>A second area, for what stands between two.</summary>
    public VisibilityArea? AlsoArea
    {
        get => _alsoArea;
        set
        {
            _alsoArea = value;
            Refresh();
        }
    }

    protected internal override void OnCreate() => Refresh();

    private void Refresh()
    {
        if (!Object.ComponentList.Contains(this))
        {
            // Still being configured: its creation settles the renderers.
            return;
        }

        foreach (var r in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            r.FindArea();
        }
    }
}
