/*
 * Plays the game's self-running screens on a headless stage and checks their state at chosen
 * moments. MenuStage.Seconds turns each wait into frames at 60 a second, so the waits within a
 * test add up from the call that shows the screen. The screen under test is put in its slot on the
 * UIManager, or kept at hand, before it is shown. The credits tests share the Credits and Panel
 * helpers, while the splash test builds its own scene catalog and steps the host itself.
 */
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Tests.Screens.Menus;

/// <summary>
/// Classes in one xUnit collection do not run in parallel. These tests need that, since they write
/// statics such as GameEvents and LoadingScene.IS_LOADING.
/// </summary>
[Collection(Tests.Core.GameStaticsCollection.Name)]
public sealed class FlowScreenTests
{
    /// <summary>
    /// VerticalPosition runs from 1 at the top to 0 at the end. The checks fall 4.6, 19.6 and 34.6
    /// seconds after the credits are shown and expect the top, the middle and the end, which makes
    /// a roll of about 30 seconds.
    /// </summary>
    [Fact]
    public void Credits_from_the_title_fade_in_scroll_on_real_time_and_return_to_the_title_menu()
    {
        using var stage = new MenuStage();
        var (credits, scroll) = Credits(stage);
        stage.Ui.MainMenu = stage.Screen<UIScreen>("title", []);
        credits.IsInMainMenu = true;
        credits.FadeSpeed = 0.5f;
        stage.Ui.ShowCredits();
        stage.Seconds(0.5f + 1f);
        Assert.False(credits.ScrollRectScreen!.IsHidden);
        stage.Seconds(3.1f);
        // Either state passes, because the back panel may still be partway through its half-second
        // fade at this moment.
        Assert.True(credits.BackPanel!.IsShowing || credits.BackPanel.Visibility == UIScreen.VisibilityState.FadingIn);
        Assert.True(scroll.VerticalPosition > 0.95f);

        stage.Seconds(15f);
        Assert.InRange(scroll.VerticalPosition, 0.45f, 0.55f);
        stage.Seconds(15f);
        Assert.True(scroll.VerticalPosition < 0.02f);
        Assert.False(stage.Ui.MainMenu.IsShowing);
        // VisibleScreens keeps the topmost screen last, so the title menu has to be back on top
        // once the credits have left.
        stage.Seconds(3.5f);
        Assert.Same(stage.Ui.MainMenu, stage.Ui.VisibleScreens[^1]);
    }

    [Fact]
    public void The_wheel_scrolls_the_rolling_credits_back_and_the_roll_goes_on_from_there()
    {
        using var stage = new MenuStage();
        var (credits, scroll) = Credits(stage);
        stage.Ui.MainMenu = stage.Screen<UIScreen>("title", []);
        credits.IsInMainMenu = true;
        stage.Ui.ShowCredits();
        stage.Seconds(15f);
        float rolled = scroll.VerticalPosition;
        Assert.InRange(rolled, 0.5f, 0.9f);

        // The point lies in the middle of the 400 by 300 view, so the wheel turns over the list.
        stage.Stage.MoveMouse(200, 150);
        // One notch goes in per frame. Together the five must win back more than 0.05 of the
        // travel, about 135 of its 2700 units, against a roll that keeps moving down.
        for (int i = 0; i < 5; i++)
        {
            stage.Stage.Feed.Wheel(1);
            stage.Stage.Step();
        }

        float back = scroll.VerticalPosition;
        Assert.True(back > rolled + 0.05f, $"the wheel left the list at {back} from {rolled}");
        stage.Seconds(1f);
        // A 30-second roll covers about 0.033 of the travel in a second. The band around that
        // figure shows that the roll resumes from the wheel's position and does not jump to where
        // it would have been.
        Assert.InRange(scroll.VerticalPosition, back - 0.06f, back - 0.02f);
    }

