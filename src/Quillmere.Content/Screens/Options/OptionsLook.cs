/*
 * Holds the measurements, text styles and painters of the options pages. The painters keep no
 * state: each gets a canvas, a box and the value or state to show, and draws from those alone,
 * later strokes covering earlier ones. Toggle and Dropdown take their outline colour from Edge,
 * and Slider grows its diamond for the same three states. The page frame uses the card and row
 * sizes to work out its view, and calls ScrollBar to paint the bar beside it.
 */
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Content.Screens.Options;

/// <summary>
/// How the options pages draw their controls in the book's paper and ink: a switch is a small inked box that takes a
/// red tick, a slider an ink rule with a red run up to a diamond, a choice an inked field with a pointer. Sizes are in
/// canvas units at 720 lines.
/// </summary>
internal static class OptionsLook
{
    public const float CardWidth = 880f;
    /// <summary>
    /// The frame cuts its view to whole rows from this height. With 112 above and 160 below, 392 is
    /// left; seven rows of 50 with gaps of 4 take 374, and the spare 18 goes to the foot.
    /// </summary>
    public const float CardHeight = 664f;
    public const float RowWidth = 760f;
    public const float RowHeight = 50f;
    public const float RowSpacing = 4f;
    /// <summary>
    /// Label and control together take 720 of the row's 760, which leaves 40 for margins.
    /// </summary>
    public const float LabelWidth = 380f;
    public const float ControlWidth = 340f;
    public const float ControlHeight = 36f;

    public static readonly TextStyle Label = MenuLook.Body with { Alignment = TextAlignment.Left };
    /// <summary>
    /// Must stay above ListLooks, which reads it: static fields are initialised in the order they
    /// are written, so a later Value would still be unset there.
    /// </summary>
    public static readonly TextStyle Value = MenuLook.Body with { Alignment = TextAlignment.Left };
    public static readonly TextStyle Description = MenuLook.Body with { Size = 19f, Colour = Palette.Fade(Palette.Ink, 0.85f), LineHeight = 1.25f };

    /// <summary>The open list of a choice: the card's paper, an ink edge and a red wash on the entry under the pointer.</summary>
    public static readonly UiDropdownLooks ListLooks = new()
    {
        Background = Palette.Paper,
        Border = Palette.Fade(Palette.Ink, 0.8f),
        Highlight = Palette.Fade(Palette.RedInk, 0.16f),
        Mark = Palette.RedInk,
        Text = Value,
        RowHeight = 34f,
    };

