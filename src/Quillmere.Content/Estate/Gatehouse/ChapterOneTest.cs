using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.WindmillWort;
using Key = Quillmere.Game.Developer.Commands.MockInput.InputAction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The scripted test of the windmill wort, played by the outside runner on request: from the lane it finds and
/// unwraps the book, goes in by the first door, reads the three clues and sits through the book's lesson, takes the
/// seeds from the desk, pots and waters them at the bench, sets the pot on the vent, raises the furnace to the heat
/// the clues give, opens the vent, watches the plant grow and its page fill in, and goes out by the door the smog hid.
/// </summary>
internal static class ChapterOneTest
{
    public const string TestName = "WindmillWort";
    public const string BlockName = "Windmill wort";
    // Game time: the walks go at the player's own pace whatever the time scale, so they take most of it.
    public const float Timeout = 1500f;
    private const int PlayPace = 10;

    /// <summary>The heat the three clues give together.</summary>
    private const int Heat = 60;

    /// <summary>What the test needs of the gatehouse, found as it is built.</summary>
    public sealed record Course(LanePorch.Furnished Lane, Office.Furnished Office, SceneObject OfficeArea, PottingBenchManager Bench, SceneObject PottingArea, SceneObject ConservatoryArea, DoorItem SecondDoor);

    public static void Build(Scene scene, Course c)
    {
        var packet = c.OfficeArea.GetComponentInChildren<SeedBagItem>(includeInactive: true)!;
        var drawer = packet.Object.GetComponentInParent<InteractableDrawer>()!;
        var chart = c.ConservatoryArea.GetComponentsInChildren<ClueInteractable>(includeInactive: true).Single(i => i.ClueConfig == ClueRecords.TemperatureChart);
        var vent = c.ConservatoryArea.GetComponentInChildren<VentItem>(includeInactive: true)!;
        var furnace = c.ConservatoryArea.GetComponentInChildren<FurnaceManager>(includeInactive: true)!;
        var flap = vent.Object.GetComponentInChildren<TriggerInteractable>(includeInactive: true)!;
        var pot = c.PottingArea.GetComponentsInChildren<PotItem>(includeInactive: true)
            .Where(p => p.Object.GetComponentInParent<PottingBenchManager>() is null).MinBy(p => p.Transform.Position.Z)!;
        var leaves = scene.Roots.First(o => o.Name == Doorways.LeavesName).GetComponentsInChildren<DoorItem>(includeInactive: true);
        DoorItem Door(DoorPlan way) => leaves.MinBy(d => System.Numerics.Vector2.Distance(new(d.Transform.Position.X, d.Transform.Position.Z), new(way.X, way.Z)))!;

        var runner = scene.CreateObject("Windmill wort test").AddComponent<CommandRunner>();
        var s = new Script(runner.Object);
        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);

        // The script has no pause of its own: at ten times the pace, a press repeated is taken once the book is
        // ready for it, and ignored before; Back, which only an examined thing heeds, keeps time between them.
        s.Add<SetTimeScale>(t => t.TimeScale = PlayPace);
        s.Use(c.Lane.Parcel.Object);
        s.Alternate(Key.Continue, Key.PageRight, 8);
        s.Alternate(Key.Back, Key.PageRight, 3);
        s.Wait(4);
        s.Press(Key.Herbarium);
        s.Wait(4);
        s.Use(c.Lane.FirstDoor.Object);
        s.Wait(4);

        // The first clue read brings the book's lesson: the book opened, its card read with Continue, the book shut.
        s.Examine(c.Office.Postcard.Object);
        s.Wait(6);
        s.Press(Key.Herbarium);
        s.Wait(6);
        s.Alternate(Key.Continue, Key.Back, 6);
        s.Press(Key.Herbarium);
        s.Wait(4);
        s.Examine(c.Office.Flora.Object);

        // The seeds in the desk's drawer: the book opens to show them, and is shut again.
        s.Use(drawer.Object, Rooms.Office);
        s.Wait(3);
        s.Use(packet.Object, Rooms.Office);
        s.Wait(16);
        s.Press(Key.Herbarium);
        s.Wait(4);

        // Both doors on the way are opened first, so the walk with the pot in hand goes straight through.
        s.Use(Door(Doors.OfficeToPottingRoom).Object, Rooms.Office);
        s.Wait(3);
        s.Use(Door(Doors.PottingRoomToConservatory).Object, Rooms.PottingRoom);
        s.Wait(3);
        s.Use(pot.Object, Rooms.PottingRoom);
        s.Wait(2);
        s.Add<MoveToClosestPottingBench>(_ => { });
        s.Look(c.Bench.SaucerItem!.Slot!.Object);
        s.Press(Key.Interact);
        s.Wait(3);
        s.Look(c.Bench.SoilBagItem!.Trigger!.Object);
        s.Press(Key.Interact);
        s.Wait(4);
        s.Add<LookAtSeedDrawer>(l => l.PlantConfig = PlantRecords.WindmillWort);
        s.Press(Key.Interact);
        s.Wait(4);
        s.Look(c.Bench.WateringCanItem!.Object);
        s.Press(Key.Interact);
        s.Wait(10);
        s.Look(pot.Object);
        s.Press(Key.Interact);
        s.Wait(2);

