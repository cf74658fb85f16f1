using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// A one-off cloud from an emitter that otherwise stays quiet: dust from a flask, the smoke of a flash. The emitter's
/// particle budget is the size of its puff.
/// </summary>
public static class Puff
{
    public static void Play(ParticleEmitter? emitter)
    {
        if (emitter is null)
        {
            return;
        }

        emitter.Stop();
        emitter.Emit(emitter.MaxParticles);
    }
}
