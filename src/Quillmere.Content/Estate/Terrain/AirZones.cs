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
    public static SceneObject Zone(SceneObject parent, string area, float minX, float minZ, float maxX, float maxZ, float groundY)
    {
        var o = parent.CreateChild("air " + area + " " + minX.ToString(System.Globalization.CultureInfo.InvariantCulture));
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
}
