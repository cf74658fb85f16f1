using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using SkiaSharp;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The long gallery over the hall, green-panelled, lit from the west front's windows: the family's pictures down its
/// east wall between the doors, window seats and a long runner, and at its south end the study's locked door, whose
/// key the priest hole keeps. Celandine's string runs from the landing door down the runner to the study.
/// </summary>
internal static class Gallery
{
    public static void Build(Scene scene, SceneObject area)
    {
        var g = Rooms.Gallery;
        var gallery = new Room(area, g);
        Doorways.Hang(scene, Doors.GalleryToStudy, Doorways.IntoNext, chapterFlag: 5, building: "house", key: KeyRecords.Study);

        gallery.Add(HouseFurniture.Rug(1.5f, 14f, KitPalette.Linear(0x2E4A3A), KitPalette.Linear(0x8A6A4A), KitPalette.Linear(0xD8C090)),
            Standing.At(g.Width * 0.5f, g.Depth * 0.5f));

        // The pictures face the windows, between the library's door and the landing's.
        (string Id, Paintings.Scene Scene)[] pictures =
        [
            ("GALLERY_PICTURE_1", FamilyPaintings.Portrait(new SKColor(0x3A, 0x34, 0x2C), new SKColor(0x8A, 0x88, 0x86), new SKColor(0x8A, 0x80, 0x74), sprig: true)),
            ("GALLERY_PICTURE_2", FamilyPaintings.HouseAcrossWater),
            ("GALLERY_PICTURE_3", FamilyPaintings.SeedTable),
        ];
        for (int i = 0; i < pictures.Length; i++)
        {
            float at = 5.4f + (i * 3.4f);
            var (id, painted) = pictures[i];
            gallery.Hang(Paintings.Framed(i == 1 ? 1.3f : 0.9f, i == 1 ? 0.9f : 1.1f, id + "_NAME", id + "_NOTE", scene: painted), On.EastWall(at: at, height: 1.75f));
        }

        foreach (float at in new[] { 6.8f, 13.6f })
        {
            gallery.Add(Furniture.Chair, Against.WestWall(at: at));
        }

        var table = gallery.Add(Furniture.SideTable, Against.EastWall(at: 8.8f));
        table.Add(Volumes.Book("GALLERY_BOOK_CATALOGUE", colour: 1), at: (-0.2f, 0.04f), turned: 8f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.21f, 0.1f), turned: 30f);
        gallery.Add(Furniture.Chair, Against.EastWall(at: 7.9f, turned: 15f));
        gallery.Add(Furniture.Chair, Against.EastWall(at: 9.7f, turned: -15f));
        var window = gallery.Add(Furniture.HallTable, Against.WestWall(at: 10.2f));
        window.Add(Volumes.Book("GALLERY_BOOK_SKETCHES", colour: 2), at: (-0.3f, 0.05f), turned: -12f);
        window.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.4f, 0.1f));
        var far = gallery.Add(Furniture.SideTable, Against.WestWall(at: 2.2f));
        far.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0f, 0.08f));
        gallery.Add(HouseFurniture.LongcaseClock, Against.NorthWall(at: 7.4f));
        var sideboard = gallery.Add(Furniture.Sideboard, Against.NorthWall(at: 2.2f));
        sideboard.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.45f, 0.12f));
        sideboard.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.45f, 0.12f));
        gallery.Hang(Paintings.Framed(1.1f, 0.8f, "GALLERY_PICTURE_4_NAME", "GALLERY_PICTURE_4_NOTE", scene: FamilyPaintings.SnowGarden), On.NorthWall(at: 2.2f, height: 1.85f));
        gallery.Add(Furniture.Chair, Against.NorthWall(at: 5.6f));

        // Two small pictures at the gallery's ends, and a table in the last window with the flower vases put away.
        gallery.Hang(Paintings.Framed(0.55f, 0.7f, "GALLERY_PICTURE_5_NAME", "GALLERY_PICTURE_5_NOTE",
            scene: FamilyPaintings.Portrait(new SKColor(0x44, 0x3A, 0x30), new SKColor(0x4A, 0x5E, 0x48), new SKColor(0x3A, 0x2E, 0x26))), On.EastWall(at: 3.9f, height: 1.7f));
        gallery.Hang(Paintings.Framed(0.6f, 0.45f, "GALLERY_PICTURE_6_NAME", "GALLERY_PICTURE_6_NOTE", scene: FamilyPaintings.MereInMist), On.EastWall(at: 14.1f, height: 1.7f));
        var last = gallery.Add(Furniture.HallTable, Against.WestWall(at: 16.4f));
        last.Add(Volumes.Tin("GALLERY_TIN_VASES"), at: (-0.35f, 0.02f), turned: 10f);
        last.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.35f, 0.08f));
        gallery.Add(Furniture.Chair, Against.WestWall(at: 4.4f, turned: 10f));

        // From the landing door down the east wall to the study door, broken only at the library's doorway.
        var library = Doors.GalleryToLibrary;
        Keepsakes.GuideString(gallery.Root, "Guide string",
            new Vector3(g.MaxX - 0.03f, g.FloorY, Doors.LandingDoor.Z - (Doors.LandingDoor.Width * 0.5f) - 0.15f),
            new Vector3(g.MaxX - 0.03f, g.FloorY, library.Z + (library.Width * 0.5f) + 0.15f));
        Keepsakes.GuideString(gallery.Root, "Guide string south",
            new Vector3(g.MaxX - 0.03f, g.FloorY, library.Z - (library.Width * 0.5f) - 0.15f),
            new Vector3(g.MaxX - 0.03f, g.FloorY, g.MinZ + 0.03f),
            new Vector3(Doors.GalleryToStudy.X + (Doors.GalleryToStudy.Width * 0.5f) + 0.15f, g.FloorY, g.MinZ + 0.03f));
        Storyboard.Shot(scene, "Gallery from the landing door", g.MaxX - 0.8f, g.FloorY, Doors.LandingDoor.Z - 0.6f, 200f, -3f);
    }
}
