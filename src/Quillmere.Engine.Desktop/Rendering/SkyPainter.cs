/*
 * Sets up the sky program and draws it through the screen pass with depth testing, blending and
 * depth writes off, so the sky replaces colours and leaves the depth buffer as it was.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Clears a view to the painted sky, looked up by the direction through each pixel.</summary>
internal sealed class SkyPainter(GL gl, ShaderLibrary shaders, ScreenPass screen, GpuTextures textures)
{
    public void Paint(ViewSetup view, Graphics.Environment env)
    {
        var program = shaders.Get(PostShaders.Vertex, PostShaders.Sky);
        program.Use();
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        program.Set("uInverseViewProjection", inverse);
        program.Set("uZenith", env.SkyZenith);
        program.Set("uHorizon", env.SkyHorizon);
        program.Set("uHasTexture", env.SkyTexture is null ? 0f : 1f);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        screen.Draw(env.SkyTexture is { } sky ? textures.Sample(sky) : textures.White);
        // Only depth writing is restored, which a later depth clear also depends on; depth testing
        // and blending stay off for the caller to set.
        gl.DepthMask(true);
    }
}
