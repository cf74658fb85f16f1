using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// Raises a building's rooms from its plan: each room's floor, ceiling and lining walls in an area of its own, the
/// outer skin banded by storey, the doorways' ground and steps, the windows and the roofs.
/// </summary>
public static partial class ShellRaiser
{
    private const float Near = 0.01f;
    private const float DoorReach = 0.4f;
    private const float Apron = 1.2f;
    private const float CeilingThickness = 0.04f;
    private const float SlabGap = 0.02f;

    /// <summary>How far inside the rooms' wall faces a building's dark backing stands.</summary>
    private const float BackingGap = 0.03f;

    /// <summary>The rooms' areas, by room name, and the building's outside group under <see cref="Shell.Outside"/>.</summary>
    public static Dictionary<string, SceneObject> Raise(Shell shell, ShellPlan plan)
    {
        var windows = Windows(plan);
        var areas = new Dictionary<string, SceneObject>();
        foreach (var room in plan.Rooms)
        {
            var area = shell.Area(room.Plan);
            areas[room.Plan.Name] = area;
            if (room.GlassRoof)
            {
                // Glass all round: from out of doors the room itself is what shows through it.
                shell.SeenFromOutdoors(area);
            }
            Inside(shell, area, room, plan, windows);
        }

        Facade(shell, plan, windows);
        foreach (var door in plan.Doors)
        {
            Doorway(shell, plan, door, areas);
        }

        foreach (var (a, b) in plan.OpenTo)
        {
            Link(areas, a.Name, b.Name);
        }

        if (plan.Backed)
        {
            shell.Backing(plan.Outline.Grow(-Storeys.Lining - BackingGap), plan.Bands[0], plan.EavesY);
        }

        foreach (var room in plan.Rooms.Where(r => r.Backed && !plan.Backed))
        {
            shell.Backing(Rect.Of(room.Plan).Grow(-Storeys.Lining - BackingGap), room.Plan.FloorY, plan.EavesY);
        }

        var roofs = plan.Unroofed ? [] : plan.Roofs.Count > 0 ? plan.Roofs : [(plan.Outline.Grow(Storeys.Skin + 0.45f), plan.EavesY, plan.RoofRise)];
        var glazed = plan.Rooms.Where(r => r.GlassRoof).Select(r => Rect.Of(r.Plan).Grow(Storeys.Lining)).ToList();
        foreach (var (rect, eaves, rise) in roofs)
        {
            // A glass-roofed room takes its part of the roof out to the eaves; the rest is roofed in tiles of the same pitch.
            var glass = glazed.Where(g => rect.Contains(g.Centre)).Select(g => ToEaves(g, plan.Outline, rect)).ToList();
            foreach (var tile in rect.Without(glass))
            {
                float pitch = rise / (MathF.Min(rect.Width, rect.Depth) / 2f);
                shell.Pyramid(shell.Outside, plan.Roof, tile, eaves, pitch * MathF.Min(tile.Width, tile.Depth) / 2f);
            }

            foreach (var g in glass)
            {
                shell.Add(shell.Outside, GlassRoof.Build(g, eaves));
            }

            shell.Add(shell.Outside, Trims.Eaves(rect, eaves));
        }

        return areas;
    }

