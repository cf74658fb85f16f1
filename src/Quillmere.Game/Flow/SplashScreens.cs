using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Flow;

/// <summary>The splash scene's worker: shows each splash screen in turn, then opens the title scene.</summary>
public sealed class SplashScreens : Component
{
    /// <summary>Real seconds before each splash shows and while it is held.</summary>
    public const float HoldTime = 2f;

    /// <summary>The splash screens, in the order they show. Scene data.</summary>
    public List<UIScreen> Screens { get; set; } = [];

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        foreach (var screen in Screens)
        {
            yield return Wait.RealSeconds(HoldTime);
            screen.Show();
            yield return Wait.RealSeconds(screen.FadeSpeed);
            yield return Wait.RealSeconds(HoldTime);
            screen.Hide();
            yield return Wait.RealSeconds(screen.FadeSpeed);
        }

        LoadingManager.Instance?.LoadSingleScene(SceneConstants.MAIN_MENU, false);
    }
}
