using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>The little engraved cuts of the house's printed books, each drawn into the area its page gives it.</summary>
public static class HouseCuts
{
    /// <summary>A flash lamp on its pole: the trough on top, its hinged powder tray let down, and a puff of light.</summary>
    public static void FlashLamp(Sketch s, SKRect r)
    {
        var foot = new Vector2(r.MidX, r.Bottom - 4);
        var top = new Vector2(r.MidX, r.Top + 46);
        s.Line(foot, top, 1.4f, Palette.Ink, Pressure.Even);
        s.Line(foot, foot + new Vector2(-22, 0), 1f);
        s.Line(foot, foot + new Vector2(22, 0), 1f);
        var trough = Postcard.Box(r.MidX - 34, top.Y - 12, r.MidX + 34, top.Y);
        s.Pen(trough, 1f, Palette.Ink, Pressure.Even);
        s.Hatch(trough, 30, 3.5f, 0.4f);
        s.Line(new Vector2(r.MidX + 34, top.Y), new Vector2(r.MidX + 52, top.Y + 14), 1f);
        s.Text("A", new Vector2(r.MidX + 58, top.Y + 20), 8, TypeStyle.Italic);
        for (int i = 0; i < 9; i++)
        {
            var d = Curves.Dir((-MathF.PI / 2) + ((i - 4) * 0.3f));
            s.Line(new Vector2(r.MidX, top.Y - 16) + (d * 8), new Vector2(r.MidX, top.Y - 16) + (d * 26), 0.6f, Palette.Ink, Pressure.Taper);
        }
    }

    /// <summary>A frying pan seen a little from above, a handful of hard seeds in it, cracks across two of them.</summary>
    public static void PanOfSeeds(Sketch s, SKRect r)
    {
        var centre = new Vector2(r.MidX - 14, r.MidY + 8);
        var rim = Curves.Ellipse(centre, 54, 26);
        s.Pen(rim, 1.3f);
        s.Pen(Curves.Ellipse(centre + new Vector2(0, 4), 46, 20), 0.6f);
        s.Line(centre + new Vector2(54, -2), centre + new Vector2(112, -18), 3f, Palette.Ink, Pressure.Even);
        var rng = new Engine.Rng(31);
        for (int i = 0; i < 7; i++)
        {
            var at = centre + new Vector2(rng.Range(-30f, 30f), rng.Range(-8f, 12f));
            var seed = Curves.Ellipse(at, 6, 4, rng.Range(0f, 3f), 16);
            s.Wash(seed, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.4f), Palette.SeedBrown, at - new Vector2(0, 4), at + new Vector2(0, 4), 0.9f);
            s.Pen(seed, 0.6f);
            if (i < 2)
            {
                s.Line(at + new Vector2(-3, -2), at + new Vector2(3, 2), 0.5f, Palette.Ink, Pressure.Even);
            }
        }

        for (int i = 0; i < 3; i++)
        {
            float x = centre.X - 20 + (i * 20);
            s.Pen(t => new Vector2(x + (MathF.Sin(t * 9) * 3), centre.Y - 30 - (t * 34)), 0.5f, Palette.Grey);
        }
    }

    /// <summary>Four log ends side by side, each with its rings, rays and bark drawn as that wood's are, lettered a to d.</summary>
    public static void LogEnds(Sketch s, SKRect r)
    {
        float w = r.Width / 4f;
        for (int i = 0; i < 4; i++)
        {
            var c = new Vector2(r.Left + (w * (i + 0.5f)), r.MidY - 6);
            float radius = (w * 0.38f) - i;
            var bark = Curves.Ring(c, a => radius * (1f + (0.05f * MathF.Sin((a * (5 + i)) + i))), 40);
            s.Wash(bark, Palette.Mix(Palette.Earth, Palette.Paper, 0.5f), Palette.Earth, c - new Vector2(0, radius), c + new Vector2(0, radius), 0.8f);
            s.Pen(bark, i == 0 ? 1.6f : 1f);
            for (int ring = 1; ring < 5; ring++)
            {
                s.Pen(Curves.Ellipse(c, radius * ring / 5.5f, radius * ring / 5.8f, i, 24), 0.4f);
            }

            // The first has the broad silver rays from the heart; the others only fine ones, or none.
            int rays = i == 0 ? 10 : i == 2 ? 5 : 0;
            for (int k = 0; k < rays; k++)
            {
                var d = Curves.Dir(k * MathF.Tau / rays);
                s.Line(c + (d * 3), c + (d * radius * 0.9f), i == 0 ? 0.9f : 0.4f, Palette.Ink, Pressure.Taper);
            }

            s.Text(((char)('a' + i)).ToString(), new Vector2(c.X, r.Bottom - 4), 9, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        }
    }
}
