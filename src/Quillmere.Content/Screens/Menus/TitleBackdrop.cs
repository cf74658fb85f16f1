/*
 * Paints a dusk landscape with a house and its reflection, all from code and fixed numbers. Paint
 * works from back to front: sky, two ridges of hills, trees, house, water, reflection and a
 * darkened border, and each layer relies on covering the loose lower edges of those before it.
 * Landscape layers take positions in the box's own units and scale their sizes by s, while Grove
 * and Wendlow draw in reference units around the middle of the house's foot, with up as negative
 * y. Wendlow is drawn twice, upright and then mirrored, so a change to the house shows in the
 * water too.
 */
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Screens.Menus;

/// <summary>
/// The title's painted backdrop: Wendlow's west front at dusk across the mere, in washes of indigo and amber, a few
/// windows lit. Drawn to any box; sizes follow its height, and the house stands right of centre, clear of the menu.
/// </summary>
public static class TitleBackdrop
{
    private const float Reference = 720f;
    private const float HorizonAt = 0.64f;
    private const float HouseAt = 0.68f;

    private static readonly SKColor SkyTop = new(0x1A, 0x22, 0x3C);
    private static readonly SKColor SkyMiddle = new(0x4C, 0x46, 0x62);
    private static readonly SKColor SkyLow = new(0xC4, 0x86, 0x5C);
    private static readonly SKColor Horizon = new(0xEA, 0xBC, 0x7C);
    private static readonly SKColor FarHills = new(0x5A, 0x52, 0x6C);
    private static readonly SKColor NearHills = new(0x3A, 0x36, 0x4A);
    private static readonly SKColor Trees = new(0x22, 0x26, 0x2C);
    private static readonly SKColor House = new(0x26, 0x22, 0x2A);
    private static readonly SKColor Lamp = new(0xF2, 0xC4, 0x6A);
    private static readonly SKColor Water = new(0x2C, 0x30, 0x44);

    public static void Paint(SKCanvas canvas, SKRect box)
    {
        // One reference unit in box units: a box 1080 high gives 1.5, so the 70 used for the far
        // hills becomes 105.
        float s = box.Height / Reference;
        float horizon = box.Top + (box.Height * HorizonAt);
        Sky(canvas, box, horizon);
        // The frequency is divided by s so the hills widen along with the picture: at twice the
        // height a ridge spans twice the distance and keeps its shape.
        Hills(canvas, box, horizon - (70 * s), 40 * s, FarHills, 0.004f / s, 11);
        Hills(canvas, box, horizon - (28 * s), 26 * s, NearHills, 0.007f / s, 23);
        float houseX = box.Left + (box.Width * HouseAt);
        canvas.Save();
        // Moves the origin to the house's foot on the horizon. The trees go first so that the
        // house covers the crowns that reach behind its wings.
        canvas.Translate(houseX, horizon);
        canvas.Scale(s);
        Grove(canvas, -420, 300, 17);
        Wendlow(canvas);
        canvas.Restore();
        // The water must follow the hills, whose shapes run down to the foot of the box, and must
        // come before the reflection, which it would otherwise paint over.
        Mere(canvas, box, horizon, houseX, s);
        Reflection(canvas, horizon + (6 * s), houseX, s);
        Vignette(canvas, box);
    }

