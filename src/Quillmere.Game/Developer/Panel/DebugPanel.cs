using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>
/// The debug panel over the running game: a canvas whose first child holds a row of tabs and their pages, and a small
/// trigger button in a corner that opens it. It tells its listeners whenever it is shown or hidden.
/// </summary>
public sealed class DebugPanel : Component
{
    /// <summary>The panel's own canvas; its first child is the content that is shown and hidden.</summary>
    public UiCanvas? Canvas { get; set; }

    /// <summary>Fades the content in and out; hidden, the pointer passes through to the game.</summary>
    public UiGroup? ContentGroup { get; set; }

    public DebugTabController? TabController { get; set; }

    public DebugConsole? Console { get; set; }

    public SystemInformation? SystemInformation { get; set; }

    public DebugOptions? Options { get; set; }

    /// <summary>The panel's own tabs (system information, options, console, profiler), added before any custom tab.</summary>
    public List<DebugPanelTab> OwnTabs { get; set; } = [];

    /// <summary>The corner button that opens the panel.</summary>
    public UiButton? Trigger { get; set; }

    public bool IsVisible { get; private set; }

    /// <summary>Raised with the new visibility whenever the panel is shown or hidden.</summary>
    public event Action<bool>? VisibilityChanged;

    public SceneObject? Content => Canvas is { } canvas && canvas.Transform.Children.Count > 0 ? canvas.Transform.Children[0].Object : null;

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    /// <summary>Sizes the trigger button and puts it in a corner of the screen.</summary>
    public void PlaceTrigger(int size, DebugPanelCorner corner)
    {
        if (Trigger?.Object.GetComponent<UiRect>() is not { } rect)
        {
            return;
        }

        var anchor = corner switch
        {
            DebugPanelCorner.TopLeft => new Vector2(0f, 0f),
            DebugPanelCorner.TopRight => new Vector2(1f, 0f),
            DebugPanelCorner.BottomLeft => new Vector2(0f, 1f),
            DebugPanelCorner.BottomRight => new Vector2(1f, 1f),
            DebugPanelCorner.CentreLeft => new Vector2(0f, 0.5f),
            DebugPanelCorner.CentreRight => new Vector2(1f, 0.5f),
            DebugPanelCorner.TopCentre => new Vector2(0.5f, 0f),
            _ => new Vector2(0.5f, 1f),
        };
        rect.Place(anchor, new Vector2(size, size), pivot: anchor);
    }

    protected override void OnCreate()
    {
        foreach (var tab in OwnTabs)
        {
            TabController?.AddTab(tab, visible: true);
        }

        if (Trigger is not null)
        {
            Trigger.Clicked += Show;
        }

        Apply();
    }

    private void SetVisible(bool visible)
    {
        if (IsVisible == visible)
        {
            return;
        }

        IsVisible = visible;
        Apply();
        VisibilityChanged?.Invoke(visible);
    }

    private void Apply()
    {
        if (ContentGroup is { } group)
        {
            group.Alpha = IsVisible ? 1f : 0f;
            group.Interactable = IsVisible;
            group.BlocksPointer = IsVisible;
        }
    }
}
