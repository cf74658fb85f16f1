using System.Globalization;
using System.Numerics;
using Quillmere.Content.Texts;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The wind tower's papers: a page of the journal from the high passes with its sketch of the ledge, the card that
/// hangs on the lift's glass, the wind rose of the ledge's gusts, and the builder's section of the shutter storeys.
/// None of them gives the tower's setting alone: the journal and the card together give the stop, the rose and the
/// section together the shutters.
/// </summary>
public static class TowerPapers
{
    public const float CardWidth = 300;
    public const float CardHeight = 220;
    public const float RoseSize = 300;
    public const float PlanWidth = 300;
    public const float PlanHeight = 380;

    /// <summary>Heights the card gives for the lift's stops, ground first, in feet.</summary>
    public static readonly int[] StopFeet = [0, 3_500, 7_000, 10_500, 14_000];

    /// <summary>The height of the ledge the journal's sketch marks, in feet.</summary>
    public const int LedgeFeet = 7_000;

    /// <summary>How the air blew on the ledge, as the rose draws it: in the low, the middle and the high air.</summary>
    public static readonly Gust[] LedgeGusts = [Gust.Full, Gust.Fitful, Gust.Still];

    /// <summary>A ring's air on the rose, and the draught a pair of shutters makes on the builder's plan.</summary>
    public enum Gust
    {
        Full,
        Fitful,
        Still,
    }

    /// <summary>A height in feet as the papers letter it in the reader's language, such as "7,000 ft".</summary>
    /// <param name="texts">Looks up a text id in the reader's language.</param>
    public static Func<int, string> Feet(Func<string, string> texts) =>
        feet => CurrentText.Filled(texts("CLUE_BAROMETERCARD_FEET"), CurrentText.Grouped(feet, texts("NUMBER_THOUSANDS_SEPARATOR")));

    /// <summary>The journal's sketch page: the crag in section, the ledge marked with its height, and a hooded flower.</summary>
    /// <param name="caption">The hand's note under the sketch.</param>
    /// <param name="feet">Letters a height (<see cref="Feet"/>).</param>
    public static Drawing JournalSketch(string caption, Func<int, string> feet)
    {
        float w = WildflowerPage.Width, h = WildflowerPage.Height;
        var s = new Sketch(w, h, 7_511);
        var crag = (Vector2[])[new(18, 300), new(40, 210), new(62, 196), new(76, 150), new(118, 146), new(124, 96), new(150, 60), new(176, 28), new(210, 22), new(228, 60), new(252, 120), new(278, 300)];
        s.Pen(Curves.Sample(t => Along(crag, t), 60), 1.2f);
        s.Hatch([.. crag, new(278, 300), new(18, 300)], 62f, 7f, 0.4f, Palette.Fade(Palette.Ink, 0.45f));
        s.Wash([.. crag, new(278, 300), new(18, 300)], Palette.Mix(Palette.Grey, Palette.Paper, 0.5f), Palette.Grey, new Vector2(0, 20), new Vector2(0, 300), 0.5f);

        // The ledge, with a tuft of the hoods on it and a line out to its height.
        var ledge = new Vector2(97, 147);
        s.Line(ledge + new Vector2(-22, 0), ledge + new Vector2(22, 0), 1.4f, Palette.Ink, Pressure.Swell);
        for (int i = 0; i < 3; i++)
        {
            var stem = ledge + new Vector2(-8 + (i * 8), 0);
            s.Pen(t => stem + new Vector2(MathF.Sin(t * 2) * 1.5f, -t * (18 + (i * 3))), 0.7f, Palette.LeafDark);
            s.Pen(t => stem + new Vector2(-3 + (t * 6), -(18 + (i * 3)) - (MathF.Sin(t * MathF.PI) * 5)), 0.8f, Palette.Grey);
        }

        s.Line(ledge + new Vector2(24, 0), new Vector2(w - 12, 147), 0.5f, Palette.RedInk, Pressure.Even);
        s.Text(feet(LedgeFeet), new Vector2(w - 14, 141), 11, TypeStyle.Bold, Palette.RedInk, SKTextAlign.Right);
        s.Line(new Vector2(12, 300), new Vector2(w - 12, 300), 0.5f, Palette.Grey, Pressure.Even);
        Writing.Set(s, caption, new Vector2(22, 324), 8.4f, w - 44, TypeStyle.Italic, Palette.Ink, 1.3f);
        return s.Build();
    }

