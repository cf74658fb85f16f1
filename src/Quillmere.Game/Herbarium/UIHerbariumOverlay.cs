/*
 * Runs the panels that lie over the open book. Show clears them, and the book's buttons, key and
 * hints are then brought up and put away by their own methods. If the book's OnboardHerbariumClues
 * flag is set, OnShown starts a routine that waits and then shows the lesson. OnFrame accepts
 * Continue only once that routine has ended, and the callback for the hidden panel clears the
 * flag, enables the book and its plant page and shows the herbarium buttons.
 */
using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Herbarium;

/// <summary>
/// The clear layer over the open book: its buttons, the key it holds, the hints to unwrap and open it, and the one-time
/// lesson on its clues.
/// </summary>
public sealed class UIHerbariumOverlay : UIScreen, IHerbariumOverlay
{
    /// <summary>
    /// True from the start of the lesson's routine until its panel has had time to fade in; OnFrame
    /// ignores Continue meanwhile.
    /// </summary>
    private bool _isWaitingForOnboarding;
    private bool _scriptedContinue;

    public UIScreen? ButtonGroup { get; set; }

    public UIScreen? MobileBackButton { get; set; }

    public UIScreen? OpenParcelHint { get; set; }

    public UIScreen? OpenBookHint { get; set; }

    public UIScreen? OnboardingPanel { get; set; }

    public UIScreen? KeyPanel { get; set; }

    public GameText? TxtKeyLabel { get; set; }

    private static HerbariumManager? Book => HerbariumManager.IsValid ? HerbariumManager.Instance : null;

    public override void Show()
    {
        base.Show();
        foreach (var panel in new[] { ButtonGroup, MobileBackButton, OpenParcelHint, OpenBookHint, KeyPanel })
        {
            if (panel is null)
            {
                continue;
            }

            // The animation is switched off for this one hide, then the panel's own mode is put
            // back so that later shows and hides animate as set up.
            var mode = panel.AnimationMode;
            panel.AnimationMode = AnimationType.None;
            panel.Hide();
            panel.AnimationMode = mode;
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        if (Book is { OnboardHerbariumClues: true })
        {
            StartRoutine(Onboarding());
        }
    }

    /// <summary>
    /// The key panel appears only while the book has a current key; otherwise it is hidden without
    /// animation.
    /// </summary>
    public void ShowHerbariumUI()
    {
        if (Book?.CurrentKey is { } key && KeyPanel is { } keys)
        {
            TxtKeyLabel?.SetTextId(key.KeyLabelText);
            keys.Show();
        }
        else if (KeyPanel is { } none)
        {
            var mode = none.AnimationMode;
            none.AnimationMode = AnimationType.None;
            none.Hide();
            none.AnimationMode = mode;
        }

        ButtonGroup?.Show();
        MobileBackButton?.Show();
    }

    public void HideButtonGroup()
    {
        ButtonGroup?.Hide();
        MobileBackButton?.Hide();
    }

    public void ShowUnwrapHint() => OpenParcelHint?.Show();

    public void HideUnwrapHint() => OpenParcelHint?.Hide();

    public void ShowOpenBookHint() => OpenBookHint?.Show();

    public void HideOpenBookHint() => OpenBookHint?.Hide();

    protected override void OnFrame()
    {
        base.OnFrame();

        // A scripted test's Continue stays up for a frame or two; only its rise counts, as a key's press does.
        bool scripted = Developer.IntegrationTestManager.MOCK_INPUT_ENABLED && Developer.IntegrationTestManager.CONTINUE_WAS_PRESSED;
        bool scriptedContinue = scripted && !_scriptedContinue;
        // Stored before the early return, so a scripted Continue already up while the lesson
        // cannot be dismissed does not count as a new press when it can.
        _scriptedContinue = scripted;
        if (!IsShowing || _isWaitingForOnboarding || Book is not { OnboardHerbariumClues: true } || OnboardingPanel is not { IsHidden: false } panel)
        {
            return;
        }

        if (InputBindingManager.PlayerActions?.Continue.WasPressed == true || scriptedContinue)
        {
            // Set before Hide, so the lesson's ending still runs if the panel finishes hiding
            // within the call.
            panel.OnHiddenComplete = OnOnboardingHidden;
            if (AudioManager.IsValid)
            {
                AudioManager.Instance?.PlayButtonClick();
            }

            // Undoes the setting made in Onboarding, so a tap anywhere stops acting as Continue.
            Managers.Find<ITouchControls>()?.SetAnyTouch(false);

            panel.Hide();
        }
    }

    private IEnumerator Onboarding()
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayHerbariumOnboarding();
        }

        _isWaitingForOnboarding = true;
        yield return Wait.Seconds(1f);

        // On a phone the lesson has no button of its own: a tap anywhere is its Continue.
        Managers.Find<ITouchControls>()?.SetAnyTouch(true);
        OnboardingPanel?.Show();
        // FadeSpeed is used here as a length in seconds, 0 when there is no panel.
        yield return Wait.Seconds(OnboardingPanel?.FadeSpeed ?? 0f);
        _isWaitingForOnboarding = false;
    }

    private void OnOnboardingHidden(UIScreen panel)
    {
        // Removed so that a later hide of the same panel does not run the lesson's ending again.
        panel.OnHiddenComplete = null;
        Managers.Find<IHerbariumCluesOnboarding>()?.ClearHerbariumOnboarding();
        if (Book is { } book)
        {
            book.OnboardHerbariumClues = false;
            book.EnableHerbarium();
            book.EnablePlantPage();
        }

        if (UIManager.IsValid)
        {
            UIManager.Instance?.ShowHerbariumButtons();
        }
    }
}