    private static void Inside(Shell shell, SceneObject area, ShellRoom room, ShellPlan plan, Dictionary<(string, Side), List<Opening>> windows)
    {
        var r = room.Plan;
        var inner = Rect.Of(r);
        var outlooks = room.Open || room.GlassRoof || room.Shaft || !room.HasCeiling ? null : new List<Bounds>();
        area.GetComponent<VisibilityArea>()!.Windows = outlooks;
        if (room.Open)
        {
            shell.Slab(area, room.Floor, inner, plan.PlinthY, r.FloorY - plan.PlinthY);
            shell.Walk(area, inner, r.FloorY);
            if (r.Height > 0f)
            {
                Posts(shell, area, inner, r, plan);
            }

            return;
        }

        var grid = inner.Grow(Storeys.Lining);
        if (!room.Shaft)
        {
            // The slab stops short of the ceiling below, whose underside would otherwise share its plane.
            shell.Slab(area, room.Floor, grid, r.FloorY - Storeys.Slab + SlabGap, Storeys.Slab - SlabGap, room.FloorHoles, fine: true);
            foreach (var tile in inner.Without([.. room.FloorHoles, .. room.Keep]))
            {
                shell.Walk(area, tile, r.FloorY);
            }
        }

        if (room.HasCeiling && !room.GlassRoof)
        {
            shell.Slab(area, room.IsMasonry ? Finishes.Stone : Finishes.Ceiling, grid, r.FloorY + r.Height, CeilingThickness, room.CeilingHoles);
        }

        foreach (var side in Sides)
        {
            var line = Lining(r, side);
            var openings = DoorsOn(plan, r, side).Select(d => new Opening(Along(d), d.Width, d.SillY - r.FloorY, d.SillY - r.FloorY + d.Height)).ToList();
            foreach (var d in DoorsOn(plan, r, side).Where(d => LeadsOut(plan, r, d)))
            {
                outlooks?.Add(Through(line, new Opening(Along(d), d.Width, d.SillY - r.FloorY, d.SillY - r.FloorY + d.Height), r.FloorY));
            }

            if (windows.TryGetValue((r.Name, side), out var w))
            {
                openings.AddRange(w);
                outlooks?.AddRange(w.Select(o => Through(line, o, r.FloorY)));
                foreach (var o in w)
                {
                    shell.LightThrough(area, new RoomLight.Window(line, o, r.FloorY, inner));
                }
            }

            shell.Wall(area, room.Walls, line, r.FloorY, r.Height, openings);
            if (!room.Shaft && !room.IsMasonry)
            {
                shell.Add(area, Trims.Skirting(line, r.FloorY, openings));
                if (room.Wainscot)
                {
                    shell.Add(area, Trims.Wainscot(line, r.FloorY, openings));
                }
                else if (room.Walls == Finishes.Panelling && room.HasCeiling)
                {
                    shell.Add(area, Trims.Panelled(line, r.FloorY, r.Height, openings));
                }

                if (room.Walls == Finishes.Timber)
                {
                    shell.Add(area, Trims.Boarding(line, r.FloorY + 0.18f, r.Height - 0.18f, [.. openings.Select(o => o with { Bottom = o.Bottom - 0.18f, Top = o.Top - 0.18f })]));
                }
            }

            if (room.HasCeiling && !room.GlassRoof && !room.IsMasonry)
            {
                shell.Add(area, Trims.Cornice(line, r.FloorY + r.Height));
            }

            if (room.GlassRoof)
            {
                shell.Add(area, Trims.Kerb(line, r.FloorY + r.Height, plan.EavesY));
            }
        }
    }

    /// <summary>Posts at a porch's corners that stand clear of the building's walls.</summary>
    private static void Posts(Shell shell, SceneObject area, Rect inner, RoomPlan r, ShellPlan plan)
    {
        var walls = plan.Outline.Grow(Storeys.Skin + 0.3f);
        var inset = inner.Grow(-0.2f);
        foreach (var c in inset.Outline)
        {
            if (!(c.X > walls.MinX && c.X < walls.MaxX && c.Y > walls.MinZ && c.Y < walls.MaxZ))
            {
                shell.Add(area, Chimney.Post(new Vector3(c.X, r.FloorY, c.Y), r.Height));
                shell.Block(area, new Rect(c.X - 0.12f, c.Y - 0.12f, c.X + 0.12f, c.Y + 0.12f), r.FloorY, r.FloorY + r.Height);
            }
        }
    }

    /// <summary>A glass-roofed room's grid rectangle, carried out to the roof's edge on each side where it meets the outline.</summary>
    private static Rect ToEaves(Rect grid, Rect outline, Rect roof) => new(
        MathF.Abs(grid.MinX - outline.MinX) < Near ? roof.MinX : grid.MinX,
        MathF.Abs(grid.MinZ - outline.MinZ) < Near ? roof.MinZ : grid.MinZ,
        MathF.Abs(grid.MaxX - outline.MaxX) < Near ? roof.MaxX : grid.MaxX,
        MathF.Abs(grid.MaxZ - outline.MaxZ) < Near ? roof.MaxZ : grid.MaxZ);

    private static void Link(Dictionary<string, SceneObject> areas, string a, string b)
    {
        if (areas.TryGetValue(a, out var x) && areas.TryGetValue(b, out var y))
        {
            var va = x.GetComponent<VisibilityArea>()!;
            var vb = y.GetComponent<VisibilityArea>()!;
            va.See(vb);
            vb.See(va);
        }
    }

    /// <summary>Whether a doorway of the room gives onto the open: the outside, a porch, a glass house or another building.</summary>
    private static bool LeadsOut(ShellPlan plan, RoomPlan r, DoorPlan d)
    {
        var other = d.From.Name == r.Name ? d.To : d.From;
        return other is null || plan.Rooms.FirstOrDefault(x => x.Plan.Name == other.Name) is not { } room || room.Open || room.GlassRoof;
    }

