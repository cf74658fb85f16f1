using Quillmere.Game.Developer;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction.Controller;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Developer;

public sealed class SimulatedPressTests : GameTest
{
    [Theory]
    [InlineData(false, State.Free)]
    [InlineData(true, State.InHerbarium)]
    public void A_simulated_book_press_opens_the_book_only_while_simulated_input_is_on(bool mocked, State expected)
    {
        using var scene = new ControllerScene();
        IntegrationTestManager.MOCK_INPUT_ENABLED = mocked;
        IntegrationTestManager.HERBARIUM_WAS_PRESSED = true;
        scene.Step();
        IntegrationTestManager.HERBARIUM_WAS_PRESSED = false;
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(expected, scene.State);
    }
}
