/*
 * Runs the game's scenes in a GameRun and follows its flow: launch, new game, continue, pause,
 * credits, leaving and closing. A test usually brings the run to the title, picks something from a
 * menu, then steps frames until a condition holds or a limit is reached. Two records serve as
 * evidence: run.Happened, the ordered list of scene loads and game events, and the save file on
 * disk. Tests clear the one or delete the other just before the step they examine, so that what
 * they find afterwards comes from that step.
 */
using System.Text.Json;
using Quillmere.Content.Scenes;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Screens.Flow;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>The game's flow through the real scenes: launch to the title, into a game and back out.</summary>
[Collection(GameRunCollection.Name)]
public sealed class GameFlowTests
{
    /// <summary>
    /// The one record shows whether saveItems was cleared or kept, and the 3 shows whether the
    /// highest chapter reached survives a new game.
    /// </summary>
    private const string OldSave = """
        {"dateTimeLastModified":1,"saveItems":[{"id":"a-record","saveData":"{}"}],"maxChapterReached":3}
        """;

    [Fact]
    public void Launch_passes_the_splash_to_the_title_menu_within_three_seconds_without_the_loading_screen()
    {
        using var run = new GameRun();
        // Three seconds are 180 frames at 60 a second, with the splash's own frames allowed on
        // top.
        Assert.True(run.ToTitle(maxFrames: 180 + GameRun.SplashFrames), "the title menu was not shown within 3 s of the splash's end");

        // The exact list also proves what did not happen: had the loading scene been opened, it
        // would appear here.
        Assert.Equal(
            ["loaded " + GameScenes.FIRST, "unloaded " + GameScenes.FIRST, "loaded " + SceneConstants.SPLASH,
             "unloaded " + SceneConstants.SPLASH, "loaded " + SceneConstants.MAIN_MENU],
            run.Happened);
        Assert.True(GameStart.IsInitialised);
        Assert.True(GameRun.Game.IsInMainMenu());
        Assert.False(SaveManager.IS_SAVING_ENABLED);
        Assert.Equal(1f, run.World.Clock.TimeScale);
    }

    [Fact]
    public void New_game_clears_the_save_loads_behind_the_loading_screen_and_starts_play_with_one_save()
    {
        using var run = new GameRun();
        run.WriteSave(OldSave);
        Assert.True(run.ToTitle());
        // Drops the launch entries, so that the list compared below begins at the menu choice.
        run.Happened.Clear();
        run.StartFromMenu(newGame: true);
        Assert.Equal(LoadingScreenBuilder.EstateTextId, ((UILoadingScreen)GameRun.Ui.LoadingScreen!).Destination!.TextId);
        // The save is emptied at once, before any frame of loading has run. An empty array prints
        // as "[]", which trims to nothing.
        Assert.Equal("", JsonDocument.Parse(File.ReadAllText(run.SavePath)).RootElement.GetProperty("saveItems").ToString().Trim('[', ']'));

        Assert.True(run.UntilPlaying());
        // The order matters: the gameplay scenes are all loaded before OnAllScenesLoaded, and
        // OnGameStarted comes last, after the loading scene has been removed.
        Assert.Equal(
        [
            "OnLoadingScreenShown", "unloaded " + SceneConstants.MAIN_MENU, "loaded " + SceneConstants.LOADING,
            .. GameScenes.Gameplay.Select(s => "loaded " + s), "OnAllScenesLoaded", "OnLoadingScreenShown", "unloaded " + SceneConstants.LOADING,
            "OnLoadingSceneRemoved", "OnLoadingComplete", "OnGameStarted",
        ], run.Happened);
        Assert.True(run.World.Input.Enabled);
        Assert.False(LoadingScene.IS_LOADING);
        Assert.False(GameManager.SHOW_INTRO);
        Assert.Equal(1f, run.World.Clock.TimeScale);

        // The house streams in held back, and is let in only once the list is done.
        int asyncLine = run.Lines.IndexOf("Load scene async " + GameScenes.GAMEPLAY);
        // IndexOf gives -1 for a missing line, which would come before any line that was found, so
        // its presence is checked before the order.
        Assert.True(asyncLine >= 0);
        Assert.True(asyncLine < run.Lines.IndexOf("Activated scene " + GameScenes.GAMEPLAY));
        Assert.True(run.Lines.IndexOf("Activated scene " + GameScenes.BACK_GARDEN) < run.Lines.IndexOf("AsyncSceneLoader: All scenes loaded"));

        using var file = JsonDocument.Parse(File.ReadAllText(run.SavePath));
        Assert.Equal(["dateTimeLastModified", "saveItems", "maxChapterReached"], file.RootElement.EnumerateObject().Select(p => p.Name));
        // The 3 comes from the old save: a new game clears the items but keeps the highest chapter
        // reached.
        Assert.Equal(3, file.RootElement.GetProperty("maxChapterReached").GetInt32());
        // Two more seconds of play must leave the write time alone, so the start of play saves
        // once and not repeatedly.
        var written = File.GetLastWriteTimeUtc(run.SavePath);
        run.Host.Seconds(2);
        Assert.Equal(written, File.GetLastWriteTimeUtc(run.SavePath));
    }

