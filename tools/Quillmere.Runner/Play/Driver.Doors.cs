using Quillmere.Game.Interaction;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>Doors: when no way leads to where the player is going, they open the nearest shut door they can reach.</summary>
internal sealed partial class Driver
{
    /// <summary>Doors tried for one way before the step fails.</summary>
    private const int DoorsTried = 4;

    /// <summary>Game time a door is given to swing open.</summary>
    private const float DoorSeconds = 5f;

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
            .Where(d => d.CurrentDoorState == DoorItem.DoorState.Closed && d.OwnTrigger is { IsActiveAndEnabled: true, Ignored: false } && !tried.Contains(d))
            .OrderBy(d => Flat(d.Transform.Position - Feet));
        foreach (var door in doors)
        {
            tried.Add(door);
            _openingDoor = true;
            try
            {
                Use(door.OwnTrigger!, 0.5f);
                if (Within(() => door.CurrentDoorState == DoorItem.DoorState.Open, DoorSeconds))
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
}
