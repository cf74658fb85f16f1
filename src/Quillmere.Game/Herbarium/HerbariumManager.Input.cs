using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Input;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Herbarium;

/// <summary>The book's own keys, read every frame while it has input, and the unwrapping of the parcel.</summary>
public sealed partial class HerbariumManager
{
    protected override void OnFrame()
    {
        // A scripted press stays up for a frame or two; only its rise counts, as a key's press does.
        bool continued = Rose(IntegrationTestManager.CONTINUE_WAS_PRESSED, ref _scriptedContinue);
        bool turned = Rose(IntegrationTestManager.PAGE_RIGHT_WAS_PRESSED, ref _scriptedPageRight);
        if (!_canInteract)
        {
            return;
        }

        var actions = InputBindingManager.PlayerActions;
        if (_herbariumState == HerbariumState.Wrapped)
        {
            if (actions?.Continue.WasPressed == true || continued)
            {
                StartRoutine(UnwrapHerbariumParcel());
            }

            return;
        }

        if (actions?.PageRight.WasPressed == true || turned)
        {
            TurnPageForwards();
        }

        if (actions is null)
        {
            return;
        }

        if (actions.PageLeft.WasPressed)
        {
            TurnPageBackwards();
        }

        if (actions.Back.WasPressed)
        {
            if (UIManager.IsValid && UIManager.Instance?.UICluesSelection is { IsHidden: false } || RevealHerbarium)
            {
                return;
            }

            Player.PlayerManager.Instance?.CloseHerbarium();
        }

        if (actions.IndexPage.WasPressed)
        {
            GoToIndexPage();
        }
    }

    /// <summary>Whether a scripted test's press went up this frame; counted beside the real one only while simulated input is on.</summary>
    private static bool Rose(bool pressed, ref bool before)
    {
        pressed &= IntegrationTestManager.MOCK_INPUT_ENABLED;
        bool rose = pressed && !before;
        before = pressed;
        return rose;
    }

    private IEnumerator UnwrapHerbariumParcel()
    {
        _canInteract = false;
        PlayClip(UnwrapHerbarium);
        GameEvents.OnHerbariumUnwrapStart.Raise();
        UnwrapAnimation?.Play();
        yield return Wait.Seconds(UnwrapAnimation?.Duration ?? 0f);
        _canInteract = true;
        WrappingCelandine?.SetActive(false);
        GameEvents.OnHerbariumUnwrapEnd.Raise();
        _herbariumState = HerbariumState.FrontCoverClosed;
    }
}
