using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Sound;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The air of each outdoor area: a trigger box over the area whose loop (birds, wind, water) plays while the player
/// is inside it; each loop takes over from the last, so only one plays.
/// </summary>
public static class AirZones
{
    /// <summary>Zones reach this far above and below the ground of their area.</summary>
    private const float Height = 30f;

    /// <summary>A zone over a plan rectangle that plays the named area's air.</summary>
    public static SceneObject Zone(SceneObject parent, string area, float minX, float minZ, float maxX, float maxZ, float groundY, string? part = null)
    {
        var o = parent.CreateChild("air " + area + " " + minX.ToString(System.Globalization.CultureInfo.InvariantCulture) + (part is null ? "" : " " + part));
        o.Transform.Position = new Vector3((minX + maxX) / 2f, groundY, (minZ + maxZ) / 2f);
        o.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(maxX - minX, Height, maxZ - minZ);
        });
        o.AddComponent<AmbientTriggerZone>(z =>
        {
            z.SerializedGuid = GuidComponent.IdentityFromKey("grounds/air/" + o.Name);
            z.AmbientLoopEventPlay = "ambience/" + area;
            z.AmbientLoopEventStop = "ambience/" + area + "-stop";
        });
        return o;
    }

    /// <summary>A zone over one room of a building, from its floor to its ceiling, so the storeys above keep their own air.</summary>
    public static SceneObject Room(SceneObject parent, string area, Kit.RoomPlan room)
    {
        var o = Zone(parent, area, room.MinX, room.MinZ, room.MaxX, room.MaxZ, room.FloorY + (room.Height / 2f));
        o.GetComponent<BoxCollider>()!.Size = new Vector3(room.Width, room.Height, room.Depth);
        return o;
    }

    /// <summary>
    /// The named area's air over a rectangle less a building standing in it, as up to four zones round the building,
    /// so that coming out of the building's own air brings the area's back.
    /// </summary>
    public static void Around(SceneObject parent, string area, float minX, float minZ, float maxX, float maxZ, float groundY, float holeMinX, float holeMinZ, float holeMaxX, float holeMaxZ)
    {
        float x0 = MathF.Max(minX, holeMinX), x1 = MathF.Min(maxX, holeMaxX), z0 = MathF.Max(minZ, holeMinZ), z1 = MathF.Min(maxZ, holeMaxZ);
        (float, float, float, float)[] parts = x0 >= x1 || z0 >= z1
            ? [(minX, minZ, maxX, maxZ)]
            : [(minX, minZ, x0, maxZ), (x1, minZ, maxX, maxZ), (x0, minZ, x1, z0), (x0, z1, x1, maxZ)];
        foreach (var (a, b, c, d) in parts.Where(r => r.Item3 - r.Item1 > 0.05f && r.Item4 - r.Item2 > 0.05f))
        {
            Zone(parent, area, a, b, c, d, groundY, b.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
