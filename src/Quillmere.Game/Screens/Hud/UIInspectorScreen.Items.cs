/*
 * Sets up the examine screen in one pass: SetInteractiveItem stores the item, restores default
 * prompts, then lets a switch on the item's type set the texts and adjust the prompts. The layouts
 * are rebuilt last, once the visible groups are settled. The stored item and _hasTextOverlay
 * outlive the call: the rest of the screen uses them to decide how Back ends the view and whether
 * Read opens the overlay.
 */
using Quillmere.Engine.Ui;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;

namespace Quillmere.Game.Screens.Hud;

/// <summary>How the examine screen dresses itself for the thing examined: its name, its text and its prompts.</summary>
public sealed partial class UIInspectorScreen
{
    /// <summary>Sets what the screen shows; called just before it is shown.</summary>
    public void SetInteractiveItem(object item)
    {
        _interactiveItem = item;
        // The screen is reused, so each call starts from known prompts and the cases below state
        // mainly what differs.
        Prompts(read: true, rotate: true, zoom: false, flicks: false, input: false);
        TitlePanel?.SetActive(true);

        // Back is part of the defaults too, or the herbarium's hidden Back would stay hidden for the next thing examined.
        Show(BackGroup, true);
        _hasTextOverlay = true;

        switch (item)
        {
            case PickupInteractable pickup:
                SetTexts(pickup.PickupNameLocalised, pickup.ClueTextOverlay);
                if (string.IsNullOrEmpty(pickup.ClueTextOverlay))
                {
                    NoOverlay();
                }

                Show(RotateIconGroup, pickup.CanRotate);
                // The herbarium gets no reading overlay, even if it has overlay text; hiding
                // BackGroup removes the prompt alone, as OnFrame still reads the Back action.
                if (pickup.PickupType == PickupType.Herbarium)
                {
                    Show(InputGroup, true);
                    Show(BackGroup, false);
                    NoOverlay();
                }

                break;
            // The lock and book cases must stay above ClueInteractable, since the first match wins
            // and that case would take any clue type derived from it.
            case LetterLockClue letterLock:
                SetTexts(letterLock.ClueNameLocalised ?? "", "");
                Show(InputGroup, true);
                NoOverlay();
                break;
            case BookClueInteractable book:
                SetTexts(book.ClueNameLocalised ?? "", book.ClueOverlayText ?? "");
                Prompts(read: true, rotate: false, zoom: true, flicks: true, input: false);
                break;
            case ClueInteractable clue:
                SetTexts(clue.ClueNameLocalised ?? "", clue.ClueOverlayText ?? "");
                if (string.IsNullOrEmpty(clue.ClueOverlayText))
                {
                    NoOverlay();
                }

                Show(ZoomGroup, true);
                Show(RotateIconGroup, false);
                break;
            // A seat has nothing to name, read or turn, so Back is the one prompt left.
            case SeatInteractable:
                SetTexts("", "");
                TitlePanel?.SetActive(false);
                Prompts(read: false, rotate: false, zoom: false, flicks: false, input: false);
                _hasTextOverlay = false;
                break;
        }

        // ButtonGroup comes last because it is the row holding the prompts, which are laid out
        // before it.
        foreach (var group in new[] { BackGroup, ReadGroup, RotateIconGroup, ZoomGroup, FlickRightGroup, FlickLeftGroup, InputGroup, ButtonGroup })
        {
            UIGameHudScreen.RefreshLayout(group);
        }
    }

    private static void Show(UiLayoutGroup? group, bool on) => group?.Object.SetActive(on);

    private void Prompts(bool read, bool rotate, bool zoom, bool flicks, bool input)
    {
        Show(ReadGroup, read);
        Show(RotateIconGroup, rotate);
        Show(ZoomGroup, zoom);
        Show(FlickLeftGroup, flicks);
        Show(FlickRightGroup, flicks);
        Show(InputGroup, input);
    }

    /// <summary>
    /// Clears the prompt and the flag together: OnFrame checks the flag, so hiding the prompt alone
    /// would leave Read working unseen.
    /// </summary>
    private void NoOverlay()
    {
        Show(ReadGroup, false);
        _hasTextOverlay = false;
    }

    private void SetTexts(string name, string overlay)
    {
        TxtItemName?.SetTextId(name);
        TxtOverlay?.SetTextId(overlay);
    }
}
