/*
 * Gives the game named ways to open screens and show hints. An opener adjusts the touch groups
 * where its screen needs them, then calls ShowScreen, which hides and pops the current top, so
 * these screens replace one another; the loading screen leaves that choice to its caller. Hints
 * skip the stack and go straight to the HUD or the herbarium overlay through a contract lookup
 * that logs and yields null when the scene lacks the screen.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Screens;

/// <summary>The screens the rest of the game opens by name, each with the touch controls it needs.</summary>
public sealed partial class UIManager
{
    /// <summary>Sets the loading screen's fade time and pushes it; the caller decides whether the current top is hidden.</summary>
    public void ShowLoadingScreen(float fadeDuration, bool hideCurrentScreen)
    {
        // Set before the push because ShowScreen calls Show at once. A missing screen still goes
        // on to ShowScreen, which logs it.
        if (LoadingScreen is not null)
        {
            LoadingScreen.FadeSpeed = fadeDuration;
        }

        ShowScreen(LoadingScreen, hideCurrentScreen);
    }

    public void ShowMainMenu() => ShowScreen(MainMenu, true);

    public void ShowPauseScreen()
    {
        ClearTouchHud();
        ShowScreen(PauseScreen, true);
    }

    public void ShowGameHud()
    {
        // The order matters: clearing switches the GameHud group off too, so SetHudTouch has to
        // follow it.
        ClearTouchHud();
        SetHudTouch();
        ShowScreen(GameHudScreen, true);
    }

    /// <summary>Opens the examine screen on an item.</summary>
    public void ShowInspectorScreen(InteractiveItem item) => ShowInspector(item, seated: false);

    public void ShowOptions()
    {
        // ClearTouchHud does not cover this group, so it has to be set explicitly. While touch is
        // not in use, Set only records the wish, and Touch.Refresh applies it later.
        Touch.Set(TouchGroup.PanelsWithBackButton, true);
        ShowScreen(OptionsScreen, true);
    }

    public void ShowGraphicsOptions() => ShowScreen(GraphicsOptions, true);

    public void ShowGameplayOptions() => ShowScreen(GameplayOptions, true);

    public void ShowCameraOptions() => ShowScreen(CameraOptions, true);

    public void ShowAudioOptions() => ShowScreen(AudioOptions, true);

    public void ShowLanguageOptions() => ShowScreen(LanguageOptions, true);

    public void ShowMotionSicknessOptions() => ShowScreen(MotionSicknessScreen, true);

    public void ShowControlsOptions() => ShowScreen(ControlsOptions, true);

    public void OpenChapterSelect()
    {
        Touch.Set(TouchGroup.PanelsWithBackButton, true);
        ShowScreen(ChapterSelect, true);
    }

    /// <summary>Opens the credits; the end of the game asks for it by name after a delay.</summary>
    public void ShowCredits()
    {
        Touch.Set(TouchGroup.PanelsWithBackButton, true);
        ShowScreen(Credits, true);
    }

    public void OpenDevChapterSelect() => ShowScreen(DevChapterSelect, true);

    public void ShowDevOptimisationScreen() => ShowScreen(OptimisationScreen, true);

    /// <summary>Fills the question screen with two text ids and the answers' handlers, then opens it.</summary>
    public void ShowConfirmationDialog(string title, string message, Action yes, Action no)
    {
        // Checked before anything is opened, so a dialog that cannot take the question and its
        // answers never reaches the stack.
        if (As<IConfirmationDialog>(ConfirmationDialog, nameof(ConfirmationDialog)) is not { } dialog)
        {
            return;
        }

        dialog.InitialiseDialog(title, message, yes, no);
        ShowScreen(ConfirmationDialog, true);
    }

    public void ShowGameIntro()
    {
        // Sound is optional here: without a valid audio manager the intro still opens, silently.
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayGameIntro();
        }

        ShowScreen(GameIntro, true);
    }

    public void ShowEndingScreen() => ShowScreen(EndingScreen, true);

    public void ShowHerbariumOverlay() => ShowScreen(HerbariumOverlay, true);

    public void OpenClueSelectionScreen() => ShowScreen(UICluesSelection, true);

    /// <summary>The closing words show and hide themselves, outside the stack.</summary>
    public void ShowEpilogue() => As<IEpilogue>(Epilogue, nameof(Epilogue))?.ShowEpilogueAndHide();

    /// <summary>
    /// Changes only the hint: the stack is untouched, and the HUD need not be the top screen.
    /// </summary>
    public void ShowOpenHerbariumHint() => Hud()?.ShowOpenHerbariumHint();

    public void HideOpenHerbariumHint() => Hud()?.HideOpenHerbariumHint();

    public void ShowSprintHint() => Hud()?.ShowSprintHint();

    public void HideSprintHint() => Hud()?.HideSprintHint();

    public void HidePostDeliveryPanel() => Hud()?.HidePostDeliveryPanel();

    public void ShowHerbariumButtons() => Overlay()?.ShowHerbariumUI();

    public void HideHerbariumButtons() => Overlay()?.HideButtonGroup();

    public void ShowHerbariumUnwrapHint() => Overlay()?.ShowUnwrapHint();

    public void HideHerbariumUnwrapHint() => Overlay()?.HideUnwrapHint();

    public void ShowHerbariumOpenHint() => Overlay()?.ShowOpenBookHint();

    public void HideHerbariumOpenHint() => Overlay()?.HideOpenBookHint();

    private IGameHud? Hud() => As<IGameHud>(GameHudScreen, nameof(GameHudScreen));

    private IHerbariumOverlay? Overlay() => As<IHerbariumOverlay>(HerbariumOverlay, nameof(HerbariumOverlay));

    /// <summary>
    /// Common route for items, clues and seats, hence the plain object parameter. The touch set
    /// comes from IExamineState rather than from the item, so that state must be up to date before
    /// this runs. For example, a viewed book turns on ExamineZoomable and BookPageChange, a held
    /// pickup that can rotate turns on Examine and Rotate, and seated adds Sit to either.
    /// </summary>
    private void ShowInspector(object item, bool seated)
    {
        ClearTouchHud();
        SetExamineTouch(seated);
        // The item is handed over before Show runs, so the inspector already has it when it opens.
        As<IInspector>(InspectorScreen, nameof(InspectorScreen))?.SetInteractiveItem(item);
        ShowScreen(InspectorScreen, true);
    }
}
