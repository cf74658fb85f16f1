using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Menus;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Menus;

/// <summary>A windowless world at a chosen size with the English texts and prompt icons, a screen canvas over a plain warm backdrop standing in for the title's view, and a screen manager.</summary>
internal sealed class MenuScene : ScreenStage
{
    // A warm mid-tone like the late-sun lawn and sky the title menu stands over.
    private static readonly SKColor Lawn = new(0x9C, 0xA8, 0x78);

    public MenuScene(int width, int height)
        : base(width, height, InputDeviceManager.InputDeviceType.MouseAndKeyboard)
    {
        var backdrop = World.CreateObject("Backdrop", Root);
        backdrop.AddComponent<UiRect>(r => r.Stretch());
        backdrop.AddComponent<UiImage>(i => i.Painter = (c, _) => c.Clear(Lawn));
        Manager = AddManager();
        Host.Step();
    }

    public UIManager Manager { get; }

    /// <summary>A screen over the whole canvas, built by its builder.</summary>
    public T Screen<T>(string name, Func<SceneObject, T> build)
        where T : UIScreen, new()
    {
        // Built while inactive, as a scene is built before anything in it is created.
        var o = World.CreateObject(name, Root);
        o.SetActive(false);
        o.AddComponent<UiRect>(r => r.Stretch());
        o.AddComponent<T>(s => s.FadeSpeed = 0.2f);
        var screen = build(o);
        o.SetActive(true);
        return screen;
    }

    /// <summary>The canvas written as a picture for a person to look at.</summary>
    public string Save(string name)
    {
        Canvas.Refresh();
        var texture = Canvas.Texture;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        string path = Path.Combine(Path.GetTempPath(), "quillmere-menus", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

}
