/*
 * Runs a puzzle's integration test from start to verdict: a static request names the test, its
 * command block runs, and then clues, plant and doors are checked. Rig builds the garden, the
 * runner and the test; each case puts the garden into a state, raises the start event and reads
 * the completed and successful flags. Those flags, the enabling switch and the puzzle name are
 * static, so the class derives from GameTest and state must be set before the start is raised.
 */
using Quillmere.Engine;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Developer;

public sealed class PuzzleTestTests : GameTest
{
    private const string Name = "WindmillWort";

    /// <summary>
    /// Each failing row leaves out exactly one condition, so exactly one error line is expected.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, null)]
    [InlineData(false, true, true, "INTEGRATION TEST FAILED! Clue Postcard has not been inspected!")]
    [InlineData(true, false, true, "INTEGRATION TEST FAILED! Plant plant1 did not grow!")]
    [InlineData(true, true, false, "INTEGRATION TEST FAILED! Door Garden gate did not open!")]
    public void The_checks_log_what_was_not_achieved_and_the_result_follows(bool read, bool solved, bool open, string? line)
    {
        using var rig = new Rig();
        if (read)
        {
            rig.ReadClue();
        }

        if (solved)
        {
            rig.Garden.Plants.MarkPlantSolved(rig.Garden[1]);
        }

        rig.Door(open ? DoorItem.DoorState.Open : DoorItem.DoorState.Closed);
        // Attached after the garden is prepared, so only lines from the run itself are examined.
        using var log = new LogCapture();
        Assert.True(rig.Start());

        Assert.True(IntegrationTestManager.TEST_COMPLETED);
        // Completion and success are separate: a failed check still completes the run.
        Assert.Equal(line is null, IntegrationTestManager.TEST_SUCCESSFUL);
        var errors = log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Equal(line is null ? [] : [line], errors);
    }

    [Fact]
    public void A_second_run_reports_its_own_result_and_not_the_first_ones()
    {
        using var rig = new Rig();
        rig.ReadClue();
        rig.Garden.Plants.MarkPlantSolved(rig.Garden[1]);
        Assert.True(rig.Start());
        Assert.True(IntegrationTestManager.TEST_SUCCESSFUL);

        // The added clue has not been read, so the second run must fail where the first succeeded.
        rig.Test.Clues.Add(rig.ClueItem("Letter", rig.Garden[1].Clues[1]));
        IntegrationTestManager.RaiseTestStarted();
        // Read before any frame is stepped, so the start event itself has to clear the old
        // verdict.
        Assert.False(IntegrationTestManager.TEST_COMPLETED, "the first run's completion still stood while the second ran");
        Assert.False(IntegrationTestManager.TEST_SUCCESSFUL, "the first run's success still stood while the second ran");
        Assert.True(rig.Garden.Host.StepUntil(() => IntegrationTestManager.TEST_COMPLETED, 60));
        Assert.False(IntegrationTestManager.TEST_SUCCESSFUL);
    }

