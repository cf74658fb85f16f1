using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>Hands play back once the storm flower has grown for the first time; a later growth is only watched.</summary>
public sealed class StormFlowerLogic : Component
{
    private readonly Subscriptions _events = new();

    public PlantConfig? StormFlower { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (StormFlower is { } flower && ReferenceEquals(plant.PlantConfig, flower)
            && !(PlantManager.IsValid && PlantManager.Instance!.HasSolvedPuzzle(flower)))
        {
            GameEvents.OnPlantEffectFinished.Raise(flower);
        }
    }
}
