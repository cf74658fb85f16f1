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

    /// <summary>Running text: at the book's size in view, this is 18 pixels on a 720-line screen.</summary>
    public const float BodySize = 27;

    /// <summary>Labels, captions and entries that are read rather than skimmed.</summary>
    public const float LabelSize = 22;

    private const float LineSpacing = 1.32f;

    /// <summary>
    /// How clouded the book's leaves are. A page is seen whole and close, where the clouding of loose papers would
    /// read as stains behind the type and the plate.
    /// </summary>
    private const float PaperMottle = 0.08f;

    private static readonly Lazy<SKImage> _paper = new(() => Paper.Render(PixelWidth, PixelHeight, 1891, PaperMottle));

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

        var layout = TextLayout.Create(text, Style(size, align, italic, colour), box.Width);
        layout.Draw(Canvas, box.Left, box.Top, alpha, visible);
        return layout.Height;
    }

    /// <summary>
    /// Sets justified text whose first <paramref name="lines"/> lines stand <paramref name="indent"/> in, beside a
    /// drop capital, and the rest at the box's full width; gives the height it took.
    /// </summary>
    public float WriteBeside(string text, SKRect box, float size, float indent, int lines)
    {
        var narrow = TextLayout.Create(text, Style(size, TextAlignment.Justified, false, null), box.Width - indent);
        if (narrow.Lines.Count <= lines)
        {
            return Write(text, new SKRect(box.Left + indent, box.Top, box.Right, box.Bottom), size, TextAlignment.Justified);
        }

        // The narrow setting is drawn only as far as its first lines, so that they keep their justification.
        int split = narrow.Lines[lines - 1].Start + narrow.Lines[lines - 1].Length;
        narrow.Draw(Canvas, box.Left + indent, box.Top, 1f, new System.Globalization.StringInfo(text[..split]).LengthInTextElements);
        float top = lines * narrow.LineHeight;
        return top + Write(text[split..].TrimStart(), new SKRect(box.Left, box.Top + top, box.Right, box.Bottom), size, TextAlignment.Justified);
    }

    /// <summary>The height text takes when set in a box of this width.</summary>
    public static float Measure(string text, float width, float size, bool italic = false) =>
        TextLayout.Create(text, Style(size, TextAlignment.Justified, italic, null), width).Height;

    private static TextStyle Style(float size, TextAlignment align, bool italic, SKColor? colour) =>
        TextStyle.Body with { Size = size, Italic = italic, Alignment = align, Colour = colour ?? Palette.Ink, LineHeight = LineSpacing, Language = PaintedType.Language };

    /// <summary>A line of small capitals, spaced, centred on the type area.</summary>
    public void Heading(string text, float y, float size = LabelSize - 3, SKColor? colour = null) =>
        Write(text.ToUpperInvariant(), new SKRect(Type.Left, y, Type.Right, y + 40), size, TextAlignment.Centre, colour: colour ?? Palette.Fade(Palette.Ink, 0.8f));

    /// <summary>A hand-ruled ornament across the middle of the type area.</summary>
    public void Rule(float y, float width = 260) =>
        DecorativeRule.Build(width, 3).Draw(Canvas, new SKRect((Width - width) / 2, y, (Width + width) / 2, y + DecorativeRule.Height));

    /// <summary>The page's number at its foot.</summary>
    public void Folio(int number) =>
        Write(number.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKRect(0, Height - Margin + 4, Width, Height), LabelSize - 4, TextAlignment.Centre);
}
