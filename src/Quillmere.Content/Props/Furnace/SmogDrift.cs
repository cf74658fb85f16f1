using System.Numerics;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Props.Furnace;

/// <summary>
/// Thins the smog's billows with its volume's density strength, so the clearing shows as the air lifting, and lets
/// the air be heard going as it starts to thin. Smog that is simply absent, as in a restored game, makes no sound.
/// </summary>
public sealed class SmogDrift : Component
{
    /// <summary>How far the smog must have thinned, as a share of its full strength, before the clearing is heard.</summary>
    public const float ThinningHeard = 0.98f;

    private SmogVolume? _volume;
    private float _fullStrength = 1f;
    private bool _heard;

    public ParticleEmitter? Emitter { get; set; }

    /// <summary>A billow's premultiplied colour in full smog.</summary>
    public Vector4 Full { get; set; }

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
        if (!_heard && share is > 0f and < ThinningHeard)
        {
            _heard = true;
            World.Sound.Post(FurnaceEvents.SmogClear, Object);
        }

        if (share <= 0f && Emitter.Playing)
        {
            _heard = true;
            Emitter.Stop();
        }
    }
}
