using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The bin beside the chemistry shelf: a flask used on it is emptied at once, to be filled again.</summary>
public sealed class ChemicalDisposalBinItem : OwnSlotItem
{
    /// <summary>Played at the bin as a flask is tipped out.</summary>
    public string? EmptiedSound { get; set; }

    protected override GameEvent<PickupInteractable, PickupSlot> Heard => GameEvents.OnPickupUsed;

    protected override void OnOwnSlot(PickupInteractable pickup)
    {
        if (pickup.PickupType == PickupType.Erlenmeyer && pickup.Object.GetComponent<ErlenmeyerItem>() is { } flask)
        {
            flask.Empty();
            InteractionSounds.PlayAt(this, EmptiedSound);
        }
    }
}
