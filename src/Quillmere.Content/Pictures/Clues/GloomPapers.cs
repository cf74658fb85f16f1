using System.Numerics;
using Quillmere.Game.Plants;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The papers of the sapphire gloom and the sick beech: the monograph's cut of the caps on their stone, the mason's
/// printed bill with its items ruled off in pounds, shillings and pence, and the tree man's note with his sketch of
/// the roots going under the house.
/// </summary>
public static class GloomPapers
{
    public const float BillWidth = 300;
    public const float BillHeight = 400;
    public const float NoteWidth = 300;
    public const float NoteHeight = 390;

    /// <summary>The monograph's cut: gloom caps rising from a stone furred with lichen, in a cellar's dark.</summary>
    public static void CapsOnStone(Sketch s, SKRect r)
    {
        // The dark behind, hatched close, left open round the caps' own light.
        for (float y = r.Top + 3; y < r.Bottom - 30; y += 3.2f)
        {
            s.Line(new Vector2(r.Left + 2, y), new Vector2(r.Right - 2, y + s.Random.Range(-1f, 1f)), 0.55f, Palette.Ink, Pressure.Taper);
        }

        var glow = Postcard.Box(r.MidX - 46, r.Top + 12, r.MidX + 46, r.Bottom - 34);
        s.Fill(glow, Palette.Paper);
        s.Wash(glow, Palette.Mix(Palette.Sapphire, Palette.Paper, 0.75f), Palette.Mix(Palette.Sapphire, Palette.Paper, 0.35f), new Vector2(r.MidX, r.Top), new Vector2(r.MidX, r.Bottom), 0.5f);

        // The stone, its top tufted with lichen.
        var stone = (Vector2[])[new(r.Left + 10, r.Bottom - 2), new(r.Left + 24, r.Bottom - 34), new(r.MidX - 10, r.Bottom - 42), new(r.Right - 30, r.Bottom - 36), new(r.Right - 8, r.Bottom - 2)];
        s.Fill(stone, Palette.Mix(Palette.Grey, Palette.Paper, 0.45f));
        s.Pen([.. stone], 1.2f, Palette.Ink, Pressure.Even);
        s.Stipple(stone, 120, 0.9f, new Vector2(r.MidX, r.Bottom - 40), Palette.Mix(Palette.LeafLight, Palette.Ink, 0.3f));
        for (int i = 0; i < 16; i++)
        {
            float x = r.Left + 28 + (i * (r.Width - 60) / 15f);
            float top = r.Bottom - 38 - s.Random.Range(0f, 4f);
            s.Line(new Vector2(x, top + 4), new Vector2(x + s.Random.Range(-3f, 3f), top - 3), 0.8f, Palette.Mix(Palette.StemGreen, Palette.Ink, 0.4f), Pressure.Taper);
        }

        s.Place(Botanicals.Adult(PlantConfig.PlantPuzzle.SapphireGloom), new SKRect(r.MidX - 44, r.Top + 10, r.MidX + 44, r.Bottom - 36));
    }

