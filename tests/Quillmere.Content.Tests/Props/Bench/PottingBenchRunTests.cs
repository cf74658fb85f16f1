/*
 * Plays the potting bench through a headless game: seeds are picked up, a pot is set on the
 * bench's saucer, filled with soil, sown and watered, and the states of pot, bench and plant are
 * checked along the way. Each test drives a ShedRun by Use calls whose order matters, since a step
 * starts from the state the last one left. The first test opens two runs in turn on one folder, so
 * the second loads what SaveNow wrote in the first. xunit makes a new instance for each test, so
 * the folder is never shared between tests.
 */
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using BenchState = Quillmere.Game.Plants.Bench.PottingBenchManager.PottingBenchState;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props.Bench;

/// <summary>
/// The game keeps its managers in statics such as PlantManager.Instance, and xunit does not run
/// tests of one collection side by side, so two runs cannot overwrite each other's managers.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class PottingBenchRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-shed-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // A folder that was never made throws DirectoryNotFoundException, which is an
            // IOException, as is a file still held open; neither may turn a passed test into a
            // failure.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Seeds_found_are_potted_and_watered_at_the_bench_kept_over_a_restart_and_grown_where_the_heat_is_right()
    {
        using (var run = new ShedRun(_folder))
        {
            var bench = run.Find<PottingBenchManager>();
            run.Use(Packet(run, PlantPuzzle.WindmillWort));
            Assert.True(PlantManager.Instance!.HasFoundSeeds(PlantRecords.WindmillWort));

            var pot = run.Find<PotItem>();
            run.Use(pot.Pickup!, 1f);
            // Either state means the pot is in hand; which one it is depends on whether a place
            // for it is already in view.
            Assert.Contains(ShedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
            run.Use(bench.SaucerItem!.Slot!, 1.5f);
            Assert.Same(pot, bench.CurrentPlacedPotItem);
            Assert.Equal(BenchState.EmptyPot, bench.State);

            run.Use(bench.SoilBagItem!.Trigger!, 1f);
            Assert.Equal(BenchState.SoilPot, bench.State);
            var drawer = bench.SeedLibrary!.SeedDrawers.First(d => d.Plant == PlantRecords.WindmillWort);
            run.Use(drawer.Trigger!, 3f);
            Assert.Equal((PotItem.PotState.Seed, BenchState.SeedPot), (pot.State, bench.State));
            run.Use(bench.WateringCanItem!.Object.GetComponent<TriggerInteractable>()!, 6f);
            Assert.Equal((PotItem.PotState.Watered, true), (pot.State, pot.GetCurrentPlant()!.IsSeedling()));
            // The save has to come before the run is disposed, as the second run knows only what
            // is in the folder.
            run.SaveNow();
        }

        using (var run = new ShedRun(_folder))
        {
            var bench = run.Find<PottingBenchManager>();
            var pot = bench.SaucerItem!.CurrentPlacedPotItem!;
            var plant = pot.GetCurrentPlant()!;
            Assert.Equal((PotItem.PotState.Watered, PlantPuzzle.WindmillWort, true), (pot.State, plant.PlantConfig!.Puzzle, plant.IsSeedling()));
            Assert.DoesNotContain(run.World.FindAll<SeedBagItem>(), p => p.PlantConfig == PlantRecords.WindmillWort);

            // The far saucer stands at the vent: the furnace gives it a heat, and only the right one grows the plant.
            var vent = run.World.FindAll<SaucerItem>().First(s => s != bench.SaucerItem);
            run.Use(pot.Pickup!, 1f);
            run.Use(vent.Slot!, 1.5f);
            Assert.Same(pot, vent.CurrentPlacedPotItem);
            // A heat of 50 leaves the seedling as it was after a second, while 60 sets it growing;
            // the wait that follows is the plant's own growth time and one second over.
            vent.AddSaucerEnvironmentSetting(RequirementRecords.Heat, 50);
            run.Host.Seconds(1f);
            Assert.True(plant.IsSeedling());
            vent.AddSaucerEnvironmentSetting(RequirementRecords.Heat, 60);
            run.Host.Seconds(Growth + 1f);

            Assert.True(plant.IsAdult());
            Assert.True(PlantManager.Instance!.HasGrownPlant(PlantRecords.WindmillWort));
            Assert.Equal(Plant.StateGrownIdle, plant.Flower!.CurrentState);
        }
    }

    [Fact]
    public void A_seed_cracked_open_before_watering_is_not_taken_for_an_empty_pot_at_the_bench()
    {
        using var run = new ShedRun(_folder);
        var bench = run.Find<PottingBenchManager>();
        run.Use(Packet(run, PlantPuzzle.PhoenixOfTheForest));
        var pot = run.Find<PotItem>();
        run.Use(pot.Pickup!, 1f);
        run.Use(bench.SaucerItem!.Slot!, 1.5f);
        run.Use(bench.SoilBagItem!.Trigger!, 1f);
        run.Use(bench.SeedLibrary!.SeedDrawers.First(d => d.Plant == PlantRecords.PhoenixOfTheForest).Trigger!, 3f);

        // The pan's heat cracks the seed where it lies; the test plays the pan.
        var phoenix = pot.GetCurrentPlant()!;
        phoenix.CrackOpenSeed();
        run.Host.Seconds(6f);
        Assert.Equal((PotItem.PotState.Seed, true), (pot.State, phoenix.IsSeedling()));

        // The pot's own state still says Seed although its plant is a seedling. Setting it down
        // again makes the bench judge it afresh, and it must come out as WateredPot, with soil and
        // drawers ignored, or a second plant could be sown in it.
        run.Use(pot.Pickup!, 1f);
        run.Use(bench.SaucerItem!.Slot!, 1.5f);
        Assert.Equal(BenchState.WateredPot, bench.State);
        Assert.True(bench.SoilBagItem!.Trigger!.Ignored);
        Assert.All(bench.SeedLibrary!.SeedDrawers, d => Assert.True(d.Trigger!.Ignored));
        Assert.Single(run.World.FindAll<Plant>());
    }

    private static TriggerInteractable Packet(ShedRun run, PlantPuzzle plant) =>
        run.Find<SeedBagItem>(p => p.PlantConfig!.Puzzle == plant).Object.GetComponent<TriggerInteractable>()!;

    private static float Growth => Content.Flora.Plants.PlantModels.Figure(PlantPuzzle.WindmillWort).GrowthSeconds;
}
