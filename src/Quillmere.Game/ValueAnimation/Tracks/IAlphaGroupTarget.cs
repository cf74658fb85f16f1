namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>An interface group whose alpha fades everything under it; what the alpha track writes to.</summary>
public interface IAlphaGroupTarget
{
    float Alpha { get; set; }
}
