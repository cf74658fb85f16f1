using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The papers of the bathroom and the linen room: Celandine's mounted specimen of the water dandelion with its label,
/// a page of the spa guide with its cut of the three basins, the chemist's certificate of the springs' waters, the
/// plumber's note with his sketch of the bath's pipe run, and the housekeeper's laundry book. None gives the bath
/// alone: the label names a spring, the guide its warmth, the certificate what is in it, the note where the pipe went.
/// </summary>
public static class BathroomPapers
{
    public const float SheetWidth = 300;
    public const float SheetHeight = 400;
    public const float CertificateWidth = 320;
    public const float CertificateHeight = 260;
    public const float NoteWidth = 300;
    public const float NoteHeight = 380;

    /// <summary>The three springs, as the guide and the certificate both list them, coolest last.</summary>
    public static readonly string[] Springs = ["KINGS", "LADIES", "CHAPEL"];

    /// <summary>The springs' heat in degrees, as the guide gives it, in the order of <see cref="Springs"/>.</summary>
    public static readonly int[] SpringHeat = [45, 25, 10];

    /// <summary>
    /// A herbarium sheet: the pressed plant, rosette and seed clock, held by paper straps, and the printed label at the
    /// foot filled in by hand.
    /// </summary>
    /// <param name="herbarium">The printed line at the head of the label.</param>
    /// <param name="label">The hand's entry on the label.</param>
    public static Drawing SpecimenSheet(string herbarium, string label)
    {
        var s = new Sketch(SheetWidth, SheetHeight, 8_101);
        var centre = new Vector2(SheetWidth / 2, 112);

        // Pressed flat, the leaves lie round the crown like a star, each toothed down its edge.
        for (int i = 0; i < 7; i++)
        {
            float a = (i * MathF.Tau / 7) + 0.2f;
            var dir = Curves.Dir(a);
            var side = Curves.Normal(dir);
            float length = 62 + ((i % 3) * 9);
            var outline = new List<Vector2>();
            for (int k = 0; k <= 10; k++)
            {
                float t = k / 10f;
                float half = MathF.Sin(t * MathF.PI) * 11 * (k % 2 == 0 ? 1f : 0.6f);
                outline.Add(centre + (dir * (t * length)) + (side * half));
            }

            for (int k = 10; k >= 0; k--)
            {
                float t = k / 10f;
                float half = MathF.Sin(t * MathF.PI) * 11 * (k % 2 == 0 ? 0.6f : 1f);
                outline.Add(centre + (dir * (t * length)) - (side * half));
            }

            s.Pen([.. outline, outline[0]], 0.8f, Palette.LeafDark);
            s.Wash(outline, Palette.LeafLight, Palette.LeafDark, centre, centre + (dir * length), 0.6f);
            s.Line(centre, centre + (dir * length * 0.9f), 0.4f, Palette.LeafDark, Pressure.Even);
        }

        // The seed clock on its short stalk, and the roots trailing below, stained at their tips.
        var clock = centre + new Vector2(-70, -72);
        s.Pen(t => Vector2.Lerp(centre, clock, t) + new Vector2(MathF.Sin(t * 3) * 4, 0), 1f, Palette.StemGreen);
        for (int i = 0; i < 26; i++)
        {
            var dir = Curves.Dir(i * MathF.Tau / 26);
            s.Line(clock, clock + (dir * 20), 0.35f, Palette.Grey, Pressure.Even);
            s.Pen(Curves.Ellipse(clock + (dir * 21), 1.6f, 1.6f, 0, 8), 0.3f, Palette.Grey, Pressure.Even);
        }

        for (int i = 0; i < 9; i++)
        {
            float x = -20 + (i * 5);
            var tip = centre + new Vector2(x * 1.6f, 84 + ((i % 3) * 10));
            s.Pen(t => Vector2.Lerp(centre + new Vector2(x * 0.3f, 6), tip, t) + new Vector2(MathF.Sin(t * 5 + i) * 3, 0), 0.5f, Palette.Earth);
            s.Pen(t => Vector2.Lerp(tip - new Vector2(0, 8), tip, t), 0.9f, Palette.Ember);
        }

        // Paper straps gummed over the stems.
        foreach (var (at, turn) in new[] { (centre + new Vector2(30, 40), 0.3f), (centre + new Vector2(-40, -30), -0.5f) })
        {
            var strap = Curves.Place([new(-14, -3), new(14, -3), new(14, 3), new(-14, 3)], at, turn);
            s.Fill(strap, Palette.Mix(Palette.Paper, Palette.Foxing, 0.1f));
            s.Pen([.. strap, strap[0]], 0.4f, Palette.Grey, Pressure.Even);
        }

        // The label takes the sheet's foot, lettered large enough to read from the bath.
        var box = Postcard.Box(22, 248, SheetWidth - 22, SheetHeight - 50);
        s.Occlude(box);
        s.Pen([.. box, box[0]], 0.8f, Palette.Ink, Pressure.Even);
        s.FittedText(herbarium, new Vector2(SheetWidth / 2, 266), 10.5f, SheetWidth - 60, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(30, 273), new Vector2(SheetWidth - 30, 273), 0.5f, Palette.Ink, Pressure.Even);
        Writing.Set(s, label, new Vector2(32, 290), 10.6f, SheetWidth - 64, TypeStyle.Italic, Palette.Ink, 1.2f);
        s.Wash(Postcard.Box(2, 2, SheetWidth - 2, SheetHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(SheetWidth, SheetHeight), 0.45f);
        return s.Build();
    }

    /// <summary>The guide's cut: the pump room's colonnade over its three basins, steam rising from the first.</summary>
    public static void PumpRoom(Sketch s, SKRect r)
    {
        float floor = r.Bottom - 8;
        s.Line(new Vector2(r.Left, floor), new Vector2(r.Right, floor), 0.9f, Palette.Ink, Pressure.Even);
        s.Line(new Vector2(r.Left + 6, r.Top + 24), new Vector2(r.Right - 6, r.Top + 24), 1f, Palette.Ink, Pressure.Even);
        s.Pen([new(r.Left + 4, r.Top + 24), new(r.MidX, r.Top + 2), new(r.Right - 4, r.Top + 24)], 1f, Palette.Ink, Pressure.Even);
        for (int i = 0; i < 6; i++)
        {
            float x = r.Left + 14 + (i * ((r.Width - 28) / 5));
            s.Line(new Vector2(x, r.Top + 26), new Vector2(x, floor - 26), 1.4f, Palette.Ink, Pressure.Even);
            s.Hatch([new(x + 1, r.Top + 26), new(x + 4, r.Top + 26), new(x + 4, floor - 26), new(x + 1, floor - 26)], 90, 2.5f, 0.3f, Palette.Ink);
        }

        for (int b = 0; b < 3; b++)
        {
            float x = r.Left + 18 + (b * ((r.Width - 36) / 3));
            var basin = Curves.Ellipse(new Vector2(x + ((r.Width - 36) / 6), floor - 12), (r.Width - 56) / 6, 7);
            s.Pen([.. basin, basin[0]], 0.8f, Palette.Ink, Pressure.Even);
            s.Hatch(basin, 0, 2.2f, 0.3f, Palette.Fade(Palette.Ink, 0.6f));
            if (b == 0)
            {
                for (int k = 0; k < 3; k++)
                {
                    float sx = x + 10 + (k * 12);
                    s.Pen(t => new Vector2(sx + (MathF.Sin(t * 7) * 3), floor - 20 - (t * 30)), 0.5f, Palette.Grey);
                }
            }
        }
    }

    /// <summary>The certificate: its title, a table of the springs against what each gallon holds, and the chemist's note.</summary>
    /// <param name="title">The heading.</param>
    /// <param name="columns">The table's column heads: the spring, then each substance.</param>
    /// <param name="rows">A row for each spring: its name, then the figures.</param>
    /// <param name="note">The remarks under the table, and the signature.</param>
    public static Drawing Certificate(string title, IReadOnlyList<string> columns, IReadOnlyList<IReadOnlyList<string>> rows, string note)
    {
        float w = CertificateWidth, h = CertificateHeight;
        var s = new Sketch(w, h, 8_121);
        var edge = Postcard.Box(8, 8, w - 8, h - 8);
        s.Pen([.. edge, edge[0]], 1.2f, Palette.Ink, Pressure.Even);
        s.Pen([.. Postcard.Box(12, 12, w - 12, h - 12), new(12, 12)], 0.4f, Palette.Ink, Pressure.Even);
        s.FittedText(title, new Vector2(w / 2, 34), 12, w - 50, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);

        float left = 24, first = 104, top = 52, row = 20;
        float col = (w - 24 - first) / (columns.Count - 1);
        for (int c = 0; c < columns.Count; c++)
        {
            float x = c == 0 ? left : first + ((c - 0.5f) * col);
            s.FittedText(columns[c], new Vector2(x, top + 12), 7.5f, c == 0 ? first - left - 6 : col - 4, TypeStyle.Italic, Palette.Ink, c == 0 ? SKTextAlign.Left : SKTextAlign.Center);
        }

        s.Line(new Vector2(left, top + 18), new Vector2(w - 24, top + 18), 0.6f, Palette.Ink, Pressure.Even);
        for (int r = 0; r < rows.Count; r++)
        {
            float y = top + 18 + ((r + 1) * row) - 6;
            for (int c = 0; c < rows[r].Count; c++)
            {
                float x = c == 0 ? left : first + ((c - 0.5f) * col);
                s.FittedText(rows[r][c], new Vector2(x, y), 8.5f, c == 0 ? first - left - 6 : col - 4, c == 0 ? TypeStyle.Bold : TypeStyle.Upright, Palette.Ink, c == 0 ? SKTextAlign.Left : SKTextAlign.Center);
            }

            s.Line(new Vector2(left, y + 6), new Vector2(w - 24, y + 6), 0.3f, Palette.Grey, Pressure.Even);
        }

        Writing.Set(s, note, new Vector2(left, top + 34 + (rows.Count * row)), 9.4f, w - 48, TypeStyle.Italic, Palette.Ink, 1.25f);

        // The chemist's seal, red wax, at the foot.
        var seal = Curves.Ellipse(new Vector2(w - 44, h - 36), 14, 14);
        s.Fill(seal, Palette.Fade(Palette.RedInk, 0.85f));
        s.Wash(edge, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.18f), Vector2.Zero, new Vector2(w, h), 0.45f);
        return s.Build();
    }

