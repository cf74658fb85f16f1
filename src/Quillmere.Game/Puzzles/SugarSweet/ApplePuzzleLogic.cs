/*
 * Waits for the configured plant to reach adulthood, then starts the butterflies and reports the
 * effect as finished once the flight has had its time. OnPlantAdultGrown filters the event and
 * starts the FlyToPlant routine, which moves the cloud and raises OnPlantEffectFinished. A restore
 * takes another path: Load or LoadFromFlag sets HasShownButterflies, and Initialise then shows the
 * end result with neither flight nor event.
 */
using System.Collections;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.SugarSweet;

/// <summary>
/// The sugar sweet's flowering: butterflies come out all over the walled garden and a cloud of them flies to the
/// plant. Saved, so that a restored garden keeps its butterflies.
/// </summary>
public sealed class ApplePuzzleLogic : GuidComponent, ISaveItem
{
    private readonly Subscriptions _events = new();

    public PlantConfig? ApplePlant { get; set; }

    /// <summary>The butterflies about the garden.</summary>
    public List<ParticleEmitter> Butterflies { get; set; } = [];

    /// <summary>The butterflies that fly to the plant.</summary>
    public ParticleEmitter? PlantButterflies { get; set; }

    public Transform? ButterflyPlantPosition { get; set; }

    /// <summary>Seconds of the flight to the plant.</summary>
    public float ButterflyMovementDuration { get; set; }

    public bool HasShownButterflies { get; private set; }

    public ApplePuzzleSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<ApplePuzzleSaveData>(json);

    /// <summary>
    /// Copies the live flag into the record that ToJson writes, so it has to come before ToJson.
    /// </summary>
    public void Save() => SaveRecord.HasShownButterflies = HasShownButterflies;

    public void Load() => HasShownButterflies = SaveRecord.HasShownButterflies;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        // Only raises the flag; a lower puzzle number leaves it unchanged.
        if (puzzle >= (int)PlantConfig.PlantPuzzle.SugarSweet)
        {
            HasShownButterflies = true;
        }
    }

    public void Initialise()
    {
        if (!HasShownButterflies)
        {
            return;
        }

        if (PlantButterflies is { } cloud)
        {
            // The cloud is moved before it plays, so its butterflies start at the plant; without a
            // settle point it plays where it stands.
            if (ButterflyPlantPosition is { } settle)
            {
                cloud.Transform.Position = settle.Position;
            }

            cloud.Play();
        }

        Butterflies.ForEach(b => b.Play());
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        // Drops the subscription made in OnCreate, so the event no longer calls a destroyed
        // component.
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        // Compared by reference: the plant must carry this very config object, not one with equal
        // values. With no ApplePlant set, nothing matches.
        if (ApplePlant is null || !ReferenceEquals(plant.PlantConfig, ApplePlant))
        {
            return;
        }

        // Set before the routine starts, so a save made during the flight already counts the
        // butterflies as shown.
        HasShownButterflies = true;
        Butterflies.ForEach(b => b.Play());
        StartRoutine(FlyToPlant());
    }

    private IEnumerator FlyToPlant()
    {
        if (PlantButterflies is { } cloud)
        {
            cloud.Play();
            if (ButterflyPlantPosition is { } settle)
            {
                World.Tweens.Move(cloud.Transform, settle.Position, ButterflyMovementDuration).SetEase(EaseType.easeInOutQuad);
            }
        }

        // Twice the flight time: a 3 second flight gives 6 seconds, half of it with the cloud
        // already at the plant. The wait and the event lie outside the cloud check, so the effect
        // is reported as finished even when no cloud is set.
        yield return Wait.Seconds(2f * ButterflyMovementDuration);
        GameEvents.OnPlantEffectFinished.Raise(ApplePlant!);
    }

    /// <summary>Whether the butterflies have come out.</summary>
    public sealed class ApplePuzzleSaveData : SaveData
    {
        public bool HasShownButterflies { get; set; }
    }
}
