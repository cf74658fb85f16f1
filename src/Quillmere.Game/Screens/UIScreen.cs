using System.Diagnostics.CodeAnalysis;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens;

/// <summary>
/// Base of every screen and most panels: shows and hides its whole object by a fade of its group, by its own value
/// animation or at once, always on real time so it runs while the game is paused. Its input is on only while fully shown.
/// </summary>
public class UIScreen : Component
{
    private static readonly Action<UIScreen> NoHandler = static _ => { };

    private UiGroup? _canvasGroup;
    private ScreenAnimation? _uiAnimation;
    private float _timePassed;
    private Action<UIScreen> _onHiddenComplete = NoHandler;

    /// <summary>How the screen shows and hides, by its stored number.</summary>
    public enum AnimationType
    {
        Fade = 0,
        None = 1,
        Animation = 2,
    }

    /// <summary>Where the screen is between hidden and shown, by its stored number.</summary>
    public enum VisibilityState
    {
        FadingIn = 0,
        FadingOut = 1,
        Showing = 2,
        Hidden = 3,
        AnimatingIn = 4,
        AnimatingOut = 5,
        None = 6,
    }

    /// <summary>How the screen shows and hides; a screen without a value animation must not use Animation.</summary>
    public AnimationType AnimationMode { get; set; } = AnimationType.Fade;

    /// <summary>True while the screen's input is on.</summary>
    public bool CanReceiveInput { get; set; }

    /// <summary>The screen starts hidden.</summary>
    public bool HideAtStart { get; set; } = true;

    /// <summary>Switching input on leaves the group unusable and <see cref="CanReceiveInput"/> as it was.</summary>
    public bool DontEnableInput { get; set; }

    /// <summary>Called with the screen each time a hide completes; the screen manager adds and removes its handler here.</summary>
    [AllowNull]
    public Action<UIScreen> OnHiddenComplete { get => _onHiddenComplete; set => _onHiddenComplete = value ?? NoHandler; }

    /// <summary>Seconds a fade or an animated show or hide lasts; a duration, not a rate.</summary>
    public float FadeSpeed { get; set; }

    public VisibilityState Visibility { get; private set; } = VisibilityState.None;

    /// <summary>Fully shown; not while fading in.</summary>
    public bool IsShowing => Visibility == VisibilityState.Showing;

    public bool IsHidden => Visibility == VisibilityState.Hidden;

    /// <summary>The group whose alpha, usability and pointer blocking cover the whole screen.</summary>
    protected UiGroup CanvasGroup => _canvasGroup ??= Object.GetComponent<UiGroup>() ?? Object.AddComponent<UiGroup>();

    /// <summary>The value animation on the same object, looked for again while there is none, as it may be added after the screen.</summary>
    private ScreenAnimation? UiAnimation => _uiAnimation ??= Object.GetComponent<ScreenAnimation>();

    /// <summary>Starts showing. Calling it on a screen already shown or fading in starts the show over.</summary>
    public virtual void Show()
    {
        switch (AnimationMode)
        {
            case AnimationType.Fade:
                Visibility = VisibilityState.FadingIn;
                _timePassed = 0f;
                break;
            case AnimationType.Animation:
                _timePassed = 0f;
                CanvasGroup.Alpha = 1f;
                Visibility = VisibilityState.AnimatingIn;
                UiAnimation?.Play();
                break;
            default:
                OnShown();
                break;
        }
    }

    /// <summary>Starts hiding, taking the input away first; nothing while already hidden or on the way out.</summary>
    public virtual void Hide()
    {
        if (Visibility is VisibilityState.FadingOut or VisibilityState.Hidden or VisibilityState.AnimatingOut)
        {
            return;
        }

        DisableInput();
        switch (AnimationMode)
        {
            case AnimationType.Fade:
                Visibility = VisibilityState.FadingOut;
                _timePassed = 0f;
                break;
            case AnimationType.Animation:
                Visibility = VisibilityState.AnimatingOut;
                _timePassed = 0f;
                UiAnimation?.PlayReverse();
                break;
            default:
                OnHidden();
                break;
        }
    }

    /// <summary>Completes a hide and tells <see cref="OnHiddenComplete"/>.</summary>
    public virtual void OnHidden()
    {
        CanvasGroup.Alpha = 0f;
        Visibility = VisibilityState.Hidden;
        _onHiddenComplete(this);
    }

    /// <summary>Completes a show, whatever state the screen was in, and gives its input back.</summary>
    public virtual void OnShown()
    {
        CanvasGroup.Alpha = 1f;
        Visibility = VisibilityState.Showing;
        EnableInput();
    }

    public void EnableInput()
    {
        if (!DontEnableInput)
        {
            CanvasGroup.Interactable = true;
            CanvasGroup.BlocksPointer = true;
            CanReceiveInput = true;
        }

        OnInputEnabled();
    }

    public void DisableInput()
    {
        CanvasGroup.Interactable = false;
        CanvasGroup.BlocksPointer = false;
        CanReceiveInput = false;
        OnInputDisabled();
    }

    /// <summary>Called each time the input is switched on (also when <see cref="DontEnableInput"/> kept it off).</summary>
    protected virtual void OnInputEnabled()
    {
    }

    protected virtual void OnInputDisabled()
    {
    }

    protected override void OnCreate()
    {
        _canvasGroup = Object.GetComponent<UiGroup>() ?? Object.AddComponent<UiGroup>();
        _uiAnimation = Object.GetComponent<ScreenAnimation>();
        CanReceiveInput = false;
        if (HideAtStart)
        {
            DisableInput();
            OnHidden();
        }
        else
        {
            CanvasGroup.Alpha = 1f;
            Visibility = VisibilityState.Showing;
            EnableInput();
        }
    }

    protected override void OnFrame()
    {
        if (Visibility is not (VisibilityState.FadingIn or VisibilityState.FadingOut or VisibilityState.AnimatingIn or VisibilityState.AnimatingOut))
        {
            return;
        }

        _timePassed += Time.UnscaledDeltaTime;
        bool done = _timePassed >= FadeSpeed;
        float progress = done ? 1f : _timePassed / FadeSpeed;
        switch (Visibility)
        {
            case VisibilityState.FadingIn when done:
            case VisibilityState.AnimatingIn when done:
                OnShown();
                break;
            case VisibilityState.FadingOut when done:
            case VisibilityState.AnimatingOut when done:
                OnHidden();
                break;
            case VisibilityState.FadingIn:
                CanvasGroup.Alpha = progress;
                break;
            case VisibilityState.FadingOut:
                CanvasGroup.Alpha = 1f - progress;
                break;
        }
    }
}
