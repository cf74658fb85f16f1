using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The walled garden's buildings: its wall with the door from the drive side, the cider house inside its west end,
/// the orangery standing in its south run, and the wind tower at the orchard's end with its shaft left open.
/// </summary>
public static class WalledGardenBuildings
{
    private const float WallFoot = 39.5f;
    private const float WallTop = 45.6f;
    private const float TowerStorey = Props.Tower.WindTower.StopHeight;
    private const float TowerTop = Storeys.Tower + (Props.Tower.WindTower.Stops * TowerStorey);

    public static ShellPlan CiderHouse { get; } = new("CiderHouse", new Rect(-12f, 41f, -5f, 48f), [Storeys.CiderHouse, Storeys.CiderHouse + 3.5f], Storeys.CiderHouse - 0.5f,
        [new(Rooms.CiderHouse, Floor: Finishes.Flags)])
    {
        Doors = [Doors.CiderHouseDoor],
        Unroofed = true,
    };

    public static ShellPlan Orangery { get; } = new("Orangery", new Rect(16f, 46f, 26f, 52f), [Storeys.Orangery, Storeys.Orangery + 3.9f], 42.6f,
        [new(Rooms.Orangery, Finishes.Paint, Finishes.Flags) { HasCeiling = false, WindowSpacing = 1.6f, WindowWidth = 1.15f, WindowSill = 0.45f, WindowHead = 3.2f }])
    {
        Doors = [Doors.OrangerySouthDoor, Doors.OrangeryNorthDoor],
        OwnSteps = [Doors.OrangerySouthDoor],
        RoofRise = 2.2f,
        Roof = Finishes.Glass,
    };

    /// <summary>The stretches of a wall's run between its openings, which nothing can be seen through.</summary>
    private static IEnumerable<(float From, float To)> Solids(WallLine run, List<Opening> openings)
    {
        float at = run.From;
        foreach (var o in openings.Where(o => o.To > run.From && o.From < run.To).OrderBy(o => o.From))
        {
            yield return (at, o.From);
            at = o.To;
        }

        yield return (at, run.To);
    }

    /// <summary>
    /// The tower: its floor at the foot, then a storey of open shaft for each of the lift's stops above it. The three
    /// shutter storeys have a bare opening on the east for the shutters; the top one is glazed all round for the view.
    /// </summary>
    public static ShellPlan Tower { get; } = new("Tower", new Rect(45.5f, 63.5f, 50.5f, 68.5f),
        [.. Enumerable.Range(0, Props.Tower.WindTower.Stops).Select(n => Storeys.Tower + (n * TowerStorey)), TowerTop], Storeys.Tower - 0.6f,
        [
            new(Rooms.Tower with { Height = TowerStorey }, Finishes.Stone, Finishes.Flags) { HasCeiling = false, WindowSpacing = 6f, WindowHead = 2.5f },
            Stop(1), Stop(2), Stop(3), Stop(4),
        ])
    {
        Doors = [Doors.TowerDoor],
        RoofRise = 1.4f,
    };

    public static Dictionary<string, SceneObject> Build(Scene scene)
    {
        var shell = new Shell(scene, "Walled garden buildings");
        var areas = ShellRaiser.Raise(shell, CiderHouse);
        foreach (var plan in new[] { Orangery, Tower })
        {
            foreach (var (name, area) in ShellRaiser.Raise(shell, plan))
            {
                areas[name] = area;
            }
        }

        shell.Add(shell.Outside, Chimney.Build(new Vector3(-11f, CiderHouse.EavesY, 44.5f), 0.7f, 0.9f, CiderHouse.EavesY + 3.4f, 1));
        shell.Add(shell.Outside, GableRoof.Build(CiderHouse.Outline.Grow(Storeys.Skin), CiderHouse.EavesY, ridgeAlongX: true, Finishes.Stone));
        GardenWall(shell);
        shell.Finish();

        Storyboard.Shot(scene, "Walled garden door", -10f, 41.9f, 35.5f, 0f, 0f);
        Storyboard.Shot(scene, "Cider house", -6f, Storeys.CiderHouse, 44.55f, 250f, 8f);
        Storyboard.Shot(scene, "Orangery", 21f, Storeys.Orangery, 51f, 180f, 5f);
        Storyboard.Shot(scene, "Wind tower foot", 46.5f, Storeys.Tower, 66f, 90f, -35f);
        return areas;
    }

