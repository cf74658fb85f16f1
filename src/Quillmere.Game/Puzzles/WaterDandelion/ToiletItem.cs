using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>The water closet: its chain flushes it, and it cannot be pulled again until the cistern has refilled.</summary>
public sealed class ToiletItem : Component
{
    public const string FlushTrigger = "Flush";
    public const string FlushAchievement = AchievementManager.Achievement_Toilet;

    private TriggerInteractable? _triggerInteractable;
    private Animator? _animator;

    /// <summary>Seconds a flush keeps the chain out of reach.</summary>
    public float AnimationDuration { get; set; }

    public void FlushToilet()
    {
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(FlushAchievement);
        _animator?.SetTrigger(FlushTrigger);
        StartRoutine(Refill());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _triggerInteractable = Object.GetComponent<TriggerInteractable>();
        _animator = Object.GetComponent<Animator>();
    }

    private IEnumerator Refill()
    {
        _triggerInteractable?.Ignore();
        yield return Wait.Seconds(AnimationDuration);
        _triggerInteractable?.StopIgnore();
    }
}
