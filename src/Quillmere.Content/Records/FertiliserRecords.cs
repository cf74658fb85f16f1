using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.FertilizerConfig;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Records;

/// <summary>
/// The fertilisers of the jar shelf. Soil pH is the fertiliser's own value plus what the pot's stone adds, so each
/// record carries the sum for every kind of pot.
/// </summary>
public static class FertiliserRecords
{
    public static FertilizerConfig Sulfur { get; } = Make(FertilizerType.Sulfur, 4.5f);

    public static FertilizerConfig Peat { get; } = Make(FertilizerType.Peat, 5f);

    public static FertilizerConfig Coffee { get; } = Make(FertilizerType.Coffee, 6f);

    public static FertilizerConfig Manure { get; } = Make(FertilizerType.Manure, 6.5f);

    public static FertilizerConfig Guano { get; } = Make(FertilizerType.Guano, 7f);

    public static FertilizerConfig Seaweed { get; } = Make(FertilizerType.Seaweed, 7.5f);

    public static FertilizerConfig BoneMeal { get; } = Make(FertilizerType.BoneMeal, 8f);

    public static FertilizerConfig WoodAsh { get; } = Make(FertilizerType.WoodAsh, 9f);

    /// <summary>From the sourest to the sweetest.</summary>
    public static IReadOnlyList<FertilizerConfig> All { get; } = [Sulfur, Peat, Coffee, Manure, Guano, Seaweed, BoneMeal, WoodAsh];

    /// <summary>What each pot's stone adds to the soil's pH.</summary>
    public static float StoneOffset(PotType pot) => pot switch
    {
        PotType.Obsidian => -1f,
        PotType.Granite => -0.5f,
        PotType.Marble => 0.5f,
        PotType.LimeStone => 1f,
        _ => 0f,
    };

    public static FertilizerConfig? Of(FertilizerType type) => All.FirstOrDefault(f => f.Type == type);

    private static FertilizerConfig Make(FertilizerType type, float ph) => new()
    {
        Type = type,
        PhValues = [.. Enum.GetValues<PotType>().Select(pot => new PotPH(pot, ph + StoneOffset(pot)))],
    };
}
