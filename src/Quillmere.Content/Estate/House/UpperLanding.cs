using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Engine.Scenes;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The second-floor landing under the roof: the nursery's door to the west, the attic's up a step to the north, a
/// linen press and a chair, the sisters' drawings from their schoolroom days, and the string to the nursery door.
/// </summary>
internal static class UpperLanding
{
    public static void Build(Scene scene, SceneObject area)
    {
        var u = Rooms.UpperLanding;
        var landing = new Room(area, u);
        landing.Add(HouseFurniture.Rug(1.4f, 3f, KitPalette.Linear(0x5E4A2E), KitPalette.Linear(0x9A7A52), KitPalette.Linear(0xD8C8A0)),
            Standing.At(3.4f, 9.2f, turned: 90f));
        landing.Add(Fittings.Dresser(KitPalette.Linear(0x8A9A86)), Against.EastWall(at: 9.5f));
        landing.Add(Furniture.Chair, Against.EastWall(at: 7.6f));
        var table = landing.Add(Furniture.SideTable, Against.EastWall(at: 4.8f));
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.1f, 0.05f), turned: 40f);
        landing.Hang(Paintings.Framed(0.6f, 0.5f, "UPPERLANDING_PICTURE_1_NAME", "UPPERLANDING_PICTURE_1_NOTE"), On.EastWall(at: 11.8f, height: 1.65f));
        landing.Hang(Paintings.Framed(0.6f, 0.5f, "UPPERLANDING_PICTURE_2_NAME", "UPPERLANDING_PICTURE_2_NOTE"), On.NorthWall(at: 1.4f, height: 1.65f));

        // Along the west wall from beyond the stairwell to the nursery door.
        Keepsakes.GuideString(landing.Root, "Guide string",
            new Vector3(u.MinX + 0.03f, u.FloorY, Flights.ToSecondFloor.MaxZ + 0.3f),
            new Vector3(u.MinX + 0.03f, u.FloorY, Doors.NurseryDoor.Z - (Doors.NurseryDoor.Width * 0.5f) - 0.15f));
        Storyboard.Shot(scene, "Upper landing", u.MaxX - 0.8f, u.FloorY, u.MinZ + 8.5f, 300f, -4f);
    }
}
