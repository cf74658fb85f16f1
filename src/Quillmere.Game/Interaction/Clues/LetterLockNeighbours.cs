namespace Quillmere.Game.Interaction.Clues;

/// <summary>One letter wheel of a letter lock, as the lock drives it: offered by the wheel.</summary>
public interface ILetterLockWheel
{
    /// <summary>Highlights the wheel; only a highlighted wheel turns with the up and down keys.</summary>
    void ShowOutline();

    void HideOutline();

    /// <summary>The letter the wheel shows.</summary>
    string GetCurrentLetter();
}

/// <summary>The post deliveries as the letter lock needs them: offered by the gating manager.</summary>
public interface ILibraryLetterGate
{
    /// <summary>True exactly while the deliveries stand at the library letter.</summary>
    bool HasLibraryLetterBeenDelivered { get; }
}
