using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>
/// A button of a navigation grid: knows whether the pointer is over it, makes its element the selected one when
/// highlighted, and reports a press to its grid's handler. A click on its toolkit button presses it too.
/// </summary>
public class UINavigationButton : Component
{
    private UiInteractive? _pointerTarget;

    /// <summary>The toolkit button on the same object, if any.</summary>
    protected UiButton? Button { get; private set; }

    /// <summary>The element that becomes selected while this button is highlighted.</summary>
    public UiSelectable? InteractiveElement { get; set; }

    /// <summary>Called with the button when it is pressed.</summary>
    public Action<UINavigationButton>? ButtonClick { get; set; }

    public bool IsHovered { get; set; }

    /// <summary>False when the handler plays the click itself, so that one press is heard once.</summary>
    public bool PlaysClick { get; set; } = true;

    /// <summary>True when the element is the toolkit button of a navigation button, which its grid presses itself.</summary>
    public static bool IsOwnButton(UiSelectable? element) =>
        element is UiButton && element.Object.GetComponent<UINavigationButton>() is { } owner && owner.Button == element;

    /// <summary>Plays the click and tells the handler.</summary>
    public void Select()
    {
        if (PlaysClick)
        {
            ScreenServices.PlayClick();
        }

        ButtonClick?.Invoke(this);
    }

    public virtual void OnPointerEnter() => IsHovered = true;

    public virtual void OnPointerExit() => IsHovered = false;

    public virtual void SetHighlighted(bool highlighted)
    {
    }

    protected override void OnCreate()
    {
        Button = Object.GetComponent<UiButton>();
        InteractiveElement ??= Button;
        _pointerTarget = Object.GetComponent<UiInteractive>();
        if (_pointerTarget is not null)
        {
            _pointerTarget.PointerEntered += OnPointerEnter;
            _pointerTarget.PointerExited += OnPointerExit;
        }

        if (Button is not null)
        {
            Button.Clicked += Select;
        }
    }

    protected override void OnDestroyed()
    {
        if (_pointerTarget is not null)
        {
            _pointerTarget.PointerEntered -= OnPointerEnter;
            _pointerTarget.PointerExited -= OnPointerExit;
        }

        if (Button is not null)
        {
            Button.Clicked -= Select;
        }
    }
}
