using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Core.Events;

/// <summary>The herbarium book and the clues the player finds and assigns in it.</summary>
public static partial class GameEvents
{
    /// <summary>The book starts to open.</summary>
    public static GameEvent OnHerbariumOpened { get; } = new();

    /// <summary>The book has reached the reading position.</summary>
    public static GameEvent OnHerbariumInFocus { get; } = new();

    /// <summary>The closed book is back at the hand.</summary>
    public static GameEvent OnHerbariumClosed { get; } = new();

    /// <summary>The book starts to close.</summary>
    public static GameEvent OnHerbariumToHand { get; } = new();

    /// <summary>The book's parcel was found.</summary>
    public static GameEvent OnHerbariumFound { get; } = new();

    /// <summary>The parcel starts to unwrap.</summary>
    public static GameEvent OnHerbariumUnwrapStart { get; } = new();

    /// <summary>The parcel is unwrapped.</summary>
    public static GameEvent OnHerbariumUnwrapEnd { get; } = new();

    /// <summary>An entry of the book's index was chosen, by its index.</summary>
    public static GameEvent<int> OnIndexShortcutClicked { get; } = new();

    /// <summary>A clue was seen.</summary>
    public static GameEvent<ClueConfig> OnClueDiscovered { get; } = new();

    /// <summary>A clue was put in a clue place of a plant's page: the plant, the clue and the place's index.</summary>
    public static GameEvent<PlantConfig, ClueConfig, int> OnClueAssignedToPlant { get; } = new();

    /// <summary>A plant's page was completed.</summary>
    public static GameEvent<PlantConfig> OnHerbariumPageCompleted { get; } = new();

    /// <summary>Viewing a clue begins.</summary>
    public static GameEvent<ClueInteractable> OnShowClue { get; } = new();

    /// <summary>The camera has reached the clue view.</summary>
    public static GameEvent<ClueInteractable> OnClueShown { get; } = new();

    /// <summary>The player leaves a clue view.</summary>
    public static GameEvent<ClueInteractable> OnExitClue { get; } = new();

    /// <summary>The camera is back from a clue view.</summary>
    public static GameEvent<ClueInteractable> OnExitClueEnd { get; } = new();

    /// <summary>A text overlay is shown over an examined item.</summary>
    public static GameEvent OnTextOverlayShown { get; } = new();

    /// <summary>The text overlay of the item being read is hidden.</summary>
    public static GameEvent<InteractiveItem> OnTextOverlayHidden { get; } = new();
}
