namespace Quillmere.Game.Sound;

/// <summary>The names of the front end's own sound events and global parameters, each set by the scene.</summary>
public sealed partial class AudioManager
{
    /// <summary>The global parameter of the music volume, 0 to 1.</summary>
    public string? GlobalMusicVolume { get; set; }

    /// <summary>The global parameter of the sound-effects volume, 0 to 1.</summary>
    public string? GlobalSoundEffectsVolume { get; set; }

    public string? GlobalStop { get; set; }

    /// <summary>The global parameter of how fast an examined item is being turned, 0 to 1.</summary>
    public string? HandleSpeedParameter { get; set; }

    public string? IntroMusic { get; set; }

    public string? OneYearLater { get; set; }

    public string? MuteAllEvent { get; set; }

    public string? UnmuteAllEvent { get; set; }

    public string? PauseEvent { get; set; }

    public string? ResumeEvent { get; set; }

    public string? CreditsStart { get; set; }

    public string? CreditsStop { get; set; }

    public string? MainMenuMusicEvent { get; set; }

    public string? FootstepStone { get; set; }

    public string? FootstepGrass { get; set; }

    public string? FootstepGravel { get; set; }

    public string? FootstepWood { get; set; }

    public string? FootstepDirt { get; set; }

    public string? FootstepCarpet { get; set; }

    public string? PageFlickEvent { get; set; }

    public string? OpenHerbariumEvent { get; set; }

    public string? CloseHerbariumEvent { get; set; }

    public string? WriteInHerbariumStart { get; set; }

    public string? WriteInHerbariumStop { get; set; }

    public string? CorrectClues { get; set; }

    public string? CollectSeedsEvent { get; set; }

    public string? AddSeedsToLibraryEvent { get; set; }

    public string? SoilScoop { get; set; }

    public string? UiButtonClickEvent { get; set; }

    public string? GatehouseDelivery { get; set; }

    public string? FinalGatehouse { get; set; }

    public string? HerbariumNotification { get; set; }

    public string? SeedReveal { get; set; }

    public string? PlantReveal { get; set; }

    public string? SolidifyClues { get; set; }

    public string? HerbariumOnboarding { get; set; }

    public string? DoorUnlock { get; set; }

    public string? GenericClueInspect { get; set; }

    public string? GenericClueExit { get; set; }

    public string? BenchMusicStart { get; set; }

    public string? BenchMusicExit { get; set; }
}
