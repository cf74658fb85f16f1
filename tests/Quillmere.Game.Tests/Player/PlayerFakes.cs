/*
 * Gives the player code test doubles for its options, its neighbouring services and its
 * interaction controller. PlayerStage puts FakeOptions and FakeNeighbours on the global object and
 * FakeInteraction on the player beside the facade. Tests set the plain properties to steer the
 * player and read the lists, which fill in call order, to see what it asked for. TestSeat and
 * TestClue are interactables that take their transforms through the constructor.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;

namespace Quillmere.Game.Tests.Player;

/// <summary>Options a test sets as it likes; they start at a fresh install's values.</summary>
public sealed class FakeOptions : SingletonManager<FakeOptions>, IPlayerOptions
{
    /// <summary>
    /// Degrees a second: single stick turning uses half of it, so a push of one second turns the
    /// view by 90.
    /// </summary>
    public float CameraSpeed { get; set; } = 180f;

    public float CameraSmoothing { get; set; } = 0.02f;

    public float FieldOfView { get; set; } = 70f;

    public bool InvertCameraX { get; set; }

    public bool InvertCameraY { get; set; }

    public bool SingleStickEnabled { get; set; }

    public bool SingleStickCameraToggleEnabled { get; set; }

    public bool ZoomToggle { get; set; }

    public bool SprintToggle { get; set; } = true;

    /// <summary>
    /// On by default, so a test that expects distance to equal speed times time has to switch it
    /// off.
    /// </summary>
    public bool WalkingAcceleration { get; set; } = true;

    public bool CameraTransitions { get; set; } = true;

    public bool Vignette { get; set; } = true;
}

/// <summary>The neighbours the player calls out to, each call written down.</summary>
public sealed class FakeNeighbours : SingletonManager<FakeNeighbours>, IFootstepSounds, IPlayerScreens, IHerbariumState, IPlantPuzzleProgress, IScreenBlur
{
    /// <summary>The blur's animations, as "in 0.25" or "out 0.1".</summary>
    public List<string> Blurs { get; } = [];

    /// <summary>
    /// One area mask for each footstep, so the count is the number of steps and the value tells the
    /// ground walked on.
    /// </summary>
    public List<int> Footsteps { get; } = [];

    public List<(float Fade, bool HideCurrent)> LoadingScreens { get; } = [];

    public bool RevealHerbarium { get; set; }

    public bool OnboardHerbariumClues { get; set; }

    /// <summary>
    /// Starts empty, so HasSolvedPuzzleOf answers false until a test adds the plant.
    /// </summary>
    public HashSet<Plant> SolvedPlants { get; } = [];

    public void PlayFootstep(int areaMask) => Footsteps.Add(areaMask);

    public void ShowLoadingScreen(float fadeDuration, bool hideCurrentScreen) => LoadingScreens.Add((fadeDuration, hideCurrentScreen));

    public bool HasSolvedPuzzleOf(Plant plant) => SolvedPlants.Contains(plant);

    /// <summary>
    /// Invariant formatting keeps the decimal point under any culture, so 0.25 reads "in 0.25" and
    /// never "in 0,25".
    /// </summary>
    public void AnimateIn(float duration) => Blurs.Add(FormattableString.Invariant($"in {duration}"));

    public void AnimateOut(float duration) => Blurs.Add(FormattableString.Invariant($"out {duration}"));
}

/// <summary>An interaction controller that only keeps its switch.</summary>
public sealed class FakeInteraction : Component, IPlayerInteraction
{
    public bool InteractionEnabled { get; set; } = true;

    /// <summary>
    /// Counts calls, not changes: disabling twice gives 2, and enabling does not set it back.
    /// </summary>
    public int Disables { get; private set; }

    public Transform HoldingPosition => Transform;

    public Transform HerbariumWrapLocation => Transform;

    public void EnableInteraction() => InteractionEnabled = true;

    public void DisableInteraction()
    {
        InteractionEnabled = false;
        Disables++;
    }

    public void CloseHerbarium()
    {
    }

    public void PickupItem(PickupInteractable pickup)
    {
    }
}

public sealed class TestSeat : SeatInteractable
{
    public TestSeat(Transform sitting) => SittingTransform = sitting;
}

public sealed class TestClue : ClueInteractable
{
    private readonly bool _book;

    public TestClue(Transform inspection, bool book = false)
    {
        InspectionTransform = inspection;
        _book = book;
    }

    public override bool IsBookClue => _book;
}
