using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>The phoenix has no effect of its own to play: each time it grows, its effect is over at once.</summary>
public sealed class KitchenPuzzleLogic : Component
{
    private readonly Subscriptions _events = new();

    public PlantConfig? KitchenPlant { get; set; }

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
        if (KitchenPlant is { } kitchen && ReferenceEquals(plant.PlantConfig, kitchen))
        {
            GameEvents.OnPlantEffectFinished.Raise(kitchen);
        }
    }
}
