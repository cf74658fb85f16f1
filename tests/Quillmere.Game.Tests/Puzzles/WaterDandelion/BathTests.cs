/*
 * Plays the bath puzzle through from pipes to flowering on a Bathroom fixture. Pieces, pig and
 * pick-ups reach the bath as raised GameEvents, while tap, drain and boiler are driven through the
 * fixture's helpers. Filling, draining, rusting and growing take simulated time, so a test acts,
 * advances the clock with Seconds and then asserts. Waits are built from the fixture's durations
 * plus a small margin, so changing a duration moves them along with it.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Puzzles.WaterDandelion.BathManager.BathState;

namespace Quillmere.Game.Tests.Puzzles.WaterDandelion;

public class BathTests : GameTest
{
    [Fact]
    public void Fitting_every_piece_locks_the_pipes_once_and_three_of_four_leave_the_tap_dripping()
    {
        using var room = new Bathroom();
        var corners = room.Corners.Select(c => room.Fit(PickupType.PipePiece_Corner, c)).ToList();

        // A corner on the T's place does not count.
        room.Fit(PickupType.PipePiece_Corner, room.Tee);
        // With one place wrongly filled the tap gives no bath. The wait of 1.5 seconds outlasts
        // the drip of 1 second, and afterwards the tap must be usable again.
        room.TurnTap();
        room.Seconds(Bathroom.DripTime + 0.5f);

        Assert.False(room.Bath.HasPlacedPipes);
        Assert.Equal(State.Empty, room.Bath.State);
        Assert.False(room.Tap.IsIgnored);

        var tee = room.Fit(PickupType.PipePiece_T, room.Tee);
        // Announces a second T on the same place after the set is complete. The achievement must
        // still have been posted once.
        room.Fit(PickupType.PipePiece_T, room.Tee);

        Assert.True(room.Bath.HasPlacedPipes);
        // Completing the set locks the corners fitted earlier as well as the T that finished it,
        // so none can be picked up again.
        Assert.All(corners.Append(tee), p => Assert.True(p.Ignored));
        Assert.Equal([BathManager.PipesAchievement], room.Achievements.Posted);
    }

    [Fact]
    public void A_piece_taken_down_again_no_longer_counts()
    {
        using var room = new Bathroom();
        var first = room.Fit(PickupType.PipePiece_Corner, room.Corners[0]);
        room.Fit(PickupType.PipePiece_Corner, room.Corners[1]);
        // The event names the piece but no slot, so the bath has to know which place that piece
        // held. Afterwards corners 1 and 2 and the T are filled, three of four.
        GameEvents.OnPickedUpStart.Raise(first);
        room.Fit(PickupType.PipePiece_Corner, room.Corners[2]);
        room.Fit(PickupType.PipePiece_T, room.Tee);

        Assert.False(room.Bath.HasPlacedPipes);
    }

    [Fact]
    public void A_full_bath_keeps_the_heat_it_was_drawn_at_until_drained_and_drawn_again()
    {
        using var room = new Bathroom();
        room.FitAllPipes();
        room.SetTemperature(40);
        room.TurnTap();
        // No heat is offered while the water is still rising; it appears once the fill of 2
        // seconds has run.
        Assert.Null(room.SaucerHeat);
        room.Seconds(Bathroom.FillTime + 0.1f);

        Assert.Equal(State.FilledWithWater, room.Bath.State);
        Assert.Equal(40, room.SaucerHeat);
        Assert.True(room.Tap.IsIgnored);
        Assert.False(room.Drain.IsIgnored);

        // The boiler moves to 50 but the standing water stays at 40, since the heat is taken when
        // the bath is drawn.
        room.SetTemperature(50);
        Assert.Equal(40, room.SaucerHeat);

        room.PullDrain();
        Assert.Null(room.SaucerHeat);
        // Draining is timed with FillTime too, so 2.1 seconds sees it finished. The heat goes at
        // once, but the tap is checked for use after this wait.
        room.Seconds(Bathroom.FillTime + 0.1f);
        Assert.False(room.Tap.IsIgnored);
        room.TurnTap();
        room.Seconds(Bathroom.FillTime + 0.1f);

        Assert.Equal(50, room.SaucerHeat);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pig_rusts_the_water_when_the_rust_has_spread_whether_it_lay_there_first_or_was_put_in(bool pigFirst)
    {
        using var room = new Bathroom();
        room.FitAllPipes();
        if (pigFirst)
        {
            room.PutPigInBath();
        }

        room.TurnTap();
        room.Seconds(Bathroom.FillTime + 0.1f);
        if (!pigFirst)
        {
            Assert.Equal(State.FilledWithWater, room.Bath.State);
            Assert.False(room.SaucerRusty);
            room.PutPigInBath();
            // The pig cannot be taken while the rust spreads, and is released again when the water
            // has turned.
            Assert.True(room.Pig.Ignored);
        }

        // One wait serves both cases: it covers the extra delay that applies when the pig is there
        // during filling, then the 1 second of rusting.
        room.Seconds(BathManager.RustDelayWhileFilling + Bathroom.RustTime + 0.1f);

        Assert.Equal(State.FilledWithRustyWater, room.Bath.State);
        Assert.True(room.SaucerRusty);
        Assert.False(room.Pig.Ignored);
    }

    [Fact]
    public void Draining_while_the_rust_spreads_leaves_the_bath_empty_and_clean()
    {
        using var room = new Bathroom();
        room.FitAllPipes();
        room.TurnTap();
        room.Seconds(Bathroom.FillTime + 0.1f);
        room.PutPigInBath();
        // Stops halfway through the 1 second of rusting, so the drain is pulled while that change
        // is still under way.
        room.Seconds(Bathroom.RustTime * 0.5f);

        room.PullDrain();
        // Waits 3.1 seconds, longer than the drain and a whole rusting together, so a rust change
        // that survived the drain would show in the asserts below.
        room.Seconds(Bathroom.FillTime + Bathroom.RustTime + 0.1f);

        Assert.Equal(State.Empty, room.Bath.State);
        Assert.False(room.SaucerRusty);
        Assert.Null(room.SaucerHeat);
        Assert.False(room.Pig.Ignored);
        Assert.False(room.Tap.IsIgnored);
    }

    [Fact]
    public void At_twenty_five_with_rust_the_dandelion_flowers_and_the_bath_fills_with_its_kind()
    {
        using var room = new Bathroom();
        var pot = room.Garden.PottedSeed(PlantConfig.PlantPuzzle.WaterDandelion);
        pot.PlaceOnSaucer(room.Saucer);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        room.FitAllPipes();
        room.PutPigInBath();
        // The heat must be set before the tap is turned, because water already drawn would keep
        // the earlier 45 and the dandelion needs 25.
        room.SetTemperature(25);

        room.TurnTap();
        room.Seconds(Bathroom.FillTime + Plants.Garden.GrowthSeconds + 0.3f);

        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.True(room.Bath.HasGrownWaterDandelions);
        Assert.True(room.Bath.Vfx!.ActiveSelf);
        Assert.True(room.Drain.IsIgnored);
        Assert.False(room.Interaction.InteractionEnabled);
        // The plant is grown but its effect is not yet reported as finished: the bath must first
        // fill with plants, and the player stays held meanwhile.
        Assert.Empty(finished);
        // Covers the plants' animation, a rusting and the linger, after which the finish is
        // announced once, for the dandelion.
        room.Seconds(Bathroom.PlantsTime + Bathroom.RustTime + BathManager.GrowthLinger + 0.2f);

        Assert.Equal(State.FilledWithPlants, room.Bath.State);
        Assert.Equal([room.Dandelion], finished);
    }
}
