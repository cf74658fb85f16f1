using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Engine;
using Quillmere.Game.Interaction;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;
using DoorState = Quillmere.Game.Interaction.DoorItem.DoorState;

namespace Quillmere.Content.Tests.Props;

/// <summary>
/// Before any restore applies its state, a door offers only the trigger that its first state uses, so a house shown
/// without play (as behind the title) never has the wrong one in front of the right one.
/// </summary>
public sealed class DoorStartTests
{
    [Theory]
    [InlineData(DoorState.Closed, false, false, true)]
    [InlineData(DoorState.Locked, false, true, false)]
    [InlineData(DoorState.LockedFromOtherSide, false, false, false)]
    [InlineData(DoorState.Closed, true, true, false)]
    public void Only_the_trigger_of_the_first_state_is_in_detection(DoorState start, bool keyed, bool ownIgnored, bool lockIgnored)
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("doors");
        var door = DoorLeaves.Build(parent, "test/door", new DoorLeaf(Vector3.Zero, 0f)
        {
            Start = start,
            Key = keyed ? KeyRecords.BackTerrace : null,
        });
        host.Frames(1);

        var own = door.Object.GetComponent<TriggerInteractable>()!;
        Assert.Equal((ownIgnored, lockIgnored), (own.Ignored, door.LockedDoorTrigger!.Ignored));
    }
}