        s.Use(vent.SaucerItem!.Slot!.Object, Rooms.Conservatory);
        s.Wait(3);
        s.Examine(chart.Object);

        // Back to the vent, where the furnace's valves and the vent's flap are all in reach.
        s.Walk(vent.SaucerItem!.Slot!.Object, Rooms.Conservatory);
        for (int heat = furnace.StartTemperature; heat < Heat; heat += furnace.TemperatureInterval)
        {
            s.Look(furnace.ValveLeft!.Object);
            s.Press(Key.Interact);
            s.Wait(2);
        }

        // The flap falls shut at each turn of a valve; once it is down it can be lifted, and the plant grows.
        s.Wait(4);
        s.Look(flap.Object);
        s.Press(Key.Interact);
        s.Wait(60);
        s.Press(Key.Herbarium);
        s.Wait(6);
        s.Use(c.SecondDoor.Object, Rooms.Conservatory);
        s.Wait(4);

        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = false);
        s.Add<SetTimeScale>(t => t.TimeScale = 1);
        runner.Blocks.Add(new CommandBlock { Name = BlockName, Commands = s.Commands });

        scene.CreateObject("Windmill wort check").AddComponent<WindmillWortIntegrationTest>(t =>
        {
            (t.IntegrationTestRunner, t.TestBlockName, t.TestName, t.TestTimeout) = (runner, BlockName, TestName, Timeout);
            t.PlantConfig = PlantRecords.WindmillWort;
            t.Clues = [c.Office.Postcard, c.Office.Flora, chart];
            t.OpenedDoors = [c.Lane.FirstDoor, c.SecondDoor];
        });
    }

    /// <summary>The block's commands, each on its own object under the runner, in order.</summary>
    private sealed class Script(SceneObject runner)
    {
        private const float StandOff = 0.8f;

        public List<ScriptCommand> Commands { get; } = [];

        /// <summary>Adds a command; its object is named by its place, its kind and what it is about, so a stuck block says where.</summary>
        public void Add<T>(Action<T> configure, string about = "")
            where T : ScriptCommand, new()
        {
            var o = runner.CreateChild($"{Commands.Count + 1} {typeof(T).Name} {about}".TrimEnd());
            Commands.Add(o.AddComponent(configure));
        }

        /// <summary>Looks at the middle of a thing's collider, where the aim meets it, not at its foot.</summary>
        public void Look(SceneObject target) => Add<LookAtTarget>(l => l.Target = Aim(target), target.Name);

        public void Press(Key action) => Add<MockInput>(m => m.MockInputAction = action, action.ToString());

        /// <summary>Lets time pass by pairs of Back presses, which nothing but an examined thing heeds.</summary>
        public void Wait(int pairs) => Alternate(Key.Back, Key.Back, pairs);

        /// <summary>Walks up to a document, reads it once it is held close, and puts it back.</summary>
        public void Examine(SceneObject target)
        {
            Use(target);
            Alternate(Key.Continue, Key.PageRight, 3);
            Alternate(Key.Back, Key.Continue, 3);
        }

        /// <summary>Two presses in turn, so that each is a fresh press: the book heeds a key only as it goes down.</summary>
        public void Alternate(Key first, Key second, int times)
        {
            for (int i = 0; i < times; i++)
            {
                Press(first);
                Press(second);
            }
        }

        /// <summary>Walks up to a thing from the side of the given room (by default the room it lies in), looks at it and presses Interact.</summary>
        public void Use(SceneObject target, RoomPlan? from = null)
        {
            Walk(target, from);
            Look(target);
            Press(Key.Interact);
        }

        /// <summary>Walks up to a thing from the side of the given room (by default the room it lies in).</summary>
        public void Walk(SceneObject target, RoomPlan? from = null)
        {
            var stand = Stand(target, from);
            Add<MoveToTarget>(m => m.Target = stand, target.Name);
        }

        // A place to stand a step out from a thing towards the middle of its room, so the walk ends in front of it
        // rather than on the floor under the table it stands on.
        private SceneObject Stand(SceneObject target, RoomPlan? from)
        {
            var at = target.Transform.Position;
            var room = from ?? Rooms.All.FirstOrDefault(r => r.Contains(at.X, at.Z));
            var stand = runner.CreateChild("Stand " + target.Name);
            var towards = room is null ? System.Numerics.Vector3.Zero : room.Centre - at;
            towards.Y = 0f;
            float length = towards.Length();
            stand.Transform.Position = length < StandOff ? at : at + (towards * (StandOff / length));
            return stand;
        }

        private static SceneObject Aim(SceneObject target)
        {
            if (target.GetComponent<Engine.Collision.BoxCollider>() is not { } box)
            {
                return target;
            }

            var aim = target.CreateChild("Aim");
            aim.Transform.LocalPosition = box.Centre;
            return aim;
        }
    }
}
