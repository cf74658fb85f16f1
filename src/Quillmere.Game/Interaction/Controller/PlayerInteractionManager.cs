using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>
/// The player's interaction controller: each frame it reads the interaction input, finds what the player can see,
/// aims at and carry things onto, and runs the state machine of picking up, placing, examining, viewing clues,
/// sitting and reading the herbarium. What it finds is published in the static shared state below.
/// </summary>
public sealed partial class PlayerInteractionManager : GuidComponent, ISaveItem, IPlayerInteraction
{
    /// <summary>What the player is doing; stored as its number in the save record.</summary>
    public enum PlayerState
    {
        Free = 0,
        ExaminingPickup = 1,
        InspectingClue = 2,
        PickupToAction = 3,
        PickupToHand = 4,
        HoldingPickup = 5,
        ShowingPlacementGhost = 6,

        /// <summary>Never entered; kept because saves and the pause name it.</summary>
        ShowingActionGhost = 7,
        MovingToFocus = 8,
        OpeningHerbarium = 9,
        ClosingHerbarium = 10,
        InHerbarium = 11,
        MovingToSurface = 12,
        PlacingPickup = 13,
        SittingOnSeat = 14,
    }

    private readonly Subscriptions _subscriptions = new();
    private PlayerState _playerState = PlayerState.Free;
    private PlayerState _currentPlayerState = PlayerState.Free;

    static PlayerInteractionManager() => GameStatics.Register(ResetShared);

    /// <summary>Input and both detections run only while this is set.</summary>
    public bool InteractionEnabled { get; set; }

    /// <summary>The point in front of the camera from which the centre ray starts.</summary>
    public Transform? CentreRaycastLocation { get; set; }

    public LayerMask ItemInteractionLayer { get; set; } = LayerMask.All;

    public LayerMask PlaceableSurfaceLayer { get; set; } = LayerMask.All;

    /// <summary>Height added along the move to a slot action and back, over 0 to 1.</summary>
    public AnimationCurve ActionMovementAnimationCurve { get; set; } = AnimationCurve.Constant(0f, 1f, 0f);

    /// <summary>Dead zone of the turning axes while examining.</summary>
    public float RotationInputTreshold { get; set; } = 0.1f;

    /// <summary>Degrees per second of turning by the axes while examining.</summary>
    public float ExamineRotationSpeed { get; set; } = 150f;

    /// <summary>The examination point; an examined pickup becomes its child.</summary>
    public Transform? ExaminationLocation { get; set; }

    /// <summary>Where the book is held open.</summary>
    public Transform? HerbariumLocation { get; set; }

    /// <summary>Where the wrapped parcel is shown at the book's first reveal.</summary>
    public Transform? HerbariumParcelLocation { get; set; }

    /// <summary>Where the ending wraps the book; read only by the player.</summary>
    public Transform? HerbariumWrapLocation { get; set; }

    /// <summary>Seconds of the book's move into and out of view.</summary>
    public float HerbariumMoveTime { get; set; }

    /// <summary>Seconds of a pickup's move to the hand, to the examination point and back to its place.</summary>
    public float PickupMoveTime { get; set; }

    /// <summary>The holding point; a held pickup is its child.</summary>
    public Transform? PickUpHoldingLocation { get; set; }

    public PlayerState State => _playerState;

    /// <summary>The state the book returns to when it closes.</summary>
    public PlayerState StateBeforeHerbarium => _currentPlayerState;

    Transform IPlayerInteraction.HoldingPosition => Holding;

    Transform IPlayerInteraction.HerbariumWrapLocation => HerbariumWrapLocation ?? Transform;

    private Transform Holding => PickUpHoldingLocation ?? Transform;

    private Transform Examination => ExaminationLocation ?? Transform;

    private Transform CentreRay => CentreRaycastLocation ?? Transform;

    private static IHerbariumBook? Book => Managers.Find<IHerbariumBook>();

    public void EnableInteraction() => InteractionEnabled = true;

    public void DisableInteraction()
    {
        HighlightedInteractable?.HideOutline();
        HighlightedInteractable = null;
        VisibleSlotList.Clear();
        VisibleItemList.Clear();
        InteractionEnabled = false;
        ClearInteractions();
    }

    /// <summary>Empties both visible lists and tells the heads-up display to drop every item icon.</summary>
    public void ClearInteractions()
    {
        VisibleItemList.Clear();
        VisibleSlotList.Clear();
        GameEvents.OnHideAllIcons.Raise();
    }

