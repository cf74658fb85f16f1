/*
 * Tests the run that drives an in-game integration test from outside and reads back its verdict
 * and errors. Two tests use a tiny scene from Catalog, whose command block only switches mock
 * input on and makes one press; the third runs the real windmill wort test in the game's own
 * scenes. In each, Run is given the test's name and a delegate that opens the scenes.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Quillmere.Runner.Integration;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

public sealed class IntegrationTests
{
    private const string Path = "Assets/Fixture/Test";

    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "INTEGRATION TEST FAILED! Clue Postcard has not been inspected!")]
    public void The_outside_run_reads_the_tests_result_and_its_failed_checks(bool unreadClue, bool successful, string line)
    {
        using var session = GameSession.Headless(Catalog(unreadClue));
        var run = new IntegrationRun(session);
        // Run returns true even in the case whose test fails: it tells whether the run went
        // through, while Successful holds the verdict.
        Assert.True(run.Run("Fixture", () => session.Open(Path, additive: false), out _));
        Assert.True(run.Completed);
        Assert.Equal(successful, run.Successful);
        // The whole list is compared, so an extra error fails the test too.
        Assert.Equal(line.Length == 0 ? [] : [line], run.Errors);
    }

    [Fact]
    public void A_name_no_test_carries_fails_at_once_with_the_name()
    {
        using var session = GameSession.Headless(Catalog(false));
        var run = new IntegrationRun(session);
        // The scene's test is named "Fixture", so this also shows that names are matched by case.
        Assert.False(run.Run("fixture", () => session.Open(Path, additive: false), out string failure));
        Assert.Contains("\"fixture\"", failure, StringComparison.Ordinal);
    }

    [Fact]
    public void The_windmill_wort_is_grown_from_the_lane_to_the_door_the_smog_hid()
    {
        using var session = GameSession.Headless();
        var run = new IntegrationRun(session);
        Assert.True(run.Run("WindmillWort", () =>
        {
            session.ToTitle();
            session.ToPlay();
        }, out string failure), failure);
        // Errors are checked before the verdict, so a failed run shows its messages and not just a
        // false.
        Assert.Empty(run.Errors);
        Assert.True(run.Successful);
    }

    /// <summary>
    /// Builds a scene with one command runner and one test that points at it by block name. With
    /// unreadClue set, an item that nothing in the block inspects is added to the test's clues, and
    /// its object name, Postcard, appears in the expected error.
    /// </summary>
    private static SceneCatalog Catalog(bool unreadClue) => new SceneCatalog().Add(Path, scene =>
    {
        var runner = scene.CreateObject("Script").AddComponent<CommandRunner>();
        var on = runner.Object.CreateChild("mock on").AddComponent<ToggleIntegrationTest>(t => t.MockInputEnabled = true);
        var press = runner.Object.CreateChild("press").AddComponent<MockInput>();
        // The order matters: mock input is switched on before the press that relies on it.
        runner.Blocks.Add(new CommandBlock { Name = "Block", Commands = [on, press] });
        var test = scene.CreateObject("Test").AddComponent<WindmillWortIntegrationTest>(t =>
        {
            t.IntegrationTestRunner = runner;
            t.TestBlockName = "Block";
            t.TestName = "Fixture";
        });
        if (unreadClue)
        {
            test.Clues.Add(scene.CreateObject("Postcard").AddComponent<InteractiveItem>());
        }
    });
}
