/*
 * Switches the player's saving, walking, interaction and look in answer to game events. OnCreate
 * turns all four off and then subscribes; from there the events choose between the full switches,
 * the interaction-only pair and the pause pair. Nothing counts or remembers earlier switches, so
 * the last event to arrive decides what is on. The sibling components are looked up on first use
 * and called only if found, so a missing one is skipped while the others still switch. Other
 * public methods forward requests to the camera or the interaction controller.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Player;

/// <summary>
/// The one place the rest of the game switches the player on and off and asks where it is. It sits beside the
/// walking, the camera and the interaction controller and switches them, with saving, as the game's events come.
/// </summary>
public sealed class PlayerManager : SingletonManager<PlayerManager>, Options.IPlayerVignette
{
    private const string HerbariumLayer = "Herbarium";

    private readonly Subscriptions _subscriptions = new();
    private PlayerCameraManager? _playerCameraManager;
    private IPlayerInteraction? _playerInteractionManager;
    private PlayerMovementManager? _playerMovementManager;

    /// <summary>
    /// Found on first access and then kept; while the lookup finds nothing, the next access
    /// searches again.
    /// </summary>
    public PlayerCameraManager? CameraManager => _playerCameraManager ??= Object.GetComponentInChildren<PlayerCameraManager>();

    public PlayerMovementManager? MovementManager => _playerMovementManager ??= Object.GetComponentInChildren<PlayerMovementManager>();

    public IPlayerInteraction? InteractionManager => _playerInteractionManager ??= Object.GetComponentInChildren<IPlayerInteraction>();

    /// <summary>Saving, walking, interaction and look all off.</summary>
    public void DisablePlayer()
    {
        // The flag is static and is written before the lookups, so it changes even when a sibling
        // component is missing.
        SaveManager.IS_SAVING_ENABLED = false;
        MovementManager?.DisableMovement();
        InteractionManager?.DisableInteraction();
        SetLook(false);
    }

    /// <summary>Saving and interaction off; the player still walks and looks.</summary>
    public void DisableInteraction()
    {
        SaveManager.IS_SAVING_ENABLED = false;
        InteractionManager?.DisableInteraction();
    }

    public void EnableInteraction()
    {
        SaveManager.IS_SAVING_ENABLED = true;
        InteractionManager?.EnableInteraction();
    }

    public void CloseHerbarium() => InteractionManager?.CloseHerbarium();

    public void PickupItem(PickupInteractable pickup) => InteractionManager?.PickupItem(pickup);

    public Vector3 GetPlayerPosition() => Transform.Position;

    public Camera? GetPlayerCamera() => CameraManager?.PlayerCamera;

    public Transform? GetHoldingPos() => InteractionManager?.HoldingPosition;

    public Transform? GetHerbariumWrapLocation() => InteractionManager?.HerbariumWrapLocation;

    /// <summary>
    /// Does nothing while no camera is found, and the request is not kept for later.
    /// </summary>
    public void AddHerbariumLayer()
    {
        if (GetPlayerCamera() is { } camera)
        {
            camera.CullingMask = camera.CullingMask.With(Layers.Get(HerbariumLayer));
        }
    }

    public void SetOutlineCamera(Camera outlineCamera)
    {
        if (CameraManager is { } camera)
        {
            camera.OutlineCamera = outlineCamera;
        }
    }

    public void SetVignette(bool on) => CameraManager?.SetVignette(on);

    public void SetBloom(bool on) => CameraManager?.SetBloom(on);

    public void SetAA(bool on) => CameraManager?.SetAA(on);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Saving, too, stays off from here until an event such as OnGameStarted reaches
        // EnablePlayer.
        DisablePlayer();
        _subscriptions.Add(GameEvents.OnPause, Pause);
        _subscriptions.Add(GameEvents.OnResume, Resume);
        _subscriptions.Add(GameEvents.OnPickupMoveToExamination, _ => DisablePlayer());
        _subscriptions.Add(GameEvents.OnStopExamination, _ => StopExamination());
        _subscriptions.Add(GameEvents.OnShowClue, _ => DisablePlayer());
        _subscriptions.Add(GameEvents.OnExitClueEnd, _ => EnablePlayer());
        _subscriptions.Add(GameEvents.OnHerbariumOpened, DisablePlayer);
        _subscriptions.Add(GameEvents.OnHerbariumClosed, EnablePlayer);
        _subscriptions.Add(GameEvents.OnGameStarted, EnablePlayer);
        // The player can walk and look while a plant grows, but can neither interact nor save
        // until the effect finishes or EnablePlayer runs.
        _subscriptions.Add(GameEvents.OnPlantStartGrowing, _ => DisableInteraction());
        _subscriptions.Add(GameEvents.OnPlantAdultGrown, PlantAdultGrown);
        _subscriptions.Add(GameEvents.OnPlantEffectFinished, _ => EnableInteraction());
    }

    protected override void OnStart() => SetVignette(PlayerOptions.Current.Vignette);

    protected override void OnDestroyed()
    {
        // Without this the game's events would go on calling into a destroyed component.
        _subscriptions.Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// Undoes DisablePlayer in full and, unlike Resume, also turns saving on.
    /// </summary>
    private void EnablePlayer()
    {
        SaveManager.IS_SAVING_ENABLED = true;
        InteractionManager?.EnableInteraction();
        MovementManager?.EnableMovement();
        SetLook(true);
    }

    // A pause leaves saving alone and a resume turns everything back on, whatever was off before the pause.
    private void Pause()
    {
        MovementManager?.DisableMovement();
        InteractionManager?.DisableInteraction();
        SetLook(false);
    }

    private void Resume()
    {
        if (InteractionManager is { } interaction)
        {
            // Sets only the flag, where EnablePlayer calls EnableInteraction. The icons and
            // visible lists that Pause cleared through DisableInteraction are not restored by this
            // assignment.
            interaction.InteractionEnabled = true;
        }

        MovementManager?.EnableMovement();
        SetLook(true);
    }

    private void StopExamination()
    {
        // Must come first, since it turns interaction on. While the clue lesson is due,
        // interaction is then taken away again, leaving walking, look and saving on.
        EnablePlayer();
        if (Managers.Find<IHerbariumState>() is { OnboardHerbariumClues: true })
        {
            InteractionManager?.DisableInteraction();
        }
    }

    private void PlantAdultGrown(Plant plant)
    {
        // For an unsolved puzzle, or with no progress manager found, nothing changes here;
        // interaction and saving then wait for OnPlantEffectFinished.
        if (Managers.Find<IPlantPuzzleProgress>() is { } progress && progress.HasSolvedPuzzleOf(plant))
        {
            EnablePlayer();
        }
    }

    private void SetLook(bool on)
    {
        if (CameraManager is { } camera)
        {
            camera.EnableCameraMovement = on;
        }
    }
}