    /// <summary>The card on the lift's glass: each stop in figures beside the height its pressure stands for.</summary>
    /// <param name="title">The card's heading.</param>
    /// <param name="stopWord">The word for a stop, set before each figure.</param>
    /// <param name="note">The small print along the foot.</param>
    /// <param name="feet">Letters a height (<see cref="Feet"/>).</param>
    public static Drawing BarometerCard(string title, string stopWord, string note, Func<int, string> feet)
    {
        var s = new Sketch(CardWidth, CardHeight, 7_521);
        var edge = Postcard.Box(8, 8, CardWidth - 8, CardHeight - 8);
        s.Pen([.. edge, edge[0]], 1f, Palette.Ink, Pressure.Even);
        s.FittedText(title, new Vector2(CardWidth / 2, 32), 13, CardWidth - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(30, 42), new Vector2(CardWidth - 30, 42), 0.5f, Palette.Ink, Pressure.Even);

        // Highest stop first, as the glass reads from the top of the tower down.
        for (int i = StopFeet.Length - 1; i >= 0; i--)
        {
            float y = 64 + ((StopFeet.Length - 1 - i) * 24);
            s.Text(stopWord + " " + i.ToString(CultureInfo.InvariantCulture), new Vector2(40, y), 10.5f, TypeStyle.Upright, Palette.Ink);
            for (float x = 118; x < 196; x += 5)
            {
                s.Line(new Vector2(x, y - 3), new Vector2(x + 1.2f, y - 3), 0.5f, Palette.Grey, Pressure.Even);
            }

            // The height keeps clear of the dotted leader, however long the language's unit.
            s.FittedText(feet(StopFeet[i]), new Vector2(CardWidth - 40, y), 10.5f, CardWidth - 40 - 200, TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
        }

        s.FittedText(note, new Vector2(CardWidth / 2, CardHeight - 20), 7.5f, CardWidth - 36, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Wash(edge, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), new Vector2(0, 0), new Vector2(CardWidth, CardHeight), 0.5f);
        return s.Build();
    }

    /// <summary>
    /// A wind rose of the ledge: three rings for the low, middle and high air, each ring's petals as long as its gusts
    /// blew, with a legend for the rings.
    /// </summary>
    /// <param name="title">The heading over the rose.</param>
    /// <param name="rings">The legend's words for the low, middle and high rings, in that order.</param>
    /// <param name="north">The letter of the north point.</param>
    public static Drawing WindRose(string title, IReadOnlyList<string> rings, string north)
    {
        var s = new Sketch(RoseSize, RoseSize + 40, 7_531);
        var centre = new Vector2(RoseSize / 2, (RoseSize / 2) + 18);
        s.FittedText(title, new Vector2(RoseSize / 2, 22), 12, RoseSize - 30, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);

        // Each ring is a band of the air: a full gust fills its band with petals all round, fitful air puts short ones
        // on the west side only, and still air leaves the band bare.
        float[] radius = [40, 72, 104];
        for (int ring = 0; ring < 3; ring++)
        {
            s.Pen(t => centre + (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * radius[ring]), 0.5f, Palette.Grey, Pressure.Even, samples: 48);
        }

        for (int point = 0; point < 8; point++)
        {
            float a = (point * MathF.Tau / 8) - (MathF.PI / 2);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            bool westerly = point is 5 or 6 or 7;
            for (int ring = 0; ring < 3; ring++)
            {
                float from = ring == 0 ? 0f : radius[ring - 1], band = radius[ring] - from;
                float to = LedgeGusts[ring] switch
                {
                    Gust.Full => from + (band * (point % 2 == 0 ? 0.95f : 0.75f)),
                    Gust.Fitful when westerly => from + (band * 0.55f),
                    _ => from,
                };
                if (to > from)
                {
                    float half = ring == 0 ? 7f : 4f;
                    s.Fill([centre + (dir * from) + (side * half), centre + (dir * to), centre + (dir * from) - (side * half)], ring == 0 ? Palette.Fade(Palette.RedInk, 0.8f) : Palette.Fade(Palette.Ink, 0.6f));
                }
            }

            s.Line(centre, centre + (dir * (radius[2] + 8)), 0.4f, Palette.Ink, Pressure.Even);
        }

        s.Text(north, centre + new Vector2(0, -radius[2] - 12), 10, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        for (int ring = 0; ring < 3; ring++)
        {
            var at = new Vector2(18, RoseSize + 16);
            float x = 18 + (ring * ((RoseSize - 36) / 3f));
            s.Pen(t => new Vector2(x + 5, at.Y - 3) + (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * (2 + (ring * 1.5f))), 0.6f, Palette.Grey, Pressure.Even, samples: 16);
            s.FittedText(rings[ring], new Vector2(x + 14, at.Y), 8, ((RoseSize - 36) / 3f) - 18, TypeStyle.Italic, Palette.Ink);
        }

        var page = Postcard.Box(4, 4, RoseSize - 4, RoseSize + 36);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.15f), new Vector2(0, 0), new Vector2(RoseSize, RoseSize), 0.5f);
        return s.Build();
    }

