using Quillmere.Game.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Screens.Flow;

/// <summary>A closing note for a shortened build: read for a few seconds, then back to the title.</summary>
public sealed class UIEndOfDemoScreen : UIScreen
{
    private float _timePassedReading;
    private bool _leaving;

    public float ButtonWaitTime { get; set; } = 3f;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || _leaving)
        {
            return;
        }

        _timePassedReading += Time.DeltaTime;
        if (_timePassedReading >= ButtonWaitTime)
        {
            // One request is enough: the loading screen takes a second to cover this one.
            _leaving = true;
            MenuServices.Loading?.LoadSingleScene(SceneConstants.MAIN_MENU, true);
        }
    }
}
