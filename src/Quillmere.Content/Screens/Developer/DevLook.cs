using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// How the developer tools look: a plain sheet of the book's paper, small ink type and ruled buttons, compact enough
/// to hold a long list of cheats. Sizes are canvas units at 720 lines.
/// </summary>
internal static class DevLook
{
    public const float RowHeight = 30f;
    public const float RowSpacing = 3f;
    public const float TextSize = 17f;

    public static readonly TextStyle Text = TextStyle.Body with { Size = TextSize, Colour = Palette.Ink, LineHeight = 1.15f };
    public static readonly TextStyle Heading = Text with { Size = 15f, Colour = Palette.RedInk, Case = TextCase.Upper, LetterSpacing = 1.2f };
    public static readonly TextStyle Mono = Text with { Families = ["DejaVu Sans Mono", "Liberation Mono"], FallbackFamily = "monospace", Size = 13f, LineHeight = 1.2f };
    public static readonly TextStyle Centred = Text with { Alignment = TextAlignment.Centre };

    public static readonly UiDropdownLooks ListLooks = new()
    {
        Background = Palette.Paper,
        Border = Palette.Fade(Palette.Ink, 0.8f),
        Highlight = Palette.Fade(Palette.RedInk, 0.16f),
        Mark = Palette.RedInk,
        Text = Text,
        RowHeight = 28f,
    };

    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null) =>
        MenuLook.Box(parent, name, anchor, size, offset, pivot);

    /// <summary>A plain label with its text as it stands; developer words are not translated.</summary>
    public static UiLabel Label(SceneObject parent, string name, string text, TextStyle style)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => r.Stretch());
        return o.AddComponent<UiLabel>(l => (l.Text, l.Style, l.VerticalAlignment) = (text, style, UiVerticalAlignment.Middle));
    }

    /// <summary>A button face: paper with a fine ink edge, washed red when highlighted and deeper when pressed.</summary>
    public static void ButtonFace(SKCanvas canvas, SKRect box, UiState state, bool chosen = false)
    {
        var inner = box;
        inner.Inflate(-1, -1);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Color = state switch
            {
                UiState.Pressed => Palette.Fade(Palette.RedInk, 0.28f),
                UiState.Highlighted or UiState.Selected => Palette.Fade(Palette.RedInk, 0.14f),
                _ when chosen => Palette.Fade(Palette.RedInk, 0.2f),
                _ => Palette.Fade(Palette.Ink, 0.05f),
            }
        };
        canvas.DrawRoundRect(inner, 3, 3, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f, Color = Palette.Fade(chosen ? Palette.RedInk : Palette.Ink, state == UiState.Disabled ? 0.25f : 0.55f) };
        canvas.DrawRoundRect(inner, 3, 3, edge);
    }

    /// <summary>The sheet behind the panel: paper with a shadowed right edge.</summary>
    public static void Sheet(SKCanvas canvas, SKRect box)
    {
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawRect(new SKRect(box.Right - 6, box.Top, box.Right + 4, box.Bottom), shade);
        using var paper = new SKPaint { Color = Palette.Paper };
        canvas.DrawRect(box, paper);
        using var rule = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.5f), StrokeWidth = 1f };
        canvas.DrawLine(box.Right - 0.5f, box.Top, box.Right - 0.5f, box.Bottom, rule);
    }

    /// <summary>A switch: a small inked box that takes a red tick when on.</summary>
    public static void Toggle(SKCanvas canvas, SKRect box, bool on, UiState state)
    {
        float side = Math.Min(box.Height, 20f);
        var square = SKRect.Create(box.Left + 2, box.MidY - (side / 2), side, side);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = state is UiState.Highlighted or UiState.Selected ? Palette.RedInk : Palette.Ink };
        canvas.DrawRect(square, edge);
        if (on)
        {
            using var tick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.4f, Color = Palette.RedInk, StrokeCap = SKStrokeCap.Round };
            canvas.DrawLine(square.Left + 4, square.MidY, square.MidX - 1, square.Bottom - 4, tick);
            canvas.DrawLine(square.MidX - 1, square.Bottom - 4, square.Right - 3, square.Top + 3, tick);
        }
    }

    /// <summary>A slider: an ink rule with a red run up to a diamond at the value.</summary>
    public static void Slider(SKCanvas canvas, SKRect box, float share, UiState state)
    {
        float y = box.MidY;
        using var track = new SKPaint { IsAntialias = true, StrokeWidth = 1.5f, Color = Palette.Fade(Palette.Ink, 0.6f) };
        canvas.DrawLine(box.Left + 6, y, box.Right - 6, y, track);
        float x = box.Left + 6 + ((box.Width - 12) * Math.Clamp(share, 0f, 1f));
        using var run = new SKPaint { IsAntialias = true, StrokeWidth = 3f, Color = Palette.RedInk };
        canvas.DrawLine(box.Left + 6, y, x, y, run);
        MenuLook.Diamond(canvas, new SKPoint(x, y), state is UiState.Highlighted or UiState.Selected or UiState.Pressed ? 8f : 6.5f);
    }
}
