using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Locks;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Engine.Scenes;
using SkiaSharp;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The first-floor landing at the head of the stairs: the gallery's door with Celandine's letter lock on its hasp,
/// the stairs going on up along the west wall, a chair where she rested on the way, and her string from the stair
/// head to the lock.
/// </summary>
internal static class Landing
{
    public static void Build(Scene scene, SceneObject area)
    {
        var l = Rooms.Landing;
        var landing = new Room(area, l);
        var way = Doors.LandingDoor;
        var door = Doorways.Hang(scene, way, Doorways.IntoNext, locked: true, chapterFlag: 4, building: "house");

        // On the latch side, on the architrave's face: proud of the door's triggers, so the lock is what the eye meets.
        var at = new Vector3(l.MinX + 0.12f, way.SillY + 1.22f, way.Z + (way.Width * 0.5f) + 0.02f);
        LetterLock.Build(landing.Root, "house/landing/letter lock", at, door);

        landing.Add(HouseFurniture.Rug(1.6f, 3.4f, KitPalette.Linear(0x4A3A5E), KitPalette.Linear(0x7A6A8A), KitPalette.Linear(0xD8C8A0)),
            Standing.At(3.0f, way.Z - l.MinZ - 1.2f, turned: 90f));
        landing.Add(Furniture.Chair, Against.NorthWall(at: 4.2f));
        var table = landing.Add(Furniture.SideTable, Against.NorthWall(at: 2.6f));
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.12f, 0.05f), turned: -15f);
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.18f, 0.1f));
        landing.Hang(Paintings.Framed(1.1f, 0.75f, "LANDING_PICTURE_NAME", "LANDING_PICTURE_NOTE", scene: FamilyPaintings.MereInMist), On.EastWall(at: way.Z - l.MinZ, height: 1.8f));
        landing.Hang(Paintings.Framed(0.55f, 0.7f, "LANDING_PORTRAIT_NAME", "LANDING_PORTRAIT_NOTE", scene: FamilyPaintings.Portrait(new SKColor(0x2E, 0x30, 0x2A), new SKColor(0x3A, 0x36, 0x34), new SKColor(0x5A, 0x4A, 0x3E))), On.NorthWall(at: 1.1f, height: 1.75f));

        // Round the walls from beyond the stairwell to the lock, keeping to the skirting as she did.
        Keepsakes.GuideString(landing.Root, "Guide string",
            new Vector3(l.MaxX - 0.03f, l.FloorY, Flights.ToFirstFloor.MaxZ + 0.3f),
            new Vector3(l.MaxX - 0.03f, l.FloorY, l.MaxZ - 0.03f),
            new Vector3(l.MinX + 0.03f, l.FloorY, l.MaxZ - 0.03f),
            new Vector3(l.MinX + 0.03f, l.FloorY, way.Z + (way.Width * 0.5f) + 0.25f));
        Storyboard.Shot(scene, "Landing door and lock", l.MinX + 1.3f, l.FloorY, way.Z + 0.4f, 270f, -8f);
    }
}
