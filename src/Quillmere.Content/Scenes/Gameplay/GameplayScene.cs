using Quillmere.Content.Scenes.Core;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// The gameplay scene that holds what every area shares: the scene's managers, the start of play when opened
/// alone, and bare "GameHud", "PauseScreen" and "GameIntro" screens for the menus to fill.
/// </summary>
internal static class GameplayScene
{
    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => g.IsTitleScene = false);
        managers.AddComponent<EditorGameStart>();

        var canvas = CoreInterface.Canvas(scene, "Interface");
        var hud = CoreInterface.Screen<UIScreen>(canvas, "GameHud");
        var pause = CoreInterface.Screen<UIScreen>(canvas, "PauseScreen");
        var intro = CoreInterface.Screen<PlainGameIntro>(canvas, "GameIntro");
        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        var loading = LoadingCover.Build(canvas, hideAtStart: true);
        CoreInterface.Manager(canvas, m =>
        {
            options.Assign(m);
            m.LoadingScreen = loading;
            m.GameHudScreen = hud;
            m.PauseScreen = pause;
            m.GameIntro = intro;
        });
    }
}
