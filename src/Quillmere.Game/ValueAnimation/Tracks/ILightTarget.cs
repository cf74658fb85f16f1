namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>A light with an intensity; what the light track writes to.</summary>
public interface ILightTarget
{
    float Intensity { get; set; }
}
