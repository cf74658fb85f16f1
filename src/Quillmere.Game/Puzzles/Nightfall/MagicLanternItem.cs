using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Nightfall;

/// <summary>
/// The magic lantern: switched on, it draws its tray of four slides through the beam one after another, throwing
/// each slide's colour and picture, and when the fourth has shown with the slides in the order of a whole dusk it
/// gives the nightfall on its saucer what it waits for. Switched off, the slides are drawn back, the plain light
/// returns and slides, slots and saucer are free again. Nothing is saved: a reload finds the lantern off, with
/// the slides restored in their slots.
/// </summary>
public sealed class MagicLanternItem : Component
{
    public const int SlideCount = 4;
    public const string ConeColor = "_Color";

    private readonly Subscriptions _events = new();
    private readonly MagicLanternSlideItem?[] _placedSlides = new MagicLanternSlideItem?[SlideCount];
    private Vector3 _originalSlidePos;
    private Vector4 _originalLightColour;
    private Routine? _show;

    /// <summary>The four slide slots, in tray order.</summary>
    public List<PickupSlot> SlideSlots { get; set; } = [];

    /// <summary>Where the tray stands with the first slide in the beam.</summary>
    public Transform? InsertedPosition { get; set; }

    public SpotLight? SpotLight { get; set; }

    /// <summary>The beam in the air, used while volumetric lighting is on.</summary>
    public LanternBeam? VolumetricLight { get; set; }

    /// <summary>The plain cone of light shown while volumetric lighting is off.</summary>
    public Material? LightConeMaterial { get; set; }

    public float LightConeAlpha { get; set; } = 0.02f;

    /// <summary>The slide tray, moved in world space.</summary>
    public SceneObject? Tray { get; set; }

    public PlantRequirementConfig? PlantRequirement { get; set; }

    /// <summary>The nightfall's record.</summary>
    public PlantConfig? PlantConfig { get; set; }

    public SaucerItem? SaucerItem { get; set; }

    /// <summary>Seconds of each step of the show and of each tray move.</summary>
    public float Interval { get; set; } = 1f;

    /// <summary>World distance from one slide to the next along the world x axis.</summary>
    public float IntervalDistance { get; set; }

    /// <summary>The lantern's switch.</summary>
    public TriggerInteractable? ButtonTrigger { get; set; }

    /// <summary>The control that switches the lantern off, offered once a show has ended.</summary>
    public TriggerInteractable? OffTrigger { get; set; }

    public SceneObject? LightCone { get; set; }

    /// <summary>The slides in the order that grows the plant; at most four.</summary>
    public MagicLanternSlideItem[] CorrectOrder { get; set; } = [];

    public string? SlidePlacedEvent { get; set; }

    public string? MagicLanternOff { get; set; }

    /// <summary>The slide in each slot, by slot index.</summary>
    public IReadOnlyList<MagicLanternSlideItem?> PlacedSlides => _placedSlides;

    /// <summary>The slide whose picture is thrown now, or none for the plain light.</summary>
    public MagicLanternSlideItem? Projected { get; private set; }

    public bool IsShowing => _show is { IsRunning: true };

    public void TurnOn()
    {
        StopRoutine(_show);
        foreach (var slot in SlideSlots)
        {
            slot.Ignore();
        }

        foreach (var slide in _placedSlides)
        {
            PickupOf(slide)?.Ignore();
        }

        _show = StartRoutine(Show());
    }

    public void TurnOff()
    {
        StopRoutine(_show);
        ShowPlainLight();
        if (ButtonTrigger is { } button)
        {
            Interaction.InteractionSounds.PlayAt(button, MagicLanternOff);
        }

        OffTrigger?.Ignore();
        RemoveRequirement();
        foreach (var slot in SlideSlots)
        {
            slot.StopIgnore();
        }

        foreach (var slide in _placedSlides)
        {
            PickupOf(slide)?.StopIgnore();
        }

        if (Tray is { } tray)
        {
            World.Tweens.CancelAll(tray);
            World.Tweens.Move(tray.Transform, _originalSlidePos, Interval).SetEase(EaseType.easeInOutQuad).OnComplete(() =>
            {
                ButtonTrigger?.StopIgnore();
                SaucerItem?.EnableSaucer();
            });
        }
        else
        {
            ButtonTrigger?.StopIgnore();
            SaucerItem?.EnableSaucer();
        }
    }

    /// <summary>Draws the tray so that the first slide stands in the beam.</summary>
    public void MoveToFirstSlide()
    {
        if (Tray is { } tray && InsertedPosition is { } inserted)
        {
            World.Tweens.Move(tray.Transform, inserted.Position, Interval).SetEase(EaseType.easeInOutQuad);
        }
    }

