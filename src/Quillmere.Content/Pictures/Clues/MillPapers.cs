using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The miller's sketch of his wheel, sent with his letter: the undershot wheel in the race, every paddle drawn so that
/// they can be counted, and his note of how fast it goes round. The beat of the pods is in neither paper alone.
/// </summary>
public static class MillPapers
{
    public const float Width = 300;
    public const float Height = 240;

    /// <summary>Paddles on the wheel as drawn.</summary>
    public const int Paddles = 12;

    /// <param name="title">The sketch's heading.</param>
    /// <param name="note">The miller's note under the wheel.</param>
    public static Drawing Wheel(string title, string note)
    {
        var s = new Sketch(Width, Height, 7_611);
        s.Text(title, new Vector2(Width / 2, 26), 13, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        var hub = new Vector2(150, 118);
        const float rim = 66, inner = 46;

        // The race: banks either side, the water running under the wheel and away to the right.
        var water = (Vector2[])[new(20, 170), new(280, 170), new(280, 196), new(20, 196)];
        s.Wash(water, Palette.Mix(Palette.Water, Palette.Paper, 0.4f), Palette.Water, new Vector2(20, 170), new Vector2(280, 196), 0.7f);
        for (int i = 0; i < 5; i++)
        {
            float y = 176 + (i * 4.5f);
            s.Pen(t => new Vector2(30 + (t * 240), y + (MathF.Sin((t * 14) + i) * 1.2f)), 0.4f, Palette.Deepen(Palette.Water, 0.4f), Pressure.Even);
        }

        s.Line(new Vector2(14, 168), new Vector2(78, 168), 1f, Palette.Ink, Pressure.Swell);
        s.Line(new Vector2(222, 168), new Vector2(286, 168), 1f, Palette.Ink, Pressure.Swell);

        s.Pen(t => hub + (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * rim), 1.3f, Palette.Ink, Pressure.Swell, 72);
        s.Pen(t => hub + (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * inner), 0.8f, Palette.Ink, Pressure.Even, 60);
        s.Pen(t => hub + (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * 7), 1f, Palette.Ink, Pressure.Even, 20);
        for (int i = 0; i < Paddles; i++)
        {
            float a = (i * MathF.Tau / Paddles) + 0.12f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-d.Y, d.X);

            // A spoke out to the rim, and the paddle standing beyond it, shaded on its trailing face.
            s.Line(hub + (d * 7), hub + (d * inner), 0.7f, Palette.Ink, Pressure.Even);
            var paddle = (Vector2[])[hub + (d * (rim - 4)) - (side * 4), hub + (d * (rim + 16)) - (side * 4), hub + (d * (rim + 16)) + (side * 4), hub + (d * (rim - 4)) + (side * 4)];
            s.Fill(paddle, Palette.Mix(Palette.Earth, Palette.Paper, 0.35f));
            s.Pen([.. paddle, paddle[0]], 0.9f, Palette.Ink, Pressure.Even);
            s.Hatch(paddle, 45f, 2.2f, 0.35f, Palette.Fade(Palette.Ink, 0.5f));
        }

        // The arrow of its turning, in the miller's red.
        s.Pen(t => hub + (new Vector2(MathF.Cos(3.6f + (t * 1.1f)), MathF.Sin(3.6f + (t * 1.1f))) * (rim + 26)), 0.8f, Palette.RedInk, Pressure.Even);
        var tip = hub + (new Vector2(MathF.Cos(4.7f), MathF.Sin(4.7f)) * (rim + 26));
        s.Line(tip, tip + new Vector2(-7, -3), 0.8f, Palette.RedInk, Pressure.Even);
        s.Line(tip, tip + new Vector2(-5, 5), 0.8f, Palette.RedInk, Pressure.Even);

        Writing.Set(s, note, new Vector2(24, 206), 9.5f, Width - 48, TypeStyle.Italic, Palette.Ink);
        var page = Postcard.Box(2, 2, Width - 2, Height - 2);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), new Vector2(Width / 2, Height / 2), new Vector2(Width, Height), 0.45f);
        return s.Build();
    }

    /// <summary>The leaflet's cut: the pyramid clockwork with its pendulum swung over and the sliding weight on it.</summary>
    public static void Metronome(Sketch s, SKRect area)
    {
        float cx = area.MidX, bottom = area.Bottom - 6, top = area.Top + 8;
        var body = (Vector2[])[new(cx - 34, bottom), new(cx + 34, bottom), new(cx + 12, top), new(cx - 12, top)];
        s.Wash(body, Palette.Mix(Palette.Earth, Palette.Paper, 0.3f), Palette.Earth, new Vector2(cx, top), new Vector2(cx, bottom), 0.6f);
        s.Pen([.. body, body[0]], 1.1f, Palette.Ink, Pressure.Swell);
        s.Line(new Vector2(cx - 40, bottom), new Vector2(cx + 40, bottom), 1.3f, Palette.Ink, Pressure.Even);
        var pivot = new Vector2(cx, bottom - 22);
        var end = pivot + new Vector2(26, -(bottom - top - 10));
        s.Line(pivot, end, 0.9f, Palette.Ink, Pressure.Even);
        var weight = Vector2.Lerp(pivot, end, 0.55f);
        s.Fill(Postcard.Box(weight.X - 5, weight.Y - 4, weight.X + 5, weight.Y + 4), Palette.Ink);
        for (int i = 0; i < 9; i++)
        {
            float y = bottom - 34 - (i * 9);
            s.Line(new Vector2(cx - 3, y), new Vector2(cx + 3, y), 0.4f, Palette.Ink, Pressure.Even);
        }
    }
}
