using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Tower;
using Quillmere.Content.Records;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Scenes.Dev;

/// <summary>
/// A press room and a tower shaft for trying the walled garden's machinery: the cider press with its basket of
/// apples, the kitchen scale with its weights beside a panelled door it opens, and the tower's lift, which carries
/// the player up past three storeys of shutters.
/// </summary>
public static class Machinery
{
    public const string PATH = "Assets/__scenes/_devTesting/Machinery";

    public static readonly RoomPlan PressRoom = new("Press room", 0f, 0f, 7f, 5f, 0f, 3f);
    public static readonly RoomPlan Shaft = new("Tower shaft", 7.2f, 1f, 10f, 4f, 0f, 16.6f);

    public static readonly Vector3 Start = new(3.5f, 0f, 1.2f);
    public static readonly Vector3 DoorFoot = new(7.1f, 0f, 2.5f);

    /// <summary>The foot of the shaft, under the middle of the cage.</summary>
    public static readonly Vector3 ShaftFoot = new(8.5f, 0f, 2.5f);

    public static readonly Vector3 PressAt = new(2.2f, 0f, 3.7f);
    public static readonly Vector3 ScaleAt = new(5.4f, 0.72f, 4.5f);

    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => g.IsTitleScene = false);
        managers.AddComponent<EditorGameStart>();
        MotionCurves.Build(managers);
        PlayerRig.Registries(scene);
        RoomShell.Build(scene, [PressRoom, Shaft], DoorFoot, doorWidth: 1.1f, doorHeight: 2.3f, eastWall: false);
        ShaftWall(scene);

        var room = new Room(scene, PressRoom);
        room.Add(CiderPress.Writing(RequirementRecords.Sugar), Standing.At(PressAt.X, PressAt.Z, turned: 180f));
        room.Add(Furniture.SideTable, Standing.At(0.7f, 2.6f, turned: 90f)).Add(Apples.Basket(), at: (0f, 0f));

        // The scale on a sideboard against the north wall, and the panelled door beside it that its answer opens.
        var hinge = PriestHoleDoor(room.Root, new Vector3(6.55f, 0f, PressRoom.MaxZ - 0.02f));
        var sideboard = room.Add(Furniture.Sideboard, Standing.At(ScaleAt.X, PressRoom.Depth - 0.3f, turned: 180f));
        sideboard.Add(KitchenScale.Opening(hinge), at: (0f, 0f));
        // The scale fills the sideboard: nothing else is set down there.
        sideboard.Top.GetComponent<InteractiveSurface>()?.Ignore();
        var weights = room.Add(Furniture.SideTable, Standing.At(4.2f, 2.8f, turned: 0f));
        float x = -0.22f;
        foreach (int pounds in KitchenScale.Weights)
        {
            weights.Add(KitchenScale.Weight(pounds), at: (x, 0.05f * (pounds % 2 == 0 ? 1 : -1)));
            x += 0.11f;
        }

        var tower = new Room(scene, Shaft);
        tower.Add(WindTower.Lift(RequirementRecords.WindSpeed, RequirementRecords.Pressure), Standing.At(ShaftFoot.X - Shaft.MinX, ShaftFoot.Z - Shaft.MinZ));
        for (int stop = 1; stop < WindTower.Stops; stop++)
        {
            var lamp = tower.Root.CreateChild("Lamp at stop " + stop);
            lamp.Transform.Position = new Vector3(Shaft.MinX + 0.15f, (stop * WindTower.StopHeight) + 2.6f, Shaft.MinZ + 0.15f);
            lamp.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(1.5f, 1.3f, 1f), 5f));
        }

        PlayerRig.Build(scene, Start, yaw: 0f);
        DevInterface.Build(scene);
    }

    // The shaft's east wall, split round a window at each storey above the ground, with the evening sky beyond.
    private static void ShaftWall(Scene scene)
    {
        var shell = scene.CreateObject("Shaft wall");
        float x = Shaft.MaxX + (RoomShell.Wall * 0.5f);
        float open = 0.95f * 2f, z = ShaftFoot.Z;
        float southWidth = z - (open * 0.5f) - Shaft.MinZ, northWidth = Shaft.MaxZ - z - (open * 0.5f);
        RoomShell.WallBox(shell, "shaft south of windows", new Vector3(x, 0f, Shaft.MinZ + (southWidth * 0.5f)), new Vector3(RoomShell.Wall, Shaft.Height, southWidth));
        RoomShell.WallBox(shell, "shaft north of windows", new Vector3(x, 0f, Shaft.MaxZ - (northWidth * 0.5f)), new Vector3(RoomShell.Wall, Shaft.Height, northWidth));
        float below = 0f;
        for (int stop = 1; stop < WindTower.Stops; stop++)
        {
            float sill = (stop * WindTower.StopHeight) + 0.9f;
            float top = stop < 4 ? sill : Shaft.Height;
            RoomShell.WallBox(shell, "shaft below window " + stop, new Vector3(x, below, z), new Vector3(RoomShell.Wall, top - below, open));
            below = sill + 1.2f;
        }

        var sky = shell.CreateChild("Sky beyond");
        sky.Transform.Position = new Vector3(Shaft.MaxX + 6f, 0f, z);
        var b = new ShapeBuilder(5);
        for (int band = 0; band < 6; band++)
        {
            float t = band / 5f;
            b.Use(Materials.Plain, Vector3.Lerp(Palette.SkyHorizon, Palette.SkyZenith, t));
            b.Box(new Vector3(0f, 3f + (band * 3f), 0f), new Vector3(0.2f, 3f, 30f));
        }

        b.Use(Materials.Plain, Palette.LawnDark, 0.2f);
        b.Box(new Vector3(-3f, -0.2f, 0f), new Vector3(6f, 3f, 30f));
        PropMesh.Show(sky, b.ToModel("sky beyond"));
    }

    // A panelled door in the wainscot, hinged at its west edge; the hinge is what the scale swings.
    private static SceneObject PriestHoleDoor(SceneObject parent, Vector3 at)
    {
        var hinge = parent.CreateChild("Priest hole hinge");
        hinge.Transform.Position = at + new Vector3(-0.35f, 0f, 0f);
        var leaf = hinge.CreateChild("Priest hole door");
        var b = new ShapeBuilder(9);
        b.Use(Materials.Wood, Palette.Panelling, 0.06f);
        using (b.Place(new Vector3(0.35f, 0f, -0.03f), 180f))
        {
            b.Panel(0.7f, 1.6f, PanelStyle.Raised);
        }

        PropMesh.Show(leaf, b.ToModel("priest hole door"));
        var dark = parent.CreateChild("Priest hole");
        var d = new ShapeBuilder(10);
        d.Use(Materials.Plain, Palette.Linear(0x1A1410));
        d.Box(new Vector3(at.X, 0.8f, at.Z + 0.01f), new Vector3(0.68f, 1.58f, 0.01f));
        PropMesh.Show(dark, d.ToModel("priest hole inside"));
        return hinge;
    }
}