    /// <summary>
    /// The builder's section through the shutter storeys, each storey's pair of shutters drawn open, one open or shut
    /// beside the draught it lets through, and the storeys named low, middle and high from the foot up.
    /// </summary>
    /// <param name="title">The drawing's title block.</param>
    /// <param name="storeys">The names of the first, second and third storeys.</param>
    /// <param name="draughts">The notes for a full gust, a fitful one and still air.</param>
    public static Drawing Plan(string title, IReadOnlyList<string> storeys, IReadOnlyList<string> draughts)
    {
        var s = new Sketch(PlanWidth, PlanHeight, 7_541);
        // The section: the tower's two walls from its foot to the top, a floor line for each shutter storey, and the
        // storey's name inside it.
        float left = 20, right = 120, foot = PlanHeight - 30, top = 56, storey = (foot - top) / 4.4f;
        s.Line(new Vector2(left, foot), new Vector2(left, top), 1f, Palette.Ink, Pressure.Even);
        s.Line(new Vector2(right, foot), new Vector2(right, top), 1f, Palette.Ink, Pressure.Even);
        s.Line(new Vector2(left - 8, foot), new Vector2(right + 8, foot), 1.2f, Palette.Ink, Pressure.Even);
        for (int i = 0; i < 3; i++)
        {
            float floor = foot - (storey * (i + 1));
            s.Line(new Vector2(left, floor), new Vector2(right, floor), 0.4f, Palette.Grey, Pressure.Even);
            s.Line(new Vector2(right - 2, floor - (storey * 0.75f)), new Vector2(right - 2, floor - (storey * 0.3f)), 2f, Palette.Earth, Pressure.Even);
            s.FittedText(storeys[i], new Vector2((left + right) / 2, floor - (storey * 0.45f)), 8, right - left - 12, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        }

        // Beside the section, the three ways a pair of shutters can stand, each with the draught it makes: these are the
        // builder's examples, set apart from the storeys so they say nothing of which storey wants which.
        float keyX = 160;
        for (int kind = 0; kind < 3; kind++)
        {
            float y = 66 + (kind * 100);
            var window = Postcard.Box(keyX, y, keyX + 40, y + 40);
            s.Pen([.. window, window[0]], 0.8f, Palette.Ink, Pressure.Even);
            bool leftOpen = kind < 2, rightOpen = kind == 0;
            Leaf(s, new Vector2(keyX, y), leftOpen, -1);
            Leaf(s, new Vector2(keyX + 40, y), rightOpen, 1);
            int streaks = kind == 0 ? 4 : kind == 1 ? 2 : 0;
            for (int n = 0; n < streaks; n++)
            {
                float sy = y + 8 + (n * 8);
                s.Pen(t => new Vector2(keyX + 48 + (t * 40), sy + (MathF.Sin(t * 6) * 2)), 0.6f, Palette.Grey);
            }

            Writing.Set(s, draughts[kind], new Vector2(keyX - 4, y + 56), 7.5f, PlanWidth - keyX - 4, TypeStyle.Italic, Palette.Ink, 1.2f);
        }

        s.FittedText(title, new Vector2(PlanWidth / 2, 28), 11, PlanWidth - 30, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(20, 38), new Vector2(PlanWidth - 20, 38), 0.5f, Palette.Ink, Pressure.Even);
        var sheet = Postcard.Box(4, 4, PlanWidth - 4, PlanHeight - 4);
        s.Wash(sheet, Palette.Mix(Palette.Paper, Palette.Water, 0.12f), Palette.Mix(Palette.Paper, Palette.Water, 0.28f), new Vector2(0, 0), new Vector2(PlanWidth, PlanHeight), 0.6f);
        return s.Build();
    }

    private static void Leaf(Sketch s, Vector2 hinge, bool open, float outward)
    {
        var end = open ? hinge + new Vector2(outward * 14, -8) : hinge + new Vector2(-outward * 20, 0);
        s.Line(hinge, end, 1.6f, Palette.Earth, Pressure.Even);
    }

    private static Vector2 Along(Vector2[] points, float t)
    {
        float f = t * (points.Length - 1);
        int i = Math.Min((int)f, points.Length - 2);
        return Vector2.Lerp(points[i], points[i + 1], f - i);
    }
}
