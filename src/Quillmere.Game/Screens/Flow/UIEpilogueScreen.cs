using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens.Menus;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Screens.Flow;

/// <summary>The ending scene's opening: the music of a year later, its caption fading in and out, then the scene begins.</summary>
public sealed class UIEpilogueScreen : UIScreen, IEpilogue
{
    /// <summary>Seconds of quiet before the caption.</summary>
    public const float LeadIn = 3f;

    public ScreenAnimation? EpilogueAnimation { get; set; }

    public SceneObject? TxtOneYearLater { get; set; }

    public void ShowEpilogueAndHide() => StartRoutine(Play());

    protected override void OnCreate()
    {
        base.OnCreate();
        TxtOneYearLater?.SetActive(false);
    }

    private IEnumerator Play()
    {
        var audio = MenuServices.Audio;
        audio?.StopAllMusic();
        audio?.UnMute();
        audio?.PlayOneYearLater();
        yield return Wait.Seconds(LeadIn);

        TxtOneYearLater?.SetActive(true);
        if (EpilogueAnimation is { } caption)
        {
            caption.Play();
            yield return Wait.Seconds(caption.Duration);
            caption.PlayReverse();
            yield return Wait.Seconds(caption.Duration);
        }

        Hide();
        GameEvents.OnLoadingComplete.Raise();
    }
}
