using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Scenes;
using Quillmere.Engine;
using Quillmere.Engine.Navigation;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Tests.Estate;

/// <summary>
/// The estate with all its furniture standing: nothing the rooms are furnished with closes a doorway or shuts it off
/// from the rest of its room, and every seat can be stood up from. Door leaves and the puzzles' own barriers are taken
/// out of the ground, as if every door stood open and every way were cleared, so that only the furniture is judged.
/// </summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class FurnishedWalkableTests : IDisposable
{
    private readonly HeadlessHost _host;

    public FurnishedWalkableTests()
    {
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost(GameScenes.Catalog());
        GameScenes.Prepare(World);
        World.Scenes.LoadSingle(GameScenes.GAMEPLAY);
        foreach (var path in GameScenes.Gameplay.Skip(1))
        {
            World.Scenes.LoadAdditive(path);
        }

        _host.Frames(2);
        foreach (var blocker in World.FindAll<GroundBlocker>().Where(b => !b.Object.Name.StartsWith(Footings.FootingName, StringComparison.Ordinal)))
        {
            blocker.Enabled = false;
        }
    }

    private World World => _host.World;

    public void Dispose()
    {
        _host.Dispose();
        Game.Core.GameStatics.Reset();
    }

    [Fact]
    public void Every_doorway_stays_open_past_the_furniture_and_every_seat_can_be_left()
    {
        var faults = new List<string>();
        foreach (var door in Doors.All)
        {
            // Just inside each side of the doorway, and on to the middle of the room or the ground outside.
            var inside = Inside(door, -1f);
            var beyond = door.To is null ? door.Foot : Inside(door, 1f);
            if (World.Ground.FindPath(inside, beyond) is not { } path || Vector3.Distance(path[^1], beyond) > 0.3f)
            {
                faults.Add($"{door.Name}: no way through from {inside} to {beyond}");
            }

            foreach (var room in new[] { door.From, door.To }.OfType<RoomPlan>())
            {
                var from = room == door.From ? inside : beyond;
                if (Floor(room) is { } middle && World.Ground.FindPath(from, middle) is null)
                {
                    faults.Add($"{door.Name}: furniture shuts the doorway off from the rest of {room.Name}");
                }
            }
        }

        foreach (var seat in World.FindAll<SeatInteractable>())
        {
            var sitting = seat.SittingTransform!.Position;
            if (World.Ground.NearestPoint(sitting - new Vector3(0f, 0.875f, 0f), 1.5f) is null)
            {
                faults.Add($"{seat.Object.Parent?.Name}: no floor to stand up on within reach");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A point on the floor 0.6 m from the doorway's middle on one side: -1 in the room it leads from, 1 beyond.</summary>
    private Vector3 Inside(DoorPlan door, float side)
    {
        var room = side < 0f ? door.From : door.To!;
        var d = door.Direction * 0.6f * side;
        return new Vector3(door.X + d.X, room.FloorY, door.Z + d.Y);
    }

    /// <summary>Open floor near the room's middle, or anywhere on the room's floor when furniture stands there.</summary>
    private Vector3? Floor(RoomPlan room)
    {
        for (float r = 0f; r < MathF.Max(room.Width, room.Depth); r += 0.5f)
        {
            if (World.Ground.NearestPoint(room.Centre, r + 0.3f) is { } g && MathF.Abs(g.Position.Y - room.FloorY) < 0.05f
                && g.Position.X > room.MinX && g.Position.X < room.MaxX && g.Position.Z > room.MinZ && g.Position.Z < room.MaxZ)
            {
                return g.Position;
            }
        }

        return null;
    }
}
