using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Clues;

namespace Quillmere.Game.Tests.Interaction.Clues;

/// <summary>Stands in for the audio front end's clue sounds and writes them down.</summary>
public sealed class ClueSoundsStandIn : SingletonManager<ClueSoundsStandIn>, IClueSounds
{
    public List<string> Journal { get; } = [];

    public void PlayGenericClueInspect() => Journal.Add("generic inspect");

    public void PlayGenericClueExit() => Journal.Add("generic exit");

    public void PlayFlick() => Journal.Add("flick");
}
