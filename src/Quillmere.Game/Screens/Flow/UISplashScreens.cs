using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The splash scene's sequence: shows each splash screen in turn while the title scene is built behind them. Once the
/// last one has come in, the title opens beneath it; the splash is held its time and on until the title has drawn
/// itself and put its menu up, and only then does the whole splash, paper and all, fade away to the title, so the
/// paper is never seen bare between the two.
/// </summary>
public sealed class UISplashScreens : Component
{
    /// <summary>Seconds before each splash shows and while it is held.</summary>
    public const float HoldTime = 2f;

    /// <summary>Real seconds the last splash waits at most, beyond its hold, for the title to have shown its menu.</summary>
    public const float TitleWait = 10f;

    /// <summary>The splash screens, in the order they show. Scene data.</summary>
    public List<UIScreen> SplashScreens { get; set; } = [];

    /// <summary>Seconds from the first frame to the title scene's opening, beneath the last splash once it has come in.</summary>
    public float TotalTime => SplashScreens.Sum(s => (2 * HoldTime) + (2 * s.FadeSpeed)) - (SplashScreens.Count > 0 ? HoldTime + SplashScreens[^1].FadeSpeed : 0f);

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var title = LoadingManager.Instance?.PrepareSingleScene(SceneConstants.MAIN_MENU);
        for (int i = 0; i < SplashScreens.Count; i++)
        {
            var screen = SplashScreens[i];
            yield return Wait.Seconds(HoldTime);
            screen.Show();
            yield return Wait.Seconds(screen.FadeSpeed);
            if (i == SplashScreens.Count - 1 && title is not null)
            {
                break;
            }

            yield return Wait.Seconds(HoldTime);
            screen.Hide();
            yield return Wait.Seconds(screen.FadeSpeed);
        }

        if (title is null)
        {
            yield break;
        }

        // The splash outlives its scene, drawn over the title, until the title has drawn itself and put its menu up.
        World.KeepAlive(Object);
        if (Object.GetComponent<UiCanvas>() is { } canvas)
        {
            canvas.SortOrder = int.MaxValue / 2;
        }

        // The title's own event system takes the input over.
        if (Object.GetComponent<UiEventSystem>() is { } events)
        {
            Object.DestroyComponent(events);
        }

        LoadingManager.Instance?.OpenPrepared(title);

        // The last splash is held its time, and on until the title stands ready behind it.
        for (float held = 0f; held < HoldTime || !title.IsDone || !TitleShown(); held += Time.UnscaledDeltaTime)
        {
            if (held >= HoldTime + TitleWait)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        float fade = SplashScreens.Count > 0 ? SplashScreens[^1].FadeSpeed : 0f;
        var group = Object.GetComponent<UiGroup>() ?? Object.AddComponent<UiGroup>();
        for (float t = 0f; t < fade; t += Time.UnscaledDeltaTime)
        {
            group.Alpha = 1f - (t / fade);
            yield return Wait.NextFrame;
        }

        Object.Destroy();
    }

    /// <summary>The title's loading screen has gone and its menu is coming in (or the title has no screens to wait for).</summary>
    private static bool TitleShown() =>
        !UIManager.IsValid || UIManager.Instance is not { } ui
        || ((ui.LoadingScreen is null || ui.LoadingScreen.IsHidden) && (ui.MainMenu is null || !ui.MainMenu.IsHidden));
}