    private static ShellRoom Stop(int n)
    {
        bool top = n == Props.Tower.WindTower.Stops - 1;
        return new(new RoomPlan("TowerStop" + n, Rooms.Tower.MinX, Rooms.Tower.MinZ, Rooms.Tower.MaxX, Rooms.Tower.MaxZ, Storeys.Tower + (n * TowerStorey), TowerStorey), Finishes.Stone)
        {
            Shaft = true,
            HasCeiling = top,
            WindowSpacing = 6f,
            WindowWidth = top ? 3f : Props.Tower.WindTower.OpeningWidth,
            WindowSill = top ? 0.7f : Props.Tower.WindTower.SillHeight - 0.12f,
            WindowHead = top ? 2.6f : Props.Tower.WindTower.SillHeight + Props.Tower.TowerLook.ShutterHeight + 0.14f,
            Unglazed = top ? [] : [Side.East],
        };
    }

    /// <summary>The garden wall, run by run, with its coping, the door opening and the orangery's place left out.</summary>
    private static void GardenWall(Shell shell)
    {
        var corners = Buildings.GardenWall;
        float half = Buildings.GardenWallThickness / 2f;
        var orangery = Orangery.Outline.Grow(Storeys.Skin);
        var door = Buildings.GardenDoor;
        for (int i = 0; i < corners.Count; i++)
        {
            var a = corners[i];
            var c = corners[(i + 1) % corners.Count];
            bool alongX = MathF.Abs(a.Y - c.Y) < 0.01f;
            float from = alongX ? MathF.Min(a.X, c.X) - half : MathF.Min(a.Y, c.Y) + half;
            float to = alongX ? MathF.Max(a.X, c.X) + half : MathF.Max(a.Y, c.Y) - half;
            float across = alongX ? a.Y : a.X;
            var line = new WallLine(alongX, from, to, across - half, across + half);
            var openings = new List<Opening>();
            if (alongX && MathF.Abs(across - door.Z) < 0.01f && door.X > from && door.X < to)
            {
                openings.Add(new Opening(door.X, Buildings.GardenDoorWidth, door.Y - WallFoot, door.Y - WallFoot + 2.4f));
            }

            var runs = alongX && MathF.Abs(across - orangery.MinZ - Storeys.Skin) < 0.01f
                ? new[] { line with { To = orangery.MinX }, line with { From = orangery.MaxX } }
                : [line];
            foreach (var run in runs)
            {
                shell.Wall(shell.Outside, Finishes.Stone, run, WallFoot, WallTop - WallFoot, openings);
                var coping = new WallLine(run.AlongX, run.From - 0.06f, run.To + 0.06f, run.Near - 0.06f, run.Far + 0.06f);
                shell.Add(shell.Outside, Trims.Course(coping, WallTop, 0.12f));
                foreach (var (a0, a1) in Solids(run, openings))
                {
                    shell.Solid(shell.Outside, Rect.Around(run.Outline(a0, a1)), WallFoot, WallTop);
                }
            }
        }

        // The doorway is framed on both faces, as the buildings' doorways are.
        var garden = new RoomPlan("WalledGarden", -16f, 38f, 54f, 70f, door.Y, 0f);
        var doorway = new DoorPlan("WalledGardenDoor", garden, null, door.X, door.Z, Side.South, Buildings.GardenDoorWidth, 2.4f, door.Y);
        shell.Add(shell.Outside, Trims.DoorCase(doorway, half));
        shell.Add(shell.Outside, Trims.DoorCase(doorway, -half));

        // Ivy over the run beside the door, on the side the drive sees.
        float h = Buildings.GardenWallThickness / 2f;
        Ivy.Patch(shell.Outside, "Ivy by the garden door", new WallLine(true, -16f, 0f, door.Z + h, door.Z - h), -15.5f, -11.4f, 41.3f, WallTop, 7);

        // The doorway's ground through the wall and a step's worth either side of it.
        var walk = new Rect(door.X - (Buildings.GardenDoorWidth / 2f), door.Z - half - 1.2f, door.X + (Buildings.GardenDoorWidth / 2f), door.Z + half + 1.2f);
        shell.Walk(shell.Outside, walk, door.Y);
    }
}
