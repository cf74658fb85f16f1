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
        PlayerRig.Registries(scene);
        Records.StoryManagers.Registries(scene);
        PlayerRig.Build(scene, PlayerRig.NewGameStart);
        Records.StoryManagers.Flow(scene);

        var canvas = CoreInterface.Canvas(scene, "Interface");
        var play = PlayerScreens.Build(canvas);
        var pause = CoreInterface.Screen<UIScreen>(canvas, "PauseScreen");
        var intro = CoreInterface.Screen<PlainGameIntro>(canvas, "GameIntro");
        var loading = LoadingCover.Build(canvas, hideAtStart: true);
        CoreInterface.Manager(canvas, m =>
        {
            m.LoadingScreen = loading;
            PlayerScreens.Give(m, play);
            m.PauseScreen = pause;
            m.GameIntro = intro;
        });
    }
}
