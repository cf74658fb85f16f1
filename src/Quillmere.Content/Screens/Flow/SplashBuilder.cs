using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Builds the one splash screen: the makers' name under a quill and a sprig, in ink, to fade in and out over the
/// splash scene's paper.
/// </summary>
public static class SplashBuilder
{
    public const float Fade = 0.6f;

    public static UIScreen Build(SceneObject canvas)
    {
        var o = MenuLook.Box(canvas, "Splash", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        MenuLook.Box(o, "Emblem", new Vector2(0.5f), new Vector2(120, 120), new Vector2(0, -60), new Vector2(0.5f)).AddComponent<UiImage>(i => i.Painter = Emblem);
        FlowLook.Text(o, "Makers", "SPLASH_MAKERS", FlowLook.Dateline with { Size = 22f }, new Vector2(0.5f), new Vector2(600, 40), new Vector2(0, 40));
        FlowLook.Text(o, "Presents", "SPLASH_PRESENTS", FlowLook.Passage with { Size = 20f }, new Vector2(0.5f), new Vector2(600, 34), new Vector2(0, 78));
        return o.AddComponent<UIScreen>(s => s.FadeSpeed = Fade);
    }

    /// <summary>A quill crossed with a leafy sprig inside a fine ring of gold.</summary>
    private static void Emblem(SKCanvas canvas, SKRect box)
    {
        float r = box.Width / 2;
        var c = new SKPoint(box.MidX, box.MidY);
        var gold = Palette.Deepen(Palette.Gold, 0.25f);
        using var ring = new SKPaint { Color = gold, IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f };
        canvas.DrawCircle(c, r - 2, ring);
        canvas.DrawCircle(c, r - 7, ring);

        // The quill in a pale wash with an inked outline, so that it reads on the paper.
        using var wash = new SKPaint { Color = Palette.Mix(Palette.Paper, Palette.Ink, 0.12f), IsAntialias = true };
        using var vein = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 1.2f };
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        canvas.RotateDegrees(-35);
        var vane = new SKRect(-9, -r * 0.72f, 9, r * 0.45f);
        canvas.DrawOval(vane, wash);
        canvas.DrawOval(vane, vein);
        canvas.DrawLine(0, -r * 0.7f, 0, r * 0.7f, vein);
        canvas.Restore();

        var green = Palette.Deepen(Palette.LeafLight, 0.3f);
        using var leaf = new SKPaint { Color = green, IsAntialias = true };
        using var stem = new SKPaint { Color = green, IsAntialias = true, IsStroke = true, StrokeWidth = 2f };
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        canvas.RotateDegrees(35);
        canvas.DrawLine(0, r * 0.65f, 0, -r * 0.6f, stem);
        for (int i = 0; i < 4; i++)
        {
            float y = (r * 0.35f) - (i * r * 0.3f);
            foreach (int side in (int[])[-1, 1])
            {
                canvas.Save();
                canvas.Translate(0, y);
                canvas.RotateDegrees(side * 50);
                canvas.DrawOval(new SKRect(-4, -14, 4, 0), leaf);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }
}