    /// <summary>
    /// The first row differs from the real name only in case, so the comparison must be
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(true, "windmillwort")]
    [InlineData(false, Name)]
    public void Only_an_enabled_test_of_exactly_its_name_starts(bool enabled, string asked)
    {
        using var rig = new Rig();
        IntegrationTestManager.INTEGRATION_TEST_ENABLED = enabled;
        IntegrationTestManager.PUZZLE_NAME = asked;
        IntegrationTestManager.RaiseTestStarted();
        rig.Garden.Host.Frames(10);
        // No selected block shows that the script was never started, not merely that it had no
        // time to finish.
        Assert.Null(rig.Runner.SelectedBlock);
        Assert.False(IntegrationTestManager.TEST_COMPLETED);
    }

    [Fact]
    public void The_end_of_loading_marks_loading_done_and_starts_the_named_test()
    {
        using var rig = new Rig();
        (IntegrationTestManager.INTEGRATION_TEST_ENABLED, IntegrationTestManager.PUZZLE_NAME) = (true, Name);
        GameEvents.OnLoadingComplete.Raise();
        Assert.True(IntegrationTestManager.LOADING_COMPLETED);
        // The clue is unread in this case, so only completion is checked and not success.
        Assert.True(rig.Garden.Host.StepUntil(() => IntegrationTestManager.TEST_COMPLETED, 60));
    }

    [Fact]
    public void A_block_that_never_finishes_is_cut_off_by_the_time_out_in_game_time()
    {
        using var rig = new Rig(stuck: true);
        rig.Test.TestTimeout = 3f;
        // The time-out follows the scaled clock, so a higher scale reaches it in fewer frames.
        rig.Garden.World.Clock.TimeScale = 10f;
        (IntegrationTestManager.INTEGRATION_TEST_ENABLED, IntegrationTestManager.PUZZLE_NAME) = (true, Name);
        IntegrationTestManager.RaiseTestStarted();

        // Ten times faster, three game seconds pass in about eighteen frames of a sixtieth.
        rig.Garden.Host.Frames(15);
        // Fifteen frames are about 15 / 60 * 10 = 2.5 game seconds, still short of the limit of 3.
        Assert.False(IntegrationTestManager.TEST_COMPLETED);
        Assert.True(rig.Garden.Host.StepUntil(() => IntegrationTestManager.TEST_COMPLETED, 10));
        // One frame adds about 0.17 game seconds, so the upper bound allows roughly two frames
        // past the limit.
        Assert.InRange(rig.Test.TimeGoneBy, 3f, 3.4f);
    }

    /// <summary>The garden's plant model with a test of the windmill wort whose block presses Interact once.</summary>
    private sealed class Rig : IDisposable
    {
        public Rig(bool stuck = false)
        {
            Runner = Garden.World.CreateObject("Script").AddComponent<CommandRunner>();
            // The stuck case casts 7 to an input action, and the time-out test depends on the
            // block never finishing with it.
            var press = Runner.Object.CreateChild("press").AddComponent<MockInput>(m => m.MockInputAction = stuck ? (MockInput.InputAction)7 : MockInput.InputAction.Interact);
            Runner.Blocks.Add(new CommandBlock { Name = "Wort", Commands = [press] });
            // The block name has to match the one added to the runner above, and the test name the
            // one Start asks for.
            Test = Garden.World.CreateObject("Test").AddComponent<WindmillWortIntegrationTest>(t =>
            {
                t.IntegrationTestRunner = Runner;
                t.TestBlockName = "Wort";
                t.TestName = Name;
                t.PlantConfig = Garden[1];
            });
            // This is the clue that ReadClue marks as discovered, and its object name appears in
            // the failure message.
            Test.Clues.Add(ClueItem("Postcard", Garden[1].Clues[0]));
        }

        /// <summary>
        /// Property initialisers run before the constructor body, which already needs the garden's
        /// world.
        /// </summary>
        public Garden Garden { get; } = new();

        public CommandRunner Runner { get; }

        public WindmillWortIntegrationTest Test { get; }

        public InteractiveItem ClueItem(string name, Game.Plants.ClueConfig clue) =>
            Garden.World.CreateObject(name).AddComponent<InteractiveItem>(i => i.ClueConfig = clue);

        /// <summary>
        /// Raises the discovery event directly, so no player has to walk up to the clue and inspect
        /// it.
        /// </summary>
        public void ReadClue() => GameEvents.OnClueDiscovered.Raise(Garden[1].Clues[0]);

        /// <summary>
        /// Adds a door to those the test expects open. Without a call the list gains no door, so
        /// tests that leave it out are not judged on one.
        /// </summary>
        public void Door(DoorItem.DoorState state) =>
            Test.OpenedDoors.Add(Garden.World.CreateObject("Garden gate").AddComponent<DoorItem>(d => d.StartDoorState = state));

        /// <summary>Asks for the test as the outside runner does and runs until it completes; false if it never did.</summary>
        public bool Start()
        {
            (IntegrationTestManager.INTEGRATION_TEST_ENABLED, IntegrationTestManager.PUZZLE_NAME) = (true, Name);
            // The switch and the name are set first because a request that is disabled or names
            // another puzzle starts nothing.
            IntegrationTestManager.RaiseTestStarted();
            // The limit is 60 steps, enough for a block with a single press.
            return Garden.Host.StepUntil(() => IntegrationTestManager.TEST_COMPLETED, 60);
        }

        public void Dispose() => Garden.Dispose();
    }
}
