using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>The herbarium where it first lies in the house: taking it up announces the find.</summary>
public sealed class HerbariumItem : Component
{
    public void OnHerbariumFound() => GameEvents.OnHerbariumFound.Raise();
}
