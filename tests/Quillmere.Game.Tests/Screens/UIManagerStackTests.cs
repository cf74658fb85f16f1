/*
 * Exercises the manager's stack of screens: pushing, hiding, hiding all and resuming.
 * VisibleScreens runs from bottom to top, and the second argument of ShowScreen tells whether the
 * current top is hidden first. A screen leaves the stack as soon as its hide begins, but the one
 * below gets its input back only when that fade completes. The tests therefore step time in chosen
 * amounts to look both during a fade and after it.
 */
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens;

public class UIManagerStackTests : GameTest
{
    /// <summary>
    /// Seconds for a full fade. A step of 0.3 finishes one, while a step of 0.1 stops inside it.
    /// </summary>
    private const float Fade = 0.25f;

    [Fact]
    public void A_screen_pushed_over_another_only_takes_its_input_and_hands_it_back_when_its_hide_completes()
    {
        using var stage = new ScreenStage();
        var (menu, dialog) = (stage.Screen<UIScreen>("menu", Fade), stage.Screen<UIScreen>("dialog", Fade));
        stage.Manager.ShowScreen(menu, true);
        stage.Step(0.3f);

        stage.Manager.ShowScreen(dialog, false);
        stage.Step(0.3f);
        Assert.Equal([menu, dialog], stage.Manager.VisibleScreens);
        Assert.Equal((true, false, true), (menu.IsShowing, menu.CanReceiveInput, dialog.CanReceiveInput));

        stage.Manager.HideActiveScreen();
        // At 0.1 s of 0.25 the dialog is off the stack but still fading, so the menu is on top
        // without input. The next 0.2 s brings the total to 0.3 and completes the hand-over.
        stage.Step(0.1f);
        Assert.Equal([menu], stage.Manager.VisibleScreens);
        Assert.False(menu.CanReceiveInput);

        stage.Step(0.2f);
        Assert.True(dialog.IsHidden);
        Assert.True(menu.IsShowing && menu.CanReceiveInput);

        stage.Manager.HideActiveScreen();
        stage.Step(0.3f);
        // The stack is already empty here, and hiding once more must be harmless.
        stage.Manager.HideActiveScreen();
        Assert.True(menu.IsHidden);
        Assert.Empty(stage.Manager.VisibleScreens);
    }

    [Fact]
    public void Pushing_with_hide_pops_the_top_and_pushing_the_top_again_restarts_it_once_on_the_stack()
    {
        using var stage = new ScreenStage();
        var (hud, pause) = (stage.Screen<UIScreen>("hud", Fade), stage.Screen<UIScreen>("pause", Fade));
        stage.Manager.ShowScreen(hud, true);
        stage.Step(0.3f);

        stage.Manager.ShowScreen(pause, true);
        stage.Step(0.3f);
        Assert.Equal([pause], stage.Manager.VisibleScreens);
        Assert.True(hud.IsHidden);

        // The screen is already on top, so it is neither stacked twice nor left hidden; its fade
        // simply starts again.
        stage.Manager.ShowScreen(pause, true);
        Assert.Equal([pause], stage.Manager.VisibleScreens);
        Assert.Equal(UIScreen.VisibilityState.FadingIn, pause.Visibility);
    }

    [Fact]
    public void Hiding_all_empties_the_stack_and_shows_nothing_again()
    {
        using var stage = new ScreenStage();
        var screens = new[] { stage.Screen<UIScreen>("a", Fade), stage.Screen<UIScreen>("b", Fade), stage.Screen<UIScreen>("c", Fade) };
        foreach (var screen in screens)
        {
            stage.Manager.ShowScreen(screen, false);
        }

        stage.Step(0.3f);
        // When one screen closes, the one below normally becomes usable again. Here the stack is
        // emptied as a whole, so no finished fade may bring a lower screen back.
        stage.Manager.HideAllScreens();
        stage.Step(0.3f);

        Assert.Empty(stage.Manager.VisibleScreens);
        Assert.All(screens, s => Assert.True(s.IsHidden));
    }

    [Fact]
    public void A_screen_pushed_while_the_old_top_fades_out_is_completed_when_that_fade_ends()
    {
        using var stage = new ScreenStage();
        // The book's own fade takes 2 s. Being fully shown after 0.3 s can therefore only come
        // from the end of the old screen's 0.25 s fade.
        var (hud, book) = (stage.Screen<UIScreen>("hud", Fade), stage.Screen<UIScreen>("book", 2f));
        stage.Manager.ShowScreen(hud, true);
        stage.Step(0.3f);

        stage.Manager.HideActiveScreen();
        stage.Manager.ShowScreen(book, true);
        stage.Step(0.3f);

        Assert.Equal((true, true), (book.IsShowing, book.CanReceiveInput));
    }

