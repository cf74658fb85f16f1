/*
 * Checks the heads-up display's reticle, item markers, hints and timed notices. Most of the input
 * arrives through static GameEvents, which the display listens to, while some tests call its
 * methods directly. Each test builds its own HudStage, then reads marker states or panel
 * visibility, letting time pass where a fade or a timer is involved.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Screens.Hud.UIInteractionIconPanel.InteractionState;

namespace Quillmere.Game.Tests.Screens.Hud;

public class UIGameHudScreenTests : GameTest
{
    /// <summary>
    /// An authored width of 40 with option 3 gives 40 × 3 × 0.5 = 60. The last case shows that the
    /// size is applied even when the option keeps the reticle hidden.
    /// </summary>
    [Theory]
    [InlineData(1, true, 20f)]
    [InlineData(2, true, 40f)]
    [InlineData(3, true, 60f)]
    [InlineData(2, false, 40f)]
    public void The_reticle_is_its_authored_width_times_the_option_times_a_half_and_shows_only_with_the_option(int size, bool on, float expected)
    {
        using var s = new HudStage();
        (s.Options.CrosshairSize, s.Options.ShowCrossHair) = (size, on);

        s.Hud.ShowReticle();

        Assert.Equal((expected, expected), (s.Reticle.RectTransform.Size.X, s.Reticle.RectTransform.Size.Y));
        Assert.Equal(on, s.ReticleShown);
    }

    [Fact]
    public void While_the_walking_or_book_hint_is_up_the_reticle_stays_hidden_and_comes_back_when_it_goes()
    {
        using var s = new HudStage();
        // Both hints go through the same steps as pairs of show and hide actions, on one display,
        // so the first must leave nothing behind that blocks the second.
        foreach (var (show, hide) in new (Action, Action)[] { (s.Hud.ShowMovementHint, s.Hud.HideMovementHint), (s.Hud.ShowOpenHerbariumHint, s.Hud.HideOpenHerbariumHint) })
        {
            show();
            s.Stage.Step(0.3f);
            // An explicit request to show the reticle has to lose against a visible hint.
            s.Hud.ShowReticle();
            Assert.False(s.ReticleShown);

            hide();
            // The reticle returns as soon as the hint is told to hide, with no further call and no
            // wait for the fade.
            Assert.True(s.ReticleShown);
        }
    }

    [Fact]
    public void The_walking_hint_follows_its_onboarding_events_and_the_sprint_hint_hides_the_reticle()
    {
        using var s = new HudStage();
        GameEvents.OnOnboardPlayerMovement.Raise();
        s.Stage.Step(0.3f);
        Assert.True(s.Hud.MovementHintMobile!.IsShowing);

        GameEvents.OnOnboardedPlayerMovement.Raise();
        s.Stage.Step(0.3f);
        Assert.True(s.Hud.MovementHintMobile.IsHidden);

        // The sprint hint is called directly, and the reticle reacts before any frame has run.
        s.Hud.ShowSprintHint();
        Assert.False(s.ReticleShown);
        s.Hud.HideSprintHint();
        Assert.True(s.ReticleShown);
    }

    [Fact]
    public void A_marker_goes_round_its_cycle_with_the_item_and_is_free_at_the_end()
    {
        using var s = new HudStage();
        var item = s.Item<InteractiveItem>("vase");
        GameEvents.OnItemVisible.Raise(item);
        var marker = s.Hud.MarkerOf(item)!;
        var seen = new List<State> { marker.State };
        // The marker's own end-of-step callbacks are called by hand, so the cycle moves on without
        // waiting for time to pass.
        foreach (var step in new Action[]
        {
            () => GameEvents.OnItemHighlighted.Raise(item), marker.OnIconHidden, () => GameEvents.OnItemLostHighlight.Raise(item),
            marker.OnIconHidden, () => GameEvents.OnItemInvisible.Raise(item), marker.OnHidden,
        })
        {
            step();
            seen.Add(marker.State);
        }

        // The list has seven states: the one after the item appears and one after each of the six
        // steps. The icon state appears twice because the first OnIconHidden leaves it unchanged,
        // whereas the second, after the highlight is lost, leads back to the dot.
        Assert.Equal([State.ShowingDot, State.ShowingIcon, State.ShowingIcon, State.HidingIcon, State.Dot, State.HidingDot, State.Hidden], seen);
        Assert.True(marker.IsFree);
        // Once the marker is free, the item no longer leads to it, so it can serve another item.
        Assert.Null(s.Hud.MarkerOf(item));
    }

    [Fact]
    public void An_item_that_asks_for_no_prompt_keeps_its_dot_when_highlighted()
    {
        using var s = new HudStage();
        var item = s.Item<InteractiveItem>("lamp", i => i.ShowIcon = false);
        GameEvents.OnItemVisible.Raise(item);
        GameEvents.OnItemHighlighted.Raise(item);

        var marker = s.Hud.MarkerOf(item)!;
        // The highlight leaves the marker in the state it had when the item appeared, with the
        // button image off.
        Assert.Equal(State.ShowingDot, marker.State);
        Assert.True(marker.ImgDot!.Object.ActiveSelf);
        Assert.False(marker.ImgButton!.Object.ActiveSelf);
    }

    [Fact]
    public void An_item_beyond_the_pool_gets_no_marker_and_a_warning_each_time_and_hiding_all_frees_the_pool()
    {
        // Two markers for three items leave the last item without one.
        using var s = new HudStage(pool: 2);
        var items = Enumerable.Range(0, 3).Select(i => s.Item<InteractiveItem>("item " + i)).ToArray();
        using var log = new LogCapture();

        foreach (var item in items)
        {
            GameEvents.OnItemVisible.Raise(item);
        }

        GameEvents.OnItemHighlighted.Raise(items[2]);
        GameEvents.OnItemInvisible.Raise(items[2]);

        Assert.Null(s.Hud.MarkerOf(items[2]));
        // Three events reach the item without a marker but two warnings are expected, so one of
        // the events passes without a message.
        Assert.Equal(2, log.Messages.Count(m => m.Contains("increase the pool", StringComparison.Ordinal)));

        // Hiding all icons frees the markers at once, with no closing steps as in the normal
        // cycle.
        GameEvents.OnHideAllIcons.Raise();
        Assert.All(s.Hud.DotPanels, p => Assert.True(p.IsFree && p.State == State.Hidden));
    }

    [Fact]
    public void Surfaces_get_markers_only_when_a_pickup_can_be_put_there()
    {
        using var s = new HudStage();
        var slot = s.Item<PickupSlot>("shelf");
        var table = s.Item<InteractiveSurface>("table");

        GameEvents.OnSurfaceVisible.Raise(table);
        GameEvents.OnSurfaceVisible.Raise(slot);
        GameEvents.OnSurfaceHighlighted.Raise(slot);
        // The table was announced as visible just as the slot was, so its missing marker is due to
        // its type.
        Assert.Null(s.Hud.MarkerOf(table));
        Assert.Equal(State.Surface, s.Hud.MarkerOf(slot)!.State);

        // Losing the highlight takes a surface straight back to the dot, without the icon-hiding
        // state that items pass through.
        GameEvents.OnSurfaceLostHighlight.Raise(slot);
        Assert.Equal(State.Dot, s.Hud.MarkerOf(slot)!.State);
        GameEvents.OnSurfaceInvisible.Raise(slot);
        Assert.Equal(State.HidingDot, s.Hud.MarkerOf(slot)!.State);
    }

    [Fact]
    public void The_prompt_shows_the_interact_control_of_the_device_in_use_and_changes_with_it()
    {
        using var s = new HudStage();
        // The device type is held statically, so the test picks its starting device instead of
        // relying on what was set before.
        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.MouseAndKeyboard);
        var item = s.Item<InteractiveItem>("door");
        // The item is highlighted without having been announced as visible, and it still receives
        // a marker.
        GameEvents.OnItemHighlighted.Raise(item);
        var marker = s.Hud.MarkerOf(item)!;
        Assert.Equal("key_e", marker.ButtonIcon);

        // No item event is raised after the change, so the marker already on show must update
        // itself.
        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.Xbox);
        Assert.Equal("pad_south", marker.ButtonIcon);
    }

    [Theory]
    [InlineData(1, "one new plant")]
    [InlineData(3, "3 new plants")]
    public void A_chapter_start_shows_its_card_then_counts_its_new_plants(int plants, string expected)
    {
        using var s = new HudStage();
        // The chapter number stays 2 while the number of plants varies, so the two cannot be mixed
        // up in the texts checked below.
        var chapter = new ChapterConfig { Number = 2, AvailablePlants = [.. Enumerable.Range(0, plants).Select(_ => new PlantConfig())] };
        // A door notice is put up first so that the chapter start has something to clear away.
        GameEvents.OnDoorUnlocked.Raise();
        s.Stage.Step(0.3f);

        GameEvents.OnChapterStarted.Raise(chapter);
        s.Stage.Step(0.3f);
        Assert.True(s.Hud.ChapterPanel!.IsShowing);
        Assert.Equal("2", s.Hud.ChapterPanel.TxtNumber!.Text);
        Assert.True(s.Hud.DoorUnlockPanel!.IsHidden);

        // The card is gone 2.6 seconds after the start, and by then the plant notice has its text:
        // the plain label for one plant, the counted one for three.
        s.Pass(2.3f);
        Assert.True(s.Hud.ChapterPanel.IsHidden);
        Assert.Equal(expected, s.Hud.HerbariumUpdatedPanel!.TxtLabel!.Text);
    }

    [Fact]
    public void A_door_notice_shows_for_its_time_and_a_chapter_start_cuts_it_short_for_good()
    {
        using var s = new HudStage();
        GameEvents.OnDoorUnlocked.Raise();
        // The notice is still up after 2.9 seconds and gone after 3.3, which brackets its display
        // time and fade.
        s.Pass(2.9f);
        Assert.True(s.Hud.DoorUnlockPanel!.IsShowing);
        s.Pass(0.4f);
        Assert.True(s.Hud.DoorUnlockPanel.IsHidden);

        GameEvents.OnDoorUnlocked.Raise();
        s.Pass(1f);
        GameEvents.OnChapterStarted.Raise(new ChapterConfig());
        s.Pass(0.3f);
        Assert.True(s.Hud.DoorUnlockPanel.IsHidden);
        // The panel is shown again by hand, with no timer of its own. If the interrupted notice's
        // timer were still running, it would end during the 2.5-second wait and hide the panel.
        s.Hud.DoorUnlockPanel.Show();
        s.Pass(2.5f);
        Assert.True(s.Hud.DoorUnlockPanel.IsShowing);
    }

    [Theory]
    [InlineData(false, "gate")]
    [InlineData(true, "post")]
    public void The_bell_names_the_delivery_and_goes_only_once_rung(bool herbarium, string label)
    {
        using var s = new HudStage();
        var bell = s.Hud.GatehouseDeliveryPanel!;
        // The stage leaves the bell's text unset, so the test adds one to read the label from.
        bell.TxtBell = s.Stage.Box("bell text", 0, 0, 200, 30).AddComponent<Quillmere.Game.Localisation.GameText>();
        // Hiding a bell that is not up must have no effect on the delivery shown next.
        s.Hud.HidePostDeliveryPanel();

        s.Hud.ShowPostDeliveryPanel(herbarium);
        Assert.Equal(label, bell.TxtBell.TextId);
        s.Stage.Step(0.3f);
        // The request to hide does not take effect at once: the bell is still up 0.3 seconds later
        // and gone after 0.9.
        s.Hud.HidePostDeliveryPanel();
        s.Stage.Step(0.3f);
        Assert.True(bell.IsShowing);
        s.Stage.Step(0.3f);
        s.Stage.Step(0.3f);
        Assert.True(bell.IsHidden);
    }
}
