/*
 * Follows DoorItem through its states: opening and closing, shaking while locked, unlocking with
 * and without a key, and restoring from a save or a chapter start. DoorScene builds the door and
 * calls Initialise once, so tests that load something call Initialise again to apply it. Two
 * triggers drive the door, its own and the one for when it is locked, and the door ignores
 * whichever does not fit its state. Steps are chosen against the scene's timings, such as 1.1 s
 * for an opening time of 1 s. Events and the Neighbours journal show what the door told the rest
 * of the game.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using static Quillmere.Game.Interaction.DoorItem.DoorState;

namespace Quillmere.Game.Tests.Interaction;

public sealed class DoorTests : GameTest
{
    [Fact]
    public void A_door_opens_and_closes_on_its_trigger_and_its_leaf_frees_and_closes_the_doorway()
    {
        using var door = new DoorScene(Closed);
        // The closed leaf spans the doorway from z = 2 to 3.2 and cuts the only ground between the
        // rooms; turned by 90 degrees it lies along the doorway's side and leaves the path open.
        Assert.False(door.CanWalkThrough);
        Assert.False(door.Own.Ignored);
        Assert.True(door.Locked.Ignored);

        door.Own.Trigger();
        Assert.Equal(OpeningDoor, door.Door.CurrentDoorState);
        Assert.True(door.Own.Ignored);
        // The handle turns by -40 degrees, which reads back as 360 - 40 = 320, and it is already
        // there before any step has run.
        Assert.Equal(320f, door.Leaves[0].Transform.Children[1].LocalEulerAngles.Z, 2);

        door.Scene.Step(1.1f);
        Assert.Equal(Open, door.Door.CurrentDoorState);
        Assert.Equal(90f, door.Yaw(), 2);
        Assert.Equal(0f, door.Leaves[0].Transform.Children[1].LocalEulerAngles.Z, 2);
        Assert.False(door.Own.Ignored);
        Assert.True(door.CanWalkThrough);

        door.Own.Trigger();
        Assert.Equal(ClosingDoor, door.Door.CurrentDoorState);
        door.Scene.Step(1.1f);
        Assert.Equal(Closed, door.Door.CurrentDoorState);
        // A yaw that ends a hair below zero reads as nearly 360, so the distance to the nearer of
        // 0 and 360 is compared.
        Assert.Equal(0f, Math.Min(door.Yaw(), 360 - door.Yaw()), 2);
        Assert.False(door.CanWalkThrough);
    }

    /// <summary>
    /// A moving door is saved as if it had arrived, so a restored door is never left half-way. A
    /// state that is not a motion is saved as it is.
    /// </summary>
    [Theory]
    [InlineData(OpeningDoor, Open, 90f)]
    [InlineData(ClosingDoor, Closed, 0f)]
    [InlineData(LockedFromOtherSide, LockedFromOtherSide, 0f)]
    public void A_door_saves_the_state_it_is_moving_to_and_restores_with_its_leaves_turned_at_once(
        DoorItem.DoorState moving, DoorItem.DoorState restored, float yaw)
    {
        string json;
        using (var before = new DoorScene(Open))
        {
            before.Door.SetState(moving);
            before.Door.Save();
            json = before.Door.ToJson();
        }

        // Clears the static game state left by the first scene, so that the second knows only what
        // the JSON carries.
        GameStatics.Reset();
        using var after = new DoorScene(Closed);
        after.Door.FromJson(json);
        after.Door.Load();
        // No step follows: Initialise itself must set the leaves to their final angle and update
        // the ground.
        after.Door.Initialise();

        Assert.Equal(restored, after.Door.CurrentDoorState);
        Assert.Equal(yaw, after.Yaw(), 2);
        Assert.Equal(restored == Open, after.CanWalkThrough);
    }

    [Fact]
    public void A_locked_door_only_shakes_and_a_double_door_reports_a_shake_for_each_leaf_but_one_achievement()
    {
        using var door = new DoorScene(Locked, leaves: 2);
        int shakes = 0;
        GameEvents.OnLockedDoorShake.Add(_ => shakes++);
        Assert.True(door.Own.Ignored);

        door.Locked.Trigger();
        Assert.True(door.Locked.Ignored);
        // Half of the 0.3 s shake, when the second leaf must be off its rest angle; the next step
        // takes the total to 0.35 s, past the end.
        door.Scene.Step(0.15f);
        Assert.NotEqual(0f, door.Yaw(1));
        door.Scene.Step(0.2f);

        Assert.Equal(Locked, door.Door.CurrentDoorState);
        // Each of the two leaves raises the event, but the achievement is given once for the door.
        Assert.Equal(2, shakes);
        Assert.Equal(["achievement " + DoorItem.ShakeAchievement], door.Scene.Neighbours.Journal);
        Assert.False(door.Locked.Ignored);
        Assert.False(door.CanWalkThrough);
    }

    /// <summary>
    /// The cases are a door locked from the other side, a locked door whose key has not been found,
    /// and a door that is not locked at all. Both unlock events feed one counter, so zero means
    /// neither was raised.
    /// </summary>
    [Theory]
    [InlineData(false, LockedFromOtherSide)]
    [InlineData(true, Locked)]
    [InlineData(true, Closed)]
    public void Unlocking_from_a_state_that_does_not_allow_it_does_nothing(bool requiresKey, DoorItem.DoorState state)
    {
        using var door = new DoorScene(state, configure: d => (d.RequiresKey, d.KeyConfig) = (requiresKey, new KeyConfig()));
        int unlocked = 0;
        GameEvents.OnDoorUnlocked.Add(() => unlocked++);
        GameEvents.OnKeyUsed.Add(_ => unlocked++);

        door.Door.UnlockDoor(true);

        Assert.Equal(state, door.Door.CurrentDoorState);
        Assert.Equal(0, unlocked);
        Assert.Empty(door.Scene.Neighbours.Journal);
    }

    [Fact]
    public void Unlocking_a_plain_locked_door_with_the_message_closes_it_sounds_and_tells()
    {
        using var door = new DoorScene(Locked);
        int unlocked = 0;
        GameEvents.OnDoorUnlocked.Add(() => unlocked++);

        door.Door.UnlockDoor(true);

        Assert.Equal(Closed, door.Door.CurrentDoorState);
        Assert.Equal(1, unlocked);
        // The sound and the event belong to this way of unlocking; a door unlocked by its key
        // gives neither, as the next test shows.
        Assert.Equal(["door unlock sound"], door.Scene.Neighbours.Journal);
        Assert.False(door.Own.Ignored);
        Assert.True(door.Locked.Ignored);
    }

    [Fact]
    public void Finding_the_key_lets_the_locked_trigger_turn_it_in_the_lock_and_the_door_unlocks_silently_and_opens()
    {
        var key = new KeyConfig { KeyLabel = new Engine.Graphics.Material("study label") };
        using var door = new DoorScene(Locked, configure: d =>
            (d.RequiresKey, d.KeyConfig, d.KeyIcon, d.UnlockLabel, d.KeyUnlock) = (true, key, new Engine.Graphics.Texture2D(1, 1), "Unlock_Study", "KeyTurn"));
        var keyhole = door.Scene.Add<PickupSlot>("keyhole", new Vector3(5.2f, 1, 2.9f));
        var keyObject = door.Scene.World.CreateObject("key").AddComponent<RecordingKey>();
        (door.Door.KeySlot, door.Door.Key) = (keyhole, keyObject);
        var used = new List<KeyConfig>();
        int told = 0;
        GameEvents.OnKeyUsed.Add(used.Add);
        GameEvents.OnDoorUnlocked.Add(() => told++);

        // Another key's config must leave the door alone; the door takes only the key it was set
        // up with.
        GameEvents.OnKeyFound.Raise(new KeyConfig());
        Assert.Equal(Locked, door.Door.CurrentDoorState);
        GameEvents.OnKeyFound.Raise(key);
        Assert.Equal(LockedWithKey, door.Door.CurrentDoorState);
        Assert.Same(door.Door.KeyIcon, door.Locked.CustomIcon);
        Assert.Equal("Unlock_Study", door.Locked.InteractionNameLocalised);

        door.Locked.Trigger();
        Assert.True(door.Locked.Ignored);
        // Long enough for the key to reach the keyhole, but too short for the door to unlock. The
        // label is set before the key is turned.
        door.Scene.Step(0.55f);
        Near.Equal(keyhole.Transform.Position, keyObject.Transform.Position);
        Assert.Equal(["label study label", "turn"], keyObject.Journal);

        door.Scene.Step(2f);
        // One press carries the whole sequence: once the key has turned, it is used up and hidden,
        // and the door starts to open without a second press.
        Assert.Equal(OpeningDoor, door.Door.CurrentDoorState);
        Assert.Equal([key], used);
        Assert.Equal(0, told);
        Assert.False(keyObject.Object.ActiveSelf);
        Assert.Equal(["sound KeyTurn"], door.Scene.Neighbours.Journal);

        door.Scene.Step(1.1f);
        Assert.Equal(Open, door.Door.CurrentDoorState);
        Assert.True(door.CanWalkThrough);
    }

    [Fact]
    public void A_key_door_restored_locked_takes_its_key_when_the_herbarium_has_found_it()
    {
        var key = new KeyConfig();
        using var door = new DoorScene(Locked, configure: d => (d.RequiresKey, d.KeyConfig, d.UnlockLabel) = (true, key, "Unlock"));
        door.Scene.Neighbours.Keys.Add(key);

        // The first Initialise ran in the scene's constructor, before the key was known, and left
        // the door Locked. This one asks the herbarium, so the door takes the key although
        // OnKeyFound is not raised.
        door.Door.Initialise();

        Assert.Equal(LockedWithKey, door.Door.CurrentDoorState);
        Assert.Equal("Unlock", door.Locked.InteractionNameLocalised);
    }

    [Theory]
    [InlineData(Closed)]
    [InlineData(Open)]
    public void Finding_the_key_again_leaves_a_door_that_is_no_longer_locked_as_it_is(DoorItem.DoorState state)
    {
        var key = new KeyConfig();
        using var door = new DoorScene(state, configure: d => (d.RequiresKey, d.KeyConfig) = (true, key));

        // This is the door's own key, so only the door's state can make it disregard the event;
        // otherwise an open door would fall back to LockedWithKey.
        GameEvents.OnKeyFound.Raise(key);

        Assert.Equal(state, door.Door.CurrentDoorState);
    }

    /// <summary>
    /// A threshold of 0 is switched off: in the second case chapter 5 does not open the door, as
    /// only puzzle 2 counts and puzzle 1 falls short. Reaching a threshold exactly is enough, as
    /// chapter 3 for 3 shows. In the last case the puzzle falls short, 1 against 2, but chapter 4
    /// meets its 4 and opens the door.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, Open)]
    [InlineData(2, 0, 5, 1, Locked)]
    [InlineData(0, 3, 3, 0, Open)]
    [InlineData(0, 3, 2, 12, Locked)]
    [InlineData(2, 4, 4, 1, Open)]
    public void A_chapter_start_opens_the_door_at_or_past_either_threshold_and_otherwise_takes_its_start_state(
        int puzzleFlag, int chapterFlag, int chapter, int puzzle, DoorItem.DoorState expected)
    {
        using var door = new DoorScene(Locked, configure: d => (d.PuzzleFlag, d.ChapterFlag) = (puzzleFlag, chapterFlag));

        door.Door.LoadFromFlag(chapter, puzzle);
        door.Door.Initialise();

        Assert.Equal(expected, door.Door.CurrentDoorState);
        Assert.Equal(expected == Open, door.CanWalkThrough);
    }

    [Fact]
    public void A_door_that_cannot_close_stays_open_until_asked_to_let_its_trigger_be_used()
    {
        using var door = new DoorScene(Closed, configure: d => d.CanClose = false);
        door.Own.Trigger();
        door.Scene.Step(1.1f);
        Assert.True(door.Own.Ignored);

        // Permission to close and the trigger are separate: this call alone leaves the trigger
        // ignored, and StopIgnoreDoor is needed before the player can use it.
        door.Door.SetCanCloseDoor();
        Assert.True(door.Own.Ignored);
        door.Door.StopIgnoreDoor();
        door.Own.Trigger();

        Assert.Equal(ClosingDoor, door.Door.CurrentDoorState);
    }
}
