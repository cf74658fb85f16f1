using System.Numerics;

namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// The ground a building stands on: its footprint rectangle (walls, porches and steps included), the lowest floor
/// inside it, and the points where its ways out meet the ground around it. The terrain keeps below
/// <see cref="FloorY"/> and trees keep out of the footprint; the ground is level with each approach.
/// </summary>
public sealed record BuildingPlan(string Name, float MinX, float MinZ, float MaxX, float MaxZ, float FloorY, IReadOnlyList<Vector3> Approaches)
{
    public bool Contains(float x, float z, float margin = 0f) =>
        x >= MinX - margin && x <= MaxX + margin && z >= MinZ - margin && z <= MaxZ + margin;
}
