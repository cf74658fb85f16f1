using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Developer.Capture;

namespace Quillmere.Game.Developer.Trailer;

/// <summary>
/// Plays the trailer's camera shots as named states of an animator, each from the same point of its length, and can
/// record each shot to disk for a fixed length of game time.
/// </summary>
public sealed class TrailerRecording : Component
{
    public const string BirdState = "Bird";
    public const string GrowState = "Grow";

    /// <summary>Seconds of game time into the admin-room shot before its flower grows.</summary>
    public const float FlowerDelay = 6f;

    /// <summary>The shots by operation, in the trailer's order.</summary>
    public static IReadOnlyList<(string Shot, Action<TrailerRecording> Play)> Shots { get; } =
    [
        (nameof(PlayFlowerBedsShot), t => t.PlayFlowerBedsShot()), (nameof(PlayBird), t => t.PlayBird()),
        (nameof(PlayFountain), t => t.PlayFountain()), (nameof(PlayLavenderBeds), t => t.PlayLavenderBeds()),
        (nameof(PlayEntranceArch), t => t.PlayEntranceArch()), (nameof(PlaySeatingNook), t => t.PlaySeatingNook()),
        (nameof(PlayLongHedgerow), t => t.PlayLongHedgerow()), (nameof(PlayFolly), t => t.PlayFolly()),
        (nameof(PlayKitchen), t => t.PlayKitchen()), (nameof(PlayReveal), t => t.PlayReveal()),
        (nameof(PlayVestibule), t => t.PlayVestibule()), (nameof(PlayConservatory), t => t.PlayConservatory()),
        (nameof(PlayAdminRoom), t => t.PlayAdminRoom()),
    ];

    /// <summary>Plays the camera shots on its first layer.</summary>
    [SceneReference]
    public Animator? TrailerAnimator { get; set; }

    public Animator? BirdAnimator { get; set; }

    public Animator? FlowerAnimator { get; set; }

    public CaptureManager? CaptureManager { get; set; }

    public bool RecordToDisk { get; set; }

    /// <summary>Length of a recorded shot, in seconds of game time.</summary>
    public float SecondsToRecord { get; set; }

    /// <summary>The share of a state's length at which each shot starts.</summary>
    public float StartTime { get; set; }

    public void PlayFlowerBedsShot() => PlayAnimation("Shot_Flowerbeds");

    public void PlayBird()
    {
        PlayAnimation("BirdBath");
        BirdAnimator?.Play(BirdState);
    }

    public void PlayFountain() => PlayAnimation("Fountain");

    public void PlayLavenderBeds() => PlayAnimation("Lavender");

    public void PlayEntranceArch() => PlayAnimation("Shot_EntranceArch");

    public void PlaySeatingNook() => PlayAnimation("SeatingNook");

    public void PlayLongHedgerow() => PlayAnimation("Shot_LongHedgerow");

    public void PlayFolly() => PlayAnimation("Folly");

    public void PlayKitchen() => PlayAnimation("Kitchen");

    public void PlayReveal() => PlayAnimation("Reveal");

    public void PlayVestibule() => PlayAnimation("Vestibule");

    public void PlayConservatory() => PlayAnimation("Conservatory");

    public void PlayAdminRoom()
    {
        PlayAnimation("AdminRoom");
        StartRoutine(GrowFlower());
    }

    /// <summary>Plays the state from <see cref="StartTime"/>, recording it first when asked.</summary>
    public void PlayAnimation(string stateName)
    {
        if (RecordToDisk)
        {
            CaptureManager?.StartVideoCapture();
        }

        TrailerAnimator?.Play(stateName, StartTime);
        if (RecordToDisk)
        {
            StartRoutine(StopAfter(SecondsToRecord));
        }
    }

    private IEnumerator StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CaptureManager?.StopVideoCapture();
    }

    private IEnumerator GrowFlower()
    {
        yield return Wait.Seconds(FlowerDelay);
        FlowerAnimator?.Play(GrowState);
    }
}
