using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Screens.Flow;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// The gameplay scene that holds what every area shares: the scene's managers, the start of play when opened
/// alone, a bare "GameHud" screen, the pause menu with its question, the intro and the achievement pop-up.
/// </summary>
internal static class GameplayScene
{
    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => (g.IsTitleScene, g.BackgroundMusicEvent) = (false, "music/wendlow"));
        managers.AddComponent<EditorGameStart>();
        MotionCurves.Build(managers);
        PlayerRig.Registries(scene);
        Records.StoryManagers.Registries(scene);
        Records.StoryManagers.Achievements(managers);
        var player = PlayerRig.Build(scene, PlayerRig.NewGameStart, PlayerRig.NewGameYaw);
        Records.StoryManagers.Flow(scene);

        var canvas = CoreInterface.Canvas(scene, "Interface");
        var play = PlayerScreens.Build(canvas);
        var pause = PauseMenuBuilder.Build(CoreInterface.Screen<UIPauseScreen>(canvas, "PauseScreen").Object);
        var dialog = ConfirmationDialogBuilder.Build(CoreInterface.Screen<UIConfirmationDialogScreen>(canvas, "ConfirmationDialog").Object);
        var intro = IntroBuilder.Build(CoreInterface.Screen<UIGameIntroScreen>(canvas, "GameIntro").Object);
        var achievements = AchievementPopupBuilder.Build(canvas);
        var loading = LoadingScreenBuilder.Build(canvas, hideAtStart: true);
        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        var developerChapters = Screens.Developer.DevChapterSelectBuilder.Build(canvas);
        var rendering = Screens.Developer.DevOptimisationScreenBuilder.Build(canvas);
        var credits = CreditsBuilder.Build(CoreInterface.Screen<UICreditsScreen>(canvas, "Credits").Object);
        CoreInterface.Manager(canvas, m =>
        {
            (m.DevChapterSelect, m.OptimisationScreen) = (developerChapters, rendering);
            options.Assign(m);
            m.LoadingScreen = loading;
            PlayerScreens.Give(m, play);
            m.PauseScreen = pause;
            m.ConfirmationDialog = dialog;
            m.GameIntro = intro;
            m.AchievementsScreen = achievements;
            m.Credits = credits;
        });
        // The book waits in its parcel on the gatehouse porch's table, where the new game finds it.
        Props.Book.HerbariumBookBuilder.Build(scene, canvas, Estate.Gatehouse.LanePorch.ParcelAt, Estate.Gatehouse.LanePorch.ParcelTurn);
#if !KESTRANE_RELEASE
        // A recording shows the estate alone: the heads-up display's prompts and notices, and achievements, step aside.
        Screens.Developer.DeveloperTools.Build(scene, player, [play.Hud.Object, achievements.Object]);
#else
        _ = player;
#endif
    }
}
