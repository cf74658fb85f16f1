using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>An element that takes the pointer: hover, press, click, drag and the wheel, in canvas units.</summary>
public abstract class UiInteractive : UiElement
{
    public bool IsPointerInside { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a drag that starts here moves this element, rather than pressing it.</summary>
    public virtual bool HandlesDrag => false;

    public virtual bool HandlesWheel => false;

    public event Action? PointerEntered;

    public event Action? PointerExited;

    internal void PointerEnter()
    {
        IsPointerInside = true;
        OnPointerEnter();
        PointerEntered?.Invoke();
    }

    internal void PointerExit()
    {
        IsPointerInside = false;
        OnPointerExit();
        PointerExited?.Invoke();
    }

    internal void PointerDown(SKPoint point)
    {
        IsPressed = true;
        OnPointerDown(point);
    }

    internal void PointerUp(SKPoint point)
    {
        IsPressed = false;
        OnPointerUp(point);
    }

    protected virtual void OnPointerEnter() => MarkChanged();

    protected virtual void OnPointerExit() => MarkChanged();

    protected virtual void OnPointerDown(SKPoint point) => MarkChanged();

    protected virtual void OnPointerUp(SKPoint point) => MarkChanged();

    /// <summary>A press and release over this element, with no drag between: called once for each.</summary>
    protected internal virtual void OnPointerClick(SKPoint point)
    {
    }

    /// <summary>Called each frame the pointer rests or moves over this element.</summary>
    protected internal virtual void OnPointerHover(SKPoint point)
    {
    }

    protected internal virtual void OnDragBegin(SKPoint point)
    {
    }

    protected internal virtual void OnDrag(SKPoint point, SKPoint delta)
    {
    }

    protected internal virtual void OnDragEnd(SKPoint point)
    {
    }

    /// <summary>Wheel notches over this element, positive away from the user.</summary>
    protected internal virtual void OnWheel(float notches)
    {
    }
}
