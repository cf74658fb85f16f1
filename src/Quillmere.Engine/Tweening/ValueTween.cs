using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tweening;

/// <summary>A tween of a plain value between two ends, handed to a setter at every step.</summary>
internal sealed class ValueTween<T>(SceneObject target, T from, T to, float duration, int createdFrame, Func<T, T, float, T> blend, Action<T> setter)
    : Tween(target, duration, createdFrame)
{
    private readonly Action<T> _setter = setter ?? throw new ArgumentNullException(nameof(setter));

    private protected override void Apply(float eased) => _setter(blend(from, to, eased));
}
