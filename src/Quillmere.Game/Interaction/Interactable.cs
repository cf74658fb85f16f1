using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Interaction;

/// <summary>
/// Anything the player can point at: the collider the player's rays hit, a switch that takes it out of interaction,
/// the reach within which it is noticed and used, and the point its prompt icon hangs from.
/// </summary>
public abstract class Interactable : GuidComponent
{
    public const float DefaultInteractionRadius = 2f;
    public const float DefaultDetectionRadius = 5f;

    /// <summary>How far above the item's position its icon hangs when nothing else is set.</summary>
    public const float IconHeight = 0.5f;

    /// <summary>How far above the top of its collider the icon hangs when the authored icon point is missing.</summary>
    public const float IconClearance = 0.1f;

    private Collider? _collider;

    /// <summary>True: the two radii below apply; false: the registry's settings do.</summary>
    public bool OverrideGlobalSettings { get; set; } = true;

    public float OwnInteractionRadius { get; set; } = DefaultInteractionRadius;

    public float OwnDetectionRadius { get; set; } = DefaultDetectionRadius;

    /// <summary>Take itself out of interaction when created.</summary>
    public bool IgnoreOnCreate { get; set; }

    public bool OverrideIconPosition { get; set; }

    public Transform? CustomIconPosition { get; set; }

    /// <summary>False: the heads-up display shows only its dot for this item.</summary>
    public bool ShowIcon { get; set; } = true;

    public bool OverrideDefaultIcon { get; set; }

    public Texture2D? CustomIcon { get; set; }

    /// <summary>Text id of the prompt's label.</summary>
    public string? InteractionNameLocalised { get; set; }

    /// <summary>Detection aims at the icon point instead of the middle of the collider.</summary>
    public bool UseInteractionIconPositionForRaycast { get; set; }

    /// <summary>True: the renderers to outline are those under <see cref="Vis"/>.</summary>
    public bool OverrideVis { get; set; }

    public SceneObject? Vis { get; set; }

    /// <summary>The collider on the item's own object.</summary>
    public Collider? Collider => _collider ??= Object.GetComponent<Collider>();

    /// <summary>Skipped by both registries; set through <see cref="Ignore"/> and <see cref="StopIgnore"/> only.</summary>
    public bool Ignored { get; private set; }

    public float InteractionRadius =>
        OverrideGlobalSettings ? OwnInteractionRadius : ItemDetectionManager.Instance?.Settings.InteractableInteractionRadius ?? DefaultInteractionRadius;

    public float DetectionRadius =>
        OverrideGlobalSettings ? OwnDetectionRadius : ItemDetectionManager.Instance?.Settings.InteractableDetectionRadius ?? DefaultDetectionRadius;

    /// <summary>Where the prompt icon hangs, in the world.</summary>
    public Vector3 InteractionIconPosition
    {
        get
        {
            if (!OverrideIconPosition)
            {
                return Transform.Position + (Vector3.UnitY * IconHeight);
            }

            if (CustomIconPosition is { } point && !point.Object.IsDestroyed)
            {
                return point.Position;
            }

            D.Warn("Interactable " + Object.Name + " overrides icon position but doesn't have transform set.");
            var bounds = Collider?.Bounds ?? new Bounds(Transform.Position, Transform.Position);
            var centre = bounds.Center;
            return new Vector3(centre.X, centre.Y + (bounds.Size.Y / 2) + IconClearance, centre.Z);
        }
    }

    /// <summary>Takes it out of interaction: collider off and <see cref="Ignored"/> set.</summary>
    public void Ignore()
    {
        SetCollider(false);
        Ignored = true;
    }

    /// <summary>Puts it back into interaction, whoever switched the collider off.</summary>
    public void StopIgnore()
    {
        SetCollider(true);
        Ignored = false;
    }

    /// <summary>Switches only the collider off.</summary>
    public virtual void Disable() => SetCollider(false);

    /// <summary>Switches only the collider on.</summary>
    public virtual void Enable() => SetCollider(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        _collider = Object.GetComponent<Collider>();
        if (IgnoreOnCreate)
        {
            Ignore();
        }
    }

    private void SetCollider(bool on)
    {
        if (Collider is { } collider)
        {
            collider.Enabled = on;
        }
    }
}
