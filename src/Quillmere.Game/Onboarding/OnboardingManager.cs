using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Onboarding;

/// <summary>
/// Teaches a new player the controls, each lesson once a game: walking, turning an examined postcard, hurrying, and
/// the herbarium book. A hint waits a little, or for the right place, and goes for good once the player does it.
/// </summary>
public sealed partial class OnboardingManager : SingletonManager<OnboardingManager>,
    Player.IMovementOnboarding, ISprintOnboarding, Interaction.Controller.IRotationHintOnboarding
{
    private readonly Subscriptions _events = new();
    private Routine? _walkingHint;
    private Routine? _rotationHint;
    private Routine? _unwrapHerbariumHint;
    private Routine? _openHerbariumHint;
    private bool _isShowingHerbariumHint;

    /// <summary>Game seconds an examined postcard waits before the turning hint.</summary>
    public float RotationHintDelay { get; set; }

    /// <summary>Game seconds after the start before the walking hint.</summary>
    public float WalkingHintDelay { get; set; }

    /// <summary>Game seconds before the book's unwrap and open-cover hints.</summary>
    public float HerbariumHintDelay { get; set; }

    /// <summary>Game seconds before the hint to open the book for its clues.</summary>
    public float OpenHerbariumHintDelay { get; set; }

    /// <summary>The clues whose reading leads to the lesson on the book's clue slots.</summary>
    public List<ClueConfig> OnboardingClues { get; set; } = [];

    public bool HasShownRotationHint { get; set; }

    public bool HasShownWalkingHint { get; set; }

    public bool HasShownHerbariumHint { get; set; }

    public bool HasShownSprintHint { get; set; }

    public void ClearMovementHintOnboarding()
    {
        if (HasShownWalkingHint)
        {
            return;
        }

        StopRoutine(_walkingHint);
        HasShownWalkingHint = true;
        GameEvents.OnOnboardedPlayerMovement.Raise();
    }

    public void ClearRotationHintOnboarding()
    {
        if (HasShownRotationHint)
        {
            return;
        }

        StopRoutine(_rotationHint);
        HasShownRotationHint = true;
        GameEvents.OnOnboardedItemRotation.Raise();
    }

    public void ShowSprintOnboarding()
    {
        if (!HasShownSprintHint)
        {
            Screen()?.ShowSprintHint();
        }
    }

    public void ClearSprintOnboarding()
    {
        if (HasShownSprintHint)
        {
            return;
        }

        HasShownSprintHint = true;
        Screen()?.HideSprintHint();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnGameStarted, OnGameStarted);
        _events.Add(GameEvents.OnStartExamination, OnStartExamination);
        _events.Add(GameEvents.OnStopExamination, OnStopExamination);
        _events.Add(GameEvents.OnExitClueEnd, clue => OnClueLeft(((object)clue as InteractiveItem)?.ClueConfig));
        _events.Add(GameEvents.OnHerbariumInFocus, OnHerbariumInFocus);
        _events.Add(GameEvents.OnHerbariumUnwrapStart, OnHerbariumUnwrapStart);
        _events.Add(GameEvents.OnHerbariumUnwrapEnd, OnHerbariumUnwrapEnd);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private static UIManager? Screen() => UIManager.IsValid ? UIManager.Instance : null;

    private static IEnumerator After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private void OnGameStarted()
    {
        if (HasShownWalkingHint || Managers.Find<IGameSession>() is { IsEndingScene: true })
        {
            return;
        }

        _walkingHint = StartRoutine(After(WalkingHintDelay, GameEvents.OnOnboardPlayerMovement.Raise));
    }

    private void OnStartExamination(PickupInteractable pickup)
    {
        if (!HasShownRotationHint && pickup.PickupType == PickupType.Postcard)
        {
            StopRoutine(_rotationHint);
            _rotationHint = StartRoutine(After(RotationHintDelay, GameEvents.OnOnboardItemRotation.Raise));
        }
    }

    private void OnStopExamination(PickupInteractable pickup)
    {
        StopRoutine(_rotationHint);
        OnClueLeft(pickup.ClueConfig);
    }
}
