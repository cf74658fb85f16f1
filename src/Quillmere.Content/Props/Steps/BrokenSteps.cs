using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.HousePuzzles;

namespace Quillmere.Content.Props.Steps;

/// <summary>
/// Timber steps down from an outside doorway whose treads have rotted through: stone cheeks either side, a sunken
/// rubble bed with splinters of the old boards, and new planks stacked inside the door. Using the stack flies each
/// plank onto its step; until then the ground is cut at the head and the foot of the flight.
/// </summary>
public static class BrokenSteps
{
    public const float PlankThickness = 0.05f;
    public const float FlightTime = 0.9f;

    private const float CheekWidth = 0.18f;
    private static readonly Vector3 Timber = Palette.Linear(0xB0895A);
    private static readonly Vector3 Rotten = Palette.Linear(0x5A4632);
    private static readonly Vector3 Rubble = Palette.Linear(0x8A7A62);

    /// <summary>The mended steps of <paramref name="door"/>, with their planks stacked inside it at <paramref name="stackAt"/>, a sideways offset from the door's middle.</summary>
    public static WoodenPlankShortcut Build(SceneObject parent, string key, DoorPlan door, float stackAt)
    {
        int steps = Math.Max(door.Steps, 1);
        float sill = door.SillY, ground = door.GroundY ?? sill;
        float rise = (sill - ground) / (steps + 1);
        float width = door.Width + 0.6f;
        float yaw = door.Toward switch { Side.North => 0f, Side.East => 90f, Side.South => 180f, _ => 270f };

        // The frame of the steps: its origin on the doorway's grid line at the sill, +z leading out and down.
        var root = parent.CreateChild("Steps " + key);
        root.Transform.Position = new Vector3(door.X, sill, door.Z);
        root.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        PropMesh.Child(root, "Steps look", Carcass(key.Length, steps, rise, width));

        var targets = new List<Transform>();
        for (int i = 0; i < steps; i++)
        {
            var target = root.CreateChild("Tread " + (i + 1));
            target.Transform.LocalPosition = new Vector3(0f, -((i + 1) * rise) - (PlankThickness * 0.5f), Storeys.Skin + ((i + 0.5f) * Storeys.Tread));
            targets.Add(target.Transform);
        }

        // Cut the ground across the flight's head, just outside the sill, and across its foot.
        var head = Blocker(root, "Broken head", Storeys.Skin + 0.12f, width);
        var foot = Blocker(root, "Broken foot", Storeys.Skin + (steps * Storeys.Tread) + 0.05f, width);

        // The new planks lie stacked on the floor inside the door, to one side of it.
        var stack = root.CreateChild("Plank stack");
        stack.Transform.LocalPosition = new Vector3(stackAt, 0f, -0.75f);
        stack.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.09f, 0f), new Vector3(width - 0.3f, 0.18f, 0.4f)));
        var planks = new List<Transform>();
        for (int i = 0; i < steps; i++)
        {
            var plank = stack.CreateChild("Plank " + (i + 1));
            plank.Transform.LocalPosition = new Vector3(0.02f * i, (PlankThickness * 0.5f) + 0.02f + (i * (PlankThickness + 0.002f)), (i - 1) * 0.06f);
            plank.Transform.LocalEulerAngles = new Vector3(0f, (i - 1) * 4f, 0f);
            PropMesh.Show(plank, Plank(key.Length + i, width - 0.34f));
            planks.Add(plank.Transform);
        }

        PropMesh.Child(stack, "Bearers", Bearers(key.Length, width - 0.5f));
        var trigger = stack.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(key + "/planks");
            t.InteractionNameLocalised = "STEPS_MEND";
            t.AudioClip = MachineryEvents.PlanksFly;
        });
        var shortcut = stack.AddComponent<WoodenPlankShortcut>(s =>
        {
            s.SerializedGuid = GuidComponent.IdentityFromKey(key + "/shortcut");
            (s.WoodenPlanks, s.WoodenPlankTargets, s.Duration) = (planks, targets, FlightTime);
            (s.NavMeshBlock1, s.NavMeshBlock2) = (head, foot);
        });
        trigger.TriggerEvent.Add(shortcut.OnInteract);
        IconPoints.Settle(stack);
        return shortcut;
    }

    private static SceneObject Blocker(SceneObject root, string name, float along, float width)
    {
        var o = root.CreateChild(name);
        o.Transform.LocalPosition = new Vector3(0f, 0f, along);
        o.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(width + 0.2f, 0.2f));
        return o;
    }

    // The cheeks stepping down either side, the stone risers, the sunken bed, and what is left of the old treads.
    private static Model Carcass(int seed, int steps, float rise, float width)
    {
        var b = new ShapeBuilder(seed);
        float inner = (width * 0.5f) - CheekWidth;
        float start = Storeys.Skin;
        for (int i = 0; i <= steps; i++)
        {
            float top = -((i + 1) * rise) + 0.001f;
            float z0 = start + (i * Storeys.Tread), z1 = i == steps ? z0 + 0.08f : z0 + Storeys.Tread;
            b.Use(Materials.Stone, Palette.Stone, 0.18f);
            foreach (float side in new[] { -1f, 1f })
            {
                // Each cheek block stands from the ground up to its step's tread, capped a little above it.
                float capTop = i == steps ? top : top + PlankThickness + 0.02f;
                b.Block(new Vector3(side * (inner + (CheekWidth * 0.5f)), -((steps + 1) * rise) - 0.05f, (z0 + z1) * 0.5f), new Vector3(CheekWidth, capTop + ((steps + 1) * rise) + 0.05f, z1 - z0), Bevel.Chamfer(0.01f));
            }

            if (i < steps)
            {
                // The riser's face under the tread that has gone, and the bed sunk well below where the tread lay.
                b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Ink, 0.15f), 0.25f);
                b.Block(new Vector3(0f, -((steps + 1) * rise) - 0.05f, z0 + 0.04f), new Vector3(inner * 2f, top - PlankThickness + ((steps + 1) * rise) + 0.05f, 0.08f));
                b.Use(Materials.Stone, Rubble, 0.45f);
                b.Block(new Vector3(0f, -((steps + 1) * rise) - 0.05f, (z0 + z1) * 0.5f + 0.04f), new Vector3(inner * 2f, top - PlankThickness - 0.09f + ((steps + 1) * rise) + 0.05f, Storeys.Tread - 0.08f));
            }
        }

        // Splinters of the rotten treads: one stub still nailed to a cheek, two pieces fallen into the bed.
        b.Use(Materials.Wood, Rotten, 0.3f);
        using (b.Place(new Vector3(-inner + 0.12f, -rise - (PlankThickness * 0.5f), start + (Storeys.Tread * 0.5f)), roll: 4f))
        {
            b.Box(Vector3.Zero, new Vector3(0.24f, PlankThickness * 0.8f, Storeys.Tread - 0.04f), Bevel.Chamfer(0.004f));
        }

        using (b.Place(new Vector3(0.2f, -(2f * rise) - PlankThickness - 0.07f, start + (1.5f * Storeys.Tread)), yaw: 23f, roll: -9f))
        {
            b.Box(Vector3.Zero, new Vector3(0.42f, PlankThickness * 0.7f, 0.12f), Bevel.Chamfer(0.004f));
        }

        if (steps > 2)
        {
            using (b.Place(new Vector3(-0.25f, -(3f * rise) - PlankThickness - 0.07f, start + (2.5f * Storeys.Tread)), yaw: -31f, pitch: 6f))
            {
                b.Box(Vector3.Zero, new Vector3(0.3f, PlankThickness * 0.7f, 0.1f), Bevel.Chamfer(0.004f));
            }
        }

        return b.ToModel("broken steps");
    }

    // A new sawn board, pale, with its grain showing and two rows of nail heads at its ends.
    private static Model Plank(int seed, float length)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Timber, 0.2f);
        b.Box(Vector3.Zero, new Vector3(length, PlankThickness, Storeys.Tread - 0.02f), Bevel.Chamfer(0.006f));
        b.Use(Materials.Metal, Palette.Linear(0x3A3634), 0.05f);
        foreach (float x in new[] { -length * 0.5f + 0.06f, length * 0.5f - 0.06f })
        {
            foreach (float z in new[] { -0.08f, 0.08f })
            {
                using (b.Place(new Vector3(x, PlankThickness * 0.5f, z)))
                {
                    b.Cylinder(0.006f, 0.002f, default, 6);
                }
            }
        }

        return b.ToModel("plank");
    }

    // The two short bearers the stack lies on, keeping it off the flags.
    private static Model Bearers(int seed, float length)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Rotten, 0.2f);
        foreach (float x in new[] { -length * 0.35f, length * 0.35f })
        {
            b.Box(new Vector3(x, 0.01f, 0f), new Vector3(0.06f, 0.02f, 0.34f));
        }

        return b.ToModel("plank bearers");
    }
}
