/*
 * Covers the furnace's heat range, its chapter starts and saving, and the thermometer that shows
 * its heat. Tests work on a Conservatory with the default range of 25 to 80 and mostly call the
 * furnace directly, reading the valves to see which way is blocked. The needle takes time to
 * swing, so its tests advance the garden's host between readings.
 */
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.WindmillWort;

public class FurnaceTests : GameTest
{
    [Fact]
    public void The_valves_step_the_heat_between_its_bounds_and_block_the_valve_that_reached_one()
    {
        using var room = new Conservatory();
        Assert.Equal(25, room.Furnace.CurrentTemperature);
        Assert.Equal(0f, room.Parameter);

        int steps = 0;
        // Runs until the upper valve blocks itself. Going from 25 to 80 in steps of 5 takes (80 -
        // 25) / 5 = 11 turns, and the parameter must follow each one.
        while (!room.Raise.Ignored)
        {
            room.Furnace.IncreaseTemperature();
            steps++;
            Assert.Equal((room.Furnace.CurrentTemperature - 25) / 55f, room.Parameter, 4);
        }

        Assert.Equal(11, steps);
        Assert.Equal(80, room.Furnace.CurrentTemperature);
        Assert.False(room.Lower.Ignored);
        // Calls past the blocked valve directly, to show that the furnace itself also holds its
        // bound.
        room.Furnace.IncreaseTemperature();
        Assert.Equal(80, room.Furnace.CurrentTemperature);

        room.Furnace.DecreaseTemperature();
        // One step away from the bound is enough to free the valve again.
        Assert.False(room.Raise.Ignored);
        room.SetTemperature(25);
        Assert.True(room.Lower.Ignored);
        room.Furnace.DecreaseTemperature();
        Assert.Equal(25, room.Furnace.CurrentTemperature);
        Assert.Equal(0f, room.Parameter);
    }

    [Theory]
    [InlineData(PlantConfig.PlantPuzzle.WindmillWort, 0, 25)]
    [InlineData(PlantConfig.PlantPuzzle.WindmillWort, 1, 60)]
    [InlineData(PlantConfig.PlantPuzzle.WindmillWort, 9, 60)]
    [InlineData(PlantConfig.PlantPuzzle.WaterDandelion, 7, 40)]
    [InlineData(PlantConfig.PlantPuzzle.WaterDandelion, 8, 25)]
    [InlineData(PlantConfig.PlantPuzzle.Default, 12, 40)]
    public void A_chapter_start_past_the_furnaces_puzzle_sets_its_heat(PlantConfig.PlantPuzzle puzzle, int solved, int expected)
    {
        using var room = new Conservatory();
        room.Furnace.PuzzleType = puzzle;
        // Starts from a heat other than the one the puzzle would set, so a change is visible: the
        // wort sets 60 from one solved, the dandelion 25 from eight. Default keeps its 40 even at
        // twelve.
        room.SetTemperature(puzzle == PlantConfig.PlantPuzzle.WindmillWort ? 25 : 40);

        room.Furnace.LoadFromFlag(2, solved);

        Assert.Equal(expected, room.Furnace.CurrentTemperature);
    }

    [Fact]
    public void A_saved_heat_restores_to_the_dial_and_leaves_the_vent_shut()
    {
        using var room = new Conservatory();
        room.SetTemperature(60);
        room.Vent.OpenVent();
        room.Furnace.Save();
        string json = room.Furnace.ToJson();

        using var again = new Conservatory();
        // Opens the second room's vent before the restore, so that there is a delivery under way
        // for the load to cancel.
        again.Vent.OpenVent();
        again.Furnace.FromJson(json);
        again.Furnace.Load();
        again.Furnace.Initialise();
        // Waits 4 seconds, past the vent's delay of 1.5 and the needle's swing, so late heat would
        // be seen on the saucer.
        again.Garden.Host.Seconds(Conservatory.Delay + 2.5f);

        Assert.Equal(60, again.Furnace.CurrentTemperature);
        Assert.Equal(VentItem.VentState.Closed, again.Vent.State);
        Assert.Null(again.SaucerHeat);
        Assert.Equal(60 / 80f * 240f, again.Thermometer.CurrentDegrees, 2);
    }

    [Fact]
    public void A_new_reading_while_the_needle_swings_sets_it_at_the_old_mark_first()
    {
        using var room = new Conservatory();
        // Lets the swing from the constructor's first reading finish, at 25 / 80 of 240 degrees,
        // which is 75.
        room.Garden.Host.Seconds(2.5f);
        Assert.Equal(25 / 80f * 240f, room.Thermometer.CurrentDegrees, 2);

        room.Thermometer.SetValue(80);
        room.Garden.Host.Seconds(0.3f);
        // Arrives 0.3 seconds into the swing to 80. The needle must jump to that mark, 240
        // degrees, before starting towards 40, which lies at 120.
        room.Thermometer.SetValue(40);
        Assert.Equal(240f, room.Thermometer.CurrentDegrees, 2);
        AssertNeedleAt(room, 240f);

        room.Garden.Host.Seconds(2.5f);
        Assert.Equal(120f, room.Thermometer.CurrentDegrees, 2);
        AssertNeedleAt(room, 120f);
    }

    // The needle turns clockwise about its forward axis, so its roll reads the negated angle.
    private static void AssertNeedleAt(Conservatory room, float degrees)
    {
        var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, room.Needle.Transform.LocalRotation);
        float angle = MathF.Atan2(up.X, up.Y) * 180f / MathF.PI;
        // Wraps the angle into -180 up to 180 to match what Atan2 returns: 240 becomes -120, while
        // 120 stays as it is. The inner remainder and addition keep negative input in range too.
        float expected = (((degrees + 180f) % 360f) + 360f) % 360f - 180f;
        Assert.Equal(expected, angle, 1);
    }
}
