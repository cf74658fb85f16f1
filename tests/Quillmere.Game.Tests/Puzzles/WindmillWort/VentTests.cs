/*
 * Checks when the vent's heat reaches the saucer and what stops it. Opening the vent starts a
 * delay, after which the saucer offers the furnace's temperature; a change of temperature shuts
 * the vent and withdraws or cancels that heat. Tests set the furnace first, open the vent, advance
 * the garden's host and watch the saucer, the plant and the player's interaction switch.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.WindmillWort;

public class VentTests : GameTest
{
    [Fact]
    public void Opened_at_the_flowering_heat_the_vent_holds_the_player_and_the_wort_grows_after_the_delay()
    {
        using var room = new Conservatory();
        var pot = room.PlantOnSaucer();
        var grown = new List<Plant>();
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        room.SetTemperature(60);

        room.Vent.OpenVent();

        // The player is held as soon as the vent opens on a match of heat and plant, before any
        // heat has arrived.
        Assert.False(room.Interaction.InteractionEnabled);
        Assert.True(room.Saucer.IsIgnored);
        Assert.Null(room.SaucerHeat);
        // Just past the delay of 1.5 seconds the heat is there; growth needs its own time on top.
        room.Garden.Host.Seconds(Conservatory.Delay + 0.1f);
        Assert.Equal(60, room.SaucerHeat);
        room.Garden.Host.Seconds(Plants.Garden.GrowthSeconds + 0.5f);
        Assert.Equal([pot.GetCurrentPlant()!], grown);
    }

    [Theory]
    [InlineData(55, PlantConfig.PlantPuzzle.WindmillWort)]
    [InlineData(60, PlantConfig.PlantPuzzle.Fulguria)]
    public void Opened_for_the_wrong_heat_or_plant_the_vent_warms_the_saucer_but_nothing_grows(int temperature, PlantConfig.PlantPuzzle plant)
    {
        using var room = new Conservatory();
        room.PlantOnSaucer(plant);
        var grown = new List<Plant>();
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        room.SetTemperature(temperature);

        room.Vent.OpenVent();
        room.Garden.Host.Seconds(Conservatory.Delay + Plants.Garden.GrowthSeconds + 0.5f);

        Assert.True(room.Interaction.InteractionEnabled);
        Assert.Equal(temperature, room.SaucerHeat);
        Assert.Empty(grown);
    }

    [Fact]
    public void A_change_of_heat_shuts_the_open_vent_and_takes_its_heat_off_the_saucer()
    {
        using var room = new Conservatory();
        room.PlantOnSaucer();
        room.SetTemperature(50);
        room.Vent.OpenVent();
        room.Garden.Host.Seconds(Conservatory.Delay + 0.1f);
        Assert.Equal(50, room.SaucerHeat);

        // One step from 50 to 55 is enough: shutting frees the saucer and removes the heat at
        // once, with no time advanced.
        room.Furnace.IncreaseTemperature();

        Assert.Equal(VentItem.VentState.Closed, room.Vent.State);
        Assert.False(room.Saucer.IsIgnored);
        Assert.Null(room.SaucerHeat);
    }

    [Fact]
    public void A_vent_shut_before_the_heat_arrives_delivers_none_of_it()
    {
        using var room = new Conservatory();
        var pot = room.PlantOnSaucer();
        var grown = new List<Plant>();
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        room.SetTemperature(55);
        room.Vent.OpenVent();
        // Stops 0.75 seconds in, half of the delay, while the heat is still on its way.
        room.Garden.Host.Seconds(Conservatory.Delay * 0.5f);

        // Steps up to 60, the heat at which the wort would flower, so a delivery that still went
        // through at the new temperature would make it grow.
        room.Furnace.IncreaseTemperature();
        room.Garden.Host.Seconds(Conservatory.Delay + Plants.Garden.GrowthSeconds + 0.5f);

        Assert.Null(room.SaucerHeat);
        Assert.Empty(grown);
        Assert.True(pot.GetCurrentPlant()!.IsSeedling());
    }

    [Fact]
    public void Opening_an_open_vent_starts_no_second_delivery()
    {
        using var room = new Conservatory();
        room.SetTemperature(40);
        room.Vent.OpenVent();
        room.Garden.Host.Seconds(Conservatory.Delay * 0.6f);
        // Opens again 0.9 seconds in, before the first delivery is due.
        room.Vent.OpenVent();
        room.Garden.Host.Seconds(Conservatory.Delay * 0.6f);

        // By now 1.8 seconds have passed since the first opening but 0.9 since the second. Heat on
        // the saucer shows that the delay was not restarted, and nothing pending shows that no
        // second one was begun.
        Assert.Equal(40, room.SaucerHeat);
        Assert.False(room.Vent.IsHeatPending);
    }
}
