using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Effects;

/// <summary>A robin perched mid-song that takes off with its call the first time anything comes near, once per visit.</summary>
public sealed class RobinTrigger : Component, ITriggerListener
{
    public const string PerchState = "Bird";

    /// <summary>Where in its flight the perched robin is held.</summary>
    public const float PerchTime = 0.31f;

    /// <summary>Seconds after take-off at which the robin has flown out of sight.</summary>
    public const float FlightSeconds = 5.5f;

    public Animator? Robin { get; set; }

    public string? RobinSound { get; set; }

    public bool HasTriggered { get; private set; }

    public void OnTriggerEntered(SceneObject other)
    {
        if (HasTriggered)
        {
            return;
        }

        HasTriggered = true;
        Robin!.Speed = 1;
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayClip(RobinSound);
        }

        StartRoutine(FlyOff());
    }

    public void OnTriggerExited(SceneObject other)
    {
    }

    protected override void OnStart()
    {
        Robin!.Play(PerchState, PerchTime);
        Robin.Speed = 0;
    }

    private IEnumerator FlyOff()
    {
        yield return Wait.Seconds(FlightSeconds);
        Robin!.Object.SetActive(false);
    }
}
