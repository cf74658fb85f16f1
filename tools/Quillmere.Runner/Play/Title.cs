using Quillmere.Content.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Panel;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Runner.Play;

/// <summary>The way into play from the title's menu, by pointer: a new game, a chapter start, or the saved game.</summary>
internal static class Title
{
    /// <summary>Game time the splash and the title may take before its menu shows.</summary>
    private const float MenuSeconds = 30f;

    /// <summary>Game time a load, with the new game's introduction, may take.</summary>
    private const float LoadSeconds = 120f;

    private static UIManager Ui => UIManager.Instance!;

    /// <summary>Launches the game and waits for the title's menu.</summary>
    public static void Open(Driver play)
    {
        play.Doing("opening the game to its title");
        GameScenes.Launch(play.World);
        play.WaitFor(() => UIManager.IsValid && Ui.MainMenu is { IsShowing: true }, MenuSeconds, "the title's menu never showed");
    }

    /// <summary>Clicks New game, answers Yes if asked, and waits through the introduction until play begins.</summary>
    public static void NewGame(Driver play)
    {
        play.Doing("starting a new game from the title");
        play.Click(Button(Ui.MainMenu!, "NewGame"));
        Confirm(play);
        WaitForPlay(play);
    }

    /// <summary>Clicks Continue and waits until the saved game is in play.</summary>
    public static void Continue(Driver play)
    {
        play.Doing("continuing the saved game from the title");
        play.Click(Button(Ui.MainMenu!, "Continue"));
        WaitForPlay(play);
    }

    /// <summary>
    /// Starts the chapter from the title's chapter select when it offers it; the title offers only the chapters a save
    /// has reached (none on a fresh save), so otherwise by the developer panel's chapter select, as a developer would.
    /// </summary>
    public static void FromChapter(Driver play, int chapter)
    {
        if (!FromTitleSelect(play, chapter))
        {
            play.Doing($"starting chapter {chapter} from the developer panel's chapter select");
            if (DeveloperPanel.Instance is not { } panel)
            {
                throw play.Fail($"chapter {chapter} is not offered and this build has no developer panel");
            }

            play.Press(DeveloperPanel.Settings?.KeyCodeTrigger ?? Key.M);
            play.WaitFor(() => panel.IsOpen, 5f, "the developer panel would not open");
            play.Click(Named(panel.Object, "Load"));
            play.Click(Named(panel.Object, DeveloperChapterSelect));
            play.WaitFor(() => Ui.DevChapterSelect is { IsShowing: true }, 5f, "the developer chapter select never showed");
            play.Click(Button(Ui.DevChapterSelect!, "Chapter" + chapter));
        }

        WaitForPlay(play);
    }

    /// <summary>From play, back to the title by the pause menu, answering Yes if asked; waits for the title's menu.</summary>
    public static void Leave(Driver play)
    {
        play.Doing("leaving for the title from the pause menu");
        Control.Regain(play);
        var pause = (UIPauseScreen)Ui.PauseScreen!;
        play.Press(Quillmere.Engine.Input.Key.Escape);
        play.WaitFor(() => pause.HasShownPauseScreen, 5f, "the pause menu would not open");
        play.Click(Button(pause, "TitleMenu"));
        Confirm(play);
        play.WaitFor(() => UIManager.IsValid && Ui.MainMenu is { IsShowing: true }, LoadSeconds, "the title's menu never showed");
    }

    /// <summary>A named button of a screen, found when it is on screen; fails when the screen has none shown.</summary>
    public static SceneObject Button(UIScreen screen, string name) =>
        screen.Object.SelfAndDescendants().FirstOrDefault(o => o.Name == name && o.GetComponent<UiButton>() is not null && o.ActiveInHierarchy)
        ?? throw new Shared.RunnerException($"{screen.Object.Name} shows no {name} button");

    /// <summary>The developer panel's row that opens its chapter and puzzle select.</summary>
    private const string DeveloperChapterSelect = "Chapter and puzzle select";

    // Chooses the chapter in the title's own chapter select, answering Yes; false, back on the title's menu, when the
    // title offers no chapter select or the chapter is greyed out there.
    private static bool FromTitleSelect(Driver play, int chapter)
    {
        if (!Ui.MainMenu!.Object.SelfAndDescendants().Any(o => o.Name == "Chapters" && o.ActiveInHierarchy))
        {
            return false;
        }

        play.Doing($"starting chapter {chapter} from the chapter select");
        play.Click(Button(Ui.MainMenu!, "Chapters"));
        play.WaitFor(() => Ui.ChapterSelect is { IsShowing: true }, 5f, "the chapter select never showed");
        var button = Button(Ui.ChapterSelect!, "Chapter" + chapter);
        if (button.GetComponent<UiButton>() is not { Interactable: true })
        {
            play.Press(Key.Escape);
            play.WaitFor(() => Ui.MainMenu is { IsShowing: true }, 5f, "Back from the chapter select never showed the title's menu");
            return false;
        }

        play.Click(button);
        Confirm(play);
        return true;
    }

    private static SceneObject Named(SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name && o.GetComponent<UiButton>() is not null && o.ActiveInHierarchy)
        ?? throw new Shared.RunnerException($"the developer panel shows no {name} button");

    private static void Confirm(Driver play)
    {
        if (play.Within(() => UIManager.IsValid && Ui.ConfirmationDialog is { IsShowing: true }, 1f))
        {
            play.Click(Button(Ui.ConfirmationDialog!, "Yes"));
        }
    }

    private static void WaitForPlay(Driver play) =>
        play.WaitFor(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, LoadSeconds, "play never began");
}
