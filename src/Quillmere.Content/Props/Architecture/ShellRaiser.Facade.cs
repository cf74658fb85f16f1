/*
 * Raises a building's stone or timber skin and then the passages through it, handing walls,
 * frames, steps and walkable ground to the Shell. Facade works side by side, splitting each wall
 * into storey bands and gathering the openings of a band before its wall is built, since the wall
 * is split round them. Doorway takes one door at a time and lays its ground, cases and steps by
 * distances from the grid line, which Span turns into plan rectangles. Both must run before
 * Shell.Finish, which merges what the groups have gathered.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>The outer skin: a plinth, a band of wall for each storey with its windows and doorways, and their frames.</summary>
public static partial class ShellRaiser
{
    private const float PlinthProud = 0.08f;

    /// <summary>
    /// Windows are keyed by room name and side, with heights measured from their room's floor; each
    /// band measures its openings from its own bottom.
    /// </summary>
    private static void Facade(Shell shell, ShellPlan plan, Dictionary<(string, Side), List<Opening>> windows)
    {
        var o = plan.Outline;
        const float S = Storeys.Skin;
        // The north and south lines run past the outline by the skin's thickness and so fill the
        // corners, while east and west stop at the outline. On the south and west sides Far is
        // less than Near, which Proud relies on to find the outward direction.
        var lines = new Dictionary<Side, WallLine>
        {
            [Side.North] = new(true, o.MinX - S, o.MaxX + S, o.MaxZ, o.MaxZ + S),
            [Side.South] = new(true, o.MinX - S, o.MaxX + S, o.MinZ, o.MinZ - S),
            [Side.East] = new(false, o.MinZ, o.MaxZ, o.MaxX, o.MaxX + S),
            [Side.West] = new(false, o.MinZ, o.MaxZ, o.MinX, o.MinX - S),
        };
        float ground = plan.Bands[0];
        foreach (var (side, line) in lines)
        {
            // The plinth stands a little proud of the wall, from the lowest ground to the ground floor.
            var plinth = Proud(line, PlinthProud);
            shell.Wall(shell.Outside, Finishes.Trim, plinth, plan.PlinthY, ground - plan.PlinthY, []);
            // Each band lies between two neighbouring heights, so three heights make two bands and
            // the last serves only as the eaves.
            for (int b = 0; b + 1 < plan.Bands.Count; b++)
            {
                float bottom = plan.Bands[b], top = plan.Bands[b + 1];
                var openings = new List<Opening>();
                // A window belongs to the band its sill stands in, which may lie above its room's floor: the vault's are high.
                foreach (var room in plan.Rooms)
                {
                    if (windows.TryGetValue((room.Plan.Name, side), out var w))
                    {
                        // Turns a height above the room's floor into one above the band: with a
                        // floor at -3 and a band from 0, a sill 3.5 above the floor becomes 0.5.
                        float lift = room.Plan.FloorY - bottom;
                        // The tolerance is taken off both limits, so a sill standing on the height
                        // two bands share goes to the upper one alone and is not cut twice.
                        foreach (var win in w.Where(win => room.Plan.FloorY + win.Bottom >= bottom - Near && room.Plan.FloorY + win.Bottom < top - Near))
                        {
                            // The head is held 0.2 below the band's top to leave wall over it: in
                            // a band 3.5 high, a head at 3.6 comes down to 3.3.
                            var sk = win with { Bottom = win.Bottom + lift, Top = MathF.Min(win.Top + lift, top - bottom - 0.2f) };
                            openings.Add(sk);
                            if (!room.Unglazed.Contains(side))
                            {
                                // Skipped for an unglazed side, though the opening above is still
                                // cut in the wall.
                                Window(shell, WindowFrame.Build(line, sk, bottom, plan.Skin != Finishes.Timber));
                            }
                        }
                    }
                }

                foreach (var d in plan.Doors.Where(d => Outer(plan, d) && d.SillY >= bottom - Near && d.SillY < top - Near && Faces(d, side)))
                {
                    openings.Add(new Opening(Along(d), d.Width, d.SillY - bottom, d.SillY - bottom + d.Height));
                }

                shell.Wall(shell.Outside, plan.Skin, line, bottom, top - bottom, openings);
                if (plan.Skin == Finishes.Timber)
                {
                    shell.AddDetail(shell.Outside, Trims.Boarding(line, bottom, top - bottom, openings, face: S));
                }
                foreach (var blind in Blinds(plan, side, line, bottom, top, windows))
                {
                    // Blind windows are not among the openings, so the wall and its colliders stay
                    // whole behind them.
                    Window(shell, WindowFrame.Blind(line, blind, bottom, plan.Skin != Finishes.Timber));
                }

                if (b > 0)
                {
                    shell.AddDetail(shell.Outside, Trims.Course(Proud(line, 0.06f), bottom - 0.2f, 0.2f));
                }
            }

            // Added as a model rather than a detail, so the eaves course is still drawn beyond
            // DetailReach.
            shell.Add(shell.Outside, Trims.Course(Proud(line, 0.12f), plan.EavesY - 0.28f, 0.28f));
        }

        if (plan.Skin == Finishes.Stone)
        {
            shell.AddDetail(shell.Outside, Trims.Quoins(o, S, ground, plan.EavesY - 0.28f));
        }
    }

    private static void Window(Shell shell, (Model Pane, Model Joinery) window)
    {
        // The pane joins the body of the outside and shows at any distance; only the joinery is
        // dropped when far off.
        shell.Add(shell.Outside, window.Pane);
        shell.AddDetail(shell.Outside, window.Joinery);
    }

    private static bool Faces(DoorPlan d, Side side) => d.Toward == side;

    /// <summary>
    /// Blind windows for a band's stretches of a side that no room stands behind, over the windows of the other bands
    /// so that they line up with them.
    /// </summary>
    private static IEnumerable<Opening> Blinds(ShellPlan plan, Side side, WallLine line, float bottom, float top, Dictionary<(string, Side), List<Opening>> windows)
    {
        bool alongX = line.AlongX;
        // A room covers its stretch, widened by its linings, when its height overlaps the band by
        // more than the tolerance.
        var covered = plan.Rooms.Where(r => !r.Open && r.Plan.FloorY < top - Near && r.Plan.FloorY + r.Plan.Height > bottom + Near && OnOutline(plan, r.Plan, side))
            .Select(r => alongX ? (r.Plan.MinX - Storeys.Lining, r.Plan.MaxX + Storeys.Lining) : (r.Plan.MinZ - Storeys.Lining, r.Plan.MaxZ + Storeys.Lining)).ToList();
        var template = plan.Rooms.SelectMany(r => windows.TryGetValue((r.Plan.Name, side), out var w) ? w : []).ToList();
        float head = MathF.Min(2.9f, top - bottom - 0.45f);
        var placed = new List<float>();
        foreach (var w in template.OrderBy(w => w.At))
        {
            // Windows stacked in several storeys share a position, so one within a window's width
            // of a blind already placed is passed over.
            bool free = covered.All(c => w.To < c.Item1 || w.From > c.Item2) && placed.All(p => MathF.Abs(p - w.At) > w.Width);
            if (free && w.From > line.From + 0.5f && w.To < line.To - 0.5f)
            {
                placed.Add(w.At);
                yield return new Opening(w.At, w.Width, 0.85f, head);
            }
        }
    }

    /// <summary>A doorway through the outer skin: to the outside, or onto a porch or terrace.</summary>
    private static bool Outer(ShellPlan plan, DoorPlan d) =>
        d.IsOutside || plan.Rooms.Any(r => r.Open && (r.Plan == d.To || r.Plan == d.From));

    /// <summary>The same wall line moved outward by an amount and thickened by it, its ends lengthened to cover the corners.</summary>
    private static WallLine Proud(WallLine line, float by)
    {
        // Near stays put and only the outer face moves: with Near 0, Far -0.3 and an amount of
        // 0.08, Far becomes -0.38.
        float sign = MathF.Sign(line.Far - line.Near);
        bool fullLength = line.AlongX;
        return new WallLine(line.AlongX, line.From - (fullLength ? by : 0f), line.To + (fullLength ? by : 0f), line.Near, line.Far + (sign * by));
    }

    /// <summary>A doorway's ground through the wall, its steps and apron outside, its frames, and the sight between its rooms.</summary>
    private static void Doorway(Shell shell, ShellPlan plan, DoorPlan d, Dictionary<string, SceneObject> areas)
    {
        float half = d.Width / 2f;
        float back = Storeys.Lining + DoorReach;
        bool outer = Outer(plan, d);
        // To the outside, the ground stops at the skin's face, where the steps or apron take over;
        // otherwise it reaches past the wall into the porch or room beyond.
        float ahead = d.IsOutside ? Storeys.Skin : outer ? Storeys.Skin + DoorReach : Storeys.Lining + DoorReach;
        var group = areas.TryGetValue(d.From.Name, out var a) ? a : shell.Outside;
        shell.Walk(group, Span(d, half, -back, ahead), d.SillY);
        shell.Add(group, Trims.DoorCase(d, -Storeys.Lining));
        if (d.To is { } to && areas.TryGetValue(to.Name, out var b))
        {
            shell.Add(b, Trims.DoorCase(d, outer ? Storeys.Skin : Storeys.Lining));
            if (areas.TryGetValue(d.From.Name, out var from))
            {
                var way = Span(d, half, -back, ahead);
                LinkThrough(from, b, new Bounds(new Vector3(way.MinX, d.SillY, way.MinZ), new Vector3(way.MaxX, d.SillY + d.Height, way.MaxZ)));
            }
        }

        if (!d.IsOutside)
        {
            return;
        }

        shell.Add(shell.Outside, Trims.DoorCase(d, Storeys.Skin));
        float ground = d.GroundY ?? d.SillY;
        float run = d.Steps * Storeys.Tread;
        if (d.Steps > 0)
        {
            var r = Span(d, half + 0.3f, Storeys.Skin, Storeys.Skin + run);
            // A flight's side is the one it climbs toward, so it is the reverse of the door's: a
            // door facing south has steps climbing north, their foot farthest from the wall.
            var flight = new FlightPlan(d.Name + " steps", r.MinX, r.MinZ, r.MaxX, r.MaxZ, ground, d.SillY, Opposite(d.Toward));
            if (plan.OwnSteps.Contains(d))
            {
                // Flight would lay this same ramp along with its stairs, so here the ramp is laid
                // alone.
                shell.Ramp(shell.Outside, flight);
            }
            else
            {
                shell.Flight(shell.Outside, Finishes.Trim, flight);
            }
        }

        // Starts 0.05 back so that it overlaps the foot of the steps, or the doorway's own ground
        // when there are none.
        shell.Walk(shell.Outside, Span(d, half + 0.3f, Storeys.Skin + run - 0.05f, Storeys.Skin + run + Apron), ground);
    }

    /// <summary>The plan rectangle of a doorway's width, between two distances along its way out from the grid line.</summary>
    private static Rect Span(DoorPlan d, float half, float from, float to)
    {
        // Negative distances lie on the From side. The ends are sorted because the direction may
        // be negative: at Z 10 with a direction of -1, distances -0.5 to 0.3 give Z 9.7 to 10.5.
        var dir = d.Direction;
        float a = MathF.Min(from, to), b = MathF.Max(from, to);
        return d.InWallAlongX
            ? new Rect(d.X - half, MathF.Min(d.Z + (dir.Y * a), d.Z + (dir.Y * b)), d.X + half, MathF.Max(d.Z + (dir.Y * a), d.Z + (dir.Y * b)))
            : new Rect(MathF.Min(d.X + (dir.X * a), d.X + (dir.X * b)), d.Z - half, MathF.Max(d.X + (dir.X * a), d.X + (dir.X * b)), d.Z + half);
    }

    private static Side Opposite(Side s) => s switch
    {
        Side.North => Side.South,
        Side.South => Side.North,
        Side.East => Side.West,
        _ => Side.East,
    };
}
