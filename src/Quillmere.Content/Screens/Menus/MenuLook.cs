using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Screens.Menus;

/// <summary>
/// The look every menu shares: buttons set in the book's serif on paper, a heading with its ornamental rule, and paper
/// cards that hold a menu or a question. Sizes are in canvas units at 720 lines.
/// </summary>
public static class MenuLook
{
    public const float ButtonWidth = 300f;
    public const float ButtonHeight = 46f;
    public const float ButtonTextSize = 24f;
    public const float ButtonSpacing = 6f;
    public const float HeadingSize = 40f;
    public const float BodySize = 20f;
    public const float CaptionSize = 18f;
    public const float CardPadding = 36f;
    public const float CardRadius = 8f;

    /// <summary>How far a card's shadow reaches past its edge.</summary>
    public const float CardShadow = 20f;

    public static readonly SKColor Ink = Palette.Ink;
    public static readonly SKColor Accent = Palette.RedInk;
    public static readonly SKColor Disabled = Palette.Fade(Palette.Ink, 0.38f);

    public static readonly TextStyle ButtonText = TextStyle.Body with { Size = ButtonTextSize, Colour = Ink, Alignment = TextAlignment.Centre };
    public static readonly TextStyle Heading = TextStyle.Body with { Size = HeadingSize, Colour = Ink, Alignment = TextAlignment.Centre };
    public static readonly TextStyle Body = TextStyle.Body with { Size = BodySize, Colour = Ink, Alignment = TextAlignment.Centre };
    public static readonly TextStyle Caption = TextStyle.Body with { Size = CaptionSize, Colour = Accent, Case = TextCase.Upper, LetterSpacing = 1.5f, Alignment = TextAlignment.Centre };

    /// <summary>The ink a button's words take in a state.</summary>
    public static SKColor TextColour(UiState state) => state switch
    {
        UiState.Highlighted or UiState.Selected or UiState.Pressed => Accent,
        UiState.Disabled => Disabled,
        _ => Ink,
    };

    /// <summary>
    /// A menu button: a toolkit button that a navigation grid can hold, with its words from a text id. Hovered or
    /// selected it takes a pale red wash and a diamond at each side; pressed, the wash deepens.
    /// </summary>
    public static UINavigationButton Button(SceneObject parent, string name, string textId, float width = ButtonWidth)
    {
        var o = Box(parent, name, new Vector2(0.5f, 0f), new Vector2(width, ButtonHeight), pivot: new Vector2(0.5f, 0f));
        var face = o.AddComponent<UiImage>();
        var button = o.AddComponent<UiButton>();
        var label = Text(o, "Label", textId, ButtonText, Vector2.Zero, Vector2.Zero);
        label.Object.GetComponent<UiRect>()!.Stretch(16, 0, 16, 2);
        o.AddComponent<MenuButtonFace>(f => (f.Face, f.Label, f.Button) = (face, label.Object.GetComponent<UiLabel>(), button));
        return o.AddComponent<UINavigationButton>(n => n.InteractiveElement = button);
    }

