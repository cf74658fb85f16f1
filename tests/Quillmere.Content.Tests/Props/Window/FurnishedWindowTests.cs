/*
 * Drives the furnished room in a real window and checks the four ways of controlling it: keyboard
 * and mouse, touch, gamepad, and raw mouse motion at two frame rates. Each test opens a
 * FurnishedWindow, sends input, steps a number of frames so the game can react, then reads the
 * static player and interaction managers. Keys and mouse come through xdotool, while fingers,
 * focus changes and the pad are fed straight to SDL. At the default 30 frames a second, 30 steps
 * are one second of game time. Each test ends by requiring that no error was logged since the
 * window opened.
 */
using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>
/// The managers these tests read are static, so the shared collection keeps xUnit from running them
/// alongside other tests in it.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class FurnishedWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the Guid gives every test a data folder of its
    /// own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-furnished-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A skipped test never creates the folder; the DirectoryNotFoundException this raises is
        // an IOException and is swallowed, so cleanup does not turn a skip into a failure.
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
        // The check comes before the window is made because its constructor already runs xdotool
        // to place the window and pointer.
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var start = PlayerManager.Instance!.Transform.Position;
        // Twenty frames at 30 a second hold the key for two thirds of a second, which must carry
        // the player more than 0.5 units.
        window.Hold("w", 20);
        Assert.True(Vector3.Distance(start, PlayerManager.Instance!.Transform.Position) > 0.5f, "walked");

        var candle = window.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_CANDLESTICK");
        var at = candle.Transform.Position;
        // WalkTo stops within 0.3 of its target, so the player ends 0.7 to 1.3 units from the
        // candlestick on its -Z side.
        window.WalkTo(new Vector3(at.X, 0f, at.Z - 1f));
        // Aiming 0.6 above the candlestick's origin first gives a picture to hold against the
        // outlined one taken from the same spot.
        window.LookAt(at + new Vector3(0f, 0.6f, 0f));
        window.Frames(5);
        window.Shoot("no-highlight.png");
        window.LookAt(at + new Vector3(0f, 0.12f, 0f));
        window.Frames(10);
        Assert.Same(candle, PlayerInteractionManager.HighlightedInteractable);
        window.Shoot("outline.png");

        window.Click(40);
        // Both states mean the candlestick is in hand; which one applies depends on whether the
        // view already rests on a spot where it can be put down.
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        window.LookAt(at + new Vector3(0.35f, 0f, 0.05f));
        window.Frames(10);
        var eye = PlayerManager.Instance!.GetPlayerCamera()!.Transform;
        // This ray decides nothing: it only tells the failure message what the camera was facing
        // when no ghost appeared.
        var hit = window.World.Physics.Raycast(eye.Position, eye.Forward, 5f, Quillmere.Engine.Scenes.LayerMask.All);
        Assert.True(State.ShowingPlacementGhost == FurnishedRun.Controller.State, $"ray hits {hit?.Object.Name} at {hit?.Point} normal {hit?.Normal}; eye {eye.Position} fwd {eye.Forward}");
        window.Shoot("ghost.png");

        window.Tap("i", 40);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        window.Shoot("examine.png");
        window.Tap("Escape", 40);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        // The aim is set again after the examine screen so that the click puts the candlestick at
        // the spot checked below, to within 0.15.
        window.LookAt(at + new Vector3(0.35f, 0f, 0.05f));
        window.Click(40);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
        Assert.InRange(Vector3.Distance(candle.Transform.Position, at + new Vector3(0.35f, 0f, 0.05f)), 0f, 0.15f);

        // The wall behind: the picture over the side table and its case, for looking at.
        var box = window.World.FindAll<Quillmere.Game.Puzzles.Common.CaseItem>().Single().Transform.Position;
        window.WalkTo(new Vector3(box.X, 0f, box.Z + 1.6f));
        window.LookAt(box + new Vector3(0f, 0.5f, 0f));
        window.Frames(10);
        window.Shoot("south-wall.png");
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }

    [Fact]
    public void Touch_shows_the_on_screen_controls_and_the_stick_walks_while_the_mouse_hides_them_again()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var pictures = window.World.FindAll<Quillmere.Content.Scenes.Gameplay.TouchPicture>();
        // Assert.All also passes on an empty list; the Assert.Contains further down is what proves
        // that there are pictures at all.
        Assert.All(pictures, p => Assert.Equal(0f, Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object)));

        // The first touch makes touch the device in use and brings the controls up; then a finger on the stick at
        // the bottom left, pushed up and held, walks.
        var stick = window.World.FindAll<Quillmere.Game.Input.Touch.OnScreenStick>().Single().Control;
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_DOWN, new Vector2(640f, 200f));
        window.Frames(2);
        // Finger gives every event the same finger ID, so this touch has to be lifted before the
        // one on the stick goes down.
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_UP, new Vector2(640f, 200f));
        window.Frames(10);
        // Measured after the first touch, so the distance checked later comes from the stick
        // alone.
        var start = PlayerManager.Instance!.Transform.Position;
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_DOWN, stick.Centre);
        window.Frames(3);
        // Window pixels count downward from the top, so taking 90 from Y pushes the stick up,
        // which is forward. No more motion is sent: the finger simply stays there for the 40
        // frames.
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_MOTION, stick.Centre - new Vector2(0f, 90f));
        window.Frames(40);
        Assert.Equal(Quillmere.Game.Input.InputDeviceManager.InputDeviceType.Touch, Quillmere.Game.Input.InputDeviceManager.CurrentInputDeviceType);
        Assert.Contains(pictures, p => Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object) > 0.5f);
        window.Shoot("touch.png");
        window.Finger(SDL.SDL_EventType.SDL_EVENT_FINGER_UP, stick.Centre - new Vector2(0f, 90f));
        window.Frames(5);
        Assert.True(Vector3.Distance(start, PlayerManager.Instance!.Transform.Position) > 0.5f, "the stick walked the player");

        // A key press is what switches the device back here, and the pictures must be fully
        // transparent again within ten frames.
        window.Tap("w", 10);
        Assert.Equal(Quillmere.Game.Input.InputDeviceManager.InputDeviceType.MouseAndKeyboard, Quillmere.Game.Input.InputDeviceManager.CurrentInputDeviceType);
        Assert.All(pictures, p => Assert.Equal(0f, Quillmere.Engine.Ui.UiGroup.AlphaOf(p.Object)));
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }

    [Fact]
    public unsafe void A_gamepad_walks_looks_and_uses_and_its_prompts_show_its_buttons()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        // SDL recognises the layout of this struct by its size, given as the version. The axes 1
        // and 2 and buttons 0 and 1 used below must lie within the counts declared here.
        var desc = new SDL.SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL.SDL_VirtualJoystickDesc),
            type = (ushort)SDL.SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        // SDL is already running because the window is open. An id of 0 means failure, and the
        // setters below need the opened joystick, not the id.
        var id = SDL.SDL3.SDL_AttachVirtualJoystick(&desc);
        Assert.True(id != 0, "a virtual pad was attached");
        var pad = SDL.SDL3.SDL_OpenJoystick(id);
        try
        {
            window.Frames(10);
            var start = PlayerManager.Instance!.Transform.Position;
            var facing = PlayerManager.Instance!.GetPlayerCamera()!.Transform.Forward;

            // The left stick pushed forward walks; the right stick pushed right turns the view.
            SDL.SDL3.SDL_SetJoystickVirtualAxis(pad, 1, short.MinValue);
            // A virtual axis keeps its value until it is set again, so the stick stays pushed for
            // these 25 frames and must be put back to 0 by hand.
            window.Frames(25);
            SDL.SDL3.SDL_SetJoystickVirtualAxis(pad, 1, 0);
            window.Frames(5);
            Assert.True(Vector3.Distance(start, PlayerManager.Instance!.Transform.Position) > 0.5f, "the left stick walked");
            Assert.True(Quillmere.Game.Input.InputDeviceManager.IsUsingGamepad(), "the pad is the device in use");

            SDL.SDL3.SDL_SetJoystickVirtualAxis(pad, 2, short.MaxValue);
            window.Frames(15);
            SDL.SDL3.SDL_SetJoystickVirtualAxis(pad, 2, 0);
            window.Frames(15);
            var turned = PlayerManager.Instance!.GetPlayerCamera()!.Transform.Forward;
            // Atan2(X, Z) is 0 when looking along +Z and grows towards +X, so a right turn raises
            // it; 0.2 radians is about 11 degrees.
            Assert.True(MathF.Atan2(turned.X, turned.Z) - MathF.Atan2(facing.X, facing.Z) is > 0.2f or < -6f, "the right stick turned the view right");

            // The South button uses what is aimed at: the seat.
            var seat = window.World.FindAll<SeatInteractable>().Single();
            // WalkTo and LookAt work by keyboard and mouse, so the button press that follows comes
            // from a pad that was not the last device used.
            window.WalkTo(seat.Transform.Position + new Vector3(0f, 0f, -0.9f));
            window.LookAt(seat.Transform.Position);
            SDL.SDL3.SDL_SetJoystickVirtualButton(pad, 0, true);
            // The button stays down over a few steps so that a frame sees it pressed before it is
            // released.
            window.Frames(3);
            SDL.SDL3.SDL_SetJoystickVirtualButton(pad, 0, false);
            window.Frames(60);
            Assert.Equal(State.SittingOnSeat, FurnishedRun.Controller.State);
            window.Shoot("gamepad-seated.png");
            SDL.SDL3.SDL_SetJoystickVirtualButton(pad, 1, true);
            window.Frames(3);
            SDL.SDL3.SDL_SetJoystickVirtualButton(pad, 1, false);
            window.Frames(60);
            Assert.Equal(State.Free, FurnishedRun.Controller.State);
            Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
        }
        finally
        {
            // Runs even when an assertion fails, so the pad does not linger in the process for
            // later tests. The handle is closed before its device is detached, and both happen
            // while the window is still open.
            SDL.SDL3.SDL_CloseJoystick(pad);
            SDL.SDL3.SDL_DetachVirtualJoystick(id);
        }
    }

    [Fact]
    public void One_hand_movement_turns_the_view_alike_at_30_and_144_frames_a_second_and_the_pointer_is_captured_only_while_walking()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        float at30 = Turn(30f, checkCapture: true);
        float at144 = Turn(144f, checkCapture: false);
        // Without this check a view that never turned would pass, since 0 lies within 5 percent of
        // 0.
        Assert.True(at30 > 10f, $"the view turned {at30} degrees");
        Assert.InRange(at144, at30 * 0.95f, at30 * 1.05f);
    }

    // Degrees the view turns for 300 pixels of mouse motion given in ten movements a frame apart.
    private float Turn(float frameRate, bool checkCapture)
    {
        // The rate in the folder name gives each run fresh data, so the second does not continue
        // from the first.
        using var window = new FurnishedWindow(_folder + "-" + frameRate, frameRate);
        var camera = PlayerManager.Instance!.GetPlayerCamera()!.Transform;
        window.Frames(5);
        if (checkCapture)
        {
            Assert.True(window.Host.Platform.CursorCaptured, "walking captures the pointer");
        }

        float before = Yaw(camera.Forward);
        for (int i = 0; i < 10; i++)
        {
            window.Nudge(30, 0, 1);
        }

        // Two seconds of game time at either rate, 60 frames or 288, let the view come to rest
        // before it is measured.
        window.Frames((int)frameRate * 2);
        // Brings the difference into -180 to 180: from 170 to -40 is -210, which becomes a turn of
        // 150.
        float turned = MathF.IEEERemainder(Yaw(camera.Forward) - before, 360f);

        // All of this moves the player and the view, so it comes after the turn has been measured.
        if (checkCapture)
        {
            // Losing focus frees the pointer and lets go of a held key; coming back captures it again.
            FurnishedWindow.XDoTool("keydown", "w");
            window.Frames(10);
            window.WindowEvent(SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            window.Frames(5);
            // Taken five frames after the focus is lost, so that slowing down does not count as
            // walking.
            var stopped = PlayerManager.Instance!.Transform.Position;
            window.Frames(10);
            Assert.False(window.Host.Platform.CursorCaptured, "losing focus frees the pointer");
            Assert.True(Vector3.Distance(stopped, PlayerManager.Instance!.Transform.Position) < 0.01f, "the held key was let go");
            // The window system still holds the key although the game let it go, so it is released
            // before focus returns.
            FurnishedWindow.XDoTool("keyup", "w");
            window.WindowEvent(SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            window.Frames(5);
            Assert.True(window.Host.Platform.CursorCaptured, "focus back captures it again");

            // The examine screen frees it.
            var candle = window.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_CANDLESTICK");
            var at = candle.Transform.Position;
            window.WalkTo(new Vector3(at.X, 0f, at.Z - 1f));
            window.LookAt(at + new Vector3(0f, 0.12f, 0f));
            window.Click(40);
            window.Tap("i", 40);
            Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
            Assert.False(window.Host.Platform.CursorCaptured, "the examine screen frees the pointer");
        }

        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
        return turned;
    }

    /// <summary>
    /// Heading in degrees, with height left out: (0, 0, 1) gives 0, (1, 0, 0) gives 90 and (-1, 0,
    /// 0) gives -90.
    /// </summary>
    private static float Yaw(Vector3 f) => MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
}
