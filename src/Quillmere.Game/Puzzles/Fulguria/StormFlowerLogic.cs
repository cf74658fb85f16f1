using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>Hands play back once the storm flower has grown for the first time; a later growth is only watched.</summary>
public sealed class StormFlowerLogic : AdultGrowthHook
{
    public PlantConfig? StormFlower { get; set; }

    /// <summary>The saucer before the camera, where the developer's storm flower is stood.</summary>
    public SaucerItem? Saucer { get; set; }

    /// <summary>For a developer: a freshly potted storm flower seed on the camera's saucer, ready to be photographed.</summary>
    public void PlaceStormFlowerOnSaucer()
    {
        if (CheatsManager.Instance is { } cheats && Saucer is { } saucer && StormFlower is { } flower)
        {
            cheats.AddPlantToSaucer(saucer, flower);
        }
    }

    protected override void OnPlantAdultGrown(Plant plant)
    {
        if (StormFlower is { } flower && ReferenceEquals(plant.PlantConfig, flower)
            && !(PlantManager.IsValid && PlantManager.Instance!.HasSolvedPuzzle(flower)))
        {
            GameEvents.OnPlantEffectFinished.Raise(flower);
        }
    }
}
