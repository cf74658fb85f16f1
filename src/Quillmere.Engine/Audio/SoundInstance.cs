using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Audio;

/// <summary>The main thread's record of one posted sound: its event, emitter, variation and own parameters.</summary>
internal sealed class SoundInstance(int id, SoundEvent soundEvent, SceneObject? emitter, ClipSource? clip)
{
    private readonly bool _placed = emitter is not null;
    private Dictionary<string, float>? _parameters;

    public int Id { get; } = id;

    public SoundEvent Event { get; } = soundEvent;

    /// <summary>The object it sounds from, until that is destroyed.</summary>
    public SceneObject? Emitter { get; set; } = emitter;

    public ClipSource? Clip { get; } = clip;

    /// <summary>Where the emitter was last seen, kept for a sound that finishes after its object is gone.</summary>
    public Vector3 LastPosition { get; set; } = emitter?.Transform.Position ?? Vector3.Zero;

    public float PitchVariation { get; init; } = 1f;

    public float LevelVariation { get; init; } = 1f;

    /// <summary>The frame it was posted in, so that with no output a one-shot is over by the next.</summary>
    public int PostedFrame { get; init; }

    public bool Stopping { get; set; }

    public bool Paused { get; set; }

    /// <summary>What was last sent to the mixer, so that unchanged sounds send nothing.</summary>
    public VoiceTargets Sent { get; set; }

    public void SetParameter(string name, float value) => (_parameters ??= [])[name] = value;

    /// <summary>Where the sound should now be heading, given the global parameters and the ear's placement.</summary>
    public VoiceTargets Targets(IReadOnlyDictionary<string, float> globals, SoundListener? listener)
    {
        float gain = Event.Volume * LevelVariation;
        float semitones = 0f;
        float cutoff = MixVoice.OpenCutoff;
        foreach (var mapping in Event.Parameters)
        {
            float x = _parameters is not null && _parameters.TryGetValue(mapping.Parameter, out float own) ? own
                : globals.TryGetValue(mapping.Parameter, out float global) ? global
                : mapping.Default;
            float y = mapping.Evaluate(x);
            switch (mapping.Target)
            {
                case ParameterTarget.Level:
                    gain *= MathF.Max(0f, y);
                    break;
                case ParameterTarget.Pitch:
                    semitones += y;
                    break;
                case ParameterTarget.Filter:
                    cutoff = MathF.Min(cutoff, y);
                    break;
            }
        }

        if (Emitter is { IsDestroyed: false } emitter)
        {
            LastPosition = emitter.Transform.Position;
        }

        var (left, right) = Event.Positional && listener is not null && _placed
            ? Spatial.Gains(listener.Transform, LastPosition, Event.MinDistance, Event.MaxDistance)
            : (1f, 1f);
        float pitch = PitchVariation * Synthesis.SampleMath.SemitonesToRatio(semitones);
        return new VoiceTargets(gain, left, right, pitch, cutoff, Event.ReverbSend);
    }
}
