using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// A content box seen through a viewport that clips it, moved up and down by dragging and by the wheel. Its position
/// is normalised: 1 shows the top of the content, 0 its foot.
/// </summary>
public sealed class UiScrollView : UiInteractive
{
    private UiRect? _viewport;

    /// <summary>Units the content moves for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 48f;

    /// <summary>The window onto the content; it clips what lies outside it.</summary>
    public UiRect? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value is not null)
            {
                value.ClipsChildren = true;
            }
        }
    }

    public UiRect? Content { get; set; }

    /// <summary>
    /// The pitch of the content's rows, or 0 for none: the wheel and the end of a drag leave the content at a whole
    /// number of rows, so that no row stands cut in half at the viewport's edge.
    /// </summary>
    public float Snap { get; set; }

    /// <summary>How far the content can move: its height beyond the viewport's.</summary>
    public float ScrollRange => Content is null || View is not { } view ? 0f : Math.Max(0f, Content.Height - view.Height);

    /// <summary>1 with the content's top at the viewport's top, 0 with its foot at the viewport's foot.</summary>
    public float VerticalPosition
    {
        get
        {
            float range = ScrollRange;
            return range <= 0f ? 1f : Math.Clamp(1f - (Offset / range), 0f, 1f);
        }

        set => ScrollTo((1f - Math.Clamp(value, 0f, 1f)) * ScrollRange);
    }

    public override bool HandlesDrag => true;

    public override bool HandlesWheel => true;

    // How far the content's top lies above the viewport's.
    private float Offset => Content is null || View is not { } view ? 0f : view.Rect.Top - Content.Rect.Top;

    private UiRect? View => _viewport ?? (IsDestroyed ? null : RectTransform);

    /// <summary>Moves the content so that its top lies <paramref name="offset"/> units above the viewport's, within range.</summary>
    public void ScrollTo(float offset)
    {
        if (Content is null)
        {
            return;
        }

        float target = Math.Clamp(offset, 0f, ScrollRange);
        float move = Offset - target;
        if (move != 0f)
        {
            Content.Position = new System.Numerics.Vector2(Content.Position.X, Content.Position.Y + move);
        }
    }

    /// <summary>The nearest offset at a whole row, rounded towards the content's foot or its top, or the offset itself without rows.</summary>
    public float Snapped(float offset, int towards = 0)
    {
        if (Snap <= 0f)
        {
            return offset;
        }

        float rows = offset / Snap;
        rows = towards > 0 ? MathF.Ceiling(rows - 1e-3f) : towards < 0 ? MathF.Floor(rows + 1e-3f) : MathF.Round(rows);
        return Math.Clamp(rows * Snap, 0f, ScrollRange);
    }

    /// <summary>How far the content's top lies above the viewport's.</summary>
    public float CurrentOffset => Offset;

    protected internal override void OnDrag(SKPoint point, SKPoint delta) => ScrollTo(Offset - delta.Y);

    protected internal override void OnDragEnd(SKPoint point) => ScrollTo(Snapped(Offset));

    protected internal override void OnWheel(float notches)
    {
        float step = Snap > 0f ? Math.Max(1f, MathF.Round(WheelStep / Snap)) * Snap : WheelStep;
        ScrollTo(Snapped(Offset - (notches * step), notches < 0 ? 1 : -1));
    }
}
