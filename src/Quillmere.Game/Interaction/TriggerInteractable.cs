using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction;

/// <summary>
/// Something the player presses to make a thing happen: it fires its scene event and sound, and then takes itself
/// out of interaction unless it repeats.
/// </summary>
public class TriggerInteractable : HandFreeInteractable
{
    /// <summary>It can be used again and again; otherwise once.</summary>
    public bool RepeatTrigger { get; set; }

    /// <summary>The scene's handlers, run on every firing.</summary>
    public GameEvent TriggerEvent { get; } = new();

    /// <summary>Sound event played at the trigger.</summary>
    public string? AudioClip { get; set; }

    /// <summary>Leave the game after firing: unregistered, ignored and switched off.</summary>
    public bool DestroyAfterTriggering { get; set; }

    /// <summary>With <see cref="RepeatTrigger"/>: stay out of interaction for <see cref="TriggerIgnoreDuration"/> after each use.</summary>
    public bool DisableTrigger { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float TriggerIgnoreDuration { get; set; }

    /// <summary>True once it has fired; not saved.</summary>
    public bool HasTriggered { get; private set; }

    public void Trigger()
    {
        if (HasTriggered && !RepeatTrigger)
        {
            return;
        }

        HasTriggered = true;
        TriggerEvent.Raise();
        InteractionSounds.PlayAt(this, AudioClip);
        if (!RepeatTrigger)
        {
            Ignore();
        }
        else if (DisableTrigger)
        {
            StartRoutine(IgnoreForAWhile());
        }

        if (DestroyAfterTriggering)
        {
            ItemDetectionManager.Instance?.RemoveInteractable(this);
        }
    }

    private IEnumerator IgnoreForAWhile()
    {
        Ignore();
        yield return Wait.Seconds(TriggerIgnoreDuration);
        StopIgnore();
    }
}
