using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Progress => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0, 1) : 1;
}

/// <summary>
/// Sends out small camera-facing cards (dust, sparks, pollen, steam) from its object, moved on the processor in game
/// time and drawn with a particle material.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = new Particle[64];
    private Rng _random = new(1);
    private float _owed;

    public Material? Material { get; set; }

    /// <summary>Particles born a second while playing.</summary>
    public float Rate { get; set; } = 10;

    public int MaxParticles { get; set; } = 256;

    public float Lifetime { get; set; } = 2;

    /// <summary>Speed at birth along the object's forward direction, spread over the cone.</summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary>Half-angle in degrees of the cone particles leave in.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Radius of the ball particles are born in, about the object.</summary>
    public float Radius { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>Slows particles: the fraction of speed lost each second.</summary>
    public float Drag { get; set; }

    public float StartSize { get; set; } = 0.05f;

    public float EndSize { get; set; } = 0.05f;

    /// <summary>Premultiplied colour at birth and at death, as shown on screen (particles take no light).</summary>
    public Vector4 StartColor { get; set; } = Vector4.One;

    public Vector4 EndColor { get; set; } = Vector4.Zero;

    public bool Playing { get; private set; } = true;

    /// <summary>Seeds the emitter's own generator, so that runs repeat.</summary>
    public int Seed
    {
        set => _random = new Rng(value);
    }

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    public void Play() => Playing = true;

    /// <summary>Stops new births; the living particles run out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        Playing = false;
        _owed = 0;
        if (clear)
        {
            Count = 0;
        }
    }

    /// <summary>Sends out <paramref name="count"/> particles at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            Spawn();
        }
    }

    public float SizeAt(in Particle p) => StartSize + ((EndSize - StartSize) * p.Progress);

    public Vector4 ColorAt(in Particle p) => Vector4.Lerp(StartColor, EndColor, p.Progress);

    /// <summary>Moves, ages and bears particles over <paramref name="seconds"/>.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        float keep = MathF.Max(0, 1 - (Drag * seconds));
        for (int i = 0; i < Count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // The last particle takes the dead one's place; order does not matter for blended cards.
                _particles[i--] = _particles[--Count];
                continue;
            }

            p.Velocity = (p.Velocity + (Gravity * seconds)) * keep;
            p.Position += p.Velocity * seconds;
        }

        if (Playing)
        {
            _owed += Rate * seconds;
            int born = (int)_owed;
            _owed -= born;
            Emit(born);
        }
    }

    protected internal override void OnFrame() => Simulate(Time.DeltaTime);

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);

    private void Spawn()
    {
        if (Count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(_particles.Length * 2, Math.Max(MaxParticles, 1)));
        }

        float angle = Spread * MathF.PI / 180 * MathF.Sqrt(_random.Value());
        float turn = _random.Range(0, MathF.Tau);
        var local = new Vector3(MathF.Sin(angle) * MathF.Cos(turn), MathF.Sin(angle) * MathF.Sin(turn), MathF.Cos(angle));
        var offset = Radius > 0 ? _random.OnUnitSphere() * Radius * MathF.Cbrt(_random.Value()) : Vector3.Zero;
        _particles[Count++] = new Particle
        {
            Position = Transform.Position + offset,
            Velocity = Transform.TransformDirection(local) * Speed,
            Lifetime = Lifetime,
        };
    }
}
