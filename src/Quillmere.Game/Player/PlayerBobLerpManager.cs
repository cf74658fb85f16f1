using System.Collections;
using Quillmere.Engine.Timing;

namespace Quillmere.Game.Player;

/// <summary>A head bob over one step: the offset rises to its amount and falls back, one physics step at a time.</summary>
public sealed class PlayerBobLerpManager(Clock clock)
{
    public float BobDuration { get; set; }

    public float BobAmount { get; set; }

    public float Offset { get; private set; }

    public IEnumerator DoBobCycle()
    {
        for (float t = 0f; t < BobDuration; t += clock.FixedDeltaTime)
        {
            Offset = BobAmount * Math.Clamp(t / BobDuration, 0f, 1f);
            yield return Wait.FixedStep;
        }

        for (float t = 0f; t < BobDuration; t += clock.FixedDeltaTime)
        {
            Offset = BobAmount + ((0f - BobAmount) * Math.Clamp(t / BobDuration, 0f, 1f));
            yield return Wait.FixedStep;
        }

        Offset = 0f;
    }
}
