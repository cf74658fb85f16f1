using Quillmere.Game.Core;

namespace Quillmere.Game.Developer;

/// <summary>
/// The simulated input that scripted tests write. While <see cref="MOCK_INPUT_ENABLED"/> is set the values below
/// take the place of the devices' look and walking axes, and the simulated presses count beside the real ones.
/// </summary>
public static class IntegrationTestManager
{
    static IntegrationTestManager() => GameStatics.Register(Reset);

    public static bool MOCK_INPUT_ENABLED { get; set; }

    public static bool INTERACT_WAS_PRESSED { get; set; }

    public static bool HERBARIUM_WAS_PRESSED { get; set; }

    public static bool BACK_WAS_PRESSED { get; set; }

    public static float PLAYER_CAMERA_X { get; set; }

    public static float PLAYER_CAMERA_Y { get; set; }

    public static float PLAYER_MOVEMENT_X { get; set; }

    public static float PLAYER_MOVEMENT_Y { get; set; }

    private static void Reset()
    {
        MOCK_INPUT_ENABLED = false;
        INTERACT_WAS_PRESSED = false;
        HERBARIUM_WAS_PRESSED = false;
        BACK_WAS_PRESSED = false;
        PLAYER_CAMERA_X = 0f;
        PLAYER_CAMERA_Y = 0f;
        PLAYER_MOVEMENT_X = 0f;
        PLAYER_MOVEMENT_Y = 0f;
    }
}
