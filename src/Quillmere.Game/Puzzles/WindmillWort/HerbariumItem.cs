using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>The herbarium where it first lies in the house: taking it up announces the find.</summary>
public sealed class HerbariumItem : Component
{
    public void OnHerbariumFound() => GameEvents.OnHerbariumFound.Raise();

    // What the player sees on the table is the book itself in its wrapping, which lives with the player's things:
    // the parcel's outline is drawn round that paper.
    protected override void OnStart()
    {
        if (Object.GetComponent<InteractiveItem>() is { VisRenderers.Count: 0 } item
            && HerbariumManager.IsValid && HerbariumManager.Instance?.WrappingCelandine is { IsDestroyed: false } wrapping)
        {
            item.OverrideVis = true;
            item.Vis = wrapping;
            item.CollectRenderers();
        }
    }
}
