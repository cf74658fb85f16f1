using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Keypad;

/// <summary>A row of letter keys on a locked door: when the keys spell its word, the door unlocks.</summary>
public sealed class LetterKeyPadItem : Component
{
    public const string DefaultCode = "ZUT";

    /// <summary>The keys, in reading order.</summary>
    public LetterButtonItem[] LetterButtons { get; set; } = [];

    /// <summary>The word that opens it, compared letter for letter and case for case.</summary>
    public string Code { get; set; } = DefaultCode;

    public DoorItem? Door { get; set; }

    public void CheckLetters()
    {
        string spelt = string.Concat(LetterButtons.Select(b => b.GetCurrentLetter()));
        if (string.Equals(spelt, Code, StringComparison.Ordinal))
        {
            Door?.UnlockDoor(true);
        }
    }
}
