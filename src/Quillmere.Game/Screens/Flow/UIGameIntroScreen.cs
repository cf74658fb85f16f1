using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Input;
using Quillmere.Game.Screens.Menus;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The opening words of a new game, over black: the caption fades in, holds, fades out, and the screen's own fade
/// then lets play begin. Until it ends the game has not started. Continue (or a click or tap on its prompt) moves on at
/// once to the screen's fade.
/// </summary>
public sealed class UIGameIntroScreen : UIScreen
{
    /// <summary>Seconds the caption holds once fully shown.</summary>
    public const float HoldTime = 2f;

    private bool _moveOn;

    public ScreenAnimation? TextAnimation { get; set; }

    /// <summary>The Continue prompt, shown while the words can be passed over.</summary>
    public UIScreen? ContinuePrompt { get; set; }

    /// <summary>Passes over the rest of the words; the prompt's click and the Continue action land here.</summary>
    public void OnContinueClicked()
    {
        if (IsShowing && !_moveOn)
        {
            _moveOn = true;
            ScreenServices.PlayClick();
        }
    }

    public override void Show()
    {
        base.Show();
        _moveOn = false;
        TextAnimation?.SetAnimationToStart();
        MenuServices.Game?.HideCursor();
    }

    public override void OnShown()
    {
        base.OnShown();
        ContinuePrompt?.Show();
        StartRoutine(Play());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShowing && InputBindingManager.PlayerActions is { } actions && (actions.Continue.WasPressed || actions.Interact.WasPressed))
        {
            OnContinueClicked();
        }
    }

    /// <summary>Waits the seconds of game time, or until the player moves on.</summary>
    private Wait Hold(float seconds)
    {
        double end = Time.Time + seconds;
        return Wait.Until(() => _moveOn || Time.Time >= end);
    }

    private IEnumerator Play()
    {
        Time.TimeScale = 1f;
        MenuServices.Audio?.UnMute();
        yield return Wait.EndOfFrame;

        MenuServices.Audio?.PlayGameIntro();
        if (TextAnimation is { } caption)
        {
            caption.Play();
            yield return Hold(caption.Duration + caption.Delay);
            caption.Delay = 0f;
            yield return Hold(HoldTime);
            if (!_moveOn)
            {
                caption.PlayReverse();
                yield return Hold(caption.Duration);
            }
        }

        ContinuePrompt?.Hide();
        AnimationMode = AnimationType.Fade;
        MenuServices.Ui?.HideActiveScreen();
        yield return Wait.Seconds(FadeSpeed);

        LoadingScene.IS_LOADING = false;
        GameEvents.OnLoadingComplete.Raise();
    }
}
