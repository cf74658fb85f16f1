/*
 * Sets up a garden world with a player, a saucer, shutters and a lift, and gives tests short ways
 * to work them. The constructor makes the saucer and floors before the tower, because Build hands
 * them to the TowerManager and subscribes it to the shutters. Control runs through events: a
 * valve's trigger calls RaiseLift or LowerLift, a shutter's trigger calls OnInteract, and its
 * change of state calls OnWindowChanged. Swing and Ride trigger a part and then advance time past
 * its movement, so callers read a settled state. The world belongs to Garden, which Dispose ends.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Wolfglove;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.Wolfglove;

/// <summary>
/// The wind tower as the estate has it: a lift of five stops, 2 the right one, and three storeys of shutters asked to
/// stand open, half open and closed; the wolfglove on the tower's saucer asks for both the wind and the pressure.
/// </summary>
public sealed class WindTower : IDisposable
{
    public const string WindParameter = "tower_wind";
    public const float StopHeight = 3f;
    public const float RideSeconds = 5f;
    public const float SwingSeconds = 0.8f;
    public const int Stops = 5;
    /// <summary>
    /// An index into the stops counted from 0 at the ground, so the right stop is the third one, 6
    /// above the ground.
    /// </summary>
    public const int CorrectStop = 2;

    /// <summary>A tower as a new game sets it up; one made to restore into is left for the test to set up.</summary>
    public WindTower(bool setUp = true)
    {
        // The callback can use Wind and Pressure because property initialisers run before the
        // constructor's body.
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.Wolfglove)
            {
                // Whatever the wolfglove asked for before is dropped, so these two requirements
                // are the only ones left.
                tuning.Requirements.Clear();
                tuning.Requirements[Wind] = 0;
                tuning.Requirements[Pressure] = 0;
            }
        });
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        Player = World.CreateObject("player");
        Interaction = Player.AddComponent<FakeInteraction>();
        Player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();
        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        Floors = [Floor(1, TowerFloor.TowerFloorState.Open), Floor(2, TowerFloor.TowerFloorState.HalfOpen), Floor(3, TowerFloor.TowerFloorState.Closed)];
        Tower = Build(World, Saucer, Floors, Wind, Pressure);
        if (setUp)
        {
            Tower.Initialise();
        }
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public PlantRequirementConfig Wind { get; } = new() { RequirementName = "wind" };

    public PlantRequirementConfig Pressure { get; } = new() { RequirementName = "pressure" };

    public Neighbours Neighbours { get; }

    public SceneObject Player { get; }

    public FakeInteraction Interaction { get; }

    public SaucerItem Saucer { get; }

    public List<TowerFloor> Floors { get; }

    public TowerManager Tower { get; }

    public SceneObject Cage => Tower.Lift!;

    /// <summary>
    /// The presence of the key is what counts, not its value. The key is the same Wind object that
    /// Build gave to the tower.
    /// </summary>
    public bool HasWind => Saucer.EnvironmentSettings.ContainsKey(Wind);

    public bool HasPressure => Saucer.EnvironmentSettings.ContainsKey(Pressure);

    /// <summary>
    /// Counts journal entries, so an achievement reported twice counts as 2.
    /// </summary>
    public int Achievements => Neighbours.Journal.Count(e => e == "achievement " + Game.Achievements.AchievementManager.Achievement_Top_Tower);

    /// <summary>The shutter named like "2L": storey, then left or right.</summary>
    public WindowShutterItem Shutter(string name)
    {
        // The digit becomes an index from 0: '2' - '1' = 1 picks the second storey. Only storeys 1
        // to 3 exist, and a second letter other than L picks the right shutter.
        var floor = Floors[name[0] - '1'];
        return name[1] == 'L' ? floor.Left! : floor.Right!;
    }

    /// <summary>Works a shutter from the lift and waits for it to come to rest.</summary>
    public void Swing(string name)
    {
        // The trigger toggles, so calling this twice with one name opens the shutter and closes it
        // again.
        Shutter(name).Object.GetComponent<TriggerInteractable>()!.Trigger();
        Seconds(SwingSeconds + 0.1f);
    }

    /// <summary>
    /// Moves the cage by one stop and returns with it at rest, 5.1 simulated seconds later;
    /// reaching the top from the ground takes four calls.
    /// </summary>
    public void Ride(TriggerInteractable valve)
    {
        valve.Trigger();
        Seconds(RideSeconds + 0.1f);
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    /// <summary>A tower on any world: the cage starting at the ground stop, at the origin, and its two valves.</summary>
    public static TowerManager Build(Engine.World world, SaucerItem? saucer, List<TowerFloor> floors, PlantRequirementConfig? wind, PlantRequirementConfig? pressure, Vector3 ground = default)
    {
        var shaft = world.CreateObject("tower");
        var cage = shaft.CreateChild("cage");
        cage.Transform.Position = ground;
        var blocker = cage.CreateChild("gate blocker");
        // Both valves must work more than once, as a climb of several stops triggers the same one
        // each time.
        var raise = cage.CreateChild("raise valve").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        var lower = cage.CreateChild("lower valve").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        var stops = Enumerable.Range(0, Stops).Select(i =>
        {
            var stop = shaft.CreateChild("stop " + i);
            // Stops rise in steps of StopHeight from the ground point: stop 2 stands 2 * 3 = 6
            // above it. Their order in the list is what FloorIndex and CorrectFloor refer to.
            stop.Transform.Position = ground + new Vector3(0f, i * StopHeight, 0f);
            return stop.Transform;
        }).ToList();
        var vane = shaft.CreateChild("vane");
        var anemometer = shaft.AddComponent<AnemometerItem>(a => (a.WindVane, a.WindSpeed) = (vane, "anemometer"));
        var tower = shaft.AddComponent<TowerManager>(t =>
        {
            (t.Lift, t.ValveLeft, t.ValveRight, t.LiftLocations, t.LiftMoveDuration) = (cage, raise, lower, stops, RideSeconds);
            (t.Saucer, t.CorrectFloor, t.PressureRequirement, t.DoorBlocker, t.MoveLiftUp, t.MoveLiftDown) = (saucer, CorrectStop, pressure, blocker, "lift up", "lift down");
            (t.TowerFloors, t.WindSpeedRequirement, t.Anemometer, t.TowerWindSpeed) = (floors, wind, anemometer, WindParameter);
        });
        // The handlers are the tower's own methods, so they can be attached only once it exists.
        raise.TriggerEvent.Add(tower.RaiseLift);
        lower.TriggerEvent.Add(tower.LowerLift);
        // An empty list of floors attaches nothing; a floor that is given must have both of its
        // shutters.
        foreach (var shutter in floors.SelectMany(f => new[] { f.Left!, f.Right! }))
        {
            shutter.OnWindowStateChanged.Add(tower.OnWindowChanged);
        }

        return tower;
    }

    private TowerFloor Floor(int storey, TowerFloor.TowerFloorState correct)
    {
        // Turns a storey's pattern into a state for each side. HalfOpen becomes left open and
        // right closed, though in play the other way round also satisfies the storey.
        bool Opens(bool left) => correct == TowerFloor.TowerFloorState.Open || (correct == TowerFloor.TowerFloorState.HalfOpen && left);
        WindowShutterItem Make(string side, bool left)
        {
            var o = World.CreateObject($"shutter {storey}{side}");
            var trigger = o.AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
            var leaf = o.CreateChild("leaf");
            // The leaves mirror each other: the left one opens to -100 degrees and the right one
            // to 100.
            var shutter = o.AddComponent<WindowShutterItem>(s =>
            {
                (s.Shutter, s.WindowOpenDuration, s.OpenAngle) = (leaf, SwingSeconds, left ? -100f : 100f);
                (s.ShutterOpen, s.ShutterClose) = ("shutter open", "shutter close");
                s.CorrectShutterState = Opens(left) ? WindowShutterItem.WindowShutterState.Open : WindowShutterItem.WindowShutterState.Closed;
                // The identity comes from the name alone, so the same shutter has the same one in
                // every tower built.
                s.SerializedGuid = Game.Core.GuidComponent.IdentityFromKey($"shutter {storey}{side}");
            });
            trigger.TriggerEvent.Add(shutter.OnInteract);
            return shutter;
        }

        return new TowerFloor { Left = Make("L", true), Right = Make("R", false), CorrectState = correct };
    }
}
