using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>One page of the debug panel: its key, the button in the panel's tab row that opens it, and its page.</summary>
public sealed class DebugPanelTab : Component
{
    /// <summary>The name the tab is found by, such as "Console" or "Cheats".</summary>
    public string Key { get; set; } = "";

    /// <summary>The button in the tab row; the tab controller listens to it.</summary>
    public UiButton? Header { get; set; }

    /// <summary>The page shown while the tab is active.</summary>
    public SceneObject? Page { get; set; }

    /// <summary>Whether the tab offers itself; asked when it is added.</summary>
    public Func<bool> IsEnabled { get; set; } = () => true;
}
