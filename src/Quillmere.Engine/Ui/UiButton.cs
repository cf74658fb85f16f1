using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>A control that acts once for each click, tap or submit press.</summary>
public sealed class UiButton : UiSelectable
{
    public event Action? Clicked;

    /// <summary>Acts as if clicked: calls the click handlers once.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void OnPointerClick(SKPoint point) => Click();

    protected internal override void OnSubmit() => Click();
}
