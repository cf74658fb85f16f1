using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The title scene: its managers, a backdrop, the loading screen (shown at the start, as its hide brings up the menu)
/// and the main menu. The "MainMenu" screen is bare: the menus fill it with the title's buttons.
/// </summary>
internal static class TitleScene
{
    public static readonly SKColor Backdrop = new(0x20, 0x38, 0x2F);
    public static readonly SKColor Paper = new(0xF3, 0xE7, 0xC8);

    public static void Build(Scene scene)
    {
        SceneManagers.Build(scene, g => g.IsTitleScene = true);
        var canvas = CoreInterface.Canvas(scene, "Interface");
        var backdrop = canvas.CreateChild("Backdrop");
        backdrop.AddComponent<UiRect>(r => r.Stretch());
        backdrop.AddComponent<UiImage>(i => i.Colour = Backdrop);

        var menu = CoreInterface.Screen<UIScreen>(canvas, "MainMenu");
        var name = menu.Object.CreateChild("GameName");
        name.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 0.3f), new Vector2(900, 120)));
        name.AddComponent<UiLabel>(l =>
        {
            l.Text = "Quillmere";
            l.Style = TextStyle.Body with { Size = 84, Alignment = TextAlignment.Centre, Colour = Paper };
        });

        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        var loading = LoadingCover.Build(canvas, hideAtStart: false);
        CoreInterface.Manager(canvas, m =>
        {
            options.Assign(m);
            m.LoadingScreen = loading;
            m.MainMenu = menu;
        });

        scene.CreateObject("TitleSceneManager").AddComponent<TitleSceneManager>();
    }
}
