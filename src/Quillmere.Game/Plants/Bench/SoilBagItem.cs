using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>The bench's soil bag: its scoop rises when pointed at, and it animates a scoop of soil into the pot.</summary>
public sealed class SoilBagItem : Component
{
    public const string ANIMATOR_FLAG_SCOOP = "Scoop";
    public const string ANIMATOR_TRIGGER_DISMISS = "Dismiss";
    public const string ANIMATOR_TRIGGER_ADD_SOIL = "AddSoil";

    private readonly Subscriptions _events = new();
    private Animator? _animator;
    private TriggerInteractable? _soilBagTrigger;

    public TriggerInteractable? Trigger => _soilBagTrigger ??= Object.GetComponent<TriggerInteractable>();

    public void AddSoilToPot() => _animator?.SetTrigger(ANIMATOR_TRIGGER_ADD_SOIL);

    protected override void OnStart()
    {
        _animator = Object.GetComponent<Animator>();
        _soilBagTrigger = Object.GetComponent<TriggerInteractable>();
        _events.Add(GameEvents.OnItemHighlighted, OnItemHighlighted);
        _events.Add(GameEvents.OnItemLostHighlight, OnItemLostHighlight);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnItemHighlighted(InteractiveItem item)
    {
        if (IsOwn(item))
        {
            _animator?.SetBool(ANIMATOR_FLAG_SCOOP, true);
        }
    }

    // The scoop flag stays set: the dismiss animation leaves it by its own transition.
    private void OnItemLostHighlight(InteractiveItem item)
    {
        if (IsOwn(item))
        {
            _animator?.SetTrigger(ANIMATOR_TRIGGER_DISMISS);
        }
    }

    private bool IsOwn(InteractiveItem? item) => item is not null && ReferenceEquals(item, _soilBagTrigger);
}
