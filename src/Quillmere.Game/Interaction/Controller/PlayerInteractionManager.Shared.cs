using Quillmere.Game.Interaction.Clues;
namespace Quillmere.Game.Interaction.Controller;

/// <summary>What the controller publishes for the rest of the game: seen, aimed at, held and viewed.</summary>
public sealed partial class PlayerInteractionManager
{
    private static readonly List<InteractiveItem> VisibleItemList = [];
    private static readonly List<PickupSlot> VisibleSlotList = [];

    /// <summary>The items currently announced as visible.</summary>
    public static IReadOnlyList<InteractiveItem> VisibleInteractables => VisibleItemList;

    /// <summary>The slots currently announced as visible for the held pickup.</summary>
    public static IReadOnlyList<PickupSlot> VisibleSlots => VisibleSlotList;

    /// <summary>The item under the centre ray; changed through the highlight events.</summary>
    public static InteractiveItem? HighlightedInteractable { get; set; }

    /// <summary>The surface or slot under the centre ray while a pickup is held.</summary>
    public static InteractiveSurface? HighlightedSurface { get; set; }

    /// <summary>The pickup in hand, in motion or being examined.</summary>
    public static PickupInteractable? CurrentHeldPickup { get; set; }

    /// <summary>The slot on which the held pickup is being used.</summary>
    public static InteractiveSurface? CurrentSurface { get; set; }

    /// <summary>The clue object being viewed.</summary>
    public static ClueInteractable? CurrentClue { get; set; }

    private static void ResetShared()
    {
        VisibleItemList.Clear();
        VisibleSlotList.Clear();
        HighlightedInteractable = null;
        HighlightedSurface = null;
        CurrentHeldPickup = null;
        CurrentSurface = null;
        CurrentClue = null;
    }
}
