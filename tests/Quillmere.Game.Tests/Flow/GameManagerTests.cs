/*
 * Checks how the game manager turns the end of loading, pauses and resumes into state, time scale,
 * input, trigger volumes and cursor. The tests create it through Manager, which steps the host
 * once, and then raise OnLoadingComplete to bring it out of its starting state. xUnit builds a new
 * instance of the class for each test case, so no host is shared between cases.
 */
using Quillmere.Engine;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Input;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Flow.GameManager.GameState;

namespace Quillmere.Game.Tests.Flow;

public sealed class GameManagerTests : GameTest, IDisposable
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(true, State.PreGame, 0)]
    [InlineData(false, State.InGame, 1)]
    public void The_end_of_loading_switches_input_on_and_starts_play_and_its_volumes_outside_the_title(bool title, State expected, int starts)
    {
        int started = 0;
        GameEvents.OnGameStarted.Add(() => started++);
        // Switched on beforehand so that the check after Manager proves the new manager switches
        // the volumes off.
        _host.World.Physics.Triggers.Enabled = true;
        var game = Manager(title);
        Assert.False(_host.World.Physics.Triggers.Enabled);
        _host.World.Input.Enabled = false;
        // A value that is neither 0 nor 1 tells a scale that was set from one left alone: play
        // resets it to 1, the title keeps 0.5.
        _host.World.Clock.TimeScale = 0.5f;

        GameEvents.OnLoadingComplete.Raise();

        Assert.True(_host.World.Input.Enabled);
        Assert.Equal(expected, game.State);
        Assert.Equal(starts, started);
        Assert.Equal(!title, SaveManager.IS_SAVING_ENABLED);
        Assert.Equal(title ? 0.5f : 1f, _host.World.Clock.TimeScale);
        Assert.Equal(!title, _host.World.Physics.Triggers.Enabled);
    }

    [Fact]
    public void Pause_and_resume_set_time_and_state_and_announce_each_change_once()
    {
        var game = Manager(title: false);
        GameEvents.OnLoadingComplete.Raise();
        var told = new List<string>();
        GameEvents.OnPause.Add(() => told.Add("pause"));
        GameEvents.OnResume.Add(() => told.Add("resume"));

        game.PauseGame();
        // The second call finds the game already paused and must not raise OnPause again; the list
        // at the end would show it.
        game.PauseGame();
        Assert.Equal((State.Paused, 0f), (game.State, _host.World.Clock.TimeScale));
        Assert.False(game.IsInMainMenu());
        game.ResumeToGame();
        game.ResumeToGame();
        Assert.Equal((State.InGame, 1f), (game.State, _host.World.Clock.TimeScale));
        Assert.Equal(["pause", "resume"], told);
    }

    [Theory]
    [InlineData(InputDeviceManager.InputDeviceType.MouseAndKeyboard, true)]
    [InlineData(InputDeviceManager.InputDeviceType.Touch, false)]
    public void A_pause_frees_the_cursor_only_for_a_mouse_user(InputDeviceManager.InputDeviceType device, bool freed)
    {
        var game = Manager(title: false);
        GameEvents.OnLoadingComplete.Raise();
        InputDeviceManager.CurrentInputDeviceType = device;
        // Hidden and captured is the state during play, so the touch case shows both left alone
        // and the mouse case shows both reversed.
        _host.Platform.CursorVisible = false;
        _host.Platform.CursorCaptured = true;

        game.PauseGame();

        Assert.Equal(freed, _host.Platform.CursorVisible);
        Assert.Equal(!freed, _host.Platform.CursorCaptured);
    }

    /// <summary>
    /// Listing IDisposable again on this class routes the interface call here instead of to the
    /// base class, so the base clean-up has to be called by hand, after the host is gone.
    /// </summary>
    void IDisposable.Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    private GameManager Manager(bool title)
    {
        var game = _host.World.CreateObject("game").AddComponent<GameManager>(g => g.IsTitleScene = title);
        _host.Step();
        return game;
    }
}
