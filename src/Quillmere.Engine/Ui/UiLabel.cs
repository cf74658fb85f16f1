using Quillmere.Engine.Text;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>Where a label's lines sit in its box from top to bottom.</summary>
public enum UiVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// Text in a box, shaped and wrapped to the box's width. It reports when the text does not fit, can grow its box to
/// its text's height, and can show only its first characters for a typewriter.
/// </summary>
public sealed class UiLabel : UiGraphic
{
    private string _text = "";
    private TextStyle _style = TextStyle.Body;
    private bool _rightToLeft;
    private UiVerticalAlignment _vertical;
    private int _visibleCharacters = -1;
    private bool _fitHeight;
    private TextLayout? _layout;

    public string Text { get => _text; set => Changed(ref _text, value ?? ""); }

    public TextStyle Style { get => _style; set => Changed(ref _style, value); }

    /// <summary>Reads from the right: bidirectional runs are ordered for a right-to-left paragraph.</summary>
    public bool RightToLeft { get => _rightToLeft; set => Changed(ref _rightToLeft, value); }

    public UiVerticalAlignment VerticalAlignment { get => _vertical; set => Set(ref _vertical, value); }

    /// <summary>How many characters are shown; -1 shows them all.</summary>
    public int VisibleCharacters { get => _visibleCharacters; set => Set(ref _visibleCharacters, Math.Max(-1, value)); }

    /// <summary>When set, the box's height follows the text's.</summary>
    public bool FitHeight { get => _fitHeight; set => Changed(ref _fitHeight, value); }

    /// <summary>The text laid out in the box as it is now.</summary>
    public TextLayout Layout
    {
        get
        {
            var rect = Rect;
            float width = Math.Max(1, rect.Width);
            float height = _fitHeight ? float.PositiveInfinity : rect.Height;
            var style = _rightToLeft == _style.RightToLeft ? _style : _style with { RightToLeft = _rightToLeft };
            if (_layout is null || _layout.MaxWidth != width || _layout.MaxHeight != height || _layout.Style != style)
            {
                _layout = TextLayout.Create(_text, style, width, height);
                LayoutChanged?.Invoke(this);
            }

            return _layout;
        }
    }

    /// <summary>True when the text is taller or wider than its box.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The height the text needs at the box's width.</summary>
    public float PreferredHeight => TextLayout.Create(_text, _style with { RightToLeft = _rightToLeft }, Math.Max(1, Rect.Width)).Height;

    public int CharacterCount => Layout.CharacterCount;

    /// <summary>Raised when the text has been laid out anew, so what is placed around it can follow its size.</summary>
    public event Action<UiLabel>? LayoutChanged;

    // The text's lines may reach past the box, and glyphs past their lines by a fraction of the size.
    protected override SKRect DrawBounds
    {
        get
        {
            var layout = Layout;
            var rect = Rect;
            var text = SKRect.Create(rect.Left, Top(layout, rect), Math.Max(rect.Width, layout.Width), layout.Height);
            text.Inflate(_style.Size * 0.5f, _style.Size * 0.5f);
            return SKRect.Union(rect, text);
        }
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        var layout = Layout;
        var rect = Rect;
        float top = Top(layout, rect);

        var ink = Colour == SKColors.White ? _style.Colour : Multiply(_style.Colour, Colour);
        layout.Draw(canvas, rect.Left, top, alpha, _visibleCharacters, ink);
    }

    private float Top(TextLayout layout, SKRect rect) => _vertical switch
    {
        UiVerticalAlignment.Middle => rect.MidY - (layout.Height / 2f),
        UiVerticalAlignment.Bottom => rect.Bottom - layout.Height,
        _ => rect.Top,
    };

    private static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    private void Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        var before = Created && !IsDestroyed ? DrawBounds : SKRect.Empty;
        field = value;
        _layout = null;
        MarkChanged(before);
        if (_fitHeight && Created)
        {
            var box = RectTransform;
            float grow = PreferredHeight - box.Height;
            if (grow != 0)
            {
                box.Size = new System.Numerics.Vector2(box.Size.X, box.Size.Y + grow);
            }
        }
    }
}
