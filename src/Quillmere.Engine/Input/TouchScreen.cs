/*
 * Keeps one Touch per finger id and lets it begin or end, but not both, within a frame. BeginFrame
 * has to run before the frame's events, and TryApply then folds them in one by one. Touch controls
 * look their finger up by id afterwards.
 */
using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// The fingers on the screen this frame. A finger that has ended or been cancelled stays listed for the frame in which
/// it went, then is gone.
/// </summary>
public sealed class TouchScreen
{
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public Touch? Find(long fingerId)
    {
        foreach (var t in _touches)
        {
            if (t.FingerId == fingerId)
            {
                return t;
            }
        }

        return null;
    }

    internal void BeginFrame()
    {
        // Must come before the reset below, which would turn an ended finger back into one that is
        // down.
        _touches.RemoveAll(t => !t.IsDown);
        foreach (var t in _touches)
        {
            t.Phase = TouchPhase.Stationary;
            t.Delta = Vector2.Zero;
        }
    }

    /// <summary>Applies one finger event; false when the finger already changed this frame and the event must wait.</summary>
    internal bool TryApply(in InputEvent e, double now)
    {
        var touch = Find(e.Id);
        var position = new Vector2(e.X, e.Y);
        switch (e.Kind)
        {
            case InputEventKind.FingerDown:
                if (touch is { IsDown: true })
                {
                    // A repeated down counts as a move, so the start position and time are kept.
                    return TryApply(e with { Kind = InputEventKind.FingerMove }, now);
                }

                if (touch is not null)
                {
                    // The id is still listed as ended; a second entry would be hidden from Find.
                    return false;
                }

                _touches.Add(new Touch(e.Id)
                {
                    Phase = TouchPhase.Began,
                    Position = position,
                    StartPosition = position,
                    StartTime = now,
                    Emulated = e.Emulated,
                });
                return true;
            case InputEventKind.FingerMove when touch is { IsDown: true }:
                // Moves add up: from x 10 to 14 to 20 in one frame gives 4 + 6 = 10.
                touch.Delta += position - touch.Position;
                touch.Position = position;
                // Began stays, so that a new finger that also moves can still be claimed.
                if (touch.Phase == TouchPhase.Stationary)
                {
                    touch.Phase = TouchPhase.Moved;
                }

                return true;
            case InputEventKind.FingerUp or InputEventKind.FingerCancel when touch is { IsDown: true }:
                if (touch.Phase == TouchPhase.Began)
                {
                    return false;
                }

                // A cancel carries no position, so the last one stands.
                if (e.Kind == InputEventKind.FingerUp)
                {
                    touch.Delta += position - touch.Position;
                    touch.Position = position;
                }

                touch.Phase = e.Kind == InputEventKind.FingerUp ? TouchPhase.Ended : TouchPhase.Canceled;
                return true;
            default:
                return true;
        }
    }
}
