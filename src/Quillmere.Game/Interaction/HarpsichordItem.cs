using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;

namespace Quillmere.Game.Interaction;

/// <summary>The harpsichord: playing it posts an achievement and rests its trigger while the music sounds.</summary>
public sealed class HarpsichordItem : Component
{
    public const string Achievement = "Achievement_Harpsichord";

    /// <summary>Seconds of game time the trigger rests after each playing.</summary>
    public const float RestTime = 5f;

    private TriggerInteractable? _triggerInteractable;

    public void PlayHarpsichord()
    {
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(Achievement);
        StartRoutine(Rest());
    }

    protected override void OnCreate() => _triggerInteractable = Object.GetComponent<TriggerInteractable>();

    private IEnumerator Rest()
    {
        _triggerInteractable?.Ignore();
        yield return Wait.Seconds(RestTime);
        _triggerInteractable?.StopIgnore();
    }
}
