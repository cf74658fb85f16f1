namespace Quillmere.Engine.Animators;

/// <summary>A number of a transform that a clip's curve can drive: local position, Euler angles in degrees, or scale.</summary>
public enum TransformChannel
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
}
