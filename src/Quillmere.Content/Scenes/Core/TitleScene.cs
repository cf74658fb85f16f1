using Quillmere.Content.Screens.Flow;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The title scene: its managers, the live view of the west front, the loading screen (shown at the start,
/// as its hide brings up the menu), the title menu, its question, the chapter select and the credits.
/// </summary>
internal static class TitleScene
{
    public static void Build(Scene scene)
    {
        SceneManagers.Build(scene, g => g.IsTitleScene = true);
        var blur = TitleView.Build(scene);
        var canvas = CoreInterface.Canvas(scene, "Interface");

        var menu = MainMenuBuilder.Build(CoreInterface.Screen<UIMainMenu>(canvas, "MainMenu").Object);
        var chapters = ChapterSelectBuilder.Build(CoreInterface.Screen<UIChapterSelectScreen>(canvas, "ChapterSelect").Object);
        var dialog = ConfirmationDialogBuilder.Build(CoreInterface.Screen<UIConfirmationDialogScreen>(canvas, "ConfirmationDialog").Object);
        var credits = CreditsBuilder.Build(CoreInterface.Screen<UICreditsScreen>(canvas, "Credits").Object);
        var loading = LoadingScreenBuilder.Build(canvas, hideAtStart: false);
        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        var developer = Screens.Developer.DevChapterSelectBuilder.Build(canvas);
        CoreInterface.Manager(canvas, m =>
        {
            m.DevChapterSelect = developer;
            options.Assign(m);
            m.LoadingScreen = loading;
            m.MainMenu = menu;
            m.ChapterSelect = chapters;
            m.ConfirmationDialog = dialog;
            m.Credits = credits;
        });

        scene.CreateObject("TitleSceneManager").AddComponent<TitleSceneManager>(m => m.CustomBlurEffect = blur);
    }
}
