/*
 * Checks the title menu, chapter select, pause menu and confirmation dialog against saves at
 * different chapters. Each test makes a MenuStage, with a save file or without, then builds its
 * screens through TitleMenu, Dialog or PauseMenu, which also register them with the UIManager. It
 * opens them through the manager or GameManager, waits out the 0.25-second fade, and then calls
 * click handlers or taps keys. Results are read from the navigation grid, the static load flags
 * and the save. The tests of the last-saved wording and of the solved-plant count need no stage.
 */
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Tests.Screens.Menus;

/// <summary>
/// Shares its collection with the flow screen tests, so the two classes do not run in parallel over
/// the same statics.
/// </summary>
[Collection(Tests.Core.GameStaticsCollection.Name)]
public sealed class MenuTests
{
    /// <summary>
    /// The two saves differ only in maxChapterReached. MenuStage writes the text to disk before
    /// SaveManager is added, so the manager finds it on starting.
    /// </summary>
    private const string SaveAtChapter3 = """{"dateTimeLastModified":1,"saveItems":[],"maxChapterReached":3}""";
    private const string SaveAtChapter0 = """{"dateTimeLastModified":1,"saveItems":[],"maxChapterReached":0}""";

    /// <summary>
    /// A null save means that no file is written. Any save brings Continue, but Chapters needs
    /// progress: chapter 0 leaves it out and chapter 3 brings it in.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "NewGame", "Options", "Credits", "Quit" })]
    [InlineData(SaveAtChapter0, new[] { "Continue", "NewGame", "Options", "Credits", "Quit" })]
    [InlineData(SaveAtChapter3, new[] { "Continue", "NewGame", "Chapters", "Options", "Credits", "Quit" })]
    public void The_title_menu_offers_what_the_save_reaches_and_never_the_developer_button(string? save, string[] offered)
    {
        using var stage = new MenuStage(save);
        var menu = TitleMenu(stage);
        stage.Ui.ShowMainMenu();
        stage.Seconds(0.5f);

        // Flattening the grid's rows gives the buttons in the order navigation walks them, so this
        // checks order as well as presence.
        Assert.Equal(offered, menu.NavigationGrid!.Rows.SelectMany(r => r).Select(b => b.Object.Name));
        Assert.False(menu.DevLoadButton!.ActiveSelf);
    }

    [Fact]
    public void New_game_without_a_save_starts_at_once_and_with_one_asks_first_and_No_comes_back()
    {
        // The block disposes the first stage before the second is built. Dispose resets the
        // statics, SHOW_INTRO among them, and would otherwise do so under the second stage.
        using (var fresh = new MenuStage())
        {
            var menu = TitleMenu(fresh);
            var dialog = Dialog(fresh);
            fresh.Ui.ShowMainMenu();
            fresh.Seconds(0.5f);
            menu.OnStartGameClicked();
            Assert.DoesNotContain(dialog, fresh.Ui.VisibleScreens);
            Assert.True(GameManager.SHOW_INTRO);
            // Input is off as soon as the game starts, so no further press can reach the menu
            // while it leaves.
            Assert.False(fresh.World.Input.Enabled);
        }

        using var stage = new MenuStage(SaveAtChapter3);
        var titleMenu = TitleMenu(stage);
        var question = Dialog(stage);
        stage.Ui.ShowMainMenu();
        stage.Seconds(0.5f);
        titleMenu.OnStartGameClicked();
        stage.Seconds(0.5f);
        Assert.Same(question, stage.Ui.VisibleScreens[^1]);
        Assert.True(question.IsShowing);

        // Back answers No, which brings the title menu back; the save is untouched.
        stage.Tap(Key.Escape);
        stage.Seconds(0.5f);
        Assert.Same(titleMenu, stage.Ui.VisibleScreens[^1]);
        Assert.True(titleMenu.IsShowing);
        Assert.True(stage.Save.HasSaveFile());
        Assert.Equal(3, stage.Save.GetMaxChapter());
    }

    [Fact]
    public void Chapter_select_offers_the_chapters_reached_and_a_chosen_chapter_loads_with_its_plants_solved()
    {
        using var stage = new MenuStage(SaveAtChapter3);
        // The chapter reached is read from the save first, because chapter select takes its offer
        // from it.
        stage.Save.RetrieveMaxChapter();
        var select = stage.Screen<UIChapterSelectScreen>("chapters", ["1", "2", "3", "4", "5"], (s, b) => (s.NavigationButtons, s.NavigationGrid) = ([.. b.Values], b["1"].Parent!.GetComponent<Game.Screens.UIButtonGridNavigation>()));
        var dialog = Dialog(stage);
        stage.Ui.ChapterSelect = select;
        bool backed = false;
        select.OnBack = () => backed = true;
        stage.Ui.OpenChapterSelect();
        stage.Seconds(0.5f);

        Assert.Equal(["1", "2", "3"], select.NavigationGrid!.Rows.SelectMany(r => r).Select(b => b.Object.Name));
        // The screen keeps its five buttons. Chapters 4 and 5 are switched off and left out of the
        // grid, so navigation cannot land on them.
        Assert.Equal([true, true, true, false, false], select.NavigationButtons.Select(b => b.GetComponent<UiButton>()!.Interactable));

        // The handler is called directly, so the question comes up even for chapter 4, whose
        // button is off with this save.
        select.OnLoadChapterClicked(4);
        stage.Seconds(0.5f);
        Assert.True(dialog.IsShowing);
        dialog.OnYesClicked();
        // Yes leaves its choice in static flags for the load to pick up: chapter 4, with the 5
        // plants that SolvedPuzzlesAt(4) counts.
        Assert.True(SaveManager.LoadFromFlagEnabled);
        Assert.Equal(4, SaveManager.ChapterLoadFlag);
        Assert.Equal(5, SaveManager.LoadPlantPuzzleFlag);
        Assert.False(backed);
    }

