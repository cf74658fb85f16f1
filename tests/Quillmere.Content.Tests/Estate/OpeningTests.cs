/*
 * Probes the raised buildings with short straight casts, where a null result means nothing stands
 * in the way. Doorways are cast through at three heights and once beside the opening; windows are
 * cast from just inside their room outwards. Both tests take positions from the plans and only
 * read the one estate that the class fixture shares between them.
 */
using System.Numerics;
using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.WalledGarden;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The walls stand where the plan has them: solid beside a doorway, open through it.</summary>
public sealed class OpeningTests(Buildings estate) : IClassFixture<Buildings>
{
    /// <summary>
    /// Only names are passed to the theory, and the test finds the door again with Single, so two
    /// doors sharing a name would make it throw.
    /// </summary>
    public static TheoryData<string> DoorNames => [.. Doors.All.Append(BackGardenBuildings.WaterGate).Select(d => d.Name)];

    [Theory]
    [MemberData(nameof(DoorNames))]
    public void A_doorway_is_open_through_every_skin_and_walled_either_side(string name)
    {
        var d = Doors.All.Append(BackGardenBuildings.WaterGate).Single(d => d.Name == name);
        var way = new Vector3(d.Direction.X, 0f, d.Direction.Y);
        // The direction turned a quarter in plan: a door facing (0, 1) has its way along Z and its
        // across along X.
        var across = new Vector3(d.Direction.Y, 0f, -d.Direction.X);
        foreach (float up in new[] { 0.3f, 1.2f, d.Height - 0.3f })
        {
            var through = new Vector3(d.X, d.SillY + up, d.Z);
            Assert.Null(estate.World.Physics.Linecast(through - (way * 0.6f), through + (way * 0.6f), LayerMask.All));
        }

        var middle = new Vector3(d.X, d.SillY + 1.2f, d.Z);
        // Beyond the doorway's width the same line meets the wall, unless a corner or another doorway is there.
        var beside = middle + (across * ((d.Width / 2f) + 0.35f));
        // For a doorway 1 wide the line runs 0.5 + 0.35 = 0.85 from the middle, past the opening's
        // edge.
        var hit = estate.World.Physics.Linecast(beside - (way * 0.6f), beside + (way * 0.6f), LayerMask.All);
        Assert.True(hit is not null, $"nothing stands beside {name}");
    }

    [Fact]
    public void Every_window_is_open_from_its_room_to_the_outside()
    {
        var plans = new[] { GatehouseShell.Plan, HouseShell.Plan, WalledGardenBuildings.CiderHouse, WalledGardenBuildings.Orangery, WalledGardenBuildings.Tower, BackGardenBuildings.GardenShed, BackGardenBuildings.Boathouse };
        var shut = new List<string>();
        foreach (var plan in plans)
        {
            foreach (var ((name, side), windows) in ShellRaiser.Windows(plan))
            {
                var room = plan.Rooms.Single(r => r.Plan.Name == name).Plan;
                var way = side switch { Side.North => Vector3.UnitZ, Side.South => -Vector3.UnitZ, Side.East => Vector3.UnitX, _ => -Vector3.UnitX };
                float line = side switch { Side.North => room.MaxZ, Side.South => room.MinZ, Side.East => room.MaxX, _ => room.MinX };
                foreach (var w in windows)
                {
                    float y = room.FloorY + ((w.Bottom + w.Top) / 2f);
                    // A window's At runs along its wall: it is X on north and south walls and Z on
                    // the others, while line gives the wall's own coordinate.
                    var at = side is Side.North or Side.South ? new Vector3(w.At, y, line) : new Vector3(line, y, w.At);
                    // On a north wall at Z = 10 the cast runs from 9.7 to 11.2, reaching further
                    // outwards so that an outer skin left uncut is met too.
                    if (estate.World.Physics.Linecast(at - (way * 0.3f), at + (way * 1.2f), LayerMask.All) is not null)
                    {
                        shut.Add($"{name} {side} at {w.At}");
                    }
                }
            }
        }

        Assert.Empty(shut);
    }
}
