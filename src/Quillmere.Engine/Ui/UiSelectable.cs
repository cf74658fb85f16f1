using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>How a control finds its neighbour when the selection moves.</summary>
public enum UiNavigation
{
    /// <summary>The nearest usable control in the direction of the move.</summary>
    Automatic,

    /// <summary>Only the neighbours set on the control.</summary>
    Explicit,

    /// <summary>Never selected by moving.</summary>
    None,
}

/// <summary>
/// A control that can be selected, moved away from with directions, used by the pointer, and shows its state
/// (normal, highlighted, pressed, selected, disabled) by tinting its target graphic.
/// </summary>
public abstract class UiSelectable : UiInteractive
{
    private const UiState Unshown = (UiState)(-1);

    private bool _interactable = true;
    private UiGraphic? _target;
    private UiLooks _looks = UiLooks.Plain;
    private UiState _shown = Unshown;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshState();
        }
    }

    /// <summary>Usable now: enabled, active and not switched off here or by a group above.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && UiGroup.AllowsInteraction(Object);

    /// <summary>The graphic tinted to show the state.</summary>
    public UiGraphic? Target
    {
        get => _target;
        set
        {
            _target = value;
            _shown = Unshown;
            RefreshState();
        }
    }

    public UiLooks Looks
    {
        get => _looks;
        set
        {
            _looks = value;
            _shown = Unshown;
            RefreshState();
        }
    }

    public UiNavigation Navigation { get; set; }

    public UiSelectable? Up { get; set; }

    public UiSelectable? Down { get; set; }

    public UiSelectable? Left { get; set; }

    public UiSelectable? Right { get; set; }

    public bool IsSelected => UiEventSystem.Of(World)?.Selected == this;

    /// <summary>
    /// The state shown. The pointer's highlight gives way to a control the keys or a pad selected since, so that only
    /// one control ever looks chosen: the one the device used last chose.
    /// </summary>
    public UiState State => !IsInteractable ? UiState.Disabled
        : IsPressed ? UiState.Pressed
        : IsPointerInside && (IsSelected || UiEventSystem.Of(World)?.Selected is null) ? UiState.Highlighted
        : IsSelected ? UiState.Selected
        : UiState.Normal;

    public event Action? Selected;

    public event Action? Deselected;

    /// <summary>Raised when the state shown changes, for looks beyond a tint.</summary>
    public event Action<UiState>? StateChanged;

    /// <summary>The control a move in <paramref name="direction"/> selects, or null to stay.</summary>
    public UiSelectable? FindNext(NavigateDirection direction)
    {
        if (Navigation == UiNavigation.Explicit)
        {
            return direction switch
            {
                NavigateDirection.Up => Up,
                NavigateDirection.Down => Down,
                NavigateDirection.Left => Left,
                NavigateDirection.Right => Right,
                _ => null,
            };
        }

        return Navigation == UiNavigation.None ? null : UiNavigator.Nearest(this, direction);
    }

    internal void NotifySelected(bool selected)
    {
        if (selected)
        {
            OnSelect();
            Selected?.Invoke();
        }
        else
        {
            OnDeselect();
            Deselected?.Invoke();
        }

        RefreshState();
    }

    /// <summary>A move while selected; returns true when the control used it itself, as a slider does.</summary>
    protected internal virtual bool OnMove(NavigateDirection direction) => false;

    /// <summary>The submit press while selected.</summary>
    protected internal virtual void OnSubmit()
    {
    }

    /// <summary>The cancel press while selected; returns true when the control used it.</summary>
    protected internal virtual bool OnCancel() => false;

    protected virtual void OnSelect()
    {
    }

    protected virtual void OnDeselect()
    {
    }

    protected internal override void OnFrame() => RefreshState();

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        RefreshState();
    }

    protected override void OnPointerEnter() => RefreshState();

    protected override void OnPointerExit() => RefreshState();

    protected override void OnPointerDown(SKPoint point) => RefreshState();

    protected override void OnPointerUp(SKPoint point) => RefreshState();

    /// <summary>Shows the current state; returns true when it changed.</summary>
    protected bool RefreshState()
    {
        if (!Created || IsDestroyed || !Object.ActiveInHierarchy)
        {
            return false;
        }

        var state = State;
        if (state == _shown)
        {
            return false;
        }

        _shown = state;
        if (_target is not null)
        {
            _target.Colour = _looks.For(state);
        }

        MarkChanged();
        StateChanged?.Invoke(state);
        return true;
    }
}
