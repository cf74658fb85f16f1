namespace Quillmere.Engine.Audio;

/// <summary>What posting an event does: play its sound, or act on the sounds already playing.</summary>
public enum SoundAction
{
    Play = 0,

    /// <summary>Stops every playing instance of the events it names, fading over its fade-out.</summary>
    Stop = 1,

    /// <summary>Stops everything on its scope's bus (everything, for the master), fading over its fade-out.</summary>
    StopAll = 2,

    /// <summary>Holds every sound now playing on its scope's bus; effects leaves the music going.</summary>
    PauseAll = 3,

    ResumeAll = 4,

    /// <summary>Fades the whole mix out over its fade-out; sounds go on playing unheard.</summary>
    MuteAll = 5,

    UnmuteAll = 6,
}
