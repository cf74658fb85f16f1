using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// Where a room of the estate lies: the floor's rectangle in metres (x east, z north), the floor's height and the
/// clear height to the ceiling. The buildings raise their shells from these, and the furnishing places props by them.
/// </summary>
public sealed record RoomPlan(string Name, float MinX, float MinZ, float MaxX, float MaxZ, float FloorY, float Height)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector3 Centre => new((MinX + MaxX) / 2f, FloorY, (MinZ + MaxZ) / 2f);

    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;
}
