using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Herbarium;

/// <summary>The book's own keys, read every frame while it has input, and the unwrapping of the parcel.</summary>
public sealed partial class HerbariumManager
{
    protected override void OnFrame()
    {
        if (!_canInteract || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (_herbariumState == HerbariumState.Wrapped)
        {
            if (actions.Continue.WasPressed)
            {
                StartRoutine(UnwrapHerbariumParcel());
            }

            return;
        }

        if (actions.PageRight.WasPressed)
        {
            TurnPageForwards();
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