    /// <summary>A highlighted row: a pale red wash that fades out towards its control, a diamond at its head and a fine rule.</summary>
    public static void RowFace(SKCanvas canvas, SKRect box)
    {
        using var band = new SKPaint { IsAntialias = true };
        band.Shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.MidY),
            new SKPoint(box.Right, box.MidY),
            [Palette.Fade(Palette.RedInk, 0.13f), Palette.Fade(Palette.RedInk, 0.09f), Palette.Fade(Palette.RedInk, 0f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        // Works on a copy, shrunk by 3 at top and bottom, so a row of 50 gets a band of 44 and
        // neighbouring bands stay apart.
        var inner = box;
        inner.Inflate(0, -3);
        canvas.DrawRoundRect(inner, 4, 4, band);
        using var rule = new SKPaint { IsAntialias = true, StrokeWidth = 1f };
        rule.Shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), [Palette.Fade(Palette.RedInk, 0.6f), Palette.Fade(Palette.RedInk, 0f)], [0f, 0.8f], SKShaderTileMode.Clamp);
        // Starts at 24 to clear the diamond centred at 12. The gradient runs out at 0.8 of the
        // width, so the last fifth of the line is invisible.
        canvas.DrawLine(box.Left + 24, inner.Bottom, box.Right, inner.Bottom, rule);
        MenuLook.Diamond(canvas, new SKPoint(box.Left + 12, box.MidY), 4.5f);
    }

    /// <summary>A thin ink track down the side of a view with a red thumb where the view stands; nothing when all of it shows.</summary>
    public static void ScrollBar(SKCanvas canvas, SKRect track, UiScrollView view)
    {
        // The distance the view can scroll; zero or less means that everything fits.
        float range = view.ScrollRange;
        if (range <= 0f || view.Viewport is not { } port)
        {
            return;
        }

        using var line = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.3f), IsAntialias = true, StrokeWidth = 1.5f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(track.MidX, track.Top, track.MidX, track.Bottom, line);
        // The visible part of the whole content: a view of 374 with 374 more to scroll gives 0.5,
        // and so a thumb of 187 on a track of 374. The floor of 24 keeps the thumb visible in very
        // long lists.
        float share = port.Height / (port.Height + range);
        float thumb = Math.Max(24f, track.Height * share);
        // VerticalPosition is 1 at the top and 0 at the foot, hence the inversion.
        float top = track.Top + ((track.Height - thumb) * (1f - view.VerticalPosition));
        using var ink = new SKPaint { Color = Palette.RedInk, IsAntialias = true, StrokeWidth = 4f, StrokeCap = SKStrokeCap.Round };
        // The round caps add half the stroke width, 2, at each end, so the line is shortened by as
        // much to keep the thumb's true length.
        canvas.DrawLine(track.MidX, top + 2, track.MidX, top + thumb - 2, ink);
    }

    public static void Toggle(SKCanvas canvas, SKRect box, bool on, UiState state)
    {
        // The box is square and at most 28, so a control 36 high gets 28, and a lower one gets its
        // full height.
        float side = Math.Min(box.Height, 28f);
        var square = SKRect.Create(box.Right - side - 2, box.MidY - (side / 2), side, side);
        using var paper = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        using var edge = new SKPaint { Color = Edge(state), IsAntialias = true, IsStroke = true, StrokeWidth = 1.8f };
        canvas.DrawRoundRect(square, 3, 3, paper);
        canvas.DrawRoundRect(square, 3, 3, edge);
        if (on)
        {
            using var tick = new SKPaint { Color = Palette.RedInk, IsAntialias = true, IsStroke = true, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            using var path = new SKPathBuilder();
            // The tick's points are fractions of the side, so it scales with the box. At 28 it
            // runs from about (6, 15) down to (12, 22) and up to (24, 6), measured from the top
            // left corner.
            path.MoveTo(square.Left + (side * 0.22f), square.MidY + (side * 0.02f));
            path.LineTo(square.Left + (side * 0.42f), square.Bottom - (side * 0.22f));
            path.LineTo(square.Right - (side * 0.16f), square.Top + (side * 0.2f));
            using var shape = path.Detach();
            canvas.DrawPath(shape, tick);
        }
    }

    public static void Slider(SKCanvas canvas, SKRect box, float share, UiState state)
    {
        float y = box.MidY;
        float left = box.Left + 8;
        float right = box.Right - 8;
        // A share outside 0 to 1 is held at the nearer end. In a box 340 wide the rule runs from 8
        // to 332, so a share of 0.25 puts the diamond at 89.
        float at = left + ((right - left) * Math.Clamp(share, 0f, 1f));
        using var rule = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.55f), IsAntialias = true, StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round };
        using var run = new SKPaint { Color = Palette.RedInk, IsAntialias = true, StrokeWidth = 3.5f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(left, y, right, y, rule);
        canvas.DrawLine(left, y, at, y, run);
        float half = state is UiState.Highlighted or UiState.Pressed or UiState.Selected ? 10f : 8f;
        using var paper = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        // A paper disc hides the lines just round the diamond, so it must be drawn after them and
        // before the diamond.
        canvas.DrawCircle(at, y, half + 2, paper);
        MenuLook.Diamond(canvas, new SKPoint(at, y), half);
    }

    public static void Dropdown(SKCanvas canvas, SKRect box, UiState state)
    {
        var field = box;
        // Drawn one unit in, since half of the 1.4 outline falls outside the shape it follows and
        // would otherwise cross the box's edge.
        field.Inflate(-1, -1);
        using var paper = new SKPaint { Color = Palette.Fade(Palette.Paper, 0.9f), IsAntialias = true };
        using var edge = new SKPaint { Color = Edge(state), IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f };
        canvas.DrawRoundRect(field, 4, 4, paper);
        canvas.DrawRoundRect(field, 4, 4, edge);
        using var pointer = new SKPaint { Color = Palette.RedInk, IsAntialias = true };
        using var path = new SKPathBuilder();
        float x = field.Right - 20;
        // A triangle 12 wide and 7 high that points down, as y grows downwards on the canvas.
        path.MoveTo(x - 6, field.MidY - 3);
        path.LineTo(x + 6, field.MidY - 3);
        path.LineTo(x, field.MidY + 4);
        path.Close();
        using var shape = path.Detach();
        canvas.DrawPath(shape, pointer);
    }

    /// <summary>
    /// Every state other than these three, whatever it is, gets the faded ink.
    /// </summary>
    private static SKColor Edge(UiState state) =>
        state is UiState.Highlighted or UiState.Pressed or UiState.Selected ? Palette.RedInk : Palette.Fade(Palette.Ink, 0.75f);
}