    [Fact]
    public void Credits_that_fit_their_view_stand_for_the_roll_and_still_end()
    {
        using var stage = new MenuStage();
        var (credits, scroll) = Credits(stage);
        // At 200 high the content fits the 300-high view, so there is no travel to tell when the
        // roll is over; the end has to come from time alone, between 30 and 38 seconds.
        scroll.Content!.Size = new System.Numerics.Vector2(400, 200);
        int ended = 0;
        GameEvents.OnCreditsShown.Add(() => ended++);
        stage.Ui.ShowCredits();
        stage.Seconds(30f);
        Assert.Equal(0, ended);
        stage.Seconds(8f);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// IsInMainMenu is not set here, unlike in the test that starts from the title. Skipping takes
    /// two presses: one brings up the prompt, and the skip action counts only while the prompt is
    /// up.
    /// </summary>
    [Fact]
    public void At_the_end_of_the_game_the_credits_skip_only_on_a_key_press_then_the_skip_action()
    {
        using var stage = new MenuStage();
        var (credits, _) = Credits(stage);
        int ended = 0;
        GameEvents.OnCreditsShown.Add(() => ended++);
        stage.Ui.ShowCredits();
        stage.Seconds(1f);

        // Left Shift is the skip key, yet as the first press it only raises the prompt.
        stage.Tap(Key.LeftShift);
        Assert.Equal(0, ended);
        Assert.True(credits.IsShowingSkipCredits);
        // The prompt lapses within 3.5 seconds, so the next skip needs a fresh key press before
        // it.
        stage.Seconds(3.5f);
        Assert.False(credits.IsShowingSkipCredits);

        stage.Tap(Key.Space);
        stage.Tap(Key.LeftShift);
        Assert.Equal(1, ended);
        // Waiting past the full length of the roll shows that a skipped roll does not report its
        // end a second time.
        stage.Seconds(40f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Achievements_show_one_at_a_time_in_order_and_stand_still_while_paused()
    {
        using var stage = new MenuStage();
        var card = stage.World.CreateObject("card", stage.Stage.Root);
        var title = card.CreateChild("title").AddComponent<UiLabel>();
        var popup = card.AddComponent<UIAchievementsScreen>(p =>
        {
            p.AchievementsData = [AchievementsData.For("first"), AchievementsData.For("second")];
            (p.CanvasGroup, p.Title) = (card.AddComponent<UiGroup>(), title);
        });
        stage.Stage.Step();
        // An id with no entry in AchievementsData is dropped without opening the popup.
        popup.ShowAchievement("unknown");
        Assert.False(popup.IsShowing);

        popup.ShowAchievement("first");
        popup.ShowAchievement("second");
        // Queued counts only the waiting achievements, not the one on the card.
        Assert.Equal(1, popup.Queued);
        Assert.Equal("first_NAME", title.Text);

        // Twenty seconds is well beyond a card's stay, so an unchanged title shows that the popup
        // runs on the scaled clock.
        stage.World.Clock.TimeScale = 0f;
        stage.Seconds(20f);
        Assert.Equal("first_NAME", title.Text);
        Assert.Equal(1, popup.Queued);

        stage.World.Clock.TimeScale = 1f;
        // The card changes between 7.9 and 8.2 seconds of running time, and the paused 20 seconds
        // count for nothing.
        stage.Seconds(7.9f);
        Assert.Equal("first_NAME", title.Text);
        stage.Seconds(0.3f);
        Assert.Equal("second_NAME", title.Text);
        Assert.Equal(0, popup.Queued);
        stage.Seconds(8.2f);
        Assert.False(popup.IsShowing);
        Assert.Equal(0f, popup.CanvasGroup!.Alpha);
    }

    [Fact]
    public void The_intro_holds_its_caption_then_hides_and_completes_the_load()
    {
        using var stage = new MenuStage();
        var intro = stage.Screen<UIGameIntroScreen>("intro", []);
        intro.TextAnimation = intro.Object.AddComponent<ScreenAnimation>(a => (a.Duration, a.Delay) = (1f, 0.5f));
        stage.Ui.GameIntro = intro;
        LoadingScene.IS_LOADING = true;
        int completed = 0;
        GameEvents.OnLoadingComplete.Add(() => completed++);

        stage.Ui.ShowGameIntro();
        // The 0.25 is the fade MenuStage gives its screens and the 1.5 is the caption's delay plus
        // its duration. At 4.55 seconds in all the intro must still be up.
        stage.Seconds(0.25f + 1.5f + 2f + 0.8f);
        Assert.Equal(0, completed);
        Assert.True(intro.IsShowing);
        stage.Seconds(0.2f + 0.3f);
        Assert.False(intro.IsShowing);
        // Completion is checked a little after the hide, once the intro has left the visible
        // screens too.
        stage.Seconds(0.3f);
        Assert.Equal(1, completed);
        Assert.False(LoadingScene.IS_LOADING);
        Assert.Empty(stage.Ui.VisibleScreens);
    }

    [Fact]
    public void The_ending_title_starts_before_the_vignette_ends_and_plays_back_after_its_hold()
    {
        using var stage = new MenuStage();
        var ending = stage.Screen<UIEndingScreen>("ending", []);
        ending.VignetteAnimation = ending.Object.CreateChild("vignette").AddComponent<ScreenAnimation>(a => a.Duration = 2f);
        ending.EndTitleAnimation = ending.Object.CreateChild("title").AddComponent<ScreenAnimation>(a => a.Duration = 1f);
        stage.Ui.EndingScreen = ending;
        stage.Ui.ShowEndingScreen();
        // The vignette runs from 1 to 3 seconds, and the title's delay of 2.5 starts it half a
        // second before that end.
        Assert.Equal(1f, ending.VignetteAnimation.Delay);
        Assert.Equal(2.5f, ending.EndTitleAnimation.Delay);

        // The title is fully in at 2.5 + 1 = 3.5 seconds. Its Delay is then set to 3 as the hold
        // before playing back, so it stays at 1 until 6.5 and reaches 0 at 7.5; the later checks
        // fall at 6.4 and 7.8 seconds.
        stage.Seconds(3.6f);
        Assert.Equal(3f, ending.EndTitleAnimation.Delay);
        Assert.Equal(1f, ending.EndTitleAnimation.CurrentValue);
        stage.Seconds(2.8f);
        Assert.Equal(1f, ending.EndTitleAnimation.CurrentValue);
        stage.Seconds(1.4f);
        Assert.Equal(0f, ending.EndTitleAnimation.CurrentValue);
    }

    [Fact]
    public void The_end_of_demo_note_asks_for_the_title_once_after_its_reading_time()
    {
        using var stage = new MenuStage();
        var requests = new List<string>();
        // The load request is counted through its log message, so a change to that wording breaks
        // this test. Disposing the attachment ends the listening.
        using var log = Engine.Log.Attach(e => requests.Add(e.Message));
        var loading = stage.Screen<UILoadingScreen>("loading", []);
        stage.Ui.LoadingScreen = loading;
        stage.World.CreateObject("loads").AddComponent<LoadingManager>();
        var note = stage.Screen<UIEndOfDemoScreen>("demo", []);
        stage.Ui.ShowScreen(note, true);
        stage.Seconds(2.5f);
        Assert.DoesNotContain(loading, stage.Ui.VisibleScreens);

        // The loading screen takes a second to cover the note, which goes on being shown meanwhile.
        stage.Seconds(1f);
        Assert.Contains(loading, stage.Ui.VisibleScreens);
        stage.Seconds(0.5f);
        // The extra half second gives a repeated request time to appear, and Single fails on a
        // second one.
        Assert.Single(requests, r => r == "Loading Scene : " + SceneConstants.MAIN_MENU);
    }

    /// <summary>
    /// Builds credits whose 3000-high content travels 2700 units through a 300-high view, and
    /// registers them with the manager. The scroll view is made inside the configure callback, so
    /// it is set only once Screen has run that callback.
    /// </summary>
    private static (UICreditsScreen Credits, UiScrollView Scroll) Credits(MenuStage stage)
    {
        UiScrollView? scroll = null;
        var credits = stage.Screen<UICreditsScreen>("credits", [], (c, _) =>
        {
            var view = stage.Stage.Box("view", 0, 0, 400, 300, c.Object);
            var content = stage.Stage.Box("content", 0, 0, 400, 3000, view);
            scroll = view.AddComponent<UiScrollView>(v => (v.Viewport, v.Content) = (view.GetComponent<UiRect>(), content.GetComponent<UiRect>()));
            c.CreditsScrollRect = scroll;
            c.ScrollRectScreen = Panel(stage, c.Object, "list");
            c.BackPanel = Panel(stage, c.Object, "back");
            c.SkipCreditsPanel = Panel(stage, c.Object, "skip");
        });
        stage.Ui.Credits = credits;
        return (credits, scroll!);
    }

    private static UIScreen Panel(MenuStage stage, SceneObject parent, string name) =>
        stage.World.CreateObject(name, parent).AddComponent<UIScreen>(s => s.FadeSpeed = 0.5f);
}

/// <summary>The splash sequence on a small build of two scenes.</summary>
[Collection(Tests.Core.GameStaticsCollection.Name)]
public sealed class SplashSequenceTests
{
    [Fact]
    public void Two_splash_screens_of_a_second_fade_open_the_title_beneath_the_last_and_fade_away_over_it_having_built_it_behind_them()
    {
        // No MenuStage is used here to reset the statics, so the test does it before and after.
        Game.Core.GameStatics.Reset();
        int builtAt = -1;
        List<UIScreen> screens = [];
        var catalog = new SceneCatalog()
            .Add(SceneConstants.SPLASH, scene =>
            {
                Tests.Flow.FlowStage.Gameplay(scene);
                var canvas = scene.CreateObject("splash canvas");
                // The list is filled once, so the screens checked below are the very ones the
                // sequence shows.
                screens = [.. Enumerable.Range(0, 2).Select(i => canvas.CreateChild("splash" + i).AddComponent<UIScreen>(s => s.FadeSpeed = 1f))];
                canvas.AddComponent<UISplashScreens>(s => s.SplashScreens = screens);
            })
            .Add(SceneConstants.MAIN_MENU, scene =>
            {
                // Records the frame in which the title scene is built, which comes long before the
                // scene can be found as open.
                builtAt = scene.World.Clock.FrameCount;
                Tests.Flow.FlowStage.Plain(scene);
            });
        using var stage = new Tests.Flow.FlowStage(catalog);
        stage.World.Scenes.LoadSingle(SceneConstants.SPLASH);
        stage.Host.Step();

        // The second splash has come in, nine seconds on: the title opens beneath it, and the splash outlives its scene.
        Assert.True(stage.Host.StepUntil(() => stage.World.Scenes.Find(SceneConstants.MAIN_MENU) is not null, 1000));
        Assert.InRange(stage.World.Clock.FrameCount, 9 * 60, (9 * 60) + 3);
        // Built within the first five frames but opened only around frame 540, the title has been
        // waiting behind the splashes.
        Assert.InRange(builtAt, 0, 5);
        Assert.Null(stage.World.Scenes.Find(SceneConstants.SPLASH));
        Assert.True(screens[1].IsShowing);

        // Held its two seconds over the title, it fades away in its second and is gone.
        var sequence = stage.World.FindAll<UISplashScreens>().Single();
        stage.Host.StepUntil(() => sequence.IsDestroyed, 600);
        Assert.True(sequence.IsDestroyed);
        // 540 frames to the opening, 120 for the hold and 60 for the fade make 720, with six
        // frames of slack.
        Assert.InRange(stage.World.Clock.FrameCount, 12 * 60, (12 * 60) + 6);
        Game.Core.GameStatics.Reset();
    }
}
