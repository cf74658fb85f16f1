/*
 * Plans two timber buildings as static shell plans and raises both into one shell. Build hands
 * each plan to ShellRaiser, puts a gable roof over each outline, which the plans themselves mark
 * as unroofed, and only then finishes the shell. The areas of both buildings come back in one
 * dictionary keyed by name.
 */
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>The back garden's buildings: the timber garden shed beyond the gate, and the boathouse on the mere.</summary>
public static class BackGardenBuildings
{
    /// <summary>The boathouse's water gate: a wide opening over the mere, with a landing stage before it.</summary>
    public static readonly DoorPlan WaterGate = new("BoathouseWaterGate", Rooms.Boathouse, null, 76f, -60f, Side.South, 4.2f, 2.7f);

    public static ShellPlan GardenShed { get; } = new("GardenShed", new Rect(40f, -26f, 45f, -21f), [Storeys.GardenShed, Storeys.GardenShed + 2.95f], Storeys.GardenShed - 0.3f,
        [new(Rooms.GardenShed, Finishes.Timber) { WindowSpacing = 2.4f, WindowSill = 0.95f, WindowHead = 2.0f }])
    {
        Doors = [Doors.GardenShedDoor],
        Skin = Finishes.Timber,
        Unroofed = true,
    };

    /// <summary>
    /// WaterGate has to stay declared above this property: static initialisers run in textual
    /// order, and Doors would otherwise take its default value. Its x of 76 is the middle of 72 to
    /// 80 and its z of -60 an edge of the outline, so move them together.
    /// </summary>
    public static ShellPlan Boathouse { get; } = new("Boathouse", new Rect(72f, -60f, 80f, -50f), [Storeys.Boathouse, Storeys.Boathouse + 3.7f], Storeys.Boathouse - 1.2f,
        [new(Rooms.Boathouse, Finishes.Timber) { WindowSpacing = 3.3f }])
    {
        Doors = [Doors.BoathouseDoor, WaterGate],
        Skin = Finishes.Timber,
        Unroofed = true,
    };

    public static Dictionary<string, SceneObject> Build(Scene scene)
    {
        var shell = new Shell(scene, "Back garden buildings");
        var areas = ShellRaiser.Raise(shell, GardenShed);
        foreach (var (name, area) in ShellRaiser.Raise(shell, Boathouse))
        {
            // The indexer lets a repeated name take the boathouse's area, where Add would throw.
            areas[name] = area;
        }

        shell.Add(shell.Outside, GableRoof.Build(GardenShed.Outline.Grow(Storeys.Skin), GardenShed.EavesY, ridgeAlongX: true, Finishes.Timber, 35f));
        // The ridge follows the longer side, 10 along z against 8 along x.
        shell.Add(shell.Outside, GableRoof.Build(Boathouse.Outline.Grow(Storeys.Skin), Boathouse.EavesY, ridgeAlongX: false, Finishes.Timber, 42f, 0.6f));
        shell.Finish();
        Storyboard.Shot(scene, "Garden shed", 42.5f, Storeys.GardenShed, -21.6f, 180f, 12f);
        Storyboard.Shot(scene, "Boathouse", 76f, Storeys.Boathouse, -51f, 180f, 5f);
        return areas;
    }
}
