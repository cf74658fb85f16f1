using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Audio;

/// <summary>
/// The engine's side towards a host that plays sound: the desktop's speakers pull the mix on their own thread; the
/// headless recorder mixes each frame's length at the end of the frame, so a seeded run records the same every time.
/// </summary>
public sealed partial class SoundEngine
{
    private Mixer _mixer = new();
    private bool _synchronous;
    private SoundRecording? _recording;
    private double _recordedSeconds;
    private long _recordedFrames;

    public const int SampleRate = Clip.SampleRate;

    /// <summary>True while a host plays or records the mix. Without one nothing is made or mixed.</summary>
    public bool HasOutput { get; private set; }

    /// <summary>The recording the headless host is making, if any.</summary>
    public SoundRecording? Recording => _recording;

    /// <summary>Called by a host that plays sound before it first calls <see cref="Mix"/>; clips are then made on workers.</summary>
    public void AttachOutput() => Attach(synchronous: false);

    /// <summary>Called by the host once it has stopped calling <see cref="Mix"/>.</summary>
    public void DetachOutput()
    {
        HasOutput = false;
        _recording = null;
        _mixer = new Mixer();
    }

    /// <summary>
    /// Fills the buffer with the next stretch of the mix, interleaved stereo at 48 kHz. Called from the audio thread;
    /// it never waits for the main thread.
    /// </summary>
    public void Mix(Span<float> interleavedStereo) => _mixer.Mix(interleavedStereo);

    /// <summary>Starts recording the mix in step with the world's clock, from now; clips are made as they are posted.</summary>
    public SoundRecording StartRecording()
    {
        Attach(synchronous: true);
        _recording = new SoundRecording();
        _recordedSeconds = 0;
        _recordedFrames = 0;
        return _recording;
    }

    private void Attach(bool synchronous)
    {
        if (HasOutput)
        {
            // Two hosts pulling one mix would each hear half of it, from two threads.
            throw new InvalidOperationException("The sound engine already plays through an output.");
        }

        _mixer = new Mixer();
        HasOutput = true;
        _synchronous = synchronous;
        for (int b = 0; b < _busLevels.Length; b++)
        {
            Send(new MixCommand(MixCommandKind.BusLevel, 0) { Bus = (SoundBus)b, Level = _busLevels[b] });
        }

        if (IsMuted)
        {
            Send(new MixCommand(MixCommandKind.MasterGain, 0) { Level = 0f, Fade = 0f });
        }

        // Loops posted while nothing played are still going: they start now.
        foreach (var i in _instances.Values.Where(i => !i.Stopping).OrderBy(i => i.Id))
        {
            StartVoice(i);
        }
    }

    private void Send(in MixCommand command)
    {
        if (HasOutput)
        {
            _mixer.Post(command);
        }
    }

    // Real time, not game time: the mix goes on while the game is paused or slowed.
    private void Record()
    {
        if (_recording is null)
        {
            return;
        }

        _recordedSeconds += World.Clock.UnscaledDeltaTime;
        long target = (long)Math.Round(_recordedSeconds * SampleRate);
        int frames = (int)(target - _recordedFrames);
        if (frames > 0)
        {
            _mixer.Mix(_recording.Append(frames));
            _recordedFrames = target;
        }
    }
}
