using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Scenes.Dev;

/// <summary>
/// Plain shells for rooms side by side along x: a boarded floor, limewashed walls with colliders, a ceiling and a
/// lamp each, and walkable ground kept clear of the walls, joined through one doorway in the wall between them.
/// </summary>
internal static class RoomShell
{
    public const float Wall = 0.2f;

    /// <summary>How far the walkable ground stays from a wall's face, so the eye never meets the plaster.</summary>
    public const float Clearance = 0.3f;

    public const int FloorArea = 32;

    private static readonly Vector3 Boards = Palette.Linear(0x8A6444);
    private static readonly Vector3 IndoorAbove = new(0.62f, 0.55f, 0.46f);
    private static readonly Vector3 IndoorBelow = new(0.40f, 0.32f, 0.24f);

    /// <summary>Builds the shells; without <paramref name="eastWall"/> the last room's east side is left for its own wall.</summary>
    public static void Build(Scene scene, IReadOnlyList<RoomPlan> rooms, Vector3 door, float doorWidth, float doorHeight, bool eastWall = true)
    {
        var shell = scene.CreateObject("Shell");

        // Indoors the light that fills the shadows is lamplight off limewash, not the blue of an open sky.
        var env = scene.World.Graphics.Environment;
        (env.SkyAmbient, env.GroundAmbient) = (IndoorAbove, IndoorBelow);
        foreach (var room in rooms)
        {
            var b = new ShapeBuilder(room.Name.Length);
            b.Use(Materials.Wood, Boards, 0.08f);
            b.Box(new Vector3(room.Centre.X, room.FloorY - 0.05f, room.Centre.Z), new Vector3(room.Width + (2 * Wall), 0.1f, room.Depth + (2 * Wall)));
            b.Use(Materials.Plaster, Palette.Trim, 0.03f);
            b.Box(new Vector3(room.Centre.X, room.FloorY + room.Height + 0.05f, room.Centre.Z), new Vector3(room.Width + (2 * Wall), 0.1f, room.Depth + (2 * Wall)));
            var look = shell.CreateChild(room.Name + " floor and ceiling");
            PropMesh.Show(look, b.ToModel(room.Name));
            shell.CreateChild(room.Name + " ground").AddComponent<WalkablePatch>(p => (p.Outline, p.Area) = (Rectangle(room.MinX + Clearance, room.MinZ + Clearance, room.MaxX - Clearance, room.MaxZ - Clearance, room.FloorY), FloorArea));
            var lamp = shell.CreateChild(room.Name + " lamp");
            lamp.Transform.Position = room.Centre + new Vector3(0f, room.Height - 0.4f, 0f);
            lamp.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(1.6f, 1.35f, 1f), 6f));

            WallBox(shell, room.Name + " north", new Vector3(room.Centre.X, 0f, room.MaxZ + (Wall * 0.5f)), new Vector3(room.Width + (2 * Wall), room.Height, Wall));
            WallBox(shell, room.Name + " south", new Vector3(room.Centre.X, 0f, room.MinZ - (Wall * 0.5f)), new Vector3(room.Width + (2 * Wall), room.Height, Wall));
        }

        // The end walls, and the wall between the rooms split round the doorway.
        var first = rooms[0];
        var last = rooms[^1];
        WallBox(shell, "west", new Vector3(first.MinX - (Wall * 0.5f), 0f, first.Centre.Z), new Vector3(Wall, first.Height, first.Depth));
        if (eastWall)
        {
            WallBox(shell, "east", new Vector3(last.MaxX + (Wall * 0.5f), 0f, last.Centre.Z), new Vector3(Wall, last.Height, last.Depth));
        }

        float x = door.X, half = doorWidth * 0.5f;
        WallBox(shell, "between south", new Vector3(x, 0f, (first.MinZ + door.Z - half) * 0.5f), new Vector3(Wall, first.Height, door.Z - half - first.MinZ));
        WallBox(shell, "between north", new Vector3(x, 0f, (first.MaxZ + door.Z + half) * 0.5f), new Vector3(Wall, first.Height, first.MaxZ - door.Z - half));
        WallBox(shell, "over the door", new Vector3(x, doorHeight, door.Z), new Vector3(Wall, first.Height - doorHeight, doorWidth));
        shell.CreateChild("doorway ground").AddComponent<WalkablePatch>(p => (p.Outline, p.Area) = (Rectangle(first.MaxX - Clearance - 0.05f, door.Z - (half * 0.8f), last.MinX + Clearance + 0.05f, door.Z + (half * 0.8f), door.Y), FloorArea));
    }

    public static void WallBox(SceneObject shell, string name, Vector3 foot, Vector3 size)
    {
        var o = shell.CreateChild(name);
        o.Transform.Position = foot;
        var b = new ShapeBuilder(name.Length);
        b.Use(Materials.Plaster, Palette.Limewash, 0.04f);
        b.Box(new Vector3(0f, size.Y * 0.5f, 0f), size);
        PropMesh.Show(o, b.ToModel(name));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, size.Y * 0.5f, 0f), size));
    }

    private static Vector3[] Rectangle(float minX, float minZ, float maxX, float maxZ, float y) =>
        [new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ)];
}