    /// <summary>Forgets both highlights without announcing it.</summary>
    public void ClearHighlightedInteractions()
    {
        HighlightedInteractable = null;
        HighlightedSurface = null;
    }

    /// <summary>Lets go of the held pickup and marks the player free, changing nothing else.</summary>
    public void ResetHeldPickup()
    {
        CurrentHeldPickup = null;
        _playerState = PlayerState.Free;
    }

    public void PickupItem(PickupInteractable pickup) => PickUp(pickup);

    protected override void OnCreate()
    {
        base.OnCreate();

        // Registered like a manager, so that the screens and the book can find the one live controller.
        Managers.Register(typeof(PlayerInteractionManager), this);
        _subscriptions.Add(GameEvents.OnStopExamination, ExitObjectExamination);
        _subscriptions.Add(GameEvents.OnExitClueEnd, OnExitClueEnd);
        _subscriptions.Add(GameEvents.OnSitUpEnd, _ => SetState(CurrentHeldPickup is null ? PlayerState.Free : PlayerState.HoldingPickup));
        _subscriptions.Add(GameEvents.OnSeedsFound, OnSeedsFound);
        _subscriptions.Add(GameEvents.OnKeyFound, OnKeyFound);
        _subscriptions.Add(GameEvents.OnPlantEffectFinished, OnPlantEffectFinished);
        _subscriptions.Add(GameEvents.OnPause, OnPause);
        _subscriptions.Add(GameEvents.OnResume, () => InteractionEnabled = true);
        _subscriptions.Add(GameEvents.OnSurfaceHighlighted, s => HighlightedSurface = s);
        _subscriptions.Add(GameEvents.OnSurfaceLostHighlight, _ => HighlightedSurface = null);
        _subscriptions.Add(GameEvents.OnItemHighlighted, i => HighlightedInteractable = i);
        _subscriptions.Add(GameEvents.OnItemLostHighlight, _ => HighlightedInteractable = null);
        _subscriptions.Add(GameEvents.OnOnboardItemRotation, ShowRotationHint);
        _subscriptions.Add(GameEvents.OnOnboardedItemRotation, HideRotationHint);
        _subscriptions.Add(GameEvents.OnHerbariumFound, OnHerbariumFound);
        _subscriptions.Add(GameEvents.OnHerbariumUnwrapStart, OnHerbariumUnwrapped);
        ClearHighlightedInteractions();
        VisibleItemList.Clear();
        VisibleSlotList.Clear();
    }

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        Managers.Unregister(typeof(PlayerInteractionManager));
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        OpenHeldHerbarium();
        if (_playerState == PlayerState.InHerbarium)
        {
            UpdateHerbariumInput();
            return;
        }

        if (_playerState == PlayerState.ExaminingPickup)
        {
            UpdateExamination();
            return;
        }

        if (Book is { OnboardHerbariumClues: true } && HerbariumPressed && IsFreeOrHolding)
        {
            OpenHerbarium(false);
        }

        if (InteractionEnabled)
        {
            UpdateInput();
            UpdateItemDetection();
            UpdateSurfaceDetection();
        }
    }

    /// <summary>Free, holding, or holding with the ghost shown: the states in which the player may start something.</summary>
    private bool IsFreeOrHolding =>
        _playerState is PlayerState.Free or PlayerState.HoldingPickup or PlayerState.ShowingPlacementGhost;

    private void SetState(PlayerState state)
    {
        _playerState = state;
        switch (state)
        {
            case PlayerState.Free:
                World.Input.Enabled = true;
                CurrentHeldPickup = null;
                SaveManager.IS_SAVING_ENABLED = true;
                Managers.Find<IInteractionReticle>()?.ShowReticle();
                break;
            case PlayerState.ExaminingPickup:
                World.Input.Enabled = true;
                SaveManager.IS_SAVING_ENABLED = false;
                break;
            case PlayerState.InspectingClue or PlayerState.InHerbarium or PlayerState.SittingOnSeat:
                SaveManager.IS_SAVING_ENABLED = false;
                break;
            case PlayerState.HoldingPickup:
                World.Input.Enabled = true;
                SaveManager.IS_SAVING_ENABLED = true;
                Managers.Find<IInteractionReticle>()?.ShowReticle();
                break;
            case PlayerState.ShowingPlacementGhost:
                Managers.Find<IInteractionReticle>()?.HideReticle();
                CurrentHeldPickup?.EnableGhost();
                break;
        }
    }

    private static void AutoSave() => SaveManager.Instance?.AutoSave();
}
