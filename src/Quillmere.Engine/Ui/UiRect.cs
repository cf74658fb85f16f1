using System.Numerics;
using Quillmere.Engine.Scenes;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// The box of an interface object, in canvas units with y down from the top left. Its anchors pick two points of the
/// parent's box (0 to 1 on each axis); its size adds to the span between them; its pivot is the point of its own box
/// that sits at the anchors' reference point plus <see cref="Position"/>.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _position;
    private Vector2 _size = new(100, 100);
    private bool _clipsChildren;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>Offset of the pivot from the anchors' reference point.</summary>
    public Vector2 Position { get => _position; set => Set(ref _position, value); }

    /// <summary>Size beyond the span of the anchors: the whole size when both anchors are the same point.</summary>
    public Vector2 Size { get => _size; set => Set(ref _size, value); }

    /// <summary>When set, nothing below this object draws or takes the pointer outside this box.</summary>
    public bool ClipsChildren { get => _clipsChildren; set => Set(ref _clipsChildren, value); }

    /// <summary>The box in canvas units; the canvas's own object fills the canvas.</summary>
    public SKRect Rect
    {
        get
        {
            if (Object.GetComponent<UiCanvas>() is { } canvas)
            {
                return SKRect.Create(canvas.Size);
            }

            var parent = Object.Parent is { } p ? BoxOf(p) : SKRect.Empty;
            float ax0 = parent.Left + (parent.Width * _anchorMin.X);
            float ax1 = parent.Left + (parent.Width * _anchorMax.X);
            float ay0 = parent.Top + (parent.Height * _anchorMin.Y);
            float ay1 = parent.Top + (parent.Height * _anchorMax.Y);
            float width = ax1 - ax0 + _size.X;
            float height = ay1 - ay0 + _size.Y;
            float px = ax0 + ((ax1 - ax0) * _pivot.X) + _position.X;
            float py = ay0 + ((ay1 - ay0) * _pivot.Y) + _position.Y;
            return SKRect.Create(px - (width * _pivot.X), py - (height * _pivot.Y), width, height);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The box of an object in its canvas: the whole canvas for the canvas's own object.</summary>
    public static SKRect BoxOf(SceneObject o) =>
        o.GetComponent<UiCanvas>() is { } canvas ? SKRect.Create(canvas.Size) : o.GetComponent<UiRect>()?.Rect ?? SKRect.Empty;

    /// <summary>Fills the parent's box less these margins.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _size = new Vector2(-(left + right), -(top + bottom));
        Position = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        return this;
    }

    /// <summary>A box of fixed <paramref name="size"/>, with its pivot at <paramref name="anchor"/> of the parent plus an offset.</summary>
    public UiRect Place(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _size = size;
        Position = offset;
        return this;
    }

    protected internal override void OnEnabled() => MarkChanged();

    protected internal override void OnDisabled()
    {
        UiCanvas.Of(Object)?.SetDirty();
        TellLayout();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        var before = OwnPainting();
        field = value;
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            var canvas = UiCanvas.Of(Object);
            if (before is { } b && OwnPainting() is { } after)
            {
                canvas?.SetDirty(b);
                canvas?.SetDirty(after);
            }
            else
            {
                canvas?.SetDirty();
            }

            TellLayout();
        }
    }

    private void MarkChanged()
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            UiCanvas.Of(Object)?.SetDirty();
            TellLayout();
        }
    }

    // Where this box's own elements paint, when nothing below it moves with it; otherwise the whole canvas is redrawn.
    private SKRect? OwnPainting()
    {
        if (!Created || IsDestroyed || !Object.ActiveInHierarchy || _clipsChildren || Transform.Children.Count > 0 || Object.GetComponent<UiCanvas>() is not null)
        {
            return null;
        }

        var area = Rect;
        foreach (var c in Object.Components)
        {
            if (c is UiElement { IsActiveAndEnabled: true } element)
            {
                area = SKRect.Union(area, element.PaintedBounds);
            }
        }

        return area;
    }

    private void TellLayout() => Object.Parent?.GetComponent<UiLayoutGroup>()?.ChildChanged();
}
