/*
 * Describes the house and its grotto as two plans and raises both into one shared Shell. Build
 * drives the work: the raiser makes an area for each room, then stairs, roof, trims, ivy and
 * terrace are added to the same shell before it is finished. The returned dictionary of areas,
 * keyed by room name, is what the room classes furnish. Outline and the two flight rectangles are
 * shared by the plan, the stairs and the roof, so changing one moves several things together.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// Wendlow's walls, floors, stairs and roof: three storeys of stone over a plinth, the stairwell rising through the
/// middle, a hipped slate roof with its chimneys, and the back terrace with the grotto under it.
/// </summary>
public static class HouseShell
{
    /// <summary>Where the top storey's walls meet the roof.</summary>
    public const float Eaves = Storeys.Second + 3.35f;

    private const float RoofPitch = 32f;
    /// <summary>
    /// In the order MinX, MinZ, MaxX, MaxZ: 22 wide, 39 deep, centred on (17, 16.5). Static
    /// initialisers run from top to bottom, so this and the two flight rectangles must stay above
    /// Plan, which reads them as it is built.
    /// </summary>
    private static readonly Rect Outline = new(6f, -3f, 28f, 36f);
    private static readonly Rect FirstFlight = Of(Flights.ToFirstFloor);
    private static readonly Rect SecondFlight = Of(Flights.ToSecondFloor);

    /// <summary>
    /// Each flight's rectangle is cut twice, from the ceiling of the room it leaves and the floor
    /// of the room it reaches: FirstFlight joins StairHall to Landing, SecondFlight joins Landing
    /// to UpperLanding. Change one cut without the other and the stairwell is blocked.
    /// </summary>
    public static ShellPlan Plan { get; } = new("House", Outline, [Storeys.Ground, Storeys.First, Storeys.Second, Eaves], 42.5f,
    [
        new(Rooms.Studio, Finishes.Paint),
        new(Rooms.EntranceHall, Finishes.Panelling, Finishes.Flags),
        new(Rooms.Kitchen, Finishes.Distemper, Finishes.Flags),
        new(Rooms.FlowerRoom, Finishes.Paint, Finishes.Flags),
        new(Rooms.DrawingRoom, Finishes.Silk),
        new(Rooms.StairHall, Floor: Finishes.Flags) { Keep = [FirstFlight], CeilingHoles = [FirstFlight] },
        new(Rooms.Vault, Finishes.Stone, Finishes.Flags) { WindowSill = 5.4f, WindowHead = 6.9f, WindowSpacing = 4.5f, WindowWidth = 0.8f },
        new(Rooms.PaintingRoom),
        new(Rooms.Landing) { FloorHoles = [FirstFlight], Keep = [SecondFlight], CeilingHoles = [SecondFlight] },
        new(Rooms.Gallery, Finishes.Panelling),
        new(Rooms.Study, Finishes.Panelling),
        new(Rooms.Library, Finishes.Panelling),
        new(Rooms.LinenRoom),
        new(Rooms.Bathroom, Finishes.Paint, Finishes.Flags),
        new(Rooms.UpperLanding) { FloorHoles = [SecondFlight] },
        new(Rooms.Nursery, Finishes.Paint) { Wainscot = true },
        new(Rooms.Attic, Finishes.Timber) { WindowSill = 0.7f, WindowHead = 2.2f, WindowWidth = 0.9f },
    ])
    {
        // A door is chosen by its From room alone, so one leading out of the house is kept, while
        // one whose From room lies outside the outline is left out.
        Doors = [.. Doors.All.Where(d => d.From.FloorY >= Storeys.Ground && InHouse(d.From))],
        Unroofed = true,
        Backed = true,
        OpenTo = [(Rooms.StairHall, Rooms.Landing), (Rooms.Landing, Rooms.UpperLanding), (Rooms.StairHall, Rooms.UpperLanding)],
    };

    /// <summary>The grotto, roofed by the terrace's paving.</summary>
    public static ShellPlan Grotto { get; } = new("Grotto", new Rect(12f, -13f, 18f, -7f), [Storeys.Grotto, Storeys.Terrace - Storeys.Slab], Storeys.Grotto - 0.3f,
        [new(Rooms.Grotto, Finishes.Stone, Finishes.Flags) { WindowSpacing = 0f, HasCeiling = false }])
    {
        Doors = [Doors.GrottoMouth],
        Unroofed = true,
    };

    public static Dictionary<string, SceneObject> Build(Scene scene)
    {
        var shell = new Shell(scene, "House shell");
        var areas = ShellRaiser.Raise(shell, Plan);
        // The grotto's areas join the house's in one dictionary; a name used in both plans would
        // replace the house's area without an error.
        foreach (var (name, area) in ShellRaiser.Raise(shell, Grotto))
        {
            areas[name] = area;
        }

        Stairs(shell, areas);
        Roof(shell);
        shell.Add(shell.Outside, Trims.Surround(Doors.FrontDoor, Storeys.Skin));
        // The ivy's face is the plinth's, which stands a little proud of the wall.
        var west = new WallLine(false, Outline.MinZ, Outline.MaxZ, Outline.MinX, Outline.MinX - Storeys.Skin - 0.08f);
        // Ivy up the west front's corners, kept off the windows.
        Ivy.Patch(shell.Outside, "Ivy north west", west, 34.5f, 35.95f, 42.9f, 51.2f, 3);
        // Runs along Z just inside the south corner at -3, as the patch before it does below the
        // north corner at 36. These are plain numbers and don't follow Outline if it moves.
        Ivy.Patch(shell.Outside, "Ivy south west", west, -2.95f, -1.55f, 42.9f, 49.3f, 5);
        Terrace.Build(shell);
        // Comes after the last addition to the shell, the terrace included; the shots that follow
        // go to the scene instead.
        shell.Finish();
        Shots(scene);
        return areas;
    }

    /// <summary>
    /// The edges count as inside, so a room flush with the outer wall passes, but it must fit
    /// wholly within the outline.
    /// </summary>
    private static bool InHouse(RoomPlan r) => r.MinX >= Outline.MinX && r.MaxX <= Outline.MaxX && r.MinZ >= Outline.MinZ && r.MaxZ <= Outline.MaxZ && r.FloorY >= Storeys.Ground;

    private static Rect Of(FlightPlan f) => new(f.MinX, f.MinZ, f.MaxX, f.MaxZ);

    /// <summary>
    /// Each flight goes in the area of the room it climbs from, and the rail round its well in the
    /// area it arrives at. The first flight has its banister on the west, at MinX, and the second
    /// on the east, at MaxX; the side given to the well's rail must match.
    /// </summary>
    private static void Stairs(Shell shell, Dictionary<string, SceneObject> areas)
    {
        shell.Flight(areas["StairHall"], Finishes.Boards, Flights.ToFirstFloor);
        shell.Add(areas["StairHall"], Banister.Along(Flights.ToFirstFloor, Flights.ToFirstFloor.MinX));
        shell.Add(areas["StairHall"], StairStrings.Build(Flights.ToFirstFloor, Side.West));
        shell.Flight(areas["Landing"], Finishes.Boards, Flights.ToSecondFloor);
        shell.Add(areas["Landing"], Banister.Along(Flights.ToSecondFloor, Flights.ToSecondFloor.MaxX));
        shell.Add(areas["Landing"], StairStrings.Build(Flights.ToSecondFloor, Side.East));

        // Rails round the wells, on the floors the flights arrive at.
        shell.Add(areas["Landing"], Banister.Round(FirstFlight, Storeys.First, Side.West, Side.South));
        shell.Add(areas["UpperLanding"], Banister.Round(SecondFlight, Storeys.Second, Side.East, Side.South));
    }

    private static void Roof(Shell shell)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Slate, Vector3.One, 0.2f);
        var layout = new RoofLayout(RoofPitch, 0.45f + Storeys.Skin, 0.14f);
        // The roof is given only a width and a depth, so this placement sets it over the middle of
        // the house at eaves height. Centre is a point on the plan, so its Y is the world's Z.
        using (b.Place(new Vector3(Outline.Centre.X, Eaves, Outline.Centre.Y)))
        {
            b.HippedRoof(Outline.Width, Outline.Depth, layout);
        }

        shell.Add(shell.Outside, b.ToModel("roof"));
        shell.Add(shell.Outside, Trims.Eaves(Outline.Grow(0.45f + Storeys.Skin), Eaves));

        // Half the width times the tangent of the pitch: 11 × tan 32° is about 6.87 above the
        // eaves. The overhang is not counted.
        float ridge = Eaves + (Outline.Width / 2f * MathF.Tan(RoofPitch * MathF.PI / 180f));
        // Both stacks stand at x 17, the middle of the outline, and so rise through the ridge to
        // 1.6 above it.
        foreach (var z in new[] { 9.5f, 23.5f })
        {
            shell.Add(shell.Outside, Chimney.Build(new Vector3(17f, Eaves, z), 1.6f, 0.8f, ridge + 1.6f, 3));
        }

        // These stand 1.4 in from the east wall, where the slope has risen only about 0.87, so a
        // top 3.0 above the eaves clears the slates there.
        foreach (var z in new[] { 1.5f, 31.5f })
        {
            shell.Add(shell.Outside, Chimney.Build(new Vector3(26.6f, Eaves, z), 0.8f, 1.2f, Eaves + 3.0f, 2));
        }
    }

    /// <summary>
    /// Positions are on the estate's plan, not measured from a room's corner, so a room that moves
    /// needs its shot moved too.
    /// </summary>
    private static void Shots(Scene scene)
    {
        Storyboard.Shot(scene, "House entrance hall", 7.5f, Storeys.Ground, 16f, 70f, 5f);
        Storyboard.Shot(scene, "House stair hall", 16f, Storeys.Ground, 20.45f, 140f, -14f);
        Storyboard.Shot(scene, "House vault", 21.8f, Storeys.Ground, 24f, 90f, -10f);
        Storyboard.Shot(scene, "House drawing room", 16f, Storeys.Ground, 11f, 120f, 5f);
        Storyboard.Shot(scene, "House flower room", 24f, Storeys.Ground, 5f, 200f, 8f);
        Storyboard.Shot(scene, "House studio", 13.5f, Storeys.Ground, -2f, 320f, 5f);
        Storyboard.Shot(scene, "House kitchen", 10.5f, Storeys.Ground, 24f, 10f, 8f);
        Storyboard.Shot(scene, "House painting room", 16f, Storeys.Ground, 31.5f, 90f, 3f);
        Storyboard.Shot(scene, "House landing", 17.5f, Storeys.First, 25.5f, 200f, 10f);
        Storyboard.Shot(scene, "House gallery", 10.5f, Storeys.First, 26f, 180f, 3f);
        Storyboard.Shot(scene, "House library", 16f, Storeys.First, 11f, 150f, 5f);
        Storyboard.Shot(scene, "House study", 10.5f, Storeys.First, 8f, 180f, 8f);
        Storyboard.Shot(scene, "House linen room", 10.5f, Storeys.First, 28f, 30f, 8f);
        Storyboard.Shot(scene, "House bathroom", 16f, Storeys.First, 31.5f, 90f, 8f);
        Storyboard.Shot(scene, "House upper landing", 17.5f, Storeys.Second, 25.5f, 200f, 10f);
        Storyboard.Shot(scene, "House nursery", 14f, Storeys.Second, 24f, 240f, 8f);
        Storyboard.Shot(scene, "House attic", 18.5f, Storeys.Attic, 28f, 20f, 3f);
        Storyboard.Shot(scene, "House back terrace", 14f, Storeys.Terrace, -8f, 0f, -5f);
        Storyboard.Shot(scene, "House grotto", 14.85f, Storeys.Grotto, -8f, 180f, 0f);
    }
}
