/*
 * Paints the picture for the face of one stone plaque, chosen by its plaque type; StonePlaques
 * calls Draw while making each plaque's texture. Draw works from the back forwards: plain stone,
 * specks from Grain, the outline from Symbol filled twice, then a border. Later layers cover
 * earlier ones, so the order matters. The three colours are the only state shared between calls.
 */
using Quillmere.Game.Puzzles.HousePuzzles;
using SkiaSharp;

namespace Quillmere.Content.Props.Locks;

/// <summary>The plaques' carvings: each symbol cut into pale stone, shadowed on its upper edges as a sunk relief is.</summary>
internal static class PlaqueCarvings
{
    private static readonly SKColor Face = new(0xD6, 0xC6, 0xA4);
    private static readonly SKColor Cut = new(0x7A, 0x6A, 0x52);
    private static readonly SKColor Shade = new(0x4E, 0x42, 0x34);

    public static void Draw(SKCanvas c, SKRect area, StonePlaquesManager.PlaqueType type)
    {
        using var face = new SKPaint { Color = Face, IsAntialias = true };
        c.DrawRect(area, face);
        Grain(c, area, (int)type);
        using var path = Symbol(type);
        using var shade = new SKPaint { Color = Shade, IsAntialias = true };
        using var cut = new SKPaint { Color = Cut, IsAntialias = true };
        c.Save();
        c.Translate(area.Left, area.Top);
        c.Scale(area.Width / 100f, area.Height / 100f);
        // The dark copy goes down first, 1.2 units up and to the left; the cut drawn back in place
        // hides all but a thin sliver, which reads as shadow on those edges.
        c.Translate(-1.2f, -1.2f);
        c.DrawPath(path, shade);
        c.Translate(1.2f, 1.2f);
        c.DrawPath(path, cut);
        c.Restore();
        // Drawn after Restore, so its sizes are in the area's own units: on a 256-pixel carving it
        // sits about 15 pixels in and is nearly 8 wide.
        using var rim = new SKPaint { Color = Shade.WithAlpha(0x90), IsAntialias = true, IsStroke = true, StrokeWidth = area.Width * 0.03f };
        c.DrawRect(SKRect.Inflate(area, -area.Width * 0.06f, -area.Height * 0.06f), rim);
    }

    /// <summary>
    /// The plaque type is the seed, so the speckling differs between symbols without being stored.
    /// Adding or reordering the random draws changes every pattern.
    /// </summary>
    private static void Grain(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed + 11);
        using var speck = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 260; i++)
        {
            speck.Color = (rng.Range(0f, 1f) < 0.5f ? Cut : SKColors.White).WithAlpha((byte)rng.Range(10f, 40f));
            c.DrawCircle(area.Left + rng.Range(0f, area.Width), area.Top + rng.Range(0f, area.Height), rng.Range(0.6f, 2.2f), speck);
        }
    }

    // Each symbol on a 100-unit square, scaled into the plaque.
    private static SKPath Symbol(StonePlaquesManager.PlaqueType type)
    {
        using var p = new SKPathBuilder();
        switch (type)
        {
            case StonePlaquesManager.PlaqueType.Hare:
                p.AddOval(new SKRect(24, 50, 74, 78));
                p.AddCircle(74, 46, 10);
                p.AddOval(new SKRect(66, 14, 74, 42));
                p.AddOval(new SKRect(74, 16, 82, 42));
                p.AddCircle(24, 60, 6);
                p.AddRect(new SKRect(30, 74, 40, 84));
                p.AddRect(new SKRect(58, 74, 70, 84));
                break;
            case StonePlaquesManager.PlaqueType.Sunrise:
                // With y running downwards, this sweep is the upper half of a circle centred on
                // (50, 66); closing it gives a flat base resting on the horizon bar.
                p.AddArc(new SKRect(28, 44, 72, 88), 180, 180);
                p.Close();
                for (int i = 0; i < 7; i++)
                {
                    // Dividing by 8 keeps the seven dots off the horizon: they run from 22.5 to
                    // 157.5 degrees, and i = 3 lands straight above the sun at (50, 33).
                    float a = MathF.PI * (i + 1) / 8f;
                    float cx = 50 - (MathF.Cos(a) * 33), cy = 66 - (MathF.Sin(a) * 33);
                    p.AddCircle(cx, cy, 3.5f);
                }

                p.AddRect(new SKRect(14, 66, 86, 71));
                p.AddRect(new SKRect(22, 76, 78, 79));
                break;
            case StonePlaquesManager.PlaqueType.Fish:
                p.AddOval(new SKRect(18, 38, 70, 62));
                p.MoveTo(66, 50);
                p.LineTo(86, 34);
                p.LineTo(86, 66);
                p.Close();
                p.MoveTo(38, 40);
                p.LineTo(50, 28);
                p.LineTo(56, 40);
                p.Close();
                break;
            case StonePlaquesManager.PlaqueType.Crow:
                p.AddOval(new SKRect(30, 40, 70, 64));
                p.AddCircle(70, 38, 10);
                p.MoveTo(78, 34);
                p.LineTo(92, 40);
                p.LineTo(78, 42);
                p.Close();
                p.MoveTo(34, 48);
                p.LineTo(10, 60);
                p.LineTo(34, 58);
                p.Close();
                // The folded wing, lying back along the body.
                p.MoveTo(62, 42);
                p.LineTo(22, 46);
                p.LineTo(46, 54);
                p.Close();
                p.AddRect(new SKRect(46, 62, 49, 78));
                p.AddRect(new SKRect(54, 62, 57, 78));
                break;
            default:
                // The moon, and any type not listed above: a disc with a smaller circle cut from
                // its upper right, leaving a crescent about 18 units thick at the lower left. If
                // the cut yields nothing, an empty path leaves the stone uncarved.
                using (var disc = new SKPathBuilder())
                using (var bite = new SKPathBuilder())
                {
                    disc.AddCircle(50, 50, 30);
                    bite.AddCircle(62, 42, 26);
                    using var whole = disc.Detach();
                    using var cutAway = bite.Detach();
                    return whole.Op(cutAway, SKPathOp.Difference) ?? new SKPath();
                }
        }

        // The caller owns the detached path and disposes of it, as Draw does.
        return p.Detach();
    }
}
