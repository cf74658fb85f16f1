namespace Quillmere.Engine.Audio;

/// <summary>What a sound does when the object it was posted on is destroyed.</summary>
public enum WhenEmitterDestroyed
{
    /// <summary>Fades out over the event's fade-out.</summary>
    Stop = 0,

    /// <summary>Plays to its end from where the object last was; a loop, having no end, stops.</summary>
    Finish = 1,
}
