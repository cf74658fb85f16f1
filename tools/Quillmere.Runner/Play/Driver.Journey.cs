using System.Numerics;
using Quillmere.Game.Interaction;

namespace Quillmere.Runner.Play;

/// <summary>
/// A long way across the estate from a game taken up at a chapter's start, when every door on it stands shut: the
/// nearest shut doors are opened one after another, as a player finds their way, until a way leads there.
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
            if (opened == FarDoorsTried || !OpenNearestDoor(tried))
            {
                throw Fail($"no way to {Show(end)} opened after {opened} doors");
            }
        }

        WalkTo(end, within);
    }
}
