/*
 * Shows the smog that belongs to the chapter's stage and fades it out. InitialiseSmog sets a
 * steady look at once from State and the volumetric setting, while WaitForPlantEffect lowers the
 * same materials, volumes and fog frame by frame, then moves the stage on and announces the end.
 * Both write scene fog through SetFog, so the later call wins.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Options;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>
/// The conservatory's smog: volumes drawn with volumetric lighting, a flat card and thick scene fog without it, and
/// the few seconds in which it clears once the windmill wort flowers.
/// </summary>
public sealed partial class WindmillWortLogic
{
    public const string NoiseBias = "_NoiseBias";
    public const float DefaultSmogBias0 = 1.5f;
    public const float DefaultSmogBias1 = 0.75f;
    public const float DefaultFogDensityBefore = 0.15f;
    public const float DefaultFogDensityAfter = 0.008f;

    /// <summary>
    /// The one strength from which the fade scales every volume, whatever each held before. It must
    /// be set before the routine's first pass, as zero would clear the volumes at once.
    /// </summary>
    private float _localSmogStart;

    /// <summary>Density of the first smog material.</summary>
    public float SmogBias0 { get; set; } = DefaultSmogBias0;

    /// <summary>Density of every further smog material.</summary>
    public float SmogBias1 { get; set; } = DefaultSmogBias1;

    /// <summary>Seconds the smog takes to clear.</summary>
    public float SmogClearTime { get; set; }

    public List<Material> SmogMaterials { get; set; } = [];

    public List<SmogVolume> SmogVolumes { get; set; } = [];

    /// <summary>A flat card of smog shown while volumetric lighting is off.</summary>
    public SceneObject? FogCardObject { get; set; }

    public Material? FogCardMaterial { get; set; }

    public Vector4 FogColorBefore { get; set; }

    public Vector4 FogColorAfter { get; set; }

    public float FogDensityBefore { get; set; } = DefaultFogDensityBefore;

    public float FogDensityAfter { get; set; } = DefaultFogDensityAfter;

    /// <summary>
    /// Without a valid graphics manager this is false, so the flat card and thick fog are used.
    /// </summary>
    private bool VolumetricsOn => GraphicsManager.IsValid && GraphicsManager.Instance!.Volumetrics;

    private bool SmogPresent => State is WindmillWortState.Idle or WindmillWortState.FoundHerbarium;

    /// <summary>Gives the scene the smog's look for the current stage and the current volumetric setting.</summary>
    public void InitialiseSmog()
    {
        // Only this pairing needs the card and thick fog. With volumetrics on, the volumes carry
        // the smog, so the code below hides the card, thins the fog and leaves their strength
        // alone until the smog stage has passed.
        if (SmogPresent && !VolumetricsOn)
        {
            SetFog(FogColorBefore, FogDensityBefore);
            FogCardObject?.SetActive(true);
            if (FogCardMaterial is { } card)
            {
                // Also restores the card's alpha, which the fade lowers.
                card.BaseColor = FogColorBefore;
            }

            return;
        }

        FogCardObject?.SetActive(false);
        SetFog(FogColorAfter, FogDensityAfter);
        if (!SmogPresent)
        {
            foreach (var volume in SmogVolumes)
            {
                volume.DensityStrength = 0f;
            }
        }
    }

    private IEnumerator WaitForPlantEffect()
    {
        float t = 0f;
        // A clear time of zero skips the loop, and with it the division by zero.
        while (t < SmogClearTime)
        {
            float f = t / SmogClearTime;
            for (int i = 0; i < SmogMaterials.Count; i++)
            {
                // With a clear time of 4 seconds, t = 1 gives f = 0.25, so at the default biases
                // the first material gets 1.5 * 0.75 = 1.125 and the others 0.5625.
                SmogMaterials[i].Values.SetFloat(NoiseBias, (i == 0 ? SmogBias0 : SmogBias1) * (1f - f));
            }

            foreach (var volume in SmogVolumes)
            {
                volume.DensityStrength = _localSmogStart * (1f - f);
            }

            // Read again on each pass, so a change of the setting during the fade takes effect on
            // the next frame. At f = 0.25 the default densities give 0.15 - 0.142 * 0.25 = 0.1145.
            if (!VolumetricsOn)
            {
                float k = Math.Clamp(f, 0f, 1f);
                SetFog(Vector4.Lerp(FogColorBefore, FogColorAfter, k), FogDensityBefore + ((FogDensityAfter - FogDensityBefore) * k));
                if (FogCardMaterial is { } card)
                {
                    card.BaseColor = FogColorBefore with { W = 1f - f };
                }
            }

            // Time is added after the wait, so the first pass draws the smog at full strength.
            yield return Wait.EndOfFrame;
            t += World.Clock.DeltaTime;
        }

        // The last pass still has f below 1, so bias and fog are set outright to their end values.
        SetSmogBias(0f);
        SetFog(FogColorAfter, FogDensityAfter);
        FogCardObject?.SetActive(false);
        // The stage changes before the event is raised, so listeners are called after that step.
        SetState(WindmillWortState.ClearedConservatory);
        if (SmogPlant is { } plant)
        {
            GameEvents.OnPlantEffectFinished.Raise(plant);
        }
    }

    /// <summary>
    /// The fade writes into the materials themselves, so their starting biases have to be put back
    /// by hand.
    /// </summary>
    private void ResetSmogBias()
    {
        for (int i = 0; i < SmogMaterials.Count; i++)
        {
            SmogMaterials[i].Values.SetFloat(NoiseBias, i == 0 ? SmogBias0 : SmogBias1);
        }
    }

    private void SetSmogBias(float bias)
    {
        foreach (var material in SmogMaterials)
        {
            material.Values.SetFloat(NoiseBias, bias);
        }
    }

    /// <summary>
    /// Scene fog takes no alpha: the colour's W is dropped here and matters only to the card.
    /// </summary>
    private void SetFog(Vector4 colour, float density)
    {
        var environment = World.Graphics.Environment;
        environment.FogColor = new Vector3(colour.X, colour.Y, colour.Z);
        environment.FogDensity = density;
    }
}
