using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// Where a jar stands to pour: turned upright to face its target, then tipped forward about its own right axis, so
/// that its mouth ends exactly on the pour point.
/// </summary>
public static class PourPose
{
    private const float Radians = MathF.PI / 180f;

    /// <summary>The pouring pose of <paramref name="jar"/>; the jar itself is left where it stood.</summary>
    public static (Vector3 Position, Quaternion Rotation) Find(Transform jar, Transform mouth, Transform target, float tipAngle)
    {
        var shelfPosition = jar.Position;
        var shelfRotation = jar.Rotation;
        var shelfAngles = jar.EulerAngles;

        jar.LookAt(target.Position);
        jar.EulerAngles = shelfAngles with { Y = jar.EulerAngles.Y };
        jar.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, tipAngle * Radians);
        var rotation = jar.Rotation;
        var position = jar.Position + (target.Position - mouth.Position);

        jar.SetPositionAndRotation(shelfPosition, shelfRotation);
        return (position, rotation);
    }
}
