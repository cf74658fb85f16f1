/*
 * Checks the potting bench's sequence of steps, from empty pot through soil and seed to watered.
 * Each test puts a pot on the bench in some condition and compares the manager's state together
 * with Usable, which shows the tools left open for that state. Presses go through the triggers,
 * while direct OnInteract calls reach a drawer without its trigger, to show that the drawer checks
 * the pot for itself. Drawer and can moves take time, so Settle must run before their outcome is
 * read.
 */
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants.Bench;

public class PottingBenchTests : GameTest
{
    [Fact]
    public void Each_step_offers_only_the_next_tool_from_an_empty_pot_to_a_watered_sprout()
    {
        using var room = new BenchRoom();
        // Finding 3 before 1 puts plant 3 in drawer 0 and plant 1 in drawer 1, so pressing drawer
        // 1 below must pot plant 1.
        room.Find(3);
        room.Find(1);
        var pot = room.Garden.Pot();
        Assert.Equal("", room.Usable());

        room.PutOnBench(pot);
        Assert.Equal((PottingBenchManager.PottingBenchState.EmptyPot, "soil"), (room.Manager.State, room.Usable()));

        room.Press(room.SoilTrigger);
        Assert.Equal((PottingBenchManager.PottingBenchState.SoilPot, "drawer0 drawer1"), (room.Manager.State, room.Usable()));
        Assert.True(room.SoilAnimator.IsTriggerSet(SoilBagItem.ANIMATOR_TRIGGER_ADD_SOIL));

        room.Press(room.Drawers[1].Trigger!);
        // The pot is out of interaction while the seed is on its way, so it cannot be lifted
        // halfway; it is released once the move ends.
        Assert.True(pot.IsIgnored);
        room.Settle();
        Assert.Equal((PotItem.PotState.Seed, room.Garden[1]), (pot.State, pot.GetCurrentPlant()!.PlantConfig));
        Assert.Equal(pot.GetCurrentPlant()!.SeedPosition, pot.GetCurrentPlant()!.Seed!.Transform.Position);
        Assert.False(pot.IsIgnored);
        Assert.Equal((PottingBenchManager.PottingBenchState.SeedPot, "can"), (room.Manager.State, room.Usable()));

        // Remembered so that the test can show the can returns to its place, within a small
        // tolerance for rounding.
        var shelf = room.Can.Transform.Position;
        room.Press(room.CanTrigger);
        // Read before any time passes: the can closes as soon as it is pressed, which rules out a
        // second pour during the first.
        Assert.Equal("", room.Usable());
        room.Settle();
        Assert.Equal(PotItem.PotState.Watered, pot.State);
        Assert.True(pot.GetCurrentPlant()!.IsSeedling());
        Assert.Equal((PottingBenchManager.PottingBenchState.WateredPot, ""), (room.Manager.State, room.Usable()));
        Assert.True(System.Numerics.Vector3.Distance(shelf, room.Can.Transform.Position) < 1e-4f);

        room.Lift(pot);
        Assert.Equal((PottingBenchManager.PottingBenchState.NoPot, (PotItem?)null), (room.Manager.State, room.Manager.CurrentPlacedPotItem));
    }

    [Fact]
    public void A_seed_cracked_open_unwatered_is_no_empty_pot_and_takes_neither_soil_nor_a_second_seed()
    {
        using var room = new BenchRoom();
        room.Find(1);
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.PhoenixOfTheForest, water: false);
        var phoenix = pot.GetCurrentPlant()!;
        phoenix.CrackOpenSeed();
        room.Settle();
        room.Garden.Host.Seconds(5f);
        // The pot's state and the plant's disagree here: the pot still says Seed because no water
        // was added, while the plant is already a seedling. The bench must go by the plant and
        // report WateredPot.
        Assert.Equal((PotItem.PotState.Seed, true), (pot.State, phoenix.IsSeedling()));

        room.PutOnBench(pot);
        Assert.Equal((PottingBenchManager.PottingBenchState.WateredPot, ""), (room.Manager.State, room.Usable()));

