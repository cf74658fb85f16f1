/*
 * Paints the list in layers: shadow, background, rows, then border. The caller supplies the box,
 * row height and text layouts, and the row positions here must agree with how UiDropdown turns a
 * point into a row. Each colour's alpha is scaled by the alpha passed in, so the list fades with
 * its groups.
 */
using Quillmere.Engine.Text;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>Paints a dropdown's open list over the rest of its canvas.</summary>
internal static class UiDropdownList
{
    private const float ShadowBlur = 6f;
    private const float MarkRadius = 3f;

    public static void Draw(SKCanvas canvas, UiDropdown dropdown, SKRect rect, float rowHeight, List<TextLayout> rows, int highlight, float alpha)
    {
        var looks = dropdown.ListLooks;
        // Scales a colour's own alpha: 0xB0 (176) at alpha 0.5 gives 88.
        byte A(SKColor c) => (byte)Math.Clamp(c.Alpha * alpha, 0, 255);

        using (var shadow = new SKPaint { Color = new SKColor(0x20, 0x14, 0x0A, A(new SKColor(0, 0, 0, 0x50))), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) })
        {
            canvas.DrawRoundRect(SKRect.Create(rect.Left, rect.Top + 3, rect.Width, rect.Height), looks.CornerRadius, looks.CornerRadius, shadow);
        }

        using var fill = new SKPaint { Color = looks.Background.WithAlpha(A(looks.Background)), IsAntialias = true };
        canvas.DrawRoundRect(rect, looks.CornerRadius, looks.CornerRadius, fill);

        canvas.Save();
        // Keeps the square highlight of the first or last row inside the rounded corners.
        canvas.ClipRoundRect(new SKRoundRect(rect, looks.CornerRadius), antialias: true);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = SKRect.Create(rect.Left, rect.Top + (i * rowHeight), rect.Width, rowHeight);
            if (i == highlight)
            {
                using var lit = new SKPaint { Color = looks.Highlight.WithAlpha(A(looks.Highlight)) };
                canvas.DrawRect(row, lit);
            }

            // The chosen option and the highlighted one are separate and may be on different rows.
            if (i == dropdown.Value)
            {
                using var mark = new SKPaint { Color = looks.Mark.WithAlpha(A(looks.Mark)), IsAntialias = true };
                canvas.DrawCircle(row.Left + (looks.Padding * 0.9f), row.MidY, MarkRadius, mark);
            }

            var text = rows[i];
            // With a padding of 12 the mark is centred at 10.8 and the text starts at 21.6, clear
            // of the mark's radius.
            rows[i].Draw(canvas, row.Left + (looks.Padding * 1.8f), row.MidY - (text.Height / 2f), alpha);
        }

        // The clip is lifted before the border, whose stroke lies half outside the box and would
        // lose that half.
        canvas.Restore();
        using var border = new SKPaint { Color = looks.Border.WithAlpha(A(looks.Border)), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f };
        canvas.DrawRoundRect(rect, looks.CornerRadius, looks.CornerRadius, border);
    }
}
