using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens.Flow;

/// <summary>The last picture: the vignette closes in, the end title rises just before it is done, holds, and fades.</summary>
public sealed class UIEndingScreen : UIScreen
{
    public ScreenAnimation? VignetteAnimation { get; set; }

    public ScreenAnimation? EndTitleAnimation { get; set; }

    public float DelayBeforeVignette { get; set; } = 1f;

    /// <summary>Seconds after the vignette's end that the title starts; below zero it starts before.</summary>
    public float DelayBeforeEndTitle { get; set; } = -0.5f;

    public float EndTitleDuration { get; set; } = 3f;

    public override void Show()
    {
        base.Show();
        float vignetteLength = 0f;
        if (VignetteAnimation is { } vignette)
        {
            vignette.Delay = DelayBeforeVignette;
            vignette.Play();
            vignetteLength = vignette.Duration;
        }

        if (EndTitleAnimation is { } title)
        {
            title.Delay = DelayBeforeEndTitle + DelayBeforeVignette + vignetteLength;
            title.OnAnimationEnd -= OnAnimationEnd;
            title.OnAnimationEnd += OnAnimationEnd;
            title.Play();
        }
    }

    public void OnAnimationEnd()
    {
        if (EndTitleAnimation is not { } title)
        {
            return;
        }

        title.OnAnimationEnd -= OnAnimationEnd;
        title.Delay = EndTitleDuration;
        title.PlayReverse();
    }
}
