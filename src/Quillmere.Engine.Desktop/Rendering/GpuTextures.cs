using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>
/// Pictures and render targets on the graphics card: uploads a picture whose version changed, remakes a target
/// whose size changed, and frees what nobody holds.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly GL _gl;
    private readonly UploadLedger<uint> _pictures = new();
    private readonly UploadLedger<int> _targets = new();
    private readonly Dictionary<int, FrameBuffer> _buffers = [];
    private int _nextBuffer = 1;

    public GpuTextures(GL gl)
    {
        _gl = gl;
        White = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, White);
        uint white = 0xffffffff;
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, &white);
    }

    /// <summary>A one-pixel white picture, bound where a material has none.</summary>
    public uint White { get; }

    /// <summary>Pictures uploaded so far, for the statistics and tests.</summary>
    public int Uploads { get; private set; }

    /// <summary>The handle to sample <paramref name="texture"/> by: a picture's, or a target's colour.</summary>
    public uint Sample(Quillmere.Engine.Graphics.Texture? texture) => texture switch
    {
        Texture2D picture => Picture(picture),
        RenderTarget target => Target(target).Color,
        _ => White,
    };

    public uint Picture(Texture2D picture)
    {
        if (!_pictures.NeedsUpload(picture, picture.Version, out uint handle))
        {
            return handle;
        }

        if (handle == 0)
        {
            handle = _gl.GenTexture();
        }

        _gl.BindTexture(TextureTarget.Texture2D, handle);
        fixed (byte* p = picture.Pixels)
        {
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        bool nearest = picture.Filter == TextureFilter.Nearest;
        // Bilinear from the nearest mip level: trilinear and anisotropic filtering cost too much in software.
        var min = picture.MipMaps
            ? nearest ? TextureMinFilter.NearestMipmapNearest : TextureMinFilter.LinearMipmapNearest
            : nearest ? TextureMinFilter.Nearest : TextureMinFilter.Linear;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)(nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear));
        var wrap = picture.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (picture.MipMaps)
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        _pictures.Uploaded(picture, picture.Version, handle);
        Uploads++;
        return handle;
    }

    /// <summary>The frame buffer of a render target, made again when its size or format changed.</summary>
    public FrameBuffer Target(RenderTarget target)
    {
        if (!_targets.NeedsUpload(target, target.Version, out int held))
        {
            return _buffers[held];
        }

        var buffer = new FrameBuffer(_gl, target.Width, target.Height, target.HasDepth, target.Format == RenderTargetFormat.RgbaHalf);
        _gl.BindTexture(TextureTarget.Texture2D, buffer.Color);
        var filter = target.Filter == TextureFilter.Nearest ? TextureMinFilter.Nearest : TextureMinFilter.Linear;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        if (held != 0)
        {
            _buffers[held].Dispose();
        }
        else
        {
            held = _nextBuffer++;
        }

        _buffers[held] = buffer;

        _targets.Uploaded(target, target.Version, held);
        return buffer;
    }

    /// <summary>Frees pictures and targets nobody holds any more; called once a frame.</summary>
    public void Sweep()
    {
        foreach (uint t in _pictures.Sweep())
        {
            _gl.DeleteTexture(t);
        }

        foreach (int b in _targets.Sweep())
        {
            _buffers[b].Dispose();
            _buffers.Remove(b);
        }
    }

    public void Dispose()
    {
        foreach (uint t in _pictures.TakeAll())
        {
            _gl.DeleteTexture(t);
        }

        _targets.TakeAll();
        foreach (var b in _buffers.Values)
        {
            b.Dispose();
        }

        _buffers.Clear();
        _gl.DeleteTexture(White);
    }
}
