using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Builds the loading screen: the night's green over everything, and, while a game is being left, plates of the
/// twelve plants in turn, each on its sheet of paper with its Latin name.
/// </summary>
public static class LoadingScreenBuilder
{
    /// <summary>Real seconds each plate shows.</summary>
    public const float PictureTime = 3f;

    public const float PlateHeight = 520f;

    private const float PlateShadow = 30f;

    public static UILoadingScreen Build(SceneObject canvas, bool hideAtStart)
    {
        var o = MenuLook.Box(canvas, "LoadingScreen", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        FlowLook.Cover(o, FlowLook.Night);
        var panel = MenuLook.Box(o, "LoadingImages", Vector2.Zero, Vector2.Zero);
        panel.GetComponent<UiRect>()!.Stretch();
        var images = Botanicals.Plants.Select(p => Picture(panel, p)).ToList();
        var panelScreen = panel.AddComponent<UIScreen>(s => (s.AnimationMode, s.HideAtStart) = (UIScreen.AnimationType.None, true));
        return o.AddComponent<UILoadingScreen>(s =>
        {
            (s.HideAtStart, s.FadeSpeed) = (hideAtStart, 0.5f);
            s.LoadingImagePanel = panelScreen;
            s.ImgsLoadingScreen = images;
            s.AnimationTime = PictureTime;
        });
    }

    /// <summary>The loading scene's own plates: the same pictures, cycled by the scene's worker.</summary>
    public static List<SceneObject> Pictures(SceneObject parent) => [.. Botanicals.Plants.Select(p => Picture(parent, p))];

    private static SceneObject Picture(SceneObject parent, PlantPuzzle plant)
    {
        float width = PlateHeight * Plate.Width / Plate.Height;
        var o = MenuLook.Box(parent, "Plate " + plant, new Vector2(0.5f), new Vector2(width, PlateHeight), pivot: new Vector2(0.5f));
        o.AddComponent<UiImage>(i => (i.Overdraw, i.Painter) = (PlateShadow, PaintCache.Of(
            (c, b) =>
            {
                using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 0x60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
                c.DrawRect(new SKRect(b.Left + 4, b.Top + 8, b.Right + 4, b.Bottom + 8), shadow);
                Plate.Draw(c, b, plant);
            },
            PlateShadow)));
        o.SetActive(false);
        return o;
    }
}
