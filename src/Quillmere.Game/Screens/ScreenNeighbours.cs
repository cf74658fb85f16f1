namespace Quillmere.Game.Screens;

/// <summary>The groups of on-screen touch controls, one for each situation of play.</summary>
public enum TouchGroup
{
    GameHud,
    ExamineZoomable,
    BookPageChange,
    Rotate,
    HerbariumCollected,
    HerbariumNotCollected,
    Examine,
    TextReading,
    Sit,
    PanelsWithBackButton,

    /// <summary>The single open-book button.</summary>
    Herbarium,

    /// <summary>The single control shown while the letter lock is viewed.</summary>
    OpenLock,
}

/// <summary>What is being viewed up close, as far as the touch controls care.</summary>
public enum ViewedClue
{
    None,
    Plain,
    Book,
    LetterLock,
}

/// <summary>The on-screen touch controls as the screen manager needs them: offered by the touch-control holder.</summary>
public interface ITouchControls
{
    /// <summary>Switches every control of the group on (shown and armed) or off (neither seen nor usable).</summary>
    void SetGroup(TouchGroup group, bool on);

    /// <summary>Switches the control held apart from the groups that takes a tap anywhere as Continue.</summary>
    void SetAnyTouch(bool on);
}

/// <summary>What the player is examining, as the screen manager needs it: offered by the interaction controller.</summary>
public interface IExamineState
{
    ViewedClue CurrentClue { get; }

    bool HoldsPickup { get; }

    /// <summary>True when the held or examined pickup may be turned.</summary>
    bool HeldPickupCanRotate { get; }
}

/// <summary>The book as the screen manager needs it: offered by the herbarium manager.</summary>
public interface IHerbariumState
{
    /// <summary>True once the player has the book.</summary>
    bool HasFoundHerbarium { get; }
}
