using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// The angles the scripted commands steer by, in degrees: how far the player must turn to face a point, how far the
/// view must tilt to it, and the simulated stick input for such an angle.
/// </summary>
public static class PlayerAim
{
    /// <summary>The angle at which a command's input reaches its full strength.</summary>
    public const float FullStrengthAngle = 15f;

    /// <summary>Within this many degrees both ways a look or a turn counts as done.</summary>
    public const float AimTolerance = 0.5f;

    /// <summary>The player's place: the facade's object, or none when there is no player.</summary>
    public static Vector3? PlayerPosition => PlayerManager.IsValid ? PlayerManager.Instance!.Transform.Position : null;

    /// <summary>
    /// The signed turn about the world's up axis from the player's facing to the point, both flattened; a point to
    /// the right is positive. Zero when there is no player.
    /// </summary>
    public static float HorizontalAngle(Vector3 point)
    {
        if (!PlayerManager.IsValid)
        {
            return 0f;
        }

        var player = PlayerManager.Instance!.Transform;
        var facing = player.Forward with { Y = 0f };
        var to = (point - player.Position) with { Y = 0f };
        return SignedAngle(facing, to, Vector3.UnitY);
    }

    /// <summary>
    /// The signed tilt about the main camera's right axis from its forward axis to the point, seen in the camera's
    /// own frame with the sideways part left out; a point above the view's axis is negative.
    /// </summary>
    public static float VerticalAngle(World world, Vector3 point)
    {
        if (SceneCamera.Main(world) is not { } camera)
        {
            return 0f;
        }

        var local = Vector3.Transform(point - camera.Position, Quaternion.Conjugate(camera.Rotation)) with { X = 0f };
        return SignedAngle(Vector3.UnitZ, local, Vector3.UnitX);
    }

    /// <summary>The curve's value at the angle's size over the full-strength angle, with the angle's sign.</summary>
    public static float InputStrength(float angle, AnimationCurve curve)
    {
        float s = curve.Evaluate(MathF.Abs(angle) / FullStrengthAngle);
        return angle < 0f ? -s : s;
    }

    /// <summary>The distance between two points with their heights left out.</summary>
    public static float HorizontalDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The unsigned angle from u to v, negated when (u × v) · n is negative; 0 when either has no length.</summary>
    public static float SignedAngle(Vector3 u, Vector3 v, Vector3 n)
    {
        if (u.LengthSquared() < 1e-12f || v.LengthSquared() < 1e-12f)
        {
            return 0f;
        }

        float cos = Math.Clamp(Vector3.Dot(Vector3.Normalize(u), Vector3.Normalize(v)), -1f, 1f);
        float angle = MathF.Acos(cos) * 180f / MathF.PI;
        return Vector3.Dot(Vector3.Cross(u, v), n) < 0f ? -angle : angle;
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static AnimationCurve Straight() => AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>From (0, 0) to (1, 1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut() => new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
}
