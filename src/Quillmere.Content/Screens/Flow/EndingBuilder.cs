using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Flow;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Builds the last picture: a dark vignette that closes in over the scene, then the game's name and a closing line on
/// a card of the book's paper, so that they read over the picture.
/// </summary>
public static class EndingBuilder
{
    public const float VignetteTime = 3f;
    public const float TitleTime = 2f;

    private static readonly Vector2 CardSize = new(680, 220);

    public static UIEndingScreen Build(SceneObject screenObject)
    {
        var ending = screenObject.GetComponent<UIEndingScreen>()!;
        var vignette = FlowLook.Layer(screenObject, "Vignette");
        vignette.AddComponent<UiImage>(i => i.Painter = Vignette);
        var title = FlowLook.Layer(screenObject, "EndTitle");
        var card = MenuLook.Card(title, "Card", new Vector2(0.5f), CardSize, seed: 67).Object;
        FlowLook.Text(card, "Name", "ENDING_TITLE", FlowLook.Title, new Vector2(0.5f), new Vector2(CardSize.X - 80, 90), new Vector2(0, -28));
        FlowLook.Text(card, "Line", "ENDING_LINE", FlowLook.Passage, new Vector2(0.5f), new Vector2(CardSize.X - 80, 40), new Vector2(0, 46));
        ending.VignetteAnimation = FlowLook.Fade(vignette, VignetteTime, 1f);
        ending.EndTitleAnimation = FlowLook.Fade(title, TitleTime, 1f);
        return ending;
    }

    private static void Vignette(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint();
        float r = MathF.Sqrt((box.Width * box.Width) + (box.Height * box.Height)) * 0.5f;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(box.MidX, box.MidY), r, [FlowLook.Night.WithAlpha(0xB0), FlowLook.Night], [0.2f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(box, paint);
    }
}
