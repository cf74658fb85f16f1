using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Effects;

/// <summary>Writes the outline settings into the values its full-screen pass reads, for the camera about to draw.</summary>
public static class PostProcessOutlineRenderer
{
    /// <summary>The screen height at which <see cref="PostProcessOutline.Scale"/> is the width in pixels.</summary>
    public const float ReferenceHeight = 1080;

    public static void Render(PostProcessOutline settings, Camera camera, ShaderValues values)
    {
        SetClipToView(camera, values);
        values.SetFloat("_Scale", ScaleFor(camera.PixelSize.Height, settings.Scale));
        values.SetFloat("_DepthThreshold", settings.DepthThreshold);
        values.SetFloat("_NormalThreshold", settings.NormalThreshold);
        values.SetFloat("_DepthNormalThreshold", settings.DepthNormalThreshold);
        values.SetFloat("_DepthNormalThresholdScale", settings.DepthNormalThresholdScale);
        values.SetColor("_Color", settings.Color);
    }

    /// <summary>The outline's width in pixels: the setting scaled with the screen height, rounded up.</summary>
    public static float ScaleFor(int screenHeight, int scale) => MathF.Ceiling(screenHeight / ReferenceHeight * scale);

    // Four rows of the inverse projection, so a pass can take a pixel back into view space.
    private static void SetClipToView(Camera camera, ShaderValues values)
    {
        System.Numerics.Matrix4x4.Invert(camera.ProjectionMatrix, out var m);
        values.SetVectorArray("_ClipToView", [new(m.M11, m.M12, m.M13, m.M14), new(m.M21, m.M22, m.M23, m.M24), new(m.M31, m.M32, m.M33, m.M34), new(m.M41, m.M42, m.M43, m.M44)]);
    }
}
