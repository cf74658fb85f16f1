using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props.Window;

[Collection(GameRunCollection.Name)]
public sealed class FurnishedWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-furnished-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Keyboard_and_mouse_walk_the_room_pick_up_examine_and_put_down_with_outline_ghost_and_blur_drawn()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var start = PlayerManager.Instance!.Transform.Position;
        window.Hold("w", 20);
        Assert.True(Vector3.Distance(start, PlayerManager.Instance!.Transform.Position) > 0.5f, "walked");

        var candle = window.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_CANDLESTICK");
        var at = candle.Transform.Position;
        window.WalkTo(new Vector3(at.X, 0f, at.Z - 1f));
        window.LookAt(at + new Vector3(0f, 0.6f, 0f));
        window.Frames(5);
        window.Shoot("no-highlight.png");
        window.LookAt(at + new Vector3(0f, 0.12f, 0f));
        window.Frames(10);
        Assert.Same(candle, PlayerInteractionManager.HighlightedInteractable);
        window.Shoot("outline.png");

        window.Click(40);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        window.LookAt(at + new Vector3(0.35f, 0f, 0.05f));
        window.Frames(10);
        var eye = PlayerManager.Instance!.GetPlayerCamera()!.Transform;
        var hit = window.World.Physics.Raycast(eye.Position, eye.Forward, 5f, Quillmere.Engine.Scenes.LayerMask.All);
        Assert.True(State.ShowingPlacementGhost == FurnishedRun.Controller.State, $"ray hits {hit?.Object.Name} at {hit?.Point} normal {hit?.Normal}; eye {eye.Position} fwd {eye.Forward}");
        window.Shoot("ghost.png");

        window.Tap("i", 40);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        window.Shoot("examine.png");
        window.Tap("Escape", 40);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        window.LookAt(at + new Vector3(0.35f, 0f, 0.05f));
        window.Click(40);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
        Assert.InRange(Vector3.Distance(candle.Transform.Position, at + new Vector3(0.35f, 0f, 0.05f)), 0f, 0.15f);
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }

    [Fact]
    public void Touch_shows_the_on_screen_controls_and_the_stick_walks_while_the_mouse_hides_them_again()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var pictures = window.World.FindAll<Quillmere.Content.Scenes.Gameplay.TouchPicture>();
        Assert.All(pictures, p => Assert.Equal(0f, Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object)));

        // The first touch makes touch the device in use and brings the controls up; then a finger on the stick at
        // the bottom left, pushed up and held, walks.
        var stick = window.World.FindAll<Quillmere.Game.Input.Touch.OnScreenStick>().Single().Control;
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_DOWN, new Vector2(640f, 200f));
        window.Frames(2);
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_UP, new Vector2(640f, 200f));
        window.Frames(10);
        var start = PlayerManager.Instance!.Transform.Position;
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_DOWN, stick.Centre);
        window.Frames(3);
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_MOTION, stick.Centre - new Vector2(0f, 90f));
        window.Frames(40);
        Assert.Equal(Quillmere.Game.Input.InputDeviceManager.InputDeviceType.Touch, Quillmere.Game.Input.InputDeviceManager.CurrentInputDeviceType);
        Assert.Contains(pictures, p => Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object) > 0.5f);
        window.Shoot("touch.png");
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_UP, stick.Centre - new Vector2(0f, 90f));
        window.Frames(5);
        Assert.True(Vector3.Distance(start, PlayerManager.Instance!.Transform.Position) > 0.5f, "the stick walked the player");

        window.Tap("w", 10);
        Assert.Equal(Quillmere.Game.Input.InputDeviceManager.InputDeviceType.MouseAndKeyboard, Quillmere.Game.Input.InputDeviceManager.CurrentInputDeviceType);
        Assert.All(pictures, p => Assert.Equal(0f, Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object)));
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }
}
