/*
 * Takes powder from a flask and decides what the lamp does when fired. A flask used on the
 * drawer's slot hands over its powders, and their list settles CurrentPowderState; the drawer's
 * turn settles CurrentDrawerState when it ends. LightFlashLamp reads both states but changes
 * neither, so EmptyFlashLamp has to follow a shot to spend the powder and release the toggle. A
 * loaded game sets the list and drawer state first, then Initialise derives the pose and powder
 * state from them.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>
/// The flash lamp beside the standing camera. A flask is poured into its hinged drawer; closed, the drawer's powder
/// either flashes, sputters into bad smoke, or (empty) clicks when the shutter is pressed.
/// </summary>
public sealed partial class FlashLightItem : GuidComponent, ISaveItem
{
    public const float DrawerTurnTime = 0.25f;
    public const float DrawerTurnDegrees = 90f;

    private readonly Subscriptions _events = new();
    private readonly List<ChemicalPowderConfig.ChemicalPowderType> _currentChemicals = [];
    private ToggleInteractable? _drawerToggle;
    private System.Numerics.Vector3 _originalDrawerRotation;

    /// <summary>
    /// Saved as its number, so existing values have to keep their meaning.
    /// </summary>
    public enum DrawerState
    {
        Open = 0,
        Closed = 1,
    }

    public enum PowderState
    {
        Empty = 0,
        ContainsPowder = 1,
        ContainsFlashPowder = 2,
    }

    /// <summary>The drawer's hinge, carrying its toggle.</summary>
    public SceneObject? DrawerPivot { get; set; }

    /// <summary>The slot in the drawer on which the flask is used.</summary>
    public PickupSlot? DrawerSlot { get; set; }

    /// <summary>The powder seen in the drawer.</summary>
    public SceneObject? PowderMesh { get; set; }

    public ParticleEmitter? BadSmoke { get; set; }

    public ParticleEmitter? FlashParticles { get; set; }

    public ParticleEmitter? SmokeParticles { get; set; }

    /// <summary>The flash itself.</summary>
    public PointLight? FlashLampLight { get; set; }

    /// <summary>Lights the scene for the one photograph.</summary>
    public PointLight? PictureTakingLight { get; set; }

    public string? FlashLightCorrect { get; set; }

    public string? FlashLightIncorrect { get; set; }

    public string? FlashLightNoPowder { get; set; }

    /// <summary>The powders that make flash powder; a powder listed twice is needed twice.</summary>
    public List<ChemicalPowderConfig.ChemicalPowderType> CorrectChemicals { get; set; } = [];

    public IReadOnlyList<ChemicalPowderConfig.ChemicalPowderType> CurrentChemicals => _currentChemicals;

    public DrawerState CurrentDrawerState { get; private set; } = DrawerState.Open;

    public PowderState CurrentPowderState { get; private set; } = PowderState.Empty;

    /// <summary>
    /// The count is tested first because IsFlashPowder answers true for an empty drawer when
    /// CorrectChemicals is empty too.
    /// </summary>
    public void CheckPowderContents()
    {
        SetPowderState(_currentChemicals.Count == 0 ? PowderState.Empty
            : IsFlashPowder() ? PowderState.ContainsFlashPowder
            : PowderState.ContainsPowder);
    }

    /// <summary>
    /// Keeps the list in step with the state by clearing it on Empty. Powder shuts the slot against
    /// a second flask; Empty does not reopen it, which is left to EmptyFlashLamp.
    /// </summary>
    public void SetPowderState(PowderState state)
    {
        CurrentPowderState = state;
        if (state == PowderState.Empty)
        {
            PowderMesh?.SetActive(false);
            _currentChemicals.Clear();
        }
        else
        {
            PowderMesh?.SetActive(true);
            DrawerSlot?.Ignore();
        }
    }

    /// <summary>Every listed powder is present, once for each listing; extra powders do not spoil it.</summary>
    public bool IsFlashPowder()
    {
        // Each match is struck off a copy, so one portion cannot serve two listings and the
        // drawer's own list stays whole. With A, A, B needed and A, B, B present, the second A
        // finds nothing and the answer is false.
        var left = new List<ChemicalPowderConfig.ChemicalPowderType>(_currentChemicals);
        foreach (var needed in CorrectChemicals)
        {
            if (!left.Remove(needed))
            {
                return false;
            }
        }

        return true;
    }

    public bool CanFlash() => CurrentDrawerState == DrawerState.Closed && CurrentPowderState == PowderState.ContainsFlashPowder;

    public void OpenContainer() => TurnDrawer(DrawerTurnDegrees, DrawerState.Open);

    public void CloseContainer() => TurnDrawer(-DrawerTurnDegrees, DrawerState.Closed);

    /// <summary>
    /// With updateVis the hinge snaps to its pose at once, as loading needs; after a turn it is
    /// false, since the tween has already moved the hinge.
    /// </summary>
    public void SetDrawerState(DrawerState state, bool updateVis)
    {
        CurrentDrawerState = state;
        DrawerSlot?.Object.SetActive(state == DrawerState.Open);
        _drawerToggle?.StopIgnore();
        if (updateVis && DrawerPivot is { } pivot)
        {
            // Measured from the stored open pose, so repeated calls do not add up: an original X
            // of 0 gives -90 closed, the same turn CloseContainer makes.
            pivot.Transform.EulerAngles = state == DrawerState.Closed
                ? _originalDrawerRotation with { X = _originalDrawerRotation.X - DrawerTurnDegrees }
                : _originalDrawerRotation;
        }
    }

    /// <summary>Fires the lamp as the shutter is pressed; an open drawer fires nothing.</summary>
    public void LightFlashLamp()
    {
        // Locks the drawer even when it is open and nothing fires; EmptyFlashLamp unlocks it.
        _drawerToggle?.Ignore();
        if (CurrentDrawerState == DrawerState.Open)
        {
            return;
        }

        switch (CurrentPowderState)
        {
            case PowderState.Empty:
                InteractionSounds.PlayAt(this, FlashLightNoPowder);
                break;
            case PowderState.ContainsPowder:
                Managers.Find<IAchievementPoster>()?.PostAchievementOnline(AchievementManager.Achievement_Flash_Lamp_Explosion);
                InteractionSounds.PlayAt(this, FlashLightIncorrect);
                Common.Puff.Play(BadSmoke);
                break;
            case PowderState.ContainsFlashPowder:
                InteractionSounds.PlayAt(this, FlashLightCorrect);
                StartRoutine(Flash());
                break;
        }
    }

    public void TurnOnLight() => PictureTakingLight?.Object.SetActive(true);

    public void TurnOffLight() => PictureTakingLight?.Object.SetActive(false);

    /// <summary>After a shot: a closed drawer's powder is spent, and the drawer and its slot can be used again.</summary>
    public void EmptyFlashLamp()
    {
        // An open drawer did not fire, so its powder is kept.
        if (CurrentDrawerState == DrawerState.Closed)
        {
            SetPowderState(PowderState.Empty);
        }

        _drawerToggle?.StopIgnore();
        DrawerSlot?.StopIgnore();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _drawerToggle = DrawerPivot?.GetComponent<ToggleInteractable>();
        CurrentDrawerState = DrawerState.Open;
        CurrentPowderState = PowderState.Empty;
        _events.Add(GameEvents.OnPickupUsed, OnPickupUsed);
        // Taken as the open pose, so the hinge has to stand open when this runs.
        _originalDrawerRotation = DrawerPivot?.Transform.EulerAngles ?? default;
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnPickupUsed(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Erlenmeyer || DrawerSlot is null || !ReferenceEquals(slot, DrawerSlot)
            || pickup.Object.GetComponent<ErlenmeyerItem>() is not { } flask)
        {
            return;
        }

        // The new powders replace the list. The flask is emptied last because ChemicalPowders
        // exposes the very list that Empty clears.
        _currentChemicals.Clear();
        _currentChemicals.AddRange(flask.ChemicalPowders);
        CheckPowderContents();
        flask.Empty();
    }

    /// <summary>
    /// Turns the hinge relative to where it stands, so the toggle is shut off until SetDrawerState
    /// reopens it; a second turn begun midway would start from a half-turned hinge. The state
    /// changes only when the tween completes, and without a hinge it does not change at all.
    /// </summary>
    private void TurnDrawer(float degrees, DrawerState end)
    {
        if (DrawerPivot is not { } pivot)
        {
            return;
        }

        _drawerToggle?.Ignore();
        World.Tweens.RotateBy(pivot.Transform, System.Numerics.Vector3.UnitX, degrees, DrawerTurnTime)
            .OnComplete(() => SetDrawerState(end, false));
    }
}
