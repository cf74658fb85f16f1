using Quillmere.Game.Core;

namespace Quillmere.Game.Developer;

/// <summary>
/// The switches an outside test runner sets, the results a scripted test leaves for it, and the simulated input
/// that the test's commands write. While <see cref="MOCK_INPUT_ENABLED"/> is set the axes below take the place of
/// the devices' look and walking axes, and the simulated presses count beside the real ones.
/// </summary>
public static class IntegrationTestManager
{
    static IntegrationTestManager() => GameStatics.Register(Reset);

    /// <summary>Set by the outside runner: tests may start.</summary>
    public static bool INTEGRATION_TEST_ENABLED { get; set; }

    /// <summary>Set by the outside runner: only the test of exactly this name (case counts) starts.</summary>
    public static string PUZZLE_NAME { get; set; } = "";

    /// <summary>Set by a test when its checks have run; cleared when a test starts.</summary>
    public static bool TEST_COMPLETED { get; set; }

    /// <summary>Set by a test with its result; cleared when a test starts, so it never holds an earlier test's.</summary>
    public static bool TEST_SUCCESSFUL { get; set; }

    /// <summary>Set by a test component when the game has finished loading.</summary>
    public static bool LOADING_COMPLETED { get; set; }

    public static bool MOCK_INPUT_ENABLED { get; set; }

    public static bool INTERACT_WAS_PRESSED { get; set; }

    public static bool HERBARIUM_WAS_PRESSED { get; set; }

    public static bool BACK_WAS_PRESSED { get; set; }

    /// <summary>Counts as the book's Continue press while it is still wrapped.</summary>
    public static bool CONTINUE_WAS_PRESSED { get; set; }

    /// <summary>Counts as the book's page-right press once it is unwrapped.</summary>
    public static bool PAGE_RIGHT_WAS_PRESSED { get; set; }

    public static float PLAYER_CAMERA_X { get; set; }

    public static float PLAYER_CAMERA_Y { get; set; }

    public static float PLAYER_MOVEMENT_X { get; set; }

    public static float PLAYER_MOVEMENT_Y { get; set; }

    /// <summary>Raised by the outside runner to start the configured test; test components add their handlers.</summary>
    public static event Action? OnTestStarted;

    /// <summary>What the outside runner calls to start the test named in <see cref="PUZZLE_NAME"/>.</summary>
    public static void RaiseTestStarted() => OnTestStarted?.Invoke();

    /// <summary>Clears the results before a run, so a reader never takes an earlier test's outcome for this one's.</summary>
    public static void ClearResults()
    {
        TEST_COMPLETED = false;
        TEST_SUCCESSFUL = false;
    }

    private static void Reset()
    {
        INTEGRATION_TEST_ENABLED = false;
        PUZZLE_NAME = "";
        LOADING_COMPLETED = false;
        ClearResults();
        MOCK_INPUT_ENABLED = false;
        INTERACT_WAS_PRESSED = false;
        HERBARIUM_WAS_PRESSED = false;
        BACK_WAS_PRESSED = false;
        CONTINUE_WAS_PRESSED = false;
        PAGE_RIGHT_WAS_PRESSED = false;
        PLAYER_CAMERA_X = 0f;
        PLAYER_CAMERA_Y = 0f;
        PLAYER_MOVEMENT_X = 0f;
        PLAYER_MOVEMENT_Y = 0f;
        OnTestStarted = null;
    }
}
