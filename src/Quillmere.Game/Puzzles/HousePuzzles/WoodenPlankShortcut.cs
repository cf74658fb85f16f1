using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>
/// The orangery's broken steps, mended from the orchard side: one press flies the loose planks into place one after
/// another, and the way through opens as the first one lands.
/// </summary>
public sealed class WoodenPlankShortcut : GuidComponent, ISaveItem
{
    public const string RepairAchievement = Achievements.AchievementManager.Achievement_Fixed_Stairs_Orangery;

    /// <summary>Seconds between one plank setting off and the next.</summary>
    public const float PlankStagger = 0.2f;

    private TriggerInteractable? _trigger;

    /// <summary>Where each plank ends, index for index.</summary>
    public List<Transform> WoodenPlankTargets { get; set; } = [];

    public List<Transform> WoodenPlanks { get; set; } = [];

    /// <summary>Seconds of one plank's flight.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Walking blockers before the broken steps.</summary>
    public SceneObject? NavMeshBlock1 { get; set; }

    public SceneObject? NavMeshBlock2 { get; set; }

    public bool HasRepairedStairs { get; private set; }

    /// <summary>The way is open: the first plank has landed, or the steps were mended before.</summary>
    public bool IsPassable { get; private set; }

    public WoodenPlanksSaveData SaveRecord { get; private set; } = new();

    public void OnInteract()
    {
        if (HasRepairedStairs)
        {
            return;
        }

        _trigger?.Ignore();
        HasRepairedStairs = true;
        int count = Math.Min(WoodenPlanks.Count, WoodenPlankTargets.Count);
        for (int i = 0; i < count; i++)
        {
            var plank = WoodenPlanks[i];
            var target = WoodenPlankTargets[i];
            var move = World.Tweens.Move(plank, target.Position, Duration).SetEase(EaseType.easeInOutQuad).SetDelay(i * PlankStagger);
            World.Tweens.Rotate(plank, target.EulerAngles, Duration).SetEase(EaseType.easeInOutQuad).SetDelay(i * PlankStagger);
            if (i == 0)
            {
                move.OnComplete(OnFirstPlankLanded);
            }
        }

        if (count == 0)
        {
            OnFirstPlankLanded();
        }
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<WoodenPlanksSaveData>(json);

    public void Save() => SaveRecord.HasRepairedStairs = HasRepairedStairs;

    public void Load() => HasRepairedStairs = SaveRecord.HasRepairedStairs;

    /// <summary>From chapter 4, or once the wolfglove is solved, the steps stand mended.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (chapter > 3 || puzzle > 4)
        {
            HasRepairedStairs = true;
        }
    }

    public void Initialise()
    {
        if (!HasRepairedStairs)
        {
            return;
        }

        Unblock();
        _trigger?.Ignore();
        int count = Math.Min(WoodenPlanks.Count, WoodenPlankTargets.Count);
        for (int i = 0; i < count; i++)
        {
            WoodenPlanks[i].Position = WoodenPlankTargets[i].Position;
            WoodenPlanks[i].EulerAngles = WoodenPlankTargets[i].EulerAngles;
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _trigger = Object.GetComponent<TriggerInteractable>();
        NavMeshBlock1?.SetActive(true);
        NavMeshBlock2?.SetActive(true);
    }

    private void OnFirstPlankLanded()
    {
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(RepairAchievement);
        Unblock();
    }

    private void Unblock()
    {
        NavMeshBlock1?.SetActive(false);
        NavMeshBlock2?.SetActive(false);
        IsPassable = true;
    }

    /// <summary>Whether the steps have been mended.</summary>
    public sealed class WoodenPlanksSaveData : SaveData
    {
        public bool HasRepairedStairs { get; set; }
    }
}
