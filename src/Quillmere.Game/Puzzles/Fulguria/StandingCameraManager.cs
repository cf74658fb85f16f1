using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>
/// The standing plate camera: pressing its shutter fires the flash lamp, takes the plate in and lights its lamp; a
/// right flash before the storm flower brings on its growth. A few seconds later the camera really draws what it
/// faces onto the plate, which comes out to be picked up.
/// </summary>
public sealed class StandingCameraManager : Component
{
    public const float SlideMoveTime = 0.25f;
    public const float GrowthDelay = 2f;
    public const float StormFlowerReset = 5f;
    public const float ShotReset = 3f;
    public const string ColorValue = "_Color";

    private readonly Subscriptions _events = new();
    private Routine? _shot;

    public FlashLightItem? FlashLightItem { get; set; }

    /// <summary>The saucer in front of the camera.</summary>
    public SaucerItem? Saucer { get; set; }

    public SlideItem? Slide { get; set; }

    /// <summary>The requirement a good photograph gives the storm flower.</summary>
    public PlantRequirementConfig? Config { get; set; }

    public PickupSlot? SlideSlot { get; set; }

    public CameraButtonItem? CameraButton { get; set; }

    public Transform? SlideInsertedTransform { get; set; }

    public Transform? SlideEjectedTransform { get; set; }

    public PlantConfig? StormFlowerConfig { get; set; }

    /// <summary>Draws the photograph; switched off but for that one frame.</summary>
    public Camera? StandingCamera { get; set; }

    /// <summary>The camera's lamp, whose colour shows that a shot is under way.</summary>
    public Material? CameraLightMaterial { get; set; }

    public Vector4 LightOffColor { get; set; }

    public Vector4 LightOnColor { get; set; }

    public string? SlideInserted { get; set; }

    public string? SlideEjected { get; set; }

    /// <summary>Raised once the photograph has been drawn, before the plate comes out.</summary>
    public GameEvent OnPhotographTaken { get; } = new();

    /// <summary>How many photographs the camera has drawn.</summary>
    public int Photographs { get; private set; }

    public bool IsTakingPicture => _shot is { IsRunning: true };

    /// <summary>
    /// The shutter's action. A press while a shot is still under way is ignored: the plate is inside and the lamp's
    /// charge already spent on this shot.
    /// </summary>
    public void TakePicture()
    {
        if (!IsTakingPicture)
        {
            _shot = StartRoutine(Shoot());
        }
    }

    public void InsertSlide()
    {
        MoveSlide(SlideInsertedTransform);
        Slide?.DisableSlide();
        InteractionSounds.Play(this, SlideInserted);
    }

    public void EjectSlide()
    {
        MoveSlide(SlideEjectedTransform);
        Slide?.EnableSlide();
        InteractionSounds.Play(this, SlideEjected);
    }

    public bool IsStormFlowerPlaced() =>
        Saucer?.CurrentPlacedPotItem?.GetCurrentPlant() is { } plant && StormFlowerConfig is { } flower
        && ReferenceEquals(plant.PlantConfig, flower);

    public bool IsOtherPlantPlaced() => Saucer?.CurrentPlacedPotItem?.GetCurrentPlant() is { } plant && plant.IsAdult();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnRemovedFromSlot);
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (StandingCamera is { } camera)
        {
            camera.Enabled = false;
        }

        SetLamp(LightOffColor);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private IEnumerator Shoot()
    {
        Saucer?.DisableSaucer();
        FlashLightItem?.LightFlashLamp();
        InsertSlide();
        SetLamp(LightOnColor);
        float reset = ShotReset;
        if (FlashLightItem?.CanFlash() == true)
        {
            if (IsStormFlowerPlaced())
            {
                yield return Wait.Seconds(GrowthDelay);
                if (Config is { } requirement)
                {
                    Saucer?.AddSaucerEnvironmentSetting(requirement, 0);
                }

                reset = StormFlowerReset - GrowthDelay;
            }
            else if (IsOtherPlantPlaced())
            {
                Managers.Find<IAchievementPoster>()?.PostAchievementOnline(AchievementManager.Achievement_Picture_Plant);
            }
        }

        yield return Wait.Seconds(reset);
        yield return Reset();
    }

    private IEnumerator Reset()
    {
        SetLamp(LightOffColor);
        if (FlashLightItem?.CanFlash() == true)
        {
            FlashLightItem.TurnOnLight();
        }

        if (StandingCamera is { } camera)
        {
            // The frame is drawn after the routines run: the camera is on for exactly that one drawing.
            camera.Enabled = true;
            yield return Wait.EndOfFrame;
            camera.Enabled = false;
        }

        Photographs++;
        OnPhotographTaken.Raise();
        FlashLightItem?.EmptyFlashLamp();
        FlashLightItem?.TurnOffLight();
        if (Config is { } requirement)
        {
            Saucer?.RemoveSaucerEnvironmentSetting(requirement);
        }

        Saucer?.EnableSaucer();
        EjectSlide();
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Slide && SlideSlot is not null && ReferenceEquals(slot, SlideSlot))
        {
            CameraButton?.OpenButton();
        }
    }

    private void OnRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Slide && SlideSlot is not null && ReferenceEquals(slot, SlideSlot))
        {
            CameraButton?.CoverButton();
        }
    }

    private void MoveSlide(Transform? to)
    {
        if (Slide is { } slide && to is not null)
        {
            World.Tweens.Move(slide.Transform, to.Position, SlideMoveTime).SetEase(EaseType.easeOutQuad);
        }
    }

    private void SetLamp(Vector4 color) => CameraLightMaterial?.Values.SetColor(ColorValue, color);
}
