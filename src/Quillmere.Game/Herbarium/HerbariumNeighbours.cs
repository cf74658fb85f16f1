namespace Quillmere.Game.Herbarium;

/// <summary>The tutorial's hint to open the book, which the book's first opening puts away: offered by the onboarding manager.</summary>
public interface IHerbariumOnboardingHints
{
    void HideHerbariumOpenHint();
}

/// <summary>The one-time lesson on the book's clues, cleared once the player has read it: offered by the onboarding manager.</summary>
public interface IHerbariumCluesOnboarding
{
    void ClearHerbariumOnboarding();
}
