using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.PulseWeed;

/// <summary>The pulse weed needs no show of its own when it flowers: its effect is over the moment it is grown.</summary>
public sealed class BoathousePuzzleLogic : AdultGrowthHook
{
    public PlantConfig? PulseFlower { get; set; }

    protected override void OnPlantAdultGrown(Plant plant)
    {
        if (PulseFlower is not null && ReferenceEquals(plant.PlantConfig, PulseFlower))
        {
            GameEvents.OnPlantEffectFinished.Raise(PulseFlower);
        }
    }
}
