/*
 * Checks how the pages of the herbarium book are built and placed, using the five-chapter estate
 * that Shelf sets up. The pages are built when OnGameStarted is raised, so a setting such as
 * CluesPerResearchPage has to be made before that event. Pages count from zero with odd ones on
 * the left, and book index n shows page n-1 on the left and page n on the right.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.HerbariumBook;

public class PageSetTests : GameTest
{
    [Fact]
    public void The_pages_follow_the_book_order_each_chapter_opening_on_a_left_page()
    {
        using var shelf = new Shelf();

        Assert.Equal(Shelf.PageCount, shelf.Pages.TotalPages);
        string[] kinds = shelf.Kinds();
        // Pages 15 and 21 are plain left pages, which puts the first two ChapterPages on the
        // right, at 16 and 22, and the plant pairs behind them at 17 and 23.
        Assert.Equal(
            ["FrontCover", "HerbariumPage", "PlantIndexTitleScreen", "HerbariumPage", "HerbariumIndexPage", "HerbariumPage", "HerbariumTitlePage",
             "MapLeftPage", "MapRightPage", "MapLeftPage", "MapRightPage", "MapLeftPage", "MapRightPage", "MapLeftPage", "MapRightPage",
             "HerbariumPage", "ChapterPage", "PlantPageLeft", "PlantPageRight", "ResearchPage", "HerbariumPage",
             "HerbariumPage", "ChapterPage", "PlantPageLeft", "PlantPageRight", "PlantPageLeft", "PlantPageRight", "ResearchPage", "HerbariumPage"],
            kinds[..29]);
        Assert.Equal("HerbariumPage", kinds[^1]);
        Assert.All(Enumerable.Range(0, kinds.Length).Where(i => kinds[i] == "PlantPageLeft"), i => Assert.Equal(1, i % 2));
        Assert.Equal(4, shelf.Pages.GetIndexPageIndex());
        // A plant is found by its right page, 18, which is also the book index of the spread that
        // holds pages 17 and 18.
        Assert.Equal(18, shelf.Pages.GetPlantPageIndex(shelf[1]));
    }

    /// <summary>
    /// Without research pages the book has 50 pages. At 6 clues a page three chapters have an odd
    /// count, so 50 + 7 + 3 blanks = 60; at 5 clues two have, so 50 + 10 + 2 = 62.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 1, 1, 1, 2, 2 }, 60)]
    [InlineData(5, new[] { 1, 2, 2, 3, 2 }, 62)]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 }, 50)]
    public void Research_pages_share_out_a_chapters_clues_and_an_odd_count_gets_a_blank(int perPage, int[] researchPages, int total)
    {
        // By default the Shelf constructor raises OnGameStarted itself, which would come before
        // the clue limit is set.
        using var shelf = new Shelf(startPlay: false);
        shelf.Pages.CluesPerResearchPage = perPage;
        GameEvents.OnGameStarted.Raise();

        Assert.Equal(total, shelf.Pages.TotalPages);
        var research = shelf.Pages.Pages.OfType<UIResearchPage>().ToList();
        Assert.Equal(researchPages.Sum(), research.Count);
        // With a limit of 0 there are no research pages, so the impossible range 1 to 0 is not
        // tested.
        Assert.All(research, page => Assert.InRange(page.Panels.Count, 1, perPage));
        if (perPage == 5)
        {
            // The fourth chapter's twelve clues: five, five and the last two, left, right, left.
            var fourth = research.Skip(5).Take(3).ToList();
            Assert.Equal([5, 5, 2], fourth.Select(p => p.Panels.Count));
            Assert.Equal([true, false, true], fourth.Select(p => p.IsLeft));
            Assert.Equal([true, false, false], fourth.Select(p => p.IsFirstPage));
        }
    }

    [Fact]
    public void A_spread_places_its_two_pages_and_a_turn_the_pages_it_uncovers()
    {
        using var shelf = new Shelf();
        var pages = shelf.Pages;

        pages.SetIndex(0);
        // Index 0 has no page to its left and index 60 none to its right, so one page is placed at
        // either end.
        Assert.Equal([(0, UIHerbariumScreen.RightSlot)], Placed(pages));
        pages.SetIndex(Shelf.PageCount);
        Assert.Equal([(Shelf.PageCount - 1, UIHerbariumScreen.LeftSlot)], Placed(pages));

        pages.SetIndex(18);
        pages.FlickForward(18);
        Assert.Equal(
            [(17, UIHerbariumScreen.LeftSlot), (18, UIHerbariumScreen.TurningFrontSlot), (19, UIHerbariumScreen.TurningBackSlot), (20, UIHerbariumScreen.RightSlot)],
            Placed(pages));
        // Starts again from the resting spread. Turning back lifts the leaf with pages 16 and 17
        // and uncovers 15, while 18 stays on the right.
        pages.SetIndex(18);
        pages.FlickLeft(18);
        Assert.Equal(
            [(15, UIHerbariumScreen.LeftSlot), (16, UIHerbariumScreen.TurningFrontSlot), (17, UIHerbariumScreen.TurningBackSlot), (18, UIHerbariumScreen.RightSlot)],
            Placed(pages));
    }

    [Fact]
    public void The_index_lists_the_maps_and_every_chapter_by_the_page_after_it_and_its_entries_jump_there()
    {
        using var shelf = new Shelf();
        var index = (UIHerbariumIndexPage)shelf.Pages.Pages[4];

        // 7 is the first map page; 17 and 23 are one past the ChapterPages at 16 and 22.
        Assert.Equal([7, 17, 23, 31, 39, 51], index.Boxes.Select(b => b.PageIndex));
        int? jumped = null;
        GameEvents.OnIndexShortcutClicked.Add(i => jumped = i);
        shelf.Book.EnableInput();
        index.OnIndexPanelClicked(index.Boxes[1].Object.GetComponent<Game.Screens.UINavigationButton>()!);
        Assert.Equal(17, jumped);
    }

    /// <summary>
    /// Lists the pages that have a slot, in page order, so expected lists must be in that order
    /// too.
    /// </summary>
    private static List<(int, float)> Placed(UIHerbariumScreen pages) =>
        [.. Enumerable.Range(0, pages.TotalPages).Where(i => pages.SlotOf(i) is not null).Select(i => (i, pages.SlotOf(i)!.Value))];
}
