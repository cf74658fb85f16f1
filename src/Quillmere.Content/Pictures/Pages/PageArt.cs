using System.Globalization;
using System.Text;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Plants;
using SkiaSharp;
using MapType = Quillmere.Game.Plants.ChapterConfig.Map.MapType;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>
/// Draws any page of the book as it stands now, and names that look by a key, so a host draws a page again only when
/// something it shows has changed.
/// </summary>
public static class PageArt
{
    /// <summary>Reveals are drawn in steps of this much, so an inking-in redraws a few dozen times, not every frame.</summary>
    private const float RevealStep = 0.04f;

    /// <summary>A text that names everything the page shows, with the language it is shown in.</summary>
    public static string Key(UIHerbariumPage page, int position, string language, int highlighted = -1)
    {
        var key = new StringBuilder(64).Append(position).Append('|').Append(language).Append('|');
        switch (page)
        {
            case UIPlantPageLeft left:
                key.Append(left.PageState).Append(left.ShowsBiography).Append(left.ShowsResearchIncorrect).Append(left.SelectedSlot is null).Append(left.TypedCharacters).Append(left.HighlightedSlot);
                foreach (var slot in left.Slots)
                {
                    key.Append(',').Append(slot.ClueConfig?.ClueId ?? "-").Append(Step(slot.RevealValue));
                }

                break;
            case UIPlantPageRight right:
                key.Append(right.State).Append(Step(right.PlantReveal)).Append(',').Append(Step(right.SeedReveal)).Append(right.ShowsSeedLocation).Append(Step(right.SeedLocationAlpha));
                break;
            case UIResearchPage research:
                foreach (var panel in research.Panels)
                {
                    key.Append(',').Append(panel.NameShown);
                }

                break;
            case UIHerbariumIndexPage index:
                key.Append(highlighted);
                foreach (var box in index.Boxes)
                {
                    key.Append(box.IsShown ? '1' : '0');
                }

                break;
            case UIMapLeftPage or UIMapRightPage:
                key.Append(Chapter()?.Number ?? 0);
                break;
        }

        return key.ToString();
    }

    /// <summary>Draws the page at <paramref name="position"/> of the book onto a page-sized canvas.</summary>
    public static void Draw(SKCanvas canvas, UIHerbariumPage page, int position, Func<string, string> text, int highlighted = -1)
    {
        canvas.Save();
        canvas.Scale(PageSheet.PixelsPerUnit);
        var sheet = new PageSheet(canvas, text, left: position % 2 == 1);
        switch (page)
        {
            case UIFrontCover:
                SectionPages.Cover(sheet);
                break;
            case UIPlantIndexTitleScreen:
                SectionPages.Title(sheet, text("BOOK_PLATES_TITLE"), text("BOOK_PLATES_NOTE"));
                break;
            case UIHerbariumTitlePage title:
                SectionPages.Title(sheet, text(title.TitleId), text("BOOK_MAPS_NOTE"));
                break;
            case UIHerbariumIndexPage index:
                SectionPages.Index(sheet, index, highlighted);
                break;
            case UIChapterPage chapter:
                SectionPages.Chapter(sheet, chapter);
                break;
            case UIPlantPageLeft left:
                PlantPages.DrawLeft(sheet, left);
                break;
            case UIPlantPageRight right:
                PlantPages.DrawRight(sheet, right);
                break;
            case UIResearchPage research:
                ResearchPages.Draw(sheet, research, text(ChapterOf(research)?.ClueTitle ?? ""));
                break;
            case UIMapLeftPage map:
                MapPages.DrawLeft(sheet, map, Places(map.MapType));
                break;
            case UIMapRightPage map:
                MapPages.DrawRight(sheet, map, Places(map.MapType));
                break;
            default:
                SectionPages.Blank(sheet);
                break;
        }

        if (page is not UIFrontCover && position > 0 && page.GetType() != typeof(UIHerbariumPage))
        {
            sheet.Folio(position + 1);
        }

        canvas.Restore();
    }

    private static ChapterConfig? Chapter() => PlantManager.IsValid ? PlantManager.Instance?.CurrentChapter : null;

    /// <summary>The places the current chapter names on a map, in its order.</summary>
    private static List<string> Places(MapType type) => Chapter()?.Maps.Where(m => m.Type == type).SelectMany(m => m.GroundsAvailableLocations).ToList() ?? [];

    private static ChapterConfig? ChapterOf(UIResearchPage research) => research.Chapter;

    private static string Step(float value) => MathF.Round(value / RevealStep).ToString(CultureInfo.InvariantCulture);
}
