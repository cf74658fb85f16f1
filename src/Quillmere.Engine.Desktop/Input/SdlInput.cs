using System.Numerics;
using Quillmere.Engine.Input;
using SDL;

namespace Quillmere.Engine.Desktop.Input;

/// <summary>
/// Turns the window's keyboard, mouse, gamepad and touch events into the engine's devices, by way of the same feed
/// that the runner and tests post to. Make it after SDL is initialised.
/// </summary>
public sealed unsafe class SdlInput
{
    private const float StickScale = 1f / 32767f;

    private readonly Dictionary<SDL_JoystickID, nint> _gamepads = [];

    public SdlInput(World world)
    {
        World = world;

        // Touches made from the mouse let the on-screen controls be driven on a desktop and under a virtual screen.
        // The hint takes effect only when it changes after initialisation, hence off and then on.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "0", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "1", SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    public World World { get; }

    private InputFeed Feed => World.Input.Feed;

    /// <summary>Called once a frame before the window's events are handed over.</summary>
    public void BeginFrame()
    {
        // Every input arrives as an event, so there is nothing to poll.
    }

    /// <summary>Takes one event of the window; returns true when it was an input event.</summary>
    public bool Handle(SDL_Event* e)
    {
        switch (e->Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = SdlKeys.ToKey(e->key.scancode);
                if (key != Key.None && !e->key.repeat)
                {
                    if (e->key.down)
                    {
                        Feed.KeyDown(key);
                    }
                    else
                    {
                        Feed.KeyUp(key);
                    }
                }

                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Feed.MouseMotion(new Vector2(e->motion.xrel, e->motion.yrel), new Vector2(e->motion.x, e->motion.y), FromTouch(e->motion.which));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (SdlKeys.ToMouseButton(e->button.button) is { } button)
                {
                    if (e->button.down)
                    {
                        Feed.MouseDown(button, FromTouch(e->button.which));
                    }
                    else
                    {
                        Feed.MouseUp(button, FromTouch(e->button.which));
                    }
                }

                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float flip = e->wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                Feed.Wheel(e->wheel.y * flip, e->wheel.x * flip, FromTouch(e->wheel.which));
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                AddGamepad(e->gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                RemoveGamepad(e->gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (SdlKeys.ToGamepadButton(e->gbutton.Button) is { } padButton)
                {
                    Feed.GamepadButton((long)e->gbutton.which, padButton, e->gbutton.down);
                }

                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                if (SdlKeys.ToGamepadAxis(e->gaxis.Axis) is { } axis)
                {
                    Feed.GamepadAxis((long)e->gaxis.which, axis, AxisValue(axis, e->gaxis.value));
                }

                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or
                SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e->Type, &e->tfinger);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Let go here too, so that no held key outlives the focus whatever the window does with the event.
                FocusLost();
                return false;
            default:
                return false;
        }
    }

    /// <summary>The window lost focus: let go of every held key and button.</summary>
    public void FocusLost() => Feed.FocusLost();

    /// <summary>SDL's stick y grows downward; the engine's grows upward.</summary>
    internal static float AxisValue(GamepadAxis axis, short raw) => axis switch
    {
        GamepadAxis.LeftStickY or GamepadAxis.RightStickY => -Math.Max(-1f, raw * StickScale),
        _ => Math.Max(-1f, raw * StickScale),
    };

    private static bool FromTouch(SDL_MouseID which) => which == SDL3.SDL_TOUCH_MOUSEID;

    private void AddGamepad(SDL_JoystickID id)
    {
        var pad = SDL3.SDL_OpenGamepad(id);
        if (pad != null)
        {
            _gamepads[id] = (nint)pad;
        }

        Feed.GamepadAdded((long)id, (pad != null ? SDL3.SDL_GetGamepadName(pad) : null) ?? "Gamepad");
    }

    private void RemoveGamepad(SDL_JoystickID id)
    {
        if (_gamepads.Remove(id, out var pad))
        {
            SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        Feed.GamepadRemoved((long)id);
    }

    private void HandleFinger(SDL_EventType type, SDL_TouchFingerEvent* f)
    {
        // Fingers report where they are as a fraction of the window; the engine measures in the mouse's pixels.
        var size = WindowSize(f->windowID);
        var at = new Vector2(f->x * size.X, f->y * size.Y);
        long id = unchecked(((long)(ulong)f->touchID * 397) ^ (long)(ulong)f->fingerID);
        bool emulated = f->touchID == SDL3.SDL_MOUSE_TOUCHID;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Feed.FingerDown(id, at, emulated);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Feed.FingerMove(id, at, emulated);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Feed.FingerUp(id, at, emulated);
                break;
            default:
                Feed.FingerCancel(id, emulated);
                break;
        }
    }

    private Vector2 WindowSize(SDL_WindowID windowId)
    {
        var window = SDL3.SDL_GetWindowFromID(windowId);
        int w, h;
        if (window != null && SDL3.SDL_GetWindowSize(window, &w, &h))
        {
            return new Vector2(w, h);
        }

        var r = World.Platform.CurrentResolution;
        return new Vector2(r.Width, r.Height);
    }
}
