using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// A key: collected in the world through its trigger, it reports itself found; a door and the book's key panel put
/// its label on it and turn it in the lock.
/// </summary>
public sealed class KeyItem : Component, IDoorKey
{
    /// <summary>The animator trigger of the key's unlock turn.</summary>
    public const string OpenTrigger = "Open";

    private Animator? _animator;
    private TriggerInteractable? _triggerInteractable;

    /// <summary>Which key this is.</summary>
    public KeyConfig? KeyConfig { get; set; }

    /// <summary>The key's label tag.</summary>
    public MeshRenderer? Label { get; set; }

    /// <summary>Reports the key found; the key itself stays as it is.</summary>
    public void CollectKey()
    {
        if (KeyConfig is { } key)
        {
            GameEvents.OnKeyFound.Raise(key);
        }
    }

    public void UseKey()
    {
        _triggerInteractable?.Ignore();
        _animator?.SetTrigger(OpenTrigger);
    }

    public void SetLabel(Material? label)
    {
        if (Label is { } tag)
        {
            tag.Material = label;
        }
    }

    protected override void OnCreate()
    {
        _animator = Object.GetComponent<Animator>();
        _triggerInteractable = Object.GetComponent<TriggerInteractable>();
    }
}
