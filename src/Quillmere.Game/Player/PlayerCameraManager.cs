using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Player;

/// <summary>
/// The player's first-person view: turns the view by the look input, zooms, and carries the camera into and out of
/// clue views, the examination and book cameras and seats. Saved: the direction the player faces.
/// </summary>
public sealed partial class PlayerCameraManager : GuidComponent, ISaveItem
{
    /// <summary>Seconds of the move into and out of a clue view and of the stand-up turn; half of it is a cut's fade.</summary>
    public const float CLUE_INSPECT_CAMERA_DURATION = 0.5f;

    /// <summary>Field of view of the examination and book cameras and of book clues.</summary>
    private const float CloseUpFieldOfView = 30f;

    private const float ExaminationBlendTime = 0.25f;
    private const float HerbariumRevealTime = 1f;
    private const float HerbariumOpenTime = 0.4f;
    private const float MenuBlurTime = 0.1f;

    private readonly Subscriptions _subscriptions = new();
    private Transform _pitchRotationTransform = null!;
    private Transform _yawRotationTransform = null!;
    private LayerMask _originalCameraLayerMask;
    private PostProcessing? _mainPostProcessingLayer;
    private Camera _currentActiveCamera = null!;
    private CameraState _cameraState = CameraState.InGame;
    private float _originalVignetteValue;
    private bool _originalBloomValue;
    private Vector3 _inspectionLightColour;

    /// <summary>What the camera is showing.</summary>
    public enum CameraState
    {
        InGame = 0,
        InspectingClue = 1,
        InspectingBook = 2,
        InspectingItem = 3,
        SittingDown = 4,
        Herbarium = 5,
    }

    /// <summary>The player camera; its transform is the pitch transform, a child of this component's object.</summary>
    public Camera PlayerCamera { get; set; } = null!;

    /// <summary>The examination camera; its object is inactive outside an examination.</summary>
    public Camera? InspectionCamera { get; set; }

    /// <summary>The book camera; its object is inactive while the book is shut.</summary>
    public Camera? HerbariumCamera { get; set; }

    /// <summary>Finishing passes of the examination camera, for the graphics settings.</summary>
    public PostProcessing? InspectionEffectsLayer { get; set; }

    /// <summary>Finishing passes of the book camera, for the graphics settings.</summary>
    public PostProcessing? HerbariumEffectsLayer { get; set; }

    /// <summary>The vignette and bloom the options switch; the player camera's own passes when not set.</summary>
    public PostProcessing? MainEffectsVolume { get; set; }

    public IScreenBlur? CustomBlurEffect { get; set; }

    /// <summary>Lights examined items and the book; its authored colour is its colour at full intensity.</summary>
    public PointLight? InspectionLight { get; set; }

    public float LightIntensity { get; set; } = 0.2f;

    /// <summary>What the player camera draws while the book is open.</summary>
    public LayerMask HerbariumLayerMask { get; set; } = LayerMask.All;

    /// <summary>Look input turns the view only while set.</summary>
    public bool EnableCameraMovement { get; set; }

    /// <summary>Whole pitch range in degrees, centred on level.</summary>
    public float VerticalRotationRange { get; set; } = 170f;

    public float SitRotationTime { get; set; } = 1.5f;

    /// <summary>Whole yaw range in degrees about a seat's direction while seated.</summary>
    public float SeatingRotationRange { get; set; } = 170f;

    /// <summary>Degrees taken off the field of view while zoomed.</summary>
    public float ZoomedFOV { get; set; } = 5f;

    public float ZoomedBookFOV { get; set; } = 10f;

    /// <summary>Share per second of the way to the zoom target that the field of view covers.</summary>
    public float ZoomSpeed { get; set; } = 0.1f;

    /// <summary>The outline effect's camera, kept at the active camera's field of view once handed over.</summary>
    public Camera? OutlineCamera { get; set; }

    public CameraState State => _cameraState;

    /// <summary>The camera whose field of view the zoom sets.</summary>
    public Camera ActiveCamera => _currentActiveCamera;

    /// <summary>The view's smoothed angles in degrees: x pitch (up positive), y yaw.</summary>
    public Vector3 CurrentRotation => _currentEulerRotation;

    public Vector3 TargetRotation => _targetEulerRotation;

    public bool IsZoomedIn => _isCameraZoomedIn;

