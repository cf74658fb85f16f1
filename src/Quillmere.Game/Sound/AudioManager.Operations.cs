/*
 * Turns calls without arguments into posts of the event names held in the configuration
 * properties, read anew at each call. The two gatehouse sounds go through Play3DClip, which turns
 * a non-empty name into its id first; the others go through PlayClip, which passes the name as it
 * is. No state or handle is kept here, so a start and its stop are separate events that the caller
 * must pair.
 */
namespace Quillmere.Game.Sound;

/// <summary>The front end's named sounds, each posting one configured event on its own object.</summary>
public sealed partial class AudioManager
{
    public void MuteAll() => PlayClip(MuteAllEvent);

    /// <summary>
    /// UnmuteAfterLoading posts the same event directly, so a step added here would not run when
    /// loading completes.
    /// </summary>
    public void UnMute() => PlayClip(UnmuteAllEvent);

    public void Pause() => PlayClip(PauseEvent);

    public void Resume() => PlayClip(ResumeEvent);

    public void StopAllMusic() => PlayClip(GlobalStop);

    public void PlayGameIntro() => PlayClip(IntroMusic);

    public void PlayOneYearLater() => PlayClip(OneYearLater);

    public void PlayCredits() => PlayClip(CreditsStart);

    public void StopCredits() => PlayClip(CreditsStop);

    public void PlayMainMenuMusic() => PlayClip(MainMenuMusicEvent);

    public void PlayButtonClick() => PlayClip(UiButtonClickEvent);

    public void PlayFlick() => PlayClip(PageFlickEvent);

    public void PlayWriteInHerbarium() => PlayClip(WriteInHerbariumStart);

    public void StopWriteInHerbarium() => PlayClip(WriteInHerbariumStop);

    public void PlayCorrectClues() => PlayClip(CorrectClues);

    public void CollectSeeds() => PlayClip(CollectSeedsEvent);

    public void PlaySolidifyClues() => PlayClip(SolidifyClues);

    public void PlayPlantReveal() => PlayClip(PlantReveal);

    public void PlayHerbariumOnboarding() => PlayClip(HerbariumOnboarding);

    public void PlayHerbariumUpdated() => PlayClip(HerbariumNotification);

    public void PlaySeedReveal() => PlayClip(SeedReveal);

    public void PlaySoilScoop() => PlayClip(SoilScoop);

    public void PlayAddSeedsToLibrary() => PlayClip(AddSeedsToLibraryEvent);

    public void PlayDoorUnlock() => PlayClip(DoorUnlock);

    public void PlayGenericClueInspect() => PlayClip(GenericClueInspect);

    public void PlayGenericClueExit() => PlayClip(GenericClueExit);

    /// <summary>The first three post deliveries at the gatehouse.</summary>
    public void PlayPostDelivery() => Play3DClip(GatehouseDelivery, Object);

    /// <summary>The fourth and last delivery.</summary>
    public void PlayFinalGatehouseSting() => Play3DClip(FinalGatehouse, Object);

    /// <summary>
    /// Also the handler of OnHerbariumOpened, so calling it beside raising that event posts the
    /// sound twice.
    /// </summary>
    public void OpenHerbarium() => PlayClip(OpenHerbariumEvent);

    /// <summary>
    /// OnCreate subscribes this to OnHerbariumToHand, so its signature must keep fitting that
    /// event.
    /// </summary>
    public void CloseHerbarium() => PlayClip(CloseHerbariumEvent);
}
