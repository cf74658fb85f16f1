using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// Where a prop stands: its origin (the middle of its back, at floor or hanging height) and the way its front faces,
/// as a yaw in degrees (0 north, 90 east).
/// </summary>
public readonly record struct Spot(Vector3 Position, float Yaw);

/// <summary>Finds a spot in a room's plan.</summary>
public delegate Spot Placing(RoomPlan plan);

/// <summary>Props standing on the floor with their backs to a wall, facing into the room; <c>at</c> runs from the wall's west or south end.</summary>
public static class Against
{
    public static Placing NorthWall(float at, float turned = 0f) => p => new(new(p.MinX + at, p.FloorY, p.MaxZ), 180f + turned);

    public static Placing SouthWall(float at, float turned = 0f) => p => new(new(p.MinX + at, p.FloorY, p.MinZ), turned);

    public static Placing EastWall(float at, float turned = 0f) => p => new(new(p.MaxX, p.FloorY, p.MinZ + at), 270f + turned);

    public static Placing WestWall(float at, float turned = 0f) => p => new(new(p.MinX, p.FloorY, p.MinZ + at), 90f + turned);
}

/// <summary>Things hung flat on a wall at a height above the floor, facing into the room.</summary>
public static class On
{
    /// <summary>Eye height of a picture's middle, a little below the player's eye so it is seen whole.</summary>
    public const float HangingHeight = 1.55f;

    public static Placing NorthWall(float at, float height = HangingHeight) => Lift(Against.NorthWall(at), height);

    public static Placing SouthWall(float at, float height = HangingHeight) => Lift(Against.SouthWall(at), height);

    public static Placing EastWall(float at, float height = HangingHeight) => Lift(Against.EastWall(at), height);

    public static Placing WestWall(float at, float height = HangingHeight) => Lift(Against.WestWall(at), height);

    private static Placing Lift(Placing wall, float height) => p => wall(p) is var s ? s with { Position = s.Position + new Vector3(0f, height, 0f) } : default;
}

/// <summary>Props standing free on the floor, at metres from the room's south-west corner.</summary>
public static class Standing
{
    public static Placing At(float x, float z, float turned = 0f) => p => new(new(p.MinX + x, p.FloorY, p.MinZ + z), turned);
}
