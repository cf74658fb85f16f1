using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Animators;

/// <summary>The curves of one clip that drive one transform, keyed in seconds of the clip.</summary>
internal sealed class TransformCurves(string path)
{
    private readonly AnimationCurve?[] _channels = new AnimationCurve?[9];

    /// <summary>The transform's path below the animator's object, as "Lid/Hinge"; empty for the object itself.</summary>
    public string Path { get; } = path;

    public void Set(TransformChannel channel, AnimationCurve curve) => _channels[(int)channel] = curve;

    public void Apply(Transform transform, float seconds, float weight)
    {
        if (Any(0))
        {
            transform.LocalPosition = Blend(transform.LocalPosition, 0, seconds, weight, angles: false);
        }

        if (Any(3))
        {
            transform.LocalEulerAngles = Blend(transform.LocalEulerAngles, 3, seconds, weight, angles: true);
        }

        if (Any(6))
        {
            transform.LocalScale = Blend(transform.LocalScale, 6, seconds, weight, angles: false);
        }
    }

    private bool Any(int first) => _channels[first] is not null || _channels[first + 1] is not null || _channels[first + 2] is not null;

    private Vector3 Blend(Vector3 current, int first, float seconds, float weight, bool angles)
    {
        current.X = BlendOne(current.X, _channels[first], seconds, weight, angles);
        current.Y = BlendOne(current.Y, _channels[first + 1], seconds, weight, angles);
        current.Z = BlendOne(current.Z, _channels[first + 2], seconds, weight, angles);
        return current;
    }

    private static float BlendOne(float current, AnimationCurve? curve, float seconds, float weight, bool angles)
    {
        if (curve is null)
        {
            return current;
        }

        float target = curve.Evaluate(seconds);
        if (weight >= 1f)
        {
            return target;
        }

        // Angles blend the short way round, so a fade from 350 to 10 degrees does not swing back through 180.
        float delta = angles ? Rotations.DeltaAngle(current, target) : target - current;
        return current + (delta * weight);
    }
}
