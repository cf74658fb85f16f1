/*
 * Holds the chosen index, the highlighted row and a cache of laid-out option texts. Opening
 * registers the dropdown with its canvas as a popup; the canvas then paints the list after its
 * ordinary elements and tests it for hits before them. A click on a row and a submit both end in
 * Choose, which closes the list and stores the index through SetValue, the only place that writes
 * it.
 */
using Quillmere.Engine.Text;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// A choice of one option text from a list that opens below it (or above, near the canvas's foot). Its value is an
/// index kept within the options; setting it from code does not call <see cref="Changed"/> unless asked to.
/// </summary>
public sealed class UiDropdown : UiSelectable
{
    /// <summary>
    /// Margin around the list for its shadow, which UiDropdownList blurs and shifts down; a larger
    /// blur or shift there needs a larger margin here, or redraws will leave traces.
    /// </summary>
    private const float ListShadow = 16f;

    private readonly List<string> _options = [];
    private readonly List<TextLayout> _rows = [];
    private int _value;
    private int _highlight;
    private UiDropdownLooks _listLooks = new();
    private float _rowsWidth;

    /// <summary>Shows the chosen option's text.</summary>
    public UiLabel? Caption { get; set; }

    public UiDropdownLooks ListLooks
    {
        get => _listLooks;
        set
        {
            _listLooks = value;
            // Rows() compares only the option count and the width, so a new text style must empty
            // the cache itself.
            _rows.Clear();
            MarkChanged();
        }
    }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen index, always within the options (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => SetValue(value, notify: false);
    }

    public bool IsListOpen { get; private set; }

    /// <summary>The option the list marks for submit, while it is open.</summary>
    public int HighlightedOption => _highlight;

    public event Action<int>? Changed;

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        // New texts in the same number would look unchanged to Rows(), hence the explicit
        // clearing.
        _rows.Clear();
        // Brings the old index into the new range: index 4 with three options left becomes 2.
        SetValue(_value, notify: false);
        ShowCaption();
    }

    /// <summary>Chooses an option; a value outside the options is brought to the nearest one.</summary>
    public void SetValue(int value, bool notify)
    {
        // The inner Max keeps the upper bound from being -1 with no options, which would make
        // Clamp throw.
        value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
        if (value == _value)
        {
            // The index may be the same while the text behind it is new, as after SetOptions, so
            // the caption is still refreshed.
            ShowCaption();
            return;
        }

        _value = value;
        ShowCaption();
        if (notify)
        {
            Changed?.Invoke(value);
        }
    }

    public void OpenList()
    {
        if (IsListOpen || !IsInteractable || _options.Count == 0 || Canvas is not { } canvas)
        {
            return;
        }

        IsListOpen = true;
        _highlight = _value;
        canvas.OpenPopup(this);
    }

    public void CloseList()
    {
        if (!IsListOpen)
        {
            return;
        }

        IsListOpen = false;
        Canvas?.ClosePopup(this);
    }

    // The open list, with its shadow, is painted as part of the dropdown.
    protected override SKRect DrawBounds
    {
        get
        {
            if (!IsListOpen)
            {
                return Rect;
            }

            var list = PopupRect();
            list.Inflate(ListShadow, ListShadow);
            return SKRect.Union(Rect, list);
        }
    }

    internal bool PopupContains(SKPoint point) => IsListOpen && PopupRect().Contains(point);

    internal void DrawPopup(SKCanvas canvas, float alpha) => UiDropdownList.Draw(canvas, this, PopupRect(), RowHeight, Rows(), _highlight, alpha);

    protected internal override void OnPointerClick(SKPoint point)
    {
        if (IsListOpen && PopupContains(point))
        {
            Choose(RowAt(point));
        }
        else if (IsListOpen)
        {
            CloseList();
        }
        else
        {
            OpenList();
        }
    }

    /// <summary>
    /// Redraws only when the pointer reaches another row, not at every movement within one.
    /// </summary>
    protected internal override void OnPointerHover(SKPoint point)
    {
        if (PopupContains(point) && RowAt(point) != _highlight)
        {
            _highlight = RowAt(point);
            MarkChanged();
        }
    }

    protected internal override void OnSubmit()
    {
        if (IsListOpen)
        {
            Choose(_highlight);
        }
        else
        {
            OpenList();
        }
    }

    /// <summary>
    /// While open, the list takes every direction, even sideways or at either end, where the
    /// highlight stays put instead of wrapping round.
    /// </summary>
    protected internal override bool OnMove(NavigateDirection direction)
    {
        if (!IsListOpen)
        {
            return false;
        }

        int step = direction switch { NavigateDirection.Up => -1, NavigateDirection.Down => 1, _ => 0 };
        _highlight = Math.Clamp(_highlight + step, 0, _options.Count - 1);
        MarkChanged();
        return true;
    }

    protected internal override bool OnCancel()
    {
        // Read before CloseList, which clears the flag.
        bool wasOpen = IsListOpen;
        CloseList();
        return wasOpen;
    }

    protected internal override void OnDisabled()
    {
        // The canvas paints every registered popup without checking that its dropdown is enabled,
        // so the list must be withdrawn here.
        CloseList();
        base.OnDisabled();
    }

    protected override void OnDeselect() => CloseList();

    /// <summary>
    /// The fallback is at least 1, so RowAt never divides by zero.
    /// </summary>
    private float RowHeight => ListLooks.RowHeight > 0 ? ListLooks.RowHeight : Math.Max(1, Rect.Height);

    /// <summary>
    /// Closes first, so that handlers of Changed find the list already shut.
    /// </summary>
    private void Choose(int index)
    {
        CloseList();
        SetValue(index, notify: true);
    }

    /// <summary>
    /// With the list's top at 100 and rows 30 high, y 165 gives 65 / 30, cut to row 2. The clamp
    /// keeps a point on the very edge within the options.
    /// </summary>
    private int RowAt(SKPoint point) => Math.Clamp((int)((point.Y - PopupRect().Top) / RowHeight), 0, Math.Max(0, _options.Count - 1));

    private SKRect PopupRect()
    {
        var r = Rect;
        float height = RowHeight * _options.Count;
        float canvasHeight = Canvas?.Size.Height ?? float.PositiveInfinity;
        // Opens upwards only if the list would pass the canvas's foot and fits above. In a canvas
        // 720 high, a box from 660 to 700 with 200 of rows puts the top at 460; if neither side
        // fits, it opens below.
        float top = r.Bottom + height > canvasHeight && r.Top - height >= 0 ? r.Top - height : r.Bottom;
        return SKRect.Create(r.Left, top, r.Width, height);
    }

    private List<TextLayout> Rows()
    {
        // Text starts 1.8 paddings in, so taking off three leaves 1.2 free at the right.
        float width = Math.Max(1, Rect.Width - (3 * _listLooks.Padding));
        if (_rows.Count != _options.Count || width != _rowsWidth)
        {
            _rows.Clear();
            _rowsWidth = width;
            _rows.AddRange(_options.Select(o => TextLayout.Create(o, _listLooks.Text, width)));
        }

        return _rows;
    }

    private void ShowCaption()
    {
        if (Caption is not null)
        {
            Caption.Text = _options.Count > 0 ? _options[_value] : "";
        }

        MarkChanged();
    }
}
