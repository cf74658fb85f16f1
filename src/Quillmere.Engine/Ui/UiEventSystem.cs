using System.Runtime.CompilerServices;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Hands the frame's input to the interface: the pointer to what lies under it on the screen canvases, directions,
/// submit and cancel to the selected control. One acts for each world; the game fills <see cref="Input"/> each frame.
/// </summary>
public sealed class UiEventSystem : Scenes.Component
{
    private static readonly ConditionalWeakTable<World, UiEventSystem> _current = new();

    private readonly UiPointer _pointer = new();
    private UiSelectable? _selected;
    private UiInput _input;

    /// <summary>This frame's input; its presses are cleared once used.</summary>
    public UiInput Input { get => _input; set => _input = value; }

    /// <summary>The selected control; one that has gone or been switched off reads as none.</summary>
    public UiSelectable? Selected => _selected is { IsActiveAndEnabled: true } ? _selected : null;

    /// <summary>Selected by the first move or press when nothing is.</summary>
    public UiSelectable? FirstSelected { get; set; }

    /// <summary>The element under the pointer.</summary>
    public UiInteractive? Hovered => _pointer.Hovered;

    /// <summary>The cancel press, when the selected control did not use it.</summary>
    public event Action? Cancelled;

    public event Action<UiSelectable?>? SelectionChanged;

    /// <summary>The event system of this world, if one is active.</summary>
    public static UiEventSystem? Of(World world) =>
        _current.TryGetValue(world, out var system) && system.IsActiveAndEnabled ? system : null;

    public void SetSelected(UiSelectable? selectable)
    {
        if (selectable == _selected)
        {
            return;
        }

        var old = _selected;
        _selected = selectable;
        if (old is { IsDestroyed: false })
        {
            old.NotifySelected(false);
        }

        selectable?.NotifySelected(true);
        SelectionChanged?.Invoke(selectable);
    }

    /// <summary>Uses this frame's input now; the event system also does this itself late in each frame.</summary>
    public void Process()
    {
        var input = _input;
        _input = input with { Wheel = 0, Navigate = NavigateDirection.None, Submit = false, Cancel = false };

        var canvases = ScreenCanvases.InDrawOrder(World);
        _pointer.Process(this, input, canvases);
        Keys(input);
        foreach (var canvas in canvases)
        {
            canvas.Refresh();
        }
    }

    protected internal override void OnEnabled() => _current.AddOrUpdate(World, this);

    protected internal override void OnDisabled()
    {
        if (_current.TryGetValue(World, out var system) && system == this)
        {
            _current.Remove(World);
        }
    }

    protected internal override void OnLateFrame() => Process();

    private void Keys(UiInput input)
    {
        if (_selected is not null && Selected is null)
        {
            SetSelected(null);
        }

        if (input.Navigate != NavigateDirection.None)
        {
            if (Selected is not { } current)
            {
                SetSelected(FirstSelected is { IsInteractable: true } first ? first : null);
            }
            else if (!current.OnMove(input.Navigate) && current.FindNext(input.Navigate) is { } next)
            {
                SetSelected(next);
            }
        }

        if (input.Submit && Selected is { IsInteractable: true } submitted)
        {
            submitted.OnSubmit();
        }

        if (input.Cancel && !(Selected?.OnCancel() ?? false))
        {
            Cancelled?.Invoke();
        }
    }
}
