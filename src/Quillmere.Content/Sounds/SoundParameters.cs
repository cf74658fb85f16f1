namespace Quillmere.Content.Sounds;

/// <summary>The global parameters the game sets and the sounds follow; all run from 0 to 1.</summary>
public static class SoundParameters
{
    /// <summary>The options' music level, bound to the music bus.</summary>
    public const string MusicVolume = "music-volume";

    /// <summary>The options' sound-effects level, bound to the effects bus.</summary>
    public const string EffectsVolume = "effects-volume";

    /// <summary>How fast the examined item is being turned in the hands.</summary>
    public const string HandleSpeed = "handle-speed";

    /// <summary>The furnace's heat as a share of its range: its roar grows louder, brighter and higher.</summary>
    public const string FurnaceHeat = "furnace-heat";

    /// <summary>The share of the tower's shutters standing open: the wind through it rises.</summary>
    public const string WindSpeed = "wind-speed";
}
