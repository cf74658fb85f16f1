/*
 * Draws the two faces of a picture postcard in code. Front and Back each start their own Sketch,
 * lay lines, fills, text and washes on it and return the built drawing, so a call to one does not
 * depend on the other. Coordinates run down the page, so rising smoke subtracts from y. Along,
 * Circle and Box turn a few numbers into point arrays, and the orchard painting and papers borrow
 * the last two.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// A picture postcard from the fire mountain: on the front a tinted view of the smoking cone over lemon terraces,
/// on the back Celandine's few lines beside the stamp and the address.
/// </summary>
public static class Postcard
{
    public const float Width = 280;
    public const float Height = 180;

    /// <summary>
    /// Front passes this seed and Back the next number, so the two sketches are seeded differently.
    /// </summary>
    private const int Seed = 7_101;
    private static readonly SKColor Sky = new(0xE6, 0xD2, 0xA8);
    private static readonly SKColor Cinder = new(0x6E, 0x5A, 0x4E);
    private static readonly SKColor Lemon = new(0xD8, 0xC0, 0x5A);

    /// <param name="caption">The printed greeting under the view.</param>
    public static Drawing Front(string caption)
    {
        var s = new Sketch(Width, Height, Seed);
        var frame = Box(10, 10, Width - 10, Height - 34);
        // Box gives four corners only; repeating the first one draws the left side and closes the
        // frame.
        s.Pen([.. frame, frame[0]], 0.9f, Palette.Ink, Pressure.Even);
        s.Text(caption, new Vector2(Width / 2, Height - 14), 12, TypeStyle.Italic, Palette.RedInk, SKTextAlign.Center, 0.05f);

        // The cone, its two shoulders and the plume leaning east on the wind.
        float baseY = Height - 56;
        var cone = (Vector2[])[new(14, baseY), new(92, 78), new(122, 58), new(146, 60), new(178, 82), new(266, baseY)];
        // Along gives each of the five slopes a fifth of t whatever its length, so short summit
        // slopes are sampled more closely than the long flanks.
        s.Pen(Curves.Sample(t => Along(cone, t), 48), 1.2f);
        for (int i = 0; i < 5; i++)
        {
            // Each strand starts 4 further right and 9 higher than the last, and i shifts its
            // sway. The first runs from (124, 54) to about (151, 42).
            float x = 124 + (i * 4), y = 54 - (i * 9);
            s.Pen(t => new Vector2(x + (MathF.Sin((t * 3) + i) * 6) + (t * 26), y - (t * 12)), 0.7f, Palette.Grey);
        }

        // Smoke from the flank vents, low and thin.
        foreach (var vent in (Vector2[])[new(104, 74), new(162, 72), new(198, 92)])
        {
            s.Pen(t => vent + new Vector2(MathF.Sin(t * 5) * 2 + (t * 6), -t * 16), 0.5f, Palette.Grey);
        }

        // Terraces of lemon trees across the foot: round dark crowns dotted with fruit.
        for (int row = 0; row < 3; row++)
        {
            float y = baseY + 8 + (row * 9);
            s.Line(new Vector2(14, y), new Vector2(Width - 14, y), 0.5f, Palette.Earth);
            // Each row starts 7 further right, which staggers the trees. With a spacing of 16 and
            // a jitter of 1.5 either way, crowns of radius 3.6 cannot touch.
            for (float x = 22 + (row * 7); x < Width - 20; x += 16)
            {
                var crown = new Vector2(x + s.Random.Range(-1.5f, 1.5f), y - 4);
                s.Fill(Circle(crown, 3.6f), Palette.LeafDark);
                s.Pen(Circle(crown, 3.6f), 0.45f, Palette.Deepen(Palette.LeafDark, 0.3f), Pressure.Even);
                s.Fill(Circle(crown + new Vector2(-1.2f, -0.8f), 0.9f), Lemon);
                s.Fill(Circle(crown + new Vector2(1.4f, 0.6f), 0.9f), Lemon);
            }
        }

        s.Wash(Box(12, baseY, Width - 12, Height - 36), Lemon, Palette.Mix(Palette.LeafDark, Lemon, 0.5f), new Vector2(0, baseY), new Vector2(0, Height - 36), 0.55f);
        s.Wash([.. cone, new(266, baseY), new(14, baseY)], Palette.Mix(Cinder, Palette.Paper, 0.35f), Cinder, new Vector2(0, 58), new Vector2(0, baseY), 0.7f);
        s.Wash(frame, Palette.Paper, Sky, new Vector2(0, 10), new Vector2(0, baseY), 0.7f);
        return s.Build();
    }

    /// <param name="message">What Celandine wrote, in her hand.</param>
    /// <param name="address">The address lines on the right half.</param>
    public static Drawing Back(string message, string address)
    {
        var s = new Sketch(Width, Height, Seed + 1);
        s.Line(new Vector2(Width * 0.6f, 16), new Vector2(Width * 0.6f, Height - 16), 0.6f, Palette.Grey, Pressure.Even);
        var stamp = Box(Width - 52, 14, Width - 14, 58);
        s.Pen([.. stamp, stamp[0]], 0.8f, Palette.RedInk, Pressure.Even);
        // The postmark ring shares the stamp's centre, (247, 36), so moving the stamp means moving
        // this too.
        s.Pen(t => new Vector2(Width - 33 + (MathF.Cos(t * MathF.Tau) * 13), 36 + (MathF.Sin(t * MathF.Tau) * 13)), 0.6f, Palette.Fade(Palette.Ink, 0.6f), samples: 28);
        s.Pen(t => new Vector2(Width - 40 + (t * 10), 44 - (t * 18)), 1.2f, Palette.Fade(Palette.Ember, 0.8f));
        s.Wash(stamp, Palette.Mix(Palette.Ember, Palette.Paper, 0.5f), Palette.Ember, new Vector2(0, 14), new Vector2(0, 58), 0.6f);
        for (int i = 0; i < 3; i++)
        {
            s.Line(new Vector2(Width * 0.64f, 96 + (i * 20)), new Vector2(Width - 16, 96 + (i * 20)), 0.4f, Palette.Grey, Pressure.Even);
        }

        // Size 8.5 times 2.35 is just under 20, the gap between the rules above, so the address
        // keeps step with them; change these together.
        Writing.Set(s, address, new Vector2(Width * 0.65f, 92), 8.5f, (Width * 0.35f) - 20, TypeStyle.Italic, Palette.Ink, 2.35f);
        // The width of 146 ends the message at x = 160, short of the dividing line at 168.
        Writing.Set(s, message, new Vector2(14, 24), 6.6f, (Width * 0.6f) - 22, TypeStyle.Italic, Palette.Ink, 1.22f);
        return s.Build();
    }

    /// <summary>
    /// Walks a polyline as t goes from 0 to 1, and needs at least two points. With six points, t =
    /// 0.5 gives f = 2.5, halfway between the third and fourth. The Min matters at t = 1, where f =
    /// 5 would otherwise read past the end; it stays on the last segment and lands on its end.
    /// </summary>
    internal static Vector2 Along(Vector2[] points, float t)
    {
        float f = t * (points.Length - 1);
        int i = Math.Min((int)f, points.Length - 2);
        return Vector2.Lerp(points[i], points[i + 1], f - i);
    }

    /// <summary>
    /// Twelve sides, but thirteen points: the last comes back to the first, so a pen stroke closes
    /// without a repeated corner.
    /// </summary>
    internal static Vector2[] Circle(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 13).Select(i => centre + (new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12)) * radius))];

    internal static Vector2[] Box(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
}
