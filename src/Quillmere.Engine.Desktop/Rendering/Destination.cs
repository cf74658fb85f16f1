using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Where a pass draws: a frame buffer, or the window's own (handle 0).</summary>
internal readonly record struct Destination(uint Handle, int Width, int Height)
{
    public static Destination Of(FrameBuffer b) => new(b.Handle, b.Width, b.Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
