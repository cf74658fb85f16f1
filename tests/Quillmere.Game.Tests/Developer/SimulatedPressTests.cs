/*
 * Feeds the controller one herbarium press through the static IntegrationTestManager flags and
 * checks that the book opens only if simulated input is on, whether or not the clue lesson has
 * switched other interaction off.
 */
using Quillmere.Game.Developer;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction.Controller;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Developer;

public sealed class SimulatedPressTests : GameTest
{
    [Theory]
    [InlineData(false, false, State.Free)]
    [InlineData(true, false, State.InHerbarium)]
    [InlineData(false, true, State.Free)]
    [InlineData(true, true, State.InHerbarium)]
    public void A_simulated_book_press_opens_the_book_only_while_simulated_input_is_on(bool mocked, bool lessonDue, State expected)
    {
        using var scene = new ControllerScene();

        // While the clue lesson is due the book is the one thing the player may use.
        scene.Controller.InteractionEnabled = !lessonDue;
        scene.Book.OnboardHerbariumClues = lessonDue;
        IntegrationTestManager.MOCK_INPUT_ENABLED = mocked;
        IntegrationTestManager.HERBARIUM_WAS_PRESSED = true;
        scene.Step();
        // Lowering the flag after one step makes this a single press; the move is then given its
        // time before the state is read.
        IntegrationTestManager.HERBARIUM_WAS_PRESSED = false;
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(expected, scene.State);
    }
}