    [Fact]
    public void One_Back_press_closes_one_stacked_screen_only_and_the_paused_game_still_fades()
    {
        using var stage = new ScreenStage();
        // Made top first, so the screen below steps after the one that closes, in the same frame.
        var made = Enumerable.Range(0, 3).Select(i => stage.Screen<BackClosingScreen>("panel " + i, Fade)).ToList();
        // Reversed so that panel 0, created first, is pushed last and ends on top.
        var screens = Enumerable.Reverse(made).ToList();
        foreach (var screen in screens)
        {
            stage.Manager.ShowScreen(screen, false);
            stage.Step(0.3f);
        }

        // Stops game time; the fades still have to finish, because they run on real time.
        stage.World.Clock.TimeScale = 0f;
        stage.Tap(Key.Escape);
        stage.Step(0.3f);

        Assert.Equal(screens.Take(2), stage.Manager.VisibleScreens);
        Assert.True(screens[1].CanReceiveInput);

        stage.Tap(Key.Escape);
        stage.Step(0.3f);
        Assert.Equal(screens.Take(1), stage.Manager.VisibleScreens);
    }

    [Fact]
    public void The_loading_screen_is_found_given_its_fade_time_and_tells_when_it_is_shown_and_hidden()
    {
        using var stage = new ScreenStage();
        var loading = stage.Screen<UILoadingScreen>("loading", 0f);
        // A second manager whose LoadingScreen is never assigned, so it has to find the screen in
        // the scene by itself.
        var manager = stage.World.CreateObject("second interface", stage.Root).AddComponent<UIManager>();
        var told = new List<string>();
        GameEvents.OnLoadingScreenShown.Add(() => told.Add("shown"));
        GameEvents.OnLoadingScreenHidden.Add(() => told.Add("hidden"));

        manager.ShowLoadingScreen(0.5f, true);
        // The screen was created with a fade of 0 but is shown with 0.5, so it takes both steps,
        // 0.6 s in all, to finish.
        stage.Step(0.3f);
        stage.Step(0.3f);
        manager.HideActiveScreen();
        stage.Step(0.3f);
        stage.Step(0.3f);

        Assert.Same(loading, manager.LoadingScreen);
        Assert.Equal(0.5f, loading.FadeSpeed);
        Assert.Equal(["shown", "hidden"], told);
    }

    [Fact]
    public void Opening_a_screen_the_scene_lacks_logs_and_changes_nothing()
    {
        using var stage = new ScreenStage();
        // Starts after the stage is built, so messages from the setup are not counted among the
        // three expected.
        using var log = new LogCapture();
        var hud = stage.Screen<UIScreen>("hud", Fade);
        stage.Manager.ShowScreen(hud, true);

        stage.Manager.ShowMainMenu();
        stage.Manager.ShowSprintHint();
        stage.Manager.ShowEpilogue();

        Assert.Equal([hud], stage.Manager.VisibleScreens);
        Assert.Equal(3, log.Entries.Count);
        Assert.Contains("MainMenu", log.Entries[0].Message);
    }

    [Fact]
    public void Resuming_leaves_the_heads_up_display_alone_on_the_stack()
    {
        using var stage = new ScreenStage();
        stage.Manager.GameHudScreen = stage.Screen<UIScreen>("hud", Fade);
        stage.Manager.PauseScreen = stage.Screen<UIScreen>("pause", Fade);
        stage.Manager.OptionsScreen = stage.Screen<UIScreen>("options", Fade);
        GameEvents.OnGameStarted.Raise();
        GameEvents.OnPause.Raise();
        stage.Manager.ShowScreen(stage.Manager.OptionsScreen, false);

        // No frame has passed since the pause and options screens were pushed, so resuming also
        // has to close screens that are still fading in.
        GameEvents.OnResume.Raise();
        stage.Step(0.3f);

        Assert.Equal([stage.Manager.GameHudScreen], stage.Manager.VisibleScreens);
        Assert.True(stage.Manager.PauseScreen.IsHidden && stage.Manager.OptionsScreen.IsHidden);
    }

    /// <summary>A panel that closes itself on Back while its input is on, as the game's menus do.</summary>
    private sealed class BackClosingScreen : UIScreen
    {
        protected override void OnFrame()
        {
            base.OnFrame();
            // The input check is what limits one press to one panel: the panel below has no input
            // until the closing one is hidden, so it ignores the same press.
            if (CanReceiveInput && InputBindingManager.PlayerActions!.Back.WasPressed)
            {
                UIManager.Instance!.HideActiveScreen();
            }
        }
    }
}
