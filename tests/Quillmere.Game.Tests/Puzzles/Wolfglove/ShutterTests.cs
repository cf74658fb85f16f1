/*
 * Checks how the six shutters drive the wind, how a single shutter swings, saves and restores, and
 * how the anemometer's vane turns. Shutters are named by storey and side, such as "2L", and Swing
 * toggles one and waits until it rests. Each change of state reaches the tower through
 * OnWindowChanged, after which the tests read the gust on the saucer and the open share in the
 * tower, the sound parameter and the anemometer.
 */
using Quillmere.Game.Puzzles.Wolfglove;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Puzzles.Wolfglove.WindowShutterItem.WindowShutterState;

namespace Quillmere.Game.Tests.Puzzles.Wolfglove;

public class ShutterTests : GameTest
{
    /// <summary>
    /// Storey 1 wants both shutters open, storey 2 exactly one on either side, and storey 3 none.
    /// Opening 1L, 1R and 2L gives the gust with a share of 3 / 6 = 0.5, while adding 3R raises the
    /// share to 4 / 6 but spoils storey 3 and loses the gust.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1L", "1R", "2L" }, 3, true)]
    [InlineData(new[] { "1L", "1R", "2R" }, 3, true)]
    [InlineData(new[] { "1L", "1R" }, 2, false)]
    [InlineData(new[] { "1L", "1R", "2L", "2R" }, 4, false)]
    [InlineData(new[] { "1L", "1R", "2L", "3R" }, 4, false)]
    [InlineData(new[] { "1L", "2L" }, 2, false)]
    public void The_gust_blows_only_while_every_storey_shows_its_pattern_and_the_wind_follows_the_open_share(string[] opened, int open, bool gust)
    {
        using var tower = new WindTower();
        foreach (string name in opened)
        {
            tower.Swing(name);
        }

        Assert.Equal(gust, tower.HasWind);
        Assert.Equal(open / 6f, tower.Tower.WindShare, 4);
        Assert.Equal(open / 6f, tower.World.Sound.GetParameter(WindTower.WindParameter), 4);
        Assert.Equal(open / 6f, tower.Tower.Anemometer!.CurrentSpeed, 4);
    }

    [Fact]
    public void Shutting_one_shutter_of_the_right_pattern_takes_the_gust_away_again()
    {
        using var tower = new WindTower();
        foreach (string name in new[] { "1L", "1R", "2R" })
        {
            tower.Swing(name);
        }

        // A second swing of the same shutter closes it, leaving 1L and 2R open, which breaks
        // storey 1.
        tower.Swing("1R");

        Assert.False(tower.HasWind);
        Assert.Equal(2 / 6f, tower.Tower.WindShare, 4);
        Assert.Equal(State.Closed, tower.Shutter("1R").CurrentState);
    }

    [Fact]
    public void A_swinging_shutter_keeps_its_old_state_takes_no_press_and_is_saved_by_the_state_it_swings_from()
    {
        using var tower = new WindTower();
        var shutter = tower.Shutter("3L");
        var trigger = shutter.Object.GetComponent<Game.Interaction.TriggerInteractable>()!;
        trigger.Trigger();
        tower.Seconds(WindTower.SwingSeconds / 2f);

        Assert.True(trigger.Ignored);
        Assert.Equal(State.Closed, shutter.CurrentState);
        Assert.Contains("sound shutter open at shutter 3L", tower.Neighbours.Journal);
        // Saving happens 0.4 seconds into a 0.8 second swing, when CurrentState is still Closed,
        // so the record must say Closed although the leaf has moved.
        shutter.Save();
        string json = shutter.ToJson();
        tower.Seconds(WindTower.SwingSeconds);
        Assert.Equal(State.Open, shutter.CurrentState);
        Assert.False(trigger.Ignored);
        Assert.Equal(-100f, Yaw(shutter), 1);

        using var again = new WindTower();
        var restored = again.Shutter("3L");
        restored.FromJson(json);
        restored.Load();
        restored.Initialise();
        Assert.Equal(State.Closed, restored.CurrentState);
        Assert.Equal(0f, Yaw(restored), 1);
    }

    /// <summary>
    /// Progress 4 in chapter 3 leaves the shutters closed, while 5 puts each at its
    /// CorrectShutterState: 1L, 1R and 2L open, hence 3 of 6. The lift stays at the ground in both
    /// cases, without pressure.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, true, 3)]
    public void A_chapter_start_after_the_wolfglove_sets_every_shutter_right_and_the_wind_follows_during_the_restore(int solved, bool gust, int open)
    {
        using var tower = new WindTower(setUp: false);
        var shutters = tower.Floors.SelectMany(f => new[] { f.Left!, f.Right! }).ToList();

        shutters.ForEach(s => s.LoadFromFlag(3, solved));
        tower.Tower.LoadFromFlag(3, solved);
        // The shutters are initialised before the tower, whose handler was attached in Build, so
        // the wind must come out right although the tower is set up last.
        shutters.ForEach(s => s.Initialise());
        tower.Tower.Initialise();

        Assert.Equal(gust, tower.HasWind);
        Assert.Equal(open / 6f, tower.Tower.Anemometer!.CurrentSpeed, 4);
        Assert.Equal(0, tower.Tower.FloorIndex);
        Assert.False(tower.HasPressure);
    }

    [Fact]
    public void The_anemometer_spins_a_little_each_frame_with_the_wind_and_creeps_back_in_still_air()
    {
        using var tower = new WindTower();
        var vane = tower.Tower.Anemometer!.WindVane!;
        tower.Garden.Host.Frames(10);
        // Ten frames of still air turn the vane by -2 degrees, or -0.2 a frame; at speed 0.5 the
        // next ten take it from -2 to 21, or 2.3 a frame.
        Assert.Equal(-2f, Turned(vane), 2);

        tower.Tower.Anemometer.SetSpeed(0.5f);
        tower.Garden.Host.Frames(10);
        Assert.Equal(21f, Turned(vane), 2);
    }

    private static float Yaw(WindowShutterItem shutter) => Normal(shutter.Shutter!.Transform.LocalEulerAngles.Y);

    private static float Turned(Engine.Scenes.SceneObject vane) => Normal(vane.Transform.LocalEulerAngles.Y);

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so that turns to the
    /// left read as negative: 260 gives 800 % 360 - 180 = -100.
    /// </summary>
    private static float Normal(float degrees) => ((degrees + 540f) % 360f) - 180f;
}
