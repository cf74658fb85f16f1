using Quillmere.Engine.Text;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>A plant's two pages: names, biography and clue slots on the left; the plate, inked in as it is revealed, on the right.</summary>
public static class PlantPages
{
    /// <summary>The slots' cards: at most four to a row, and never narrower than a row of three would make them.</summary>
    public const int SlotsPerRow = 4;

    public const float SlotGap = 14;

    /// <summary>Where the biography begins, under the plant's names and rule.</summary>
    public const float BodyTop = 226;

    /// <summary>Space from the foot of the biography to the first slot; the slots' heading stands in it.</summary>
    private const float BodyGap = 44;

    private const float HeadingRise = 40;

    /// <summary>
    /// What is written on and under the slots: the clue's name, the empty slot's note and the slot's number, all at
    /// the size of the running text, since they are read rather than glanced at.
    /// </summary>
    public const float SlotTextSize = PageSheet.BodySize;

    /// <summary>From the foot of the last row of slots to the note that they do not yet agree.</summary>
    public const float ResearchIncorrectDrop = NumberLine + 4;

    /// <summary>The line under a card that carries its number.</summary>
    private const float NumberLine = 32;

    private static readonly SKColor Faint = Palette.Fade(Palette.Ink, 0.6f);

    /// <summary>Cards to a row: three or four, five and six in two rows of three, seven and eight in rows of four.</summary>
    private static int PerRow(int count) => count <= 4 ? Math.Max(count, 1) : count <= 6 ? 3 : SlotsPerRow;

    private static int Rows(int count) => (count + PerRow(count) - 1) / PerRow(count);

    /// <summary>The top of the first row of slots: a page of two rows begins them higher.</summary>
    public static float SlotTop(int count) => Rows(count) > 1 ? 486 : 570;

    public static float SlotHeight(int count) => Rows(count) > 1 ? 124 : 180;

    /// <summary>Rows stand apart by the line of numbers set under each, and a little more.</summary>
    private const float RowGap = NumberLine + 6;

    /// <summary>Where a plant's biography or closing text is set: everything above its slots' heading.</summary>
    public static SKRect BodyRect(int count) =>
        new(PageSheet.Margin, BodyTop, PageSheet.Width - PageSheet.Margin - 10, SlotTop(count) - BodyGap);

    /// <summary>Where slot <paramref name="slot"/> of <paramref name="count"/> lies on a left page, in page units.</summary>
    public static SKRect SlotRect(int slot, int count)
    {
        int perRow = PerRow(count);
        int row = slot / perRow;
        int inRow = Math.Min(perRow, count - (row * perRow));
        float height = SlotHeight(count);
        int columns = Math.Max(perRow, 3);
        float width = (PageSheet.Width - (2 * PageSheet.Margin) - ((columns - 1) * SlotGap)) / columns;
        float rowWidth = (inRow * width) + ((inRow - 1) * SlotGap);
        float left = ((PageSheet.Width - rowWidth) / 2) + ((slot % perRow) * (width + SlotGap));
        float top = SlotTop(count) + (row * (height + RowGap));
        return new SKRect(left, top, left + width, top + height);
    }

