namespace Quillmere.Game.Interaction.Clues;

/// <summary>The clue objects' own sounds on the audio front end: the generic inspect and exit, and the page flick.</summary>
public interface IClueSounds
{
    void PlayGenericClueInspect();

    void PlayGenericClueExit();

    void PlayFlick();
}
