using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// A drawer of the seed library that holds one plant's seeds. It slides out a little when pointed at, and when used
/// it flies a seed into the pot on the bench's saucer.
/// </summary>
public sealed partial class SeedDrawerItem : Component
{
    /// <summary>The renderer's material slot that shows the drawer's label.</summary>
    public const int LabelMaterialSlot = 2;

    private readonly Subscriptions _events = new();
    private Vector3 _originalPosition;
    private MeshRenderer? _meshRenderer;
    private TriggerInteractable? _triggerInteractable;

    /// <summary>The plant whose seeds the drawer holds, or none.</summary>
    public PlantConfig? Plant { get; set; }

    /// <summary>The bench's saucer, whose pot receives the seed.</summary>
    public SaucerItem? SaucerItem { get; set; }

    /// <summary>Where the flying seed starts.</summary>
    public Transform? SeedStartPosition { get; set; }

    /// <summary>Progress of the seed flight over the flight's own progress.</summary>
    public AnimationCurve? SeedLerpAnimationCurve { get; set; }

    /// <summary>Height added to the flight over its progress.</summary>
    public AnimationCurve? SeedAnimationCurve { get; set; }

    /// <summary>Seconds of every drawer move.</summary>
    public float DrawerOpenDuration { get; set; } = 0.3f;

    /// <summary>How far the drawer slides out while pointed at.</summary>
    public float DrawerOffset { get; set; } = 0.05f;

    /// <summary>How far it slides out when used.</summary>
    public float DrawerOffsetOpen { get; set; } = 0.2f;

    public float SeedAnimationDuration { get; set; } = 1f;

    /// <summary>The label of an empty drawer.</summary>
    public Material? EmptySeedMaterial { get; set; }

    /// <summary>A seed is on its way from this drawer into the pot.</summary>
    public bool IsPottingSeed { get; private set; }

    public TriggerInteractable? Trigger => _triggerInteractable;

    public bool ContainsSeed() => Plant is not null;

    /// <summary>Fills or (with none) empties the drawer; emptying keeps the last prompt label.</summary>
    public void SetPlantInfo(PlantConfig? plantConfig)
    {
        Plant = plantConfig;
        if (_meshRenderer is { Materials: { Count: >= LabelMaterialSlot } materials }
            && (plantConfig is null ? EmptySeedMaterial : plantConfig.PlantLabelMaterial) is { } label)
        {
            materials.RemoveRange(LabelMaterialSlot, materials.Count - LabelMaterialSlot);
            materials.Add(label);
        }

        if (plantConfig is not null && _triggerInteractable is { } trigger)
        {
            trigger.InteractionNameLocalised = plantConfig.AddSeedLabel;
        }
    }

    /// <summary>Puts the drawer back into interaction, only when it holds seeds.</summary>
    public void EnableDrawer()
    {
        if (ContainsSeed())
        {
            _triggerInteractable?.StopIgnore();
        }
    }

    public void DisableDrawer() => _triggerInteractable?.Ignore();

    public void OpenDrawer() => Slide(DrawerOffset, null);

    public void CloseDrawer() => MoveTo(_originalPosition, null);

    protected override void OnCreate()
    {
        _originalPosition = Transform.Position;
        _meshRenderer = Object.GetComponentInChildren<MeshRenderer>(includeInactive: true);
        _triggerInteractable = Object.GetComponent<TriggerInteractable>();
        _events.Add(GameEvents.OnItemHighlighted, OnItemHighlighted);
        _events.Add(GameEvents.OnItemLostHighlight, OnItemLostHighlight);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnItemHighlighted(InteractiveItem item)
    {
        if (IsOwn(item) && !IsPottingSeed)
        {
            OpenDrawer();
        }
    }

    private void OnItemLostHighlight(InteractiveItem item)
    {
        if (IsOwn(item) && !IsPottingSeed)
        {
            CloseDrawer();
        }
    }

    private bool IsOwn(InteractiveItem? item) => item is not null && ReferenceEquals(item, _triggerInteractable);

    // Out along the drawer's backward direction, from wherever it stands now.
    private void Slide(float offset, Action? done) => MoveTo(Transform.Position - (Transform.Forward * offset), done);

    private void MoveTo(Vector3 position, Action? done)
    {
        World.Tweens.CancelAll(Object);
        var tween = World.Tweens.Move(Transform, position, DrawerOpenDuration);
        if (done is not null)
        {
            tween.OnComplete(done);
        }
    }
}
