using System.Numerics;
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Hud;

/// <summary>A windowless world at a chosen size with the English texts, the prompt icons and the built display and examine screen.</summary>
internal sealed class HudScene : ScreenStage
{
    public HudScene(int width, int height, InputDeviceManager.InputDeviceType device = InputDeviceManager.InputDeviceType.MouseAndKeyboard)
        : base(width, height, device)
    {
        Manager = AddManager();

        // Built switched off, as a scene is built before anything in it is created.
        Root.SetActive(false);
        Hud = GameHudBuilder.Build(Root);
        Inspector = InspectorBuilder.Build(Root);
        (Manager.GameHudScreen, Manager.InspectorScreen) = (Hud, Inspector);
        Root.SetActive(true);
        Host.Step();
    }

    public UIManager Manager { get; }

    public UIGameHudScreen Hud { get; }

    public UIInspectorScreen Inspector { get; }

    /// <summary>The canvas over a plain warm wall, written as a picture for a person to look at.</summary>
    public string Save(string name)
    {
        Canvas.Refresh();
        var texture = Canvas.Texture;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        using var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, texture.Height), [new SKColor(0x8A, 0x7A, 0x62), new SKColor(0x4E, 0x40, 0x32)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, texture.Width, texture.Height, wall);
        using (var image = SKImage.FromPixelCopy(info, texture.Pixels))
        {
            c.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        string path = Path.Combine(Path.GetTempPath(), "quillmere-hud", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

}