        // Called directly because the drawer's trigger is closed in this state. The one plant in
        // the world must still be the same object.
        room.Drawers[0].OnInteract();
        room.Settle();
        Assert.Same(phoenix, pot.GetCurrentPlant());
        Assert.Single(room.World.FindAll<Plant>());
    }

    [Fact]
    public void With_no_seeds_collected_a_pot_of_soil_leaves_every_drawer_shut()
    {
        using var room = new BenchRoom();
        var pot = room.Garden.Pot();
        pot.ScoopInSoil();

        room.PutOnBench(pot);

        Assert.Equal((PottingBenchManager.PottingBenchState.SoilPot, ""), (room.Manager.State, room.Usable()));
    }

    [Fact]
    public void A_seed_found_while_soil_waits_on_the_bench_makes_its_drawer_usable()
    {
        using var room = new BenchRoom();
        var pot = room.Garden.Pot();
        pot.ScoopInSoil();
        room.PutOnBench(pot);

        // The bench has to refresh its drawers when a seed is collected, not only when a pot is
        // placed, or drawer 0 would stay shut.
        room.Find(4);

        Assert.Equal("drawer0", room.Usable());
    }

    [Fact]
    public void A_drawer_pots_a_seed_only_into_a_pot_of_bare_soil_on_the_bench()
    {
        using var room = new BenchRoom();
        room.Find(2);
        var drawer = room.Drawers[0];

        // Three refusals are tried in turn: no pot on the bench, a pot without soil, and a pot
        // that already holds a seed.
        drawer.OnInteract();
        var empty = room.Garden.Pot();
        room.PutOnBench(empty);
        drawer.OnInteract();
        room.Settle();
        Assert.False(empty.ContainsPlant());

        var seeded = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        room.Lift(empty);
        room.PutOnBench(seeded);
        var first = seeded.GetCurrentPlant();
        drawer.OnInteract();
        room.Settle();
        Assert.Same(first, seeded.GetCurrentPlant());
        Assert.Single(room.World.FindAll<Plant>());
        // A refused request must not leave the drawer marked as busy.
        Assert.False(drawer.IsPottingSeed);
    }

    [Fact]
    public void An_already_watered_pot_on_the_bench_offers_nothing()
    {
        using var room = new BenchRoom();
        room.Find(1);

        room.PutOnBench(room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort));

        Assert.Equal((PottingBenchManager.PottingBenchState.WateredPot, ""), (room.Manager.State, room.Usable()));
    }

    [Fact]
    public void A_seed_that_will_not_sprout_from_water_shakes_and_the_bench_counts_it_watered()
    {
        // The tuning is changed while the garden is built, so the plants take water without
        // sprouting.
        using var room = new BenchRoom(tune: (_, tuning) => tuning.SproutsWhenWatered = false);
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort, water: false);
        room.PutOnBench(pot);

        room.Press(room.CanTrigger);
        room.Settle();

        // The plant is still a seed, yet pot and bench both count as watered, so the bench offers
        // no second watering.
        Assert.True(pot.GetCurrentPlant()!.IsSeed());
        Assert.Equal(PotItem.PotState.Watered, pot.State);
        Assert.Equal(PottingBenchManager.PottingBenchState.WateredPot, room.Manager.State);
    }

    [Theory]
    [InlineData(PotItem.PotState.Soil)]
    [InlineData(PotItem.PotState.Seed)]
    [InlineData(PotItem.PotState.Watered)]
    public void The_compost_bin_undoes_any_step_and_the_bench_starts_the_pot_again(PotItem.PotState reached)
    {
        using var room = new BenchRoom();
        // The soil case starts from a bare pot, as PottedSeed would add a plant; for the others
        // its second argument decides between Seed and Watered.
        var pot = reached == PotItem.PotState.Soil ? room.Garden.Pot() : room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WindmillWort, reached == PotItem.PotState.Watered);
        if (reached == PotItem.PotState.Soil)
        {
            pot.ScoopInSoil();
        }

        room.Lift(pot);
        room.Compost(pot);
        // A step passes before the pot is placed again, so the tipped-out plant has left the world
        // by the time plants are counted.
        room.Garden.Host.Step();
        room.PutOnBench(pot);

        Assert.Equal((PotItem.PotState.Empty, false), (pot.State, pot.ContainsPlant()));
        Assert.Empty(room.World.FindAll<Plant>());
        Assert.Equal((PottingBenchManager.PottingBenchState.EmptyPot, "soil"), (room.Manager.State, room.Usable()));
    }
}
