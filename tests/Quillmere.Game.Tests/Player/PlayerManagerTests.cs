/*
 * Checks how the PlayerManager facade turns game events and direct calls into four switches:
 * saving, walking, interaction and look. Each test builds a PlayerStage, raises events, and in
 * most cases compares all four at once through Switches. The stage raises the game-started event
 * itself unless told not to, so tests normally begin with everything on. Saving is a static flag
 * on SaveManager, while the other three live on the stage's components.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Player;

public sealed class PlayerManagerTests : GameTest
{
    /// <summary>What each happening leaves switched on: saving, walking, interaction, look.</summary>
    public static TheoryData<string, bool, bool, bool, bool> Reactions => new()
    {
        { "pause", true, false, false, false },
        { "examination", false, false, false, false },
        { "examination ends", true, true, true, true },
        { "clue", false, false, false, false },
        { "clue ends", true, true, true, true },
        { "book opens", false, false, false, false },
        { "book closes", true, true, true, true },
        { "plant grows", false, true, false, true },
        { "plant effect ends", true, true, true, true },
    };

    [Fact]
    public void Before_the_game_starts_the_player_cannot_walk_look_or_interact_and_saving_is_off()
    {
        // Holds back the game-started event, which the test then raises itself to see all four
        // switches go from off to on.
        using var stage = new PlayerStage(started: false);

        Assert.Equal((false, false, false, false), Switches(stage));

        GameEvents.OnGameStarted.Raise();
        Assert.Equal((true, true, true, true), Switches(stage));
    }

    [Theory]
    [MemberData(nameof(Reactions))]
    public void Each_happening_switches_the_player_as_the_game_needs(string happening, bool saving, bool walking, bool interaction, bool look)
    {
        using var stage = new PlayerStage();
        var pickup = new PickupInteractable();
        var clue = stage.World.CreateObject("letter").AddComponent<ClueInteractable>();
        var plant = new PlantConfig();
        // An ending only proves something if its beginning came first, since on a fresh stage
        // everything is on already. Happenings without an entry here start from that all-on state.
        var before = new Dictionary<string, Action>
        {
            ["examination ends"] = () => GameEvents.OnPickupMoveToExamination.Raise(pickup),
            ["clue ends"] = () => GameEvents.OnShowClue.Raise(clue),
            ["book closes"] = GameEvents.OnHerbariumOpened.Raise,
            ["plant effect ends"] = () => GameEvents.OnPlantStartGrowing.Raise(plant),
        };
        // The keys must match the names in Reactions; a row without an entry here throws at the
        // lookup below.
        var raise = new Dictionary<string, Action>
        {
            ["pause"] = GameEvents.OnPause.Raise,
            ["examination"] = () => GameEvents.OnPickupMoveToExamination.Raise(pickup),
            ["examination ends"] = () => GameEvents.OnStopExamination.Raise(pickup),
            ["clue"] = () => GameEvents.OnShowClue.Raise(clue),
            ["clue ends"] = () => GameEvents.OnExitClueEnd.Raise(clue),
            ["book opens"] = GameEvents.OnHerbariumOpened.Raise,
            ["book closes"] = GameEvents.OnHerbariumClosed.Raise,
            ["plant grows"] = () => GameEvents.OnPlantStartGrowing.Raise(plant),
            ["plant effect ends"] = () => GameEvents.OnPlantEffectFinished.Raise(plant),
        };

        if (before.TryGetValue(happening, out var first))
        {
            first();
            // Each of the beginnings turns saving off, so a true afterwards must come from the
            // ending event.
            Assert.False(SaveManager.IS_SAVING_ENABLED);
        }

        raise[happening]();

        Assert.Equal((saving, walking, interaction, look), Switches(stage));
    }

    [Fact]
    public void Resuming_turns_everything_on_but_leaves_saving_as_it_was()
    {
        using var stage = new PlayerStage();
        // This leaves saving off before the pause. Pausing and resuming bring back the other three
        // switches but do not touch saving, so it is still off at the end.
        stage.Facade.DisableInteraction();
        GameEvents.OnPause.Raise();

        GameEvents.OnResume.Raise();

        Assert.Equal((false, true, true, true), Switches(stage));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_grown_plant_gives_control_back_only_when_its_puzzle_is_already_solved(bool solved, bool controlBack)
    {
        using var stage = new PlayerStage();
        var plant = new Plant();
        if (solved)
        {
            stage.Neighbours.SolvedPlants.Add(plant);
        }

        // Growing turns off saving and interaction but leaves walking and look on, which is why
        // only the first two are checked. The grown event hands them back if HasSolvedPuzzleOf is
        // true for the plant; otherwise they stay off.
        GameEvents.OnPlantStartGrowing.Raise(new PlantConfig());
        GameEvents.OnPlantAdultGrown.Raise(plant);

        Assert.Equal(controlBack, SaveManager.IS_SAVING_ENABLED);
        Assert.Equal(controlBack, stage.Interaction.InteractionEnabled);
    }

    [Fact]
    public void Ending_an_examination_while_the_book_lesson_is_due_lets_the_player_walk_but_not_interact()
    {
        using var stage = new PlayerStage();
        // The one difference from the plain "examination ends" row, where interaction comes back
        // too.
        stage.Neighbours.OnboardHerbariumClues = true;
        var pickup = new PickupInteractable();
        GameEvents.OnPickupMoveToExamination.Raise(pickup);

        GameEvents.OnStopExamination.Raise(pickup);

        Assert.Equal((true, true, false, true), Switches(stage));
    }

    [Fact]
    public void The_last_call_wins_and_a_destroyed_facade_hears_nothing()
    {
        using var stage = new PlayerStage();
        GameEvents.OnShowClue.Raise(stage.World.CreateObject("letter").AddComponent<ClueInteractable>());
        // The clue turned all four off. EnableInteraction turns on saving and interaction only, so
        // walking and look keep the clue's setting.
        stage.Facade.EnableInteraction();
        Assert.Equal((true, false, true, false), Switches(stage));

        stage.Facade.Object.Destroy();
        stage.Step();
        // Movement is still off from the clue, and this event would turn it on if the destroyed
        // facade were still listening.
        GameEvents.OnGameStarted.Raise();
        Assert.False(stage.Movement.MovementEnabled);
    }

    [Fact]
    public void The_facade_reports_the_player_and_hands_on_the_herbarium_layer()
    {
        using var stage = new PlayerStage();
        // Starts from no layers, so the herbarium layer can only be there afterwards if the
        // facade's call added it.
        stage.Camera.CullingMask = Engine.Scenes.LayerMask.None;

        stage.Facade.AddHerbariumLayer();

        Assert.Equal(stage.Position, stage.Facade.GetPlayerPosition());
        Assert.Same(stage.Camera, stage.Facade.GetPlayerCamera());
        Assert.True(stage.Camera.CullingMask.Contains(Engine.Scenes.Layers.Get("Herbarium")));
    }

    /// <summary>
    /// The order has to match the tuples in the tests, because tuples compare by position and the
    /// names play no part.
    /// </summary>
    private static (bool Saving, bool Walking, bool Interaction, bool Look) Switches(PlayerStage stage) =>
        (SaveManager.IS_SAVING_ENABLED, stage.Movement.MovementEnabled, stage.Interaction.InteractionEnabled, stage.View.EnableCameraMovement);
}
