namespace Quillmere.Engine.Graphics;

/// <summary>
/// Anything a material can sample: a picture in memory (<see cref="Texture2D"/>) or what a camera drew
/// (<see cref="RenderTarget"/>).
/// </summary>
public abstract class Texture(string name)
{
    public string Name { get; } = name;

    public abstract int Width { get; }

    public abstract int Height { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Whether the texture repeats beyond its edges rather than stretching its border.</summary>
    public bool Repeat { get; set; } = true;

    public override string ToString() => $"{Name} ({Width}×{Height})";
}