    /// <summary>
    /// A mason's bill: the firm's name set large with its trade under it, whom it is to and the date, the items ruled
    /// off with their sums in a column at the right, the total, and the firm's note across the foot.
    /// </summary>
    public static Drawing Bill(string firm, string trade, string to, IReadOnlyList<(string Item, string Sum)> items, string total, string note)
    {
        var s = new Sketch(BillWidth, BillHeight, 9_611);
        const float margin = 22, column = BillWidth - 70;
        s.FittedText(firm.ToUpperInvariant(), new Vector2(BillWidth / 2, 40), 15, BillWidth - (2 * margin), TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.FittedText(trade, new Vector2(BillWidth / 2, 56), 8.5f, BillWidth - (2 * margin), TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(margin, 64), new Vector2(BillWidth - margin, 64), 1f, Palette.Ink, Pressure.Even);
        s.Line(new Vector2(margin, 67), new Vector2(BillWidth - margin, 67), 0.4f, Palette.Ink, Pressure.Even);
        float y = Writing.Set(s, to, new Vector2(margin, 86), 9, BillWidth - (2 * margin), TypeStyle.Italic, Palette.Ink);

        // The money column, ruled.
        s.Line(new Vector2(column - 6, y + 2), new Vector2(column - 6, y + 18 + (items.Count * 34)), 0.5f, Palette.RedInk, Pressure.Even);
        y += 16;
        foreach (var (item, sum) in items)
        {
            float top = y;
            y = Writing.Set(s, item, new Vector2(margin, y), 8.6f, column - margin - 14, TypeStyle.Upright, Palette.Ink, 1.25f);
            s.FittedText(sum, new Vector2(BillWidth - margin, top), 8.6f, 56, TypeStyle.Italic, Palette.Ink, SKTextAlign.Right);
            s.Line(new Vector2(margin, y - 4), new Vector2(BillWidth - margin, y - 4), 0.3f, Palette.Mix(Palette.Water, Palette.Paper, 0.3f), Pressure.Even);
            y += 8;
        }

        s.Line(new Vector2(column - 4, y), new Vector2(BillWidth - margin, y), 0.7f, Palette.Ink, Pressure.Even);
        s.FittedText(total, new Vector2(BillWidth - margin, y + 16), 10, BillWidth - (2 * margin), TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
        Writing.Set(s, note, new Vector2(margin, y + 44), 8.2f, BillWidth - (2 * margin), TypeStyle.Italic, Palette.RedInk, 1.3f);

        // A receipt stamp, struck a little askew.
        s.Pen(t => new Vector2(70 + (MathF.Cos(t * MathF.Tau) * 26), BillHeight - 48 + (MathF.Sin(t * MathF.Tau) * 18)), 1.1f, Palette.Mix(Palette.RedInk, Palette.Paper, 0.35f), Pressure.Even, 40);
        s.Wash(Postcard.Box(2, 2, BillWidth - 2, BillHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(BillWidth, BillHeight), 0.5f);
        return s.Build();
    }

    /// <summary>
    /// The tree man's note in a plain hand, his sketch of the beech and its roots running under the house's wall, and
    /// a line added in pencil, large, by another hand.
    /// </summary>
    public static Drawing TreeNote(string note, string pencil)
    {
        var s = new Sketch(NoteWidth, NoteHeight, 9_621);
        const float margin = 22;
        float y = Writing.Set(s, note, new Vector2(margin, 30), 8.8f, NoteWidth - (2 * margin), TypeStyle.Italic, Palette.Ink, 1.32f);

        // The sketch: ground line, the house's wall and footing in section, the tree and its roots diving under it.
        var r = new SKRect(margin + 6, y + 6, NoteWidth - margin - 6, y + 120);
        float ground = r.Top + (r.Height * 0.55f);
        s.Line(new Vector2(r.Left, ground), new Vector2(r.Right, ground), 0.8f, Palette.Ink, Pressure.Even);
        var wall = Postcard.Box(r.Left + 8, r.Top + 4, r.Left + 34, r.Bottom - 6);
        s.Hatch(wall, 45f, 3.5f, 0.45f, Palette.Ink);
        s.Pen([.. wall, wall[0]], 0.9f, Palette.Ink, Pressure.Even);
        float trunk = r.Right - 60;
        s.Pen([new(trunk - 6, ground), new(trunk - 4, r.Top + 30), new(trunk - 16, r.Top + 8)], 1.2f, Palette.Ink, Pressure.Swell);
        s.Pen([new(trunk + 6, ground), new(trunk + 4, r.Top + 30), new(trunk + 20, r.Top + 6)], 1.2f, Palette.Ink, Pressure.Swell);
        s.Pen(t => new Vector2(trunk + (MathF.Cos(t * MathF.PI) * 40), r.Top + 14 - (MathF.Sin(t * MathF.PI) * 10)), 0.9f, Palette.Ink, Pressure.Taper);
        foreach (float dip in new[] { 18f, 30f, 42f })
        {
            s.Pen(t => new Vector2(trunk - (t * (trunk - r.Left - 20)), ground + (MathF.Sin(t * MathF.PI * 0.8f) * dip * 0.5f) + (t * dip * 0.6f)), 1f, Palette.Ink, Pressure.Taper, 20);
        }

        s.Text("x", new Vector2(r.Left + 40, ground + 36), 11, TypeStyle.Bold, Palette.RedInk);

        // Her pencil, large and leaning, under all of it.
        Writing.Set(s, pencil, new Vector2(margin, r.Bottom + 18), 12, NoteWidth - (2 * margin), TypeStyle.Italic, Palette.Mix(Palette.Grey, Palette.Ink, 0.45f), 1.2f);
        s.Wash(Postcard.Box(2, 2, NoteWidth - 2, NoteHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.16f), Vector2.Zero, new Vector2(NoteWidth, NoteHeight), 0.5f);
        return s.Build();
    }
}
