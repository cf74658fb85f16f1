using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>The scene of the walled garden with the cider house, the orchard and the wind tower.</summary>
internal static class WalledGardenScene
{
    public static void Build(Scene scene)
    {
        var areas = WalledGardenBuildings.Build(scene);
        WalledGardenGrounds.Build(scene);
        WindTower.Build(scene);
        GardenDoor(scene);
        var cider = CiderHouse.Furnish(areas[Rooms.CiderHouse.Name]);
        Butterflies.Build(scene, cider.Press.Saucer!.Transform.Position);
        Orchard.Plant(scene);
        Orangery.Furnish(areas[Rooms.Orangery.Name]);
    }

    /// <summary>
    /// The garden's door, locked with the key of the first post, and just inside it the volume that starts the
    /// garden's chapter: the door is the only way in until the orangery's steps are mended from within.
    /// </summary>
    private static void GardenDoor(Scene scene)
    {
        var door = Buildings.GardenDoor;
        var holder = scene.CreateObject("Walled garden door");
        DoorLeaves.Build(holder, "walled garden/door", new DoorLeaf(door, 0f)
        {
            Width = Buildings.GardenDoorWidth,
            Height = 2.4f,
            Wall = Buildings.GardenWallThickness,
            Swing = -95f,
            Key = KeyRecords.WalledGarden,
            ChapterFlag = 4,
        });

        var start = holder.CreateChild("Chapter three");
        start.Transform.Position = new Vector3(door.X, Storeys.CiderHouse + 1.5f, door.Z + 1f);
        start.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(Buildings.GardenDoorWidth + 2f, 3f, 2.2f)));
        start.AddComponent<ChapterTrigger>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("walled garden/chapter three");
            (c.ChapterConfig, c.ChapterSting) = (ChapterRecords.WalledGarden, "sting/chapter-3");
        });
    }
}
