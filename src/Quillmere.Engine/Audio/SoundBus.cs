namespace Quillmere.Engine.Audio;

/// <summary>Where an event's sound is summed: music and effects each have a level the options set; both feed the master.</summary>
public enum SoundBus
{
    Master = 0,
    Music = 1,
    Effects = 2,
}
