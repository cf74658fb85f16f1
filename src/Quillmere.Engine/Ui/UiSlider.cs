using System.Numerics;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's box, or by left and right
/// while selected. The fill box's right anchor and the handle's anchor follow the value.
/// </summary>
public sealed class UiSlider : UiSelectable
{
    // Share of the range one left or right press moves, when no step is set.
    private const float DefaultStepShare = 0.1f;

    private float _min;
    private float _max = 1f;
    private float _value;

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Apply(_value, false);
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Apply(_value, false);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>How far one left or right press moves; zero means a tenth of the range.</summary>
    public float Step { get; set; }

    /// <summary>Stretched from the left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Placed at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The value, kept within range. Setting it from code does not call <see cref="Changed"/>.</summary>
    public float Value
    {
        get => _value;
        set => Apply(value, false);
    }

    /// <summary>The value as a share of the range, 0 at the minimum and 1 at the maximum.</summary>
    public float Normalised => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    public override bool HandlesDrag => true;

    public event Action<float>? Changed;

    public void SetValue(float value, bool notify) => Apply(value, notify);

    protected internal override bool OnMove(NavigateDirection direction)
    {
        if (direction is not (NavigateDirection.Left or NavigateDirection.Right))
        {
            return false;
        }

        float step = Step > 0 ? Step : WholeNumbers ? 1f : (_max - _min) * DefaultStepShare;
        Apply(_value + (direction == NavigateDirection.Right ? step : -step), true);
        return true;
    }

    protected override void OnPointerDown(SKPoint point)
    {
        base.OnPointerDown(point);
        SetFromPointer(point);
    }

    protected internal override void OnDrag(SKPoint point, SKPoint delta) => SetFromPointer(point);

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Place();
    }

    private void SetFromPointer(SKPoint point)
    {
        if (!IsInteractable)
        {
            return;
        }

        var r = Rect;
        float t = r.Width > 0 ? Math.Clamp((point.X - r.Left) / r.Width, 0f, 1f) : 0f;
        Apply(_min + (t * (_max - _min)), true);
    }

    private bool Apply(float value, bool notify)
    {
        float lo = Math.Min(_min, _max);
        float hi = Math.Max(_min, _max);
        value = Math.Clamp(float.IsNaN(value) ? lo : value, lo, hi);
        if (WholeNumbers)
        {
            value = MathF.Round(value, MidpointRounding.AwayFromZero);
        }

        if (value == _value)
        {
            Place();
            return false;
        }

        _value = value;
        Place();
        if (notify)
        {
            Changed?.Invoke(value);
        }

        return true;
    }

    private void Place()
    {
        float t = Normalised;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(t, 1);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = new Vector2(t, Handle.AnchorMin.Y);
            Handle.AnchorMax = new Vector2(t, Handle.AnchorMax.Y);
        }

        MarkChanged();
    }
}
