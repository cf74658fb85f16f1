using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using KeyShapes = Quillmere.Content.Props.Keys.Keys;

namespace Quillmere.Content.Props.Doors;

/// <summary>Where a door stands: the middle of its opening at floor level, the way it faces, its size and how it starts.</summary>
public sealed record DoorPlan(Vector3 Foot, float Yaw)
{
    public float Width { get; init; } = 0.9f;

    public float Height { get; init; } = 2.1f;

    /// <summary>Thickness of the wall the opening goes through.</summary>
    public float Wall { get; init; } = 0.2f;

    public DoorItem.DoorState Start { get; init; } = DoorItem.DoorState.Closed;

    /// <summary>The key that unlocks it; a door with one starts locked and needs it.</summary>
    public KeyConfig? Key { get; init; }

    /// <summary>Degrees the leaf swings; positive opens toward the door's back.</summary>
    public float Swing { get; init; } = -95f;

    /// <summary>Chapter starts at or past this chapter find the door open; 0: never.</summary>
    public int ChapterFlag { get; init; }

    /// <summary>Chapter starts at or past this plant puzzle find the door open; 0: never.</summary>
    public int PuzzleFlag { get; init; }
}

/// <summary>
/// Inside doors: frame, leaf on its hinge with a ground blocker that closes the opening while it stands, the knob,
/// the door's own trigger and its locked-door trigger, both bound as the door rule needs, and for a key door the
/// key that appears in the lock.
/// </summary>
public static class Doors
{
    public const float OpenTime = 1.1f;
    public const float HandleTurn = -40f;
    public const float HandleTime = 0.4f;
    public const float ShakeAngle = 2.5f;
    public const float ShakeTime = 0.35f;

    // The blocker is a little wider than the leaf so no sliver of ground is left at the jambs.
    private const float BlockerDepth = 0.12f;

    public static DoorItem Build(SceneObject parent, string key, DoorPlan plan)
    {
        int seed = GuidComponent.IdentityFromKey(key).GetHashCode();
        var door = parent.CreateChild("Door " + key);
        door.Transform.Position = plan.Foot;
        door.Transform.EulerAngles = new Vector3(0f, plan.Yaw, 0f);
        PropMesh.Child(door, "Frame", DoorLook.Frame(plan.Width, plan.Height, plan.Wall, seed));

        var hinge = door.CreateChild("Leaf");
        hinge.Transform.LocalPosition = new Vector3(-plan.Width * 0.5f, 0f, 0f);
        PropMesh.Child(hinge, "Leaf look", DoorLook.Leaf(plan.Width - 0.01f, plan.Height - 0.01f, seed));
        var slab = hinge.CreateChild("Blocker");
        slab.Transform.LocalPosition = new Vector3(plan.Width * 0.5f, 0f, 0f);
        slab.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(plan.Width + 0.1f, BlockerDepth));
        slab.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, plan.Height * 0.5f, 0f), new Vector3(plan.Width, plan.Height, DoorLook.LeafThickness)));
        var handle = hinge.CreateChild("Handle");
        handle.Transform.LocalPosition = new Vector3(plan.Width - DoorLook.KnobInset, DoorLook.KnobHeight, 0f);
        PropMesh.Show(handle, DoorLook.Knob(seed));

        var triggerSize = new Vector3(plan.Width * 0.9f, 1.2f, plan.Wall + 0.1f);
        var own = Trigger(door, key + "/door", "Door trigger", new Vector3(0f, 1.1f, 0f), triggerSize, "PROP_DOOR_USE");
        var locked = Trigger(door, key + "/lock", "Lock trigger", new Vector3(0f, 1.1f, 0f), triggerSize, "PROP_DOOR_TRY");
        (PickupSlot? keySlot, KeyItem? shownKey) = plan.Key is null ? (null, null) : LockKey(hinge, key, plan);

        var item = own.Object.AddComponent<DoorItem>(d =>
        {
            d.SerializedGuid = GuidComponent.IdentityFromKey(key + "/state");
            d.StartDoorState = plan.Key is null ? plan.Start : DoorItem.DoorState.Locked;
            d.RequiresKey = plan.Key is not null;
            (d.ChapterFlag, d.PuzzleFlag) = (plan.ChapterFlag, plan.PuzzleFlag);
            d.KeyConfig = plan.Key;
            d.KeySlot = keySlot;
            d.Key = shownKey;
            d.LockedDoorTrigger = locked;
            d.UnlockLabel = "PROP_DOOR_UNLOCK";
            d.KeyUnlock = "door/unlock";
            d.AnimatedDoors =
            [
                new DoorItem.AnimatedDoor
                {
                    Door = hinge,
                    Handle = handle,
                    HandleTurnAngle = HandleTurn,
                    HandleTurnDuration = HandleTime,
                    OpenDoorAngle = plan.Swing,
                    ShakeAngle = ShakeAngle,
                    ShakeTime = ShakeTime,
                    OpenTime = OpenTime,
                },
            ];
        });
        own.TriggerEvent.Add(item.InteractWithDoor);
        locked.TriggerEvent.Add(item.InteractWithLockedDoor);
        return item;
    }

    internal static TriggerInteractable Trigger(SceneObject door, string key, string name, Vector3 at, Vector3 size, string label)
    {
        var o = door.CreateChild(name);
        o.Transform.LocalPosition = at;
        o.AddComponent<BoxCollider>(b => b.Size = size);
        return o.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(key);
            t.RepeatTrigger = true;
            t.InteractionNameLocalised = label;
        });
    }

    // The key shown turning in the lock starts hidden, has no record of its own, and its slot stays off the item layer.
    private static (PickupSlot, KeyItem) LockKey(SceneObject hinge, string key, DoorPlan plan) =>
        LockKey(hinge, key, new Vector3(plan.Width - DoorLook.KnobInset, DoorLook.KnobHeight - 0.09f, (DoorLook.LeafThickness * 0.5f) + 0.03f));

    internal static (PickupSlot, KeyItem) LockKey(SceneObject hinge, string key, Vector3 keyhole)
    {
        var slotObject = hinge.CreateChild("Key slot");
        slotObject.Transform.LocalPosition = keyhole;
        slotObject.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var slot = slotObject.AddComponent<PickupSlot>(s => (s.SerializedGuid, s.ShowIcon) = (GuidComponent.IdentityFromKey(key + "/key slot"), false));

        // Only where the found key flies to: the lock is worked through the door's own trigger, never aimed at.
        slot.Ignore();
        var shown = hinge.CreateChild("Key in lock");
        shown.Transform.LocalPosition = keyhole;
        var item = KeyShapes.KeyLook(shown, seed: key.Length);
        var keyItem = shown.AddComponent<KeyItem>(k => k.Label = item);
        shown.SetActive(false);
        return (slot, keyItem);
    }
}
