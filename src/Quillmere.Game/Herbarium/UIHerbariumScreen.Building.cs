/*
 * Builds the book as one flat list, _allPages, in reading order. InitialisePages runs the
 * sequence, and CreateMaps and CreateChapters add their sections; every page goes through Make,
 * which appends it, so the order of calls is the order of the book. Blank pages keep left-hand
 * pages at odd positions, counted from 0. The index is made early but filled last, because its
 * entries are numbered from the finished list.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Herbarium;

/// <summary>Making the book's pages in book order from the chapters, their plants and their clues.</summary>
public sealed partial class UIHerbariumScreen
{
    public Template? BlankPageTemplate { get; set; }

    public Template? IndexPageTemplate { get; set; }

    public Template? ChapterPageTemplate { get; set; }

    public Template? PlantPageLeftTemplate { get; set; }

    public Template? PlantPageRightTemplate { get; set; }

    public Template? MapLeftPage { get; set; }

    public Template? MapRightPage { get; set; }

    public Template? PlantTitlePageTemplate { get; set; }

    public Template? ResearchTitlePageTemplate { get; set; }

    public Template? ResearchPageTemplate { get; set; }

    public Template? FirstPageTemplate { get; set; }

    public int CluesPerResearchPage { get; set; } = 6;

    /// <summary>Text id of the maps' title page.</summary>
    public string MapsTitleLabel { get; set; } = "";

    /// <summary>Builds a full set of pages; each start of play adds one.</summary>
    private void InitialisePages()
    {
        Make<UIFrontCover>(FirstPageTemplate);
        Make<UIHerbariumPage>(BlankPageTemplate);
        Make<UIPlantIndexTitleScreen>(PlantTitlePageTemplate);
        Make<UIHerbariumPage>(BlankPageTemplate);
        var index = Make<UIHerbariumIndexPage>(IndexPageTemplate);
        CreateMaps();
        CreateChapters();
        Make<UIHerbariumPage>(BlankPageTemplate);
        TotalPages = _allPages.Count;
        index.InitialiseIndex(_allPages);
    }

    private void CreateMaps()
    {
        // The index sits at position 4, so this blank takes 5 and the title 6, which puts the
        // first left map on 7 and its right half on 8.
        Make<UIHerbariumPage>(BlankPageTemplate);
        Make<UIHerbariumTitlePage>(ResearchTitlePageTemplate).Initialise(MapsTitleLabel);
        foreach (var type in Enum.GetValues<ChapterConfig.Map.MapType>())
        {
            Make<UIMapLeftPage>(MapLeftPage).MapType = type;
            Make<UIMapRightPage>(MapRightPage).MapType = type;
        }
    }

    private void CreateChapters()
    {
        var chapters = PlantManager.IsValid ? PlantManager.Instance?.Chapters ?? [] : [];
        foreach (var chapter in chapters)
        {
            // A chapter starts at an odd position: the blank takes it, the title the even one
            // after, and each plant's left page is odd again.
            Make<UIHerbariumPage>(BlankPageTemplate);
            Make<UIChapterPage>(ChapterPageTemplate).SetChapter(chapter);
            foreach (var plant in chapter.AvailablePlants)
            {
                var left = Make<UIPlantPageLeft>(PlantPageLeftTemplate);
                var right = Make<UIPlantPageRight>(PlantPageRightTemplate);
                left.SetPlantConfig(plant);
                right.SetPlantConfig(plant);
            }

            // Sorted by the place's displayed text, so the order can differ between languages;
            // clues with the same text keep their given order.
            var clues = chapter.GetChapterClues().OrderBy(LocationText, StringComparer.Ordinal).ToList();
            // Rounded up, so 13 clues at 6 a page give 3 pages of 6, 6 and 1; a page size of zero
            // or less gives no pages instead of a division by zero.
            int pages = CluesPerResearchPage <= 0 ? 0 : (int)Math.Ceiling(clues.Count / (double)CluesPerResearchPage);
            for (int k = 0; k < pages; k++)
            {
                var share = clues.Skip(k * CluesPerResearchPage).Take(CluesPerResearchPage).ToList();
                // The first flag marks the chapter's first research page; the last is true for
                // even k, the pages that fall on the same side as left plant pages.
                Make<UIResearchPage>(ResearchPageTemplate).SetClues(k == 0, chapter, share, k % 2 == 0);
            }

            // An odd count, such as 3, would shift all that follows by one side, so a blank evens
            // it out.
            if (pages % 2 == 1)
            {
                Make<UIHerbariumPage>(BlankPageTemplate);
            }
        }
    }

    /// <summary>
    /// Falls back to the text id itself when there is no localisation manager or it returns null.
    /// </summary>
    private static string LocationText(ClueConfig clue) =>
        LocalisationManager.IsValid ? LocalisationManager.Instance?.GetText(clue.ClueLocation) ?? clue.ClueLocation : clue.ClueLocation;

    /// <summary>A page from its template, or a bare page of the kind when the scene gives none; hidden until placed.</summary>
    private T Make<T>(Template? template)
        where T : UIHerbariumPage, new()
    {
        SceneObject page;
        if (template is not null)
        {
            page = template.Instantiate(World, Transform);
        }
        else
        {
            page = Object.CreateChild(typeof(T).Name);
            page.AddComponent<T>();
        }

        // Adds the component when a template lacks it; on the bare path it finds the one just
        // added.
        var component = page.GetComponent<T>() ?? page.AddComponent<T>();
        _allPages.Add(component);
        page.SetActive(false);
        return component;
    }
}
