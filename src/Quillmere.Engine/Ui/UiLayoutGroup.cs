using System.Numerics;

namespace Quillmere.Engine.Ui;

/// <summary>Space kept free inside a box, in canvas units.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public UiPadding(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>Where children sit across a layout's flow: at its start, its middle or its end.</summary>
public enum UiAlign
{
    Start,
    Centre,
    End,
}

/// <summary>
/// Places the active children of its object one after another. <see cref="Rebuild"/> lays them out at once, for code
/// that needs their places straight away; <see cref="MarkForRebuild"/> leaves it to the canvas before it next draws,
/// as happens by itself when a child's box changes, appears or goes.
/// </summary>
public abstract class UiLayoutGroup : UiElement
{
    private UiPadding _padding;
    private float _spacing;
    private UiAlign _alignment;
    private bool _stretchChildren;
    private bool _fitContent;
    private bool _arranging;

    public UiPadding Padding { get => _padding; set => Changed(ref _padding, value); }

    /// <summary>Space between two children.</summary>
    public float Spacing { get => _spacing; set => Changed(ref _spacing, value); }

    /// <summary>Where children narrower than the layout sit across it.</summary>
    public UiAlign ChildAlignment { get => _alignment; set => Changed(ref _alignment, value); }

    /// <summary>Makes every child as wide (or, across a row, as tall) as the layout's inside.</summary>
    public bool StretchChildren { get => _stretchChildren; set => Changed(ref _stretchChildren, value); }

    /// <summary>Grows or shrinks the layout's own box along its flow to hold its children.</summary>
    public bool FitContent { get => _fitContent; set => Changed(ref _fitContent, value); }

    /// <summary>Lays the children out now.</summary>
    public void Rebuild()
    {
        _arranging = true;
        try
        {
            Arrange();
        }
        finally
        {
            _arranging = false;
        }
    }

    /// <summary>Lays the children out before the canvas next draws.</summary>
    public void MarkForRebuild()
    {
        if (Canvas is { } canvas)
        {
            canvas.RequestLayout(this);
        }
        else
        {
            Rebuild();
        }
    }

    /// <summary>A child's box changed, appeared or went: the layout is done again before the next draw.</summary>
    internal void ChildChanged()
    {
        if (!_arranging && IsActiveAndEnabled)
        {
            MarkForRebuild();
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        MarkForRebuild();
    }

    /// <summary>Places the children.</summary>
    protected abstract void Arrange();

    /// <summary>The boxes this layout places, in order.</summary>
    protected List<UiRect> Children()
    {
        var result = new List<UiRect>();
        foreach (var child in Transform.Children)
        {
            if (child.Object.ActiveSelf && child.Object.GetComponent<UiRect>() is { Enabled: true } rect)
            {
                result.Add(rect);
            }
        }

        return result;
    }

    /// <summary>A child's length along a vertical flow: a label that fits its text gives its text's height.</summary>
    protected static float HeightOf(UiRect child) =>
        child.GetComponent<UiLabel>() is { FitHeight: true } label ? label.PreferredHeight : child.Height;

    protected static void PlaceChild(UiRect child, float x, float y, float width, float height)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.Pivot = Vector2.Zero;
        child.Size = new Vector2(width, height);
        child.Position = new Vector2(x, y);
    }

    protected float Share => _alignment switch { UiAlign.Centre => 0.5f, UiAlign.End => 1f, _ => 0f };

    /// <summary>Gives the own box a new height (or width) by changing its size, whatever its anchors.</summary>
    protected void Fit(float? width, float? height)
    {
        var box = RectTransform;
        var size = box.Size;
        if (width is { } w)
        {
            size.X += w - box.Width;
        }

        if (height is { } h)
        {
            size.Y += h - box.Height;
        }

        box.Size = size;
    }

    private void Changed<T>(ref T field, T value)
    {
        if (Set(ref field, value) && Created)
        {
            MarkForRebuild();
        }
    }
}
