using Quillmere.Engine.Scenes;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Base of every interface component: it lives on an object with a <see cref="UiRect"/> under a <see cref="UiCanvas"/>,
/// and tells the canvas to draw again whenever it changes.
/// </summary>
public abstract class UiElement : Component
{
    // Units around an element's box that anti-aliased edges may reach.
    private const float Bleed = 4f;

    private UiRect? _rect;

    /// <summary>The object's box; one is added when the object has none.</summary>
    public UiRect RectTransform => _rect is { IsDestroyed: false } ? _rect : _rect = Object.GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();

    public SKRect Rect => RectTransform.Rect;

    public UiCanvas? Canvas => UiCanvas.Of(Object);

    /// <summary>
    /// Asks the canvas to draw the element's area again before it is next shown. A change that shows beyond the
    /// element's own painting calls <see cref="UiCanvas.SetDirty()"/> instead.
    /// </summary>
    public void MarkChanged()
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            Canvas?.SetDirty(PaintedBounds);
        }
    }

    /// <summary>Where the element paints, in canvas units, with a margin for smoothed edges.</summary>
    internal SKRect PaintedBounds
    {
        get
        {
            var bounds = DrawBounds;
            bounds.Inflate(Bleed, Bleed);
            return bounds;
        }
    }

    /// <summary>Where the element paints; its box unless it paints beyond it.</summary>
    protected virtual SKRect DrawBounds => Rect;

    /// <summary>Marks changed both where the element painted before (<paramref name="before"/>) and where it paints now.</summary>
    protected void MarkChanged(SKRect before)
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy && Canvas is { } canvas)
        {
            before.Inflate(Bleed, Bleed);
            canvas.SetDirty(before);
            canvas.SetDirty(PaintedBounds);
        }
    }

    /// <summary>Draws the element in canvas units; <paramref name="alpha"/> is the product of the groups above it.</summary>
    protected internal virtual void Draw(SKCanvas canvas, float alpha)
    {
    }

    protected internal override void OnCreate() => _ = RectTransform;

    protected internal override void OnEnabled()
    {
        if (Created)
        {
            Canvas?.SetDirty();
        }
    }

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
