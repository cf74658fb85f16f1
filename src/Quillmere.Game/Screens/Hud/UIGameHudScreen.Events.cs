/*
 * Ties game events to the display's panels through Listen, which OnCreate calls and whose
 * subscriptions OnDestroyed clears. Item and surface events reach the marker pool by two paths:
 * Claim may take a free marker, while MarkerOf finds one already following the item. A marker
 * stays taken until its state becomes Hidden, which drops its item. Chapter and door notices run
 * as timed routines kept in _sequences, so a new chapter can cut short those still running.
 */
using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Sound;
using State = Quillmere.Game.Screens.Hud.UIInteractionIconPanel.InteractionState;

namespace Quillmere.Game.Screens.Hud;

/// <summary>What the heads-up display does when the game tells it something: markers, notices and hints.</summary>
public sealed partial class UIGameHudScreen
{
    public const string PoolExhausted = "No empty interaction panel left, increase the pool!";

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Holds door notices as well as chapter sequences, and is emptied when a chapter starts.
    /// </summary>
    private readonly List<Routine> _sequences = [];

    private void Listen()
    {
        var s = _subscriptions;
        s.Add(GameEvents.OnItemHighlighted, (InteractiveItem item) => Claim(item)?.ShowIcon());
        // Uses MarkerOf, not Claim, so that losing a highlight never takes a marker for an item
        // without one.
        s.Add(GameEvents.OnItemLostHighlight, (InteractiveItem item) => MarkerOf(item)?.SetState(State.HidingIcon));
        s.Add(GameEvents.OnItemVisible, (InteractiveItem item) => Claim(item)?.SetState(State.ShowingDot));
        s.Add(GameEvents.OnItemInvisible, (InteractiveItem item) => MarkerOf(item)?.SetState(State.HidingDot));
        s.Add(GameEvents.OnSurfaceVisible, (InteractiveSurface surface) => Slot(surface, () => Claim(surface)?.SetState(State.ShowingDot)));
        s.Add(GameEvents.OnSurfaceInvisible, (InteractiveSurface surface) => Slot(surface, () => MarkerOf(surface)?.SetState(State.HidingDot)));
        s.Add(GameEvents.OnSurfaceHighlighted, (InteractiveSurface surface) => Slot(surface, () => Claim(surface)?.SetState(State.Surface)));
        s.Add(GameEvents.OnSurfaceLostHighlight, (InteractiveSurface surface) => Slot(surface, () => MarkerOf(surface)?.SetState(State.Dot)));
        s.Add(GameEvents.OnHideAllIcons, HideAllIcons);
        s.Add(GameEvents.OnChapterStarted, (ChapterConfig chapter) => StartChapter(chapter));
        s.Add(GameEvents.OnDoorUnlocked, () => _sequences.Add(StartRoutine(DoorNotice())));
        s.Add(GameEvents.OnOnboardPlayerMovement, ShowMovementHint);
        s.Add(GameEvents.OnOnboardedPlayerMovement, HideMovementHint);
        s.Add(GameEvents.OnPickedUpEnd, (PickupInteractable pickup) => ShowHolding(pickup));
        s.Add(GameEvents.OnPutDownPickup, (PickupInteractable _) => HoldingPanel?.Hide());
    }

    /// <summary>The item's marker, or nothing when it has none.</summary>
    public UIInteractionIconPanel? MarkerOf(Interactable item) => DotPanels.FirstOrDefault(p => ReferenceEquals(p.InteractiveItem, item));

    /// <summary>The item's marker, else a free one set to follow it; with neither, the pool is too small.</summary>
    private UIInteractionIconPanel? Claim(Interactable item)
    {
        // The item's own marker is sought first, even one still fading out; otherwise one item
        // could hold two markers, and MarkerOf would find just the first.
        if (MarkerOf(item) is { } own)
        {
            return own;
        }

        if (DotPanels.FirstOrDefault(p => p.IsFree) is { } free)
        {
            free.SetInteractiveItem(item);
            return free;
        }

        D.Warn(PoolExhausted);
        return null;
    }

    // Only the slots a pickup can be put into get markers; other surfaces show nothing.
    private static void Slot(InteractiveSurface surface, Action act)
    {
        // The work arrives as a delegate, so Claim does not run for other surfaces and they use up
        // no marker.
        if (surface is PickupSlot)
        {
            act();
        }
    }

    private void HideAllIcons()
    {
        foreach (var panel in DotPanels)
        {
            // Hidden also stops the marker's animations and drops its item, so the whole pool is
            // free at once without waiting for fades.
            panel.SetState(State.Hidden);
        }
    }

    private void ShowHolding(PickupInteractable pickup)
    {
        HoldingPanel?.SetPickup(pickup);
        HoldingPanel?.Show();
    }

    private void StartChapter(ChapterConfig chapter)
    {
        foreach (var sequence in _sequences)
        {
            StopRoutine(sequence);
        }

        _sequences.Clear();
        // A stopped door notice never reaches its own Hide, so the panel is put away here.
        DoorUnlockPanel?.Hide();
        _sequences.Add(StartRoutine(ChapterSequence(chapter)));
    }

    private IEnumerator ChapterSequence(ChapterConfig chapter)
    {
        if (ChapterPanel is { } card)
        {
            card.SetChapterConfig(chapter);
            card.Show();
            // Counts the fade in as well: a FadeSpeed of 0.5 with the default 2 seconds gives 2.5.
            // Without a card there is no wait, and the sound and notice follow at once.
            yield return Wait.RealSeconds(card.FadeSpeed + ChapterCardSeconds);
            card.Hide();
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.PlayHerbariumUpdated();
        }

        // The panel picks its wording by this count: 1 takes the single label, while 0 or 3 fills
        // the format text.
        HerbariumUpdatedPanel?.ShowBookAnimation(chapter.AvailablePlants.Length);
    }

    private IEnumerator DoorNotice()
    {
        DoorUnlockPanel?.Show();
        yield return Wait.RealSeconds(DoorNoticeSeconds);
        DoorUnlockPanel?.Hide();
    }
}
