using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Flow;

/// <summary>The game events the game state answers: the cursor for mouse users, the start of play, and the way to the ending.</summary>
public sealed partial class GameManager
{
    /// <summary>Frees the cursor for a mouse user; on any other device nothing changes.</summary>
    public void ShowCursor()
    {
        if (InputDeviceManager.CurrentInputDeviceType != InputDeviceManager.InputDeviceType.MouseAndKeyboard)
        {
            return;
        }

        World.Platform.CursorVisible = true;
        World.Platform.CursorCaptured = false;
    }

    /// <summary>Leaves the cursor as it is: the player's own controls capture it again.</summary>
    public void HideCursor()
    {
    }

    private void Listen()
    {
        var s = _subscriptions;
        s.Add(GameEvents.OnStartExamination, _ => ShowCursor());
        s.Add(GameEvents.OnHerbariumOpened, ShowCursor);
        s.Add(GameEvents.OnTextOverlayShown, ShowCursor);
        s.Add(GameEvents.OnHerbariumClosed, HideCursor);
        s.Add(GameEvents.OnInputDeviceTypeChanged, OnInputDeviceTypeChanged);
        s.Add(GameEvents.OnLoadingComplete, StartGame);
        s.Add(GameEvents.OnCreditsShown, OnCreditsShown);
    }

    private void OnInputDeviceTypeChanged(InputDeviceManager.InputDeviceType type)
    {
        if (type == InputDeviceManager.InputDeviceType.MouseAndKeyboard && _gameState != GameState.InGame)
        {
            ShowCursor();
        }
    }

    private void OnCreditsShown()
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance?.MuteAll();
        }

        LoadingManager.Instance?.LoadSingleSceneFromGame(SceneConstants.ENDING, false);
    }
}
