using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;

namespace Quillmere.Content.Screens.Hud;

/// <summary>Keeps a one-line label's box as wide as its text, so a hint card grows with its words in every language.</summary>
public sealed class FitLabelWidth : Component
{
    /// <summary>No label grows wider than this; a longer text wraps inside it instead.</summary>
    public float MaxWidth { get; set; } = 520f;

    private UiLabel? _label;

    protected override void OnCreate()
    {
        _label = Object.GetComponent<UiLabel>();
        if (_label is not null)
        {
            _label.LayoutChanged += Fit;
            Fit(_label);
        }
    }

    protected override void OnDestroyed()
    {
        if (_label is not null)
        {
            _label.LayoutChanged -= Fit;
        }
    }

    private void Fit(UiLabel label)
    {
        float width = MathF.Ceiling(Math.Min(MaxWidth, TextLayout.Measure(label.Text, label.Style).Width + 2f));
        if (Math.Abs(label.RectTransform.Size.X - width) > 0.5f)
        {
            label.RectTransform.Size = label.RectTransform.Size with { X = width };
        }
    }
}
