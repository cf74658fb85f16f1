using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// The outside of a building as a visibility area that spans the estate, so that from out of doors no room is drawn.
/// Every building's outside sees every other's, and each of its rooms sees them all through its windows.
/// </summary>
public sealed class Outdoors : Component
{
    /// <summary>Half the side of the square the estate fits in, and the height above and below it.</summary>
    public const float Reach = 400f;

    /// <summary>How far off a glazed room's contents are drawn from out of doors; beyond it the glass shows only itself.</summary>
    public const float GlazedReach = 45f;

    public List<VisibilityArea> Rooms { get; } = [];

    /// <summary>Areas drawn from everywhere out of doors and from no room: the buildings' dark backings.</summary>
    public List<VisibilityArea> Backings { get; } = [];

    /// <summary>Rooms of glass, drawn from everywhere out of doors as well as from their own windows.</summary>
    public List<VisibilityArea> Glazed { get; } = [];

    public VisibilityArea? Area { get; private set; }

    /// <summary>
    /// Takes in what its scene raised in no area and that stands out in the open, in no room: the grounds' own
    /// scenery, so that from a room it is drawn only through the windows.
    /// </summary>
    public bool AdoptsStrays { get; set; }

    protected override void OnCreate()
    {
        Area = Object.GetComponent<VisibilityArea>() ?? Object.AddComponent<VisibilityArea>();
        Area.LocalBounds = new Bounds(new Vector3(-Reach), new Vector3(Reach));
    }

    protected override void OnStart()
    {
        if (AdoptsStrays)
        {
            AdoptStrays();
        }

        foreach (var glazed in Glazed)
        {
            foreach (var r in glazed.Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                r.MaxDistance = r.MaxDistance > 0f ? MathF.Min(r.MaxDistance, GlazedReach) : GlazedReach;
            }
        }

        foreach (var other in World.FindAll<Outdoors>())
        {
            if (other == this || other.Area is null || Area is null)
            {
                continue;
            }

            Area.See(other.Area);
            other.Area.See(Area);
            foreach (var backing in Backings)
            {
                other.Area.See(backing);
            }

            foreach (var backing in other.Backings)
            {
                Area.See(backing);
            }

            foreach (var glazed in Glazed)
            {
                other.Area.See(glazed, throughWindow: true);
            }

            foreach (var room in Rooms)
            {
                room.See(other.Area, throughWindow: true);
            }

            foreach (var room in other.Rooms)
            {
                room.See(Area, throughWindow: true);
            }
        }

        foreach (var room in Rooms)
        {
            room.See(Area!, throughWindow: true);
        }

        foreach (var backing in Backings)
        {
            Area!.See(backing);
        }

        foreach (var glazed in Glazed)
        {
            Area!.See(glazed, throughWindow: true);
        }

        // Areas of the gardens, which are out of doors too, see the buildings and are seen from beside them.
        var rooms = World.FindAll<Outdoors>().SelectMany(o => o.Rooms.Concat(o.Backings)).ToHashSet();
        foreach (var other in World.FindAll<VisibilityArea>())
        {
            if (other != Area && !rooms.Contains(other) && other.GetComponent<Outdoors>() is null)
            {
                other.See(Area!);
                Area!.See(other);
                foreach (var glazed in Glazed)
                {
                    other.See(glazed, throughWindow: true);
                }
            }
        }
    }

    private void AdoptStrays()
    {
        var rooms = World.FindAll<VisibilityArea>().Where(a => a.GetComponent<Outdoors>() is null && !a.LocalBounds.IsEmpty).ToList();
        foreach (var root in Object.Scene!.Roots)
        {
            if (root.GetComponent<VisibilityArea>() is not null)
            {
                continue;
            }

            foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                var centre = r.WorldBounds.Center;
                if (r.Area is null && !rooms.Any(room => room.Contains(centre)))
                {
                    Area!.Adopt(r);
                }
            }
        }
    }
}
