/*
 * Each shot method hands its own clip to one shared routine, which notes the clip's duration,
 * starts video capture if recording is on, then rewinds and plays the clip. A routine started at
 * the same moment waits for that duration and stops the capture, so playback and recording are
 * tied by time alone and not by a signal from the animation. The shot list pairs each method's
 * name with a function that reads the clip when called, so it reflects clips assigned later.
 */
using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Developer.Capture;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Developer.Trailer;

/// <summary>
/// Plays the trailer's camera shots as value animations, each from its start, and can record each shot to disk for
/// as long as its animation runs.
/// </summary>
public sealed class TrailerRecording2 : Component
{
    /// <summary>
    /// Written only when a shot with a clip starts; a call without one leaves the previous shot's
    /// length here.
    /// </summary>
    private float _secondsToRecord;

    /// <summary>
    /// Read as each shot starts. Clearing it during a recorded shot does not cancel the stop
    /// already scheduled.
    /// </summary>
    public bool RecordToDisk { get; set; }

    /// <summary>
    /// When null, shots still play with recording on, but nothing is captured.
    /// </summary>
    public CaptureManager? CaptureManager { get; set; }

    /// <summary>
    /// A clip left null turns its shot method into a no-op; this holds for the other clips below
    /// too.
    /// </summary>
    public Animation? GatehouseClip { get; set; }

    public Animation? WendlowClip { get; set; }

    public Animation? PlaqueClip { get; set; }

    public Animation? AdminRoomClip { get; set; }

    public Animation? WendlowRevealClip { get; set; }

    public Animation? StaircaseClip { get; set; }

    public Animation? FolkloreBookClip { get; set; }

    public Animation? FamilyTreeClip { get; set; }

    public Animation? ChemicalsClip { get; set; }

    public Animation? RoseGardenClip { get; set; }

    public Animation? MainHallClip { get; set; }

    public Animation? FulguriaClip { get; set; }

    public Animation? OrchardClip { get; set; }

    public Animation? CiderHouseClip { get; set; }

    public Animation? SlideCaseClip { get; set; }

    /// <summary>
    /// Used like the other clips, though its name lacks their suffix.
    /// </summary>
    public Animation? PottingBench { get; set; }

    public Animation? CiderPressClip { get; set; }

    /// <summary>The recording length of the shot last started: its animation's length, its delay not counted.</summary>
    public float SecondsToRecord => _secondsToRecord;

    /// <summary>The shots by name, with the animation each plays, in the order of the fields.</summary>
    public IReadOnlyList<(string Shot, Func<Animation?> Clip)> Shots =>
    [
        (nameof(PlayGatehouseAnimation), () => GatehouseClip), (nameof(PlayWendlowAnimation), () => WendlowClip),
        (nameof(PlayPlaqueAnimation), () => PlaqueClip), (nameof(PlayAdminRoomAnimation), () => AdminRoomClip),
        (nameof(PlayWendlowRevealAnimation), () => WendlowRevealClip), (nameof(PlayStaircaseAnimation), () => StaircaseClip),
        (nameof(PlayFolkloreBookAnimation), () => FolkloreBookClip), (nameof(PlayFamilyTreeAnimation), () => FamilyTreeClip),
        (nameof(PlayChemicalsAnimation), () => ChemicalsClip), (nameof(PlayRoseGardenAnimation), () => RoseGardenClip),
        (nameof(PlayMainHallAnimation), () => MainHallClip), (nameof(PlayFulguriaAnimation), () => FulguriaClip),
        (nameof(PlayOrchardAnimation), () => OrchardClip), (nameof(PlayCiderHouseAnimation), () => CiderHouseClip),
        (nameof(PlaySlidesAnimation), () => SlideCaseClip), (nameof(PlayPottingBenchAnimation), () => PottingBench),
        (nameof(PlayCiderPressAnimation), () => CiderPressClip),
    ];

    public void PlayPlaqueAnimation() => PlayAnimation(PlaqueClip);

    public void PlayWendlowAnimation() => PlayAnimation(WendlowClip);

    public void PlayGatehouseAnimation() => PlayAnimation(GatehouseClip);

    public void PlayAdminRoomAnimation() => PlayAnimation(AdminRoomClip);

    public void PlayStaircaseAnimation() => PlayAnimation(StaircaseClip);

    public void PlayFolkloreBookAnimation() => PlayAnimation(FolkloreBookClip);

    public void PlayFamilyTreeAnimation() => PlayAnimation(FamilyTreeClip);

    public void PlayChemicalsAnimation() => PlayAnimation(ChemicalsClip);

    public void PlayWendlowRevealAnimation() => PlayAnimation(WendlowRevealClip);

    public void PlayRoseGardenAnimation() => PlayAnimation(RoseGardenClip);

    public void PlayMainHallAnimation() => PlayAnimation(MainHallClip);

    public void PlayFulguriaAnimation() => PlayAnimation(FulguriaClip);

    public void PlayOrchardAnimation() => PlayAnimation(OrchardClip);

    public void PlayCiderHouseAnimation() => PlayAnimation(CiderHouseClip);

    public void PlaySlidesAnimation() => PlayAnimation(SlideCaseClip);

    public void PlayPottingBenchAnimation() => PlayAnimation(PottingBench);

    public void PlayCiderPressAnimation() => PlayAnimation(CiderPressClip);

    /// <summary>Plays the animation from its start, recording it for its length when asked.</summary>
    public void PlayAnimation(Animation? animation)
    {
        // Leaves before capture starts, so a shot with no clip never begins a recording.
        if (animation is null)
        {
            return;
        }

        _secondsToRecord = animation.Duration;
        if (RecordToDisk)
        {
            // Capture starts ahead of the rewind and play, so it has been requested before the
            // shot's first movement.
            CaptureManager?.StartVideoCapture();
        }

        // Rewinding first lets a shot be replayed from its beginning wherever its last run left
        // it.
        animation.SetAnimationToStart();
        animation.Play();
        if (RecordToDisk)
        {
            // The length is passed by value: with a duration of 8, this routine waits 8 seconds
            // even if another shot changes the field meanwhile.
            StartRoutine(StopAfter(_secondsToRecord));
        }
    }

    private IEnumerator StopAfter(float seconds)
    {
        // Suspends only this routine, so the shot method returns at once while the clip plays.
        yield return Wait.Seconds(seconds);
        CaptureManager?.StopVideoCapture();
    }
}
