/*
 * Describes the gatehouse as a fixed plan and raises it into a scene as walls, floors, roofs and
 * chimneys. Build hands Plan to ShellRaiser, adds the chimneys before finishing the shell, then
 * sets the storyboard shots. It returns the room areas by name, and GatehouseScene needs them
 * before it can furnish the office, potting room and conservatory.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The gatehouse's walls, floors and roofs: a low stone lodge by the lane, its porch on the lane side, office,
/// conservatory and potting room within, and the south porch facing the entrance gate.
/// </summary>
public static class GatehouseShell
{
    private const float Eaves = Storeys.Gatehouse + 3.0f + Storeys.Slab;
    private const float PorchEaves = Storeys.Gatehouse + 2.6f;

    /// <summary>
    /// The footprint is 14 by 7, from x -34 to -20 and z 61 to 68; the first roof repeats this
    /// rectangle, so change both together.
    /// </summary>
    public static ShellPlan Plan { get; } = new("Gatehouse", new Rect(-34f, 61f, -20f, 68f), [Storeys.Gatehouse, Eaves], Storeys.Gatehouse - 0.45f,
    [
        new(Rooms.LanePorch, Floor: Finishes.Flags) { Open = true },
        new(Rooms.Office, Finishes.Panelling) { Backed = true, Wainscot = true },
        new(Rooms.PottingRoom, Floor: Finishes.Flags) { Backed = true, Wainscot = true },
        new(Rooms.Conservatory, Finishes.Paint, Finishes.Flags) { WindowSpacing = 1.7f, WindowWidth = 1.3f, WindowSill = 0.55f, GlassRoof = true },
        new(Rooms.SouthPorch, Floor: Finishes.Flags) { Open = true },
    ])
    {
        // Rooms hang their doors from these same entries through Doorways.Hang, so moving one
        // shifts both.
        Doors = [Doors.FirstDoor, Doors.OfficeToPottingRoom, Doors.PottingRoomToConservatory, Doors.SecondDoor],
        Roofs =
        [
            (new Rect(-34f, 61f, -20f, 68f).Grow(Storeys.Skin + 0.45f), Eaves, 3.4f),
            (Rect.Of(Rooms.LanePorch).Grow(0.3f), PorchEaves, 1.1f),
            (Rect.Of(Rooms.SouthPorch).Grow(0.3f), PorchEaves, 1.1f),
        ],
    };

    public static Dictionary<string, SceneObject> Build(Scene scene)
    {
        var shell = new Shell(scene, "Gatehouse shell");
        var areas = ShellRaiser.Raise(shell, Plan);
        // The last height is absolute, not a length, so it starts from Eaves too.
        shell.Add(shell.Outside, Chimney.Build(new Vector3(-31f, Eaves, 64.5f), 0.9f, 0.6f, Eaves + 3.6f));
        shell.Add(shell.Outside, Chimney.Build(new Vector3(-22.5f, Eaves, 62.8f), 0.6f, 0.6f, Eaves + 2.6f, 1));
        shell.Finish();

        Storyboard.Shot(scene, "Gatehouse lane", -30f, Storeys.Gatehouse, 73.5f, 180f, 4f);
        Storyboard.Shot(scene, "Gatehouse office", -29f, Storeys.Gatehouse, 67f, 215f, 8f);
        Storyboard.Shot(scene, "Gatehouse potting room", -27.2f, Storeys.Gatehouse, 65.1f, 55f, 10f);
        Storyboard.Shot(scene, "Gatehouse conservatory", -20.8f, Storeys.Gatehouse, 62.2f, 285f, 5f);
        // Stands one unit south of the wall at z 61, in line with the gate's centre at x -26.
        Storyboard.Shot(scene, "Gatehouse south porch", -26f, Storeys.Gatehouse, 60f, 180f, 0f);
        return areas;
    }
}
