namespace Quillmere.Engine.Tweening;

/// <summary>Whether a transform tween works in the parent's space or the world's.</summary>
public enum TweenSpace
{
    World,
    Local,
}
