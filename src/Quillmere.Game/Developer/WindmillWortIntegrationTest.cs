using System.Collections;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Developer;

/// <summary>
/// A scripted test of one plant puzzle: when the outside runner asks for it by name, it executes its command block,
/// waits until the block finishes or its time runs out in game time, then checks that the clues were read, the plant
/// grew and the doors stand open, and leaves the result in <see cref="IntegrationTestManager"/>.
/// </summary>
public sealed class WindmillWortIntegrationTest : Component
{
    public const float DefaultTimeout = 300f;

    private float _timeGoneBy;

    /// <summary>The runner holding the test's block.</summary>
    [SceneReference]
    public CommandRunner? IntegrationTestRunner { get; set; }

    public string TestBlockName { get; set; } = "";

    /// <summary>Seconds of game time the block may take before the checks run all the same.</summary>
    public float TestTimeout { get; set; } = DefaultTimeout;

    /// <summary>The test runs only when the outside runner's name is exactly this.</summary>
    public string TestName { get; set; } = "";

    /// <summary>The plant whose puzzle must be solved; none to skip that check.</summary>
    public PlantConfig? PlantConfig { get; set; }

    /// <summary>Clue objects that must have been inspected.</summary>
    public List<InteractiveItem?> Clues { get; set; } = [];

    /// <summary>Doors that must stand open.</summary>
    public List<DoorItem?> OpenedDoors { get; set; } = [];

    /// <summary>Game time the current run has waited so far.</summary>
    public float TimeGoneBy => _timeGoneBy;

    protected override void OnCreate()
    {
        GameEvents.OnLoadingComplete.Add(OnLoadingComplete);
        IntegrationTestManager.OnTestStarted += OnTestStarted;
    }

    protected override void OnDestroyed()
    {
        GameEvents.OnLoadingComplete.Remove(OnLoadingComplete);
        IntegrationTestManager.OnTestStarted -= OnTestStarted;
    }

    private void OnLoadingComplete()
    {
        IntegrationTestManager.LOADING_COMPLETED = true;
        OnTestStarted();
    }

    private void OnTestStarted()
    {
        if (IntegrationTestManager.INTEGRATION_TEST_ENABLED
            && string.Equals(IntegrationTestManager.PUZZLE_NAME, TestName, StringComparison.Ordinal))
        {
            StartRoutine(RunTest());
        }
    }

    private IEnumerator RunTest()
    {
        // An earlier test's result must not stand for this one while it runs.
        IntegrationTestManager.ClearResults();
        _timeGoneBy = 0f;
        IntegrationTestRunner?.Execute(TestBlockName);
        while (IntegrationTestRunner?.ActiveCommand is not null && _timeGoneBy < TestTimeout)
        {
            _timeGoneBy += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }

        bool passed = CheckClues() & CheckPlant() & CheckDoors();
        IntegrationTestManager.TEST_SUCCESSFUL = passed;
        IntegrationTestManager.TEST_COMPLETED = true;
    }

    private bool CheckClues()
    {
        bool passed = true;
        var registry = ClueManager.IsValid ? ClueManager.Instance : null;
        foreach (var clue in Clues.OfType<InteractiveItem>())
        {
            if (registry?.IsClueDiscovered(clue.ClueConfig) != true)
            {
                Log.Error("INTEGRATION TEST FAILED! Clue " + Text(clue.Object.Name) + " has not been inspected!", this);
                passed = false;
            }
        }

        return passed;
    }

    private bool CheckPlant()
    {
        if (PlantConfig is null)
        {
            return true;
        }

        var registry = PlantManager.IsValid ? PlantManager.Instance : null;
        if (registry?.GetPlantData(PlantConfig)?.SolvedPuzzle == true)
        {
            return true;
        }

        Log.Error("INTEGRATION TEST FAILED! Plant " + Text(PlantConfig.CommonNameLocalised) + " did not grow!", this);
        return false;
    }

    private bool CheckDoors()
    {
        bool passed = true;
        foreach (var door in OpenedDoors.OfType<DoorItem>())
        {
            if (door.CurrentDoorState != DoorItem.DoorState.Open)
            {
                Log.Error("INTEGRATION TEST FAILED! Door " + door.Object.Name + " did not open!", this);
                passed = false;
            }
        }

        return passed;
    }

    private static string Text(string id) => LocalisationManager.IsValid ? LocalisationManager.Instance!.GetText(id) : id;
}
