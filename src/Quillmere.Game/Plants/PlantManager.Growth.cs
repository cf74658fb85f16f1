namespace Quillmere.Game.Plants;

/// <summary>The growth rule: a plant grows adult when the environment under it meets every requirement exactly.</summary>
public sealed partial class PlantManager
{
    /// <summary>Grows the plant when each of its requirements is in the environment with an equal amount.</summary>
    public static void CheckAdultRequirements(Plant plant, PlantRequirementDictionary environment)
    {
        if (plant.PlantConfig?.AdultGrowthRequirements.IsMetBy(environment) ?? false)
        {
            plant.GrowAdult();
        }
    }

    private static void OnSaucerEnvironment(Plant? plant, PlantRequirementDictionary environment)
    {
        if (plant?.PlantConfig is not { } config || (config.RequiresSeedlingForGrowth && !plant.IsSeedling()))
        {
            return;
        }

        CheckAdultRequirements(plant, environment);
    }
}
