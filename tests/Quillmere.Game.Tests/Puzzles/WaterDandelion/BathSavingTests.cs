/*
 * Checks what the bath offers its saucer after a restore or a chapter start. Each test builds a
 * fresh Bathroom, whose constructor has already initialised boiler and bath. It then feeds state
 * in through FromJson and Load, or through LoadFromFlag, and initialises again so that the new
 * state takes hold. Results are read from the bath's state, its two handles and the saucer's
 * settings.
 */
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Puzzles.WaterDandelion.BathManager.BathState;

namespace Quillmere.Game.Tests.Puzzles.WaterDandelion;

public class BathSavingTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restored_full_bath_offers_the_heat_it_was_drawn_at_whichever_of_bath_and_boiler_comes_first(bool bathFirst)
    {
        string saved;
        using (var before = new Bathroom())
        {
            before.FitAllPipes();
            before.SetTemperature(40);
            before.TurnTap();
            before.Seconds(Bathroom.FillTime + 0.1f);
            // Moves the boiler off 40 once the bath is full, so the drawn heat and the boiler's
            // heat differ and the saved 40 cannot have come from the boiler.
            before.SetTemperature(55);
            before.Bath.Save();
            before.Boiler.Save();
            saved = before.Bath.ToJson();
            Assert.Contains("\"filledTemperature\":40", saved, StringComparison.Ordinal);
        }

        using var after = new Bathroom();
        // Empties the saucer so that the heat asserted at the end can come only from the restore.
        after.Saucer.EnvironmentSettings.Clear();
        after.Bath.FromJson(saved);
        after.Bath.Load();
        after.SetTemperature(55);
        if (bathFirst)
        {
            after.Bath.Initialise();
            after.Boiler.Initialise();
        }
        else
        {
            after.Boiler.Initialise();
            after.Bath.Initialise();
        }

        Assert.Equal(State.FilledWithWater, after.Bath.State);
        Assert.Equal(40, after.SaucerHeat);
    }

    [Fact]
    public void A_full_bath_saved_before_its_heat_was_kept_takes_the_boilers()
    {
        using var room = new Bathroom();
        // The record has no filledTemperature, so the heat falls back to the boiler's, which still
        // stands at its start of 45.
        room.Bath.FromJson("{\"bathState\":1,\"hasGrownWaterDandelions\":false}");
        room.Bath.Load();
        room.Bath.Initialise();

        Assert.Equal(45, room.SaucerHeat);
        Assert.False(room.Drain.IsIgnored);
        Assert.True(room.Tap.IsIgnored);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void A_chapter_start_past_the_dandelion_finds_a_rusty_bath_of_plants_out_of_reach(int solved, bool grown)
    {
        using var room = new Bathroom();
        room.Saucer.EnvironmentSettings.Clear();
        // Seven solved leaves the bath empty with a usable tap. Eight gives rusty water at 25 with
        // the plants showing, and the tap is blocked too.
        room.Bath.LoadFromFlag(4, solved);
        room.Boiler.LoadFromFlag(4, solved);
        room.Boiler.Initialise();
        room.Bath.Initialise();

        Assert.Equal(grown, room.Bath.HasGrownWaterDandelions);
        Assert.Equal(grown ? State.FilledWithRustyWater : State.Empty, room.Bath.State);
        Assert.Equal(grown, room.Bath.Vfx!.ActiveSelf);
        Assert.True(room.Drain.IsIgnored);
        Assert.Equal(grown, room.Tap.IsIgnored);
        Assert.Equal(grown ? 25 : null, room.SaucerHeat);
        Assert.Equal(grown, room.SaucerRusty);
    }
}
