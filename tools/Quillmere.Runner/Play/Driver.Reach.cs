using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Runner.Check;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>Reaching: walking to a place from which a thing is within reach and in plain sight, then aiming at it.</summary>
internal sealed partial class Driver
{
    /// <summary>Places tried before the step fails: the nearest by the way there.</summary>
    private const int StancesTried = 6;

    /// <summary>Places this far inside the reach come first, as the feet stop only near where they were sent.</summary>
    private const float StanceMargin = 0.3f;

    private static readonly Vector3 Body = new(0f, ReachCheck.BodyHeight, 0f);

    /// <summary>Nearer than this under a thing, the player would stand inside the furniture it lies on.</summary>
    private const float CloseStance = 0.45f;

    /// <summary>Walks to where the thing is in reach and sight, and turns until its prompt shows; fails when no such place serves.</summary>
    public void Reach(InteractiveItem item) => Reach(item, () => Aim(item));

    /// <summary>Walks to where the surface is in reach and sight, and turns until the held thing would be set down on it.</summary>
    public void Reach(InteractiveSurface surface) => Reach(surface, () => Aim(surface, surface.Collider?.Bounds.Center ?? surface.Transform.Position));

    private void Reach(Interactable item, Action aim)
    {
        if (TryAimFromHere(item, aim))
        {
            return;
        }

        var stances = ThroughDoors(() => Stances(item))
            ?? throw Fail($"no walkable place reaches and sees {item.Object.Name}" + (World.Ground.NearestPoint(Feet, 1f) is null ? ", and the player's feet are off the walkable ground" : ""));

        RunnerException? last = null;
        foreach (var (point, _) in stances)
        {
            try
            {
                WalkTo(point, 0.2f);
                aim();
                return;
            }
            catch (RunnerException failure)
            {
                last = failure;
            }
        }

        throw last!;
    }

    // Already near and facing it, as after the step before: one look settles it without a walk.
    private bool TryAimFromHere(Interactable item, Action aim)
    {
        if (Vector3.Distance(Position, item.Transform.Position) > item.InteractionRadius)
        {
            return false;
        }

        try
        {
            aim();
            return true;
        }
        catch (RunnerException)
        {
            return false;
        }
    }

    // The places the player can walk to from which the thing serves, the nearest by the way there first; null when none.
    private List<(Vector3 Point, float? Length)>? Stances(Interactable item)
    {
        var from = Feet;
        var pivot = item.Transform.Position;
        var stances = ReachCheck.Stances(item)
            .Select(p => (Point: p, Length: PathLength(from, p)))
            .Where(s => s.Length is not null)
            .OrderBy(s => Vector3.Distance(s.Point + Body, pivot) > item.InteractionRadius - StanceMargin ? 1 : 0)
            .ThenBy(s => Flat(s.Point - pivot) < CloseStance ? 1 : 0)
            .ThenBy(s => s.Length)
            .Take(StancesTried)
            .ToList();
        return stances.Count > 0 ? stances : null;
    }

    private float? PathLength(Vector3 from, Vector3 to)
    {
        if (World.Ground.FindPath(from, to) is not { } path)
        {
            return null;
        }

        float length = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            length += Vector3.Distance(path[i - 1], path[i]);
        }

        return length;
    }
}
