using Quillmere.Engine;
using Quillmere.Engine.Ui;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Screens;

/// <summary>What screens and widgets share of the scene: the click sound and the event system that holds the selection.</summary>
internal static class ScreenServices
{
    /// <summary>Plays the button click when the scene has a sound front end; a scene without one stays silent.</summary>
    public static void PlayClick()
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayButtonClick();
        }
    }

    /// <summary>The screen manager's event system, or the world's active one when the manager has none.</summary>
    public static UiEventSystem? EventSystem(World world) =>
        (UIManager.IsValid ? UIManager.Instance?.UiEventSystem : null) ?? UiEventSystem.Of(world);

    public static void Select(World world, UiSelectable? element) => EventSystem(world)?.SetSelected(element);
}
