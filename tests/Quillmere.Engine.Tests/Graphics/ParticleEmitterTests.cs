/*
 * Steps particle emitters by hand and checks births, falling, deaths, the seed, the cap and the
 * blend over a life. The tests get their emitters from one helper, which places them at a height
 * of 2 and starts them with a known seed.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Particles_are_born_at_the_rate_fall_and_die_at_the_end_of_their_lives()
    {
        var e = Emitter(seed: 5);
        e.Rate = 10;
        e.Lifetime = 1;
        e.Gravity = new Vector3(0, -10, 0);
        e.Speed = 0;
        // Ten a second over 0.1 s is one birth per step, so the ages end near 0.4, 0.3, 0.2, 0.1
        // and 0.
        for (int i = 0; i < 5; i++)
        {
            e.Simulate(0.1f);
        }

        // The one born in the last step has not moved yet; the older ones have begun to fall.
        Assert.Equal(5, e.Count);
        Assert.Equal(4, e.Particles.ToArray().Count(p => p.Position.Y < 2));

        // Stop ends the births but spares living particles. After 0.65 s only the oldest, at about
        // 1.05, has outlived its second.
        e.Stop();
        e.Simulate(0.65f);
        Assert.Equal(4, e.Count);
        e.Simulate(0.5f);
        Assert.Equal(0, e.Count);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_the_cap_holds()
    {
        var a = Emitter(seed: 11);
        var b = Emitter(seed: 11);
        a.Emit(20);
        b.Emit(20);
        a.Simulate(0.3f);
        b.Simulate(0.3f);
        Assert.Equal(a.Particles.ToArray().Select(p => p.Position), b.Particles.ToArray().Select(p => p.Position));

        a.MaxParticles = 30;
        a.Emit(100);
        Assert.Equal(30, a.Count);
    }

    [Fact]
    public void Size_and_colour_run_from_birth_to_death()
    {
        var e = Emitter(seed: 1);
        e.StartSize = 1;
        e.EndSize = 3;
        e.StartColor = Vector4.One;
        e.EndColor = Vector4.Zero;
        // A quarter of the life is gone: size 1 + 0.25 × 2, colour 1 − 0.25.
        var p = new Particle { Age = 0.5f, Lifetime = 2 };
        Assert.Equal(1.5f, e.SizeAt(p), 4);
        Assert.Equal(new Vector4(0.75f), e.ColorAt(p));
    }

    private ParticleEmitter Emitter(int seed)
    {
        var e = _host.World.CreateObject("sparks").AddComponent<ParticleEmitter>();
        e.Transform.Position = new Vector3(0, 2, 0);
        e.Seed = seed;
        e.Stop();
        e.Play();
        return e;
    }
}
