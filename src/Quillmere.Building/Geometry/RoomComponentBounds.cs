using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>A room's outline; the base has none, and rooms that know their shape say so.</summary>
public class RoomComponentBounds
{
    public virtual List<Vector2> GetPoints() => [];
}
