using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;

namespace Quillmere.Content.Estate;

/// <summary>
/// Hangs a door leaf in one of a building's doorways, facing the way the doorway leads. The leaves hang outside every
/// room's area and are drawn with the rooms on both their sides; each building keeps its own.
/// </summary>
internal static class Doorways
{
    /// <summary>Degrees a leaf swings: away from its front, into the room the doorway leads to, or back towards it.</summary>
    public const float IntoNext = -95f;
    public const float IntoThis = 95f;

    public const string LeavesName = "Gatehouse doors";

    private const float Partition = 2f * Storeys.Lining;
    private const float OuterWall = Storeys.Lining + Storeys.Skin;

    /// <param name="building">Names the building's group of leaves and starts every door's identity.</param>
    /// <param name="key">The key that unlocks it; a door with one starts locked until its key is found.</param>
    /// <param name="chapterFlag">The chapter from whose start the door stands open, as the play of the chapters before leaves it; 0 for none.</param>
    public static DoorItem Hang(Scene scene, DoorPlan way, float swing, bool locked = false, int chapterFlag = 0, int puzzleFlag = 0, string building = "gatehouse", KeyConfig? key = null)
    {
        float yaw = way.Toward switch { Side.North => 0f, Side.East => 90f, Side.South => 180f, _ => 270f };
        bool outer = way.To is null || way.To.Name.EndsWith("Porch", StringComparison.Ordinal);
        var leaf = new DoorLeaf(new Vector3(way.X, way.SillY, way.Z), yaw)
        {
            Width = way.Width,
            Height = way.Height,
            Wall = outer ? OuterWall : Partition,
            Swing = swing,
            Start = locked ? DoorItem.DoorState.Locked : DoorItem.DoorState.Closed,
            ChapterFlag = chapterFlag,
            PuzzleFlag = puzzleFlag,
            Key = key,
        };
        string group = char.ToUpperInvariant(building[0]) + building[1..] + " doors";
        var leaves = scene.Roots.FirstOrDefault(o => o.Name == group) ?? scene.CreateObject(group);
        string identity = building + "/" + way.Name;
        var item = DoorLeaves.Build(leaves, identity, leaf);
        if (!outer)
        {
            DrawnWithRooms(scene, leaves.SelfAndDescendants().First(o => o.Name == "Door " + identity), way);
        }

        return item;
    }

    /// <summary>
    /// A door between two rooms of the scene is drawn with either room, so that across the house it is not drawn through
    /// the walls; a door to the outside or a porch, or to a room raised elsewhere, is drawn from everywhere.
    /// </summary>
    private static void DrawnWithRooms(Scene scene, SceneObject door, DoorPlan way)
    {
        if (way.To is not { } to || AreaOf(scene, way.From.Name) is not { } from || AreaOf(scene, to.Name) is not { } next)
        {
            return;
        }

        door.AddComponent<AreaMember>(m => (m.Area, m.AlsoArea) = (from, next));
    }

    private static VisibilityArea? AreaOf(Scene scene, string room) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == room && o.GetComponent<VisibilityArea>() is not null)?.GetComponent<VisibilityArea>();
}
