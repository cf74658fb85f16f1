/*
 * Runs the flash as a routine started by LightFlashLamp, ramping the light's colour frame by
 * frame.
 */
using System.Collections;
using Quillmere.Engine.Timing;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The flash: the lamp swells to full over a second and dies away in half of one.</summary>
public sealed partial class FlashLightItem
{
    public const float FlashRise = 1f;
    public const float FlashFall = 0.5f;

    private IEnumerator Flash()
    {
        if (FlashLampLight is not { } lamp)
        {
            yield break;
        }

        lamp.Object.SetActive(true);
        Common.Puff.Play(FlashParticles);
        Common.Puff.Play(SmokeParticles);
        // The colour set on the light is the peak, read before blacking out and restored at the
        // end so the next flash starts from it.
        var full = lamp.Color;
        lamp.Color = default;
        for (float t = 0f; t < FlashRise; t += World.Clock.DeltaTime)
        {
            // Plain t serves as the fraction because FlashRise is 1.
            lamp.Color = full * t;
            yield return Wait.EndOfFrame;
        }

        for (float t = 0f; t < FlashFall; t += World.Clock.DeltaTime)
        {
            lamp.Color = full - (full * (t / FlashFall));
            yield return Wait.EndOfFrame;
        }

        lamp.Color = full;
        lamp.Object.SetActive(false);
    }
}
