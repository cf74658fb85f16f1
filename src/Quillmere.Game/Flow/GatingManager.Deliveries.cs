using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Flow;

/// <summary>What each post brings, and how a restored stage puts the earlier posts back in the gatehouse.</summary>
public sealed partial class GatingManager
{
    /// <summary>The first post, three seconds on, whatever stage the story is at: for a routine the caller owns.</summary>
    public IEnumerator NotifyFirstPost() => Deliver(GateState.Wendlow);

    public IEnumerator NotifySecondPost() => Deliver(GateState.CiderGarden);

    public IEnumerator NotifyThirdPost() => Deliver(GateState.Library);

    public IEnumerator NotifyFourthPost() => Deliver(GateState.BackGarden);

    private IEnumerator Deliver(GateState stage)
    {
        yield return Wait.Seconds(DeliveryDelay);
        HasNotifiedCurrentDelivery = true;
        switch (stage)
        {
            case GateState.Wendlow:
                Post(Letter, WalledGardenKey, WalledGardenKeyConfig);
                break;
            case GateState.CiderGarden:
                Post(LetterLibrary, null, null);
                break;
            case GateState.Library:
                Post(LetterFromTobrin, BackDoorKey, BackDoorKeyConfig);
                break;
            case GateState.BackGarden:
                PostBox?.StopIgnore();
                Audio()?.PlayFinalGatehouseSting();
                GameEvents.OnPostHerbarium.Raise();
                break;
        }
    }

    private void Post(PickupInteractable? letter, TriggerInteractable? key, KeyConfig? keyConfig)
    {
        if (letter is not null)
        {
            letter.Object.SetActive(true);
            letter.Initialise();
        }

        ShowUnlessFound(key, keyConfig);
        GameEvents.OnPostDelivered.Raise();
        Audio()?.PlayPostDelivery();
    }

    // A key the player already holds must not arrive a second time: it would sit in the gatehouse for ever.
    private static void ShowUnlessFound(TriggerInteractable? key, KeyConfig? keyConfig)
    {
        bool found = keyConfig is not null && Managers.Find<IFoundKeys>()?.FoundKeys.Contains(keyConfig) == true;
        if (key is not null && !found)
        {
            key.Object.SetActive(true);
        }
    }

    /// <summary>Puts back what the earlier posts brought, sets the post box, and sends a post that is due.</summary>
    private void InitialiseFromState()
    {
        switch (CurrentGateState)
        {
            case GateState.Wendlow:
                PostBox?.Ignore();
                break;
            case GateState.CiderGarden:
                ShowFirstPost();
                PostBox?.Ignore();
                break;
            case GateState.Library:
                ShowSecondPost();
                PostBox?.Ignore();
                break;
            case GateState.BackGarden:
                LetterFromTobrin?.Object.SetActive(true);
                ShowUnlessFound(BackDoorKey, BackDoorKeyConfig);
                ShowSecondPost();
                PostBox?.Ignore();
                break;
            case GateState.PostHerbarium:
                PostBox?.StopIgnore();
                break;
        }

        NotifyPost();
    }

    private void ShowFirstPost()
    {
        Letter?.Object.SetActive(true);
        ShowUnlessFound(WalledGardenKey, WalledGardenKeyConfig);
    }

    private void ShowSecondPost()
    {
        LetterLibrary?.Object.SetActive(true);
        ShowFirstPost();
    }
}