    public bool IsSeated => _isSeated;

    public bool IsInFreeLookMode => _isInFreeLookMode;

    private static IPlayerOptions Options => PlayerOptions.Current;

    private PostProcessing? EffectsVolume => MainEffectsVolume ?? _mainPostProcessingLayer;

    public void SetVignette(bool on)
    {
        if (EffectsVolume is { } volume)
        {
            volume.Vignette.Strength = on ? _originalVignetteValue : 0f;
        }
    }

    public void SetBloom(bool on)
    {
        if (EffectsVolume is { } volume)
        {
            volume.Bloom.Enabled = on && _originalBloomValue;
        }
    }

    public void SetAA(bool on)
    {
        if (_mainPostProcessingLayer is { } layer)
        {
            layer.AntiAliasing = on ? AntiAliasing.Fast : AntiAliasing.None;
        }
    }

    public void EnableBlur(float duration) => CustomBlurEffect?.AnimateIn(duration);

    public void DisableBlur(float duration) => CustomBlurEffect?.AnimateOut(duration);

    /// <summary>Aims the view at pitch and yaw; the smoothing carries it there.</summary>
    public void SetTargetCameraRotation(Vector3 rotation) => _targetEulerRotation = new Vector3(rotation.X, rotation.Y, 0f);

    protected override void OnCreate()
    {
        base.OnCreate();
        _pitchRotationTransform = PlayerCamera.Transform;
        _yawRotationTransform = Transform;
        _originalCameraLayerMask = PlayerCamera.CullingMask;
        _mainPostProcessingLayer = PlayerCamera.PostProcessing;
        _currentActiveCamera = PlayerCamera;
        HerbariumCamera?.Object.SetActive(false);
        InspectionCamera?.Object.SetActive(false);
        if (EffectsVolume is { } volume)
        {
            _originalVignetteValue = volume.Vignette.Strength;
            _originalBloomValue = volume.Bloom.Enabled;
        }

        _inspectionLightColour = InspectionLight?.Color ?? Vector3.Zero;
        Subscribe();
    }

    protected override void OnFrame()
    {
        ReadZoomInput();
        Zoom();
        ReadLookInput();
        TurnCamera();
    }

    protected override void OnLateFrame()
    {
        FollowOutline();
        UpdatePointerCapture();
    }

    protected override void OnDisabled() => ReleasePointer();

    protected override void OnDestroyed()
    {
        _subscriptions.Clear();
        ReleasePointer();
        base.OnDestroyed();
    }

    private void Subscribe()
    {
        _subscriptions.Add(GameEvents.OnShowClue, ShowClue);
        _subscriptions.Add(GameEvents.OnPickupMoveToExamination, _ => StartExamination());
        _subscriptions.Add(GameEvents.OnStopExamination, _ => StopExamination());
        _subscriptions.Add(GameEvents.OnExitClue, ExitClue);
        _subscriptions.Add(GameEvents.OnHerbariumOpened, OpenHerbarium);
        _subscriptions.Add(GameEvents.OnHerbariumClosed, CloseHerbarium);
        _subscriptions.Add(GameEvents.OnHerbariumToHand, HerbariumToHand);
        _subscriptions.Add(GameEvents.OnPause, () => EnableBlur(MenuBlurTime));
        _subscriptions.Add(GameEvents.OnResume, () => DisableBlur(MenuBlurTime));
        _subscriptions.Add(GameEvents.OnOptionsOpened, () => EnableBlur(MenuBlurTime));
        _subscriptions.Add(GameEvents.OnOptionsClosed, () => DisableBlur(MenuBlurTime));
        _subscriptions.Add(GameEvents.OnSitDownStart, SitDown);
        _subscriptions.Add(GameEvents.OnSitUpStart, SitUp);
    }

    private void SetInspectionLight(float intensity)
    {
        if (InspectionLight is { } light)
        {
            light.Color = _inspectionLightColour * intensity;
        }
    }

    private float InspectionLightIntensity()
    {
        float full = _inspectionLightColour.Length();
        return InspectionLight is { } light && full > 0f ? light.Color.Length() / full : 0f;
    }

    // Close up, the view keeps only the inspection passes (the blur behind the item among them), if it has any.
    private void SetMainPostProcessing(bool on) => PlayerCamera.PostProcessing = on ? _mainPostProcessingLayer : InspectionEffectsLayer;
}
