using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Puzzles.GreenDweller;

/// <summary>
/// The fountain pond before the grotto, dry until its handle is fitted: the handle turns, the jets play, the pond
/// fills and its lily pads spread, and only then do the pond's paths bear the player.
/// </summary>
public sealed class FountainManager : GuidComponent, ISaveItem
{
    public const float HandleDegrees = 90f;
    public const float HandleTurnSeconds = 2f;

    private readonly Subscriptions _events = new();
    private bool _hasRepairedPond;

    /// <summary>The socket on the fountain's pipe that takes the handle.</summary>
    public PickupSlot? FountainHandleSlot { get; set; }

    public PickupInteractable? HandlePickup { get; set; }

    public ParticleEmitter? WaterStreamLeft { get; set; }

    public ParticleEmitter? WaterStreamRight { get; set; }

    /// <summary>The pond's water, hidden while it is dry.</summary>
    public SceneObject? Water { get; set; }

    /// <summary>The lily pads spreading over the water.</summary>
    public Animation? LilyPadAnimation { get; set; }

    /// <summary>What keeps the player off the pond's paths until the pads have spread.</summary>
    public SceneObject? NavMeshBlockLeft { get; set; }

    public SceneObject? NavMeshBlockRight { get; set; }

    public string? TurnHandle { get; set; }

    /// <summary>Posted when a game resumes with the fountain already playing.</summary>
    public string? FountainResume { get; set; }

    public bool HasRepairedPond => _hasRepairedPond;

    public FountainSaveData SaveRecord { get; private set; } = new();

    /// <summary>The jets start, the water comes and the pads spread; the paths open once they have.</summary>
    public void PlayPondFillAnimation()
    {
        _hasRepairedPond = true;
        WaterStreamLeft?.Play();
        WaterStreamRight?.Play();
        Water?.SetActive(true);
        float seconds = 0f;
        if (LilyPadAnimation is { } pads)
        {
            pads.Play();
            seconds = pads.GetTotalDuration();
        }

        StartRoutine(OpenPaths(seconds));
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<FountainSaveData>(json);

    public void Save() => SaveRecord.HasRepairedPond = _hasRepairedPond;

    public void Load() => _hasRepairedPond = SaveRecord.HasRepairedPond;

    /// <summary>A start after the eleventh plant puzzle finds the fountain playing.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > 11)
        {
            _hasRepairedPond = true;
        }
    }

    public void Initialise()
    {
        if (!_hasRepairedPond)
        {
            return;
        }

        foreach (var stream in new[] { WaterStreamLeft, WaterStreamRight })
        {
            if (stream is not null)
            {
                stream.Play();
                Prewarm(stream);
            }
        }

        Water?.SetActive(true);
        NavMeshBlockLeft?.SetActive(false);
        NavMeshBlockRight?.SetActive(false);
        LilyPadAnimation?.SetAnimationToEnd();
        if (HandlePickup is { } handle)
        {
            handle.Ignore();
            var t = handle.Transform;
            t.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(t.Forward, HandleDegrees * MathF.PI / 180f) * t.Rotation);
        }

        InteractionSounds.PlayAt(this, FountainResume);
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        Water?.SetActive(false);
        NavMeshBlockLeft?.SetActive(true);
        NavMeshBlockRight?.SetActive(true);
        LilyPadAnimation?.SetAnimationToStart();
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (!ReferenceEquals(slot, FountainHandleSlot) || !ReferenceEquals(pickup, HandlePickup))
        {
            return;
        }

        if (SaveManager.IS_LOADING_SAVEFILE || _hasRepairedPond)
        {
            return;
        }

        pickup.Ignore();
        InteractionSounds.PlayAt(this, TurnHandle);
        Player()?.DisableInteraction();
        World.Tweens.RotateBy(pickup.Transform, Vector3.UnitY, -HandleDegrees, HandleTurnSeconds, TweenSpace.World)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(PlayPondFillAnimation);
    }

    private IEnumerator OpenPaths(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(AchievementManager.Achievement_Lilypads_Pond);
        NavMeshBlockLeft?.SetActive(false);
        NavMeshBlockRight?.SetActive(false);
        Player()?.EnableInteraction();
    }

    // A stream already running has its whole arc of water in the air, not a burst at its spout.
    private static void Prewarm(ParticleEmitter stream)
    {
        const int steps = 30;
        for (int i = 0; i < steps; i++)
        {
            stream.Simulate(stream.Lifetime / steps);
        }
    }

    private static PlayerManager? Player() => PlayerManager.IsValid ? PlayerManager.Instance : null;

    /// <summary>Whether the fountain has been mended.</summary>
    public sealed class FountainSaveData : SaveData
    {
        public bool HasRepairedPond { get; set; }
    }
}