    /// <summary>An opening's box across a room's lining, for what the room sees out of doors through it.</summary>
    private static Bounds Through(WallLine line, Opening o, float floorY)
    {
        float near = MathF.Min(line.Near, line.Far), far = MathF.Max(line.Near, line.Far);
        return line.AlongX
            ? new Bounds(new Vector3(o.From, floorY + o.Bottom, near), new Vector3(o.To, floorY + o.Top, far))
            : new Bounds(new Vector3(near, floorY + o.Bottom, o.From), new Vector3(far, floorY + o.Top, o.To));
    }

    /// <summary>Two rooms that see each other only through a doorway, given as a box in the shell's space.</summary>
    private static void LinkThrough(SceneObject x, SceneObject y, Bounds doorway)
    {
        var va = x.GetComponent<VisibilityArea>()!;
        var vb = y.GetComponent<VisibilityArea>()!;
        va.SeeThrough(vb, doorway);
        vb.SeeThrough(va, doorway);
    }

    private static readonly Side[] Sides = [Side.North, Side.East, Side.South, Side.West];

    /// <summary>The lining wall of a room's side, standing on the room's floor edge and reaching out to the grid line.</summary>
    private static WallLine Lining(RoomPlan r, Side side)
    {
        const float L = Storeys.Lining;
        return side switch
        {
            Side.North => new WallLine(true, r.MinX - L, r.MaxX + L, r.MaxZ, r.MaxZ + L),
            Side.South => new WallLine(true, r.MinX - L, r.MaxX + L, r.MinZ, r.MinZ - L),
            Side.East => new WallLine(false, r.MinZ, r.MaxZ, r.MaxX, r.MaxX + L),
            _ => new WallLine(false, r.MinZ, r.MaxZ, r.MinX, r.MinX - L),
        };
    }

    /// <summary>The grid line a room's side stands on.</summary>
    private static float GridLine(RoomPlan r, Side side) => side switch
    {
        Side.North => r.MaxZ + Storeys.Lining,
        Side.South => r.MinZ - Storeys.Lining,
        Side.East => r.MaxX + Storeys.Lining,
        _ => r.MinX - Storeys.Lining,
    };

    private static float Along(DoorPlan d) => d.InWallAlongX ? d.X : d.Z;

    /// <summary>The doorways in a room's side: on its grid line, within its length, and leading into or out of it.</summary>
    private static IEnumerable<DoorPlan> DoorsOn(ShellPlan plan, RoomPlan r, Side side)
    {
        bool alongX = side is Side.North or Side.South;
        float line = GridLine(r, side);
        return plan.Doors.Where(d => (d.From.Name == r.Name || d.To?.Name == r.Name) && d.InWallAlongX == alongX
            && MathF.Abs((alongX ? d.Z : d.X) - line) < Near
            && (alongX ? d.X > r.MinX && d.X < r.MaxX : d.Z > r.MinZ && d.Z < r.MaxZ));
    }

    private static bool OnOutline(ShellPlan plan, RoomPlan r, Side side) => side switch
    {
        Side.North => MathF.Abs(GridLine(r, side) - plan.Outline.MaxZ) < Near,
        Side.South => MathF.Abs(GridLine(r, side) - plan.Outline.MinZ) < Near,
        Side.East => MathF.Abs(GridLine(r, side) - plan.Outline.MaxX) < Near,
        _ => MathF.Abs(GridLine(r, side) - plan.Outline.MinX) < Near,
    };

    /// <summary>Each room's windows in each outer side, spaced evenly and kept clear of its doorways.</summary>
    internal static Dictionary<(string, Side), List<Opening>> Windows(ShellPlan plan)
    {
        var all = new Dictionary<(string, Side), List<Opening>>();
        foreach (var room in plan.Rooms.Where(r => !r.Open && r.WindowSpacing > 0f))
        {
            var r = room.Plan;
            foreach (var side in Sides.Where(s => OnOutline(plan, r, s)))
            {
                bool alongX = side is Side.North or Side.South;
                float min = alongX ? r.MinX : r.MinZ, max = alongX ? r.MaxX : r.MaxZ;
                int count = Math.Max(1, (int)MathF.Floor((max - min) / room.WindowSpacing));
                var doors = DoorsOn(plan, r, side).ToList();
                float head = MathF.Min(room.WindowHead, r.Height - 0.35f);
                var list = new List<Opening>();
                for (int i = 0; i < count; i++)
                {
                    float at = min + ((max - min) * (i + 0.5f) / count);
                    if (doors.All(d => MathF.Abs(Along(d) - at) > ((d.Width + room.WindowWidth) / 2f) + 0.4f))
                    {
                        list.Add(new Opening(at, room.WindowWidth, room.WindowSill, head));
                    }
                }

                all[(r.Name, side)] = list;
            }
        }

        return all;
    }
}
