using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>A control that is on or off; a click or submit flips it. Setting it from code leaves its handler alone.</summary>
public sealed class UiToggle : UiSelectable
{
    private bool _isOn;
    private UiElement? _checkmark;

    /// <summary>Shown while on. Setting the value from code does not call <see cref="Changed"/>.</summary>
    public UiElement? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowValue();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => SetIsOn(value, notify: false);
    }

    /// <summary>Called with the new value when it changes by the player, or by <see cref="SetIsOn"/> with notify.</summary>
    public event Action<bool>? Changed;

    public void SetIsOn(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        ShowValue();
        if (notify)
        {
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPointerClick(SKPoint point) => Flip();

    protected internal override void OnSubmit() => Flip();

    protected internal override void OnCreate()
    {
        base.OnCreate();
        ShowValue();
    }

    private void Flip()
    {
        if (IsInteractable)
        {
            SetIsOn(!_isOn, notify: true);
        }
    }

    private void ShowValue()
    {
        if (_checkmark is not null)
        {
            _checkmark.Enabled = _isOn;
        }

        MarkChanged();
    }
}
