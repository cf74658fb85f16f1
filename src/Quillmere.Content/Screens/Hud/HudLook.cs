using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Screens.Hud;

/// <summary>
/// The book's paper, ink and type as the heads-up display and the examine screen wear them: paper cards with an ink
/// rule, key caps in ink, and serif labels at reading sizes.
/// </summary>
internal static class HudLook
{
    /// <summary>Body size at 720 lines; nothing the player must read is smaller.</summary>
    public const float BodySize = 20f;
    public const float SmallCapsSize = 18f;
    public const float TitleSize = 40f;
    public const float CardRadius = 6f;
    public const float CardPadding = 14f;

    /// <summary>The size of a cap's word, and of a single letter or two, which stand a little larger.</summary>
    public const float CapTextSize = 18f;
    public const float CapLetterSize = 20f;

    /// <summary>Room between a cap's word and its edge on either side.</summary>
    public const float CapInset = 8f;

    public static readonly TextStyle Body = TextStyle.Body with { Size = BodySize, Colour = Palette.Ink };
    public static readonly TextStyle Caption = Body with { Size = SmallCapsSize, Case = TextCase.Upper, LetterSpacing = 1.5f, Colour = Palette.RedInk };
    public static readonly TextStyle Title = Body with { Size = TitleSize, Alignment = TextAlignment.Centre };
    public static readonly TextStyle Centred = Body with { Alignment = TextAlignment.Centre };

    /// <summary>A sheet of the book's paper with a fine ink rule inside its edge and a soft shadow under it.</summary>
    public static void PaperCard(SKCanvas canvas, SKRect box, int seed)
    {
        using var shadow = new SKPaint { Color = new SKColor(0x20, 0x14, 0x0A, 0x50), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f) };
        var under = box;
        under.Offset(0, 3);
        canvas.DrawRoundRect(under, CardRadius, CardRadius, shadow);
        canvas.Save();
        using (var clip = new SKRoundRect(box, CardRadius, CardRadius))
        {
            canvas.ClipRoundRect(clip, antialias: true);
            Paper.Draw(canvas, box, seed);
        }

        canvas.Restore();
        using var rule = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.55f), IsAntialias = true, IsStroke = true, StrokeWidth = 1f };
        var inner = box;
        inner.Inflate(-4f, -4f);
        canvas.DrawRoundRect(inner, CardRadius - 2, CardRadius - 2, rule);
    }

    /// <summary>A key cap, pad button or finger mark in ink, with the control's letter or word in the middle.</summary>
    public static void Cap(SKCanvas canvas, SKRect box, string? icon)
    {
        if (string.IsNullOrEmpty(icon))
        {
            return;
        }

        var (text, round) = PromptIcons.Describe(icon);
        if (PromptIcons.FaceButton(icon) is { } which)
        {
            FaceButtons(canvas, box, which);
            return;
        }

        using var fill = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        using var edge = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 1.6f };
        var face = box;
        face.Inflate(-1.5f, -1.5f);
        if (round && face.Width > face.Height + 1f)
        {
            // A round cap stretched to hold a word becomes a pill.
            float r = face.Height / 2f;
            canvas.DrawRoundRect(face, r, r, fill);
            canvas.DrawRoundRect(face, r, r, edge);
        }
        else if (round)
        {
            float r = Math.Min(face.Width, face.Height) / 2f;
            canvas.DrawCircle(face.MidX, face.MidY, r, fill);
            canvas.DrawCircle(face.MidX, face.MidY, r, edge);
        }
        else
        {
            canvas.DrawRoundRect(face, 4f, 4f, fill);
            canvas.DrawRoundRect(face, 4f, 4f, edge);
            using var lip = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.35f), IsAntialias = true, StrokeWidth = 1.2f };
            canvas.DrawLine(face.Left + 4, face.Bottom - 3, face.Right - 4, face.Bottom - 3, lip);
        }

        var layout = TextLayout.Create(text, CapText(text), face.Width);
        layout.Draw(canvas, face.Left, face.MidY - (layout.Height / 2f) - (round ? 0 : 1));
    }

    /// <summary>How wide a cap must be to hold its word at its full size; never less than it is tall.</summary>
    public static float CapWidth(string? icon, float height)
    {
        if (string.IsNullOrEmpty(icon) || PromptIcons.FaceButton(icon) is not null)
        {
            return height;
        }

        string text = PromptIcons.Describe(icon).Text;
        return Math.Max(height, MathF.Ceiling(TextLayout.Measure(text, CapText(text)).Width + (2 * CapInset) + 3f));
    }

    private static TextStyle CapText(string text) => Centred with { Size = text.Length > 2 ? CapTextSize : CapLetterSize, Bold = true };

    /// <summary>A pad's four face buttons as a diamond of rings, the one to press filled with ink.</summary>
    private static void FaceButtons(SKCanvas canvas, SKRect box, int which)
    {
        float r = Math.Min(box.Width, box.Height) * 0.16f;
        float d = Math.Min(box.Width, box.Height) * 0.32f;
        (float X, float Y)[] places = [(0, d), (d, 0), (-d, 0), (0, -d)];
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        using var ring = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f };
        using var paper = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        for (int i = 0; i < places.Length; i++)
        {
            var (x, y) = (box.MidX + places[i].X, box.MidY + places[i].Y);
            canvas.DrawCircle(x, y, r, i == which ? ink : paper);
            canvas.DrawCircle(x, y, r, ring);
        }
    }

    /// <summary>An interface object with a box placed in its parent.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => r.Place(anchor, size, offset, pivot));
        return o;
    }

    /// <summary>A label whose text comes from a text id in the current language.</summary>
    public static GameText Text(SceneObject parent, string name, string textId, TextStyle style, Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        var o = Box(parent, name, anchor, size, offset, pivot);
        o.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (style, UiVerticalAlignment.Middle));
        return o.AddComponent<GameText>(t => t.TextId = textId);
    }
}
