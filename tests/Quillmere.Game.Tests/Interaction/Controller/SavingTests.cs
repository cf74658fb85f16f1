/*
 * Checks which resting state the player controller comes back in when it is saved part-way through
 * something. Situations.Reach plays the scene into a state, Save and ToJson write it down, and
 * FromJson, Load and Initialise, in that order on the same controller, bring it back. The second
 * test skips the saving and feeds in JSON that names a pickup the scene does not have.
 */
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class SavingTests : GameTest
{
    [Theory]
    [InlineData(State.PickupToHand, State.HoldingPickup)]
    [InlineData(State.ShowingPlacementGhost, State.HoldingPickup)]
    [InlineData(State.ExaminingPickup, State.HoldingPickup)]
    [InlineData(State.InHerbarium, State.Free)]
    [InlineData(State.InspectingClue, State.Free)]
    public void A_save_taken_mid_motion_or_in_a_close_view_restores_as_holding_in_the_hand_or_free(State during, State restored)
    {
        using var scene = new ControllerScene(furnish: s => s.PotAndSaucer());
        Situations.Reach(scene, during);
        // Taken before the restore, so that the identity check below proves the very same object
        // is back in the hand.
        var held = PlayerInteractionManager.CurrentHeldPickup;
        scene.Controller.Save();
        string json = scene.Controller.ToJson();
        Assert.Contains("\"heldPickupGuid\"", json, StringComparison.Ordinal);

        scene.Controller.FromJson(json);
        scene.Controller.Load();
        scene.Controller.Initialise();

        // Checked without a step in between: the restored state has to stand as soon as Initialise
        // returns.
        Assert.Equal(restored, scene.State);
        if (restored == State.HoldingPickup)
        {
            Assert.Same(held, PlayerInteractionManager.CurrentHeldPickup);
            Assert.Equal(scene.Controller.PickUpHoldingLocation, held!.Transform.Parent);
        }
    }

    [Fact]
    public void A_held_pickup_that_no_longer_exists_restores_as_free_with_nothing_in_hand()
    {
        using var scene = new ControllerScene();
        scene.Controller.FromJson("""{"heldPickupGuid":"00000000-0000-0000-0000-000000000000","playerState":5,"currentPlayerState":5}""");

        scene.Controller.Load();
        scene.Controller.Initialise();

        Assert.Equal(State.Free, scene.State);
        Assert.Null(PlayerInteractionManager.CurrentHeldPickup);
    }
}
