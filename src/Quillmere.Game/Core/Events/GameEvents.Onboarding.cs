namespace Quillmere.Game.Core.Events;

/// <summary>The hints that teach the player to walk, turn items and open the book.</summary>
public static partial class GameEvents
{
    /// <summary>The hint to turn an examined item is shown.</summary>
    public static GameEvent OnOnboardItemRotation { get; } = new();

    /// <summary>The player has turned an item: the hint goes.</summary>
    public static GameEvent OnOnboardedItemRotation { get; } = new();

    /// <summary>The walking hint is shown.</summary>
    public static GameEvent OnOnboardPlayerMovement { get; } = new();

    /// <summary>The player has walked: the hint goes.</summary>
    public static GameEvent OnOnboardedPlayerMovement { get; } = new();

    /// <summary>The hint to open the book; nothing raises it yet.</summary>
    public static GameEvent OnOnboardOpenHerbarium { get; } = new();
}
