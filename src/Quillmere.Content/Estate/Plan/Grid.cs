using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// Rooms drawn on the plan's grid lines: a room's floor is its grid rectangle less the lining of its walls, so two
/// rooms on one grid line share a partition of two linings back to back.
/// </summary>
public static class Grid
{
    public static RoomPlan Room(string name, float x0, float z0, float x1, float z1, float floorY, float height) =>
        new(name, x0 + Storeys.Lining, z0 + Storeys.Lining, x1 - Storeys.Lining, z1 - Storeys.Lining, floorY, height);

    /// <summary>The grid rectangle a room was drawn from.</summary>
    public static (float MinX, float MinZ, float MaxX, float MaxZ) Lines(RoomPlan room) =>
        (room.MinX - Storeys.Lining, room.MinZ - Storeys.Lining, room.MaxX + Storeys.Lining, room.MaxZ + Storeys.Lining);

    /// <summary>A porch, terrace or other open floor: its rectangle is the floor itself.</summary>
    public static RoomPlan Open(string name, float x0, float z0, float x1, float z1, float floorY, float height) =>
        new(name, x0, z0, x1, z1, floorY, height);
}
