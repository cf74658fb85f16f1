namespace Quillmere.Engine.Graphics;

/// <summary>How many bits each channel of a render target keeps.</summary>
public enum RenderTargetFormat
{
    /// <summary>Eight bits a channel.</summary>
    Rgba8,

    /// <summary>Sixteen-bit floats, for pictures that keep light brighter than white.</summary>
    RgbaHalf,
}

/// <summary>A picture that a camera draws into and that materials and effects can then sample.</summary>
public sealed class RenderTarget : Texture
{
    private int _width;
    private int _height;

    public RenderTarget(int width, int height, string name = "render target", RenderTargetFormat format = RenderTargetFormat.Rgba8, bool depth = true)
        : base(name)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A render target needs a positive size, not {width}×{height}.");
        }

        _width = width;
        _height = height;
        Format = format;
        HasDepth = depth;
        Repeat = false;
    }

    public override int Width => _width;

    public override int Height => _height;

    public RenderTargetFormat Format { get; private set; }

    public bool HasDepth { get; }

    /// <summary>Counts changes of size or format, after which the renderer makes the target again.</summary>
    public int Version { get; private set; }

    /// <summary>Counts the frames drawn into the target.</summary>
    public int DrawCount { get; internal set; }

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == _width && height == _height)
        {
            return;
        }

        _width = width;
        _height = height;
        Version++;
    }

    public void SetFormat(RenderTargetFormat format)
    {
        if (format != Format)
        {
            Format = format;
            Version++;
        }
    }
}
