/*
 * Checks the small reactions of two bench tools, the soil bag's animation and the soil shown on
 * the trowel. Both listen to global GameEvents that are raised for any object, so each test also
 * raises the event for a different object and expects no reaction.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants.Bench;

public class BenchToolTests : GameTest
{
    [Fact]
    public void The_soil_bag_scoops_when_pointed_at_and_dismisses_without_clearing_the_scoop()
    {
        using var room = new BenchRoom();

        // Pointing at a drawer comes first, to show that the bag ignores highlights that are not
        // its own.
        GameEvents.OnItemHighlighted.Raise(room.Drawers[0].Trigger!);
        Assert.False(room.SoilAnimator.GetBool(SoilBagItem.ANIMATOR_FLAG_SCOOP));
        GameEvents.OnItemHighlighted.Raise(room.SoilTrigger);
        GameEvents.OnItemLostHighlight.Raise(room.SoilTrigger);

        // Losing the highlight fires the dismiss trigger but leaves the scoop flag set, so both
        // are expected at once.
        Assert.True(room.SoilAnimator.GetBool(SoilBagItem.ANIMATOR_FLAG_SCOOP));
        Assert.True(room.SoilAnimator.IsTriggerSet(SoilBagItem.ANIMATOR_TRIGGER_DISMISS));
    }

    [Fact]
    public void The_trowel_shows_soil_only_when_put_back_in_its_own_rack()
    {
        using var room = new BenchRoom();
        var rack = room.World.CreateObject("rack").AddComponent<PickupSlot>();
        var elsewhere = room.World.CreateObject("shelf").AddComponent<PickupSlot>();
        var trowelObject = room.World.CreateObject("trowel");
        // StartSlot is what makes the rack the trowel's own; the shelf has an identical slot
        // component and differs only in this.
        var pickup = trowelObject.AddComponent<PickupInteractable>(p => p.StartSlot = rack);
        var soil = trowelObject.CreateChild("soil");
        var trowel = trowelObject.AddComponent<TrowelItem>(t => t.Soil = soil);
        room.Garden.Host.Step();

        // The soil is hidden first so that its return can be seen. The shelf is tried before the
        // rack, because after the rack the soil would already be showing.
        trowel.RemoveSoil();
        GameEvents.OnPickupPlacedOnSlot.Raise(pickup, elsewhere);
        Assert.False(soil.ActiveSelf);

        GameEvents.OnPickupPlacedOnSlot.Raise(pickup, rack);
        Assert.True(soil.ActiveSelf);
    }
}
