using Quillmere.Engine.Text;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>
/// One page of the book as a drawing surface: the sheet of aged paper, its ruled frame, and the type the pages are
/// set in. Sizes are in page units; a page is drawn at <see cref="PixelsPerUnit"/>.
/// </summary>
public sealed class PageSheet
{
    /// <summary>A page's size on the page canvas, the width one slot of the spread takes.</summary>
    public const float Width = 690;

    public const float Height = 940;

    public const float PixelsPerUnit = 1.25f;

    /// <summary>Inset of the ruled frame from the paper's edge.</summary>
    public const float Frame = 34;

    /// <summary>Inset of the type from the paper's edge.</summary>
    public const float Margin = 64;

    private static readonly Lazy<SKImage> _paper = new(() => Paper.Render(PixelWidth, PixelHeight, 1891));

    public PageSheet(SKCanvas canvas, Func<string, string> text, bool left)
    {
        Canvas = canvas;
        Text = text;
        IsLeft = left;
    }

    public static int PixelWidth => (int)(Width * PixelsPerUnit);

    public static int PixelHeight => (int)(Height * PixelsPerUnit);

    public SKCanvas Canvas { get; }

    /// <summary>The text of an id in the current language.</summary>
    public Func<string, string> Text { get; }

    /// <summary>The page lies on the left of its spread, so its gutter is on the right.</summary>
    public bool IsLeft { get; }

    public static SKRect Area => new(0, 0, Width, Height);

    /// <summary>The type area, kept clear of the gutter.</summary>
    public SKRect Type => new(Margin + (IsLeft ? 0 : 10), Margin + 10, Width - Margin - (IsLeft ? 10 : 0), Height - Margin);

    /// <summary>Lays the paper and the double rule round the page.</summary>
    public void Ground(bool frame = true)
    {
        Canvas.DrawImage(_paper.Value, Area, new SKSamplingOptions(SKFilterMode.Linear));
        if (!frame)
        {
            return;
        }

        using var pen = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.55f), IsStroke = true, StrokeWidth = 1.2f, IsAntialias = true };
        Canvas.DrawRect(new SKRect(Frame, Frame, Width - Frame, Height - Frame), pen);
        pen.StrokeWidth = 0.6f;
        Canvas.DrawRect(new SKRect(Frame + 5, Frame + 5, Width - Frame - 5, Height - Frame - 5), pen);
    }

    /// <summary>Sets text in a box from its top, wrapped and aligned; gives the height it took.</summary>
    public float Write(string text, SKRect box, float size, TextAlignment align = TextAlignment.Left, bool italic = false, SKColor? colour = null, float alpha = 1, int visible = -1)
    {
        if (text.Length == 0)
        {
            return 0;
        }

        var style = TextStyle.Body with { Size = size, Italic = italic, Alignment = align, Colour = colour ?? Palette.Ink, LineHeight = 1.32f };
        var layout = TextLayout.Create(text, style, box.Width);
        layout.Draw(Canvas, box.Left, box.Top, alpha, visible);
        return layout.Height;
    }

    /// <summary>A line of small capitals, spaced, centred on the type area.</summary>
    public void Heading(string text, float y, float size = 15, SKColor? colour = null) =>
        Write(text.ToUpperInvariant(), new SKRect(Type.Left, y, Type.Right, y + 40), size, TextAlignment.Centre, colour: colour ?? Palette.Fade(Palette.Ink, 0.8f));

    /// <summary>A hand-ruled ornament across the middle of the type area.</summary>
    public void Rule(float y, float width = 260) =>
        DecorativeRule.Build(width, 3).Draw(Canvas, new SKRect((Width - width) / 2, y, (Width + width) / 2, y + DecorativeRule.Height));

    /// <summary>The page's number at its foot.</summary>
    public void Folio(int number) =>
        Write(number.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKRect(0, Height - Margin + 8, Width, Height), 14, TextAlignment.Centre);
}
