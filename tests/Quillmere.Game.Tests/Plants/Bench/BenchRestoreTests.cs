/*
 * Checks that pots, found seeds and drawers come back correctly from saved records. State is
 * captured with Save and then ToJson, and restored with FromJson, Load and Initialise in that
 * order. Each test changes the room between the two halves, or looks at it midway, so that the
 * final state must come from the restore and not from what was already there.
 */
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants.Bench;

public class BenchRestoreTests : GameTest
{
    [Fact]
    public void A_pot_prepared_at_the_bench_comes_back_from_its_record_and_the_bench_reads_it_again()
    {
        using var room = new BenchRoom();
        room.Find(2);
        // Original and copy carry different keys because both live in the same world at once.
        var pot = room.Garden.Pot(key: "bench pot");
        room.PutOnBench(pot);
        room.Press(room.SoilTrigger);
        room.Press(room.Drawers[0].Trigger!);
        room.Settle();
        pot.Save();
        string json = pot.ToJson();

        var copy = room.Garden.Pot(key: "bench pot copy");
        copy.FromJson(json);
        copy.Load();
        copy.Initialise();
        // The bench has one saucer, so the original is lifted before the copy takes its place.
        room.Lift(pot);
        room.PutOnBench(copy);

        Assert.Equal((PotItem.PotState.Seed, room.Garden[2], Plant.PlantState.Seed), (copy.State, copy.GetCurrentPlant()!.PlantConfig, copy.GetCurrentPlant()!.State));
        Assert.Equal((PottingBenchManager.PottingBenchState.SeedPot, "can"), (room.Manager.State, room.Usable()));
    }

    [Fact]
    public void A_restore_puts_found_packets_away_and_shelves_the_collected_seeds_in_finding_order()
    {
        using var room = new BenchRoom();
        room.Find(4);
        room.Find(1);
        room.Garden.Plants.Save();
        string json = room.Garden.Plants.ToJson();
        // These packets are laid out after the save. The restore must remove the one for plant 4,
        // which the record lists as found, and leave the one for plant 6.
        var lying = room.Packet(4);
        var unfound = room.Packet(6);
        // Emptying the drawers first means the order 4, 1 seen at the end is the work of the
        // restore.
        room.Library.SeedDrawers.ForEach(d => d.SetPlantInfo(null));

        room.Garden.Plants.FromJson(json);
        room.Garden.Plants.Load();
        room.Garden.Plants.Initialise();

        Assert.Equal((true, false), (lying.Object.IsDestroyed, unfound.Object.IsDestroyed));
        Assert.Equal([room.Garden[4], room.Garden[1], null], room.Drawers.Take(3).Select(d => d.Plant));
    }

    [Fact]
    public void A_chapter_start_empties_the_library_and_shelves_the_seeds_of_the_solved_plants()
    {
        using var room = new BenchRoom();
        room.Find(9);
        room.Find(7);
        room.Find(8);

        room.Garden.Plants.LoadFromFlag(chapter: 2, puzzle: 2);
        // LoadFromFlag only clears the shelves, dropping seeds 9, 7 and 8; the seeds of plants 1
        // and 2 are shelved by Initialise, so the emptiness must be checked between the two calls.
        Assert.All(room.Drawers, d => Assert.False(d.ContainsSeed()));
        room.Garden.Plants.Initialise();

        Assert.Equal([room.Garden[1], room.Garden[2], null], room.Drawers.Take(3).Select(d => d.Plant));
    }
}
