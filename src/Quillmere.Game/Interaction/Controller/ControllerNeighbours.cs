using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>The heads-up display's crosshair: offered by the screen manager.</summary>
public interface IInteractionReticle
{
    void ShowReticle();

    void HideReticle();
}

/// <summary>Pausing the game from play: offered by the game manager.</summary>
public interface IGamePause
{
    void PauseGame();
}

/// <summary>The herbarium book as the interaction controller moves and opens it: offered by the herbarium manager.</summary>
public interface IHerbariumBook
{
    /// <summary>The book's own object, which the controller carries into view and out again.</summary>
    SceneObject Object { get; }

    bool HasFoundHerbarium { get; }

    /// <summary>The lesson on the book's clues is due; the book key then works while interaction is off.</summary>
    bool OnboardHerbariumClues { get; }

    bool CanCloseHerbarium { get; }

    /// <summary>The pages are open, so the book rests to one side of the view.</summary>
    bool IsHerbariumOpen { get; }

    /// <summary>The book lies closed on its back board, its pages to the left of its spine.</summary>
    bool IsBackCoverClosed { get; }

    /// <summary>The book's first reveal is under way.</summary>
    bool RevealHerbarium { get; set; }

    PlantConfig? PlantToReveal { set; }

    PlantConfig? SeedToReveal { set; }

    KeyConfig? KeyToReveal { set; }

    /// <summary>Switches the book's pages and input off as it leaves the view.</summary>
    void DisableHerbarium();

    /// <summary>Hides the book once it has left the view.</summary>
    void HideHerbarium();
}

/// <summary>The sound parameter that follows how fast an examined item is turned: offered by the audio manager.</summary>
public interface IHandleSpeed
{
    /// <summary>0 still to 1 full speed.</summary>
    void SetHandleSpeed(float speed);
}

/// <summary>The turning hint for examined items: offered by the onboarding manager.</summary>
public interface IRotationHintOnboarding
{
    void ClearRotationHintOnboarding();
}