    /// <summary>Draws the tray on by one slide.</summary>
    public void MoveToNextSlide()
    {
        if (Tray is { } tray)
        {
            World.Tweens.Move(tray.Transform, tray.Transform.Position + new Vector3(IntervalDistance, 0f, 0f), Interval).SetEase(EaseType.easeInOutQuad);
        }
    }

    /// <summary>Whether every place of the lullaby of slides holds exactly its slide.</summary>
    public bool SlidesInOrder()
    {
        if (CorrectOrder.Length > SlideCount)
        {
            return false;
        }

        for (int i = 0; i < CorrectOrder.Length; i++)
        {
            if (!ReferenceEquals(_placedSlides[i], CorrectOrder[i]))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
        _events.Add(GameEvents.OnVolumetricsChanged, OnVolumetricsChanged);
        if (SpotLight is { } spot)
        {
            _originalLightColour = new Vector4(spot.Color, 1f);
        }

        UpdateCone();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Tray is { } tray)
        {
            _originalSlidePos = tray.Transform.Position;
        }

        OnVolumetricsChanged();
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private IEnumerator Show()
    {
        ButtonTrigger?.Ignore();
        SaucerItem?.DisableSaucer();
        RemoveRequirement();
        MoveToFirstSlide();
        yield return Wait.Seconds(Interval);
        for (int i = 0; i < SlideCount; i++)
        {
            if (i > 0)
            {
                MoveToNextSlide();
                yield return Wait.Seconds(Interval);
            }

            ProjectImage(_placedSlides[i]);
            if (i < SlideCount - 1)
            {
                yield return Wait.Seconds(Interval);
            }
        }

        if (SlidesInOrder() && PlantRequirement is { } dusk)
        {
            SaucerItem?.AddSaucerEnvironmentSetting(dusk, 0);
        }

        OffTrigger?.StopIgnore();
    }

    private void ProjectImage(MagicLanternSlideItem? slide)
    {
        Projected = slide;
        if (SpotLight is { } spot)
        {
            var colour = slide?.Color ?? _originalLightColour;
            spot.Color = new Vector3(colour.X, colour.Y, colour.Z);
            spot.Cookie = slide?.Cookie;
        }

        VolumetricLight?.UsePicture(slide?.Cookie);
        UpdateCone();
        SpotLight?.Object.SetActive(true);
    }

    private void ShowPlainLight()
    {
        Projected = null;
        if (SpotLight is { } spot)
        {
            spot.Color = new Vector3(_originalLightColour.X, _originalLightColour.Y, _originalLightColour.Z);
            spot.Cookie = null;
        }

        VolumetricLight?.UsePicture(null);
        UpdateCone();
    }

    private void UpdateCone()
    {
        if (LightConeMaterial is { } cone && SpotLight is { } spot)
        {
            var colour = new Vector4(spot.Color, LightConeAlpha);
            cone.BaseColor = colour;
            cone.Values.SetColor(ConeColor, colour);
        }
    }

    private void RemoveRequirement()
    {
        if (PlantRequirement is { } dusk)
        {
            SaucerItem?.RemoveSaucerEnvironmentSetting(dusk);
        }
    }

    private int SlotIndex(PickupSlot slot) => SlideSlots.FindIndex(s => ReferenceEquals(s, slot));

    private static PickupInteractable? PickupOf(MagicLanternSlideItem? slide) =>
        slide is { IsDestroyed: false } ? slide.Object.GetComponent<PickupInteractable>() : null;

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        int i = SlotIndex(slot);
        if (i < 0 || i >= SlideCount || pickup.PickupType != PickupType.MagicLanternSlide)
        {
            return;
        }

        _placedSlides[i] = pickup.Object.GetComponent<MagicLanternSlideItem>();
        Interaction.InteractionSounds.Play(this, SlidePlacedEvent);
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        int i = SlotIndex(slot);
        if (i >= 0 && i < SlideCount && pickup.PickupType == PickupType.MagicLanternSlide)
        {
            _placedSlides[i] = null;
        }
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (PlantConfig is { } nightfall && ReferenceEquals(plant.PlantConfig, nightfall))
        {
            GameEvents.OnPlantEffectFinished.Raise(nightfall);
        }
    }

    private void OnVolumetricsChanged()
    {
        bool on = GraphicsManager.IsValid && GraphicsManager.Instance!.Volumetrics;
        LightCone?.SetActive(!on);
        if (VolumetricLight is { } beam)
        {
            beam.Enabled = on;
        }
    }
}
