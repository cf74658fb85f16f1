using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The loading screen of the title and gameplay scenes: a plain cover for now; the menus give it its pictures.</summary>
internal static class LoadingCover
{
    public static readonly SKColor Cover = new(0x14, 0x1C, 0x18);

    public static UILoadingScreen Build(SceneObject canvas, bool hideAtStart)
    {
        var screen = CoreInterface.Screen<UILoadingScreen>(canvas, "LoadingScreen", s => s.HideAtStart = hideAtStart);
        screen.Object.AddComponent<UiImage>(i => i.Colour = Cover);
        return screen;
    }
}
