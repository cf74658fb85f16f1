using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Projection matrices for the engine's left-handed view space (z forward) onto OpenGL's clip space, for use as
/// row vectors times matrix, like the rest of System.Numerics.
/// </summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1 / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <param name="halfHeight">Half the height of the view in metres.</param>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        OrthographicBox(halfHeight * aspect, halfHeight, near, far);

    public static Matrix4x4 OrthographicBox(float halfWidth, float halfHeight, float near, float far) => new(
        1 / halfWidth, 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}
