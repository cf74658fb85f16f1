/*
 * Draws each overlay's picture across the whole destination in list order, without sorting, so the
 * caller's order decides which ends up on top. It runs after the scene has reached the
 * destination, since it blends with what is there.
 */
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Lays the interface's screen canvases over the finished picture, premultiplied, lowest order first.</summary>
internal sealed class OverlayCompositor(GL gl, ShaderLibrary shaders, ScreenPass screen, GpuTextures textures)
{
    public void Draw(IReadOnlyList<Overlay> overlays, Destination destination, RenderStatistics stats)
    {
        if (overlays.Count == 0)
        {
            return;
        }

        destination.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colour is already multiplied by alpha, so it is added as it is: 0.5 at half alpha over
        // 0.2 gives 0.5 + 0.2 × 0.5 = 0.6.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var program = shaders.Get(PostShaders.Vertex, PostShaders.Copy);
        program.Use();
        program.Set("uMultiply", System.Numerics.Vector4.One);
        program.Set("uAdd", System.Numerics.Vector4.Zero);
        // Overlays come from uploaded pixels, not from a buffer OpenGL drew, so they are turned
        // over, unlike the other copies.
        program.Set("uFlip", 1f);
        foreach (var overlay in overlays)
        {
            screen.Draw(textures.Picture(overlay.Texture));
            stats.DrawCalls++;
        }

        gl.Disable(EnableCap.Blend);
    }
}
