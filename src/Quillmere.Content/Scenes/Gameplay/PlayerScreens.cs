using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>The screens of play under a canvas: the heads-up display and the examine screen, given to the screen manager.</summary>
public static class PlayerScreens
{
    public static (UIGameHudScreen Hud, UIInspectorScreen Inspector) Build(SceneObject canvas) =>
        (GameHudBuilder.Build(canvas), InspectorBuilder.Build(canvas));

    public static void Give(UIManager manager, (UIGameHudScreen Hud, UIInspectorScreen Inspector) screens) =>
        (manager.GameHudScreen, manager.InspectorScreen) = (screens.Hud, screens.Inspector);
}
