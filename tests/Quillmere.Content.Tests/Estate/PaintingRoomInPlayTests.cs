using System.Numerics;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The painting room in the real house: its door's key arms the scale, and the still life's answer opens the priest hole.</summary>
[Collection(GameRunCollection.Name)]
public sealed class PaintingRoomInPlayTests
{
    [Fact]
    public void Unlocked_with_its_key_the_room_scale_takes_the_answer_left_to_right_and_swings_the_priest_hole_open()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var scale = run.World.FindAll<ScaleItem>().Single();
        var door = run.World.FindAll<DoorItem>().Single(d => d.KeyConfig == KeyRecords.PaintingRoom);
        Assert.Equal(DoorItem.DoorState.Locked, door.CurrentDoorState);

        // The pans run from the player's left to right as they face the scale from the room: east to west.
        var pans = scale.WeightSlots;
        Assert.True(pans[0].Transform.Position.X > pans[1].Transform.Position.X && pans[1].Transform.Position.X > pans[2].Transform.Position.X);

        // Four weights lie in the painting room; the heaviest is out in the cider house.
        var weights = run.World.FindAll<KitchenWeightItem>().ToDictionary(w => w.Weight);
        Assert.Equal([2, 3, 5, 8, 12], weights.Keys.Order());

        GameEvents.OnKeyFound.Raise(KeyRecords.PaintingRoom);
        door.InteractWithLockedDoor();
        run.Host.Seconds(4f);
        Assert.Equal(DoorItem.DoorState.Open, door.CurrentDoorState);

        float shut = scale.SecretDoorPivot!.Transform.EulerAngles.Y;
        for (int pan = 0; pan < KitchenScale.Answer.Length; pan++)
        {
            var weight = weights[KitchenScale.Answer[pan]].Object.GetComponent<PickupInteractable>()!;
            GameEvents.OnPickupPlacedOnSlot.Raise(weight, pans[pan]);
            run.Host.Seconds(1.5f);
        }

        run.Host.Seconds(3f);
        Assert.True(scale.HasOpenedSecretDoor);
        float turned = scale.SecretDoorPivot.Transform.EulerAngles.Y - shut;
        Assert.Equal(90f, ((turned % 360f) + 360f) % 360f, 0.5f);

        // Swung open, the door stands out into the room, clear of the hole's shelf.
        var leaf = scale.SecretDoorPivot.Transform.Children.First(c => c.Object.Name == "Priest hole door");
        Assert.True(Vector3.Transform(new Vector3(-0.35f, 0f, 0f), leaf.Rotation).Z > 0.3f);
    }
}
