using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Game.Screens.Flow;

/// <summary>
/// The credits: the list fades in and rolls to its end on real time, and the wheel scrolls it meanwhile. From the title menu they return there by
/// themselves or on Back; at the end of the game they end the game, or are skipped by a key press and then Skip.
/// </summary>
public sealed class UICreditsScreen : UIScreen
{
    /// <summary>Seconds before the list fades in, and while it stays before and after scrolling.</summary>
    public const float LeadIn = 1f;
    public const float Pause = 3f;

    /// <summary>Seconds the skip prompt waits for the skip press after the last key press.</summary>
    public const float SkipPromptTime = 3f;

    private bool _isShowingSkipCredits;
    private float _timeShownSkipCredits;

    /// <summary>Real seconds the list takes to roll from its top to its end, left alone.</summary>
    public float TotalCreditsDuration { get; set; } = 30f;

    /// <summary>True when opened from the title menu, false at the end of the game.</summary>
    public bool IsInMainMenu { get; set; }

    public UiScrollView? CreditsScrollRect { get; set; }

    public UIScreen? ScrollRectScreen { get; set; }

    public UIScreen? BackPanel { get; set; }

    public UIScreen? SkipCreditsPanel { get; set; }

    public bool IsShowingSkipCredits => _isShowingSkipCredits;

    public override void Show()
    {
        base.Show();
        foreach (var panel in (UIScreen?[])[ScrollRectScreen, BackPanel, SkipCreditsPanel])
        {
            if (panel is not null)
            {
                panel.AnimationMode = AnimationType.None;
                panel.Hide();
            }
        }

        _isShowingSkipCredits = false;
        if (CreditsScrollRect is not null)
        {
            CreditsScrollRect.VerticalPosition = 1f;
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        if (IsInMainMenu)
        {
            MenuServices.Audio?.PlayCredits();
        }

        StartRoutine(Roll());
    }

    public void OnBackClicked()
    {
        StopAllRoutines();
        MenuServices.Audio?.StopCredits();
        MenuServices.Audio?.PlayMainMenuMusic();
        MenuServices.Ui?.ShowMainMenu();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsShowing || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (IsInMainMenu)
        {
            if (actions.Back.WasPressed)
            {
                OnBackClicked();
            }

            return;
        }

        if (_isShowingSkipCredits)
        {
            if (actions.SkipCredits.WasPressed)
            {
                StopAllRoutines();
                GameEvents.OnCreditsShown.Raise();
                return;
            }

            _timeShownSkipCredits += Time.DeltaTime;
            if (_timeShownSkipCredits >= SkipPromptTime)
            {
                SkipCreditsPanel?.Hide();
                _isShowingSkipCredits = false;
            }
        }

        if (actions.AllKeys.WasPressed)
        {
            if (SkipCreditsPanel is not null)
            {
                SkipCreditsPanel.AnimationMode = AnimationType.Fade;
                SkipCreditsPanel.Show();
            }

            _isShowingSkipCredits = true;
            _timeShownSkipCredits = 0f;
        }
    }

    private IEnumerator Roll()
    {
        yield return Wait.Seconds(LeadIn);
        if (ScrollRectScreen is not null)
        {
            ScrollRectScreen.AnimationMode = AnimationType.Fade;
            ScrollRectScreen.Show();
        }

        yield return Wait.Seconds(Pause);
        if (IsInMainMenu && BackPanel is not null)
        {
            BackPanel.AnimationMode = AnimationType.Fade;
            BackPanel.Show();
        }

        // The roll moves on from wherever the list stands, so the wheel or a drag can take it back or ahead. A list
        // that fits its view has nothing to roll and stands for the roll's time instead.
        for (float t = 0f; CreditsScrollRect is { } scroll && (scroll.ScrollRange > 0f ? scroll.VerticalPosition > 0f : t < TotalCreditsDuration); t += Time.UnscaledDeltaTime)
        {
            scroll.VerticalPosition -= Time.UnscaledDeltaTime / Math.Max(TotalCreditsDuration, 0.01f);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(Pause);
        ScrollRectScreen?.Hide();
        if (IsInMainMenu)
        {
            BackPanel?.Hide();
            OnBackClicked();
        }
        else
        {
            GameEvents.OnCreditsShown.Raise();
        }
    }
}
