namespace Quillmere.Engine.Graphics;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Nearest,
    Bilinear,
}

/// <summary>
/// A picture in memory: premultiplied RGBA, eight bits a channel, top row first. Whoever changes the pixels calls
/// <see cref="MarkChanged"/>, and the renderer uploads the new version before it next draws.
/// </summary>
public sealed class Texture2D : Texture
{
    private int _width;
    private int _height;

    public Texture2D(int width, int height, string name = "texture")
        : base(name)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}×{height}.");
        }

        _width = width;
        _height = height;
        Pixels = new byte[width * height * 4];
    }

    public override int Width => _width;

    public override int Height => _height;

    /// <summary>Premultiplied RGBA bytes, row after row from the top.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>Whether the renderer makes smaller copies for distant surfaces.</summary>
    public bool MipMaps { get; set; } = true;

    /// <summary>True when the pixels hold colours to be converted to linear light when sampled.</summary>
    public bool Srgb { get; set; } = true;

    /// <summary>Counts changes to the pixels.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Gives the texture a new size; the pixels are cleared.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
        {
            return;
        }

        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
        MarkChanged();
    }
}
