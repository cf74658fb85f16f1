/*
 * Turns game events into screen and touch-control changes. Listen, called once from the manager's
 * OnCreate, registers the handlers in the shared _subscriptions, which OnDestroyed clears, so a
 * handler added there needs no removal of its own. Leaving a clue or a seat takes a different path
 * depending on CameraTransitions, read when the event arrives.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Options;

namespace Quillmere.Game.Screens;

/// <summary>The game events the screen manager answers by opening or closing screens.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// False when there is no valid options manager, so leaving a clue then waits for
    /// OnExitClueEnd.
    /// </summary>
    private static bool CameraTransitions => OptionsManager.IsValid && (OptionsManager.Instance?.CameraTransitions ?? false);

    private void Listen()
    {
        var s = _subscriptions;
        s.Add(GameEvents.OnGameStarted, OnGameStarted);
        s.Add(GameEvents.OnStartExamination, (PickupInteractable pickup) => ShowInspector(pickup, seated: false));
        s.Add(GameEvents.OnStopExamination, (PickupInteractable _) => ShowGameHud());
        s.Add(GameEvents.OnPause, ShowPauseScreen);
        s.Add(GameEvents.OnResume, OnResume);
        s.Add(GameEvents.OnClueShown, (ClueInteractable clue) => ShowInspector(clue, seated: false));
        // This and the next line are a pair with opposite conditions: with transitions on the HUD
        // returns as the exit starts, with them off when it ends.
        s.Add(GameEvents.OnExitClue, (ClueInteractable _) => ShowGameHudWhen(CameraTransitions));
        s.Add(GameEvents.OnExitClueEnd, (ClueInteractable _) => ShowGameHudWhen(!CameraTransitions));
        s.Add(GameEvents.OnHerbariumOpened, OnHerbariumOpened);
        s.Add(GameEvents.OnHerbariumToHand, HideActiveScreen);
        s.Add(GameEvents.OnHerbariumClosed, ShowGameHud);
        s.Add(GameEvents.OnPostDelivered, () => Hud()?.ShowPostDeliveryPanel(false));
        s.Add(GameEvents.OnPostHerbarium, () => Hud()?.ShowPostDeliveryPanel(true));
        s.Add(GameEvents.OnSitDownEnd, (SeatInteractable seat) => ShowInspector(seat, seated: true));
        s.Add(GameEvents.OnSitUpStart, OnSitUpStart);
        s.Add(GameEvents.OnSitUpEnd, (SeatInteractable _) => ShowScreen(GameHudScreen, true));
        s.Add(GameEvents.OnOnboardItemRotation, () => As<IInspector>(InspectorScreen, nameof(InspectorScreen))?.ShowItemRotationHint());
        s.Add(GameEvents.OnOnboardedItemRotation, () => As<IInspector>(InspectorScreen, nameof(InspectorScreen))?.HideItemRotationHint());

        // Not one of the situations: the touch controls come and go with the device itself.
        s.Add(GameEvents.OnInputDeviceTypeChanged, (InputDeviceManager.InputDeviceType _) => Touch.Refresh());
    }

    private void OnGameStarted()
    {
        SetHudTouch();
        ShowScreen(GameHudScreen, true);
    }

    /// <summary>
    /// ShowScreen replaces just the top, so the stack is emptied first; the HUD is then its sole
    /// entry, whatever lay beneath the pause screen.
    /// </summary>
    private void OnResume()
    {
        HideAllScreens();
        ShowGameHud();
    }

    private void ShowGameHudWhen(bool condition)
    {
        if (condition)
        {
            ShowGameHud();
        }
    }

    private void OnHerbariumOpened()
    {
        SetBookTouch();
        HideActiveScreen();
    }

    private void OnSitUpStart(SeatInteractable seat)
    {
        // With transitions on and only the inspector stacked, this empties the stack and
        // ShowGameHud pushes the HUD; if the inspector's hide completes after that, OnScreenHidden
        // calls OnShown on the HUD. With them off, ShowScreen hides and pops the inspector itself,
        // without that callback.
        if (CameraTransitions)
        {
            HideActiveScreen();
        }

        ShowGameHud();
    }
}