    [Fact]
    public void Continue_keeps_the_save_and_starts_play_when_the_loading_screen_has_hidden()
    {
        using var run = new GameRun();
        run.WriteSave(OldSave);
        Assert.True(run.ToTitle());
        string? atRestore = null;
        // The file is read at the moment the scenes finish loading, before the start of play can
        // write to it. If the event never came, atRestore would stay null and the comparison would
        // fail.
        Game.Core.Events.GameEvents.OnAllScenesLoaded.Add(() => atRestore = File.ReadAllText(run.SavePath));
        run.StartFromMenu(newGame: false);

        Assert.True(run.UntilPlaying());
        Assert.Equal(OldSave.Trim(), atRestore?.Trim());
        Assert.False(GameRun.Ui.GameIntro!.IsShowing);
        Assert.True(GameRun.Ui.LoadingScreen!.IsHidden);
    }

    [Fact]
    public void Leaving_a_game_saves_first_and_ends_on_the_title_and_a_second_request_is_ignored()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());
        GameRun.Game.PauseGame();
        // The start of play has already written a save. With it gone, the file found after the
        // next call must have been written by that call, since no frame runs in between.
        File.Delete(run.SavePath);
        run.Happened.Clear();

        LoadingManager.Instance!.LoadSingleSceneFromGame(SceneConstants.MAIN_MENU, true);
        Assert.True(File.Exists(run.SavePath));
        Assert.Equal(LoadingScreenBuilder.TitleTextId, ((UILoadingScreen)GameRun.Ui.LoadingScreen!).Destination!.TextId);
        // Asked again while the first leave is under way. The title must still be loaded just
        // once, as the Single check below shows.
        LoadingManager.Instance!.LoadSingleSceneFromGame(SceneConstants.MAIN_MENU, true);

        // The menu's Back and the pause action just after leaving must not strand the leave.
        GameRun.Game.ResumeToGame();
        GameRun.Game.PauseGame();
        // The null-conditional on Ui lets the polling go on through frames in which no UI exists
        // while scenes change.
        Assert.True(run.Host.StepUntil(() => GameRun.Ui?.MainMenu is { IsShowing: true } && run.IsOpen(SceneConstants.MAIN_MENU), 600));
        Assert.Single(run.Happened, h => h == "loaded " + SceneConstants.MAIN_MENU);
        // The resume asked for during the leave must have had no effect, so its event is absent.
        Assert.DoesNotContain("OnResume", run.Happened);
        Assert.False(LoadingManager.IS_LOADING_SCENE_FROM_GAME);
        Assert.Equal("", LoadingManager.SINGLE_SCENE);
        Assert.True(GameRun.Game.IsInMainMenu());
    }

    [Fact]
    public void Closing_the_window_in_play_saves_and_in_the_title_does_not()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.Host.Platform.Quit();
        // One step is enough for the quit request to be handled, with or without a save.
        run.Host.Step();
        Assert.False(File.Exists(run.SavePath));

        using var game = new GameRun();
        Assert.True(game.ToTitle());
        game.StartFromMenu(newGame: true);
        Assert.True(game.UntilPlaying());
        // Removes the save written when play began, so that only the one made on closing can
        // satisfy the check.
        File.Delete(game.SavePath);
        game.Host.Platform.Quit();
        game.Host.Step();
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_house_opened_alone_makes_the_global_managers_and_starts_play_after_ten_frames()
    {
        using var run = new GameRun();
        // Opens the house directly, passing by the first scene, splash and title, so the global
        // managers have to be made on the way.
        run.World.Scenes.LoadSingle(GameScenes.GAMEPLAY);
        run.Host.Step();
        Assert.True(GameStart.IsInitialised);
        Assert.Contains("OnAllScenesLoaded", run.Happened);
        Assert.DoesNotContain("OnLoadingComplete", run.Happened);

        Assert.True(run.UntilPlaying(maxFrames: 20));
        // One frame was stepped after the load and ten more pass before play starts: 1 + 10 = 11.
        Assert.Equal(11, run.World.Clock.FrameCount);
        Assert.Equal(["OnAllScenesLoaded", "OnLoadingComplete", "OnGameStarted"], run.Happened.Where(h => h.StartsWith("On", StringComparison.Ordinal)));
    }

    [Fact]
    public void Credits_from_the_title_menu_run_and_return_to_it_with_its_music()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        var menu = (UIMainMenu)GameRun.Ui.MainMenu!;
        menu.OnCreditsScreenClicked();
        var credits = (UICreditsScreen)GameRun.Ui.Credits!;
        Assert.True(run.Host.StepUntil(() => credits.IsShowing, 60));
        Assert.True(credits.IsInMainMenu);

        // Allows the credits 2400 frames, which is forty seconds at 60 a second.
        Assert.True(run.Host.StepUntil(() => menu.IsShowing, 60 * 40));
        // The menu may show while the credits are still fading, so either state is accepted.
        Assert.True(credits.IsHidden || credits.Visibility == Game.Screens.UIScreen.VisibilityState.FadingOut);

        // The title's music was stopped for the credits; it plays again.
        int playing = run.World.Sound.PlayingCount;
        run.World.Sound.StopEvent(CoreSounds.TitleMusic, 0f);
        Assert.True(run.World.Sound.PlayingCount < playing);
    }

    [Fact]
    public void The_book_overlay_built_behind_the_loading_screen_has_the_label_its_key_card_names_a_key_with()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var overlay = (Game.Herbarium.UIHerbariumOverlay)GameRun.Ui.HerbariumOverlay!;
        Assert.NotNull(overlay.TxtKeyLabel);
    }

    [Fact]
    public void New_game_plays_the_intro_and_the_pause_menu_resumes_saves_and_leaves_for_the_title()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.Host.StepUntil(() => GameRun.Ui?.GameIntro is { IsShowing: true }, 600));
        Assert.True(run.UntilPlaying());

        var pause = (UIPauseScreen)GameRun.Ui.PauseScreen!;
        // Mouse play with a captured cursor is set up by hand, so that finding it released
        // afterwards is a real change made by pausing.
        Game.Input.InputDeviceManager.SetInputDeviceType(Game.Input.InputDeviceManager.InputDeviceType.MouseAndKeyboard);
        run.World.Platform.CursorCaptured = true;
        GameRun.Game.PauseGame();
        Assert.True(run.Host.StepUntil(() => pause.HasShownPauseScreen, 120));
        Assert.False(run.World.Platform.CursorCaptured);
        pause.OnResumeClicked();
        Assert.Contains("OnResume", run.Happened);
        // No frame is stepped after the click, so resuming must take effect at once.
        Assert.Equal(GameManager.GameState.InGame, GameRun.Game.State);

        // The options' Back leads to the pause menu again, not out of the game.
        GameRun.Game.PauseGame();
        Assert.True(run.Host.StepUntil(() => pause.HasShownPauseScreen, 120));
        pause.OnOptionsClicked();
        var hub = (Game.Screens.Options.UIOptionsScreen)GameRun.Ui.OptionsScreen!;
        Assert.True(run.Host.StepUntil(() => hub.IsShowing, 120));
        hub.OnBackClicked();
        Assert.True(run.Host.StepUntil(() => pause.IsShowing && hub.IsHidden, 120));
        // The file is deleted before each action that should save, here Save and below Menu, so
        // that each has to write its own.
        File.Delete(run.SavePath);
        pause.OnSaveClicked();
        Assert.True(File.Exists(run.SavePath));

        // Kept in a local before leaving, so that the check after the return looks at the screen
        // present at the click, whatever GameRun.Ui holds by then.
        var loading = GameRun.Ui.LoadingScreen!;
        File.Delete(run.SavePath);
        pause.OnMenuClicked();
        Assert.True(File.Exists(run.SavePath));
        Assert.True(run.Host.StepUntil(() => GameRun.Ui?.MainMenu is { IsShowing: true } && run.IsOpen(SceneConstants.MAIN_MENU), 600));
        Assert.Equal(0, loading.AnimationIndex);

        // The menu and options are fetched anew, because the title has been loaded again since the
        // game was left.
        var menu = (UIMainMenu)GameRun.Ui.MainMenu!;
        menu.OnOptionsClicked();
        var titleHub = (Game.Screens.Options.UIOptionsScreen)GameRun.Ui.OptionsScreen!;
        Assert.True(run.Host.StepUntil(() => titleHub.IsShowing, 120));
        titleHub.OnBackClicked();
        Assert.True(run.Host.StepUntil(() => menu.IsShowing && titleHub.IsHidden, 120));
        Assert.Equal(-1, GameRun.Ui.LoadingScreen!.AnimationIndex);
        Assert.Equal(["dateTimeLastModified", "saveItems", "maxChapterReached"], JsonDocument.Parse(File.ReadAllText(run.SavePath)).RootElement.EnumerateObject().Select(p => p.Name));
    }
}
