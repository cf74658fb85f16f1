using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Springdance;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Flow;

/// <summary>
/// The library a year later. After the closing words the player reads Vessa's letter, which lets the herbarium be
/// taken up; set on its stand it opens, the player turns to it, and the game ends on the ending screen and the title.
/// Nothing here is saved.
/// </summary>
public sealed class EndingManager : Component
{
    public const float DefaultEndingScreenDuration = 15f;

    public const float LookTime = 3f;

    private readonly Subscriptions _events = new();

    /// <summary>The book of this scene; it carries a <see cref="HerbariumEndingItem"/>.</summary>
    public PickupInteractable? HerbariumPickup { get; set; }

    /// <summary>Reading it frees the book.</summary>
    public PickupInteractable? LetterVessa { get; set; }

    public PickupSlot? BookStandSlot { get; set; }

    /// <summary>Where the letter goes when it is put back.</summary>
    public Transform? LetterDismissPosition { get; set; }

    /// <summary>What the player turns to at the end.</summary>
    public Transform? BookStandLookAtPosition { get; set; }

    public string? PlaceHerbarium { get; set; }

    public float EndingScreenDuration { get; set; } = DefaultEndingScreenDuration;

    /// <summary>The robins of the scene, woken when it starts.</summary>
    public List<SittingRobin> SittingRobins { get; set; } = [];

    /// <summary>True once the book has arrived on the stand.</summary>
    public bool IsEnding { get; private set; }

    protected override void OnCreate()
    {
        _events.Add(GameEvents.OnStartExamination, OnStartExamination);
        _events.Add(GameEvents.OnPickupToSlot, OnPickupToSlot);
        _events.Add(GameEvents.OnPickupToSurfaceStart, OnPickupToSurfaceStart);
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
    }

    protected override void OnStart()
    {
        if (HerbariumManager.IsValid)
        {
            HerbariumManager.Instance!.HasFoundHerbarium = false;
        }

        HerbariumPickup?.Ignore();
        SaveManager.IS_SAVING_ENABLED = false;
        if (UIManager.IsValid)
        {
            UIManager.Instance!.ShowEpilogue();
        }

        foreach (var robin in SittingRobins)
        {
            robin.ActivateBird();
        }

        GameEvents.OnAllScenesLoaded.Raise();
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnStartExamination(PickupInteractable pickup)
    {
        if (!ReferenceEquals(pickup, LetterVessa))
        {
            return;
        }

        if (LetterDismissPosition is { } dismiss)
        {
            pickup.OriginalPosition = dismiss.Position;
        }

        HerbariumPickup?.StopIgnore();
    }

    private void OnPickupToSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (ReferenceEquals(pickup, HerbariumPickup) && ReferenceEquals(slot, BookStandSlot))
        {
            pickup.OverwritePlaceTime = true;
            pickup.OverwritePlacementCurve = true;
            pickup.Object.GetComponent<HerbariumEndingItem>()?.OpenHerbarium();
            if (AudioManager.IsValid)
            {
                AudioManager.Instance!.PlayClip(PlaceHerbarium);
            }

            return;
        }

        pickup.OverwritePlaceTime = false;
        pickup.OverwritePlacementCurve = false;
    }

    private void OnPickupToSurfaceStart(PickupInteractable pickup, InteractiveSurface surface)
    {
        if (ReferenceEquals(pickup, HerbariumPickup))
        {
            pickup.OverwritePlaceTime = false;
        }
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (IsEnding || !ReferenceEquals(pickup, HerbariumPickup) || !ReferenceEquals(slot, BookStandSlot))
        {
            return;
        }

        IsEnding = true;
        PlayerManager.Instance?.DisableInteraction();
        StartRoutine(EndGame());
    }

    private IEnumerator EndGame()
    {
        var player = PlayerManager.IsValid ? PlayerManager.Instance : null;
        player?.DisablePlayer();
        if (player?.GetPlayerCamera() is { } camera && BookStandLookAtPosition is { } look)
        {
            LetterBoxItem.TurnCamera(World, camera.Transform, look.Position, LookTime);
        }

        if (AchievementManager.IsValid)
        {
            AchievementManager.Instance!.PostAchievement(AchievementManager.Achievement_End_Game);
        }

        if (UIManager.IsValid)
        {
            UIManager.Instance!.ShowEndingScreen();
        }

        yield return Wait.Seconds(EndingScreenDuration);
        LoadingManager.Instance?.LoadSingleScene(SceneConstants.MAIN_MENU, false);
    }
}
