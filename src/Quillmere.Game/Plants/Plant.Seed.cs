using System.Collections;
using System.Numerics;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;

namespace Quillmere.Game.Plants;

/// <summary>What the seed itself does: crack open in the heat, or shake when it cannot use what it is given.</summary>
public sealed partial class Plant
{
    private const float CrackStartDelay = 0.5f;
    private const float CrackToShootSound = 2.2f;
    private const float ShootSoundToSprout = 0.8f;
    private const float SproutToSeedling = 2f;
    private const float ShakeDuration = 1f;
    private const float ShakeRollDegrees = 15f;
    private const float ShakeLift = 0.1f;

    /// <summary>Cracks the seed open in the heat and brings up the loose seedling.</summary>
    public void CrackOpenSeed() => StartRoutine(CrackSequence());

    /// <summary>The seed wobbles to refuse; its stage does not change.</summary>
    public void ShakeSeed()
    {
        if (Seed is not { } seed)
        {
            return;
        }

        Vector3 angles = seed.Transform.LocalEulerAngles;
        Vector3 position = seed.Transform.LocalPosition;
        Play(PlantConfig?.SeedNoSproutEvent);
        var curves = AnimationManager.IsValid ? AnimationManager.Instance : null;
        World.Tweens.Value(seed, 0f, 1f, ShakeDuration, v =>
        {
            float roll = curves?.ShakeAnimationCurve.Evaluate(v) ?? 0f;
            float lift = curves?.PickupPlacementCurve.Evaluate(v) ?? 0f;
            seed.Transform.LocalEulerAngles = angles with { Z = angles.Z + (ShakeRollDegrees * roll) };
            seed.Transform.LocalPosition = position with { Y = position.Y + (ShakeLift * lift) };
        }).SetEase(EaseType.easeInOutQuad);
    }

    private IEnumerator CrackSequence()
    {
        yield return Wait.Seconds(CrackStartDelay);
        SeedOpenAnimation?.Play();
        yield return Wait.Seconds(CrackToShootSound);
        Play(PlantConfig?.ShootGrowEvent);
        yield return Wait.Seconds(ShootSoundToSprout);
        Seedling?.Object.SetActive(true);
        Seedling?.SetTrigger(TriggerGrowSprout);
        yield return Wait.Seconds(SproutToSeedling);
        SetPlantState(PlantState.Seedling);

        // Whoever set the seed cracking took the hands away; the seedling is up, so they come back.
        Bench.PlayerInteractionSwitch.Set(true);
        Pot?.UpdateVis();
        Managers.Find<Interaction.IAchievementPoster>()?.PostAchievementOnline(Achievements.AchievementManager.Achievement_Phoenix_Seed_Crack);
    }
}
