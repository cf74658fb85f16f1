using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Cases;
using Quillmere.Content.Props.Doors;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Scenes.Dev;

/// <summary>
/// A parlour and a little study behind a locked door, for trying the player and the props: the study's key lies in
/// the writing desk's drawer, a letter on the desk says so, and there is a chair, a picture, a book, a diary lying open, a candlestick
/// and a case with a tin in it.
/// </summary>
public static class FurnishedRoom
{
    public const string PATH = "Assets/__scenes/_devTesting/Furnished";

    public static readonly RoomPlan Parlour = new("Parlour", 0f, 0f, 5f, 4f, 0f, 2.8f);
    public static readonly RoomPlan Study = new("Study", 5.2f, 0f, 8.2f, 4f, 0f, 2.8f);

    /// <summary>Where the player starts, and the middle of the door between the rooms.</summary>
    public static readonly Vector3 Start = new(1.2f, 0f, 1.0f);
    public static readonly Vector3 DoorFoot = new(5.1f, 0f, 2f);

    public static readonly KeyConfig StudyKey = new() { Type = KeyConfig.KeyType.Study, KeyLabelText = "PROP_KEY_TAKE" };

    public static readonly ClueConfig LetterClue = new()
    {
        ClueId = "furnished_letter",
        ItemNameLocalised = "DEV_LETTER_TITLE",
        Category = ClueConfig.ClueCategory.NarrativeClue,
    };

    public static readonly ClueConfig DiaryClue = new()
    {
        ClueId = "furnished_diary",
        ItemNameLocalised = "DEV_DIARY",
        Category = ClueConfig.ClueCategory.NarrativeClue,
    };

    /// <summary>The diary's pages in reading order, two to a spread.</summary>
    public static readonly string[] DiaryPages = ["DEV_DIARY_PAGE_1", "DEV_DIARY_PAGE_2", "DEV_DIARY_PAGE_3", "DEV_DIARY_PAGE_4", "DEV_DIARY_PAGE_5", "DEV_DIARY_PAGE_6"];

    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => g.IsTitleScene = false);
        managers.AddComponent<EditorGameStart>();
        MotionCurves.Build(managers);
        PlayerRig.Registries(scene);
        RoomShell.Build(scene, [Parlour, Study], DoorFoot, doorWidth: 0.9f, doorHeight: 2.1f);

        var parlour = new Room(scene, Parlour);
        var desk = parlour.Add(Furniture.WritingDesk, Against.NorthWall(at: 1.6f));
        desk.Top.Add(Papers.Letter(LetterClue, "DEV_LETTER_TITLE", "DEV_LETTER_TEXT"), at: (-0.25f, 0.05f), turned: 12f);
        desk.Top.Add(Volumes.Candlestick("DEV_CANDLESTICK"), at: (0.42f, -0.05f));
        desk.Drawer.Add(Keys.Lying(StudyKey), at: (0.05f, 0f), turned: 20f);
        parlour.Add(Furniture.Chair, Standing.At(1.7f, 2.7f, turned: 180f));
        var table = parlour.Add(Furniture.SideTable, Against.WestWall(at: 2.8f));
        table.Add(Volumes.Book("DEV_BOOK", colour: 1), at: (0.14f, 0.04f), turned: -8f);
        var box = parlour.Add(Furniture.SideTable, Against.SouthWall(at: 2.5f)).Add(Cases.Writing, at: (0.15f, 0f), turned: 90f);
        box.Add(Volumes.Tin("DEV_SEED_TIN"), at: (0f, 0f));
        parlour.Add(Furniture.SideTable, Against.NorthWall(at: 3.9f)).Add(ClueBook.Open(DiaryClue, "DEV_DIARY", "DEV_DIARY_NOTE", DiaryPages), at: (-0.17f, 0f), turned: -90f);
        parlour.Hang(Paintings.Framed(0.7f, 0.5f, "DEV_PICTURE_NAME", "DEV_PICTURE_NOTE"), On.SouthWall(at: 2.5f));
        Doors.Build(parlour.Root, "Parlour/study door", new DoorPlan(DoorFoot, 90f) { Key = StudyKey });

        var study = new Room(scene, Study);
        study.Add(Furniture.SideTable, Against.EastWall(at: 2f)).Add(Volumes.Book("DEV_BOOK", colour: 2), at: (0.14f, 0f));

        PlayerRig.Build(scene, Start, yaw: 20f);
        DevInterface.Build(scene);
    }
}