    /// <summary>Draws a button's background for its state.</summary>
    public static void ButtonFace(SKCanvas canvas, SKRect box, UiState state)
    {
        if (state is UiState.Normal or UiState.Disabled)
        {
            return;
        }

        float wash = state == UiState.Pressed ? 0.22f : 0.11f;
        using var band = new SKPaint { IsAntialias = true };
        band.Shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.MidY),
            new SKPoint(box.Right, box.MidY),
            [Palette.Fade(Accent, 0f), Palette.Fade(Accent, wash), Palette.Fade(Accent, wash), Palette.Fade(Accent, 0f)],
            [0f, 0.22f, 0.78f, 1f],
            SKShaderTileMode.Clamp);
        var inner = box;
        inner.Inflate(0, -3);
        canvas.DrawRoundRect(inner, 4, 4, band);

        using var rule = new SKPaint { Color = Palette.Fade(Accent, 0.6f), IsAntialias = true, StrokeWidth = 1f };
        canvas.DrawLine(box.Left + (box.Width * 0.2f), inner.Bottom, box.Right - (box.Width * 0.2f), inner.Bottom, rule);
        Diamond(canvas, new SKPoint(box.Left + 12, box.MidY), 4.5f);
        Diamond(canvas, new SKPoint(box.Right - 12, box.MidY), 4.5f);
    }

    /// <summary>A small diamond of red ink, the mark the book uses to part and point.</summary>
    public static void Diamond(SKCanvas canvas, SKPoint centre, float half)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y - half);
        builder.LineTo(centre.X + half, centre.Y);
        builder.LineTo(centre.X, centre.Y + half);
        builder.LineTo(centre.X - half, centre.Y);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { Color = Accent, IsAntialias = true };
        canvas.DrawPath(path, fill);
    }

    /// <summary>A screen's heading from a text id, with the ornamental rule beneath it; returns the heading's text.</summary>
    public static GameText ScreenHeading(SceneObject parent, string textId, float top, float width = 560f)
    {
        var text = Text(parent, "Heading", textId, Heading, new Vector2(0.5f, 0f), new Vector2(width, 56), new Vector2(0, top), new Vector2(0.5f, 0f));
        Rule(parent, new Vector2(0.5f, 0f), Math.Min(width, 320f), new Vector2(0, top + 58));
        return text;
    }

    /// <summary>The ornamental rule: a fine line swelling to a red diamond.</summary>
    public static UiImage Rule(SceneObject parent, Vector2 anchor, float width, Vector2 offset = default)
    {
        var drawing = DecorativeRule.Build(width);
        var o = Box(parent, "Rule", anchor, new Vector2(width, DecorativeRule.Height), offset, new Vector2(0.5f, 0f));
        return o.AddComponent<UiImage>(i => i.Painter = (c, b) =>
        {
            c.Save();
            c.Translate(b.Left, b.Top);
            drawing.Draw(c);
            c.Restore();
        });
    }

    /// <summary>A card of the book's paper with an inked border and a soft shadow, to hold a menu or a question.</summary>
    public static UiImage Card(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, int seed = 1)
    {
        var o = Box(parent, name, anchor, size, offset, new Vector2(0.5f));
        return o.AddComponent<UiImage>(i => (i.Painter, i.Overdraw) = (PaintCache.Of((c, b) => CardFace(c, b, seed), CardShadow), CardShadow));
    }

    public static void CardFace(SKCanvas canvas, SKRect box, int seed)
    {
        using var shadow = new SKPaint { Color = new SKColor(0x10, 0x0A, 0x06, 0x70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9f) };
        var under = box;
        under.Offset(0, 5);
        canvas.DrawRoundRect(under, CardRadius, CardRadius, shadow);
        canvas.Save();
        using (var clip = new SKRoundRect(box, CardRadius, CardRadius))
        {
            canvas.ClipRoundRect(clip, antialias: true);
            Paper.Draw(canvas, box, seed);
        }

        canvas.Restore();
        using var outer = new SKPaint { Color = Palette.Fade(Ink, 0.7f), IsAntialias = true, IsStroke = true, StrokeWidth = 1.2f };
        using var inner = new SKPaint { Color = Palette.Fade(Ink, 0.4f), IsAntialias = true, IsStroke = true, StrokeWidth = 0.7f };
        var a = box;
        a.Inflate(-8, -8);
        canvas.DrawRect(a, outer);
        a.Inflate(-4, -4);
        canvas.DrawRect(a, inner);
    }

    /// <summary>A veil of the binding's green over whatever is behind, so a card in front reads clearly.</summary>
    public static UiImage Veil(SceneObject parent, float alpha = 0.55f)
    {
        var o = Box(parent, "Veil", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        return o.AddComponent<UiImage>(i => i.Colour = Palette.Fade(Palette.Deepen(Palette.Binding, 0.35f), alpha));
    }

    /// <summary>An interface object with a box placed in its parent.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null) =>
        HudLook.Box(parent, name, anchor, size, offset, pivot);

    /// <summary>A label whose text comes from a text id in the current language.</summary>
    public static GameText Text(SceneObject parent, string name, string textId, TextStyle style, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null) =>
        HudLook.Text(parent, name, textId, style, anchor, size, offset, pivot);
}