    /// <summary>
    /// The plumber's note: his words in a hurried hand above a sketch of the run from the boiler to the bath, each
    /// joint still wanting a fitting drawn as a gap.
    /// </summary>
    /// <param name="message">The note's text.</param>
    /// <param name="labels">Under the sketch: the boiler, the bath and the tank.</param>
    public static Drawing PlumbersNote(string message, IReadOnlyList<string> labels)
    {
        float w = NoteWidth, h = NoteHeight;
        var s = new Sketch(w, h, 8_131);
        float y = Writing.Set(s, message, new Vector2(22, 34), 10.4f, w - 44, TypeStyle.Italic, Palette.Ink, 1.3f);

        // The sketch: boiler on the right, the run up, across under the tank and down to the tap.
        float top = MathF.Min(y + 20, h - 130), bottom = top + 110;
        var boiler = Postcard.Box(w - 80, bottom - 40, w - 40, bottom);
        s.Pen([.. boiler, boiler[0]], 0.9f, Palette.Ink, Pressure.Even);
        var bath = Curves.Ellipse(new Vector2(90, bottom - 10), 56, 12);
        s.Pen([.. bath, bath[0]], 0.9f, Palette.Ink, Pressure.Even);
        var tank = Postcard.Box(140, top - 4, 176, top + 16);
        s.Pen([.. tank, tank[0]], 0.8f, Palette.Ink, Pressure.Even);
        float run = top + 40;
        Vector2[] joints = [new(w - 60, run), new(158, run), new(60, run), new(60, bottom - 30)];
        Pipe(s, new Vector2(w - 60, bottom - 40), joints[0]);
        Pipe(s, joints[0], joints[1]);
        Pipe(s, joints[1], joints[2]);
        Pipe(s, joints[1], new Vector2(158, top + 16));
        Pipe(s, joints[2], joints[3]);
        foreach (var j in joints)
        {
            var ring = Curves.Ellipse(j, 7, 7, 0, 16);
            s.Pen([.. ring, ring[0]], 0.9f, Palette.RedInk, Pressure.Even);
        }

        s.FittedText(labels[0], new Vector2(w - 60, bottom + 12), 7, 60, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.FittedText(labels[1], new Vector2(90, bottom + 12), 7, 90, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.FittedText(labels[2], new Vector2(196, top + 10), 7, 80, TypeStyle.Italic, Palette.Ink);
        s.Wash(Postcard.Box(2, 2, w - 2, h - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.25f), Vector2.Zero, new Vector2(w, h), 0.5f);
        return s.Build();
    }

    /// <summary>A page of the laundry book: ruled columns for the day, the work and who does it, and the housekeeper's rule.</summary>
    /// <param name="heading">The page's heading.</param>
    /// <param name="columns">The column heads.</param>
    /// <param name="rows">The rota, a row for each day.</param>
    /// <param name="footer">Her note under the rota.</param>
    public static Drawing LaundryPage(string heading, IReadOnlyList<string> columns, IReadOnlyList<IReadOnlyList<string>> rows, string footer)
    {
        float w = LedgerPage.Width, h = LedgerPage.Height;
        var s = new Sketch(w, h, 8_141);
        s.FittedText(heading, new Vector2(w / 2, 36), 12.5f, w - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        float[] x = [18, 104, 200];
        float top = 60, row = 24;
        for (int c = 0; c < columns.Count; c++)
        {
            s.FittedText(columns[c], new Vector2(x[c], top), 8, (c + 1 < x.Length ? x[c + 1] : w - 14) - x[c] - 6, TypeStyle.Bold, Palette.Ink);
        }

        s.Line(new Vector2(14, top + 6), new Vector2(w - 14, top + 6), 0.7f, Palette.Ink, Pressure.Even);
        for (int c = 1; c < x.Length; c++)
        {
            s.Line(new Vector2(x[c] - 6, top - 12), new Vector2(x[c] - 6, top + 10 + (rows.Count * row)), 0.4f, Palette.RedInk, Pressure.Even);
        }

        for (int r = 0; r < rows.Count; r++)
        {
            float y = top + 6 + ((r + 1) * row) - 7;
            for (int c = 0; c < rows[r].Count && c < x.Length; c++)
            {
                s.FittedText(rows[r][c], new Vector2(x[c], y), 9.5f, (c + 1 < x.Length ? x[c + 1] : w - 14) - x[c] - 8, TypeStyle.Italic, Palette.Ink);
            }

            s.Line(new Vector2(14, y + 7), new Vector2(w - 14, y + 7), 0.3f, Palette.Mix(Palette.Water, Palette.Paper, 0.3f), Pressure.Even);
        }

        Writing.Set(s, footer, new Vector2(22, top + 36 + (rows.Count * row)), 8.6f, w - 44, TypeStyle.Italic, Palette.Ink, 1.3f);
        s.Wash(Postcard.Box(2, 2, w - 2, h - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(w, h), 0.5f);
        return s.Build();
    }

    /// <summary>The linen book's other page: what the presses hold, counted at Lady Day.</summary>
    public static Drawing LinenCount(string heading, IReadOnlyList<(string Item, string Count)> items)
    {
        float w = LedgerPage.Width, h = LedgerPage.Height;
        var s = new Sketch(w, h, 8_151);
        s.FittedText(heading, new Vector2(w / 2, 36), 12.5f, w - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        float y = 70;
        foreach (var (item, count) in items)
        {
            s.FittedText(item, new Vector2(24, y), 9.5f, 180, TypeStyle.Italic, Palette.Ink);
            for (float dot = 200; dot < 246; dot += 5)
            {
                s.Line(new Vector2(dot, y - 3), new Vector2(dot + 1.2f, y - 3), 0.5f, Palette.Grey, Pressure.Even);
            }

            s.Text(count, new Vector2(w - 24, y), 9.5f, TypeStyle.Italic, Palette.Ink, SKTextAlign.Right);
            y += 24;
        }

        s.Wash(Postcard.Box(2, 2, w - 2, h - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(w, h), 0.5f);
        return s.Build();
    }

    // A length of pipe in the sketch, drawn as two close lines with its gap left at each joint.
    private static void Pipe(Sketch s, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var side = Curves.Normal(along) * 2.2f;
        var a = from + (along * 9);
        var b = to - (along * 9);
        s.Line(a + side, b + side, 0.7f, Palette.Ink, Pressure.Even);
        s.Line(a - side, b - side, 0.7f, Palette.Ink, Pressure.Even);
    }
}
