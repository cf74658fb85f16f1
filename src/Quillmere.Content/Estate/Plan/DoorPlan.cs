using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// A doorway in a wall: its middle on the wall's grid line at (<see cref="X"/>, <see cref="Z"/>), the way it leads
/// from <see cref="From"/>, and its clear opening. A doorway to the outside has the height of the ground it meets;
/// where that lies below the sill, steps run out from the wall to <see cref="Foot"/>.
/// </summary>
public sealed record DoorPlan(string Name, RoomPlan From, RoomPlan? To, float X, float Z, Side Toward, float Width = 1.1f,
    float Height = 2.3f, float? GroundY = null)
{
    /// <summary>The floor height at the doorway: the higher of the two floors it joins.</summary>
    public float SillY => To is null ? From.FloorY : MathF.Max(From.FloorY, To.FloorY);

    public bool IsOutside => To is null;

    /// <summary>How many steps lead down from the sill to the ground outside.</summary>
    public int Steps => GroundY is { } g && g < SillY - 0.01f ? (int)MathF.Ceiling((SillY - g) / Storeys.Riser) : 0;

    /// <summary>The unit direction the doorway leads in, on the plan.</summary>
    public Vector2 Direction => Toward switch
    {
        Side.North => new Vector2(0f, 1f),
        Side.South => new Vector2(0f, -1f),
        Side.East => new Vector2(1f, 0f),
        _ => new Vector2(-1f, 0f),
    };

    /// <summary>Whether the wall it stands in runs along x (a north or south wall).</summary>
    public bool InWallAlongX => Toward is Side.North or Side.South;

    /// <summary>
    /// Where the way out meets the ground: beyond the wall's outer skin and the foot of any steps, at the ground's
    /// height. The ground outside must be level with this point and walkable from it.
    /// </summary>
    public Vector3 Foot
    {
        get
        {
            float reach = Storeys.Skin + (Steps * Storeys.Tread) + 0.3f;
            var d = Direction * reach;
            return new Vector3(X + d.X, GroundY ?? SillY, Z + d.Y);
        }
    }
}
