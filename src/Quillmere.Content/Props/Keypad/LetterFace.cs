using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.ValueAnimation.Tracks;
using SkiaSharp;

namespace Quillmere.Content.Props.Keypad;

/// <summary>The enamelled face of a letter key: the letter it shows is painted again on its own small picture.</summary>
public sealed class LetterFace : Component, ILabelTarget
{
    public const int Pixels = 96;

    private string _text = "";

    /// <summary>The face's own picture, drawn again for each letter.</summary>
    public Texture2D? Picture { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (Picture is { } picture)
            {
                PropPicture.Redraw(picture, (c, area) => Draw(c, area, _text));
            }
        }
    }

    /// <summary>White enamel with a black ring and the letter in a lower-case serif, as on a chemist's drawer.</summary>
    public static void Draw(SKCanvas c, SKRect area, string letter)
    {
        using var enamel = new SKPaint { Color = new SKColor(0xF4, 0xF0, 0xE4), IsAntialias = true };
        c.DrawRect(area, enamel);
        using var ring = new SKPaint { Color = new SKColor(0x26, 0x22, 0x20), IsAntialias = true, IsStroke = true, StrokeWidth = area.Width / 18f };
        c.DrawCircle(area.MidX, area.MidY, area.Width * 0.42f, ring);
        using var ink = new SKPaint { Color = new SKColor(0x20, 0x1C, 0x1A), IsAntialias = true };
        using var font = new SKFont(Quillmere.Content.Pictures.Typefaces.Upright, area.Width * 0.62f);
        c.DrawText(letter, area.MidX, area.MidY + (area.Height * 0.16f), SKTextAlign.Center, font, ink);
    }
}
