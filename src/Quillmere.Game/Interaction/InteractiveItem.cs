using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Interaction;

/// <summary>
/// Something the player highlights and uses. While highlighted its renderers sit on the highlight layer, which the
/// renderer draws a second time as an outline in <see cref="OutlineColour"/>.
/// </summary>
public class InteractiveItem : Interactable
{
    /// <summary>The outline's colour, linear RGBA.</summary>
    public static readonly Vector4 OutlineColour = new(1f, 0.94f, 0.78f, 1f);

    private readonly Subscriptions _subscriptions = new();

    // The layer each renderer lay on before it was last highlighted, where that was a layer of its own (as the book
    // in its parcel has): it goes back there rather than to the common one, however often the outline is hidden.
    private readonly Dictionary<MeshRenderer, int> _restingLayers = [];

    /// <summary>The clue this item reveals when it is picked up, examined or viewed.</summary>
    public ClueConfig? ClueConfig { get; set; }

    /// <summary>The renderers that outline, dissolve and cast the ghost.</summary>
    public List<MeshRenderer> VisRenderers { get; } = [];

    /// <summary>True while the outline is shown.</summary>
    public bool IsHighlighted { get; private set; }

    public Bounds Bounds { get; set; }

    public Vector3 Centre { get; set; }

    /// <summary>From the item's position to its <see cref="Centre"/>, in the world's axes.</summary>
    public Vector3 DirectionToCentre { get; set; }

    /// <summary>The same in the item's own axes.</summary>
    public Vector3 DirectionToCentreLocal { get; set; }

    public void ShowOutline()
    {
        IsHighlighted = true;
        foreach (var renderer in VisRenderers)
        {
            if (IsOwnLayer(renderer.Object.Layer))
            {
                _restingLayers[renderer] = renderer.Object.Layer;
            }
            else if (renderer.Object.Layer != Layers.Get(InteractionLayers.HighlightedInteractiveItem))
            {
                _restingLayers.Remove(renderer);
            }
        }

        SetToLayer(InteractionLayers.HighlightedInteractiveItem);
        var globals = World.Graphics.Environment.Globals;
        globals.SetFloat(InteractionLayers.OutlineAlpha, 1f);
        globals.SetFloat(InteractionLayers.WobbleEnabled, 0f);
        globals.SetFloat(InteractionLayers.NormalsEnabled, 0f);
    }

    /// <summary>
    /// Back to the resting layer: the common one, or the renderer's own where it had one of its own. The outline
    /// strength is shared, so this clears it for every item.
    /// </summary>
    public void HideOutline(bool animate = false)
    {
        IsHighlighted = false;
        int common = Layers.Get(InteractionLayers.ItemInteractable);
        foreach (var renderer in VisRenderers)
        {
            renderer.Object.Layer = _restingLayers.TryGetValue(renderer, out int own) ? own : common;
        }

        World.Graphics.Environment.Globals.SetFloat(InteractionLayers.OutlineAlpha, 0f);
    }

    // Neither the unnamed first layer, nor one of those interaction moves items between.
    private static bool IsOwnLayer(int layer) => layer != 0
        && layer != Layers.Get(InteractionLayers.ItemInteractable)
        && layer != Layers.Get(InteractionLayers.HighlightedInteractiveItem)
        && layer != Layers.Get(InteractionLayers.ExamineInteractable);

    public void SetToLayer(string layerName)
    {
        int layer = Layers.Get(layerName);
        foreach (var renderer in VisRenderers)
        {
            renderer.Object.Layer = layer;
        }
    }

    /// <summary>Draws every renderer with one material in all of its slots.</summary>
    public void SetMaterials(Material material)
    {
        foreach (var renderer in VisRenderers)
        {
            int slots = renderer.Materials.Count;
            renderer.Materials.Clear();
            for (int i = 0; i < slots; i++)
            {
                renderer.Materials.Add(material);
            }
        }
    }

    /// <summary>Dissolves the item away over <paramref name="duration"/> seconds and then takes it out of the game.</summary>
    public void Dissolve(float duration) =>
        World.Tweens.Value(Object, 0f, 1f, duration, SetDissolve)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(() => ItemDetectionManager.Instance?.RemoveInteractable(this));

    /// <summary>Gathers the renderers under the renderer root again.</summary>
    public void CollectRenderers()
    {
        VisRenderers.Clear();
        var root = OverrideVis && Vis is { IsDestroyed: false } vis ? vis : Object;
        VisRenderers.AddRange(root.GetComponentsInChildren<MeshRenderer>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Add(GameEvents.OnItemVisUpdated, OnItemVisUpdated);
        _subscriptions.Add(GameEvents.OnItemHighlighted, OnItemHighlighted);
        _subscriptions.Add(GameEvents.OnItemLostHighlight, OnItemLostHighlight);
        CollectRenderers();
    }

    // Disabling does not unregister, so the list follows what the scene authored rather than what is live.
    protected override void OnEnabled() => ItemDetectionManager.Instance?.AddInteractable(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    private void OnItemVisUpdated(InteractiveItem item)
    {
        if (item == this)
        {
            CollectRenderers();
        }
    }

    private void OnItemHighlighted(InteractiveItem item)
    {
        if (item == this)
        {
            ShowOutline();
        }
    }

    private void OnItemLostHighlight(InteractiveItem item)
    {
        if (item == this)
        {
            HideOutline();
        }
    }

    private void SetDissolve(float amount)
    {
        foreach (var renderer in VisRenderers)
        {
            for (int i = 0; i < renderer.Materials.Count; i++)
            {
                OwnMaterials.Of(renderer, i)?.Values.SetFloat(InteractionLayers.DissolveAmount, amount);
            }
        }
    }
}
