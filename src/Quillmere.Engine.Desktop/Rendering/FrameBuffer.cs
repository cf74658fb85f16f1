/*
 * Owns an OpenGL frame buffer together with the textures attached to it. The constructor creates
 * and attaches them, checks that the driver accepts the combination, and either yields a usable
 * object or frees everything and throws. It leaves frame buffer 0 bound, so call Bind before
 * drawing. Dispose must run while the OpenGL context is still alive.
 */
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>A place to draw: a colour texture and, when asked, a depth texture that effects can read.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly GL _gl;

    public FrameBuffer(GL gl, int width, int height, bool depth, bool halfFloat = false, bool colour = true)
    {
        _gl = gl;
        // Set before NewTexture, which reads both. A zero size is raised to 1, since an empty
        // attachment would make the buffer incomplete.
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (colour)
        {
            Color = NewTexture(halfFloat ? InternalFormat.Rgba16f : InternalFormat.Rgba8, PixelFormat.Rgba, halfFloat ? PixelType.HalfFloat : PixelType.UnsignedByte);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        }
        else
        {
            // Without a colour texture, drawing and reading colour must be switched off, or the
            // buffer may count as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (depth)
        {
            Depth = NewTexture(colour ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
        {
            // The caller never receives an object whose constructor throws, so the handles have to
            // be freed here.
            Dispose();
            throw new InvalidOperationException($"A {Width}×{Height} frame buffer could not be made ({status}).");
        }
    }

    public uint Handle { get; private set; }

    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport is not part of a frame buffer's state, so it would otherwise keep the size
        // of the last one bound.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        if (Handle != 0)
        {
            _gl.DeleteFramebuffer(Handle);
        }

        if (Color != 0)
        {
            _gl.DeleteTexture(Color);
        }

        if (Depth != 0)
        {
            _gl.DeleteTexture(Depth);
        }

        // Zeroed handles make a second Dispose harmless.
        Handle = Color = Depth = 0;
    }

    private uint NewTexture(InternalFormat format, PixelFormat layout, PixelType type)
    {
        uint t = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, t);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is cleared or drawn.
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
        // OpenGL's default minifying filter expects mip levels, and only level 0 exists here.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return t;
    }
}
