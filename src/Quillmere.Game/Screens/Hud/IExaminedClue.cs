namespace Quillmere.Game.Screens.Hud;

/// <summary>The kinds of clue object the examine screen tells apart by their prompts.</summary>
public enum ExaminedClueKind
{
    /// <summary>A clue looked at and read.</summary>
    Plain = 0,

    /// <summary>A book whose pages are turned: zoom and the two page flicks.</summary>
    Book = 1,

    /// <summary>A lock of letter wheels: the wheel controls, no text to read.</summary>
    LetterLock = 2,
}

/// <summary>What the examine screen reads from a clue object: its name, its text and its kind.</summary>
public interface IExaminedClue
{
    string ClueNameLocalised { get; }

    /// <summary>Text id of the clue's plain text for the reading overlay; empty when it has none.</summary>
    string ClueOverlayText { get; }

    ExaminedClueKind ClueKind { get; }
}
