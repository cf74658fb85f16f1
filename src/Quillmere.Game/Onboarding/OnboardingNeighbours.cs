namespace Quillmere.Game.Onboarding;

/// <summary>The herbarium book as the lessons need it: offered by the herbarium manager.</summary>
public interface IHerbariumOnboarding
{
    /// <summary>The book's first reveal is still to come.</summary>
    bool RevealHerbarium { get; }

    /// <summary>The lesson on the book's clues is under way; the book lets only the lesson's steps through.</summary>
    bool OnboardHerbariumClues { get; set; }

    /// <summary>Turns the book to the windmill wort's page with its clue slots not yet taking input.</summary>
    void ShowWindmillWort();
}
