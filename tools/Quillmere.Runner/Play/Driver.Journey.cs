using System.Numerics;
using Quillmere.Game.Interaction;

namespace Quillmere.Runner.Play;

/// <summary>
/// A long way across the estate from a game taken up at a chapter's start, when every door on it stands shut: the
/// shut doors that lie most nearly on the way are opened one after another, as a player finds their way, until a way
/// leads there.
/// </summary>
internal sealed partial class Driver
{
    /// <summary>Doors opened in finding a long way before the step fails.</summary>
    private const int FarDoorsTried = 16;

    /// <summary>Walks to a floor point far off, opening shut doors on the way until a way leads to it.</summary>
    public void Journey(Vector3 floor, float within = 1f)
    {
        var end = World.Ground.NearestPoint(floor, FloorSearch)?.Position ?? floor;
        var tried = new HashSet<DoorItem>();
        for (int opened = 0; World.Ground.FindPath(Feet, end) is null; opened++)
        {
            if (opened == FarDoorsTried || !OpenDoorOnTheWay(tried, end))
            {
                throw Fail($"no way to {Show(end)} opened after {opened} doors");
            }
        }

        WalkTo(end, within);
    }

    // The shut door least out of the way from here to there that can be reached and opened.
    private bool OpenDoorOnTheWay(HashSet<DoorItem> tried, Vector3 end)
    {
        var doors = World.FindAll<DoorItem>()
            .Where(d => !tried.Contains(d) && Handle(d) is not null)
            .OrderBy(d => Flat(d.Transform.Position - Feet) + Flat(d.Transform.Position - end))
            .ToList();
        foreach (var door in doors)
        {
            tried.Add(door);
            if (Handle(door) is not { } handle)
            {
                // Opened meanwhile, on the way to another.
                continue;
            }

            try
            {
                bool keyed = door.CurrentDoorState == DoorItem.DoorState.LockedWithKey;
                Use(handle, 0.5f);
                if (Within(() => door.CurrentDoorState == DoorItem.DoorState.Open, keyed ? UnlockSeconds : DoorSeconds))
                {
                    return true;
                }
            }
            catch (Shared.RunnerException)
            {
                // No way to it yet: a door nearer may open one.
            }
        }

        return false;
    }
}
