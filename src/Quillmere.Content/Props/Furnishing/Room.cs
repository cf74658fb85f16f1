using Quillmere.Content.Kit;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// A room being furnished: props are added at spots found in its plan, each under the room's own object and with
/// identities made from the room's name and the prop's order in it, so the same furnishing saves the same way.
/// </summary>
public sealed class Room
{
    /// <summary>How far off the props of a porch or yard are drawn; beyond it they are a few pixels across the estate.</summary>
    public const float OutdoorReach = 60f;

    private readonly Dictionary<string, int> _counts = [];
    private readonly bool _outdoors;

    /// <summary>A porch or yard out of doors, in no room's area, so that its props are seen from anywhere within reach.</summary>
    public Room(Scene scene, RoomPlan plan)
    {
        Plan = plan;
        Root = scene.CreateObject(plan.Name);
        _outdoors = true;
    }

    /// <summary>A room furnished under a group of its building, such as the area it is drawn with.</summary>
    public Room(SceneObject parent, RoomPlan plan)
    {
        Plan = plan;
        Root = parent.CreateChild(plan.Name + " furnishing");
    }

    public RoomPlan Plan { get; }

    /// <summary>The unmoved, unscaled object every prop of the room hangs under.</summary>
    public SceneObject Root { get; }

    /// <summary>Stands a prop on the room's floor, where the player walks round it.</summary>
    public T Add<T>(Prop<T> prop, Placing at) => Place(prop, at, footed: true);

    /// <summary>Hangs a flat prop on a wall, clear of the floor.</summary>
    public T Hang<T>(Prop<T> prop, Placing on) => Place(prop, on, footed: false);

    private T Place<T>(Prop<T> prop, Placing at, bool footed)
    {
        var site = Site(prop.Name, at(Plan));
        var built = prop.Build(site);
        IconPoints.Settle(site.Holder);
        if (footed)
        {
            Footings.Settle(site.Holder, Plan.FloorY);
        }

        if (_outdoors)
        {
            foreach (var r in site.Holder.GetComponentsInChildren<Engine.Graphics.MeshRenderer>(includeInactive: true))
            {
                r.MaxDistance = r.MaxDistance > 0f ? MathF.Min(r.MaxDistance, OutdoorReach) : OutdoorReach;
            }
        }

        return built;
    }

    private PropSite Site(string kind, Spot spot)
    {
        int n = _counts.GetValueOrDefault(kind) + 1;
        _counts[kind] = n;
        var holder = Root.CreateChild(kind + " " + n);
        holder.Transform.Position = spot.Position;
        holder.Transform.EulerAngles = new System.Numerics.Vector3(0f, spot.Yaw, 0f);
        return new PropSite(holder, Plan.Name + "/" + kind + "/" + n);
    }
}
