using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>A custom tab of the developer panel: the box its rows are placed under, and the debug-panel tab it is.</summary>
public abstract class BaseTabController : Component
{
    /// <summary>Rows go under this box, in the order they are added.</summary>
    public UiRect? Container { get; set; }

    /// <summary>The debug-panel tab on the same object, found when the tab is added.</summary>
    public DebugPanelTab? Tab { get; set; }

    /// <summary>Custom tabs always offer themselves.</summary>
    public bool IsEnabled() => true;
}

/// <summary>The tab of the build's scenes.</summary>
public sealed class ScenesTabController : BaseTabController;

/// <summary>The tab of the cheats.</summary>
public sealed class CheatsTabController : BaseTabController;

/// <summary>The tab of teleport markers.</summary>
public sealed class TeleportTabController : BaseTabController;

/// <summary>The tab of preset saves and developer screens.</summary>
public sealed class LoadTabController : BaseTabController;

/// <summary>The tab of text languages, filled by the localisation manager.</summary>
public sealed class LanguagesTabController : BaseTabController;

/// <summary>The tab of recording, pictures and rendering tests.</summary>
public sealed class CapturingTabController : BaseTabController;
