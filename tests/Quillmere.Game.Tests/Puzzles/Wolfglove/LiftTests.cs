/*
 * Exercises the wind tower's lift by triggering its two valves, stepping simulated time, and then
 * reading the cage, the player's parent, the valves' Ignored flags, the gate blocker, the saucer's
 * pressure and the journal. Each test builds and disposes its own WindTower. Triggering a valve
 * only starts a ride, so RideSeconds must pass, through Ride or Seconds, before the next stop's
 * state can be read.
 */
using System.Numerics;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.Wolfglove;

public class LiftTests : GameTest
{
    [Fact]
    public void Riding_up_takes_the_player_along_with_interaction_off_and_the_gate_shut_until_the_cage_stops()
    {
        using var tower = new WindTower();
        var raise = tower.Tower.ValveLeft!;
        var lower = tower.Tower.ValveRight!;
        // The ground stop has nothing below it, so the lower valve starts ignored while the gate
        // stands open.
        Assert.True(lower.Ignored);
        Assert.False(tower.Tower.DoorBlocker!.ActiveSelf);

        raise.Trigger();
        tower.Seconds(WindTower.RideSeconds / 2f);

        Assert.Same(tower.Cage, tower.Player.Parent);
        Assert.False(tower.Interaction.InteractionEnabled);
        Assert.True(raise.Ignored && lower.Ignored);
        Assert.True(tower.Tower.DoorBlocker.ActiveSelf);
        Assert.Contains("sound lift up", tower.Neighbours.Journal);
        Assert.InRange(tower.Cage.Transform.Position.Y, 0.5f, WindTower.StopHeight - 0.5f);

        // With the first half this makes 2.5 + 2.6 = 5.1 seconds, just past the end of the 5
        // second ride.
        tower.Seconds(WindTower.RideSeconds / 2f + 0.1f);
        Assert.Equal(WindTower.StopHeight, tower.Cage.Transform.Position.Y, 3);
        Assert.True(tower.Interaction.InteractionEnabled);
        Assert.False(raise.Ignored || lower.Ignored);
        // The cage now rests at stop 1, and the gate stays shut there; it is open only at stop 0.
        Assert.True(tower.Tower.DoorBlocker.ActiveSelf);
    }

    [Fact]
    public void The_pressure_holds_at_the_right_stop_and_goes_only_when_the_cage_reaches_the_next()
    {
        using var tower = new WindTower();
        tower.Ride(tower.Tower.ValveLeft!);
        Assert.False(tower.HasPressure);
        tower.Ride(tower.Tower.ValveLeft!);
        Assert.True(tower.HasPressure);

        tower.Tower.ValveLeft!.Trigger();
        // At 4.5 seconds the cage is still short of stop 3 and the pressure must hold; the next
        // 0.6 seconds carry it past the 5 second mark.
        tower.Seconds(WindTower.RideSeconds - 0.5f);
        Assert.True(tower.HasPressure);
        tower.Seconds(0.6f);

        Assert.False(tower.HasPressure);
        Assert.Equal(3, tower.Tower.FloorIndex);
    }

    [Fact]
    public void Each_arrival_at_the_top_is_an_achievement_and_the_ride_back_down_lets_the_player_out()
    {
        using var tower = new WindTower();
        var (raise, lower) = (tower.Tower.ValveLeft!, tower.Tower.ValveRight!);
        for (int i = 0; i < WindTower.Stops - 1; i++)
        {
            tower.Ride(raise);
        }

        Assert.Equal(1, tower.Achievements);
        Assert.True(raise.Ignored);
        // Going down to stop 3 and up again is a second arrival at stop 4, so the count rises to 2
        // instead of staying at one per game.
        tower.Ride(lower);
        tower.Ride(raise);
        Assert.Equal(2, tower.Achievements);

        for (int i = 0; i < WindTower.Stops - 1; i++)
        {
            tower.Ride(lower);
        }

        Assert.Equal(0, tower.Tower.FloorIndex);
        Assert.Null(tower.Player.Parent);
        Assert.True(lower.Ignored);
        Assert.False(tower.Tower.DoorBlocker!.ActiveSelf);
        Assert.Contains("sound lift down", tower.Neighbours.Journal);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, true, true)]
    [InlineData(4, true, false)]
    public void A_game_saved_at_a_stop_continues_there_with_the_player_in_the_cage(int stop, bool riding, bool pressure)
    {
        using var tower = new WindTower();
        for (int i = 0; i < stop; i++)
        {
            tower.Ride(tower.Tower.ValveLeft!);
        }

        tower.Tower.Save();
        string json = tower.Tower.ToJson();
        Assert.Contains("\"floorIndex\":" + stop, json, StringComparison.Ordinal);

        using var again = new WindTower(setUp: false);
        // Only the tower is restored from JSON here, so the player is placed by hand, 0.875 above
        // the stop's floor; stop 2 gives 2 * 3 + 0.875 = 6.875.
        again.Player.Transform.Position = new Vector3(0.3f, stop * WindTower.StopHeight + 0.875f, 0.2f);
        again.Tower.FromJson(json);
        again.Tower.Load();
        again.Tower.Initialise();

        Assert.Equal(stop * WindTower.StopHeight, again.Cage.Transform.Position.Y, 3);
        Assert.Equal(riding, ReferenceEquals(again.Player.Parent, again.Cage));
        // Becoming a child of the raised cage must not shift the player in the world.
        Assert.Equal(new Vector3(0.3f, stop * WindTower.StopHeight + 0.875f, 0.2f), again.Player.Transform.Position);
        Assert.Equal(riding, again.Tower.DoorBlocker!.ActiveSelf);
        Assert.Equal(stop == 0, again.Tower.ValveRight!.Ignored);
        Assert.Equal(stop == WindTower.Stops - 1, again.Tower.ValveLeft!.Ignored);
        Assert.Equal(pressure, again.HasPressure);
        // Being restored at stop 4 is not an arrival, so the new world's journal holds no
        // achievement.
        Assert.Equal(0, again.Achievements);
    }
}