    /// <summary>
    /// The counts are running totals: chapters 1 to 4 add 1, 2, 2 and 4 plants, so chapter 5 starts
    /// with 9. Chapter 7 gives 0 and does not carry on from there.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 5)]
    [InlineData(5, 9)]
    [InlineData(7, 0)]
    public void A_chapter_start_counts_the_plants_before_it_as_solved(int chapter, int solved) =>
        Assert.Equal(solved, UIChapterSelectScreen.SolvedPuzzlesAt(chapter));

    [Fact]
    public void The_pause_press_that_opens_the_menu_does_not_close_it_and_a_press_once_shown_resumes()
    {
        using var stage = new MenuStage(SaveAtChapter3);
        var pause = PauseMenu(stage);
        stage.Game.StartGame();
        stage.Seconds(0.1f);
        int resumes = 0;
        GameEvents.OnResume.Add(() => resumes++);

        // The key goes down in the same frame as PauseGame, as in play, so the menu's first step
        // sees Escape as just pressed and has to ignore it.
        stage.Stage.Feed.KeyDown(Key.Escape);
        stage.Game.PauseGame();
        stage.Stage.Step();
        stage.Stage.Feed.KeyUp(Key.Escape);
        stage.Stage.Step();
        Assert.False(pause.IsShowing);

        // Still fading in: Pause does nothing.
        stage.Tap(Key.Escape);
        Assert.Equal(0, resumes);
        stage.Seconds(0.5f);
        Assert.True(pause.IsShowing);
        Assert.True(pause.HasShownPauseScreen);

        stage.Tap(Key.Escape);
        Assert.Equal(1, resumes);
        // The flag drops with the resume itself, before the fade-out ends, which is why the next
        // Escape does not resume again.
        Assert.False(pause.HasShownPauseScreen);
        stage.Tap(Key.Escape);
        stage.Seconds(0.5f);
        Assert.Equal(1, resumes);
        Assert.True(pause.IsHidden);
    }

    [Fact]
    public void In_the_ending_scene_the_pause_menu_offers_no_save_and_no_save_time()
    {
        using var stage = new MenuStage(SaveAtChapter3, ending: true);
        var pause = PauseMenu(stage);
        stage.Game.StartGame();
        stage.Game.PauseGame();
        stage.Seconds(0.5f);

        // Rows hold navigation buttons while SaveButton is a UiButton, so the two are compared by
        // the scene object they sit on.
        Assert.DoesNotContain(pause.NavigationGrid!.Rows.SelectMany(r => r), b => b.Object == pause.SaveButton!.Object);
        Assert.False(pause.SaveButton!.Interactable);
        Assert.False(pause.TxtLastSaved!.Enabled);
        Assert.Contains(pause.NavigationGrid.Rows.SelectMany(r => r), b => b.Object == pause.OptionsButton);
    }

    [Fact]
    public void Saving_from_the_pause_menu_writes_the_file_and_the_text_follows_the_clock()
    {
        using var stage = new MenuStage(SaveAtChapter3);
        var pause = PauseMenu(stage);
        stage.Game.StartGame();
        stage.Game.PauseGame();
        stage.Seconds(0.5f);
        Assert.Equal("now", pause.TxtLastSaved!.Text);

        // Only the platform's calendar is moved. One frame is enough for the open menu to reread
        // it.
        stage.Stage.Host.Platform.CalendarTime += TimeSpan.FromMinutes(3);
        stage.Stage.Step();
        Assert.Equal("3 minutes", pause.TxtLastSaved.Text);

        pause.OnSaveClicked();
        // No frame is stepped after the click, so saving has to refresh the text itself.
        Assert.Equal("now", pause.TxtLastSaved.Text);
        Assert.Equal(stage.Stage.Host.Platform.CalendarTime, stage.Save.GetLastModifiedDate().ToUniversalTime());
    }

