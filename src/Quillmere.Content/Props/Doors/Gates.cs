using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Props.Doors;

/// <summary>
/// A pair of painted timber gates hung between two piers, locked with a key: the leaves meet in the middle, swing
/// away from the side they face, and each keeps the ground out of its half of the opening while it stands there.
/// </summary>
public static class Gates
{
    public const float Height = 1.45f;
    public const float OpenAngle = 100f;
    public const float OpenTime = 1.6f;

    private const float Stile = 0.07f;
    private const float Paling = 0.035f;
    private const float Thickness = 0.05f;
    private const float LockHeight = 1.0f;
    private static readonly Vector3 Paint = Palette.Linear(0x3E5444);
    private static readonly Vector3 Iron = Palette.Linear(0x2E2A28);

    /// <summary>Gates filling an opening of the given width, their middle at <paramref name="foot"/>, facing <paramref name="yaw"/>.</summary>
    /// <param name="chapterFlag">The chapter from whose start the gates stand open, as the chapters before leave them; 0 for none.</param>
    public static DoorItem Build(SceneObject parent, string key, Vector3 foot, float yaw, float width, KeyConfig lockedWith, int chapterFlag = 0)
    {
        int seed = GuidComponent.IdentityFromKey(key).GetHashCode();
        var gate = parent.CreateChild("Gate " + key);
        gate.Transform.Position = foot;
        gate.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        float leafWidth = (width * 0.5f) - 0.02f;
        var leaves = new List<DoorItem.AnimatedDoor>();
        SceneObject? lockLeaf = null;
        foreach (float side in new[] { -1f, 1f })
        {
            // Each hinge stands at a pier; the leaf runs from it towards the middle, so the east leaf is turned round.
            var hinge = gate.CreateChild(side < 0f ? "West leaf" : "East leaf");
            hinge.Transform.LocalPosition = new Vector3(side * width * 0.5f, 0f, 0f);
            hinge.Transform.LocalEulerAngles = new Vector3(0f, side < 0f ? 0f : 180f, 0f);
            PropMesh.Child(hinge, "Leaf look", Leaf(leafWidth, seed + (int)side));
            var blocker = hinge.CreateChild("Blocker");
            blocker.Transform.LocalPosition = new Vector3(leafWidth * 0.5f, 0f, 0f);
            blocker.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(leafWidth + 0.06f, 0.12f));
            blocker.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, Height * 0.5f, 0f), new Vector3(leafWidth, Height, Thickness)));
            leaves.Add(new DoorItem.AnimatedDoor
            {
                Door = hinge,
                // Turned round, the east leaf swings the other way to open towards the same side.
                OpenDoorAngle = side < 0f ? OpenAngle : -OpenAngle,
                ShakeAngle = side < 0f ? 1.5f : -1.5f,
                ShakeTime = Doors.ShakeTime,
                OpenTime = OpenTime,
            });
            lockLeaf ??= hinge;
        }

        var triggerSize = new Vector3(width * 0.8f, 1.2f, 0.4f);
        var own = Doors.Trigger(gate, key + "/door", "Gate trigger", new Vector3(0f, 0.9f, 0f), triggerSize, "PROP_GATE_USE");
        var locked = Doors.Trigger(gate, key + "/lock", "Lock trigger", new Vector3(0f, 0.9f, 0f), triggerSize, "PROP_GATE_TRY");
        var (slot, shown) = Doors.LockKey(lockLeaf!, key, new Vector3(leafWidth - 0.05f, LockHeight, (Thickness * 0.5f) + 0.03f));
        var item = own.Object.AddComponent<DoorItem>(d =>
        {
            d.SerializedGuid = GuidComponent.IdentityFromKey(key + "/state");
            d.StartDoorState = DoorItem.DoorState.Locked;
            d.ChapterFlag = chapterFlag;
            (d.RequiresKey, d.KeyConfig, d.KeySlot, d.Key) = (true, lockedWith, slot, shown);
            d.LockedDoorTrigger = locked;
            d.UnlockLabel = "PROP_GATE_UNLOCK";
            d.KeyUnlock = "door/unlock";
            d.AnimatedDoors = leaves;
        });
        own.TriggerEvent.Add(item.InteractWithDoor);
        locked.TriggerEvent.Add(item.InteractWithLockedDoor);
        return item;
    }

    // Two stiles, a top, middle and bottom rail, a brace, and palings between with their tops cut to points; an iron
    // hinge strap on each rail and a ring handle at the meeting stile.
    private static Model Leaf(float width, int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = DoorLook.LeafCell };
        b.Use(Materials.Wood, Tints.Vary(Paint, new Engine.Rng(seed), 0.04f), 0.05f);
        var bevel = Bevel.Chamfer(0.006f);
        foreach (float x in new[] { Stile * 0.5f, width - (Stile * 0.5f) })
        {
            b.Box(new Vector3(x, Height * 0.5f, 0f), new Vector3(Stile, Height, Thickness), bevel);
        }

        foreach (float y in new[] { 0.18f, Height * 0.52f, Height - 0.09f })
        {
            b.Box(new Vector3(width * 0.5f, y, 0f), new Vector3(width - (Stile * 2f), 0.09f, Thickness * 0.8f), bevel);
        }

        int palings = Math.Max(3, (int)((width - (Stile * 2f)) / 0.11f));
        for (int i = 0; i < palings; i++)
        {
            float x = Stile + ((width - (Stile * 2f)) * (i + 0.5f) / palings);
            b.Box(new Vector3(x, (Height - 0.1f) * 0.5f + 0.05f, -Thickness * 0.2f), new Vector3(Paling, Height - 0.1f, Thickness * 0.5f), bevel);
        }

        // The brace rises from the hinge's foot towards the meeting stile, the way a gate is braced against sagging.
        float run = width - (Stile * 2f), rise = (Height * 0.52f) - 0.18f;
        float angle = MathF.Atan2(rise, run) * 180f / MathF.PI;
        using (b.Place(new Vector3(width * 0.5f, 0.18f + (rise * 0.5f), Thickness * 0.2f), roll: angle))
        {
            b.Box(Vector3.Zero, new Vector3(MathF.Sqrt((run * run) + (rise * rise)), 0.07f, Thickness * 0.5f), bevel);
        }

        b.Use(Materials.Metal, Iron, 0.03f);
        foreach (float y in new[] { 0.18f, Height - 0.09f })
        {
            b.Box(new Vector3(0.22f, y, (Thickness * 0.5f) + 0.004f), new Vector3(0.42f, 0.035f, 0.008f));
            b.Box(new Vector3(0f, y, 0f), new Vector3(0.03f, 0.12f, 0.03f));
        }

        using (b.Place(new Vector3(width - 0.05f, LockHeight, (Thickness * 0.5f) + 0.01f)))
        {
            b.Box(Vector3.Zero, new Vector3(0.08f, 0.12f, 0.02f), Bevel.Chamfer(0.004f));
        }

        return b.ToModel("gate leaf");
    }
}
