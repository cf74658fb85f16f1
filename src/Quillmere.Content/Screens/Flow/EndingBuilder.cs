using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens.Flow;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>Builds the last picture: a dark vignette that closes in over the scene, then the game's name and a closing line.</summary>
public static class EndingBuilder
{
    public const float VignetteTime = 3f;
    public const float TitleTime = 2f;

    public static UIEndingScreen Build(SceneObject screenObject)
    {
        var ending = screenObject.GetComponent<UIEndingScreen>()!;
        var vignette = FlowLook.Layer(screenObject, "Vignette");
        vignette.AddComponent<UiImage>(i => i.Painter = Vignette);
        var title = FlowLook.Layer(screenObject, "EndTitle");
        FlowLook.Text(title, "Name", "ENDING_TITLE", FlowLook.Title, new Vector2(0.5f), new Vector2(720, 90), new Vector2(0, -24));
        FlowLook.Text(title, "Line", "ENDING_LINE", FlowLook.Passage, new Vector2(0.5f), new Vector2(720, 40), new Vector2(0, 50));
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
