using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Game.Screens.Menus;

/// <summary>
/// The title menu: new game (asking first when it would replace a save), continue, chapter select, options, credits
/// and, on a desktop, quit. Continue and chapter select are offered only when the save reaches them.
/// </summary>
public sealed class UIMainMenu : UINavigationGridScreen
{
    /// <summary>Seconds the credits fade in and out when opened from here.</summary>
    public const float CreditsFade = 0.5f;

    public SceneObject? DevLoadButton { get; set; }

    public SceneObject? QuitButton { get; set; }

    public UiButton? BtnContinue { get; set; }

    public UiButton? BtnChapterSelect { get; set; }

    public string NewGameTitle { get; set; } = "";

    public string NewGameMessage { get; set; } = "";

    public override void Show()
    {
        base.Show();

        // A mouse player needs the pointer back to choose; play captures it again.
        MenuServices.Game?.ShowCursor();
        var save = MenuServices.Save;
        save?.RetrieveMaxChapter();
        if (save is null || !save.HasSaveFile())
        {
            Drop(BtnContinue?.Object);
            Drop(BtnChapterSelect?.Object);
        }
        else if (save.GetMaxChapter() <= 0)
        {
            Drop(BtnChapterSelect?.Object);
        }

        GameEvents.OnOptionsClosed.Raise();
    }

    public void OnStartGameClicked()
    {
        if (MenuServices.Save is not { } save || !save.HasSaveFile())
        {
            StartNewGame();
            return;
        }

        GameEvents.OnOptionsOpened.Raise();
        MenuServices.Ui?.ShowConfirmationDialog(NewGameTitle, NewGameMessage, StartNewGame, () => MenuServices.Ui?.ShowMainMenu());
    }

    public void OnContinueClicked()
    {
        MenuServices.Audio?.MuteAll();
        ScreenServices.PlayClick();
        World.Input.Enabled = false;
        GameManager.SHOW_INTRO = false;
        MenuServices.Loading?.LoadSingleScene(SceneConstants.LOADING, true);
    }

    public void OnOptionsClicked()
    {
        ScreenServices.PlayClick();
        if (MenuServices.Ui is { } ui)
        {
            UIOptionsScreen.ReturnTo(ui, ui.ShowMainMenu);
            ui.ShowOptions();
        }

        GameEvents.OnOptionsOpened.Raise();
    }

    public void OnChapterSelectClicked()
    {
        ScreenServices.PlayClick();
        if (MenuServices.Ui is not { } ui)
        {
            return;
        }

        if (ui.ChapterSelect is UIChapterSelectScreen chapters)
        {
            chapters.OnBack = ui.ShowMainMenu;
        }

        ui.OpenChapterSelect();
        GameEvents.OnOptionsOpened.Raise();
    }

    /// <summary>The developer chapter select; its button is hidden, so only a developer's own binding reaches it.</summary>
    public void OnDevChapterSelectClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Ui?.OpenDevChapterSelect();
        GameEvents.OnOptionsOpened.Raise();
    }

    public void OnCreditsScreenClicked()
    {
        MenuServices.Audio?.StopAllMusic();
        ScreenServices.PlayClick();
        if (MenuServices.Ui is not { } ui)
        {
            return;
        }

        if (ui.Credits is UICreditsScreen credits)
        {
            credits.IsInMainMenu = true;
            credits.FadeSpeed = CreditsFade;
        }

        ui.ShowCredits();
    }

    public void OnQuitClicked()
    {
        ScreenServices.PlayClick();
        World.Platform.Quit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Drop(DevLoadButton);

        // A phone leaves an app by its own means; a desktop window needs its Quit.
        if (World.Platform.IsHandheld)
        {
            Drop(QuitButton);
        }
    }

    /// <summary>Hides a button and takes it out of the grid for the life of the screen.</summary>
    private void Drop(SceneObject? button)
    {
        if (button is null)
        {
            return;
        }

        button.SetActive(false);
        if (NavigationButtons.Remove(button))
        {
            NavigationGrid?.SetItems(NavigationButtons);
        }
    }

    private void StartNewGame()
    {
        MenuServices.Save?.ClearSaveData();
        MenuServices.Audio?.MuteAll();
        ScreenServices.PlayClick();
        World.Input.Enabled = false;
        GameManager.SHOW_INTRO = true;
        MenuServices.Loading?.LoadSingleScene(SceneConstants.LOADING, true);
    }
}
