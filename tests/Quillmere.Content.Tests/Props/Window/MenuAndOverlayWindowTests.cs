/*
 * Plays one long session in a FurnishedWindow, sending wheel turns through xdotool, and is skipped
 * where that tool is not installed. The session pauses and resumes three times, then walks to the
 * inspection-only letter, clicks it, opens its text overlay and scrolls it. The steps share one
 * running game, so each relies on the state left by the one before: walking needs the game back in
 * play, and scrolling needs the overlay open.
 */
using System.Numerics;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>The pause menu and the reading overlay worked through the window system, as a player's hands do.</summary>
[Collection(GameRunCollection.Name)]
public sealed class MenuAndOverlayWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-menu-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A skipped test never creates the folder, and the DirectoryNotFoundException that follows
        // is an IOException, so it is swallowed here.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void The_key_that_resumes_does_not_pause_again_and_the_wheel_scrolls_the_letter_being_read()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var game = GameManager.Instance!;
        int pauses = 0, resumes = 0;
        Quillmere.Game.Core.Events.GameEvents.OnPause.Add(() => pauses++);
        Quillmere.Game.Core.Events.GameEvents.OnResume.Add(() => resumes++);
        // Each press must cause one change. If the resuming press were also taken as a pause, the
        // state would be Paused again at the second check. The two counters only feed the failure
        // message.
        for (int i = 0; i < 3; i++)
        {
            window.Tap("Escape", 40);
            Assert.Equal(GameManager.GameState.Paused, game.State);
            window.Tap("Escape", 40);
            Assert.True(GameManager.GameState.InGame == game.State, $"round {i}: still {game.State} after the resuming press; {pauses} pauses, {resumes} resumes");
        }

        var letter = window.World.FindAll<PickupInteractable>().Single(p => p.IsInspectionOnly);
        var sheet = letter.Transform.Position;
        window.WalkTo(new Vector3(sheet.X, 0f, sheet.Z - 0.9f));
        window.LookAt(sheet);
        window.Frames(5);
        window.Click(60);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        window.Tap("Tab", 40);
        var inspector = (UIInspectorScreen)UIManager.Instance!.InspectorScreen!;
        Assert.True(inspector.IsShowingTextOverlay);
        var scroll = inspector.ScrollView!;
        Assert.True(scroll.ScrollRange > 0f, "the letter is longer than the overlay shows at once");
        window.Shoot("reading.png");
        float top = scroll.VerticalPosition;
        FurnishedWindow.XDoTool("mousemove", "640", "400");
        for (int i = 0; i < 4; i++)
        {
            // X11 reports the wheel as buttons: 5 is a turn down, 4 a turn up. VerticalPosition
            // falls as the text moves down.
            FurnishedWindow.XDoTool("click", "5");
            window.Frames(4);
        }

        window.Frames(20);
        Assert.True(scroll.VerticalPosition < top, $"wheel down moved the text from {top} to {scroll.VerticalPosition}");
        window.Shoot("reading-scrolled.png");
        float down = scroll.VerticalPosition;
        FurnishedWindow.XDoTool("click", "4");
        window.Frames(20);
        Assert.True(scroll.VerticalPosition > down, "wheel up moves it back");
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }
}
