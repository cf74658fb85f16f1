using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>The phoenix has no effect of its own to play: each time it grows, its effect is over at once.</summary>
public sealed class KitchenPuzzleLogic : AdultGrowthHook
{
    public PlantConfig? KitchenPlant { get; set; }

    protected override void OnPlantAdultGrown(Plant plant)
    {
        if (KitchenPlant is { } kitchen && ReferenceEquals(plant.PlantConfig, kitchen))
        {
            GameEvents.OnPlantEffectFinished.Raise(kitchen);
        }
    }
}
