/*
 * Runs the movement commands as script blocks on a ScriptStage and checks where the player ends up
 * and which simulated inputs are left behind. Commands run in the order they are added, so
 * switches such as simulated input or time scale go in before the mover. Movers steer by writing
 * the static camera and movement values of IntegrationTestManager, hence the GameTest base.
 */
using System.Numerics;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Developer;

public sealed class MoverTests : GameTest
{
    [Fact]
    public void Moving_to_a_target_turns_and_walks_the_player_onto_the_ground_beside_it()
    {
        using var stage = new ScriptStage();
        var target = stage.Place("gate", 6f, 0.5f, 7f);
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        var mover = stage.Add<MoveToTarget>(m => m.Target = target);

        // Run gives the number of frames taken, or -1 when the block has not finished within the
        // limit.
        Assert.InRange(stage.Run(maxFrames: 3000), 1, 3000);
        Assert.Equal(MoveToTarget.PlayerState.Idle, mover.State);
        // Only the horizontal distance counts, so the target's height of 0.5 does not matter.
        Assert.InRange(PlayerAim.HorizontalDistance(stage.Player.Position, target.Transform.Position), 0f, 0.3f);
        // Inputs left above or below zero would keep the player turning or walking after the block
        // ended.
        Assert.Equal((0f, 0f, 0f, 0f), (IntegrationTestManager.PLAYER_CAMERA_X, IntegrationTestManager.PLAYER_CAMERA_Y,
            IntegrationTestManager.PLAYER_MOVEMENT_X, IntegrationTestManager.PLAYER_MOVEMENT_Y));
    }

    [Fact]
    public void A_target_with_no_ground_near_it_leaves_the_mover_idle_and_the_block_waiting()
    {
        using var stage = new ScriptStage();
        var mover = stage.Add<MoveToTarget>(m => m.Target = stage.Place("far field", 40f, 0f, 40f));
        Assert.Equal(-1, stage.Run(maxFrames: 30));
        // The mover gives up walking but never reports itself finished, so the runner stays on it.
        Assert.Same(mover, stage.Runner.ActiveCommand);
        Assert.Equal(MoveToTarget.PlayerState.Idle, mover.State);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(-5f)]
    public void A_faster_clock_halves_the_target_movers_turn_but_not_the_bench_movers(float x)
    {
        // With simulated input off the player never turns, so each frame's turn input is for the same angle.
        float Turn<T>(float timeScale)
            where T : PathMover, new()
        {
            // Each call has its own stage, so the player starts from the same place and the
            // results can be compared.
            using var stage = new ScriptStage();
            stage.Place("bench", x, 0.9f, 5f).AddComponent<PottingBenchManager>();
            var target = stage.Place("target", x, 0.5f, 5f);
            stage.Add<SetTimeScale>(t => t.TimeScale = (int)timeScale);
            // The null-conditional assignment sets a target only for MoveToTarget; the bench mover
            // skips it and finds its own.
            var mover = stage.Add<T>(m => (m as MoveToTarget)?.Target = target);
            stage.Run(maxFrames: 2);
            // Confirms that the mover is still turning, since the camera input says nothing useful
            // in another state.
            Assert.Equal(PathMover.PlayerState.Looking, mover.State);
            return IntegrationTestManager.PLAYER_CAMERA_X;
        }

        float normal = Turn<MoveToTarget>(1f);
        // Rules out a zero turn, for which the halving check below would pass trivially.
        Assert.Equal(MathF.Sign(x), MathF.Sign(normal));
        Assert.Equal(normal / 2f, Turn<MoveToTarget>(2f), 0.0001f);
        Assert.Equal(Turn<MoveToClosestPottingBench>(1f), Turn<MoveToClosestPottingBench>(2f), 0.0001f);
    }

    [Fact]
    public void The_bench_mover_goes_to_the_nearer_of_two_benches()
    {
        using var stage = new ScriptStage();
        // The farther bench is created first, so creation order does not favour the right answer.
        stage.Place("far bench", -7f, 0.9f, -7f).AddComponent<PottingBenchManager>();
        var near = stage.Place("near bench", 3f, 0.9f, 4f);
        near.AddComponent<PottingBenchManager>();
        stage.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        stage.Add<MoveToClosestPottingBench>();

        Assert.InRange(stage.Run(maxFrames: 3000), 1, 3000);
        Assert.InRange(PlayerAim.HorizontalDistance(stage.Player.Position, near.Transform.Position), 0f, 0.3f);
    }
}
