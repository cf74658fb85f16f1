using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Drawers;

/// <summary>The bottom of a drawer takes things only while the drawer stands open; shut, nothing can reach it.</summary>
public sealed class DrawerInside : Component
{
    public InteractableDrawer? Slide { get; set; }

    public InteractiveSurface? Bottom { get; set; }

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Slide is null || Bottom is null)
        {
            return;
        }

        bool open = Slide.State == InteractableDrawer.DrawerState.Open;
        if (open && Bottom.Ignored)
        {
            Bottom.StopIgnore();
        }
        else if (!open && !Bottom.Ignored)
        {
            Bottom.Ignore();
        }
    }
}
