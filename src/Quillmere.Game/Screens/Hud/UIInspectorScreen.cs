using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Hud;

/// <summary>
/// The examine screen over a pickup, a clue object or a seat: the thing's name, the prompts that suit it, a reading
/// overlay with its plain text, and Back, which ends the examination, the clue view or the seated view by its kind.
/// </summary>
public sealed partial class UIInspectorScreen : UIScreen, IInspector
{
    private object? _interactiveItem;
    private bool _isShowingTextOverlay;
    private bool _hasTextOverlay;

    public UiLayoutGroup? RotateIconGroup { get; set; }

    public UiLayoutGroup? ZoomGroup { get; set; }

    public UiLayoutGroup? ReadGroup { get; set; }

    public UiLayoutGroup? BackGroup { get; set; }

    public UiLayoutGroup? FlickLeftGroup { get; set; }

    public UiLayoutGroup? FlickRightGroup { get; set; }

    public UiLayoutGroup? InputGroup { get; set; }

    /// <summary>The row that holds the prompts.</summary>
    public UiLayoutGroup? ButtonGroup { get; set; }

    /// <summary>The object holding the prompts, put away while the overlay is read.</summary>
    public SceneObject? BtnGroup { get; set; }

    public GameText? TxtItemName { get; set; }

    public SceneObject? TitlePanel { get; set; }

    public UIScreen? ItemRotationHint { get; set; }

    public UiLayoutGroup? RotationPanel { get; set; }

    public UIScreen? TextOverlayScreen { get; set; }

    public GameText? TxtOverlay { get; set; }

    /// <summary>Normalised scroll positions a second while a pad holds up or down.</summary>
    public float ScrollSpeedGamepad { get; set; } = 2f;

    public UiScrollView? ScrollView { get; set; }

    public UiLayoutGroup? BackButtonLayoutGroup { get; set; }

    public bool IsShowingTextOverlay => _isShowingTextOverlay;

    public bool HasTextOverlay => _hasTextOverlay;

    public object? GetInteractiveItem() => _interactiveItem;

    public override void Show()
    {
        base.Show();
        if (ScrollView is not null)
        {
            ScrollView.VerticalPosition = 1f;
        }

        if (ItemRotationHint is { } hint)
        {
            hint.AnimationMode = AnimationType.None;
            hint.Hide();
        }
    }

    public override void OnShown()
    {
        base.OnShown();

        // Nothing stays selected, so the pad's up and down scroll the text rather than move between buttons.
        ScreenServices.Select(World, null);
    }

    public void ShowTextOverlay()
    {
        if (_interactiveItem is LetterLockClue)
        {
            return;
        }

        Manager?.SwapToTextReading();
        _isShowingTextOverlay = true;
        BtnGroup?.SetActive(false);
        TextOverlayScreen?.Show();
        UIGameHudScreen.RefreshLayout(BackButtonLayoutGroup);
        GameEvents.OnTextOverlayShown.Raise();
    }

    public void HideTextOverlay()
    {
        Manager?.SwapToExamine();
        _isShowingTextOverlay = false;
        BtnGroup?.SetActive(true);
        TextOverlayScreen?.Hide();
        if (_interactiveItem is InteractiveItem item)
        {
            GameEvents.OnTextOverlayHidden.Raise(item);
        }
    }

    /// <summary>Ends whatever is being looked at, by its kind; the screen manager then brings the display back.</summary>
    public void OnExitClicked()
    {
        switch (_interactiveItem)
        {
            case PickupInteractable pickup:
                GameEvents.OnStopExamination.Raise(pickup);
                break;
            case ClueInteractable clue:
                GameEvents.OnExitClue.Raise(clue);
                break;
            case SeatInteractable seat:
                GameEvents.OnSitUpStart.Raise(seat);
                break;
        }
    }

    public void ShowItemRotationHint()
    {
        UIGameHudScreen.RefreshLayout(RotationPanel);
        if (ItemRotationHint is { } hint)
        {
            hint.AnimationMode = AnimationType.Fade;
            hint.Show();
        }
    }

    public void HideItemRotationHint()
    {
        if (ItemRotationHint is { } hint)
        {
            hint.AnimationMode = AnimationType.Fade;
            hint.Hide();
        }
    }

    protected override void OnStart() => BtnGroup?.SetActive(true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.Read.WasPressed && _hasTextOverlay)
        {
            ToggleOverlay();
        }

        if (actions.Back.WasPressed || (IntegrationTestManager.MOCK_INPUT_ENABLED && IntegrationTestManager.BACK_WAS_PRESSED))
        {
            if (_isShowingTextOverlay)
            {
                HideTextOverlay();
            }
            else
            {
                OnExitClicked();
            }
        }

        Scroll(actions);
    }

    private static UIManager? Manager => UIManager.IsValid ? UIManager.Instance : null;

    private void ToggleOverlay()
    {
        if (_isShowingTextOverlay)
        {
            HideTextOverlay();
        }
        else
        {
            ShowTextOverlay();
        }
    }

    private void Scroll(PlayerActions actions)
    {
        if (ScrollView is null)
        {
            return;
        }

        float step = ScrollSpeedGamepad * Time.DeltaTime;
        if (actions.UINavigationUp.IsPressed)
        {
            ScrollView.VerticalPosition = Math.Min(1f, ScrollView.VerticalPosition + step);
        }

        if (actions.UINavigationDown.IsPressed)
        {
            ScrollView.VerticalPosition = Math.Max(0f, ScrollView.VerticalPosition - step);
        }
    }
}
