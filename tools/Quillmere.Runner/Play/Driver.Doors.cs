using Quillmere.Game.Interaction;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>
/// Doors: when no way leads to where the player is going, they open the nearest shut door they can reach, unlocking
/// on the way one whose key they have found.
/// </summary>
internal sealed partial class Driver
{
    /// <summary>Doors tried for one way before the step fails.</summary>
    private const int DoorsTried = 4;

    /// <summary>Game time a door is given to swing open.</summary>
    private const float DoorSeconds = 5f;

    /// <summary>Game time a found key is given to fly to its lock, turn, and swing the door open.</summary>
    private const float UnlockSeconds = 8f;

    private bool _openingDoor;

    /// <summary>Tries the way again after each shut door opened, nearest first; null when none opens it.</summary>
    private T? ThroughDoors<T>(Func<T?> way)
        where T : class
    {
        if (way() is { } found || _openingDoor)
        {
            return way();
        }

        var tried = new HashSet<DoorItem>();
        for (int i = 0; i < DoorsTried && OpenNearestDoor(tried); i++)
        {
            if (way() is { } now)
            {
                return now;
            }
        }

        return null;
    }

    private bool OpenNearestDoor(HashSet<DoorItem> tried)
    {
        var doors = World.FindAll<DoorItem>()
            .Where(d => !tried.Contains(d) && Handle(d) is not null)
            .OrderBy(d => Flat(d.Transform.Position - Feet));
        foreach (var door in doors)
        {
            tried.Add(door);
            _openingDoor = true;
            try
            {
                bool keyed = door.CurrentDoorState == DoorItem.DoorState.LockedWithKey;
                Use(Handle(door)!, 0.5f);
                if (Within(() => door.CurrentDoorState == DoorItem.DoorState.Open, keyed ? UnlockSeconds : DoorSeconds))
                {
                    return true;
                }
            }
            catch (RunnerException)
            {
                // Out of reach from here: the next door may be the one.
            }
            finally
            {
                _openingDoor = false;
            }
        }

        return false;
    }

    // What a player takes hold of to open the door: its handle when shut, its lock when they have its key.
    private static TriggerInteractable? Handle(DoorItem door) => door.CurrentDoorState switch
    {
        DoorItem.DoorState.Closed when door.OwnTrigger is { IsActiveAndEnabled: true, Ignored: false } handle => handle,
        DoorItem.DoorState.LockedWithKey when door.LockedDoorTrigger is { IsActiveAndEnabled: true, Ignored: false } lockTrigger => lockTrigger,
        _ => null,
    };
}
