using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;
using Quillmere.Game.Puzzles.Wolfglove;

namespace Quillmere.Runner.Check;

/// <summary>
/// Items the player could never use: from no walkable point is the item's pivot within its reach of the player, its
/// aim point in clear sight of the eye as the game's own detection measures it, and its collider the first thing the
/// view's centre meets on the way to it. A thing in a drawer is judged with its drawer open.
/// </summary>
internal static class ReachCheck
{
    /// <summary>The player object's height above the floor it stands on; the eye is at the storyboard's height.</summary>
    public const float BodyHeight = 0.875f;

    private const int Directions = 16;
    private const float RingStep = 0.4f;
    private const float GroundSearch = 2.5f;

    /// <summary>How many objects up from a thing its press may hold it: a shelf in the press, the press.</summary>
    private const int PressDepth = 3;

    public static IEnumerable<Fault> Run(CheckContext context)
    {
        foreach (var item in context.Components.OfType<Interactable>())
        {
            // A slot with its thing in it takes no aim until the thing is lifted out.
            if (!item.IsActiveAndEnabled || item.Ignored || item is PickupSlot { IsOccupied: true })
            {
                continue;
            }

            if (item.Collider is not { IsActiveAndEnabled: true })
            {
                yield return new Fault("reach", SceneWalk.PathOf(item), "it has no collider for the player's aim to meet");
            }
            else if (!CanUseWithDrawerOpen(item))
            {
                yield return new Fault("reach", SceneWalk.PathOf(item), "no walkable point sees and reaches it");
            }
        }
    }

    /// <summary>
    /// A thing in a drawer is judged as the player meets it: the drawer pulled out to its open mark first, and put
    /// back after, so that a packet kept in a desk counts as reachable once its drawer opens.
    /// </summary>
    public static bool CanUseWithDrawerOpen(Interactable item)
    {
        if (item.Object.Parent?.GetComponentInParent<InteractableDrawer>() is not { OpenTransform: { } open } drawer)
        {
            return CanUse(item) || CanUseFromALiftStop(item) || CanUseWithHidingPlaceOpen(item) || CanUseWithPressOpen(item);
        }

        var shut = drawer.Transform.Position;
        drawer.Transform.Position = open.Position;
        try
        {
            return CanUse(item);
        }
        finally
        {
            drawer.Transform.Position = shut;
        }
    }

    /// <summary>
    /// Some things (the tower's shutters) are reached only from a lift's cage: the cage is stood at each of its stops
    /// in turn, as the player rides it there, and put back after.
    /// </summary>
    private static bool CanUseFromALiftStop(Interactable item)
    {
        foreach (var tower in item.World.FindAll<TowerManager>())
        {
            if (tower.Lift is not { } lift)
            {
                continue;
            }

            var rest = lift.Transform.Position;
            try
            {
                foreach (var stop in tower.LiftLocations)
                {
                    lift.Transform.Position = stop.Position;
                    if (CanUse(item))
                    {
                        return true;
                    }
                }
            }
            finally
            {
                lift.Transform.Position = rest;
            }
        }

        return false;
    }

    /// <summary>
    /// A thing kept behind a press's or cupboard's doors is judged as the player meets it once they are unlocked:
    /// the doors standing open as opening leaves them, and shut again after. Only the piece the thing belongs to is
    /// opened, not the doors of its room.
    /// </summary>
    private static bool CanUseWithPressOpen(Interactable item)
    {
        var o = item.Object.Parent;
        for (int up = 0; o is not null && up < PressDepth; up++, o = o.Parent)
        {
            var doors = o.GetComponentsInChildren<DoorItem>().Where(d => d.CurrentDoorState != DoorItem.DoorState.Open).ToList();
            if (doors.Count == 0)
            {
                continue;
            }

            var states = doors.Select(d => d.CurrentDoorState).ToList();
            var poses = doors.SelectMany(d => d.AnimatedDoors).Select(l => (l.Door, l.Door!.Transform.LocalEulerAngles)).ToList();
            try
            {
                foreach (var door in doors)
                {
                    door.AnimatedDoors.ForEach(l => l.Door!.Transform.LocalEulerAngles += new Vector3(0f, l.OpenDoorAngle, 0f));
                    door.SetState(DoorItem.DoorState.Open);
                }

                return CanUse(item);
            }
            finally
            {
                for (int i = 0; i < doors.Count; i++)
                {
                    doors[i].SetState(states[i]);
                }

                poses.ForEach(p => p.Door!.Transform.LocalEulerAngles = p.LocalEulerAngles);
            }
        }

        return false;
    }

    /// <summary>
    /// A thing kept in a hiding place that a scale opens (the priest hole) is judged with its door swung open as the
    /// scale swings it, and shut again after.
    /// </summary>
    private static bool CanUseWithHidingPlaceOpen(Interactable item)
    {
        foreach (var scale in item.World.FindAll<ScaleItem>())
        {
            if (scale is not { SecretDoorPivot: { } hinge, HasOpenedSecretDoor: false })
            {
                continue;
            }

            var shut = hinge.Transform.EulerAngles;
            hinge.Transform.EulerAngles = shut with { Y = shut.Y + 90f };
            try
            {
                if (CanUse(item))
                {
                    return true;
                }
            }
            finally
            {
                hinge.Transform.EulerAngles = shut;
            }
        }

        return false;
    }

    public static bool CanUse(Interactable item) => Stances(item).Any();

    /// <summary>Floor points from which the player reaches the item and sees it under the view's centre, nearest it first.</summary>
    public static IEnumerable<Vector3> Stances(Interactable item)
    {
        var world = item.World;
        var pivot = item.Transform.Position;
        var centre = item.Collider?.Bounds.Center ?? pivot;
        var aim = item.UseInteractionIconPositionForRaycast ? item.InteractionIconPosition : centre;
        float reach = item.InteractionRadius;
        for (float r = 0; r <= reach + RingStep; r += RingStep)
        {
            int directions = r == 0 ? 1 : Directions;
            for (int d = 0; d < directions; d++)
            {
                float angle = d * MathF.Tau / directions;
                var probe = pivot + new Vector3(MathF.Sin(angle) * r, -BodyHeight, MathF.Cos(angle) * r);
                if (world.Ground.NearestPoint(probe, GroundSearch) is not { } ground)
                {
                    continue;
                }

                var body = ground.Position + new Vector3(0, BodyHeight, 0);
                var eye = ground.Position + new Vector3(0, Storyboard.EyeHeight, 0);
                if (Vector3.Distance(body, pivot) > reach)
                {
                    continue;
                }

                // Seen as the game's detection sees it, and aimed at: the view's centre must meet the item's own collider.
                var seen = world.Physics.Linecast(eye, aim, LayerMask.All);
                var aimed = world.Physics.Linecast(eye, centre, LayerMask.All);
                if ((seen is null || seen.Value.Object == item.Object) && aimed?.Object == item.Object)
                {
                    yield return ground.Position;
                }
            }
        }
    }
}
