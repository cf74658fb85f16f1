/*
 * Follows option changes from a page's control to the managers and engine settings behind it,
 * first at the title and then in a paused game. GameRun.Ui is read afresh after the new game
 * starts, because play has an options screen of its own and the title's is no longer the current
 * one.
 */
using Quillmere.Game.Options;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Tests.Scenes;

[Collection(GameRunCollection.Name)]
public class OptionsInScenesTests
{
    [Fact]
    public void The_title_and_a_paused_game_open_the_options_and_a_page_reaches_that_scenes_managers()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        var hub = Assert.IsType<UIOptionsScreen>(GameRun.Ui.OptionsScreen);
        // The hub is opened directly here, so the test names where Back leads; the wait for the
        // main menu below depends on it.
        hub.OnBack = GameRun.Ui.ShowMainMenu;
        GameRun.Ui.ShowOptions();
        hub.ShowAudioOptions();
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.AudioOptions is { IsShowing: true }, 120));
        ((UIAudioOptionsScreen)GameRun.Ui.AudioOptions!).MusicVolumeSlider!.SetValue(0.4f, notify: true);
        Assert.Equal(0.4f, OptionsManager.Instance!.AudioVolume, 3);
        Assert.Equal(0.4f, run.World.Sound.GetParameter(Game.Sound.AudioManager.Instance!.GlobalMusicVolume!), 3);
        // The music bus gets the square of the slider's value: 0.4 gives 0.16, while the parameter
        // above stays at 0.4.
        Assert.Equal(0.4f * 0.4f, run.World.Sound.GetBusLevel(Engine.Audio.SoundBus.Music), 3);
        ((UIAudioOptionsScreen)GameRun.Ui.AudioOptions).OnBackClicked();
        hub.OnBackClicked();
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.MainMenu is { IsShowing: true }, 120));

        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());
        GameRun.Game.PauseGame();
        var paused = Assert.IsType<UIOptionsScreen>(GameRun.Ui.OptionsScreen);
        Assert.NotSame(hub, paused);
        GameRun.Ui.ShowOptions();
        paused.ShowGraphicsOptions();
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.GraphicsOptions is { IsShowing: true }, 120));
        var graphics = (UIOptionsGraphicsScreen)GameRun.Ui.GraphicsOptions!;
        // Notifying makes the change act as a player's choice would, reaching the manager and then
        // the engine's shadow resolution.
        graphics.DropdownShadowQuality!.SetValue((int)GraphicsProfile.QualityDropdownValue.VeryHigh, notify: true);
        Assert.Equal(GraphicsProfile.QualityDropdownValue.VeryHigh, GraphicsManager.Instance!.ShadowQuality);
        Assert.Equal(4096, run.World.Graphics.Quality.ShadowResolution);
    }
}
