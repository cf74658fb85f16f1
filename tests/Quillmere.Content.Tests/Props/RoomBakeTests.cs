/*
 * Raises a one-room shell with a hall table in it, lets the engine load and bake it, then reads
 * the light stored on the mesh vertices. The scene's build callback hands the table's renderer out
 * to the test through a captured variable, which is filled only once the scene is loaded. The
 * floor under the table is then compared with a like spot in the open.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Tests.Props;

/// <summary>A room's light is baked with its furnishing: what stands in it is lit where it stands and shades the floor beneath.</summary>
public sealed class RoomBakeTests
{
    private static readonly RoomPlan Parlour = Grid.Room("Parlour", 0f, 0f, 5f, 4f, 10f, 3f);
    private static readonly Vector3 TableAt = new(1.2f, 10f, 2f);

    [Fact]
    public void A_table_takes_the_rooms_bake_and_darkens_the_floor_beneath_it()
    {
        MeshRenderer? table = null;
        var catalog = new SceneCatalog().Add("parlour", scene =>
        {
            var shell = new Shell(scene, "Parlour shell");
            var areas = ShellRaiser.Raise(shell, new ShellPlan("Parlour", new Rect(0f, 0f, 5f, 4f), [10f, 13.3f], 9.6f, [new ShellRoom(Parlour)]));
            shell.Finish();
            var room = new Room(areas[Parlour.Name], Parlour);
            // Furniture is placed relative to the room's corner, so the world position has the
            // room's minimum taken off.
            room.Add(Furniture.HallTable, Standing.At(TableAt.X - Parlour.MinX, TableAt.Z - Parlour.MinZ));
            table = room.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).First();
        });
        using var host = new HeadlessHost(catalog);
        host.World.Graphics.IsDrawn = true;
        host.World.Scenes.LoadSingle("parlour");
        host.Frames(2);

        Assert.NotNull(table);
        Assert.Equal(table!.Mesh!.VertexCount, table.Mesh.BakedLight.Length);
        var floor = FloorLight(host.World, TableAt, 0.45f);
        // The open spot mirrors the table across the room: 5 - 1.2 = 3.8, as far from the east
        // wall as the table is from the west, so the walls affect both alike.
        var open = FloorLight(host.World, new Vector3(Parlour.MaxX - 1.2f, 10f, TableAt.Z), 0.45f);
        Assert.True(floor < open * 0.85f, $"under the table the floor takes {floor:0.000}, in the open {open:0.000}");
    }

    /// <summary>The mean brightness of the room's floor vertices within a reach of a point.</summary>
    private static float FloorLight(World world, Vector3 at, float reach)
    {
        var values = new List<float>();
        foreach (var r in world.FindAll<MeshRenderer>().Where(r => r.Object.Name.StartsWith("Mesh", StringComparison.Ordinal) && r.Mesh!.BakedLight.Length > 0))
        {
            var mesh = r.Mesh!;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                var p = Vector3.Transform(mesh.Positions[i], r.Transform.LocalToWorld);
                // Keeps vertices within 2 cm of the floor's height that face up, which leaves out
                // the table top and upright faces. Distance is measured on the plan only.
                if (MathF.Abs(p.Y - at.Y) < 0.02f && mesh.Normals[i].Y > 0.9f && Vector2.Distance(new(p.X, p.Z), new(at.X, at.Z)) < reach)
                {
                    values.Add(Vector3.Dot(mesh.BakedLight[i], new Vector3(0.3f, 0.6f, 0.1f)));
                }
            }
        }

        // Average would throw on an empty list without saying where; this names the spot.
        Assert.True(values.Count > 0, $"no floor vertex lies within {reach} m of {at}");
        return values.Average();
    }
}
