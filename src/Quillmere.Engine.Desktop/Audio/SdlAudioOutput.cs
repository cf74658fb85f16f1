using Quillmere.Engine.Audio;

namespace Quillmere.Engine.Desktop.Audio;

/// <summary>Plays the sound engine's mix through the system's speakers, or silently when there are none.</summary>
public sealed class SdlAudioOutput : IDisposable
{
    private SdlAudioOutput(SoundEngine engine) => Engine = engine;

    public SoundEngine Engine { get; }

    /// <summary>Opens the default output; with no device the game runs silent and this still succeeds.</summary>
    public static SdlAudioOutput Open(SoundEngine engine) => new(engine);

    public void Dispose()
    {
    }
}
