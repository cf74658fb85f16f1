using System.Numerics;
using Quillmere.Game.Interaction;

namespace Quillmere.Runner.Play;

/// <summary>
/// Places: the way into the room where something lies, through the shut door nearest it; and the thing in hand set
/// down on the nearest free place that takes it, as a player clears their hands.
/// </summary>
internal sealed partial class Driver
{
    /// <summary>Places tried, nearest by the way there first, before the step fails.</summary>
    private const int PlacesTried = 4;

    /// <summary>Sets the thing in hand down on the nearest free place that takes it; fails when none does.</summary>
    public void PutDown()
    {
        if (Held is not { } held)
        {
            return;
        }

        var places = World.FindAll<PickupSlot>()
            .Where(s => s.IsActiveAndEnabled && !s.Ignored && held.CanPlace(s))
            .Select(s => (Slot: s, Length: PathLength(Feet, World.Ground.NearestPoint(s.Transform.Position, 2.5f)?.Position ?? s.Transform.Position)))
            .Where(s => s.Length is not null)
            .OrderBy(s => s.Length)
            .Take(PlacesTried)
            .ToList();
        Shared.RunnerException? last = null;
        foreach (var (slot, _) in places)
        {
            try
            {
                Carry(held, slot);
                return;
            }
            catch (Shared.RunnerException failure) when (Held == held)
            {
                last = failure;
            }
        }

        throw last ?? Fail($"no free place near the player takes {held.Object.Name}");
    }

    /// <summary>
    /// Opens the way to a place when no way leads there: the shut doors on its floor nearest it first, as a player
    /// heads for the room it is in, unlocking on the way one whose key they have found.
    /// </summary>
    public void OpenWayTo(Vector3 place)
    {
        var floor = World.Ground.NearestPoint(place, FloorSearch)?.Position ?? place;
        bool Open() => World.Ground.FindPath(Feet, floor) is not null;
        if (Open())
        {
            return;
        }

        var doors = World.FindAll<DoorItem>()
            .Where(d => Handle(d) is not null && MathF.Abs(d.Transform.Position.Y - floor.Y) < FloorSearch)
            .OrderBy(d => Flat(d.Transform.Position - floor))
            .Take(DoorsTried)
            .ToList();
        foreach (var door in doors)
        {
            bool keyed = door.CurrentDoorState == DoorItem.DoorState.LockedWithKey;
            Use(Handle(door)!, 0.5f);
            WaitFor(() => door.CurrentDoorState == DoorItem.DoorState.Open, keyed ? UnlockSeconds : DoorSeconds, $"{door.Object.Name} never opened");
            if (Open())
            {
                return;
            }
        }

        throw Fail($"no door opens a way to {Show(floor)}");
    }
}
