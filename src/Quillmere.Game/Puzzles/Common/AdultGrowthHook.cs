using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>A puzzle's hook on a plant growing adult: it listens for as long as it lives and decides what a growth means.</summary>
public abstract class AdultGrowthHook : Component
{
    private readonly Subscriptions _events = new();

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

    protected abstract void OnPlantAdultGrown(Plant plant);
}
