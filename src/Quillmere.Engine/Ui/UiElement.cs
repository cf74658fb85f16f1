using Quillmere.Engine.Scenes;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Base of every interface component: it lives on an object with a <see cref="UiRect"/> under a <see cref="UiCanvas"/>,
/// and tells the canvas to draw again whenever it changes.
/// </summary>
public abstract class UiElement : Component
{
    private UiRect? _rect;

    /// <summary>The object's box; one is added when the object has none.</summary>
    public UiRect RectTransform => _rect is { IsDestroyed: false } ? _rect : _rect = Object.GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();

    public SKRect Rect => RectTransform.Rect;

    public UiCanvas? Canvas => UiCanvas.Of(Object);

    /// <summary>Asks the canvas to draw again before it is next shown.</summary>
    public void MarkChanged()
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            Canvas?.SetDirty();
        }
    }

    /// <summary>Draws the element in canvas units; <paramref name="alpha"/> is the product of the groups above it.</summary>
    protected internal virtual void Draw(SKCanvas canvas, float alpha)
    {
    }

    protected internal override void OnCreate() => _ = RectTransform;

    protected internal override void OnEnabled() => MarkChanged();

    protected internal override void OnDisabled() => Canvas?.SetDirty();

    protected internal override void OnDestroyed() => Canvas?.SetDirty();

    /// <summary>Sets a field and marks the element changed when the value is new; returns whether it was.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        MarkChanged();
        return true;
    }
}
