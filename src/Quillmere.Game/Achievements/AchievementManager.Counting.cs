/*
 * Turns game events into achievement posts by keeping running tallies. OnCreate subscribes the
 * handlers; those for examinations, clues and plant growth fill lists that Save copies out and
 * Load replaces, so progress carries over in the save data. The seat handlers instead drive a
 * timer that OnFrame advances, and that state is not saved. PostAchievement does not filter
 * repeats, so a handler that must post once has to guard itself.
 */
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Achievements;

/// <summary>The achievements earned by counting: ducks examined, paintings viewed, time seated, plants grown.</summary>
public sealed partial class AchievementManager
{
    /// <summary>Game seconds in one seat that earn the long-seat achievement.</summary>
    public const float LongSitSeconds = 60f;

    /// <summary>Growths of the same plant that earn the repeat-growth achievement.</summary>
    public const int RepeatGrowthCount = 3;

    private List<ClueConfig?> _allDucks = [];
    private List<ClueConfig?> _foundPaintings = [];
    private List<PlantConfig.PlantPuzzle> _grownPlants = [];
    private float _timeGoneBySitting;
    private bool _isSittingDownOnBench;
    /// <summary>
    /// Neither standing up nor sitting down again clears this, so one manager posts the long-seat
    /// achievement at most once.
    /// </summary>
    private bool _hasPostedSitAchievement;

    protected override void OnFrame()
    {
        if (!_isSittingDownOnBench || _hasPostedSitAchievement)
        {
            return;
        }

        // Sitting down again restarts the total, so 40 seconds in one seat and 30 in the next do
        // not reach 60.
        _timeGoneBySitting += Time.DeltaTime;
        if (_timeGoneBySitting >= LongSitSeconds)
        {
            _hasPostedSitAchievement = true;
            PostAchievement(Achievement_Bench_Sit_Long);
        }
    }

    private void OnStartExamination(PickupInteractable pickup)
    {
        var clue = pickup.ClueConfig;
        // Stopping at a repeat keeps a clue in the list once, which lets the list's size be
        // compared with the set's.
        if (clue is null || !DuckClues.Contains(clue) || _allDucks.Contains(clue))
        {
            return;
        }

        _allDucks.Add(clue);
        PostAchievement(Achievement_Duck);
        if (CountFound(_allDucks) == DuckClues.Count)
        {
            PostAchievement(Achievement_All_Ducks);
        }
    }

    private void OnClueShown(ClueInteractable clueObject)
    {
        // A clue object carries its record as every interactive item does.
        var clue = ((object)clueObject as InteractiveItem)?.ClueConfig;
        if (clue is null || !PaintingClues.Contains(clue) || _foundPaintings.Contains(clue))
        {
            return;
        }

        _foundPaintings.Add(clue);
        if (CountFound(_foundPaintings) == PaintingClues.Count)
        {
            PostAchievement(Achievement_Art_Lover);
        }
    }

    /// <summary>The records found; an empty entry was never a duck or a painting, so it never counts towards the set.</summary>
    private static int CountFound(List<ClueConfig?> found) => found.Count(c => c is not null);

    private void OnHerbariumPageCompleted(PlantConfig plant) => CheckHerbariumComplete();

    private void OnPlantSolved(PlantConfig plant) => CheckHerbariumComplete();

    private void CheckHerbariumComplete()
    {
        // No earlier post is remembered, so a later herbarium event posts again while all plants
        // are grown.
        if (PlantManager.IsValid && PlantManager.Instance!.HasGrownAllPlants())
        {
            PostAchievement(Achievement_Complete_Herbarium);
        }
    }

    private void OnSitDownEnd(SeatInteractable seat)
    {
        PostAchievement(Achievement_Sit_Down);
        _isSittingDownOnBench = true;
        _timeGoneBySitting = 0f;
    }

    private void OnSitUpStart(SeatInteractable seat) => _isSittingDownOnBench = false;

    private void OnPlantAdultGrown(Plant plant)
    {
        if (plant.PlantConfig is not { } config)
        {
            return;
        }

        // Added before counting, so this growth is included: with two equal entries already
        // stored, the count is 3 and the post is made. A fourth growth posts again.
        _grownPlants.Add(config.Puzzle);
        if (_grownPlants.Count(p => p == config.Puzzle) >= RepeatGrowthCount)
        {
            PostAchievement(Achievement_Multiple_Plants);
        }

        if (!string.IsNullOrEmpty(config.AchievementId))
        {
            PostAchievement(config.AchievementId);
        }
    }
}
