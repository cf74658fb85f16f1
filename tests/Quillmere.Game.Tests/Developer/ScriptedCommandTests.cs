/*
 * Runs developer script commands through the CommandRunner of a ScriptStage and checks what each
 * command does and when it lets the block go on. A test adds its commands in the order they are to
 * run, then either calls Run, which gives the frames stepped or -1 if a command is still active at
 * the limit, or calls Execute and steps by hand to look between frames. IntegrationTestManager
 * holds the simulated input in static flags, which the tests read directly. Where the view has to
 * turn, the result is measured with PlayerAim.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Developer;

public sealed class ScriptedCommandTests : GameTest
{
    [Fact]
    public void Commands_that_act_at_once_run_through_the_block_in_the_frame_it_starts()
    {
        using var stage = new ScriptStage();
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        stage.Add<SetTimeScale>(t => t.TimeScale = 3);
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = false);
        var entered = new List<string>();
        // The handler must be attached before Run, because all three commands are entered inside
        // Execute.
        stage.Runner.CommandEntered += c => entered.Add(c.Summary);

        // Run looks at ActiveCommand before its first step, so 0 means the block had already
        // finished when Execute returned.
        Assert.Equal(0, stage.Run());
        Assert.Equal(["True", "SetTimeScale", "False"], entered);
        Assert.Equal(3f, stage.Player.World.Clock.TimeScale);
        Assert.False(IntegrationTestManager.MOCK_INPUT_ENABLED);
    }

    [Theory]
    [InlineData(MockInput.InputAction.Interact)]
    [InlineData(MockInput.InputAction.Back)]
    [InlineData(MockInput.InputAction.Herbarium)]
    [InlineData(MockInput.InputAction.Continue)]
    [InlineData(MockInput.InputAction.PageRight)]
    public void A_simulated_press_holds_through_two_frames_then_the_block_goes_on(MockInput.InputAction action)
    {
        using var stage = new ScriptStage();
        stage.Add<MockInput>(m => m.MockInputAction = action);
        var next = stage.Add<LookAtTarget>(l => l.Target = stage.Place("ahead", 0, 1.625f, 10));
        // A function and not a plain bool, so that each assertion reads the static flag afresh.
        // The last arm serves PageRight, the one case left over.
        Func<bool> flag = action switch
        {
            MockInput.InputAction.Interact => () => IntegrationTestManager.INTERACT_WAS_PRESSED,
            MockInput.InputAction.Back => () => IntegrationTestManager.BACK_WAS_PRESSED,
            MockInput.InputAction.Herbarium => () => IntegrationTestManager.HERBARIUM_WAS_PRESSED,
            MockInput.InputAction.Continue => () => IntegrationTestManager.CONTINUE_WAS_PRESSED,
            _ => () => IntegrationTestManager.PAGE_RIGHT_WAS_PRESSED,
        };

        // Execute alone raises the flag. It must still be up after the first step and down after
        // the second, which makes two frames.
        stage.Runner.Execute(ScriptStage.BlockName);
        Assert.True(flag());
        stage.Player.Step();
        Assert.True(flag());
        stage.Player.Step();
        Assert.False(flag());
        // A look command takes a frame even when its target is straight ahead, so it is still
        // active in the frame the press ends.
        Assert.Same(next, stage.Runner.ActiveCommand);
    }

    [Fact]
    public void A_button_that_is_no_simulated_press_stops_the_block_there()
    {
        using var stage = new ScriptStage();
        // An enum can hold a number that none of its names has. The command never finishes on such
        // a value, so the toggle behind it is not reached.
        var odd = stage.Add<MockInput>(m => m.MockInputAction = (MockInput.InputAction)9);
        stage.Add<ToggleIntegrationTest>();
        Assert.Equal(-1, stage.Run(maxFrames: 10));
        Assert.Same(odd, stage.Runner.ActiveCommand);
    }

    [Theory]
    [InlineData(4f, 3.5f, 6f)]
    [InlineData(-5f, 0.2f, 3f)]
    [InlineData(0f, 1.625f, 8f)]
    public void Looking_at_a_target_turns_the_view_onto_it_and_leaves_the_look_axes_still(float x, float y, float z)
    {
        using var stage = new ScriptStage();
        var target = stage.Place("target", x, y, z);
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        stage.Add<LookAtTarget>(l => l.Target = target);

        // The range shuts out -1, so the turn must finish, but the number of frames it takes is
        // left open.
        Assert.InRange(stage.Run(), 0, 1200);
        Assert.InRange(MathF.Abs(PlayerAim.HorizontalAngle(target.Transform.Position)), 0f, PlayerAim.AimTolerance);
        Assert.InRange(MathF.Abs(PlayerAim.VerticalAngle(stage.Player.World, target.Transform.Position)), 0f, PlayerAim.AimTolerance);
        // Axes left away from zero would go on asking for a turn after the command had finished.
        Assert.Equal((0f, 0f), (IntegrationTestManager.PLAYER_CAMERA_X, IntegrationTestManager.PLAYER_CAMERA_Y));
    }

    [Fact]
    public void A_target_straight_ahead_is_done_at_the_first_frame()
    {
        using var stage = new ScriptStage();
        var eye = stage.Player.Camera.Transform.Position;
        stage.Add<LookAtTarget>(l => l.Target = stage.Place("ahead", eye.X, eye.Y, eye.Z + 5));
        // Both angles are zero from the start, yet the count is 1 and not 0: the command finishes
        // in a frame and not on being entered.
        Assert.Equal(1, stage.Run());
    }

    /// <summary>
    /// The second point lies behind the player as well as to the left, so the sign has to follow
    /// the side and not the depth.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f, 1f)]
    [InlineData(-4f, -6f, -1f)]
    public void The_angles_are_signed_right_and_down_positive(float x, float z, float expectedSign)
    {
        using var stage = new ScriptStage();
        var p = new Vector3(x, 0f, z);
        Assert.Equal(expectedSign, MathF.Sign(PlayerAim.HorizontalAngle(p)));
        Assert.True(PlayerAim.VerticalAngle(stage.Player.World, p) > 0f, "a point below the eye is a positive tilt");
        Assert.True(PlayerAim.VerticalAngle(stage.Player.World, p with { Y = 5f }) < 0f, "a point above the eye is a negative tilt");
    }

    [Fact]
    public void Teleporting_puts_the_player_on_the_marker_facing_its_way_and_goes_on_at_once()
    {
        using var stage = new ScriptStage();
        // The height is the player's own, so the move is level and no fall follows it.
        var marker = stage.Place("By the fountain", 3f, stage.Player.Position.Y, -2f);
        marker.Transform.Rotation = Rotations.FromEuler(0f, 90f, 0f);
        marker.AddComponent<PlayerTeleportLocation>();
        // The marker is found by the name of its object, so the two strings must match exactly.
        stage.Add<TeleportPlayer>(t => t.TeleportLocation = "By the fountain");

        Assert.Equal(0, stage.Run());
        // The extra frames show that the player's own movement does not undo the new place and
        // facing.
        stage.Player.Frames(30);
        Assert.Equal(3f, stage.Player.Position.X, 0.01f);
        Assert.Equal(-2f, stage.Player.Position.Z, 0.01f);
        Assert.Equal(90f, stage.Player.Facing.Yaw, 0.5f);
    }

    [Fact]
    public void Teleporting_to_a_marker_that_is_not_there_stops_the_block()
    {
        using var stage = new ScriptStage();
        stage.Add<TeleportPlayer>(t => t.TeleportLocation = "Nowhere");
        Assert.Equal(-1, stage.Run(maxFrames: 5));
        Assert.Equal("Teleport to Nowhere", stage.Runner.ActiveCommand!.Summary);
    }

    [Fact]
    public void Looking_at_a_seed_drawer_turns_to_the_drawer_of_that_plant_at_the_nearest_bench()
    {
        using var stage = new ScriptStage();
        var wort = new Game.Plants.PlantConfig();
        var other = new Game.Plants.PlantConfig();
        var library = stage.Place("library", 2f, 1f, 5f).AddComponent<SeedLibraryManager>();
        // The other plant's drawer comes first in the list, so simply taking the first drawer
        // would fail the test.
        foreach (var (plant, x) in new[] { (other, 1.5f), (wort, 2.5f) })
        {
            var drawer = stage.Place("drawer", x, 1.2f, 5f).AddComponent<SeedDrawerItem>();
            library.SeedDrawers.Add(drawer);
            drawer.SetPlantInfo(plant);
        }

        // The command is given only the plant. It gets to the drawers through the bench and the
        // library set on it.
        stage.Place("bench", 2f, 0.9f, 5f).AddComponent<PottingBenchManager>(b => b.SeedLibrary = library);
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        stage.Add<LookAtSeedDrawer>(l => l.PlantConfig = wort);

        Assert.InRange(stage.Run(), 1, 1200);
        var aimed = library.SeedDrawers[1].Transform.Position;
        Assert.InRange(MathF.Abs(PlayerAim.HorizontalAngle(aimed)), 0f, PlayerAim.AimTolerance);
        Assert.InRange(MathF.Abs(PlayerAim.VerticalAngle(stage.Player.World, aimed)), 0f, PlayerAim.AimTolerance);
    }
}
