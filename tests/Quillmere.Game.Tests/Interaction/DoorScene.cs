using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>
/// A parlour and a study joined by a doorway, with a door whose leaves turn about hinges on the doorway's south
/// side and carry ground blockers, its own trigger and its locked-door trigger, both bound as a scene binds them.
/// </summary>
internal sealed class DoorScene : IDisposable
{
    public static readonly Vector3 Parlour = new(2, 0, 2.6f);
    public static readonly Vector3 Study = new(8, 0, 2.6f);

    public DoorScene(DoorItem.DoorState start, int leaves = 1, Action<DoorItem>? configure = null)
    {
        Floor("parlour", 0, 0, 5, 5);
        Floor("doorway", 5, 2, 5.3f, 3.2f);
        Floor("study", 5.3f, 0, 10, 5);
        var own = Scene.Add<TriggerInteractable>("door", new Vector3(5.15f, 1, 2.6f), t => t.RepeatTrigger = true);
        Locked = Scene.Add<TriggerInteractable>("lock", new Vector3(5.15f, 1, 2.8f), t => t.RepeatTrigger = true);
        for (int i = 0; i < leaves; i++)
        {
            Leaves.Add(Leaf("leaf " + i));
        }

        Door = own.Object.AddComponent<DoorItem>(d =>
        {
            d.StartDoorState = start;
            d.LockedDoorTrigger = Locked;
            d.AnimatedDoors = [.. Leaves.Select(l => new DoorItem.AnimatedDoor
            {
                Door = l,
                Handle = l.Transform.Children[1].Object,
                HandleTurnAngle = -40,
                HandleTurnDuration = 0.4f,
                OpenDoorAngle = 90,
                ShakeAngle = 3,
                ShakeTime = 0.3f,
                OpenTime = 1,
            })];
            configure?.Invoke(d);
        });
        own.TriggerEvent.Add(Door.InteractWithDoor);
        Locked.TriggerEvent.Add(Door.InteractWithLockedDoor);
        Door.Initialise();
    }

    public InteractionScene Scene { get; } = new();

    public DoorItem Door { get; }

    public TriggerInteractable Own => Door.OwnTrigger!;

    public TriggerInteractable Locked { get; }

    public List<SceneObject> Leaves { get; } = [];

    public bool CanWalkThrough => Scene.World.Ground.FindPath(Parlour, Study) is not null;

    public float Yaw(int leaf = 0) => Leaves[leaf].Transform.LocalEulerAngles.Y;

    public void Dispose() => Scene.Dispose();

    private void Floor(string name, float minX, float minZ, float maxX, float maxZ) =>
        Scene.World.CreateObject(name).AddComponent<WalkablePatch>(p =>
            p.Outline = [new(minX, 0, minZ), new(maxX, 0, minZ), new(maxX, 0, maxZ), new(minX, 0, maxZ)]);

    // The hinge turns; the slab under it stands 1.2 m along its z and cuts the ground while it stands there.
    private SceneObject Leaf(string name)
    {
        var hinge = Scene.World.CreateObject(name);
        hinge.Transform.Position = new Vector3(5.125f, 0, 2);
        var slab = hinge.CreateChild("slab");
        slab.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
        slab.AddComponent<GroundBlocker>(b => b.Footprint = GroundBlocker.Rectangle(0.05f, 1.2f));
        hinge.CreateChild("handle").Transform.LocalPosition = new Vector3(0, 1, 1.1f);
        return hinge;
    }
}

/// <summary>A key object that writes down how the door handles it.</summary>
public sealed class RecordingKey : Component, IDoorKey
{
    public List<string> Journal { get; } = [];

    public void SetLabel(Material? label) => Journal.Add("label " + label?.Name);

    public void UseKey() => Journal.Add("turn");
}
