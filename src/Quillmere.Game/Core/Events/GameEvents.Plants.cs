using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Game.Core.Events;

/// <summary>Seeds, pots, saucers and the growth and solving of the plants.</summary>
public static partial class GameEvents
{
    public static GameEvent<Plant, PotItem> OnSeedPotted { get; } = new();

    public static GameEvent<Plant, PotItem> OnSeedWatered { get; } = new();

    public static GameEvent<Plant, PotItem> OnFertilised { get; } = new();

    /// <summary>A plant was moved from one pot into another.</summary>
    public static GameEvent<Plant, PotItem> OnPlantTippedInPot { get; } = new();

    public static GameEvent<Plant, PotItem> OnPlantRemovedFromPot { get; } = new();

    public static GameEvent<Plant, ColourConfig> OnPlantColourChanged { get; } = new();

    /// <summary>A pot with this plant was set on a saucer offering the given environment.</summary>
    public static GameEvent<Plant, PlantRequirementDictionary> OnPlantPlacedOnSaucer { get; } = new();

    /// <summary>An amount of the environment under a plant changed; the plant is missing when the pot is empty.</summary>
    public static GameEvent<Plant?, PlantRequirementDictionary> OnPlantEnvironmentUpdated { get; } = new();

    /// <summary>A plant starts its growth to adult.</summary>
    public static GameEvent<PlantConfig> OnPlantStartGrowing { get; } = new();

    /// <summary>The growth animation is over: the plant is adult.</summary>
    public static GameEvent<Plant> OnPlantAdultGrown { get; } = new();

    /// <summary>The adult plant's puzzle effect is over.</summary>
    public static GameEvent<PlantConfig> OnPlantEffectFinished { get; } = new();

    /// <summary>The herbarium marked the plant solved.</summary>
    public static GameEvent<PlantConfig> OnPlantSolved { get; } = new();

    public static GameEvent<PlantConfig> OnSeedsFound { get; } = new();

    /// <summary>The book revealed the seeds on a plant's page.</summary>
    public static GameEvent<PlantConfig> OnSeedsRevealed { get; } = new();

    public static GameEvent<PlantConfig> OnSeedsAddedToLibrary { get; } = new();

    public static GameEvent<SeedDrawerItem> OnSeedDrawerOpened { get; } = new();
}