    private static void Sky(SKCanvas canvas, SKRect box, float horizon)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, horizon),
            [SkyTop, SkyMiddle, SkyLow, Horizon], [0f, 0.45f, 0.85f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(box.Left, box.Top, box.Right, horizon + 1), sky);

        // The sun has just gone behind the hills to the west, right of the house.
        using var glow = new SKPaint();
        var sun = new SKPoint(box.Left + (box.Width * 0.86f), horizon - (box.Height * 0.05f));
        glow.Shader = SKShader.CreateRadialGradient(sun, box.Height * 0.45f, [Palette.Fade(Horizon, 0.7f), Palette.Fade(Horizon, 0f)], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(box.Left, box.Top, box.Right, horizon), glow);

        // Long thin clouds, lit from below.
        using var cloud = new SKPaint { IsAntialias = true, Color = Palette.Fade(new SKColor(0xD8, 0x94, 0x74), 0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Height * 0.006f) };
        for (int i = 0; i < 6; i++)
        {
            // Cloud centres step down from 0.18 to 0.53 of the height, which keeps them above the
            // horizon at 0.64.
            float y = box.Top + (box.Height * (0.18f + (0.07f * i)));
            float x = box.Left + (box.Width * Noise.Hash(i, 3));
            float w = box.Width * (0.18f + (0.2f * Noise.Hash(i, 5)));
            canvas.DrawOval(new SKRect(x - w, y - (box.Height * 0.006f), x + w, y + (box.Height * 0.008f)), cloud);
        }
    }

    private static void Hills(SKCanvas canvas, SKRect box, float baseY, float height, SKColor colour, float frequency, int seed)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Left, box.Bottom);
        // Going up to 8 past the right edge makes the last point land on or beyond it. In a box
        // 100 wide the points run to 104; stopping at 96 would leave a slanted gap at the side.
        for (float x = box.Left; x <= box.Right + 8; x += 8)
        {
            // A broad wave carries 0.7 of the height and one three times as fine adds 0.3; the
            // seed moves each ridge to its own stretch of noise.
            float n = (Noise.At((x * frequency) + seed, seed) * 0.7f) + (Noise.At((x * frequency * 3) + seed, seed + 1) * 0.3f);
            builder.LineTo(x, baseY - (n * height));
        }

        builder.LineTo(box.Right, box.Bottom);
        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Round crowns of trees either side of the house, in reference units from the house's foot.</summary>
    private static void Grove(SKCanvas canvas, float from, float to, int seed)
    {
        using var paint = new SKPaint { Color = Trees, IsAntialias = true };
        for (int i = 0; i < 30; i++)
        {
            float x = from + ((to - from) * Noise.Hash(i, seed));
            if (x is > -230 and < 230)
            {
                // Trees that would stand in front of the house are pushed outwards by 220, so 100
                // becomes 320 and -10 becomes -230. They can therefore end up outside the from and
                // to range.
                x = x < 0 ? x - 220 : x + 220;
            }

            float r = 24 + (34 * Noise.Hash(i, seed + 1));
            float lift = r * (0.6f + (0.8f * Noise.Hash(i, seed + 2)));
            canvas.DrawCircle(x, -lift, r, paint);
            canvas.DrawCircle(x + (r * 0.6f), -lift + (r * 0.3f), r * 0.75f, paint);
            // Fills from the middle of the crown to just below ground, so that no crown floats.
            canvas.DrawRect(new SKRect(x - (r * 1.2f), -lift, x + (r * 1.4f), 2), paint);
        }
    }

    /// <summary>The west front: a pedimented centre, two lower wings, chimneys and a lantern on the roof.</summary>
    private static void Wendlow(SKCanvas canvas)
    {
        using var wall = new SKPaint { Color = House, IsAntialias = true };
        // The walls go 2 below the foot, where the bank, 6 deep, later covers their lower edge.
        canvas.DrawRect(new SKRect(-110, -150, 110, 2), wall);
        canvas.DrawRect(new SKRect(-250, -100, -110, 2), wall);
        canvas.DrawRect(new SKRect(110, -100, 250, 2), wall);
        Roof(canvas, -262, -238, -100, -128, wall);
        Roof(canvas, 238, 262, -100, -128, wall);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(-122, -150);
            builder.LineTo(0, -196);
            builder.LineTo(122, -150);
            builder.Close();
            using var pediment = builder.Detach();
            canvas.DrawPath(pediment, wall);
        }

        // The stacks all end at -100, inside the walls or roofs of the same colour, so only their
        // tops show. The inner pair is taller because it has to clear the pediment, which is about
        // 170 high at 70 from the centre.
        foreach (float x in (float[])[-200, -150, 150, 200, -70, 70])
        {
            canvas.DrawRect(new SKRect(x - 7, x is -70 or 70 ? -196 : -146, x + 7, -100), wall);
        }

        // The lantern's foot at -190 meets the pediment's slope, which falls from -196 at the peak
        // to about -190 at 16 either side.
        canvas.DrawRect(new SKRect(-16, -226, 16, -190), wall);
        canvas.DrawOval(new SKRect(-20, -238, 20, -214), wall);
        canvas.DrawRect(new SKRect(-1.5f, -252, 1.5f, -232), wall);
        Windows(canvas);
    }

    private static void Roof(SKCanvas canvas, float left, float right, float foot, float ridge, SKPaint paint)
    {
        // The sign of left picks the wing, and the slab runs from the centre block's wall to the
        // outer edge. With -262 and -238 it spans -262 to -110, an overhang of 12 past the wing's
        // wall at -250.
        float inner = left < 0 ? -110 : 110;
        float outer = left < 0 ? left : right;
        canvas.DrawRect(new SKRect(Math.Min(inner, outer), ridge, Math.Max(inner, outer), foot), paint);
    }

    /// <summary>Rows of tall windows; a few glow where the lamps have been lit for the evening.</summary>
    private static void Windows(SKCanvas canvas)
    {
        using var dark = new SKPaint { Color = Palette.Mix(House, SkyMiddle, 0.35f), IsAntialias = true };
        using var lit = new SKPaint { Color = Lamp, IsAntialias = true };
        using var halo = new SKPaint { Color = Palette.Fade(Lamp, 0.35f), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        float[] rows = [-132, -78, -34];
        int n = 0;
        foreach (float y in rows)
        {
            for (float x = -230; x <= 230; x += 32)
            {
                bool inCentre = x is > -100 and < 100;
                // The top row lies above the wings' walls, so it is kept to the centre block. The
                // column at -6 is dropped in each row, which leaves room for the door.
                if ((y < -100 && !inCentre) || Math.Abs(x) < 12)
                {
                    continue;
                }

                var pane = new SKRect(x - 7, y, x + 7, y + (y < -100 ? 26 : 30));
                // The count moves on only for windows that are drawn, so changing the rows, the
                // step or the skips changes which ones are lit. It starts from zero on each call,
                // so the house and its reflection ask for the same sequence.
                bool isLit = Noise.Hash(n++, 41) > 0.72f;
                if (isLit)
                {
                    canvas.DrawRect(pane, halo);
                }

                canvas.DrawRect(pane, isLit ? lit : dark);
            }
        }

        using var door = new SKPaint { Color = Palette.Deepen(Lamp, 0.3f), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(-10, -34, 10, 2), 8, 8, door);
    }

    /// <summary>The mere: the sky again, darker, with the lit windows' streaks and light on the ripples.</summary>
    private static void Mere(SKCanvas canvas, SKRect box, float horizon, float houseX, float s)
    {
        float shore = horizon + (6 * s);
        using var water = new SKPaint();
        water.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, shore), new SKPoint(0, box.Bottom),
            [Palette.Mix(Horizon, Water, 0.55f), Water, Palette.Deepen(Water, 0.5f)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(box.Left, shore, box.Right, box.Bottom), water);

        using var bank = new SKPaint { Color = Trees, IsAntialias = true };
        canvas.DrawRect(new SKRect(box.Left, horizon, box.Right, shore), bank);

        using var streak = new SKPaint { Color = Palette.Fade(Lamp, 0.25f), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3 * s) };
        for (int i = 0; i < 5; i++)
        {
            // Streaks stand at fixed places, -180 to 180 in steps of 90 from the house's centre,
            // and do not follow which windows are lit.
            float x = houseX + ((-180 + (90 * i)) * s);
            canvas.DrawRect(new SKRect(x - (3 * s), shore + (4 * s), x + (3 * s), shore + (70 * s)), streak);
        }

        using var ripple = new SKPaint { Color = Palette.Fade(Horizon, 0.28f), IsAntialias = true, StrokeWidth = Math.Max(1f, 1.2f * s) };
        for (int i = 0; i < 40; i++)
        {
            // The power draws the ripples towards the far shore, as distance would: a hash of 0.5
            // lands about 0.33 of the way down.
            float y = shore + ((box.Bottom - shore) * MathF.Pow(Noise.Hash(i, 61), 1.6f));
            float x = box.Left + (box.Width * Noise.Hash(i, 67));
            float w = (12 + (60 * Noise.Hash(i, 71))) * s;
            canvas.DrawLine(x - w, y, x + w, y, ripple);
        }
    }

    /// <summary>The house upside down in the still water, faint and a little squat.</summary>
    private static void Reflection(SKCanvas canvas, float shore, float houseX, float s)
    {
        // Opacity, about 22 percent, and blur are applied to the finished layer on Restore. Fading
        // each shape by itself would show darker patches where walls, roofs and chimneys overlap.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(0x38), ImageFilter = SKImageFilter.CreateBlur(1.5f * s, 2.5f * s) };
        canvas.SaveLayer(layer);
        canvas.Translate(houseX, shore);
        // The negative scale turns the house over at the shore and shortens it to 0.7, so the
        // lantern's tip, 252 up, shows about 176 down.
        canvas.Scale(s, -s * 0.7f);
        Wendlow(canvas);
        canvas.Restore();
    }

    private static void Vignette(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint();
        // The radius is 0.6 of the diagonal and the corners lie at 0.5 of it, so they get only
        // about 63 percent of the way from clear to the darkest tone.
        float r = MathF.Sqrt((box.Width * box.Width) + (box.Height * box.Height)) * 0.6f;
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), r,
            [SKColors.Transparent, new SKColor(0x08, 0x08, 0x10, 0x90)], [0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(box, paint);
    }
}
