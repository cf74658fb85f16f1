using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Player;

/// <summary>The screen call the camera makes for its cuts: the loading screen fading in over the view.</summary>
public interface IPlayerScreens
{
    void ShowLoadingScreen(float fadeDuration, bool hideCurrentScreen);
}

/// <summary>What the player asks of the herbarium book.</summary>
public interface IHerbariumState
{
    /// <summary>The book's first reveal is still to come.</summary>
    bool RevealHerbarium { get; }

    /// <summary>The lesson on the book's clues is due.</summary>
    bool OnboardHerbariumClues { get; }
}

/// <summary>The footstep sounds, chosen by the walkable area underfoot.</summary>
public interface IFootstepSounds
{
    void PlayFootstep(int areaMask);
}

/// <summary>The hints the walking clears once the player has shown they know them.</summary>
public interface IMovementOnboarding
{
    void ClearSprintOnboarding();

    void ClearMovementHintOnboarding();
}

/// <summary>The plant registry's answer to whether a plant's puzzle is already solved.</summary>
public interface IPlantPuzzleProgress
{
    bool HasSolvedPuzzleOf(Plant plant);
}

/// <summary>The animated full-screen blur behind close-up views and menus; both run on real time.</summary>
public interface IScreenBlur
{
    void AnimateIn(float duration);

    void AnimateOut(float duration);
}

/// <summary>A clue's close-up pose, and whether it is a book, which the camera views with a narrower field.</summary>
public interface IClueView
{
    Transform InspectionTransform { get; }

    bool IsBookClue { get; }
}

/// <summary>The interaction controller beside the player's other components, as the player facade drives it.</summary>
public interface IPlayerInteraction
{
    /// <summary>Whether the player may interact; set directly, it changes nothing else.</summary>
    bool InteractionEnabled { get; set; }

    void EnableInteraction();

    /// <summary>Clears the flag, hides the highlighted outline, empties the visible lists and hides every icon.</summary>
    void DisableInteraction();

    void CloseHerbarium();

    void PickupItem(PickupInteractable pickup);

    Transform HoldingPosition { get; }

    Transform HerbariumWrapLocation { get; }
}
