using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The game intro's place in the gameplay scenes until the menus bring the real one: it ends as soon as it is shown,
/// starting play as the intro does at its end.
/// </summary>
public sealed class PlainGameIntro : UIScreen
{
    public override void OnShown()
    {
        base.OnShown();
        Time.TimeScale = 1f;
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.UnMute();
        }

        Hide();
        LoadingScene.IS_LOADING = false;
        GameEvents.OnLoadingComplete.Raise();
    }
}
