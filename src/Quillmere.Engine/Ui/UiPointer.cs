using System.Numerics;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// The pointer's story from frame to frame: what it hovers, what it pressed, and whether the press became a drag.
/// A click is a release over the element that was pressed, with no drag between, so each press acts at most once.
/// </summary>
internal sealed class UiPointer
{
    // Canvas units the pointer must travel with the button held before a press becomes a drag.
    private const float DragThreshold = 8f;

    private bool _wasHeld;
    private UiInteractive? _pressed;
    private UiInteractive? _dragTarget;
    private UiCanvas? _pressCanvas;
    private Vector2 _pressPixels;
    private SKPoint _last;
    private bool _dragging;
    private Vector2? _lastPointer;
    private UiSelectable? _chosen;

    public UiInteractive? Hovered { get; private set; }

    public void Process(UiEventSystem events, UiInput input, IReadOnlyList<UiCanvas> canvases)
    {
        // A finger reported gone on the frame it lifts still lifts where it last was.
        bool located = input.HasPointer || _wasHeld;
        var (hit, canvas) = located ? HitTest(input.Pointer, canvases) : (UiHit.None, null);
        var target = hit.Target is { IsActiveAndEnabled: true } t ? t : null;

        bool hovers = located && (!input.IsTouch || input.PointerHeld || _wasHeld);
        SetHovered(hovers ? target : null);

        Choose(events, input);

        if (Hovered is not null && canvas is not null)
        {
            Hovered.OnPointerHover(canvas.FromPixels(input.Pointer));
        }

        if (input.PointerHeld && !_wasHeld && input.HasPointer)
        {
            Press(events, target, canvas, input.Pointer);
        }
        else if (input.PointerHeld && input.HasPointer && _wasHeld && _pressCanvas is not null)
        {
            Drag(input.Pointer);
        }

        if ((!input.PointerHeld || !input.HasPointer) && _wasHeld)
        {
            Release(target, input.Pointer);
            if (input.IsTouch)
            {
                SetHovered(null);
            }
        }

        _wasHeld = input.PointerHeld && input.HasPointer;

        if (input.Wheel != 0 && canvas is not null)
        {
            for (var at = target; at is not null; at = at.Object.Parent?.GetComponentInParent<UiInteractive>())
            {
                if (at.HandlesWheel)
                {
                    at.OnWheel(input.Wheel);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// A mouse that moves onto a control chooses it, as the keys would, and lets it go again when it moves off, so the
    /// device used last decides the one choice. A still mouse leaves the keys' choice alone.
    /// </summary>
    private void Choose(UiEventSystem events, UiInput input)
    {
        bool moved = input.HasPointer && _lastPointer is { } last && last != input.Pointer;
        _lastPointer = input.HasPointer ? input.Pointer : _lastPointer;
        if (!moved || input.IsTouch)
        {
            return;
        }

        var under = Hovered?.Object.GetComponentInParent<UiSelectable>() is { IsInteractable: true } s ? s : null;
        if (under is not null && under != events.Selected)
        {
            events.SetSelected(under);
            _chosen = under;
        }
        else if (under is null && _chosen is not null)
        {
            if (events.Selected == _chosen)
            {
                events.SetSelected(null);
            }

            _chosen = null;
        }
    }

    private static (UiHit Hit, UiCanvas? Canvas) HitTest(Vector2 pixels, IReadOnlyList<UiCanvas> canvases)
    {
        foreach (var canvas in canvases)
        {
            var hit = canvas.HitTest(canvas.FromPixels(pixels));
            if (hit.Stopped)
            {
                return (hit, canvas);
            }
        }

        return (UiHit.None, null);
    }

    private void Press(UiEventSystem events, UiInteractive? target, UiCanvas? canvas, Vector2 pixels)
    {
        // A press anywhere but on an open list closes it.
        foreach (var c in events.World.FindAll<UiCanvas>())
        {
            foreach (var popup in c.Popups.ToArray())
            {
                if (popup != target)
                {
                    popup.CloseList();
                }
            }
        }

        _pressed = target;
        _pressCanvas = canvas;
        _pressPixels = pixels;
        _dragging = false;
        _dragTarget = null;
        if (target is null || canvas is null)
        {
            return;
        }

        _last = canvas.FromPixels(pixels);
        for (var at = target; at is not null; at = at.Object.Parent?.GetComponentInParent<UiInteractive>())
        {
            if (at.HandlesDrag)
            {
                _dragTarget = at;
                break;
            }
        }

        if (target is UiSelectable selectable)
        {
            if (!selectable.IsInteractable)
            {
                _pressed = null;
                return;
            }

            events.SetSelected(selectable);
        }

        target.PointerDown(_last);
    }

    private void Drag(Vector2 pixels)
    {
        var point = _pressCanvas!.FromPixels(pixels);
        if (!_dragging && _dragTarget is not null && Vector2.Distance(pixels, _pressPixels) / _pressCanvas.Scale >= DragThreshold)
        {
            _dragging = true;
            if (_pressed is not null && _pressed != _dragTarget)
            {
                // The press turned into scrolling what holds it: the pressed control lets go without a click.
                _pressed.PointerUp(point);
                _pressed = null;
            }

            _dragTarget.OnDragBegin(point);
        }

        if (_dragging && _dragTarget is { IsDestroyed: false })
        {
            _dragTarget.OnDrag(point, point - _last);
        }

        _last = point;
    }

    private void Release(UiInteractive? target, Vector2 pixels)
    {
        var point = _pressCanvas?.FromPixels(pixels) ?? default;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is { IsDestroyed: false })
        {
            pressed.PointerUp(point);
            if (pressed == target && (!_dragging || pressed == _dragTarget))
            {
                pressed.OnPointerClick(point);
            }
        }

        if (_dragging && _dragTarget is { IsDestroyed: false })
        {
            _dragTarget.OnDragEnd(point);
        }

        _dragging = false;
        _dragTarget = null;
        _pressCanvas = null;
    }

    private void SetHovered(UiInteractive? target)
    {
        if (target == Hovered)
        {
            return;
        }

        if (Hovered is { IsDestroyed: false } old)
        {
            old.PointerExit();
        }

        Hovered = target;
        target?.PointerEnter();
    }
}
