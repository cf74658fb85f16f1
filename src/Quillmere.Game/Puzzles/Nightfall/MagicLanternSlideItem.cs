using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Nightfall;

/// <summary>A painted glass slide for the magic lantern: the colour its light takes and the picture it throws.</summary>
public sealed class MagicLanternSlideItem : Component
{
    /// <summary>Linear colour of the light through the slide.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>The picture the light throws.</summary>
    public Texture? Cookie { get; set; }
}
