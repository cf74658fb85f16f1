using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The debug panel's tabs in row order, one of them active: its page shows and the others' pages are off.</summary>
public sealed class DebugTabController : Component
{
    private readonly List<DebugPanelTab> _tabs = [];

    /// <summary>Where the tabs' header buttons are lined up.</summary>
    public SceneObject? HeaderRow { get; set; }

    /// <summary>A narrow screen's sliding list of tabs; the edge swipe replaces it, so the panel can remove it.</summary>
    public SceneObject? SlidingMenu { get; set; }

    public IReadOnlyList<DebugPanelTab> Tabs => _tabs;

    public DebugPanelTab? ActiveTab { get; private set; }

    /// <summary>Adds a tab at the end of the row; the first tab added becomes active.</summary>
    public void AddTab(DebugPanelTab tab, bool visible)
    {
        if (_tabs.Contains(tab) || !tab.IsEnabled())
        {
            return;
        }

        _tabs.Add(tab);
        tab.Header?.Object.SetActive(visible);
        if (tab.Header is { } header)
        {
            header.Clicked += () => SetActive(tab);
        }

        if (ActiveTab is null)
        {
            SetActive(tab);
        }
        else
        {
            tab.Page?.SetActive(false);
        }
    }

    /// <summary>Makes the tab active and shows its page alone.</summary>
    public void SetActive(DebugPanelTab tab)
    {
        ActiveTab = tab;
        foreach (var t in _tabs)
        {
            t.Page?.SetActive(t == tab);
            if (t.Header?.Object.GetComponent<UiImage>() is { } face)
            {
                face.Repaint();
            }
        }
    }

    public DebugPanelTab? Find(string key) => _tabs.Find(t => string.Equals(t.Key, key, StringComparison.Ordinal));
}
