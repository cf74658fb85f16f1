using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// A push button whose movable part slides in along its parent's forward axis and back out again. The interactable
/// on the same object calls <see cref="PushButton"/> and <see cref="PushOutButton"/>; the button keeps it out of
/// interaction until it is usable again.
/// </summary>
public class ButtonItem : GuidComponent
{
    private InteractiveItem? _interactiveItem;
    private Tween? _motion;
    private Vector3 _outPosition;
    private float _timeGoneBy;

    public enum ButtonState
    {
        Pushed = 0,
        PushingIn = 1,
        PushingOut = 2,
        Idle = 3,
    }

    /// <summary>The part that moves.</summary>
    public SceneObject? PushableObject { get; set; }

    /// <summary>Seconds for the push-in and for the push-out.</summary>
    public float AnimationTime { get; set; }

    /// <summary>How far the part moves along its parent's +z when pushed in.</summary>
    public float PushedInOffset { get; set; }

    /// <summary>The button springs back by itself after <see cref="PushedInTime"/>.</summary>
    public bool AutoReset { get; set; }

    /// <summary>Once in, it stays out of interaction until <see cref="PushOutButton"/> brings it back out.</summary>
    public bool PushInPermanently { get; set; }

    /// <summary>Seconds of game time an auto-reset button stays in.</summary>
    public float PushedInTime { get; set; }

    public ButtonState State { get; protected set; } = ButtonState.Idle;

    /// <summary>What a saved button records as pushed: a button on its way in counts, so a save mid-push keeps it.</summary>
    public bool IsPushedIn => State is ButtonState.Pushed or ButtonState.PushingIn;

    /// <summary>Raised when the button is back out.</summary>
    public GameEvent OnButtonResetEvent { get; } = new();

    /// <summary>Raised when the button is fully in.</summary>
    public GameEvent OnButtonPushedInEvent { get; } = new();

    protected InteractiveItem? InteractiveItem => _interactiveItem;

    public void PushButton()
    {
        State = ButtonState.PushingIn;
        _interactiveItem?.Ignore();
        ChangeButtonPushedVis();
    }

    public void PushOutButton()
    {
        State = ButtonState.PushingOut;
        ResetButtonVis();
    }

    /// <summary>Slides the part in; both motions aim at the authored poses, so a repeated call never pushes it further.</summary>
    public virtual void ChangeButtonPushedVis() => Slide(_outPosition + (Vector3.UnitZ * PushedInOffset), OnButtonPushedIn);

    public virtual void ResetButtonVis() => Slide(_outPosition, ResetButton);

    public void OnButtonPushedIn()
    {
        State = ButtonState.Pushed;
        OnButtonPushedInEvent.Raise();
        OnButtonPushedInCallback();
        if (!AutoReset && !PushInPermanently)
        {
            _interactiveItem?.StopIgnore();
        }
    }

    public void ResetButton()
    {
        _timeGoneBy = 0f;
        State = ButtonState.Idle;
        _interactiveItem?.StopIgnore();
        OnButtonResetEvent.Raise();
        OnButtonResetCallback();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _interactiveItem = Object.GetComponent<InteractiveItem>();
        _outPosition = PushableObject?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (State != ButtonState.Pushed || !AutoReset)
        {
            return;
        }

        _timeGoneBy += Time.DeltaTime;
        if (_timeGoneBy >= PushedInTime)
        {
            State = ButtonState.PushingOut;
            ResetButtonVis();
        }
    }

    /// <summary>For derived buttons: the button has just come fully in.</summary>
    protected virtual void OnButtonPushedInCallback()
    {
    }

    /// <summary>For derived buttons: the button is back out.</summary>
    protected virtual void OnButtonResetCallback()
    {
    }

    private void Slide(Vector3 to, Action done)
    {
        _motion?.Cancel();
        if (PushableObject is not { IsDestroyed: false } part)
        {
            done();
            return;
        }

        var transform = part.Transform;
        _motion = World.Tweens.Value(part, transform.LocalPosition, to, AnimationTime, p => transform.LocalPosition = p)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(done);
    }
}
