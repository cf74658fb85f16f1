using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Flow;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The splash scene's sequence: shows each splash screen in turn while the title scene is built behind them, then
/// opens the title at once.
/// </summary>
public sealed class UISplashScreens : Component
{
    /// <summary>Seconds before each splash shows and while it is held.</summary>
    public const float HoldTime = 2f;

    /// <summary>The splash screens, in the order they show. Scene data.</summary>
    public List<UIScreen> SplashScreens { get; set; } = [];

    /// <summary>Seconds from the first frame to the title scene's load.</summary>
    public float TotalTime => SplashScreens.Sum(s => (2 * HoldTime) + (2 * s.FadeSpeed));

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var title = LoadingManager.Instance?.PrepareSingleScene(SceneConstants.MAIN_MENU);
        foreach (var screen in SplashScreens)
        {
            yield return Wait.Seconds(HoldTime);
            screen.Show();
            yield return Wait.Seconds(screen.FadeSpeed);
            yield return Wait.Seconds(HoldTime);
            screen.Hide();
            yield return Wait.Seconds(screen.FadeSpeed);
        }

        if (title is not null)
        {
            LoadingManager.Instance?.OpenPrepared(title);
        }
    }
}
