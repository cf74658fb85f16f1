/*
 * Checks how ClueManager keeps three views of the clues: discovered, free for a herbarium page,
 * and unlocked by chapter. Clues enter through GameEvents.OnClueDiscovered, chapters through
 * OnChapterStarted, and completed pages through PlantManager. Each test builds its own Garden,
 * where plant n has the clues "na", "nb" and the puzzle clue "np". The restore tests set up the
 * plant manager first, then load the clues and call Initialise, which fills the unlocked list.
 */
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants;

public class ClueTrackingTests : GameTest
{
    [Fact]
    public void A_clue_is_discovered_once_and_only_plant_clues_become_free_for_a_page()
    {
        using var garden = new Garden();
        using var log = new LogCapture();
        var clues = garden.Clues!;
        var wort = garden[1];

        // Five raises leave three discovered clues and one log entry: the repeat is ignored
        // silently, while the null brings the missing clue warning. Puzzle and narrative clues
        // count as discovered but stay out of PlantClues.
        GameEvents.OnClueDiscovered.Raise(wort.Clues[1]);
        GameEvents.OnClueDiscovered.Raise(wort.Clues[1]);
        GameEvents.OnClueDiscovered.Raise(wort.PuzzleClues[0]);
        GameEvents.OnClueDiscovered.Raise(garden.Narrative);
        GameEvents.OnClueDiscovered.Raise(null!);

        Assert.Equal([wort.Clues[1], wort.PuzzleClues[0], garden.Narrative], clues.DiscoveredClues);
        Assert.Equal([wort.Clues[1]], clues.PlantClues);
        Assert.Contains(ClueManager.MissingClueWarning, Assert.Single(log.Entries).Message);
        Assert.Same(garden.Narrative, clues.GetClueConfig("Duck"));
        // The lookup by id is case-sensitive, so "duck" does not find "Duck".
        Assert.Null(clues.GetClueConfig("duck"));
    }

    /// <summary>
    /// The empty choice, a null shown as "-", takes a place on the first page. Three free clues and
    /// the empty choice make four entries, so two per page gives two pages. With no free clue there
    /// is still one page.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, "-,1a|1b,2a|")]
    [InlineData(0, 3, 1, "-|")]
    [InlineData(2, 1, 3, "-|1a|1b|")]
    public void The_free_clues_are_offered_in_pages_after_an_empty_choice(int free, int perPage, int pages, string expected)
    {
        using var garden = new Garden();
        foreach (var clue in new[] { garden[1].Clues[0], garden[1].Clues[1], garden[2].Clues[0] }.Take(free))
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }

        var clues = garden.Clues!;
        // One page beyond the last is asked for as well, and it must come back empty. That is why
        // each expected string ends with a bar and nothing after it.
        string shown = string.Concat(Enumerable.Range(0, pages + 1).Select(p =>
            string.Join(",", clues.GetClueGroup(p, perPage).Select(c => c?.ClueId ?? "-")) + (p < pages ? "|" : "")));

        Assert.Equal(pages, clues.GetTotalCluePages(perPage));
        Assert.Equal(expected, shown);
        Assert.Empty(clues.GetClueGroup(0, 0));
    }

    [Fact]
    public void A_completed_page_takes_its_clues_out_of_the_free_ones_but_they_stay_discovered()
    {
        using var garden = new Garden();
        var wort = garden[1];
        foreach (var clue in wort.Clues.Append(garden[2].Clues[0]))
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }

        garden.Plants.MarkHerbariumPageComplete(wort);

        Assert.Equal([garden[2].Clues[0]], garden.Clues!.PlantClues);
        Assert.True(garden.Clues.IsClueDiscovered(wort.Clues[0]));
    }

    [Fact]
    public void A_chapter_unlocks_its_plant_and_puzzle_clues_but_never_the_narrative_ones()
    {
        using var garden = new Garden();
        var clues = garden.Clues!;

        GameEvents.OnChapterStarted.Raise(garden.Chapter(2));

        Assert.Equal(["2a", "2b", "2p", "3a", "3b", "3p"], clues.UnlockedClues.Select(c => c.ClueId));
        Assert.False(clues.IsClueUnlocked(garden.Narrative));
        // Twelve plants with three clues each give 36, and the narrative clue makes 37, so this
        // list holds more than puzzle clues.
        Assert.Equal(37, clues.AllPuzzleClues.Count);
    }

    [Fact]
    public void A_restore_keeps_the_found_clues_in_order_and_rebuilds_the_free_and_unlocked_ones()
    {
        string json;
        using (var first = new Garden())
        {
            foreach (var clue in new[] { first[2].Clues[1], first.Narrative, first[1].Clues[0], first[1].Clues[1] })
            {
                GameEvents.OnClueDiscovered.Raise(clue);
            }

            first.Clues!.Save();
            // An id that belongs to no clue is slipped in after "1a", to show that loading drops
            // it and still keeps the clues on either side.
            json = first.Clues.ToJson().Replace("\"1a\"", "\"1a\",\"Gone\"", StringComparison.Ordinal);
        }

        GameStatics.Reset();
        using var second = new Garden();
        second.Plants.LoadFromFlag(chapter: 1, puzzle: 0);
        // Plant 1's page is completed before the clues load, so 1a and 1b return as discovered but
        // not free, leaving only 2b.
        second.Plants.MarkHerbariumPageComplete(second[1]);
        second.Clues!.FromJson(json);
        second.Clues.Load();
        second.Clues.Initialise();

        Assert.Equal(["2b", "Duck", "1a", "1b"], second.Clues.DiscoveredClues.Select(c => c.ClueId));
        Assert.Equal(["2b"], second.Clues.PlantClues.Select(c => c.ClueId));
        Assert.Equal(["1a", "1b", "1p"], second.Clues.UnlockedClues.Select(c => c.ClueId));
    }

    [Fact]
    public void A_chapter_start_with_nothing_solved_finds_no_clue_and_unlocks_the_chapters_up_to_it()
    {
        using var garden = new Garden();
        GameEvents.OnClueDiscovered.Raise(garden[1].Clues[0]);

        garden.Plants.LoadFromFlag(chapter: 2, puzzle: 0);
        garden.Clues!.LoadFromFlag(chapter: 2, puzzle: 0);
        Assert.Empty(garden.Clues.DiscoveredClues);
        Assert.Empty(garden.Clues.UnlockedClues);
        garden.Clues.Initialise();

        Assert.Empty(garden.Clues.PlantClues);
        // Chapters 1 and 2 hold plants 1, 2 and 3, and three clues each make nine.
        Assert.Equal(9, garden.Clues.UnlockedClues.Count);
    }
}
