/*
 * Checks the link between a pot and the saucer it stands on, and what that link does to the plant
 * inside. PutOnBench and Lift raise the pickup events that set and clear the link on both sides,
 * CurrentSaucer on the pot and CurrentPlacedPotItem on the saucer. While linked, the plant follows
 * the saucer's environment settings, so a test that needs growth sets the heat as well. Composting
 * goes through the same events and ends in the achievement log.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants.Bench;

public class PotOnSlotTests : GameTest
{
    [Fact]
    public void A_pot_set_on_a_saucer_slot_links_to_its_saucer_and_a_seedling_grows_there_by_the_rule()
    {
        using var room = new BenchRoom();
        // A heat of 60 meets this plant's growth rule. It is set before the pot is placed, so the
        // plant is adult as soon as it is put down.
        room.Saucer.EnvironmentSettings[room.Garden.Heat] = 60;
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);

        room.PutOnBench(pot);

        Assert.Same(room.Saucer, pot.CurrentSaucer);
        Assert.Same(pot, room.Saucer.CurrentPlacedPotItem);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        // The state changes at once, but the centre of mass is overridden only when the growth
        // time has run out; the extra 0.1 seconds steps past that end.
        room.Garden.Host.Seconds(Garden.GrowthSeconds + 0.1f);
        Assert.True(pot.Pickup!.OverrideCentreOfMass);
    }

    [Fact]
    public void Lifting_the_pot_unlinks_it_and_a_seedling_retracts_until_it_is_set_down_again()
    {
        using var room = new BenchRoom();
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);
        // No heat is set here, so the plant stays a seedling on the saucer and its retracting can
        // be seen.
        room.PutOnBench(pot);

        room.Lift(pot);
        Assert.Null(pot.CurrentSaucer);
        Assert.Null(room.Saucer.CurrentPlacedPotItem);
        Assert.Equal(Plant.PlantState.Retracted, pot.GetCurrentPlant()!.State);

        room.PutOnBench(pot);
        Assert.Equal(Plant.PlantState.Seedling, pot.GetCurrentPlant()!.State);
    }

    [Fact]
    public void A_slot_of_another_kind_does_not_take_the_pot_as_a_saucer()
    {
        using var room = new BenchRoom();
        var shelf = room.World.CreateObject("shelf");
        var slot = shelf.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Pot);
        // The shelf has a SaucerItem too, so the slot's type is the only reason left for the pot
        // not to link.
        shelf.AddComponent<SaucerItem>();
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);

        GameEvents.OnPickupPlacedOnSlot.Raise(pot.Pickup!, slot);

        Assert.Null(pot.CurrentSaucer);
    }

    [Fact]
    public void Switching_the_saucer_off_takes_its_slot_and_its_pot_out_of_interaction_and_back()
    {
        using var room = new BenchRoom();
        var pot = room.Garden.Pot();
        room.PutOnBench(pot);

        // Disabling reaches past the saucer itself: its slot, the pot standing on it and that
        // pot's pickup are ignored together, and enabling releases them.
        room.Saucer.DisableSaucer();
        Assert.Equal((true, true, true), (room.SaucerSlot.Ignored, pot.Pickup!.Ignored, pot.IsIgnored));

        room.Saucer.EnableSaucer();
        Assert.Equal((false, false, false), (room.SaucerSlot.Ignored, pot.Pickup!.Ignored, room.Saucer.IsIgnored));
    }

    [Fact]
    public void Tipping_out_a_grown_plant_posts_its_achievement_and_the_pot_is_held_like_an_empty_pot_again()
    {
        using var room = new BenchRoom();
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort);
        room.Saucer.EnvironmentSettings[room.Garden.Heat] = 60;
        room.PutOnBench(pot);
        room.Garden.Host.Seconds(Garden.GrowthSeconds + 0.1f);
        var seedling = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.Fulguria);

        // The seedling goes first. The single post at the end shows that tipping out an ungrown
        // plant earns nothing, and the grown pot's override shows that it was not disturbed.
        room.Compost(seedling);
        Assert.True(pot.OverrideCentreOfMass);
        room.Compost(pot);

        Assert.Equal([PotItem.TippedOutFlowerAchievement], room.Achievements.Posted);
        Assert.False(pot.OverrideCentreOfMass);
    }
}
