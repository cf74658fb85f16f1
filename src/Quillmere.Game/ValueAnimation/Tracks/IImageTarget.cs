using System.Numerics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>An interface image with a tint; what the image colour track writes to.</summary>
public interface IImageTarget
{
    /// <summary>Red, green, blue and alpha, each 0…1.</summary>
    Vector4 Colour { get; set; }
}
