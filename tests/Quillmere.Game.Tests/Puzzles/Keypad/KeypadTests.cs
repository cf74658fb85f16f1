/*
 * Checks the letter keys alone and then as a keypad that unlocks a door. The Key helper makes a
 * key with a Label that stores its text; each OnInteract moves the key one letter on, and the pad
 * compares the letters with its code when CheckLetters is called.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Keypad;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Tests.Puzzles.Keypad;

public class KeypadTests : GameTest
{
    [Fact]
    public void A_key_shows_a_first_runs_to_k_without_j_and_comes_back_to_a()
    {
        using var garden = new Garden(withClueManager: false);
        var key = Key(garden, out var label);
        garden.Host.Step();

        // The first letter comes from the label and the next ten from the key. Ten presses run b
        // to i, then k, then back to a, which shows a cycle of ten letters.
        var shown = new List<string> { label.Text };
        for (int i = 0; i < 10; i++)
        {
            key.OnInteract();
            shown.Add(key.GetCurrentLetter());
        }

        Assert.Equal("abcdefghika", string.Concat(shown));
    }

    /// <summary>
    /// Order and case both count: fgi has the right letters in the wrong places, and a code in
    /// capitals is not met by lower-case keys.
    /// </summary>
    [Theory]
    [InlineData("fig", "fig", true)]
    [InlineData("fig", "fgi", false)]
    [InlineData("FIG", "fig", false)]
    public void The_keypad_unlocks_its_door_only_when_its_keys_spell_the_word_exactly(string code, string spelt, bool opens)
    {
        using var garden = new Garden(withClueManager: false);
        var door = garden.World.CreateObject("press door").AddComponent<DoorItem>(d => d.StartDoorState = DoorItem.DoorState.Locked);
        var keys = Enumerable.Range(0, 3).Select(_ => Key(garden, out Label _)).ToArray();
        var pad = garden.World.CreateObject("keypad").AddComponent<LetterKeyPadItem>(p => (p.LetterButtons, p.Code, p.Door) = (keys, code, door));
        garden.Host.Step();
        door.Initialise();

        for (int i = 0; i < 3; i++)
        {
            // Ends only if the wanted letter is on the key's cycle; a j in the spelt word would
            // loop for ever. Checking after each press also tries the spellings passed on the way.
            while (keys[i].GetCurrentLetter() != spelt[i].ToString())
            {
                keys[i].OnInteract();
                pad.CheckLetters();
            }
        }

        pad.CheckLetters();
        Assert.Equal(opens ? DoorItem.DoorState.Closed : DoorItem.DoorState.Locked, door.CurrentDoorState);
    }

    private static LetterButtonItem Key(Garden garden, out Label label)
    {
        // A lambda cannot capture an out parameter, so the label is held in a local first.
        var shown = new Label();
        label = shown;
        return garden.World.CreateObject("key").AddComponent<LetterButtonItem>(k => k.TxtLetter = shown);
    }

    private sealed class Label : ILabelTarget
    {
        public string Text { get; set; } = "";
    }
}
