/*
 * Plays a new game from the title to check the first post delivery. The letter and the walled
 * garden key must start inactive, become active once the delivery is triggered and its delay has
 * passed, and lie inside the gatehouse's entry collider.
 */
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Collision;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Tests.Estate;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because the managers
/// are reached through static instances.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class FirstPostTests
{
    [Fact]
    public void The_first_post_waits_hidden_in_the_gatehouse_comes_with_the_delivery_and_lies_where_walking_in_takes_it()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var post = GatingManager.Instance!;
        var letter = Assert.IsType<Game.Interaction.PickupInteractable>(post.Letter);
        var key = Assert.IsType<Game.Interaction.TriggerInteractable>(post.WalledGardenKey);
        Assert.False(letter.Object.ActiveInHierarchy);
        Assert.False(key.Object.ActiveInHierarchy);

        CheatsManager.Instance!.TriggerPostDelivery1();
        // The extra half second carries the simulated clock past the delay, so the check does not
        // fall on the very frame of delivery.
        run.Host.Seconds(GatingManager.DeliveryDelay + 0.5f);
        Assert.True(post.HasNotifiedCurrentDelivery);
        Assert.True(letter.Object.ActiveInHierarchy);
        Assert.True(key.Object.ActiveInHierarchy);

        // Single also requires exactly one GatehousePost in the world.
        var entry = run.World.FindAll<GatehousePost>().Single().Entry!.Object.GetComponent<BoxCollider>()!.Bounds;
        Assert.True(entry.Contains(letter.Transform.Position));
        Assert.True(entry.Contains(key.Transform.Position));
    }
}
