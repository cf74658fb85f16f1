using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;
using Quillmere.Game.Input;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Game.Screens.Menus;

/// <summary>
/// The pause menu: resume, save (with how long ago the last save was), options and back to the title. Pause or Back
/// resumes once the menu is fully shown, so the press that opened it cannot close it.
/// </summary>
public sealed class UIPauseScreen : UINavigationGridScreen
{
    public SceneObject? DevLoadButton { get; set; }

    public SceneObject? OptimisationButton { get; set; }

    public SceneObject? OptionsButton { get; set; }

    public UiButton? SaveButton { get; set; }

    public UiLabel? TxtLastSaved { get; set; }

    public LastSavedText LastSaved { get; set; } = new();

    public bool HasShownPauseScreen { get; private set; }

    private bool IsEnding => MenuServices.Game?.IsEndingScene ?? false;

    /// <summary>The words for how long ago the game was last saved.</summary>
    public string GetSaveText()
    {
        var last = MenuServices.Save?.GetLastModifiedDate() ?? DateTime.MinValue;
        var since = last == DateTime.MinValue ? TimeSpan.Zero : World.Platform.UtcNow - last.ToUniversalTime();
        return LastSaved.Format(since, MenuServices.Text);
    }

    public override void Show()
    {
        base.Show();

        // A mouse player needs the pointer back to choose; play captures it again.
        MenuServices.Game?.ShowCursor();
        if (TxtLastSaved is null)
        {
            return;
        }

        TxtLastSaved.Enabled = !IsEnding && (MenuServices.Save?.HasSaveFile() ?? false);
        TxtLastSaved.Text = GetSaveText();
    }

    public override void Hide()
    {
        // Cleared as the hide starts: a Pause press while the menu fades out must not resume a second time.
        HasShownPauseScreen = false;
        base.Hide();
    }

    public override void OnShown()
    {
        base.OnShown();
        StartRoutine(ArmAtEndOfFrame());
    }

    public override void OnHidden()
    {
        base.OnHidden();
        HasShownPauseScreen = false;
    }

    public void OnResumeClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Game?.ResumeToGame();
    }

    public void OnOptionsClicked()
    {
        ScreenServices.PlayClick();
        if (MenuServices.Ui is { } ui)
        {
            UIOptionsScreen.ReturnTo(ui, ui.ShowPauseScreen);
            ui.ShowOptions();
        }
    }

    public void OnMenuClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Audio?.StopAllMusic();
        MenuServices.Loading?.LoadSingleSceneFromGame(SceneConstants.MAIN_MENU, true);
    }

    public void OnSaveClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Save?.SaveGame();
        if (TxtLastSaved is not null)
        {
            TxtLastSaved.Text = GetSaveText();
            TxtLastSaved.Enabled = !IsEnding && (MenuServices.Save?.HasSaveFile() ?? false);
        }
    }

    /// <summary>The developer screens; their buttons are hidden, so only a developer's own binding reaches them.</summary>
    public void OnDevLoadClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Ui?.OpenDevChapterSelect();
    }

    public void OnDevOptimisationClicked()
    {
        ScreenServices.PlayClick();
        MenuServices.Ui?.ShowDevOptimisationScreen();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // On a phone Options is reached by touch alone; a desktop player reaches it with keys and pad as well.
        if (World.Platform.IsHandheld && OptionsButton is not null)
        {
            NavigationButtons.Remove(OptionsButton);
        }

        foreach (var hidden in (SceneObject?[])[DevLoadButton, OptimisationButton])
        {
            if (hidden is not null)
            {
                hidden.SetActive(false);
                NavigationButtons.Remove(hidden);
            }
        }

        NavigationGrid?.SetItems(NavigationButtons);
        if (IsEnding)
        {
            if (TxtLastSaved is not null)
            {
                TxtLastSaved.Enabled = false;
            }

            if (SaveButton is not null)
            {
                SaveButton.Interactable = false;
                NavigationButtons.Remove(SaveButton.Object);
                NavigationGrid?.SetItems(NavigationButtons);
            }
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (TxtLastSaved is not null && TxtLastSaved.Enabled)
        {
            TxtLastSaved.Text = GetSaveText();
        }

        if (HasShownPauseScreen && InputBindingManager.PlayerActions is { } actions && (actions.Pause.WasPressed || actions.Back.WasPressed))
        {
            OnResumeClicked();
        }
    }

    private IEnumerator ArmAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (IsShowing)
        {
            HasShownPauseScreen = true;
        }
    }
}
