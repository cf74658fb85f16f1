/*
 * Checks that the gatehouse door's zone moves the post on only when the entering object is tagged
 * as the player and a delivery has been notified. The zone is given no reference to the post; the
 * test calls its trigger method directly and reads the result from the post manager.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.HousePuzzles;

public class GatehouseEntryZoneTests : GameTest
{
    [Fact]
    public void Only_the_player_walking_into_the_gatehouse_takes_in_the_waiting_post()
    {
        using var garden = new Garden();
        var post = garden.World.CreateObject("post").AddComponent<GatingManager>(g =>
            (g.Fulguria, g.Phoenix) = (garden[2], garden[3]));
        var zone = garden.World.CreateObject("gatehouse door").AddComponent<GatehouseEntryZone>();
        var player = garden.World.CreateObject("player");
        player.Tag = Tags.Player;
        var parcel = garden.World.CreateObject("thrown parcel");

        zone.OnTriggerEntered(player);
        Assert.Equal(GatingManager.GateState.Wendlow, post.CurrentGateState);

        // Solving both plants handed to the post, closing the herbarium and letting four seconds
        // run leaves a notified delivery to be taken in.
        garden.Plants.GetPlantData(garden[2])!.SolvedPuzzle = true;
        garden.Plants.GetPlantData(garden[3])!.SolvedPuzzle = true;
        GameEvents.OnHerbariumClosed.Raise();
        garden.Host.Seconds(4f);
        Assert.True(post.HasNotifiedCurrentDelivery);

        // The parcel has no player tag, so the flag must survive it.
        zone.OnTriggerEntered(parcel);
        Assert.True(post.HasNotifiedCurrentDelivery);

        zone.OnTriggerEntered(player);
        Assert.False(post.HasNotifiedCurrentDelivery);
        Assert.Equal(GatingManager.GateState.CiderGarden, post.CurrentGateState);
    }
}
