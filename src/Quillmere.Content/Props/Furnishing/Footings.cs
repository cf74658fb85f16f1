using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// Gives a piece of furniture standing on a floor its footing: the box round what it holds up off the floor, below a
/// walker's head, squared to the piece, is cut from the ground, so the player stops at its edge and slides along it as
/// along a wall. Each look of the piece gets its own box, so a piece of several parts keeps the floor between them;
/// the box of a part that moves (a drawer, a cupboard's door) moves with it.
/// </summary>
internal static class Footings
{
    public const string FootingName = "Footing";

    /// <summary>Anything of the piece lower than this above the floor stands in a walker's way.</summary>
    public const float HeadRoom = 1.6f;

    /// <summary>A piece no taller than this (a rug, tiles, a paper on the floor) is walked over.</summary>
    public const float Underfoot = 0.12f;

    /// <summary>A footprint narrower than this either way (a cord, a stick) is left out.</summary>
    private const float Slightest = 0.04f;

    /// <summary>
    /// Cuts the footings of a freshly built piece standing on a floor at <paramref name="floorY"/>. A piece whose
    /// builder gave it a footing of its own keeps that one; things the player carries are never in the way.
    /// </summary>
    public static void Settle(SceneObject holder, float floorY)
    {
        if (holder.GetComponentsInChildren<GroundBlocker>(includeInactive: true).Count > 0)
        {
            return;
        }

        var moving = MovingParts(holder);
        int n = 0;
        // The scene is still being built, so nothing is live yet: a part switched off by its builder is left out.
        foreach (var renderer in holder.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh || !SwitchedOn(renderer.Object, holder) || renderer.Object.GetComponentInParent<PickupInteractable>() is not null)
            {
                continue;
            }

            // A part's box is set in the space of what carries it: the piece, or the part of it that moves.
            var carrier = CarrierOf(renderer.Object, holder, moving);
            float floor = floorY - carrier.Transform.Position.Y;
            if (Outline(mesh, renderer.Transform.LocalToWorld * carrier.Transform.WorldToLocal, floor) is { } outline)
            {
                var footing = carrier.CreateChild(n++ == 0 ? FootingName : FootingName + " " + n);
                footing.Transform.LocalPosition = new Vector3(0f, floor, 0f);
                footing.AddComponent<GroundBlocker>(g => (g.Footprint, g.Height) = (outline, HeadRoom));
            }
        }
    }

    /// <summary>The parts of a piece that the player moves: its drawers and the leaves of its doors.</summary>
    private static HashSet<SceneObject> MovingParts(SceneObject holder) =>
    [
        .. holder.GetComponentsInChildren<InteractableDrawer>(includeInactive: true).Select(d => d.Object),
        .. holder.GetComponentsInChildren<DoorItem>(includeInactive: true).SelectMany(d => d.AnimatedDoors).Select(d => d.Door).OfType<SceneObject>(),
    ];

    private static SceneObject CarrierOf(SceneObject part, SceneObject holder, HashSet<SceneObject> moving)
    {
        for (var x = part; x is not null && x != holder; x = x.Parent)
        {
            if (moving.Contains(x))
            {
                return x;
            }
        }

        return holder;
    }

    private static bool SwitchedOn(SceneObject o, SceneObject holder)
    {
        for (var x = o; x is not null && x != holder; x = x.Parent)
        {
            if (!x.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A round footing of a radius under an object standing on the ground, such as a tree's trunk.</summary>
    public static GroundBlocker Round(SceneObject o, float radius) => Round(o, o.Transform.Position, radius);

    /// <summary>A round footing of a radius at a world point on the ground, under a parent that stands elsewhere.</summary>
    public static GroundBlocker Round(SceneObject parent, Vector3 at, float radius)
    {
        const int Sides = 8;
        var outline = Enumerable.Range(0, Sides).Select(i => i * MathF.Tau / Sides).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius).ToList();
        var footing = parent.CreateChild(FootingName);
        footing.Transform.Position = at;
        return footing.AddComponent<GroundBlocker>(g => (g.Footprint, g.Height) = (outline, HeadRoom));
    }

    /// <summary>The plan rectangle, in the holder's space, of the mesh's points between the floor and head room; none when it is walked over.</summary>
    private static List<Vector2>? Outline(Mesh mesh, Matrix4x4 toHolder, float floor)
    {
        var points = new List<Vector2>(mesh.VertexCount);
        float top = float.NegativeInfinity;
        foreach (var p in mesh.Positions)
        {
            var local = Vector3.Transform(p, toHolder);
            float up = local.Y - floor;
            if (up is >= -0.05f and <= HeadRoom)
            {
                points.Add(new Vector2(local.X, local.Z));
                top = MathF.Max(top, up);
            }
        }

        if (top < Underfoot)
        {
            return null;
        }

        // The box round them in the piece's own square: four corners keep the ground simple where pieces stand close.
        var min = points.Aggregate(new Vector2(float.PositiveInfinity), Vector2.Min);
        var max = points.Aggregate(new Vector2(float.NegativeInfinity), Vector2.Max);
        return max.X - min.X >= Slightest && max.Y - min.Y >= Slightest
            ? [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)]
            : null;
    }
}
