/*
 * Fills the study in one pass: a Room made from its plan takes each piece of furniture, and desks
 * and tables are kept in locals so that books and small props can be set on them. Furniture is
 * placed by distances within the room, while the guide string and the storyboard shot use estate
 * coordinates built from the plan's bounds and floor height.
 */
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
/// Celandine's study at the south end of the gallery: her desk in the west window with her book of verses open at
/// the one that keeps a day's hours, her reading chair, the paper rack, and the big glass she read by last.
/// </summary>
internal static class Study
{
    /// <summary>
    /// Distance along the west wall from the room's MinZ side. The chair, the string's end and the
    /// shot are reckoned from it too, so they follow when the desk moves.
    /// </summary>
    private const float DeskAt = 6.2f;

    public static void Build(Scene scene, SceneObject area)
    {
        var s = Rooms.Study;
        var study = new Room(area, s);
        var desk = study.Add(Furniture.WritingDesk, Against.WestWall(at: DeskAt));
        desk.Top.Add(ClueBook.Open(ClueRecords.StudyVerse, "CLUE_STUDYVERSE_NAME", "CLUE_STUDYVERSE_TEXT",
            ["CLUE_STUDYVERSE_PAGE_1", "CLUE_STUDYVERSE_PAGE_2"]), at: (-0.26f, 0.02f), turned: -4f);
        desk.Top.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.38f, 0.12f), turned: 20f);
        desk.Drawer.Add(Volumes.Book("STUDY_BOOK_LETTERS", colour: 2), at: (0f, 0.06f));
        study.Add(Furniture.Chair, Standing.At(1.05f, DeskAt, turned: 270f));

        // Placed by fractions of the plan's size, so it follows a resized room; 0.45 of the depth
        // sets it a little south of the middle.
        study.Add(HouseFurniture.Rug(3f, 2.4f, KitPalette.Linear(0x5A2E2A), KitPalette.Linear(0x8A6A3A), KitPalette.Linear(0xD8C08A)),
            Standing.At(s.Width * 0.5f, s.Depth * 0.45f));
        study.Add(Furniture.Chair, Against.EastWall(at: 4.2f, turned: -20f));
        var side = study.Add(Furniture.SideTable, Against.EastWall(at: 5.3f));
        side.Add(Volumes.Book("STUDY_BOOK_FLORA", colour: 0), at: (-0.1f, 0.03f), turned: -10f);
        side.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.2f, 0.1f));
        // Hung at 4.75, midway between the chair at 4.2 and the side table at 5.3; moving either
        // puts it off centre.
        study.Hang(Paintings.Framed(1.0f, 0.7f, "STUDY_PICTURE_NAME", "STUDY_PICTURE_NOTE", scene: FamilyPaintings.PressedFerns), On.EastWall(at: 4.75f, height: 1.75f));
        study.Add(HouseFurniture.LongcaseClock, Against.SouthWall(at: 2.0f));
        var papers = study.Add(Furniture.HallTable, Against.SouthWall(at: 5.6f));
        papers.Add(Volumes.Book("STUDY_BOOK_PROOFS", colour: 1), at: (-0.4f, 0.05f), turned: 6f);
        papers.Add(Volumes.Book("STUDY_BOOK_SEEDS", colour: 0), at: (0.38f, 0.02f), turned: -14f);
        study.Hang(Paintings.Framed(0.7f, 0.9f, "STUDY_PORTRAIT_NAME", "STUDY_PORTRAIT_NOTE", scene: FamilyPaintings.Portrait(new SKColor(0x7A, 0x8E, 0x6A), new SKColor(0xF0, 0xEA, 0xDC), new SKColor(0xA0, 0x7A, 0x4A), hat: true)), On.NorthWall(at: 2.0f, height: 1.8f));

        // From the door straight to the desk.
        Keepsakes.GuideString(study.Root, "Guide string",
            new Vector3(Doors.GalleryToStudy.X - 0.7f, s.FloorY, s.MaxZ - 0.03f),
            new Vector3(s.MinX + 0.03f, s.FloorY, s.MaxZ - 0.03f),
            new Vector3(s.MinX + 0.03f, s.FloorY, s.MinZ + DeskAt + 0.9f));
        // Stands 1.2 south of the desk's line; a heading of 300 looks north-west and crosses that
        // line about 0.5 from the west wall.
        Storyboard.Shot(scene, "Study desk", s.MinX + 2.6f, s.FloorY, s.MinZ + DeskAt - 1.2f, 300f, -14f);
    }
}