    public static void DrawLeft(PageSheet page, UIPlantPageLeft left)
    {
        page.Ground();
        if (left.PlantConfig is not { } plant)
        {
            return;
        }

        var type = page.Type;
        if (left.PageState == UIPlantPageLeft.PlantPageState.Locked)
        {
            Locked(page);
            return;
        }

        int count = left.Slots.Count;
        page.Heading(page.Text("BOOK_TITLE"), type.Top);
        page.Write(page.Text(plant.CommonNameLocalised), new SKRect(type.Left, type.Top + 26, type.Right, type.Top + 90), 50, TextAlignment.Centre);
        page.Write(page.Text(plant.LatinNameLocalised), new SKRect(type.Left, type.Top + 88, type.Right, type.Top + 124), PageSheet.LabelSize + 5, TextAlignment.Centre, true, Palette.RedInk);
        page.Rule(type.Top + 128);
        var body = BodyRect(count);
        string text = page.Text(left.ShowsBiography ? plant.PlantBioLocalised : plant.FinalTextLocalised);
        if (left.ShowsBiography)
        {
            DropCapital.Build(text[..1], 62, (int)plant.Puzzle).Draw(page.Canvas, new SKRect(body.Left, body.Top + 3, body.Left + 66, body.Top + 69));
            page.WriteBeside(text[1..], body, PageSheet.BodySize, 74, 2);
        }
        else
        {
            page.Write(text, body, PageSheet.BodySize, TextAlignment.Justified, italic: true, colour: Palette.Fade(Palette.Ink, 0.92f), visible: left.TypedCharacters);
        }

        page.Heading(page.Text("BOOK_WHAT_IT_WANTS"), SlotTop(count) - HeadingRise, PageSheet.LabelSize - 2, Palette.RedInk);
        for (int i = 0; i < count; i++)
        {
            Slot(page, left.Slots[i], SlotRect(i, count), i, left.SelectedSlot == left.Slots[i] || left.HighlightedSlot == i);
        }

        if (left.ShowsResearchIncorrect)
        {
            float below = SlotRect(count - 1, count).Bottom + ResearchIncorrectDrop;
            page.Write(page.Text("BOOK_RESEARCH_INCORRECT"), new SKRect(type.Left, below, type.Right, below + 72), PageSheet.BodySize, TextAlignment.Centre, true, new SKColor(0x2E, 0x3E, 0x6A));
        }
    }

    public static void DrawRight(PageSheet page, UIPlantPageRight right)
    {
        page.Ground();
        if (right.PlantConfig is not { } plant)
        {
            return;
        }

        if (right.State == UIPlantPageRight.PageState.Locked)
        {
            Locked(page);
            return;
        }

        var plate = new SKRect(PageSheet.Frame + 12, PageSheet.Frame + 12, PageSheet.Width - PageSheet.Frame - 12, PageSheet.Height - PageSheet.Frame - 60);
        var drawing = Plate.Build(plant.Puzzle, texts: page.Text);
        var seed = Plate.SeedArea;

        // The plate's border and number are ruled before anything is drawn, so a page waiting for its plant is not bare.
        var ruling = drawing.Marks.Take(Plate.RulingMarks(plant.Puzzle)).ToHashSet();
        drawing.Where(ruling.Contains).Draw(page.Canvas, plate);
        drawing.Where(m => !ruling.Contains(m) && !seed.Contains(m.Bounds)).Draw(page.Canvas, plate, right.PlantReveal / UIPlantPageRight.Drawn);
        drawing.Where(m => !ruling.Contains(m) && seed.Contains(m.Bounds)).Draw(page.Canvas, plate, right.SeedReveal / UIPlantPageRight.Drawn);

        // The seed note is pencilled in the empty plate, and gives way to the drawing made over it.
        float note = right.SeedLocationAlpha * (1 - Math.Clamp(right.PlantReveal / UIPlantPageRight.Drawn, 0, 1));
        if (right.ShowsSeedLocation && note > 0)
        {
            var box = new SKRect(PageSheet.Margin + 40, (PageSheet.Height / 2) - 40, PageSheet.Width - PageSheet.Margin - 40, (PageSheet.Height / 2) + 80);
            page.Write(right.SeedLocationText, box, PageSheet.BodySize, TextAlignment.Centre, true, new SKColor(0x2E, 0x3E, 0x6A), note);
        }
    }

