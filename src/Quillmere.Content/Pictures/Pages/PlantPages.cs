using Quillmere.Engine.Text;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>A plant's two pages: names, biography and clue slots on the left; the plate, inked in as it is revealed, on the right.</summary>
public static class PlantPages
{
    /// <summary>The slots' cards: at most four to a row.</summary>
    public const int SlotsPerRow = 4;

    public const float SlotTop = 520;

    public const float SlotHeight = 150;

    public const float SlotGap = 14;

    private static readonly SKColor Faint = Palette.Fade(Palette.Ink, 0.45f);

    /// <summary>Where slot <paramref name="slot"/> of <paramref name="count"/> lies on a left page, in page units.</summary>
    public static SKRect SlotRect(int slot, int count)
    {
        int rows = (count + SlotsPerRow - 1) / SlotsPerRow;
        int row = slot / SlotsPerRow;
        int inRow = Math.Min(SlotsPerRow, count - (row * SlotsPerRow));
        float height = rows > 1 ? SlotHeight * 0.8f : SlotHeight;
        float width = (PageSheet.Width - (2 * PageSheet.Margin) - ((SlotsPerRow - 1) * SlotGap)) / SlotsPerRow;
        float rowWidth = (inRow * width) + ((inRow - 1) * SlotGap);
        float left = ((PageSheet.Width - rowWidth) / 2) + ((slot % SlotsPerRow) * (width + SlotGap));
        float top = SlotTop + (row * (height + SlotGap));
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

        page.Heading(page.Text("BOOK_TITLE"), type.Top);
        page.Write(page.Text(plant.CommonNameLocalised), new SKRect(type.Left, type.Top + 34, type.Right, type.Top + 100), 44, TextAlignment.Centre);
        page.Write(page.Text(plant.LatinNameLocalised), new SKRect(type.Left, type.Top + 96, type.Right, type.Top + 130), 21, TextAlignment.Centre, true, Palette.RedInk);
        page.Rule(type.Top + 134);
        var body = new SKRect(type.Left, type.Top + 166, type.Right, SlotTop - 70);
        string text = page.Text(left.ShowsBiography ? plant.PlantBioLocalised : plant.FinalTextLocalised);
        if (left.ShowsBiography)
        {
            DropCapital.Build(text[..1], 46, (int)plant.Puzzle).Draw(page.Canvas, new SKRect(body.Left, body.Top + 2, body.Left + 50, body.Top + 52));
            page.Write(text[1..], new SKRect(body.Left + 58, body.Top, body.Right, body.Bottom), 19, TextAlignment.Justified);
        }
        else
        {
            page.Write(text, body, 19, TextAlignment.Justified, italic: true, colour: Palette.Fade(Palette.Ink, 0.92f), visible: left.TypedCharacters);
        }

        page.Heading(page.Text("BOOK_WHAT_IT_WANTS"), SlotTop - 44, 14, Palette.RedInk);
        for (int i = 0; i < left.Slots.Count; i++)
        {
            Slot(page, left.Slots[i], SlotRect(i, left.Slots.Count), i, left.SelectedSlot == left.Slots[i] || left.HighlightedSlot == i);
        }

        if (left.ShowsResearchIncorrect)
        {
            float below = SlotRect(left.Slots.Count - 1, left.Slots.Count).Bottom + 22;
            page.Write(page.Text("BOOK_RESEARCH_INCORRECT"), new SKRect(type.Left, below, type.Right, below + 40), 18, TextAlignment.Centre, true, new SKColor(0x2E, 0x3E, 0x6A));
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
        var drawing = Plate.Build(plant.Puzzle);
        var seed = Plate.SeedArea;
        drawing.Where(m => !seed.Contains(m.Bounds)).Draw(page.Canvas, plate, right.PlantReveal / UIPlantPageRight.Drawn);
        drawing.Where(m => seed.Contains(m.Bounds)).Draw(page.Canvas, plate, right.SeedReveal / UIPlantPageRight.Drawn);
        if (right.ShowsSeedLocation)
        {
            var note = new SKRect(PageSheet.Margin + 30, PageSheet.Height - 220, PageSheet.Width - PageSheet.Margin - 30, PageSheet.Height - 120);
            page.Write(right.SeedLocationText, note, 21, TextAlignment.Centre, true, new SKColor(0x2E, 0x3E, 0x6A));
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
            page.Write("?", new SKRect(area.Left, area.Top + 14, area.Right, area.Bottom), 46, TextAlignment.Centre, colour: Palette.Fade(Palette.Earth, 0.7f));
            page.Write(page.Text("BOOK_SLOT_EMPTY"), new SKRect(area.Left + 6, area.Bottom - 40, area.Right - 6, area.Bottom), 14, TextAlignment.Centre, true, Faint);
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
            page.Write(page.Text(slot.ClueConfig.ItemNameLocalised), new SKRect(area.Left + 8, area.Top + 16, area.Right - 8, area.Bottom - 30), 15, TextAlignment.Centre, true);
        }

        page.Write(Roman.Of(index + 1).ToLowerInvariant() + ".", new SKRect(area.Left, area.Bottom + 2, area.Right, area.Bottom + 24), 13, TextAlignment.Centre, colour: Faint);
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
        page.Write(page.Text("BOOK_LOCKED"), new SKRect(PageSheet.Margin, (PageSheet.Height / 2) - 10, PageSheet.Width - PageSheet.Margin, (PageSheet.Height / 2) + 40), 20, TextAlignment.Centre, true, Faint);
    }
}
