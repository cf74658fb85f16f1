/*
 * The test plays two games one after the other, with only the text of the save passing between
 * them. The first rides the lift up to the correct stop and saves there. The second continues from
 * that save and must find the same floor, the player attached to the lift at the same height, and
 * the pressure on the saucer. Hold then walks the player about to show that the cage floor bears
 * them.
 */
using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Wolfglove;
using Quillmere.Game.Saving;
using Lift = Quillmere.Content.Props.Tower.WindTower;
using Tower = Quillmere.Content.Estate.WalledGarden.WindTower;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The wind tower in the real estate: riding its lift, and a game saved up the shaft carrying on up there.</summary>
[Collection(GameRunCollection.Name)]
public sealed class WindTowerInPlayTests
{
    [Fact]
    public void A_game_saved_riding_at_the_middle_stop_continues_in_the_cage_there_with_the_pressure_held()
    {
        string save;
        // The player's transform sits at eye height, so the expected height is the cage's foot,
        // plus the stops climbed times their spacing, plus the eyes.
        float stopEye = Tower.CageFoot.Y + (Lift.CorrectStop * Lift.StopHeight) + PlayerMovementManager.EyeHeight;
        // The block disposes of the first game before the second begins, so nothing but the save's
        // text is carried over.
        using (var first = new GameRun())
        {
            Assert.True(first.ToTitle());
            first.StartFromMenu(newGame: true);
            Assert.True(first.UntilPlaying());
            var tower = first.World.FindAll<TowerManager>().Single();
            var walker = first.World.FindAll<PlayerMovementManager>().Single();
            walker.SetPlayerPosition(Tower.CageFoot + new Vector3(0f, PlayerMovementManager.EyeHeight, 0.3f));
            first.Host.Seconds(0.5f);
            // The lift starts at stop 0, so CorrectStop raises bring it there, each given time to
            // finish before the next.
            for (int stop = 0; stop < Lift.CorrectStop; stop++)
            {
                tower.RaiseLift();
                first.Host.Seconds(Lift.LiftSeconds + 0.5f);
            }

            Assert.Equal(stopEye, walker.Transform.Position.Y, 0.02f);
            SaveManager.Instance!.SaveGame();
            save = File.ReadAllText(first.SavePath);
        }

        using var run = new GameRun();
        // The save must be in place before the title is reached and the game continued from it.
        run.WriteSave(save);
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: false);
        Assert.True(run.UntilPlaying());
        run.Host.Seconds(1f);

        var again = run.World.FindAll<TowerManager>().Single();
        var player = run.World.FindAll<PlayerMovementManager>().Single();
        Assert.Equal(Lift.CorrectStop, again.FloorIndex);
        Assert.Same(again.Lift, player.Object.Parent);
        Assert.Equal(stopEye, player.Transform.Position.Y, 0.02f);
        Assert.True(again.Saucer!.EnvironmentSettings.ContainsKey(RequirementRecords.Pressure));

        // The cage's floor holds the player at the stop whichever way they walk.
        Hold(run, Key.A);
        Hold(run, Key.W);
        Assert.Equal(stopEye, player.Transform.Position.Y, 0.02f);
        // The height alone would also pass for a player who had walked out at the same level, so
        // the distance from the cage's middle is checked too.
        Assert.InRange(Vector2.Distance(new Vector2(player.Transform.Position.X, player.Transform.Position.Z), new Vector2(Tower.CageFoot.X, Tower.CageFoot.Z)), 0f, 1f);
    }

    private static void Hold(GameRun run, Key key)
    {
        run.World.Input.Feed.KeyDown(key);
        run.Host.Seconds(1f);
        run.World.Input.Feed.KeyUp(key);
        // The release gets a step of its own, so this key is up before the next is held.
        run.Host.Step();
    }
}
