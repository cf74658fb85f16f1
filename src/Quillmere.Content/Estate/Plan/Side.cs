namespace Quillmere.Content.Estate.Plan;

/// <summary>A compass side of a room or building: the way a wall faces or a doorway leads.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
