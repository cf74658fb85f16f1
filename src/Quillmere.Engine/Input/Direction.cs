namespace Quillmere.Engine.Input;

/// <summary>A direction on screen or on a stick: up is away from the player.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
}
