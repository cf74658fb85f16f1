using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>Each chapter chosen in the title's chapter select: where play begins and what counts as done by then.</summary>
[Collection(GameRunCollection.Name)]
public sealed class ChapterStartTests
{
    /// <summary>A save that has reached the last chapter, so the chapter select offers all five.</summary>
    private const string Reached = """{"dateTimeLastModified":1,"saveItems":[],"maxChapterReached":5}""";

    /// <summary>Where each chapter begins on the estate: the floor's place and height, and the way the player faces.</summary>
    public static TheoryData<int, float, float, float, float> Starts => new()
    {
        { 1, -30f, 71f, 42.1f, 90f },
        { 2, 13.5f, 16f, 44f, 90f },
        { 3, -10f, 37f, 41.9f, 90f },
        { 4, 20.5f, -0.5f, 48.275f, -90f },
        { 5, 37f, -16.35f, 40.75f, -180f },
    };

    /// <summary>The rooms each chapter's play walks into, in chapter order: a later start finds every way to them open.</summary>
    private static readonly RoomPlan[][] Walked =
    [
        [Rooms.LanePorch, Rooms.Office, Rooms.PottingRoom, Rooms.Conservatory, Rooms.SouthPorch],
        [Rooms.EntranceHall, Rooms.DrawingRoom, Rooms.FlowerRoom, Rooms.Terrace, Rooms.Studio, Rooms.Kitchen],
        [Rooms.CiderHouse, Rooms.Orangery, Rooms.PaintingRoom, Rooms.Tower],
        [Rooms.StairHall, Rooms.Landing, Rooms.Gallery, Rooms.Library, Rooms.Study, Rooms.Vault, Rooms.LinenRoom, Rooms.Bathroom, Rooms.Nursery, Rooms.Attic],
    ];

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_chapter_begins_standing_at_its_place_with_the_earlier_plants_grown_their_keys_in_hand_and_their_ways_open(int chapter, float x, float z, float floor, float yaw)
    {
        using var run = new GameRun();
        run.WriteSave(Reached);
        Assert.True(run.ToTitle());
        Choose(run, chapter);
        Assert.True(run.UntilPlaying(), $"chapter {chapter} never began");
        run.Host.Frames(30);

        var player = PlayerManager.Instance!;
        var at = player.Transform.Position;
        var eye = player.CameraManager!.PlayerCamera.Transform;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(x, z)) < 0.1f, $"chapter {chapter} begins at {at}");
        Assert.Equal(floor + PlayerMovementManager.EyeHeight, at.Y, 0.02f);
        Assert.Equal(0.75f, eye.Position.Y - at.Y, 0.01f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(eye.Position.X, eye.Position.Z), new Vector2(at.X, at.Z)), 0.01f);
        Assert.Equal(0f, MathF.Abs(Quillmere.Engine.Scenes.Rotations.DeltaAngle(yaw, eye.EulerAngles.Y)), 0.5f);

        // The plants of the chapters before are grown, drawn and their pages filled; the rest wait.
        var plants = PlantManager.Instance!;
        int solved = UIChapterSelectScreen.SolvedPuzzlesAt(chapter);
        Assert.Equal(chapter, plants.CurrentChapterNumber);
        Assert.All(plants.AllPlants, p =>
        {
            bool done = (int)p.Puzzle <= solved;
            Assert.True(done == (plants.HasSolvedPuzzle(p) && plants.IsHerbariumPageComplete(p)), $"chapter {chapter}: {p.Puzzle} solved is {!done}");
        });

        // Every door whose key the player holds by now can be opened.
        var keys = HerbariumManager.Instance!.FoundKeys;
        var shut = run.World.FindAll<DoorItem>()
            .Where(d => d.RequiresKey && d.KeyConfig is { } key && keys.Contains(key) && d.CurrentDoorState == DoorItem.DoorState.Locked)
            .Select(d => d.Object.Name).ToList();
        Assert.True(shut.Count == 0, $"chapter {chapter}: locked though their keys are held: {string.Join(", ", shut)}");

        // A key taken up before lies about no more.
        var lying = run.World.FindAll<KeyItem>().Where(k => k.KeyConfig is { } key && keys.Contains(key)).Select(k => k.KeyConfig!.Type).ToList();
        Assert.True(lying.Count == 0, $"chapter {chapter}: keys already held still lie about: {string.Join(", ", lying)}");

        // Every room the chapters before walked into can be walked to from here, through the doors they left open.
        var ground = run.World.Ground;
        var feet = at - new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
        var cut = Walked.Take(chapter - 1).SelectMany(rooms => rooms)
            .Where(room => Floor(ground, room) is not { } there || ground.FindPath(feet, there) is null)
            .Select(room => room.Name).ToList();
        Assert.True(cut.Count == 0, $"chapter {chapter}: no way leads from the start to {string.Join(", ", cut)}");
    }

    [Fact]
    public void The_developer_start_of_each_plant_puzzle_in_play_holds_the_plants_and_keys_of_the_story_so_far()
    {
        using var run = new GameRun();
        run.WriteSave(Reached);
        Assert.True(run.ToTitle());
        Choose(run, 1);
        Assert.True(run.UntilPlaying());
        var select = (UIDevChapterSelectScreen)GameRun.Ui.DevChapterSelect!;
        var plants = PlantManager.Instance!;
        for (int puzzle = 1; puzzle <= 12; puzzle++)
        {
            select.OnLoadPuzzleClicked(puzzle);
            run.Host.Frames(10);

            Assert.Equal(UIDevChapterSelectScreen.ChapterFor(puzzle), plants.CurrentChapterNumber);
            Assert.Equal(plants.AllPlants.Where(p => (int)p.Puzzle <= puzzle), plants.AllPlants.Where(p => plants.HasSolvedPuzzle(p)));
            var keys = HerbariumManager.Instance!.FoundKeys;
            var lying = run.World.FindAll<KeyItem>().Where(k => k.KeyConfig is { } key && keys.Contains(key)).Select(k => k.KeyConfig!.Type).ToList();
            Assert.True(lying.Count == 0, $"puzzle {puzzle}: keys already held still lie about: {string.Join(", ", lying)}");
            var shut = run.World.FindAll<DoorItem>().Where(d => d.RequiresKey && d.KeyConfig is { } key && keys.Contains(key) && d.CurrentDoorState == DoorItem.DoorState.Locked).ToList();
            Assert.True(shut.Count == 0, $"puzzle {puzzle}: {shut.Count} door(s) locked though their keys are held");
        }
    }

    // A walkable point of the room: its middle, or else the middle of one of its quarters.
    private static Vector3? Floor(Quillmere.Engine.Navigation.WalkableGround ground, RoomPlan room)
    {
        var c = room.Centre;
        var (w, d) = (room.Width / 4f, room.Depth / 4f);
        Vector3[] tries = [c, c + new Vector3(-w, 0f, -d), c + new Vector3(w, 0f, -d), c + new Vector3(-w, 0f, d), c + new Vector3(w, 0f, d)];
        return tries.Select(p => ground.NearestPoint(p, 1f)?.Position).FirstOrDefault(p => p is { } q && room.Contains(q.X, q.Z) && MathF.Abs(q.Y - room.FloorY) < 0.5f);
    }

    private static void Choose(GameRun run, int chapter)
    {
        ((UIMainMenu)GameRun.Ui.MainMenu!).OnChapterSelectClicked();
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.ChapterSelect is { IsShowing: true }, 120));
        ((UIChapterSelectScreen)GameRun.Ui.ChapterSelect!).OnLoadChapterClicked(chapter);
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.ConfirmationDialog is { IsShowing: true }, 120));
        ((UIConfirmationDialogScreen)GameRun.Ui.ConfirmationDialog!).OnYesClicked();
    }
}
