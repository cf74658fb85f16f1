using System.Reflection;
using Quillmere.Game.Input;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Core.Events;

/// <summary>
/// The hub through which the parts of the game tell each other what happened. The part that owns a happening
/// raises it; listeners add a handler when created and remove it when destroyed. Handlers run at once, in the
/// order added, and an event nobody hears costs one call.
/// </summary>
public static partial class GameEvents
{
    static GameEvents() => GameStatics.Register(Reset);

    /// <summary>The input device type changed to the given one.</summary>
    public static GameEvent<InputDeviceManager.InputDeviceType> OnInputDeviceTypeChanged { get; } = new();

    /// <summary>The game state became Paused.</summary>
    public static GameEvent OnPause { get; } = new();

    /// <summary>The game state became InGame after a pause.</summary>
    public static GameEvent OnResume { get; } = new();

    /// <summary>Play starts after loading.</summary>
    public static GameEvent OnGameStarted { get; } = new();

    /// <summary>Loading is over and play may begin.</summary>
    public static GameEvent OnLoadingComplete { get; } = new();

    /// <summary>A chapter's volume was entered for the first time.</summary>
    public static GameEvent<ChapterConfig> OnChapterStarted { get; } = new();

    /// <summary>Every gameplay scene has been added; saved components are restored now.</summary>
    public static GameEvent OnAllScenesLoaded { get; } = new();

    /// <summary>The loading scene has unloaded itself.</summary>
    public static GameEvent OnLoadingSceneRemoved { get; } = new();

    /// <summary>The text language changed.</summary>
    public static GameEvent OnLanguageChanged { get; } = new();

    /// <summary>The loading screen is fully shown.</summary>
    public static GameEvent OnLoadingScreenShown { get; } = new();

    /// <summary>The loading screen is fully hidden.</summary>
    public static GameEvent OnLoadingScreenHidden { get; } = new();

    /// <summary>A main-menu sub-screen opens.</summary>
    public static GameEvent OnOptionsOpened { get; } = new();

    /// <summary>The main menu shows again.</summary>
    public static GameEvent OnOptionsClosed { get; } = new();

    /// <summary>The credits are over or were skipped.</summary>
    public static GameEvent OnCreditsShown { get; } = new();

    /// <summary>A button of a navigation grid became the highlighted one.</summary>
    public static GameEvent<UINavigationButton> OnUIGridItemSelected { get; } = new();

    /// <summary>A delivery of post (a letter, perhaps with a key) was made.</summary>
    public static GameEvent OnPostDelivered { get; } = new();

    /// <summary>The last delivery: the post box becomes usable.</summary>
    public static GameEvent OnPostHerbarium { get; } = new();

    /// <summary>The pause screen was shown; nothing raises it yet.</summary>
    public static GameEvent OnPauseScreenShown { get; } = new();

    /// <summary>The screen resolution was changed from the options.</summary>
    public static GameEvent OnResolutionChanged { get; } = new();

    /// <summary>Volumetric lighting was switched on or off.</summary>
    public static GameEvent OnVolumetricsChanged { get; } = new();

    /// <summary>Drops every handler of every event.</summary>
    private static void Reset()
    {
        foreach (var property in typeof(GameEvents).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            if (property.GetValue(null) is GameEventBase hub)
            {
                hub.Clear();
            }
        }
    }
}
