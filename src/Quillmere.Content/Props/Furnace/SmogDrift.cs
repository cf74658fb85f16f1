using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Props.Furnace;

/// <summary>Thins the smog's billows with its volume's density strength, so the clearing shows as the air lifting.</summary>
public sealed class SmogDrift : Component
{
    private SmogVolume? _volume;
    private float _fullStrength = 1f;

    public ParticleEmitter? Emitter { get; set; }

    /// <summary>A billow's premultiplied colour in full smog.</summary>
    public System.Numerics.Vector4 Full { get; set; }

    protected override void OnCreate()
    {
        _volume = Object.GetComponent<SmogVolume>();
        _fullStrength = _volume?.DensityStrength ?? 1f;
    }

    protected override void OnFrame()
    {
        if (Emitter is null || _volume is null)
        {
            return;
        }

        float share = _fullStrength > 0f ? Math.Clamp(_volume.DensityStrength / _fullStrength, 0f, 1f) : 0f;
        Emitter.StartColor = Full * share;
        if (share <= 0f && Emitter.Playing)
        {
            Emitter.Stop();
        }
    }
}
