using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Screens;

/// <summary>The screen that covers loads and camera cuts: it tells the game when it is fully shown and when fully hidden.</summary>
public class UILoadingScreen : UIScreen
{
    public override void OnShown()
    {
        base.OnShown();
        GameEvents.OnLoadingScreenShown.Raise();
    }

    public override void OnHidden()
    {
        base.OnHidden();
        GameEvents.OnLoadingScreenHidden.Raise();
    }
}