    private static void Slot(PageSheet page, UICluePanelInteractive slot, SKRect area, int index, bool selected)
    {
        var canvas = page.Canvas;
        using var card = new SKPaint { Color = Palette.Mix(Palette.Paper, SKColors.White, 0.35f), IsAntialias = true };
        using var edge = new SKPaint { Color = selected ? Palette.RedInk : Faint, IsStroke = true, StrokeWidth = selected ? 2.2f : 1f, IsAntialias = true };
        if (slot.ClueConfig is null)
        {
            edge.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
            canvas.DrawRect(area, edge);
            // The note sits at the card's foot, and the question mark in what room it leaves above.
            var inside = new SKRect(area.Left + 6, area.Top, area.Right - 6, area.Bottom - 8);
            float note = PageSheet.Measure(page.Text("BOOK_SLOT_EMPTY"), inside.Width, SlotTextSize, italic: true);
            float mark = MathF.Min(46, inside.Height - note - 8);
            page.Write("?", new SKRect(area.Left, area.Top + 4, area.Right, inside.Bottom - note), mark, TextAlignment.Centre, colour: Palette.Fade(Palette.Earth, 0.7f));
            page.Write(page.Text("BOOK_SLOT_EMPTY"), new SKRect(inside.Left, inside.Bottom - note, inside.Right, inside.Bottom), SlotTextSize, TextAlignment.Centre, true, Faint);
        }
        else
        {
            canvas.DrawRect(area, card);
            if (slot.RevealValue > 0)
            {
                using var solid = new SKPaint { Color = Palette.Fade(Palette.LeafLight, 0.35f * Math.Clamp(slot.RevealValue, 0, 1)) };
                canvas.DrawRect(area, solid);
            }

            canvas.DrawRect(area, edge);
            Corners(canvas, area);
            // A name longer than its card has room for, as a translation may be, steps its type down rather than run out.
            var label = new SKRect(area.Left + 6, area.Top + 8, area.Right - 6, area.Bottom - 6);
            string name = page.Text(slot.ClueConfig.ItemNameLocalised);
            float size = SlotTextSize;
            while (size > PageSheet.LabelSize - 4 && PageSheet.Measure(name, label.Width, size, italic: true) > label.Height)
            {
                size -= 1;
            }

            float taken = page.Write(name, label, size, TextAlignment.Centre, true);

            // Under its name, a card carries a sketch of the paper the clue is, where the name leaves room for one.
            float room = area.Bottom - 8 - (label.Top + taken + 4);
            if (room >= 34)
            {
                float side = MathF.Min(room, area.Width - 16);
                ClueCardPictures.Draw(canvas, SKRect.Create(area.MidX - (side / 2), area.Bottom - 8 - side, side, side), slot.ClueConfig);
            }
        }

        page.Write(Roman.Of(index + 1).ToLowerInvariant() + ".", new SKRect(area.Left, area.Bottom + 1, area.Right, area.Bottom + NumberLine), SlotTextSize, TextAlignment.Centre, colour: Faint);
    }

    /// <summary>Photograph corners holding a card to the page.</summary>
    private static void Corners(SKCanvas canvas, SKRect r)
    {
        using var paint = new SKPaint { Color = Palette.Binding, IsAntialias = true };
        const float s = 14;
        foreach (var (x, y, dx, dy) in new[] { (r.Left, r.Top, 1f, 1f), (r.Right, r.Top, -1f, 1f), (r.Left, r.Bottom, 1f, -1f), (r.Right, r.Bottom, -1f, -1f) })
        {
            using var path = Paths.Polygon([new(x - (dx * 3), y - (dy * 3)), new(x + (dx * s), y - (dy * 3)), new(x - (dx * 3), y + (dy * s))]);
            canvas.DrawPath(path, paint);
        }
    }

    internal static void Locked(PageSheet page)
    {
        page.Rule((PageSheet.Height / 2) - 40);
        page.Write(page.Text("BOOK_LOCKED"), new SKRect(PageSheet.Margin, (PageSheet.Height / 2) - 10, PageSheet.Width - PageSheet.Margin, (PageSheet.Height / 2) + 60), PageSheet.BodySize, TextAlignment.Centre, true, Faint);
    }
}
