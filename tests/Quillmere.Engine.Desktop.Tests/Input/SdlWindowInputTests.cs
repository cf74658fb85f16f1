/*
 * Checks the path from a real X display through SDL's event queue and SdlInput to the engine's
 * input state. XDoTool injects keys and pointer motion from another process, and Pump then runs
 * frames that gather the results in seen and moved. The order matters: the window must be shown
 * and hold the pointer before relative mode is set, and moved is cleared just before the motion
 * that counts.
 */
using System.Diagnostics;
using System.Numerics;
using Quillmere.Engine.Desktop.Input;
using Quillmere.Engine.Input;
using SDL;

namespace Quillmere.Engine.Desktop.Tests.Input;

/// <summary>Drives a bare SDL window from outside with xdotool, as a player's devices would; needs an X display.</summary>
public sealed unsafe class SdlWindowInputTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [Fact]
    public void A_real_window_receives_keys_and_exact_relative_motion()
    {
        Display.Require(Environment.GetEnvironmentVariable("DISPLAY") is not null, "needs an X display: run under xvfb-run");
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");

        Assert.True(SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL3.SDL_GetError());
        var window = SDL3.SDL_CreateWindow("Quillmere input check", Width, Height, 0);
        try
        {
            // Asserted inside the try so that SDL_Quit still runs when the window could not be
            // made.
            Assert.True(window != null, SDL3.SDL_GetError());
            using var host = new HeadlessHost();
            var sdl = new SdlInput(host.World);
            var input = host.World.Input;
            var seen = new List<string>();
            var moved = Vector2.Zero;

            void Pump(int frames)
            {
                for (int i = 0; i < frames; i++)
                {
                    SDL_Event e;
                    // Each frame calls BeginFrame, drains the queued events, then steps to make
                    // them readable. Delta covers a single frame, so it is summed below.
                    sdl.BeginFrame();
                    while (SDL3.SDL_PollEvent(&e))
                    {
                        sdl.Handle(&e);
                    }

                    host.Step();
                    moved += input.Mouse.Delta;
                    if (input.Keyboard.WentDown(Key.E))
                    {
                        seen.Add("E down");
                    }

                    if (input.Keyboard.WentUp(Key.E))
                    {
                        seen.Add("E up");
                    }

                    Thread.Sleep(10);
                }
            }

            SDL3.SDL_SetWindowPosition(window, 0, 0);
            SDL3.SDL_ShowWindow(window);
            Pump(20);

            // Without a window manager the keyboard follows the pointer, so put the pointer inside first.
            XDoTool("mousemove", "640", "360");
            Pump(10);
            Assert.True(SDL3.SDL_SetWindowRelativeMouseMode(window, true), SDL3.SDL_GetError());
            Pump(10);
            // Drops the motion caused by placing the pointer and entering relative mode.
            moved = Vector2.Zero;

            XDoTool("key", "e");
            // The -- stops xdotool from reading negative numbers as options.
            XDoTool("mousemove_relative", "--", "15", "-7");
            XDoTool("mousemove_relative", "--", "-4", "2");
            Pump(40);

            Assert.Equal(["E down", "E up"], seen);
            // 15 - 4 = 11 and -7 + 2 = -5, however the moves were split among frames; any scaling
            // or acceleration would break the exact match.
            Assert.Equal(new Vector2(11, -5), moved);
            Assert.Equal(InputSource.Mouse, input.LastSource);
        }
        finally
        {
            if (window != null)
            {
                SDL3.SDL_DestroyWindow(window);
            }

            SDL3.SDL_Quit();
        }
    }

    private static void XDoTool(params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        Assert.True(process.WaitForExit(5000), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
    }
}
