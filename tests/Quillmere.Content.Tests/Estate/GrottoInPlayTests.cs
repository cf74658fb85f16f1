/*
 * Plays two fountain and grotto puzzles through whole game runs, each started from the title and
 * moved on by stepping the host's clock. The first test places the pond's handle, watches the way
 * to the grotto open, then hands the saved text to a second run to see that the way is still open.
 * The second pots and waters a seed, sets the telegraph on its slab, and keys the phrase until the
 * plant is adult. Steps the player would take are raised as events or called directly, so each
 * must be followed by enough host seconds for its effect to finish.
 */
using System.Numerics;
using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Fountain;
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Saving;
using Case = Quillmere.Content.Props.Telegraph.Telegraph;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The fountain pond and the grotto in the real estate: the way in across the pond, and the message keyed on the telegraph.</summary>
[Collection(GameRunCollection.Name)]
public sealed class GrottoInPlayTests
{
    private static readonly Vector3 GatePath = new(20f, 39f, -20.5f);
    private static readonly Vector3 InTheGrotto = new(14.85f, 39f, -10f);

    [Fact]
    public void The_grotto_is_reached_only_across_the_pond_once_its_pads_have_spread_and_a_game_saved_after_keeps_the_way_open()
    {
        string save;
        using (var first = new GameRun())
        {
            Assert.True(first.ToTitle());
            first.StartFromMenu(newGame: true);
            Assert.True(first.UntilPlaying());
            var pond = first.World.FindAll<FountainManager>().Single();
            // A path from the same start to a nearer spot proves the start is on the ground, so
            // the failed route below is down to the pond and not to a bad start point.
            Assert.NotNull(first.World.Ground.FindPath(GatePath, new Vector3(8f, 39f, -20f)));
            Assert.False(Reaches(first, InTheGrotto));

            GameEvents.OnPickupPlacedOnSlot.Raise(pond.HandlePickup!, pond.FountainHandleSlot!);
            first.Host.Seconds(FountainManager.HandleTurnSeconds + 1f);
            // Turning the handle is not enough: the way must still be shut here, and opens only
            // after a further PadSeconds.
            Assert.False(Reaches(first, InTheGrotto));
            first.Host.Seconds(FountainPond.PadSeconds);

            Assert.True(Reaches(first, InTheGrotto));
            Assert.True(pond.Water!.ActiveSelf);
            SaveManager.Instance!.SaveGame();
            // The text is read before the first run is disposed and is all that passes to the
            // second run.
            save = File.ReadAllText(first.SavePath);
        }

        using var run = new GameRun();
        run.WriteSave(save);
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: false);
        Assert.True(run.UntilPlaying());
        run.Host.Seconds(1f);
        var again = run.World.FindAll<FountainManager>().Single();
        Assert.True(again.HasRepairedPond && again.Water!.ActiveSelf && again.HandlePickup!.Ignored);
        Assert.True(Reaches(run, InTheGrotto));
    }

    [Fact]
    public void The_collectors_message_keyed_on_the_telegraph_at_its_slab_grows_the_green_dweller_and_the_creeper_spreads()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());
        var logic = run.World.FindAll<FoolsEmeraldLogic>().Single();
        var telegraph = logic.TelegraphPickup!.Object.GetComponent<TelegraphItem>()!;
        var pot = run.World.FindAll<PotItem>().First(p => p.IsEmpty() && p.CurrentSaucer is null);
        pot.ScoopInSoil();
        pot.SpawnSeed(PlantRecords.GreenDweller);
        pot.PotSeed(PlantRecords.GreenDweller);
        pot.WaterPot();
        pot.PlaceOnSaucer(logic.Saucer!);
        GameEvents.OnPickupToSurfaceEnd.Raise(logic.TelegraphPickup, logic.InteractiveSurface!);
        telegraph.LidToggle!.Toggle();
        run.Host.Seconds(TelegraphItem.LidDelay + TelegraphItem.LidSeconds + 0.2f);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);

        // Long long short, long long long, each key let up before the next, as the beetles' plate draws it.
        foreach (bool longKey in GrottoPapers.Phrase)
        {
            // Checked before each key, so a plant that grew on only part of the phrase would fail
            // here.
            Assert.False(pot.GetCurrentPlant()!.IsAdult());
            (longKey ? telegraph.ButtonLong! : telegraph.ButtonShort!).Trigger();
            // The wait follows the key just pressed: its own hold, two KeySeconds and 0.2 s to
            // spare.
            run.Host.Seconds((longKey ? Case.LongHold : Case.ShortHold) + (Case.KeySeconds * 2f) + 0.2f);
        }

        Assert.True(logic.Saucer!.EnvironmentSettings.ContainsKey(RequirementRecords.Signal));
        run.Host.Seconds(20f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.True(logic.HasGrownPlant);
        Assert.Equal(1f, logic.CaveGrowthAnimation!.CurrentValue, 3);
        Assert.Contains(PlantRecords.GreenDweller, finished);
        // A new delegate made from the same list and method equals the one added, so this takes
        // the listener off the static event.
        GameEvents.OnPlantEffectFinished.Remove(finished.Add);
    }

    /// <summary>
    /// A path counts only if it has points and its last one lies within 1 of the target, so a route
    /// that stops short at the water's edge is not taken as arrival.
    /// </summary>
    private static bool Reaches(GameRun run, Vector3 to) =>
        run.World.Ground.FindPath(GatePath, to) is { Count: > 0 } path && Vector3.Distance(path[^1], to) < 1f;
}
