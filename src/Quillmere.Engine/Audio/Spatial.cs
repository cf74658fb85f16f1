using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Audio;

/// <summary>How loud a placed sound is on each side of the listener: quieter with distance, louder on the side it comes from.</summary>
internal static class Spatial
{
    /// <summary>The last part of the range, as a fraction, over which a sound fades to nothing rather than stopping short.</summary>
    private const float EdgeFade = 0.25f;

    public static (float Left, float Right) Gains(Transform listener, Vector3 source, float minDistance, float maxDistance)
    {
        var offset = source - listener.Position;
        float distance = offset.Length();
        float near = MathF.Max(minDistance, 0.01f);
        float far = MathF.Max(maxDistance, near);
        float level = distance <= near ? 1f : near / distance;
        float edge = far * EdgeFade;
        level *= Math.Clamp((far - distance) / MathF.Max(edge, 1e-4f), 0f, 1f);

        float pan = distance < 1e-4f ? 0f : Math.Clamp(Vector3.Dot(offset / distance, listener.Right), -1f, 1f);

        // Equal power across the stage, raised so that a sound straight ahead is at full level on both sides.
        float angle = (pan + 1f) * MathF.PI / 4f;
        float left = MathF.Min(1f, MathF.Sqrt(2f) * MathF.Cos(angle));
        float right = MathF.Min(1f, MathF.Sqrt(2f) * MathF.Sin(angle));
        return (left * level, right * level);
    }
}
