using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Panel;

/// <summary>
/// The developer panel: the debug panel with the game's own tabs (scenes, cheats, teleport, load, languages,
/// capturing), time-scale keys, a log-filter list in its console and facts about the build. A release build makes
/// none, so <see cref="Instance"/> stays empty there and nothing adds rows to it.
/// </summary>
public sealed partial class DeveloperPanel : Component
{
    public const string ReleaseNotice = "KESTRANE_RELEASE Set, Developer Console is Disabled";

    static DeveloperPanel() => GameStatics.Register(() => (Instance, Settings) = (null, null));

    /// <summary>The running panel; never set in a release build.</summary>
    public static DeveloperPanel? Instance { get; private set; }

    /// <summary>The settings in force, set by whatever makes the panel.</summary>
    public static DeveloperPanelSettings? Settings { get; set; }

#if KESTRANE_RELEASE
    protected override void OnCreate() => D.Log(LogFilters.KestraneShared + ReleaseNotice);
#endif
}
