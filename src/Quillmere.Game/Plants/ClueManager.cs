using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Plants;

/// <summary>
/// Tracks the clues for the herbarium: all of them, those the started chapters unlock, those found, and the found
/// plant clues still free to go on a page. Create it after the plant manager, whose chapters it reads.
/// </summary>
public sealed partial class ClueManager : SingletonManager<ClueManager>, Interaction.IClueDiscovery
{
    public const string MissingClueWarning = "No clue config assigned to this pickup! Assign one";

    private readonly Subscriptions _events = new();

    /// <summary>Clues that belong to no plant; set by the scene.</summary>
    public List<ClueConfig> NarrativeClues { get; set; } = [];

    /// <summary>Every clue: each chapter's, chapters in the plant manager's order, then the narrative ones.</summary>
    public List<ClueConfig> AllPuzzleClues { get; set; } = [];

    /// <summary>Plant and puzzle clues of the chapters started so far; narrative clues are never unlocked.</summary>
    public List<ClueConfig> UnlockedClues { get; set; } = [];

    /// <summary>Clues the player has found, in finding order.</summary>
    public List<ClueConfig> DiscoveredClues { get; set; } = [];

    /// <summary>Found plant clues that no completed page has used yet, in finding order.</summary>
    public List<ClueConfig> PlantClues { get; set; } = [];

    /// <summary>Every clue counts as found from the start.</summary>
    public bool UnlockAllClues { get; set; }

    /// <summary>The first clue with exactly that id, or none.</summary>
    public ClueConfig? GetClueConfig(string? clueId) =>
        AllPuzzleClues.FirstOrDefault(c => string.Equals(c.ClueId, clueId, StringComparison.Ordinal));

    public bool IsClueDiscovered(ClueConfig? clueConfig) => clueConfig is not null && DiscoveredClues.Contains(clueConfig);

    public bool IsClueUnlocked(ClueConfig? clueConfig) => clueConfig is not null && UnlockedClues.Contains(clueConfig);

    public void DiscoverAllClues()
    {
        foreach (var clue in AllPuzzleClues)
        {
            if (clue.Category == ClueConfig.ClueCategory.PlantClue && !PlantClues.Contains(clue))
            {
                PlantClues.Add(clue);
            }

            if (!DiscoveredClues.Contains(clue))
            {
                DiscoveredClues.Add(clue);
            }
        }
    }

    /// <summary>One page of the clue selection, whose first entry overall is the empty choice (none).</summary>
    public List<ClueConfig?> GetClueGroup(int page, int cluesPerPage)
    {
        if (cluesPerPage <= 0 || page < 0)
        {
            return [];
        }

        List<ClueConfig?> choices = [null, .. PlantClues];
        long start = (long)page * cluesPerPage;
        return start >= choices.Count ? [] : choices.GetRange((int)start, (int)Math.Min(cluesPerPage, choices.Count - start));
    }

    /// <summary>How many pages the free plant clues and the empty choice fill.</summary>
    public int GetTotalCluePages(int cluesPerPage)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cluesPerPage);
        return (int)MathF.Ceiling((PlantClues.Count + 1) / (float)cluesPerPage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnClueDiscovered, OnClueDiscovered);
        _events.Add(GameEvents.OnChapterStarted, chapter => UnlockedClues.AddRange(chapter.GetChapterClues()));
        _events.Add(GameEvents.OnHerbariumPageCompleted, OnHerbariumPageCompleted);
        AllPuzzleClues = [.. Chapters.SelectMany(c => c.GetChapterClues()), .. NarrativeClues];
        if (UnlockAllClues)
        {
            DiscoverAllClues();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private static IEnumerable<ChapterConfig> Chapters => PlantManager.IsValid ? PlantManager.Instance!.Chapters : [];

    private void OnClueDiscovered(ClueConfig? clue)
    {
        if (clue is null)
        {
            Engine.Log.Warning(MissingClueWarning);
            return;
        }

        if (DiscoveredClues.Contains(clue))
        {
            return;
        }

        DiscoveredClues.Add(clue);
        if (clue.Category == ClueConfig.ClueCategory.PlantClue && !PlantClues.Contains(clue))
        {
            PlantClues.Add(clue);
        }
    }

    private void OnHerbariumPageCompleted(PlantConfig plant) => PlantClues.RemoveAll(plant.Clues.Contains);
}
