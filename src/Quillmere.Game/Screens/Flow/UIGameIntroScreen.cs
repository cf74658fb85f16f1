using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens.Menus;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The opening words of a new game, over black: the caption fades in, holds, fades out, and the screen's own fade
/// then lets play begin. Until it ends the game has not started.
/// </summary>
public sealed class UIGameIntroScreen : UIScreen
{
    /// <summary>Seconds the caption holds once fully shown.</summary>
    public const float HoldTime = 2f;

    public ScreenAnimation? TextAnimation { get; set; }

    public override void Show()
    {
        base.Show();
        TextAnimation?.SetAnimationToStart();
        MenuServices.Game?.HideCursor();
    }

    public override void OnShown()
    {
        base.OnShown();
        StartRoutine(Play());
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
            yield return Wait.Seconds(caption.Duration + caption.Delay);
            caption.Delay = 0f;
            yield return Wait.Seconds(HoldTime);
            caption.PlayReverse();
            yield return Wait.Seconds(caption.Duration);
        }

        AnimationMode = AnimationType.Fade;
        MenuServices.Ui?.HideActiveScreen();
        yield return Wait.Seconds(FadeSpeed);

        LoadingScene.IS_LOADING = false;
        GameEvents.OnLoadingComplete.Raise();
    }
}
