using Quillmere.Engine.Scenes;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Puzzles.Keypad;

/// <summary>One key of a letter keypad: each press shows the next of its letters, round to the first after the last.</summary>
public sealed class LetterButtonItem : Component
{
    /// <summary>The letters a key carries unless it is given its own: a to k, with no j.</summary>
    public static readonly string[] DefaultLetters = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "k"];

    private int _index;

    /// <summary>The label on the key that shows its letter.</summary>
    public ILabelTarget? TxtLetter { get; set; }

    public string[] Letters { get; set; } = DefaultLetters;

    public void OnInteract()
    {
        if (Letters.Length == 0)
        {
            return;
        }

        _index = (_index + 1) % Letters.Length;
        Show();
    }

    public string GetCurrentLetter() => TxtLetter?.Text ?? "";

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    private void Show()
    {
        if (TxtLetter is not null && Letters.Length > 0)
        {
            TxtLetter.Text = Letters[_index];
        }
    }
}
