/*
 * Paints one badge straight onto a Skia canvas, scaling the rings and the centre from the radius
 * that fits the given box. Draw lays down the paper disc, both rings and the wreath first, then
 * matches the achievement id against the plants' ids to choose the centre. A match draws that
 * plant's picture and returns; otherwise a letter taken from the name is drawn. Nothing is kept
 * between calls.
 */
using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Game.Achievements;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// An achievement's badge as the book would ink it: a double ring with a wreath of small leaves, holding the plant's
/// magnified detail for a plant, else the initial of the achievement's name in red.
/// </summary>
public static class AchievementBadge
{
    private const int Leaves = 14;

    public static void Draw(SKCanvas canvas, SKRect box, string achievementId, string name)
    {
        float r = (Math.Min(box.Width, box.Height) / 2) - 2;
        var c = new SKPoint(box.MidX, box.MidY);
        using var paper = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 1.3f };
        using var fine = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.6f), IsAntialias = true, IsStroke = true, StrokeWidth = 0.7f };
        canvas.DrawCircle(c, r, paper);
        canvas.DrawCircle(c, r, ink);
        canvas.DrawCircle(c, r * 0.86f, fine);
        // At 0.93 of the radius the leaves sit midway between the rings at 1 and 0.86.
        Wreath(canvas, c, r * 0.93f);

        var plant = AchievementRecords.Plants.FirstOrDefault(p => AchievementRecords.PlantId(p) == achievementId);
        if (plant != default)
        {
            var detail = Botanicals.Detail(plant, PetalColour.Red);
            float side = r * 1.3f;
            canvas.Save();
            // The detail draws from its own origin, so the canvas moves to the corner of a centred
            // square and scales the picture's width to its side; for a 76-unit box, r is 36 and
            // the side 46.8.
            canvas.Translate(c.X - (side / 2), c.Y - (side / 2));
            canvas.Scale(side / detail.Size.Width);
            detail.Draw(canvas);
            canvas.Restore();
            return;
        }

        // Opening quotation marks are skipped so that “Rose” gives R, and a null or empty name
        // gives Q.
        string initial = string.IsNullOrEmpty(name) ? "Q" : name.TrimStart('“', '"', '\'')[..1].ToUpperInvariant();
        var letter = new Lettering(initial, new Vector2(c.X, c.Y + (r * 0.34f)), r * 1.0f, TypeStyle.Upright, Palette.RedInk, SKTextAlign.Center);
        letter.Draw(canvas, 1f);
    }

    private static void Wreath(SKCanvas canvas, SKPoint c, float r)
    {
        using var leaf = new SKPaint { Color = Palette.Fade(Palette.LeafDark, 0.85f), IsAntialias = true };
        for (int i = 0; i < Leaves; i++)
        {
            float angle = (i * 360f / Leaves) + 12f;
            // Each leaf starts again from the saved canvas, otherwise the turns and shifts would
            // add up from leaf to leaf.
            canvas.Save();
            canvas.Translate(c.X, c.Y);
            canvas.RotateDegrees(angle);
            canvas.Translate(0, -r);
            canvas.RotateDegrees(60);
            canvas.DrawOval(new SKRect(-1.6f, -4.5f, 1.6f, 4.5f), leaf);
            canvas.Restore();
        }
    }
}
