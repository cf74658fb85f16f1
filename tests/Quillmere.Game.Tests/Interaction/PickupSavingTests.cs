/*
 * Checks that a pickup's place survives saving, and that a chapter start puts it where its flag
 * says. Saving goes through Save, which fills the record, and ToJson; restoring goes through
 * FromJson, Load or LoadFromFlag, and then Initialise. Slots and surfaces are stored as identities
 * and looked up among the interactables of the scene, so these must be added before the pickup is
 * loaded. The last test pins the written form of the save records.
 */
using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class PickupSavingTests : GameTest
{
    [Fact]
    public void A_pickup_saved_on_a_slot_restores_onto_it_and_occupies_it_again()
    {
        using var scene = new InteractionScene();
        var shelf = scene.Add<PickupSlot>("shelf", new Vector3(1, 1, 1));
        var table = scene.Add<InteractiveSurface>("table", new Vector3(0, 0, 3));
        var jar = scene.Add<PickupInteractable>("jar", new Vector3(0, 0, 2));
        // Raising the events attaches the jar to both places without moving it, which is why the
        // record below still holds its own position, z = 2.
        GameEvents.OnPickupPlacedOnSlot.Raise(jar, shelf);
        GameEvents.OnPickupToSurfaceEnd.Raise(jar, table);
        jar.Save();
        string json = jar.ToJson();
        Assert.StartsWith("{\"pickupPosition\":{\"x\":0,\"y\":0,\"z\":2},\"pickupRotation\":", json);
        Assert.Contains("\"slotGuid\":\"" + shelf.GetSerializableGuid() + "\",\"surfaceGuid\":\"" + table.GetSerializableGuid() + "\"", json);

        // A later run: the record names the slot, though its stored pose is elsewhere.
        GameEvents.OnPickedUpStart.Raise(jar);
        // The stored z is changed from 2 to 7 so that the slot and the saved pose disagree. The
        // jar must end at the shelf, (1, 1, 1), which shows that a slot that is found wins over
        // the pose.
        jar.FromJson(json.Replace("\"z\":2}", "\"z\":7}", StringComparison.Ordinal));
        jar.Load();
        jar.Initialise();

        Assert.Same(shelf, jar.CurrentSlot);
        Assert.Same(table, jar.CurrentInteractiveSurface);
        Assert.Same(shelf.Transform, jar.Transform.Parent);
        Near.Equal(shelf.Transform.Position, jar.Transform.Position);
        Assert.True(shelf.IsOccupied);
        Assert.NotNull(jar.GhostVis);
    }

    [Fact]
    public void Identities_that_match_nothing_leave_the_pickup_at_its_saved_pose_under_its_parent()
    {
        using var scene = new InteractionScene();
        var jar = scene.Add<PickupInteractable>("jar", new Vector3(0, 0, 2));
        // No interactable has the identity "gone", so the lookup fails and the pose in the record
        // is what remains to place the jar.
        jar.FromJson("""{"pickupPosition":{"x":1,"y":2,"z":3},"pickupRotation":{"x":0,"y":90,"z":0},"slotGuid":"gone","surfaceGuid":""}""");

        jar.Load();

        Assert.Null(jar.CurrentSlot);
        Assert.Null(jar.CurrentInteractiveSurface);
        Assert.Equal(new Vector3(1, 2, 3), jar.Transform.LocalPosition);
        Assert.Equal(90f, jar.Transform.LocalEulerAngles.Y, 3);
    }

    /// <summary>
    /// The seed's flag is 2. Puzzles 2 and 3 have reached it and give the saucer; puzzle 1 has not,
    /// so the seed falls back to its start slot.
    /// </summary>
    [Theory]
    [InlineData(2, "saucer")]
    [InlineData(3, "saucer")]
    [InlineData(1, "start")]
    public void A_chapter_start_places_a_flagged_pickup_by_its_flag_or_else_on_its_start_slot(int puzzle, string expected)
    {
        using var scene = new InteractionScene();
        var start = scene.Add<PickupSlot>("start", new Vector3(0, 0, 1));
        var saucer = scene.Add<PickupSlot>("saucer", new Vector3(2, 0, 1));
        var seed = scene.Add<PickupInteractable>("seed", new Vector3(0, 0, 1), p =>
        {
            (p.OverwriteStartSlot, p.StartSlot, p.PuzzleFlag) = (true, start, 2);
            p.LoadSlotGuid = saucer.GetSerializableGuid();
        });
        // The seed already sits on its start slot before anything is loaded, so the saucer cases
        // also show that loading moves it off.
        Assert.Same(start, seed.CurrentSlot);

        seed.LoadFromFlag(chapter: 2, puzzle);
        seed.Initialise();

        Assert.Equal(expected, seed.CurrentSlot!.Object.Name);
        Near.Equal(seed.CurrentSlot.Transform.Position, seed.Transform.Position);
        Assert.True(seed.CurrentSlot.IsOccupied);
    }

    [Fact]
    public void A_chapter_start_onto_a_surface_takes_the_authored_pose_on_it()
    {
        using var scene = new InteractionScene();
        var table = scene.Add<InteractiveSurface>("table", new Vector3(0, 0, 3));
        var apple = scene.Add<PickupInteractable>("apple", new Vector3(0, 0, 1), p =>
        {
            p.PuzzleFlag = 1;
            p.LoadInteractiveSurfaceGuid = table.GetSerializableGuid();
            (p.SurfacePosition, p.SurfaceRotation) = (new Vector3(0.1f, 0.5f, 0), new Vector3(0, 45, 0));
        });

        apple.LoadFromFlag(chapter: 3, puzzle: 1);
        apple.Initialise();

        Assert.Same(table, apple.CurrentInteractiveSurface);
        // The authored values are compared with the local pose, not the world one; the table
        // itself stands at z = 3.
        Assert.Equal(new Vector3(0.1f, 0.5f, 0), apple.Transform.LocalPosition);
        Assert.Equal(45f, apple.Transform.LocalEulerAngles.Y, 3);
        Assert.Null(apple.CurrentSlot);
    }

    [Fact]
    public void Every_save_record_of_interaction_reads_back_as_it_was_written()
    {
        var pickup = new PickupInteractable.PickupSaveData
        {
            PickupPosition = new Vector3(1.5f, -2, 3),
            PickupRotation = new Vector3(0, 270, 10),
            SlotGuid = "a",
            SurfaceGuid = "b",
        };
        var door = new DoorItem.DoorSaveData { DoorState = DoorItem.DoorState.LockedWithKey };
        var toggle = new ToggleInteractable.ToggleSaveData { IsToggledOn = true };
        var sprint = new OnboardingSprintTrigger.TriggerSaveData { HasTriggered = true };

        Assert.Equivalent(pickup, SaveJson.Read<PickupInteractable.PickupSaveData>(SaveJson.Write(pickup)), strict: true);
        // The literal texts fix the property names and the number behind the enum value:
        // LockedWithKey is written as 2. Renaming a property or renumbering DoorState would break
        // reading of records already written, even if a round trip still passed.
        Assert.Equal("""{"doorState":2}""", SaveJson.Write(door));
        Assert.Equal(DoorItem.DoorState.LockedWithKey, SaveJson.Read<DoorItem.DoorSaveData>(SaveJson.Write(door)).DoorState);
        Assert.Equal("""{"isToggledOn":true}""", SaveJson.Write(toggle));
        Assert.True(SaveJson.Read<ToggleInteractable.ToggleSaveData>(SaveJson.Write(toggle)).IsToggledOn);
        Assert.Equal("""{"hasTriggered":true}""", SaveJson.Write(sprint));
        Assert.True(SaveJson.Read<OnboardingSprintTrigger.TriggerSaveData>(SaveJson.Write(sprint)).HasTriggered);
    }
}
