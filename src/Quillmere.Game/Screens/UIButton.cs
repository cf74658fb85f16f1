/*
 * Switches a set of pictures with the select, deselect and pointer events of the toolkit button on
 * the same object. The handlers are attached on creation and taken off on destruction, and they
 * share one on/off state, so the latest event decides what shows.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>Shows a button's selection pictures while it is selected or under the pointer.</summary>
public class UIButton : Component
{
    private UiButton? _button;

    /// <summary>The pictures shown while the button is selected or hovered.</summary>
    public UiImage[] ImgSelection { get; set; } = [];

    /// <summary>
    /// ToggleVisibility writes this together with the pictures; setting it directly leaves the
    /// pictures as they are.
    /// </summary>
    public bool IsHighlighted { get; set; }

    public void ToggleVisibility(bool visible)
    {
        foreach (var image in ImgSelection)
        {
            image.Enabled = visible;
        }

        IsHighlighted = visible;
    }

    /// <summary>Presses the toolkit button as a click would.</summary>
    public void PerformClick() => _button?.Click();

    public void OnSelect() => ToggleVisibility(true);

    public void OnDeselect() => ToggleVisibility(false);

    public void OnPointerEnter() => ToggleVisibility(true);

    public void OnPointerExit() => ToggleVisibility(false);

    protected override void OnCreate()
    {
        foreach (var image in ImgSelection)
        {
            image.Enabled = false;
        }

        // With no toolkit button on the object nothing is subscribed, and PerformClick does
        // nothing.
        _button = Object.GetComponent<UiButton>();
        if (_button is not null)
        {
            _button.Selected += OnSelect;
            _button.Deselected += OnDeselect;
            _button.PointerEntered += OnPointerEnter;
            _button.PointerExited += OnPointerExit;
        }
    }

    protected override void OnDestroyed()
    {
        if (_button is not null)
        {
            // Must mirror the subscriptions in OnCreate, or the button would keep calling a
            // destroyed component.
            _button.Selected -= OnSelect;
            _button.Deselected -= OnDeselect;
            _button.PointerEntered -= OnPointerEnter;
            _button.PointerExited -= OnPointerExit;
        }
    }
}
