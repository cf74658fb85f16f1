using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.CradleFern;

/// <summary>One of the nursery's marked bells: rung, it swings and cannot be rung again until it has settled.</summary>
public sealed class BellItem : Component
{
    public const string RingTrigger = "Ring";

    private Animator? _bellAnimator;
    private TriggerInteractable? _trigger;

    /// <summary>Seconds the bell cannot be rung again.</summary>
    public float BellDuration { get; set; }

    public void RingBell()
    {
        _bellAnimator?.SetTrigger(RingTrigger);
        if (_trigger is { } trigger)
        {
            trigger.Ignore();
            StartRoutine(Settle(trigger));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bellAnimator = Object.GetComponent<Animator>();
        _trigger = Object.GetComponent<TriggerInteractable>();
    }

    private IEnumerator Settle(TriggerInteractable trigger)
    {
        yield return Wait.Seconds(BellDuration);
        trigger.StopIgnore();
    }
}
