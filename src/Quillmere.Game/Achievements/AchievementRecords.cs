using Quillmere.Game.Plants;

namespace Quillmere.Game.Achievements;

/// <summary>
/// The id each plant's record carries for growing it adult, and the pop-up records of every achievement with the
/// text ids of their names and descriptions.
/// </summary>
public static class AchievementRecords
{
    private const string PlantIdPrefix = "Achievement_Grow_";

    /// <summary>The twelve plants, in story order.</summary>
    public static IReadOnlyList<PlantConfig.PlantPuzzle> Plants { get; } =
        [.. Enum.GetValues<PlantConfig.PlantPuzzle>().Where(p => p != PlantConfig.PlantPuzzle.Default)];

    /// <summary>Every per-plant id, in story order.</summary>
    public static IReadOnlyList<string> PlantIds { get; } = [.. Plants.Select(PlantId)];

    /// <summary>A record for each fixed id, then for each plant.</summary>
    public static IReadOnlyList<AchievementsData> All { get; } =
        [.. AchievementManager.FixedIds.Concat(PlantIds).Select(id => AchievementsData.For(id))];

    /// <summary>The id a plant's record carries, such as "Achievement_Grow_WindmillWort".</summary>
    public static string PlantId(PlantConfig.PlantPuzzle plant) => PlantIdPrefix + plant;
}