    /// <summary>
    /// Anything under a minute reads as now, one of a unit takes the singular label, and the
    /// remainder is dropped: 10859 seconds is 3 hours, and 50 hours is 2 days.
    /// </summary>
    [Theory]
    [InlineData(30, "now")]
    [InlineData(60, "1 minute")]
    [InlineData(120, "2 minutes")]
    [InlineData(3 * 3600 + 59, "3 hours")]
    [InlineData(25 * 3600, "1 day")]
    [InlineData(50 * 3600, "2 days")]
    public void The_time_since_the_last_save_is_told_in_its_largest_whole_unit(int seconds, string expected) =>
        Assert.Equal(expected, Words.Format(TimeSpan.FromSeconds(seconds), id => id));

    /// <summary>
    /// The two times are on different dates but only two minutes apart, so a difference taken from
    /// the calendar day would wrongly give a day.
    /// </summary>
    [Fact]
    public void Across_midnight_the_time_since_the_save_is_the_minutes_between()
    {
        var saved = new DateTime(2026, 3, 1, 23, 59, 0, DateTimeKind.Local);
        var read = new DateTime(2026, 3, 2, 0, 1, 0, DateTimeKind.Local);
        Assert.Equal("2 minutes", Words.Format(read.ToUniversalTime() - saved.ToUniversalTime(), id => id));
    }

    /// <summary>
    /// One question is answered three times over, which shows that an answer does not discard the
    /// handlers and that Escape runs the No handler.
    /// </summary>
    [Fact]
    public void The_question_answers_Yes_and_No_with_their_handlers_and_Back_as_No()
    {
        using var stage = new MenuStage();
        var dialog = Dialog(stage);
        var answers = new List<string>();
        stage.Ui.ShowConfirmationDialog("MENU_NEW_GAME_TITLE", "MENU_NEW_GAME_MESSAGE", () => answers.Add("yes"), () => answers.Add("no"));
        stage.Seconds(0.5f);
        dialog.OnYesClicked();
        dialog.OnNoClicked();
        stage.Tap(Key.Escape);
        Assert.Equal(["yes", "no", "no"], answers);
        Assert.Equal("MENU_NEW_GAME_TITLE", dialog.TxtTitle!.TextId);
    }

    /// <summary>
    /// The pattern puts the count first and the unit second, as in "3 hours". The pause menu and
    /// the formatting tests share these labels, so a change here alters the expected text of both.
    /// </summary>
    private static readonly LastSavedText Words = new()
    {
        LastSavedLabel = "{0} {1}",
        LastSavedNow = "now",
        DayLabel = "day",
        DaysLabel = "days",
        HourLabel = "hour",
        HoursLabel = "hours",
        MinuteLabel = "minute",
        MinutesLabel = "minutes",
    };

    private static UIMainMenu TitleMenu(MenuStage stage)
    {
        // The names become the object names and, in this order, the grid order that the tests
        // compare. Developer is included so that its absence from the offer can be checked.
        var menu = stage.Screen<UIMainMenu>("title", ["Continue", "NewGame", "Chapters", "Options", "Credits", "Developer", "Quit"], (m, b) =>
        {
            (m.BtnContinue, m.BtnChapterSelect) = (b["Continue"].GetComponent<UiButton>(), b["Chapters"].GetComponent<UiButton>());
            (m.DevLoadButton, m.QuitButton) = (b["Developer"], b["Quit"]);
            (m.NewGameTitle, m.NewGameMessage) = ("MENU_NEW_GAME_TITLE", "MENU_NEW_GAME_MESSAGE");
        });
        stage.Ui.MainMenu = menu;
        return menu;
    }

    private static UIConfirmationDialogScreen Dialog(MenuStage stage)
    {
        var dialog = stage.Screen<UIConfirmationDialogScreen>("question", ["Yes", "No"], (d, b) =>
        {
            d.NavigationButtons = [.. b.Values];
            // The buttons share one column as parent, and that column carries the grid.
            d.NavigationGrid = b["Yes"].Parent!.GetComponent<Game.Screens.UIButtonGridNavigation>();
            d.TxtTitle = d.Object.AddComponent<GameText>();
            d.TxtMessage = d.Object.CreateChild("message").AddComponent<GameText>();
        });
        stage.Ui.ConfirmationDialog = dialog;
        return dialog;
    }

    /// <summary>
    /// The last-saved label and its wording are set while the screen is being configured, so they
    /// are in place when the menu first opens.
    /// </summary>
    private static UIPauseScreen PauseMenu(MenuStage stage)
    {
        var pause = stage.Screen<UIPauseScreen>("pause", ["Resume", "Save", "Options", "Menu", "Developer", "Optimisation"], (p, b) =>
        {
            p.SaveButton = b["Save"].GetComponent<UiButton>();
            (p.OptionsButton, p.DevLoadButton, p.OptimisationButton) = (b["Options"], b["Developer"], b["Optimisation"]);
            p.TxtLastSaved = p.Object.CreateChild("saved").AddComponent<UiLabel>();
            p.LastSaved = Words;
        });
        stage.Ui.PauseScreen = pause;
        return pause;
    }
}
